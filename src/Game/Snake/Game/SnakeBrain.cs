/*
 * Think runs for each AI snake just before it moves and only writes its Input, which
 * SnakeBody.Move normalises, so the length of that vector carries no meaning. The rules stand in
 * order of urgency and the first that applies returns. Between decisions the last Input stays in
 * force.
 */
namespace Coiler.Game;

/// <summary>An AI snake's choices: turn from the border, flee a head that comes close, go for the nearest food, else wander.</summary>
static class SnakeBrain
{
    const int ThinkEvery = 6;
    const float BorderCare = 120, FleeRange = 110, FoodRange = 450;

    public static void Think(SnakeMatch match, SnakeBody snake)
    {
        if (match.Frame - snake.LastThink < ThinkEvery) return;
        snake.LastThink = match.Frame;
        var head = snake.Head;
        var size = match.Rules.MapSize;
        if (head.X < BorderCare || head.Y < BorderCare || head.X > size.X - BorderCare || head.Y > size.Y - BorderCare)
        {
            snake.Input = size / 2 - head;
            return;
        }
        for (var i = 0; i < match.Snakes.Count; i++)
        {
            var other = match.Snakes[i];
            if (other != snake && Vector2.Distance(other.Head, head) < FleeRange)
            {
                // The added unit vector at right angles to the heading makes the flight swerve
                // instead of only backing off: a heading of (1, 0) adds (0, 1).
                snake.Input = head - other.Head + Perpendicular(snake.Direction);
                return;
            }
        }
        SnakeFood? nearest = null;
        var best = FoodRange;
        for (var i = 0; i < match.Foods.Count; i++)
        {
            var food = match.Foods[i];
            var d = Vector2.Distance(food.Position, head);
            if (!food.IsExit && d < best) (nearest, best) = (food, d);
        }
        if (nearest is not null)
        {
            snake.Input = nearest.Position - head;
            return;
        }
        var angle = match.Random.Range(0f, MathF.Tau);
        snake.Input = snake.Direction + new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        // A random turn exactly opposite the heading cancels it, and a zero Input would not steer
        // at all.
        if (snake.Input == Vector2.Zero) snake.Input = Vector2.UnitX;
    }

    static Vector2 Perpendicular(Vector2 v) => new(-v.Y, v.X);
}
