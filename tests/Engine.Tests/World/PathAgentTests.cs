/*
 * Checks that agents reach their destinations around obstacles, and that a follower keeps its pace
 * on a closed path. A test places obstacles, calls Scan to build the graph from them, sends agents
 * with Send and then runs frames while watching position and HasArrived. Obstacles added after a
 * scan have to be announced through Navigation.Update.
 */
namespace LanternLane.Engine.Tests;

public sealed class PathAgentTests : StageTest
{
    static readonly Rect Floor = new(0, 0, 12, 12);

    [Fact]
    public void EveryAgentArrivesOnRandomMaps()
    {
        // The map number is also the number of random obstacles. Each third map adds a wall that
        // cuts the floor in two, and the last one covers the floor entirely, so many destinations
        // cannot be reached and the agents must still report arrival.
        for (int map = 0; map < 60; map++)
        {
            var world = Root.AddChild("Map");
            for (int i = 0; i < map; i++) AddRandomObstacle(world);
            if (map % 3 == 0) AddObstacle(world, new(6, -1, 0.6f, 14));
            if (map == 59) AddObstacle(world, Floor);
            // The second floor is a 3 by 3 square centred up to 4 outside the main one, so it may
            // overlap it or lie apart.
            var graph = Scan(Floor, Rect.Around(Rng.PointIn(Floor.Expand(4)), new(3, 3)));
            // Starts and destinations may lie up to 2 outside the floor, where there is nothing to
            // walk on.
            var around = Floor.Expand(2);
            var agents = Enumerable.Range(0, 12).Select(_ => Send(world, Rng.PointIn(around), Rng.PointIn(around))).ToList();

            for (int frame = 0; frame < 2000 && !agents.All(agent => agent.HasArrived); frame++) Run();
            Assert.All(agents, agent => Assert.True(agent.HasArrived, $"map {map}"));
            // Left out for the last map, whose main floor has no walkable place.
            if (map < 59) Assert.All(agents, agent => Assert.True(graph.IsWalkable(agent.Node.Position), $"map {map}"));
            world.Destroy();
        }
    }

    [Fact]
    public void AnAgentGoesRoundAWallThatAppearsAndStopsBesideATargetInsideIt()
    {
        Scan(Floor);
        var agent = Send(Root, new(1, 1), new(11, 1));
        Run(0.1f);
        // Headings count anticlockwise from straight up, so 270 points to the right.
        Assert.Equal(270, agent.Heading, 2f);

        var wall = AddObstacle(Root, new(5, -1, 2, 10));
        // The wall covers y -1 to 9 and leaves a way round above it. The agent is already walking,
        // so this update has to change the path it is on.
        Navigation.Update(wall.Bounds);
        for (int frame = 0; frame < 500; frame++)
        {
            Run();
            Assert.False(wall.Touches(agent.Node.Position));
        }
        Assert.Equal(new(11, 1), agent.Node.Position);

        agent.Destination = new(6.8f, 4);
        Run(2);
        Assert.True(agent.HasArrived);
        // The destination is 0.2 inside the wall's right face, so the agent cannot be nearer than
        // 0.2, and it should stop close to that face.
        Assert.InRange(Vector2.Distance(agent.Node.Position, agent.Destination), 0.2f, 0.6f);
    }

    /// <summary>A detour, as a stage along the top of a room, is walked round wherever there is a way round, though it is longer
    /// than the way across, and crossed only where furniture leaves no other way, so that nobody is stranded behind it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAgentGoesRoundADetourAndCrossesItOnlyWhereThereIsNoOtherWay(bool walledOff)
    {
        var stage = Root.AddChild("Stage").Add(new BoxCollider(new(3, 8, 6, 4)) { IsObstacle = true, IsDetour = true });
        // Fills the strip below the stage, so the stage is the only link between left and right.
        if (walledOff) AddObstacle(Root, new(3, -1, 6, 9));
        var graph = Scan(Floor);
        // Makes sure the detour is walkable and marked as one. If it were blocked, going round
        // would prove nothing about preference.
        Assert.True(graph.IsWalkable(new(6, 10)) && graph.IsOnADetour(new(6, 10)) && !graph.IsOnADetour(new(6, 6)));
        var agent = Send(Root, new(1, 10), new(11, 10));
        bool crossed = false;
        for (int frame = 0; frame < 2000 && !agent.HasArrived; frame++)
        {
            Run();
            // Gathered over all frames, since at arrival the agent is off the stage either way.
            crossed |= stage.Touches(agent.Node.Position);
        }
        Assert.Equal((true, walledOff), (agent.HasArrived, crossed));
    }

    [Fact]
    public void TheArrivalFlagFollowsDestinationsAndStopsAndAnArrivedAgentStaysPut()
    {
        var table = AddObstacle(Root, new(4, 4, 2, 2));
        Scan(Floor);
        var agent = Send(Root, table.Bounds.Center, table.Bounds.Center);
        // Start and destination are the same, yet arrival is only reported once a frame has run.
        Assert.False(agent.HasArrived);
        Run();
        Assert.True(agent.HasArrived);

        // Moved by hand to another spot inside the table: an arrived agent neither walks back nor
        // is pushed out.
        agent.Node.Position = new(4.5f, 5);
        Run(1);
        Assert.Equal(new(4.5f, 5), agent.Node.Position);

        agent.IsStopped = true;
        // Stopping clears the flag, and the new destination set meanwhile is not walked to until
        // the stop is lifted.
        Assert.False(agent.HasArrived);
        agent.Destination = new(1, 1);
        Run(1);
        Assert.Equal(new(4.5f, 5), agent.Node.Position);
        agent.IsStopped = false;
        Run(1);
        Assert.Equal((true, new Vector2(1, 1)), (agent.HasArrived, agent.Node.Position));
    }

    [Fact]
    public void AFollowerGoesRoundAtAnEvenSpeed()
    {
        var follower = Root.AddChild("Plate").Add(new PathFollower(new([new(0, 0), new(3, 0), new(3, 1), new(0, 1)])) { LapSeconds = 8 });
        // The path is 8 long with a lap of 8 seconds, so the speed is 1. After 13 seconds one lap
        // and 5 units are done: 3 right, 1 up and 1 back, which is (2, 1).
        Run(13);
        Assert.Equal(new(2, 1), follower.Node.Position);
    }

    static PathAgent Send(Node parent, Vector2 from, Vector2 to) =>
        parent.AddChild("Walker", from).Add(new PathAgent { Destination = to, MaxSpeed = 8 });

    static BoxCollider AddObstacle(Node parent, Rect box) => parent.AddChild("Wall").Add(new BoxCollider(box) { IsObstacle = true });

    /// <summary>
    /// The polygon's three points are drawn freely, so their winding and shape vary, down to thin
    /// slivers.
    /// </summary>
    static void AddRandomObstacle(Node parent) => parent.AddChild("Obstacle", Rng.PointIn(Floor)).Add<Collider>(Rng.Range(0, 3) switch
    {
        0 => new BoxCollider(new(0, 0, Rng.Range(0.2f, 5f), Rng.Range(0.2f, 1f))) { IsObstacle = true },
        1 => new CircleCollider(Rng.Range(0.2f, 1.2f)) { IsObstacle = true },
        _ => new PolygonCollider(Rng.PointInCircle(2), Rng.PointInCircle(2), Rng.PointInCircle(2)) { IsObstacle = true },
    }).Node.Rotation = Rng.Range(0f, 360f);

    /// <summary>
    /// Obstacles must stand before this is called, as the graph is built from what is there.
    /// </summary>
    NavGraph Scan(params Rect[] floors)
    {
        var graph = new NavGraph("Floor", floors);
        Navigation.Add(graph);
        Navigation.Scan([graph]);
        Run();
        return graph;
    }
}
