/*
 * Shows one selectable part in the workshop and reports a tap on it. Build makes the component and
 * its nodes together, and the panel then calls UpdateData after each change of its draft to redraw
 * the lock and the selection frame. A tap changes nothing here: it sends the id as a message, and
 * the listening panel updates the draft and refreshes the cells.
 */
namespace LanternLane.Events;

/// <summary>A part of the workshop: a crust, a filling or a plate, perhaps still locked.</summary>
public sealed class MooncakeItem(int configId) : Component
{
    const int ServedText = 720224, CodeText = 720225;

    Image iconImage = null!;
    Node lockTrans = null!, selectedTrans = null!;
    Label lockInfoText = null!;
    MooncakeConfig? mooncakeConfig;

    public int ConfigId => configId;

    public static Node Build(int configId) => new MooncakeItem(configId).Layout();

    public void UpdateData(MooncakeManager.MooncakeData data)
    {
        // The config is looked up once and kept. While it is missing, each call logs an error and
        // leaves the cell as it was.
        if ((mooncakeConfig ??= GameDataHelp.Instance.GetMooncakeConfigById(configId)) is not { } config)
        {
            Log.Error("配置错误: " + configId);
            return;
        }
        iconImage.Show(config.icon);
        bool locked = !MooncakeManager.MooncakeData.IsUnlockModule(configId);
        lockTrans.Active = locked;
        // Type 1 shows guests served so far against the number in param. Every other type gets the
        // gift code text, which stays unseen on an open part because its cover is off.
        lockInfoText.Text = config.locktype == 1
            ? LocalizationManager.GetString(ServedText, GameData.Instance.GetMooncakeServeCount(), config.param)
            : LocalizationManager.GetString(CodeText);
        selectedTrans.Active = data.GetModule((MooncakeManager.ModuleType)config.type) == configId;
    }

    /// <summary>
    /// The lock is checked afresh, not read from the cover. The refusal repeats the label's text,
    /// so UpdateData must have run before it.
    /// </summary>
    public void OnSelected()
    {
        if (MooncakeManager.MooncakeData.IsUnlockModule(configId)) Msg.MooncakeModuleSelected.Send(configId);
        else
        {
            SoundManager.Instance.PlayEffectOneShotInGame(Sfx.Refusal);
            Toast.Show(lockInfoText.Text);
        }
    }

    Node Layout() => Kit.Stack(
            Kit.Surface("kit-selection").Cover().Margin(-9, -9, -9, -9).Hidden().As(out selectedTrans),
            Kit.Sheet(Kit.Icon(out iconImage, 120)).Pad(14),
            Kit.Stack(
                    LockCover(),
                    Kit.Column(Kit.Icon("lock", 48), Kit.Text(out lockInfoText, Lettering.Caption).Width(136)).Cross(Align.Center).Gap(2)
                        .On(Anchor.Center))
                .Size(148, 148).On(Anchor.Center).Hidden().As(out lockTrans))
        .Size(200, 150).Named($"Part{configId}").OnTap(OnSelected).With(this);

    /// <summary>A greyed card over a part still locked, round like the card beneath it.</summary>
    static Node LockCover()
    {
        var cover = Kit.Surface("kit-sheet").Cover().Solid();
        cover.Get<Image>()!.Tint = Palette.Ash.WithAlpha(0.92f);
        return cover;
    }
}
