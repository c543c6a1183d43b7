namespace LanternLane.Game.Tests;

public sealed class MoreMenuTests
{
    /// <summary>As with a drop-down list, a click anywhere outside the open "More" menu only closes it: on a bottom tab, on another
    /// edge button, on the top bar, on the restaurant itself, or on "More" again.</summary>
    [Theory]
    [InlineData("Tabs/Menu")]
    [InlineData("Floors")]
    [InlineData("Scores")]
    [InlineData("More")]
    [InlineData(null)]
    public void AClickOutsideTheOpenMoreMenuOnlyClosesIt(string? outside)
    {
        using var game = GameDriver.AtStar(3);
        game.Settle();
        var home = game.Panel<HomePanel>().Node;
        game.Tap(home.FindActive("More")!);
        game.Settle();
        Assert.NotNull(home.FindActive("Settings"));
        var panels = game.OpenPanels;

        game.Tap(outside is null ? new Vector2(Screen.Width / 2, Screen.Height / 2) : home.FindActive(outside)!.ScreenPoint);
        game.Settle();
        Assert.Null(home.FindActive("Settings"));
        Assert.Equal(panels, game.OpenPanels);
    }

    /// <summary>A festival's side button and its menu row open the same window; the tray lists it once. On the year's last day at
    /// the third star and at the last with every festival open, and on a day with none: no two entries of the open tray open the
    /// same window, and every window that a row of the menu table shown today opens, and each side button shown, is opened by an
    /// entry at the screen's edges or in the tray, one click away or two.</summary>
    [Theory]
    [InlineData(3, "2026-12-31", false)]
    [InlineData(15, "2026-12-31", true)]
    [InlineData(3, "2026-08-25", false)]
    [InlineData(15, "2026-08-25", false)]
    public void TheTrayListsEachWindowOnceAndLeavesNoneOut(int star, string day, bool allFestivals)
    {
        using var game = new GameDriver(new()
        {
            Star = star,
            AllFestivals = allFestivals,
            Now = new(DateTime.Parse(day).AddHours(12), TimeSpan.FromHours(8)),
        });
        game.Settle();
        game.CloseAllPanels();
        var home = game.Panel<HomePanel>().Node;
        var quiet = game.OpenPanels;
        var tray = home.AllBelow<Drawer>().Single(drawer => drawer.Opener?.Name == "More");

        // The windows that a click opens, closed again before the next.
        string Opens(Action click)
        {
            click();
            game.Settle();
            var opened = game.OpenPanels.Except(quiet).Order().ToList();
            foreach (string panel in opened) UIManager.Instance.Hide(panel);
            game.CloseAllPanels();
            game.Settle();
            return string.Join(" + ", opened);
        }

        // Each row of the menu table shown today, as its button would open it, and each side button that its rule shows.
        List<MenuItemConfig> rows = [], drop = [];
        GameDataHelp.Instance.GetMenuItemConfigByType(0, rows);
        GameDataHelp.Instance.GetMenuItemConfigByType(1, drop);
        var wanted = rows.Concat(drop).Where(row => row.secondMenu is [])
            .Select(row => (Entry: $"row {row.id}", Window: Opens(() => ShowPanelByType.Show(Enum.Parse<PanelType>(row.prefabName), row.param))))
            .ToList();

        var edges = home.FindActive("HomeMenu")!.AllBelow<Button>()
            .Concat(home.FindActive("More")!.Parent!.Children.Where(child => child.Name != "More").SelectMany(child => child.AllBelow<Button>()))
            .Where(button => button.Node.ActiveInTree).ToList();
        game.Tap(home.FindActive("More")!);
        game.Settle();
        var inTray = tray.Node.AllBelow<Button>().Where(button => button.Node.ActiveInTree).ToList();
        Assert.NotEmpty(inTray);
        tray.Close();
        game.Settle();
        wanted.AddRange(edges.Concat(inTray).Where(button => button.Node.GetAbove<HomeMenuItem>() is null)
            .Select(button => (Entry: button.Node.Parent!.Name, Window: Opens(() => button.OnClick(default)))));

        var reached = edges.Select(button => (Entry: Name(button), Window: Opens(() => game.Tap(button.Node)), InTray: false))
            .Concat(inTray.Select(button => (Entry: Name(button), Window: Opens(() => game.Tap(button.Node)), InTray: true))).ToList();
        var twice = reached.Where(entry => entry.InTray && entry.Window != "").GroupBy(entry => entry.Window)
            .Where(same => same.Count() > 1).Select(same => $"{same.Key} from {string.Join(", ", same.Select(entry => entry.Entry))}");
        Assert.True(!twice.Any(), $"tray entries that open the same window: {string.Join("; ", twice)}");
        var lost = wanted.Where(want => want.Window != "" && reached.All(entry => entry.Window != want.Window));
        Assert.True(!lost.Any(), $"windows no entry opens: {string.Join("; ", lost.Select(want => $"{want.Window} of {want.Entry}"))}");

        static string Name(Button button) => button.Node.GetAbove<HomeMenuItem>()?.Node.Name ?? button.Node.Parent!.Name;
    }

    /// <summary>The tray's entries keep the places the player has learnt: when a festival opens overnight, those already in the tray
    /// stand where they stood, in their order, and the new entries come after them.</summary>
    [Fact]
    public void AnEntryNewToTheTrayComesAfterThoseThatWereThere()
    {
        using var game = new GameDriver(new() { Star = 6, Now = new(2026, 12, 20, 23, 0, 0, TimeSpan.FromHours(8)) });
        game.Settle();
        game.CloseAllPanels();
        var before = TrayEntries(game);
        game.Skip(TimeSpan.FromHours(2));
        game.CloseAllPanels();
        game.Settle();
        var after = TrayEntries(game);

        var kept = before.Where(after.Contains).ToList();
        Assert.NotEmpty(after.Except(before));
        Assert.True(kept.Count >= before.Count - 1, $"the tray lost {string.Join(", ", before.Except(after))}");
        Assert.Equal(kept, after.Take(kept.Count));
    }

    /// <summary>The names of the entries of the tray behind "More", in their order.</summary>
    static List<string> TrayEntries(GameDriver game)
    {
        var tray = game.Panel<HomePanel>().Node.AllBelow<Drawer>().Single(drawer => drawer.Opener?.Name == "More");
        return [.. tray.Node.Subtree().Where(node => node.Active && node.Get<Button>() is not null && node.GetAbove<Drawer>() == tray)
            .Select(button => button.GetAbove<HomeMenuItem>()?.Node.Name ?? button.Parent!.Name)];
    }

    /// <summary>With every festival of the year's last day open at the last star, the fullest tray there is, in every room the
    /// player has: it lies below the top bar and the scores under it, and its rows end above the task strip and its glow, where a
    /// click meant for the tray would otherwise reach the strip.</summary>
    [Fact]
    public void TheFullestTrayEndsClearOfTheTaskStripAndTheTopBar()
    {
        using var game = new GameDriver(new() { Star = 15, AllFestivals = true, Now = new(2026, 12, 31, 12, 0, 0, TimeSpan.FromHours(8)) });
        game.Settle();
        var home = game.Panel<HomePanel>().Node;
        var tray = home.AllBelow<Drawer>().Single(drawer => drawer.Opener?.Name == "More");
        var strip = home.FindActive("Task")!.Subtree().Where(part => part.ActiveInTree && part.HasBox)
            .Select(part => part.Box.ScreenRect).Aggregate((all, part) => all.Union(part));
        (string Name, Rect Box)[] clearOf =
        [
            ("the task strip", strip), ("the top bar", UIManager.Instance.FindUI<TopPanel>()!.Bar.Node.Box.ScreenRect),
            ("the scores", home.FindActive("Scores")!.Box.ScreenRect),
        ];
        List<string> over = [];
        foreach (var view in Enum.GetValues<RestaurantRegion>())
        {
            if (view is RestaurantRegion.None || !GameData.Instance.GetRegionUnlock((int)view)) continue;
            CameraController.Instance.SwitchVcamByRegion(view);
            game.Settle();
            game.CloseAllPanels();
            game.Tap(home.FindActive("More")!);
            game.Wait(0.5f);
            var box = tray.Node.Box.ScreenRect;
            over.AddRange(clearOf.Where(part => part.Box.Overlaps(box)).Select(part => $"{view}: the tray {box} over {part.Name} {part.Box}"));
            tray.Close();
            game.Settle();
        }
        Assert.True(over.Count == 0, string.Join("\n", over));
    }

    /// <summary>A row of the menu table that opens the Christmas fair's window, with a dot of its own, beside the fair's side button:
    /// below the fair's star the button's rule hides it and the row shows; from that star the button alone stands for both, and
    /// wears the row's dot as well as its own, in the tray and, while the tray is shut, on "More".</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void OneEntryShowsWhileEitherWouldAndWearsTheDotOfEither(int star)
    {
        const string RowDot = "Home/Menu/Funtion/Bag";
        using var game = new GameDriver(new()
        {
            Now = new(2026, 12, 31, 12, 0, 0, TimeSpan.FromHours(8)),
            Prepare = () =>
            {
                ScratchContent.Replace<MenuItemConfig>("id,iconPath,name,isFixed,isSecondMenu,prefabName,condition,fesId,weight,redPoint;"
                    + $"7,xmas-icon,782031,1,1,ChristmasHomePanel,0,7,1,{RowDot}");
                PreparedSave.Write(star);
            },
        });
        game.Settle();
        game.CloseAllPanels();
        var home = game.Panel<HomePanel>().Node;
        bool fair = ChristmasManager.Instance.CanJoinFestival();
        Assert.Equal(star >= 3, fair);
        Assert.Equal(fair, game.OnHome("Christmas") is not null);
        Assert.Equal(!fair, game.OnHome("7") is not null);
        if (!fair) return;

        RedPointHandler.Instance.SetNum(ChristmasManager.RedDotPath, 0);
        RedPointHandler.Instance.SetNum(RowDot, 0);
        GameData.Instance.SetIsSignDaily();
        foreach (var dot in home.Subtree().Where(node => node.Active && !node.ActiveInTree && node.Get<HiddenUnderDimmer>() is not null).ToList())
            dot.Active = false;
        game.Wait(0.5f);
        var more = home.FindActive("More")!;
        Assert.Null(more.FindActive("TrayDot"));
        RedPointHandler.Instance.SetNum(RowDot, 1);
        game.Wait(0.5f);
        Assert.NotNull(more.FindActive("TrayDot"));
        game.Tap(more);
        game.Settle();
        var button = home.FindActive("Christmas")!;
        Assert.Contains(button.Subtree(), node => node.ActiveInTree && node.Get<HiddenUnderDimmer>() is not null);
    }
}
