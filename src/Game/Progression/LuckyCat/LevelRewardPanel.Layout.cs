namespace LanternLane.Progression;

partial class LevelRewardPanel
{
    Image portrait = null!;
    Label levelText = null!;
    ProgressBar levelBar = null!;
    ListView finds = null!;
    Node levelUpGlow = null!, levelUpButton = null!, previewButton = null!, rewardBtn = null!, noFinds = null!;
    Node diaryView = null!, changeView = null!, insides = null!, full = null!, records = null!, noRecords = null!, window = null!;
    ScrollView recordScroll = null!;

    /// <summary>The window is the player's level and the cat side by side: its title names both, so that the level in it never
    /// reads as the cat's.</summary>
    protected virtual int Title => 763430;

    /// <summary>How high the window stands at most, its diary holding more lines than fit (twenty at most): the diary's well then
    /// takes the room left, and scrolls. With fewer the window is as tall as its rows and lines need, as a letter's window is, rather
    /// than a large box nearly empty; a new cat's diary, with none, is as tall as its one line. The window keeps the height it opens
    /// with while it stays open, the lines written meanwhile scrolling in it. Its top stands at one place whatever its height, so
    /// that the level-up button, near it, is where the player clicked it the last time.</summary>
    const float WindowHeight = 1480;

    protected override Node Build() =>
        Kit.Window(Title, onClose: Hide,
            Kit.Inset(Kit.Row(
                Kit.Stack(
                    Kit.Sunburst(460).As(out levelUpGlow),
                    Kit.Icon("kit-halo", 330),
                    Kit.Icon(out portrait, 320).OnTap(OnSwitchCat)),
                Kit.Column(
                    Kit.Text(out levelText, Lettering.Large),
                    Kit.Progress(out levelBar, Tone.Blue),
                    Kit.Row(GiftButton(631104, Tone.Green).Named("LevelUp").With(Kit.Dot()).As(out levelUpButton),
                        GiftButton(631103, Tone.Gold).Named("Preview").As(out previewButton))).Grow()).Gap(30)),
            Kit.Section(631105),
            // The finds' Collect is drawn in the second colour whether or not a level-up waits: the level-up is the window's main
            // action, and a button keeps one look from one opening to the next. With no finds the row is as tall as its line.
            Kit.Row(
                Kit.Strip(out finds, () => Item.Build(132)).Height(156).Grow(),
                Kit.Text(631107, Lettering.Note).Grow().As(out noFinds),
                Kit.Button(631106, OnReward, Tone.Gold).Named("Collect").As(out rewardBtn)).Named("Finds"),
            Kit.Text(FusionText.BoardFull, Lettering.Warning).Named("Full").Hidden().As(out full),
            Kit.Column().Gap(6).Named("Insides").As(out insides),
            Kit.Column(
                Kit.Section(631108),
                // An empty diary shows its well with a line in it, which the first line then takes.
                Kit.Well(
                    Kit.Scroll(Kit.Column().As(out records)).As(out recordScroll).Fill(),
                    Kit.Text(631109, Lettering.Body).AtLeast(height: 96).Named("NoRecords").As(out noRecords)).Pad(4).Fill(),
                Kit.Row(Kit.SmallButton(631110, ShowChangeView, Tone.Blue).Named("ChangeCat"))).Fill().As(out diaryView),
            Kit.Column(
                Kit.Section(631110),
                Kit.Well(Kit.Row(
                    LuckyCatChangeCell.Build(FacilityId.DefaultCat),
                    LuckyCatChangeCell.Build(FacilityId.DragonCat),
                    LuckyCatChangeCell.Build(FacilityId.XuanwuCat))).Fill(),
                Kit.Row(Kit.SmallButton(631121, () => ShowCats(false), Tone.Blue))).Fill().As(out changeView)).Wide().Steady(WindowHeight).Topped(WindowHeight)
            .As(out window);

    /// <summary>What a chest or an envelope among the finds opens into on the fusion board: its name and how many pieces, above the
    /// pieces it may give.</summary>
    static Node InsideLine() => Kit.Column(Kit.Text("", Lettering.Note.Left), Kit.Row().Gap(8)).Gap(4).Cross(Align.Start);

    Node GiftButton(int text, Tone tone) =>
        Kit.Button(OnShowLevelReward, tone, Kit.Icon("icon-gift", 60), Kit.Text(text, tone.Letters(Lettering.Heading)));
}
