namespace LanternLane.Engine.Tests;

public class LayoutTests : InterfaceTest
{
    [Fact]
    public void ARowSharesWhatIsLeftAndClosesUpOverAHiddenChild()
    {
        Screenful.With(new Node().Arrange(new RowLayout { Spacing = 10 }).Pad(20).Size(500, 100).At(Anchor.BottomLeft).With(
            new Node().Size(100, 40).As(out Node first),
            new Node().Fill().As(out Node rest)));
        Run();
        AssertNear(new(20, 30, 100, 40), first.Box.ScreenRect);
        AssertNear(new(130, 20, 350, 60), rest.Box.ScreenRect);

        first.Active = false;
        Run();
        AssertNear(new(20, 20, 460, 60), rest.Box.ScreenRect);
    }

    /// <summary>A growing panel in a column takes no more than its limit, a most height or, for a column, what its rows with
    /// their own limits come to, or a list's rows; a space beside it takes the rest. Without a limit the two share the room.</summary>
    [Theory]
    [InlineData("most", 300)]
    [InlineData("rows", 310)]
    [InlineData("list", 250)]
    [InlineData("none", 450)]
    public void AGrowingPanelStopsAtItsLimitAndASpaceTakesTheRest(string limit, float height)
    {
        var panel = limit switch
        {
            "most" => new Node().AtMost(height: 300),
            "rows" => new Node().Arrange(new ColumnLayout { Spacing = 10 }).With(new Node().Height(100), new Node().AtMost(height: 200).Fill()),
            "list" => new Node().Pad(25).With(out var list, new ListView([() => new Node().Height(100)]) { Spacing = 0, FitsRows = true }),
            _ => new Node(),
        };
        Screenful.With(new Node().Arrange(new ColumnLayout()).Size(400, 1000).At(Anchor.BottomLeft).With(
            panel.Fill(), new Node().Grow(), new Node().Size(100).As(out Node foot)));
        panel.Get<ListView>()?.Show(2, (Node _, int _) => { });
        Run();
        Run();
        Assert.Equal(height, panel.Box.Size.Y, 0.5);
        AssertNear(new(150, 0, 100, 100), foot.Box.ScreenRect);
    }

    /// <summary>A cell shorter than its grid's row stands where the grid's cross alignment puts it: at the row's top with Start, as
    /// the tray's buttons stand level though one has a countdown under it, and in the row's middle by default.</summary>
    [Theory]
    [InlineData(Align.Start, 0)]
    [InlineData(Align.Center, 10)]
    public void AShortCellStandsInItsGridsRowAsTheCrossAlignmentSays(Align cross, float below)
    {
        Screenful.With(new Node().Arrange(new GridLayout(3) { EvenRows = false, Cross = cross }).At(Anchor.TopLeft).With(
            new Node().Size(100, 40).As(out Node low), new Node().Size(100, 60).As(out Node tall), new Node().Size(100, 40)));
        Run();
        Assert.Equal(tall.Box.ScreenRect.Top - below, low.Box.ScreenRect.Top, 0.5);
    }

    [Fact]
    public void AShiftByHandOutlastsALayout()
    {
        var column = Screenful.AddChild(new Node().Arrange(new ColumnLayout()).At(Anchor.TopLeft).With(
            new Node().Size(50).As(out Node above), new Node().Size(50).As(out Node moved)));
        Run();
        moved.Position += new Vector2(7, 0);
        above.Height(80);
        column.Box.LayoutNow();
        AssertNear(new(7, Screen.Height - 130, 50, 50), moved.Box.ScreenRect);
    }

    [Theory]
    [InlineData("Lamb and lotus root in a mild mushroom broth")]
    [InlineData("羊肉和莲藕，配上清淡的菌菇汤底，再来一碗芝麻酱。")]
    public void ATextWrapsInAColumnAndReportsABoxThatIsTooLow(string text)
    {
        Screenful.With(new Node().Arrange(new ColumnLayout()).Width(300).With(new Node().With(out var label, new Label(Plain, text))));
        Run();
        Assert.InRange(label.Node.Box.Size.Y, 3 * 40, 4 * 40);
        Assert.False(label.Overflows);

        label.Node.Height(40);
        Run();
        Assert.True(label.Overflows);
    }

    /// <summary>An outline grows each letter's ink by half its width on either side, so across a space the outlines of the two words
    /// ate the space's own width, and more: a caption's "7 Days" read "7Days". A space in outlined text is wider by half the outline,
    /// so that it still reads as one space between the outlined words (by the whole outline it read as two).</summary>
    [Theory]
    [InlineData(26)]
    [InlineData(56)]
    public void AnOutlinedSpaceKeepsTheWordsAsFarApartAsAPlainOne(float size)
    {
        var plain = new TextStyle(size, Color.White);
        var outlined = plain with { Outline = Color.Black };
        float Space(TextStyle style) => new Label(style, "7 Days").Measure().X - new Label(style, "7Days").Measure().X;
        Assert.True(Space(outlined) - outlined.OutlineWidth / 2 >= Space(plain), $"a space of {Space(outlined)} under an outline of {outlined.OutlineWidth}");
    }

    [Fact]
    public void TagsTakeNoRoomButOtherBracketsDo()
    {
        Assert.Equal(Width("hot pot"), Width("<color=#FF0000>hot</color> <b>pot</b>"));
        Assert.Equal(2 * Width("pot"), Width("<size=64>pot</size>"), 0.01);
        Assert.True(Width("a <c> b") > Width("a  b"));

        static float Width(string text) => new Label(Plain, text).Measure().X;
    }
}
