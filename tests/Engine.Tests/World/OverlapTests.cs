/*
 * Checks which colliders overlap, in which order they are listed and how a watcher reports them
 * over time. The watcher test moves a shape through others and reads the calls from OverlapLog,
 * while the remaining tests ask directly about shapes that stand still. Panels and the world are
 * both covered, as they differ in scale and in what counts as front.
 */
namespace LanternLane.Engine.Tests;

public sealed class OverlapTests : StageTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APolygonAndACircleEnterAndLeaveEachOtherOnceEach(bool inPanel)
    {
        var space = inPanel ? Root.AddChild(Canvas.CreateRoot("Panel")) : Root.AddChild("Yard");
        float unit = inPanel ? 100 : 1;
        var hook = space.AddChild(new Node("Hook") { Position = new(-3 * unit, 0), Rotation = 30 });
        hook.Add(new PolygonCollider(new Vector2(0, 1), new(-1, -0.5f), new(1, -0.5f)));
        // The polygon's points are in plain units and get their size from the node's scale, while
        // the circles have unit multiplied into their radius.
        hook.Scale = new(unit);
        hook.Add(new OverlapWatcher());
        var log = hook.Add(new OverlapLog());
        space.AddChild(new Node("Gold") { Position = new(0, 0.2f * unit), Tag = "Gold" }).Add(new CircleCollider(0.5f * unit));
        // Under another root, or on a layer left out: neither is ever met.
        Root.AddChild(new Node("Elsewhere") { Tag = "Elsewhere" }).Add(new CircleCollider(100));
        space.AddChild(new Node("Rock") { Position = new(0, 0.2f * unit), Tag = "Rock" }).Add(new CircleCollider(0.5f * unit) { Layer = 3 });
        hook.Get<OverlapWatcher>()!.Filter = new(space, Layers: 1);

        for (int step = 0; step < 60; step++)
        {
            // Carries the hook from -3 to 3 units, right through the gold at 0.
            hook.Position += new Vector2(0.1f * unit, 0);
            Run(Time.FixedDelta);
        }

        Assert.Equal(["enter Gold", "exit Gold"], log.Lines.FindAll(line => !line.StartsWith("stay")));
        int stays = log.Lines.Count(line => line == "stay Gold");
        // The shapes overlap along about 2.6 units of the way, some 26 moves of 0.1. The range is
        // wide because only repeated stays matter, not their exact number.
        Assert.InRange(stays, 10, 60);
    }

    /// <summary>
    /// The diamond's tips reach 0.71 along the axes, and its sides follow |x| + |y| = 0.71. The
    /// circle at (0.6, 0.6) is 0.35 from the side with a radius of 0.3, so it misses. The box at
    /// (0.62, 0.62) has its nearest corner at (0.37, 0.37), and 0.74 is just outside.
    /// </summary>
    [Theory]
    [InlineData(true, 0.9f, 0f, true)]
    [InlineData(true, 0.6f, 0.6f, false)]
    [InlineData(false, 0.85f, 0f, true)]
    [InlineData(false, 0.62f, 0.62f, false)]
    public void ShapesMeetByTheirOutlinesNotTheirBounds(bool circle, float x, float y, bool meets)
    {
        var diamond = Root.AddChild(new Node("Diamond") { Rotation = 45 }).Add(new BoxCollider(Rect.Around(Vector2.Zero, Vector2.One)));
        var probe = Root.AddChild(new Node("Probe") { Position = new(x, y) })
            .Add<Collider>(circle ? new CircleCollider(0.3f) : new BoxCollider(Rect.Around(Vector2.Zero, new(0.5f, 0.5f))));

        // Holds in all four cases, so a miss below can only come from the outlines.
        Assert.True(probe.Bounds.Overlaps(diamond.Bounds));
        Assert.Equal(meets, probe.Overlaps(diamond));
        Assert.Equal(meets, diamond.Overlaps(probe));
    }

    [Fact]
    public void InAPanelTheLaterSiblingIsInFrontAndInTheWorldTheLowerOne()
    {
        var panel = Root.AddChild(Canvas.CreateRoot("Panel"));
        var probe = panel.AddChild("Probe").Add(new CircleCollider(10));
        panel.AddChild(new Node("Back") { Tag = "Back" }).Add(new CircleCollider(20));
        panel.AddChild(new Node("Front") { Tag = "Front" }).Add(new CircleCollider(20));
        Assert.Equal("Front", Overlaps.First(probe)!.Tag);

        var hook = Root.AddChild("Hook").Add(new CircleCollider(1));
        // Near and Far are equally distant from the hook, so distance cannot decide. Near is also
        // the earlier sibling, so the panel's rule would give the opposite order.
        Root.AddChild(new Node("Near") { Position = new(0, -0.5f), Tag = "Near" }).Add(new CircleCollider(1));
        Root.AddChild(new Node("Far") { Position = new(0, 0.5f), Tag = "Far" }).Add(new CircleCollider(1));
        Assert.Equal("Near", Overlaps.First(hook)!.Tag);
        Assert.Equal(["Near", "Far"], Overlaps.All(hook).ConvertAll(c => c.Tag));
    }

    sealed class OverlapLog : Component, IOverlapHandler
    {
        public List<string> Lines { get; } = [];

        public void OnOverlapEnter(Collider other) => Lines.Add($"enter {other.Tag}");

        public void OnOverlapStay(Collider other) => Lines.Add($"stay {other.Tag}");

        public void OnOverlapExit(Collider other) => Lines.Add($"exit {other.Tag}");
    }
}
