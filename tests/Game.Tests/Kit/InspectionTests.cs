using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class InspectionTests
{
    [Fact]
    public void ATextOverAnotherTextOrOverAFaceIsFoundButNotOneOnASurfaceOfItsOwn()
    {
        using var game = GameDriver.AtStar(3);
        var panel = game.Open<RealTaskPanel>().Node;
        game.Settle();
        Assert.Empty(Inspection.Faults());

        var name = panel.AllBelow<Label>().First(label => label.Node.ActiveInTree && label.Text != "").Node;
        var figure = panel.AllBelow<Puppet>().First(puppet => puppet.Node.ActiveInTree).Node.Parent!;
        name.AddChild(Probe("over the name"));
        figure.AddChild(Probe("over the face", fromTop: -70));
        Assert.Equal(2, Inspection.Faults().Count(fault => fault.Contains("\"over the name\"") || fault.Contains("\"over the face\" covers")));

        name.Find("Probe")!.Destroy();
        figure.Find("Probe")!.Destroy();
        name.AddChild(Kit.Surface("kit-chip-on", new Node("Probe").With(new Label(Lettering.Body, "on a chip"))).On(Anchor.Center));
        Assert.Empty(Inspection.Faults());
    }

    /// <summary>A round button laid on another, as the Floors button once lay on the right column's last one: its ring hides the
    /// middle of the caption behind, which shows on both sides of it ("G Floors ss"), or cuts it at one side. A card as wide as the
    /// caption hides it whole.</summary>
    [Theory]
    [InlineData("ring", 0, true)]
    [InlineData("ring", 60, true)]
    [InlineData("card", 0, false)]
    public void ACaptionCutByAButtonLaidOverItIsFoundButNotOneACardHidesWhole(string cover, float across, bool found)
    {
        using var game = GameDriver.AtStar(3);
        game.CloseAllPanels();
        var behind = game.Panel<HomePanel>().Node.AddChild(Kit.Stack(
            Kit.RoundButton("icon-album", "Gate Pass Fair", () => { }).On(Anchor.Center, 0, 8)).Size(136, 160).On(Anchor.Center));
        Assert.DoesNotContain(Inspection.Faults(), fault => fault.Contains("\"Gate Pass Fair\""));

        behind.AddChild(cover == "ring"
            ? Kit.RoundButton("home-floors", "Floors", () => { }, Tone.Gold).On(Anchor.Center, across, -2)
            : Kit.Surface("kit-chip-on", Kit.Text("Floors", Lettering.Caption.OneLine)).Size(240, 120).On(Anchor.Center, 0, -50));
        Assert.Equal(found, Inspection.Faults().Any(fault => fault.Contains("\"Gate Pass Fair\" and \"Floors\" lie over each other")));
    }

    /// <summary>The scores under the top bar stay readable under a window's dimmer: a window's top laid over one, as a page's roof
    /// over the service's score, is found; a backdrop that hides the whole row of them is not.</summary>
    [Fact]
    public void AWindowsTopOverTheScoresUnderTheTopBarIsFound()
    {
        using var game = GameDriver.AtStar(3);
        var page = game.Open<StaffPanel>().Node;
        game.Settle();
        static bool Found() => Inspection.Faults(messages: true).Any(fault => fault.Contains("lies under the top of StaffPanel"));
        Assert.False(Found());

        // The service's score stands in the middle of the row, its middle 346 pixels in from the right and 149 down.
        var roof = page.AddChild(Kit.Picture("pavilion-roof").Size(400, 60).On(Anchor.TopRight, -346, -180));
        Assert.True(Found());
        roof.Destroy();
        page.AddChild(Kit.Picture("pavilion-roof").Cover());
        Assert.False(Found());
    }

    [Fact]
    public void ACaptionThatRunsOffTheEdgeOfTheScreenIsFound()
    {
        using var game = GameDriver.AtStar(6);
        game.Skip(new DateTime(2027, 2, 8) - GameTime.Now.Date);
        game.CloseAllPanels();
        Assert.DoesNotContain(Inspection.Faults(), fault => fault.Contains("runs off the screen"));

        // The right column's last button, at the screen's edge, given a caption too long for it.
        var last = game.Panel<HomePanel>().Node.FindActive("More")!.Parent!.Children.Last(button => button.ActiveInTree);
        last.GetBelow<Label>()!.Text = "Snake Year Fair";
        Assert.Contains(Inspection.Faults(), fault => fault.Contains("\"Snake Year Fair\" runs off the screen"));
    }

    [Fact]
    public void AMarkerOverAThingOfTheWorldAtTheEdgeIsCutAsTheViewCutsItAndIsNoFault()
    {
        using var game = GameDriver.AtStar(6);
        game.CloseAllPanels();
        var atTheEdge = new Node("AtTheEdge");
        Scenes.Active.Root.AddChild(atTheEdge);
        atTheEdge.WorldPosition = Camera.Main!.ScreenToWorld(new(0, Screen.Size.Y / 2));
        var marker = new Node("Marker").With(new Label(Lettering.Body, "48,000"));
        game.Panel<HudPanel>().Node.AddChild(marker);

        marker.GetOrAdd<NameFollowObject>().followTarget = atTheEdge;
        game.Step();
        Assert.DoesNotContain(Inspection.Faults(), fault => fault.Contains("\"48,000\" runs off the screen"));
        marker.Get<NameFollowObject>()!.followTarget = null;
        Assert.Contains(Inspection.Faults(), fault => fault.Contains("\"48,000\" runs off the screen"));
    }

    /// <summary>A count of four digits or more is grouped wherever it stands; the figures of a date, a build's code and the digits after a
    /// point are no count.</summary>
    [Theory]
    [InlineData("2030", "2030")]
    [InlineData("+4736", "4736")]
    [InlineData("×5900", "5900")]
    [InlineData("x5900", "5900")]
    [InlineData("Earn 12500 gold (<color=#C7805E>0</color>/12500)", "12500")]
    [InlineData("赚取20000金币", "20000")]
    [InlineData("1234.5k", "1234")]
    [InlineData("1500 points", "1500")]
    [InlineData("Lv.1200", "1200")]
    [InlineData("67,000", null)]
    [InlineData("+2,400 · 1.5m · ×999", null)]
    [InlineData("Hire a manager (<color=#C7805E>0</color>/1)", null)]
    [InlineData("Ends 2027-09-24 00:00 (UTC+8)", null)]
    [InlineData("03/10/2027 12:04:52", null)]
    [InlineData("存档于 2027年3月10日", null)]
    [InlineData("5.0.0 · FA · e76d76254cd5483383a9004ff04a5358", null)]
    [InlineData("Faster pot bases +2.4525%", null)]
    public void ACountOfFourDigitsOrMoreIsFoundUngroupedButNotADateOrACode(string text, string? found) =>
        Assert.Equal(found, Inspection.UngroupedCount(text));

    /// <summary>A count written ungrouped is found in a panel; a text marked as an id, and the player's own account number in a sentence,
    /// are not counts.</summary>
    [Fact]
    public void AnUngroupedCountIsFoundButNotAnIdOrThePlayersAccountNumber()
    {
        using var game = GameDriver.AtStar(3);
        var panel = game.Open<RealTaskPanel>().Node;
        game.Settle();
        panel.AddChild(Kit.Text("Served 12500").On(Anchor.TopLeft, 80, -40));
        panel.AddChild(Kit.Text("12600").With(new Serial()).On(Anchor.BottomLeft, 80, 40));
        panel.AddChild(Kit.Text("Player 12700").On(Anchor.BottomRight, -120, 40));
        string[] Ungrouped() => [.. Inspection.Faults().Where(fault => fault.Contains("does not group")).Select(fault => fault.Split('"')[1])];

        Net.instance.pid = 12800;
        Assert.Equal(["Served 12500", "Player 12700"], Ungrouped());
        Net.instance.pid = 12700;
        Assert.Equal(["Served 12500"], Ungrouped());
    }

    /// <summary>A window keeps one green action, a button or a green plus drawn as an icon; cells alike may each have theirs, and
    /// a window laid over the rest with its dimmer has its own. Two unnamed rows of different shapes, as the Town Map's zoom row over
    /// its counts and Districts, are no list: read as cells, they hid its two greens.</summary>
    [Theory]
    [InlineData("rows", "a plus More, Go")]
    [InlineData("buttons", "Go, Also")]
    [InlineData("cells", null)]
    [InlineData("count", null)]
    [InlineData("overlay", null)]
    public void TwoGreenActionsOfAWindowAreFoundButNotThoseOfCellsAlikeNorOnesUnderAWindowOverThem(string layout, string? found)
    {
        using var game = GameDriver.AtStar(3);
        var panel = game.Open<RealTaskPanel>().Node;
        game.Settle();
        static Node Go() => Kit.Button("Go", () => { });
        static Node Cell(string name, string game) => Kit.Column(Kit.Text(game), Kit.SmallButton("Play", () => { }).Named("Play")).Named(name);
        var probe = layout switch
        {
            "rows" => Kit.Column(Kit.Row(Kit.Text("Zoom"), Kit.IconButton("plus", () => { }).Named("More")), Kit.Row(Kit.Text("Coins"), Kit.Text("12"), Go())),
            "buttons" => Kit.Row(Go(), Kit.Button("Also", () => { })),
            "cells" => Kit.Row(Cell("Moles", "Whack the moles"), Cell("Arena", "Snake Arena")),
            "count" => Kit.Row(Kit.Counter("coin", out _, () => { }).Width(240), Go()),
            _ => Kit.Stack(Kit.Row(Go()), Kit.Overlay(Kit.Window("Rules", null, Kit.Button("Got It", () => { }))).Named("Rules")).Fill(),
        };
        panel.AddChild(probe.On(Anchor.Bottom, 0, 200));
        if (panel.Find("Rules") is { } rules) rules.Active = true;
        game.Step();
        var green = Inspection.Faults().Where(fault => fault.Contains("green buttons")).ToList();
        Assert.Equal(found is null ? [] : [$"2 green buttons ({found}) in RealTaskPanel"], green);
    }

    static Node Probe(string text, float fromTop = 0) =>
        new Node("Probe").With(new Label(Lettering.Body, text)).On(fromTop == 0 ? Anchor.Center : Anchor.Top, 0, fromTop);
}
