/*
 * Builds the delivery home page with two views, one for what opening the shop takes and one for
 * the shop once it is open. Build makes both at the start and fills the fields through out
 * arguments, so the refresh methods can write to labels of either view. RefreshUI then activates
 * one view by Center.IsUnlock and hides the other. In the open view the picture and the needs
 * follow the level being browsed, while the stars and the figures follow the shop itself. The
 * buttons of both views lead to the On methods, which open other panels, browse levels or pay for
 * the opening.
 */
namespace LanternLane.Management;

partial class DeliveryHomePanel
{
    /// <summary>
    /// RefreshStarLvTrans hides leftTrans at level 1 and rightTrans at the top level, and shows
    /// levelMaskTrans while the browsed level is above the shop's own.
    /// </summary>
    Node lockTrans = null!, unlockTrans = null!, openButton = null!, leftTrans = null!, rightTrans = null!, levelMaskTrans = null!;
    Image iconImage = null!;
    StarLevelSlider starLevelSlider = null!;
    /// <summary>
    /// The two require labels hold what the browsed star asks for. They must stay apart from
    /// foodScoreText and dmScoreText below, which hold the scores the shop has now.
    /// </summary>
    Label nameText = null!, browsedStarText = null!, requireFoodScoreText = null!, requireDmScoreText = null!;
    Label howText = null!, salesText = null!, commentText = null!, goodText = null!, foodScoreText = null!, dmScoreText = null!, incomeText = null!;
    /// <summary>
    /// Each count here pairs with a tick node on the next line. For the menu and rider rows both
    /// come from one call of Count, so the tick shows exactly when the count has reached its need.
    /// </summary>
    Label lockStarText = null!, lockPotText = null!, lockFoodText = null!, lockDipText = null!, lockDeliverText = null!;
    Node starMet = null!, potsMet = null!, dishesMet = null!, dipsMet = null!, ridersMet = null!;
    PriceTag unlockCost = null!;

    protected override Node Build() =>
        Kit.Page(title: 665000, onClose: Hide, LockedView().Fill().As(out lockTrans), OpenView().Fill().As(out unlockTrans));

    /// <summary>
    /// The star row has no button, so an empty node as wide as the others' buttons, 170, takes its
    /// place and keeps the counts and ticks in line down the rows.
    /// </summary>
    Node LockedView() => Kit.Column(
        DeliveryParts.Street(Kit.Picture("delivery-shop-0"), DeliveryParts.HiredRider()),
        Kit.Text(665020, Lettering.Note).Grow(),
        Kit.Well(
            Requirement("star", 665021, out lockStarText, out starMet, new Node().Size(170, 78)),
            Requirement(UtilTool.GetIconPathByBigType(1), 665022, out lockPotText, out potsMet, MenuButton(FoodKind.PotBase)),
            Requirement(UtilTool.GetIconPathByBigType(2), 665023, out lockFoodText, out dishesMet, MenuButton(FoodKind.Dish)),
            Requirement(UtilTool.GetIconPathByBigType(3), 665024, out lockDipText, out dipsMet, MenuButton(FoodKind.Condiment)),
            Requirement("delivery-rider", 665025, out lockDeliverText, out ridersMet,
                Kit.SmallButton(DeliveryText.RidersText, OnGuy, Tone.Gold).Width(170).Named("Hire"))).Gap(8),
        Kit.Row(Kit.PriceButton(out unlockCost, OnUnlock, caption: 665026).Named("Open").As(out openButton))).Gap(16);

    /// <summary>
    /// Markup is off for the name because it is the restaurant's title from the save, and a tag
    /// inside it should be drawn as plain letters. The star row is filled by a fraction of
    /// TopLevel, so its star count has to come from the same constant.
    /// </summary>
    Node OpenView() => Kit.Column(
        DeliveryParts.Street(Kit.Picture(out iconImage), DeliveryParts.HiredRider()).With(
            Kit.Pill(Kit.Text(out nameText, Lettering.Light.OneLine with { Markup = false })).On(Anchor.Bottom),
            Kit.Pill(Kit.Icon("lock", 48), Kit.Text(665027, Lettering.Light.OneLine)).On(Anchor.Center).As(out levelMaskTrans),
            Kit.IconButton("sign-previous", OnLeft, 92).On(Anchor.Left, 62, 60).Named("Previous").As(out leftTrans),
            Kit.IconButton("sign-next", OnRight, 92).On(Anchor.Right, -62, 60).Named("Next").As(out rightTrans)).Margin(bottom: 24),
        Kit.Inset(
            Kit.Stars(out starLevelSlider, DeliveryCenter.TopLevel, 68),
            Kit.Text(out browsedStarText, Lettering.Note.OneLine).Named("BrowsedStar"),
            Kit.Row(Kit.Text(out requireFoodScoreText, Lettering.Note).Grow(), Kit.Text(out requireDmScoreText, Lettering.Note).Grow()),
            Kit.Text(out howText, Lettering.Note).Named("HowToRaise")),
        Kit.Well(
            Kit.Row(
                DeliveryParts.Figure("icon-takeaway", DeliveryText.DeliveredText, out salesText),
                DeliveryParts.Figure("delivery-good", DeliveryText.GoodReviewsText, out commentText),
                DeliveryParts.Figure("heart", 665028, out goodText).Named("Approval")).Gap(14).Fill(),
            Kit.Row(
                DeliveryParts.Figure("icon-menu", DeliveryText.FoodScoreText, out foodScoreText),
                DeliveryParts.Figure("delivery-rider", DeliveryText.RiderScoreText, out dmScoreText),
                DeliveryParts.Figure("coin", 665029, out incomeText)).Gap(14).Fill()).Gap(10).Fill(),
        Kit.Row(
            Door("Menu", "icon-menu", DeliveryText.MenuText, OnMenu),
            Door("Riders", "delivery-rider", DeliveryText.RidersText, OnGuy),
            Door("Orders", "icon-order", DeliveryText.OrdersText, OnOrder),
            Door("Comments", "delivery-comment", DeliveryText.CommentsText, OnComment)).Gap(14).Margin(top: 10),
        Kit.Row(Kit.Button(OnMap, Tone.Green,
                Kit.Icon("delivery-map", 68), Kit.Text(DeliveryText.MapText, Tone.Green.Letters(Lettering.Heading)))
            .Width(460).Named("Map")));

    /// <summary>
    /// The menu panel takes the index of a tab, counted from 0, while its tabs are tagged from 1,
    /// hence the minus one. A kind of value 2 passes 1, which selects the second tab, whose tag "2"
    /// is parsed back to the same kind.
    /// </summary>
    Node MenuButton(FoodKind kind) =>
        Kit.SmallButton(DeliveryText.MenuText, () => OnMenuWithType((int)kind - 1), Tone.Gold).Width(170).Named(kind.ToString());

    /// <summary>A row of what opening takes: its count, with a tick beside it once the row is met, and the button that leads to it.</summary>
    static Node Requirement(string icon, Words name, out Label count, out Node met, Node action) =>
        Kit.Sheet(Kit.Row(
            Kit.Icon(icon, 76), Kit.Text(name, Lettering.Body.Left).Grow(), Kit.Text(out count, Lettering.Heading.OneLine),
            Kit.Icon("sign-check", 56).Named("Met").As(out met), action));

    /// <summary>
    /// The name identifies the node and stays fixed, while the caption is the text the player
    /// reads. Each door grows, so the doors share the width of their row.
    /// </summary>
    static Node Door(string name, string icon, Words caption, Action onTap) =>
        Kit.Surface("home-tab").Height(142).Grow().OnTap(onTap).Named(name).With(
            Kit.Icon(icon, 92).On(Anchor.Center, 0, 30),
            Kit.Text(caption, Lettering.Body.OneLine).Along(Anchor.Bottom, 16));
}
