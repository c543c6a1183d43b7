namespace LanternLane.Engine.Tests;

public sealed class OpaqueTests : InterfaceTest
{
    /// <summary>Counts the frames it was asked to draw in.</summary>
    sealed class Counter : Graphic
    {
        public int Drawn;

        protected override void Draw(Painter painter) => Drawn++;
    }

    /// <summary>Where the cover is; whether the world, the canvas behind and the one in front are drawn (one put aside is not).</summary>
    public static TheoryData<string, bool, bool, bool> Covers => new()
    {
        { "whole", false, false, true },
        { "faded", true, true, true },
        { "half", true, true, true },
        { "hidden", true, true, true },
        { "aside", true, true, false },
        { "in the canvas behind", false, true, true },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void OnlyAWholeVisibleCoverHidesTheWorldAndTheCanvasesBehindIt(string cover, bool world, bool behind, bool front)
    {
        Camera.Main = Root.AddChild("Camera").Add<Camera>();
        var inWorld = Root.AddChild("Thing").Add(new Counter());
        var frontCanvas = Root.AddChild(Canvas.CreateRoot("Front", order: 1));
        var sheet = (cover == "in the canvas behind" ? Screenful : frontCanvas).AddChild(new Node("Sheet").Cover().With(new Opaque()));
        // Drawn before the sheet in its own canvas, or after it: a cover hides only what lies in canvases behind its own.
        var inBehind = Screenful.AddChild("Behind").Add(new Counter());
        var inFront = frontCanvas.AddChild("Above").Add(new Counter());
        switch (cover)
        {
            case "faded": sheet.Alpha = 0.5f; break;
            case "half": sheet.Size(Screen.Width, Screen.Height / 2).At(Anchor.Top); break;
            case "hidden": sheet.Active = false; break;
            case "aside": frontCanvas.Position += new Vector2(20000, 0); break;
        }
        using (Renderer.Current.Capture(0.1f)) { }

        Assert.Equal((world ? 1 : 0, behind ? 1 : 0, front ? 1 : 0), (inWorld.Drawn, inBehind.Drawn, inFront.Drawn));
    }
}
