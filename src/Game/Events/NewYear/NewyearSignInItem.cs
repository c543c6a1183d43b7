/*
 * Draws one calendar day and holds the reward that the panel pays out for it. Build creates the
 * node, Init sets its fixed content once, and IsGet switches the marks at each refresh. Nothing
 * here reads or writes the save: the panel decides which days count as taken and grants the reward
 * from RewardType and RewardNum.
 */
namespace LanternLane.Events;

/// <summary>A day of the new-year calendar: its gift, and whether it was taken.</summary>
public sealed class NewyearSignInItem : Component
{
    const int DayText = 7649;

    Image icon = null!;
    Label titleText = null!, countText = null!;
    Node getTranArr = null!, today = null!;

    public NewyearPanel.RewardType RewardType { get; private set; }
    public int RewardNum { get; private set; }

    public static Node Build() => new NewyearSignInItem().Layout();

    /// <summary>
    /// The index counts from zero but the title from one: index 0 is named Day0 and titled with the
    /// number 1. For a day of type None the icon is hidden, so the fallback picture from IconOf is
    /// not seen there.
    /// </summary>
    public void Init(int index, NewYearDay day)
    {
        (RewardType, RewardNum) = (day.Type, day.Num);
        Node.Name = $"Day{index}";
        titleText.Text = LocalizationManager.GetString(DayText, index + 1);
        countText.Text = PriceTag.Times(day.Num);
        icon.Show(IconOf(day.Type));
        icon.Node.Active = day.Type != NewyearPanel.RewardType.None;
    }

    /// <param name="isToday">Taken just now: it springs.</param>
    public void IsGet(bool isGet, bool isToday)
    {
        getTranArr.Active = isGet;
        today.Active = isToday;
        // Finds the sheet by the name given in Layout, so the two must change together. The check
        // mark and ribbon are siblings of the sheet and keep their size.
        if (isToday) Node.Find("Face")!.Scale = new(1.08f);
    }

    /// <summary>
    /// Types without a case of their own, None among them, fall back to the gift icon, so a new
    /// reward type needs a case here as well as in the panel's GetRewards.
    /// </summary>
    public static string IconOf(NewyearPanel.RewardType type) => type switch
    {
        NewyearPanel.RewardType.钻石 => "Ui/Icon/Item/Diamond.png",
        NewyearPanel.RewardType.技能书 => "Ui/Icon/Item/TrainingBook.png",
        NewyearPanel.RewardType.虎虎币 => "tiger-coin",
        _ => "icon-gift",
    };

    Node Layout() => Kit.Stack(
            Kit.Sheet(
                Kit.Text(out titleText, Lettering.Note.OneLine),
                Kit.Icon(out icon, 84),
                Kit.Text(out countText, Lettering.Body.OneLine)).Cross(Align.Center).Gap(4).Named("Face"),
            Kit.Icon("sign-check", 72).On(Anchor.Center, 0, 8).Hidden().As(out getTranArr),
            Kit.Ribbon(685033).On(Anchor.Top, 0, -6).Hidden().As(out today))
        .Size(200, 220).With(this);
}
