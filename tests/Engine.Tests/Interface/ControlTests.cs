namespace LanternLane.Engine.Tests;

public class ControlTests : InterfaceTest
{
    readonly List<string> heard = [];

    [Fact]
    public void TheTopmostSolidNodeTakesTheClickUnlessItsFilterLetsItThrough()
    {
        var button = Screenful.AddChild(new Node().Size(200).With(new Button(() => heard.Add("button"))));
        button.Add(new ClickListener { Callback = () => heard.Add("listener") });
        var cover = Root.AddChild(Canvas.CreateRoot("Cover", order: 5)).Solid();
        Tap(Middle);
        Assert.Empty(heard);

        cover.Box.HitFilter = point => point.X < Middle.X - 1;
        Tap(Middle);
        Assert.Equal(["button", "listener"], heard);

        Drag(Middle, new(300, 0));
        Assert.Equal(2, heard.Count);
    }

    /// <summary>A small control takes clicks a little beyond its edges, but not on the box of another control that it is drawn over
    /// there: that click is the other's, as the arrow's under a row of low buttons; beside the other, its widened edge still takes it.
    /// </summary>
    [Theory]
    [InlineData("on both", "arrow")]
    [InlineData("beside the arrow", "pill")]
    [InlineData("on the pill", "pill")]
    public void AControlsWidenedEdgeTakesNoClickOnAnotherControlsBox(string where, string takes)
    {
        var arrow = Screenful.AddChild(new Node("Arrow").Size(88).On(Anchor.Center).With(new Button(() => heard.Add("arrow"))));
        var pill = Screenful.AddChild(new Node("Pill").Size(200, 40).On(Anchor.Center, 0, 60).With(new Button(() => heard.Add("pill"))));
        Run();
        var (low, high) = (arrow.Box.ScreenRect, pill.Box.ScreenRect);
        // The arrow's edge toward the pill, a little inside: within the pill's widened foot, not within its box.
        float edge = high.Center.Y > low.Center.Y ? low.Max.Y - 10 : low.Min.Y + 10;
        Assert.False(high.Contains(new Vector2(high.Center.X, edge)));
        var at = where switch
        {
            "on both" => new Vector2(low.Center.X, edge),
            "beside the arrow" => new Vector2(high.Min.X + 10, edge),
            _ => high.Center,
        };
        Tap(at);
        Assert.Equal([takes], heard);
    }

    [Fact]
    public void AListFillsOnlyWhatIsInViewAndADragClicksNoRow()
    {
        List<int> filled = [];
        var list = new ListView([() => new Node().Height(100).With(new Button(() => heard.Add("row")))]) { Columns = 2 };
        Screenful.With(new Node().Size(400, 350).With(list));
        list.Show<Button>(1000, (_, index) => filled.Add(index));
        Assert.Equal(Enumerable.Range(0, 8), filled);

        Drag(Middle - new Vector2(50, 100), new(0, 200));
        Run(3);
        Assert.True(list.Offset > 200, "A flick coasts on.");
        Assert.Empty(heard);

        list.MoveTo(999);
        Run();
        Assert.Equal(list.Node.Box.ScreenRect.Y, list.CellAt(999)!.Box.ScreenRect.Y, 0.1);
        Assert.InRange(list.Content.Children.Count, 8, 10);

        Input.FeedWheel(new(0, 1));
        Run(1);
        Assert.Null(list.CellAt(999));

        list.SetCount(3, keepPosition: true);
        Run();
        Assert.Equal((0f, 3), (list.Offset, list.ShownCells.Count()));
    }

    /// <summary>A list that moves by itself, coasting after a flick, gliding after the wheel or springing back from its end, stops at
    /// a press, and that press reaches no row under it: the row there a moment later is not the one the player aimed at. The next
    /// click, on a list at rest, does.</summary>
    [Theory]
    [InlineData("flick")]
    [InlineData("wheel")]
    [InlineData("spring")]
    public void APressWhileAListMovesByItselfStopsItAndClicksNoRow(string motion)
    {
        var list = new ListView([() =>
        {
            var row = new Node().Height(100);
            return row.With(new Button(() => heard.Add(row.Name)));
        }]);
        Screenful.With(new Node().Size(400, 350).With(list));
        list.Show<Button>(100, (button, index) => button.Node.Name = $"row {index}");
        Run();
        if (motion == "spring") list.MoveTo(99);
        Run();
        if (motion == "wheel")
        {
            Input.FeedMove(Middle);
            Input.FeedWheel(new(0, -3));
        }
        else Drag(Middle, new(0, motion == "flick" ? 200 : 300));
        Run();
        float pressedAt = list.Offset;
        Assert.True(motion == "spring" ? pressedAt > list.MaxOffset : pressedAt > 0, $"The {motion} moved nothing.");
        Tap(Middle);
        Assert.Empty(heard);
        Run(30);
        // Held where the press caught it, or, pulled past the end, back at the end.
        Assert.Equal(motion == "spring" ? list.MaxOffset : pressedAt, list.Offset, tolerance: 10f);

        Tap(Middle);
        Assert.Single(heard);
    }

    [Fact]
    public void ADragAcrossAnInnerListScrollsTheOuterOne()
    {
        var inner = new ScrollView(new Node().Size(2000, 300), Axis.Horizontal);
        var outer = new ScrollView(new Node().Height(3000).With(new Node().Size(400, 300).At(Anchor.Top).With(inner)));
        Screenful.With(new Node().Size(400, 300).With(outer));
        Run();
        Drag(Middle, new(-100, 10));
        Assert.True(inner.Offset > 0 && outer.Offset == 0);
        Drag(Middle, new(10, 100));
        Assert.True(outer.Offset > 0);
    }

    [Fact]
    public void AFieldEditsWholeCharactersWithinItsLimitAndKeepsEscapeToItself()
    {
        var text = new Node().With(out var label, new Label(Plain.OneLine)).With(new Node().As(out Node caret));
        var node = new Node().Size(400, 80).With(text);
        var field = Screenful.AddChild(node).Add(new InputField(label, caret) { MaxLength = 5, Masked = true });
        field.EditEnded += heard.Add;
        Tap(Middle);
        Input.FeedText("a\n锅🌶");
        Input.FeedKey(Key.Backspace);
        Input.FeedKey(Key.Left);
        Input.FeedText("bc🌶");
        Input.FeedKey(Key.Escape);
        Run();
        Assert.Equal(["abc锅"], heard);
        Assert.Equal("••••", label.Text);
        Assert.False(Input.BackPressed);
    }
}
