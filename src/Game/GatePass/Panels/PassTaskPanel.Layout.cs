/*
 * Lays out the task page: today's points with their bar and cap badge, the list of tasks, and a
 * bottom row for refreshing. The ad button and the diamond button both call OnRefreshBtnClick, and
 * RefreshCounters shows just one of them at a time. Rows are made by PassTaskItem.Build and filled
 * later by RefreshList.
 */
namespace LanternLane.Pass;

partial class PassTaskPanelBase
{
    ListView list = null!;
    ProgressBar bar = null!;
    Label remainingText = null!;
    Node scoreMax = null!, adButton = null!, diaButton = null!;
    PriceTag price = null!;

    protected override Node Build()
    {
        var page = Kit.Page(PassText.Tasks, Hide,
            Kit.Inset(
                Kit.Row(
                    Kit.Icon("Ui/Icon/Item/PassPoints.png", 72),
                    Kit.Text(PassText.TodayPoints, Lettering.Heading.Left).Grow(),
                    Kit.Badge(PassText.CapFull).As(out scoreMax),
                    Kit.IconButton("icon-notice", OnTipBtnClick, 64)).Gap(12),
                Kit.Progress(out bar, Tone.Gold).Height(44)),
            Kit.List(out list, PassTaskItem.Build).Fill().Named("Tasks"),
            // A day of few tasks has a well as tall as its rows; the room below it stays bare paper.
            Kit.Rest(),
            Kit.Row(
                Kit.Text(out remainingText, Lettering.Note.OneLine).Grow(),
                Kit.AdButton(PassText.Refresh, OnRefreshBtnClick).Named("RefreshAd").As(out adButton),
                Kit.PriceButton(out price, OnRefreshBtnClick, PassText.Refresh).Named("RefreshDiamonds").As(out diaButton)).Gap(20));
        // Must follow the building of the page, since Kit.List assigns the field through its out
        // parameter.
        list.FitsRows = true;
        return page;
    }
}
