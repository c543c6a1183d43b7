/*
 * Builds the window that announces a new period: banner, reason it opened, three pages on what the
 * pass holds, end time, a button to the pass and a checkbox. T1 shows the three pages in one
 * column, while T2 stacks them in a single frame and turns them with two arrows through Step. The
 * reason and end-time labels stay blank until OnShow fills them, and OnHide reads the checkbox.
 */
namespace LanternLane.Pass;

partial class PassPopADPanelBase
{
    Toggle toggle = null!;
    Label whyText = null!, timeText = null!;
    protected Node[] pages = [];

    protected override Node Build()
    {
        pages =
        [
            Page("Ui/Icon/Item/PassPoints.png", PassText.AnnounceTasks),
            Page("Ui/Icon/Item/HoleCoin.png", PassText.AnnounceHoles),
            Page("Ui/Icon/Item/MedalLantern.png", PassText.AnnounceMedal),
        ];
        var pager = theme.IsT2
            ? Kit.Row(
                Kit.IconButton("sign-arrow", () => Step(back: true), 64).With(new Node()).Named("Previous"),
                Kit.Stack(pages).Size(560, 200),
                Kit.IconButton("sign-arrow", () => Step(back: false), 64).Named("Next")).Gap(16).Justify(Align.Center)
            : Kit.Column(pages[0], pages[1], pages[2]).Gap(8);
        // Both arrows use the same sprite, so the back one is turned half round.
        if (theme.IsT2) pager.Find("Previous")!.Rotation = 180;
        // T1 leaves all three visible; in T2, OnShow calls UpdateUI, which keeps only the selected
        // one active.
        foreach (var page in pages) page.Active = true;
        return Kit.Window(PassText.Title, Hide,
            Kit.Picture(theme.Banner).Size(820, 218),
            Kit.Text(out whyText, Lettering.Heading),
            pager,
            Kit.Text(out timeText, Lettering.Note),
            Kit.Row(Kit.Button(PassText.GoToPass, OnGotoMainBtnClick, theme.Accent).Named("Go")).Justify(Align.Center),
            Kit.Checkbox(out toggle, PassText.DontShow));
    }

    static Node Page(string icon, int text) => Kit.Row(Kit.Icon(icon, 96), Kit.Text(text, Lettering.Body.Left).Grow()).Gap(20).Width(560);

    void Step(bool back)
    {
        // Turning pages exists only in the T2 class, which holds the index. Both directions wrap:
        // back from 0 goes to 2, forward from 2 goes to 0.
        if (this is not PassPopADT2Panel pop) return;
        if (back) pop.Rith();
        else pop.Left();
        pop.UpdateUI();
    }
}
