/*
 * Walks one chain of nodes through a list of changes and, after each change, compares the engine's
 * WorldPosition with a position multiplied out afresh by Placed. The changes act on the same nodes
 * and build on each other, so their order matters: the last ones only make sense once low hangs
 * under elsewhere.
 */
namespace LanternLane.Engine.Tests;

public class PlacementTests : StageTest
{
    [Fact]
    public void A_node_stands_where_the_nodes_above_it_place_it_after_any_of_them_changes()
    {
        var top = Root.AddChild("Top", new(1, 0));
        var middle = top.AddChild("Middle", new(0, 2));
        var low = middle.AddChild("Low", new(3, 0));
        var beside = middle.AddChild("Beside");
        var elsewhere = Root.AddChild("Elsewhere", new(-5, -5));
        var changes = new (string What, Action Change)[]
        {
            ("the top moved", () => top.Position = new(2, 1)),
            ("the middle turned, and the one beside it was looked at first", () =>
            {
                middle.Rotation = 90;
                _ = beside.WorldPosition;
            }),
            ("the top grew", () => top.Scale = new(2, 3)),
            ("another node moved", () => elsewhere.Position = new(4, 4)),
            ("it went to another parent", () => low.SetParent(elsewhere)),
            ("its new parent moved after a look at the old one", () =>
            {
                _ = middle.WorldMatrix;
                elsewhere.Position = new(0, 1);
            }),
            ("it moved itself", () => low.Position = new(-1, 0)),
        };
        // Reads the placement before any change, so that a value kept from this read would show as
        // stale after the first one.
        _ = low.WorldPosition;
        foreach (var (what, change) in changes)
        {
            change();
            Assert.True(Vector2.Distance(Placed(low), low.WorldPosition) < 1e-5f, $"{what}: {low.WorldPosition} for {Placed(low)}");
        }
    }

    /// <summary>Where the local matrices of a node and of all above it place it, taken together anew.</summary>
    static Vector2 Placed(Node node)
    {
        var matrix = Matrix3x2.Identity;
        // Goes from the node outwards, since Matrix3x2 applies the left factor first. At the start
        // low comes to (3, 0) + (0, 2) + (1, 0) = (4, 2).
        for (var at = node; at is not null; at = at.Parent) matrix *= at.LocalMatrix;
        return matrix.Translation;
    }
}
