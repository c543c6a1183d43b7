namespace LanternLane.Simulation;

/// <summary>
/// Where a waiter who comes to the kitchen's pass for dishes or a pot stands at it: at the marker for what he fetches, or, where
/// another who fetches at the pass stands there or is on his way there, at the next place along its front, a figure apart, the
/// place nearer the kitchen's door first, and only where every place along it is taken, a step back behind one, in turn. All the
/// waiters who came for dishes at once stood at its one marker, figure over figure, and met face over face coming and going.
/// He picks up where he stands, as he did at the marker: only where he stands moves. A place where another worker stands, or is
/// bound to stop, within a place of it is taken too, as the prep hand at work before the pass's left end and the dishwasher at the
/// sink: a waiter sent to the place beside the prep hand stood with his face behind the prep hand's head, and one sent a step back
/// stood behind the dishwasher. So is a place where his figure would stand before or behind an offer's board, whose reward and
/// count his figure would hide, or which would be drawn over his face.
/// </summary>
public static class PassPlaces
{
    /// <summary>How far apart two places along the pass lie, in world units: a figure's width and a little, so that two waiters
    /// side by side stand body clear of body, a tray or a pot held out and all.</summary>
    public const float Apart = 1.2f;

    /// <summary>How far behind the places along the pass the places to wait at lie, in world units: the head and cap of the one in
    /// front come below the face of the one behind.</summary>
    public const float Back = 1.6f;

    /// <summary>How far past the pass's first and last place on it a waiter may stand, in world units: within reach of them.</summary>
    const float Reach = 0.5f;

    /// <summary>The places tried, in places along the pass from the marker: the marker, then one towards the door, one away.</summary>
    static readonly int[] Along = [0, 1, -1, 2, -2, 3, -3];

    /// <summary>The place at the pass for one who fetches at this marker, or null where the marker is free or none of the pass's:
    /// he walks to it as to any job's marker.</summary>
    public static Vector2? For(Destination marker, Staff waiter)
    {
        if (KitchenManager.Existing?.CookingBench is not { Node.ActiveInTree: true } bench || !IsThePass(bench, marker)) return null;
        var at = marker.Node.WorldPosition;
        var (left, right) = Span(bench);
        float towardsTheDoor = DoorSide(at);
        boards.Clear();
        LanternLane.Ads.ADItem.AddBoards(boards);
        foreach (float back in (ReadOnlySpan<float>)[0, Back])
            foreach (int along in Along)
            {
                var place = at + new Vector2(along * Apart * towardsTheDoor, -back);
                if (place.X < left - Reach || place.X > right + Reach) continue;
                if (Navigation.GraphAt(place) is not { } floor || !floor.IsWalkable(place)) continue;
                if (!Taken(bench, place, waiter) && !StoodOn(place, waiter) && !ByABoard(place)) return along == 0 && back == 0 ? null : place;
            }
        return at;
    }

    /// <summary>The boards of the offers' stands, in world units, while a place is sought.</summary>
    static readonly List<Rect> boards = [];

    static bool ByABoard(Vector2 place)
    {
        var figure = ClearStand.Figure(place);
        foreach (var board in boards)
            if (board.Overlaps(figure)) return true;
        return false;
    }

    /// <summary>Whether another worker, not one who fetches at the pass, stands within a place of this one, or is bound to stop
    /// there: at his post at work or idle, or walking back to it. One bound through a door is on his way out.</summary>
    static bool StoodOn(Vector2 place, Staff waiter)
    {
        if (RoleManager.Existing is not { } manager) return false;
        var roles = manager.Roles;
        for (int i = 0; i < roles.Count; i++)
        {
            if (roles[i] is not Staff { IsShown: true } other || other == waiter || !other.Node.ActiveInTree) continue;
            if (other.CurrentState is StaffState.StaffStateGetFood or StaffState.StaffStateGetPot) continue;
            var at = other.Node.WorldPosition;
            if (other is { ReachedEndOfPath: false, AiPath.IsStopped: false })
            {
                if (other.DestinationNode is not { Destination: not Portal } bound) continue;
                at = bound.Position;
            }
            var apart = at - place;
            if (MathF.Abs(apart.X) < Apart - 0.01f && MathF.Abs(apart.Y) < Back - 0.01f) return true;
        }
        return false;
    }

    static bool IsThePass(CookingBench bench, Destination marker) => marker == bench.TakeFoodPoint || marker == bench.TakePotPoint;

    /// <summary>The first and last of the pass's places for pots and dishes, across the room.</summary>
    static (float Left, float Right) Span(CookingBench bench)
    {
        float left = float.PositiveInfinity, right = float.NegativeInfinity;
        foreach (var slot in bench.PotNodes) (left, right) = (MathF.Min(left, slot.HudFollow.WorldPosition.X), MathF.Max(right, slot.HudFollow.WorldPosition.X));
        foreach (var slot in bench.FoodNodes) (left, right) = (MathF.Min(left, slot.HudFollow.WorldPosition.X), MathF.Max(right, slot.HudFollow.WorldPosition.X));
        return left <= right ? (left, right) : (bench.Node.WorldPosition.X, bench.Node.WorldPosition.X);
    }

    /// <summary>Which way across the room the kitchen's door lies from this point: +1 to the right, -1 to the left.</summary>
    static float DoorSide(Vector2 at) =>
        Restaurant.Current is { } restaurant && restaurant.Configuration.GetRegion(at) == RestaurantRegion.厨房
            && HouseLayout.Current.Lounges.FirstOrDefault(lounge => lounge.Area == (int)RestaurantRegion.厨房) is { } kitchen
            ? MathF.Sign(kitchen.Birth.Position.X - at.X) is var side and not 0 ? side : 1
            : 1;

    /// <summary>Whether another who fetches at the pass stands within a place of this one, or is on his way to such a place.</summary>
    static bool Taken(CookingBench bench, Vector2 place, Staff waiter)
    {
        if (RoleManager.Existing is not { } manager) return false;
        var roles = manager.Roles;
        for (int i = 0; i < roles.Count; i++)
        {
            if (roles[i] is not Staff other || other == waiter || !other.Node.ActiveInTree) continue;
            if (other.CurrentState is not (StaffState.StaffStateGetFood or StaffState.StaffStateGetPot)) continue;
            if (other.DestinationNode is not { Destination: { } marker } bound || !IsThePass(bench, marker)) continue;
            var apart = bound.Position - place;
            if (MathF.Abs(apart.X) < Apart - 0.01f && MathF.Abs(apart.Y) < Back - 0.01f) return true;
        }
        return false;
    }
}
