/*
 * Shows the picture, stars, title and delivery totals of the level the shop now has. Opening the
 * window and hearing DeliveryStarLevelChange both end in ShowLevel, which takes no argument and
 * reads the current values from DeliveryCenter and GameData.
 */
namespace LanternLane.Management;

/// <summary>Celebrates a new level of the delivery shop.</summary>
public sealed class DeliveryLevelupPanel : BaseUI
{
    Image iconImage = null!;
    StarLevelSlider starLevelSlider = null!;
    Label nameText = null!, salesText = null!, commentText = null!;

    protected override Node Build() =>
        Kit.Window(title: 665001, onClose: Hide,
            Kit.Stack(Kit.Sunburst(640), Kit.Picture(out iconImage).Size(620, 465)).Height(500),
            Kit.Text(out nameText, Lettering.Large.OneLine with { Markup = false }),
            Kit.Stars(out starLevelSlider, DeliveryCenter.TopLevel, 88),
            Kit.Well(Kit.Row(
                DeliveryParts.Figure("icon-takeaway", DeliveryText.DeliveredText, out salesText),
                DeliveryParts.Figure("delivery-good", DeliveryText.GoodReviewsText, out commentText))),
            Kit.Row(Kit.Button(665030, Hide).Named("Ok")));

    // A further level may be earned while the last one is still on show.
    protected override void OnAwake() => this.Listen(MsgType.DeliveryStarLevelChange, ShowLevel);

    protected override void OnShow(object? arg) => ShowLevel();

    void ShowLevel()
    {
        var (center, save) = (DeliveryManager.Instance.DeliveryCenter, GameData.Instance);
        // Needs a config for the current level, since the exclamation mark only quiets the
        // compiler and checks nothing at run time.
        iconImage.Show(center.LevelConfig!.starPic);
        // The cast comes before the division, as whole numbers would give 0 for each level below
        // the top. With a top level of 5, level 2 gives 0.4.
        starLevelSlider.SetValue((float)center.Level / DeliveryCenter.TopLevel);
        nameText.Text = save.GetRestaurantTitle();
        salesText.Text = PriceTag.Format(save.GetDeliverySaleCount());
        commentText.Text = PriceTag.Format(save.GetDeliveryGoodCount());
        starLevelSlider.Node.Punch(0.2f, 0.8f);
        SoundManager.Instance.PlayEffectOneShot(Sfx.LevelUp);
    }
}
