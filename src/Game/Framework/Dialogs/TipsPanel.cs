/*
 * Looks up an item's config on show and writes it into the labels and slot that Build captured, so
 * Build must run before OnShow.
 */
namespace Tavik;

/// <summary>Tells what an item is. The show argument is its id, or a tuple of id and amount.</summary>
public class TipsPanel : BaseUI
{
    Label nameText = null!, infoText = null!;
    Slot slot = null!;

    public static void Show(int id) => UIManager.Instance.Show<TipsPanel>(param: id);

    protected override Node Build() =>
        Kit.Window("", Hide,
            Kit.Stack(Kit.Sunburst(440), Kit.Slot(out slot, 220)).Height(290),
            Kit.Inset(Kit.Text(out infoText)).Pad(36, 28).AtLeast(height: 130))
        .Titled(out nameText);

    protected override void OnShow(object? arg)
    {
        // A bare id of 7 becomes (7, 0), where 0 leaves the count blank; null or any other type
        // falls back to Gold.
        var (id, count) = arg as (int, int)? ?? (arg as int? ?? ItemId.Gold, 0);
        var item = GameDataHelp.Instance.GetFusionItemConfigById(id)!;
        nameText.Text = LocalizationManager.GetString(item.name);
        // An item with no info text repeats its name here.
        infoText.Text = LocalizationManager.Find(item.info) ?? nameText.Text;
        slot.Icon.Show(item.res);
        (slot.Quality, slot.Count.Text) = (item.quality, count == 0 ? "" : PriceTag.Times(count));
        Msg.Send(MsgType.HideCurrentNativeAd);
    }

    /// <summary>
    /// Pairs with the HideCurrentNativeAd sent in OnShow.
    /// </summary>
    protected override void OnHide() => Msg.Send(MsgType.RecoverNativeAd);
}
