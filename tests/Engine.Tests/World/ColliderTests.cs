/*
 * Checks point and area queries against shapes that are moved, turned, scaled or notched.
 */
namespace LanternLane.Engine.Tests;

public sealed class ColliderTests : StageTest
{
    [Fact]
    public void QueriesFollowShapesAndTransformsAndSkipObstaclesAndInactiveNodes()
    {
        var node = Root.AddChild(new Node { Position = new(10, 0), Rotation = 90, Scale = new(2, 2) });
        // Turned and doubled, the box covers x 9 to 10 and y 0 to 4, and the circle has radius 2
        // around (10, 0).
        var box = node.Add(new BoxCollider(new(0, 0, 2, 0.5f)));
        var circle = node.Add(new CircleCollider(1));
        var notched = Root.AddChild("Notched").Add(new PolygonCollider(new(0, 0), new(4, 0), new(4, 4), new(2, 1), new(0, 4)));
        // Reaches over all the points asked about, yet must appear in no result.
        node.Add(new CircleCollider(50) { IsObstacle = true });

        Assert.Equal([box, circle], Colliders.At(new(9.5f, 1)));
        Assert.Equal([box], Colliders.At(new(9.5f, 3.9f)));
        Assert.Equal([circle], Colliders.At(new(12.4f, 0), radius: 0.5f));
        Assert.Equal([notched], Colliders.At(new(0.5f, 2)));
        Assert.Empty(Colliders.At(new(2, 2)));
        node.Active = false;
        Assert.Equal([notched], Colliders.In(new(-20, -20, 40, 40)));
    }
}
