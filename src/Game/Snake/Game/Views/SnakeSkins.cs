namespace Coiler.Game;

/// <summary>The drawings of each snake's head, key nodes and tail, and of each food.</summary>
public sealed record SnakeSkins(Sprite Head, Sprite Node, Sprite Tail)
{
    static readonly string[] Classes = ["skin-jade", "skin-chilli", "skin-gold", "skin-plum", "skin-sky", "skin-ink"];
    static readonly Dictionary<int, SnakeSkins> Cache = [];

    public static SnakeSkins Of(SnakeBody snake)
    {
        if (Cache.TryGetValue(snake.Skin, out var skin)) return skin;
        var look = Classes[snake.Skin % Classes.Length];
        return Cache[snake.Skin] = new SnakeSkins(Art.Get("snake-head", look), Art.Get("snake-node", look), Art.Get("snake-tail", look));
    }

    /// <summary>Food 0 is the exit; the others name their drawing in their row.</summary>
    public static string FoodArt(int foodId) =>
        foodId == 0 ? "snake-exit"
        : ConfigMgr.Instance.GetConfig<SnakeFoodConfig>(foodId) is { foodRespath.Length: > 0 } row ? "snake-food-" + row.foodRespath
        : "snake-food-bun";
}
