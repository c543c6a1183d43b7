/*
 * Edits a draft mooncake and commits it only when the player confirms and pays. OnShow loads the
 * draft from the manager's mooncake; part messages and the rename overlay change it, and each
 * change ends in Refresh, which redraws name, picture and cells. OnDone checks the draft and asks
 * for confirmation, and Make then copies it to the manager, saves and charges. Closing the window
 * earlier leaves the manager's mooncake as it was.
 */
namespace LanternLane.Events;

/// <summary>
/// The mooncake workshop: the player picks a crust, a filling and a plate, names the mooncake and pays 200 diamonds to make it, the
/// first time too. The mooncake then is dish 300001, with its name and picture wherever a dish is shown.
/// </summary>
public sealed partial class MooncakePanel : BaseUI
{
    public const int Price = 200;
    const int InvalidText = 720226, TooLongText = 720227, IncompleteText = 720228, ConfirmTitleText = 720229;
    const int ConfirmText = 720230, NoDiamondsText = 3508, DoneText = 720231;
    const string Reason = "Mooncake";

    readonly Dictionary<int, List<MooncakeConfig>> moduleConfigMap = [];
    /// <summary>
    /// The draft. Values are copied between it and Manager.Mooncake, never the object shared, so
    /// edits stay here until Make.
    /// </summary>
    readonly MooncakeManager.MooncakeData mooncakeData = new();

    static MooncakeManager Manager => MooncakeManager.Instance;

    protected override void OnCreate(object? arg)
    {
        foreach (var row in ConfigMgr.Instance.Rows<MooncakeConfig>())
        {
            if (!moduleConfigMap.TryGetValue(row.type, out var rows)) moduleConfigMap[row.type] = rows = [];
            rows.Add(row);
        }
    }

    protected override void OnAwake() => this.Listen(Msg.MooncakeModuleSelected, (int id) => OnModuleSelected(id));

    protected override void OnShow(object? arg)
    {
        ResetData();
        renamePanel.Active = false;
        // Until the notice has been acknowledged once, it covers the window and the Reset and Make
        // buttons stay hidden; OnFocus stores the flag and brings them back.
        bool showsFocus = !GameData.Instance.GetMooncakeFocusFlag();
        focusPanel.Active = showsFocus;
        btnsTrans.Active = !showsFocus;
        price.ShowCost(ItemId.Diamond, Price);
    }

    void OnFocus()
    {
        GameData.Instance.SetMooncakeFocusFlag();
        focusPanel.Active = false;
        btnsTrans.Active = true;
    }

    /// <summary>Starts again from the player's mooncake, or from the first part of each kind.</summary>
    void ResetData()
    {
        mooncakeData.SetMooncakeData(Manager.Mooncake);
        if (!mooncakeData.IsVerify())
        {
            // Takes the first cell of each kind in one pass, which works only if the cells are
            // sorted by kind. With kinds 1, 1, 2, 2, 3 it takes the first, third and fifth, and
            // expected ends at 4. The draft's name is kept.
            int expected = 1;
            foreach (var item in mooncakeItems)
            {
                var config = GameDataHelp.Instance.GetMooncakeConfigById(item.ConfigId)!;
                if (config.type != expected) continue;
                mooncakeData.SetModule((MooncakeManager.ModuleType)config.type, config.id);
                expected++;
            }
        }
        Refresh();
    }

    void Refresh()
    {
        nameText.Text = mooncakeData.Name;
        mooncakeIcon.UpdateData(mooncakeData);
        foreach (var item in mooncakeItems) item.UpdateData(mooncakeData);
    }

    void OnModuleSelected(int id)
    {
        // The lookup is sure to find a row for an id sent by a cell, because a cell sends only
        // unlocked ids and an id without a config counts as locked.
        var config = GameDataHelp.Instance.GetMooncakeConfigById(id)!;
        mooncakeData.SetModule((MooncakeManager.ModuleType)config.type, id);
        Refresh();
    }

    void OnRename()
    {
        inputField.Text = mooncakeData.Name;
        renamePanel.Active = true;
        inputField.Focus();
    }

    void OnRenameConfirm()
    {
        string name = inputField.Text.Trim();
        // Length is counted in text elements, not chars, so an emoji stored as two chars counts as
        // one, and six of them still fit the limit of 6.
        if (name.Length == 0) Toast.Refuse(InvalidText);
        else if (new System.Globalization.StringInfo(name).LengthInTextElements > MooncakeManager.MooncakeData.MaxName)
            Toast.Refuse(TooLongText);
        else
        {
            mooncakeData.SetName(name);
            renamePanel.Active = false;
            Refresh();
        }
    }

    void OnDone()
    {
        if (!mooncakeData.IsVerify())
        {
            Toast.Refuse(IncompleteText);
            return;
        }
        ConfirmPanel.ShowPanel(LocalizationManager.GetString(ConfirmTitleText), LocalizationManager.GetString(ConfirmText, Price), Make);
    }

    void Make()
    {
        // The balance is checked before anything changes, so a refusal leaves the dish, the saved
        // mooncake and the draft untouched.
        if (GameData.Instance.GetDiamond() < Price)
        {
            Toast.Refuse(NoDiamondsText);
            return;
        }
        if (!FoodStockManager.Instance.IsUnlock(MooncakeManager.MooncakeId)) FoodStockManager.Instance.Unlock(MooncakeManager.MooncakeId, false);
        // The draft must be copied first, because the manager saves its own mooncake and then
        // names the dish from the saved name.
        Manager.Mooncake.SetMooncakeData(mooncakeData);
        Manager.SaveData();
        GameData.Instance.AddDiamond(-Price, source: Reason);
        Toast.ShowByLangId(DoneText);
        Hide();
    }
}
