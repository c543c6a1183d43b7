/*
 * Lets the player type a restaurant name, keeps it within a length read from the config table, and
 * stores it in GameData. OnShow resets the field and shows either the free caption or the price,
 * OnNameTextChange trims while typing, and ApplyNewName checks, charges and saves. GameData
 * decides whether the change is free, and is asked anew at each showing and each click.
 */
namespace LanternLane.Home;

/// <summary>Gives the restaurant a new name: free the first time, for a price after that.</summary>
public sealed class RenamePanel : BaseUI
{
    const int NameLimitRow = 1, RenameCostRow = 2;
    const int HintText = 9651, TooLongText = 9650, FreeText = 535255;

    InputField rnInputField = null!;
    Label hint = null!;
    Node apply = null!;
    PriceTag price = null!;

    static GameData Save => GameData.Instance;
    static int limitNum => ConfigMgr.Instance.GetConfig<GameGlobalConfig>(NameLimitRow)!.param;
    static int[] rnCost => ConfigMgr.Instance.GetConfig<GameGlobalConfig>(RenameCostRow)!.paramArray;

    protected override void OnCreate(object? arg) => rnInputField.Changed += OnNameTextChange;

    /// <summary>
    /// The instance can be shown again after a rename, so text and price are set here and not in
    /// Build. The price tag draws the first two numbers of rnCost, which must therefore hold at
    /// least two.
    /// </summary>
    protected override void OnShow(object? arg)
    {
        hint.Text = LocalizationManager.GetString(HintText, limitNum);
        rnInputField.Text = "";
        rnInputField.Focus();
        if (Save.GetCanFreeChangeName()) price.Show(null, LocalizationManager.GetString(FreeText));
        else price.ShowCost(rnCost[0], rnCost[1]);
    }

    /// <summary>The button is drawn plain grey while the field holds no letter, as the gift code's is; a click on it still says why.</summary>
    protected override void OnUpdate() => apply.Idle(string.IsNullOrWhiteSpace(rnInputField.Text));

    protected override Node Build() =>
        Kit.Window(535242, Hide,
            Kit.Input(out rnInputField, 535241),
            Kit.Text(out hint, Lettering.Note),
            Kit.Row(Kit.PriceButton(out price, ApplyNewName, caption: 535242).Named("Apply").As(out apply)));

    void OnNameTextChange(string typed)
    {
        if (UtilTool.GetStringLength(typed) <= limitNum) return;
        rnInputField.Text = UtilTool.ProcessNameInput(typed, limitNum);
        Toast.ShowByLangId(TooLongText, limitNum);
    }

    void ApplyNewName()
    {
        string name = rnInputField.Text;
        if (!GameConstant.IsVerifyName(name, isShowToast: true))
        {
            rnInputField.Text = "";
            return;
        }
        // Read before SetChangeNameFlag and kept, because the analytics call below still needs to
        // know how this change was paid for. A failed payment returns before flag and title are
        // touched and leaves the panel open.
        bool isPaid = !Save.GetCanFreeChangeName();
        if (isPaid && !BagManager.Instance.RemoveItems(rnCost, "rename")) return;
        Save.SetChangeNameFlag();
        Save.SetRestaurantTitle(name);
        Analytics.rename(rnCost, isPaid);
        Hide();
    }
}
