/*
 * Builds nodes in code for prefab addresses, tied together by the template attributes. Plates
 * share one builder that gathers their possible dishes from the food config by kind, while bowls
 * and cards are a single picture. Which dish a plate shows is decided later, by the ItemNode_Food
 * it carries.
 */
namespace LanternLane.Simulation;

/// <summary>What is put on tables, trolleys and benches.</summary>
public static class FoodTemplates
{
    public const string Pot = "Prefabs/Foods/Pot.prefab";
    public const string KitchenPot = "Prefabs/Foods/Kitchen_Pot.prefab";
    public const string Dish = "Prefabs/Foods/TableFood01.prefab";
    public const string Bowl = "Prefabs/Foods/TableBowl01.prefab";
    public const string ShelfMask = "Prefabs/Foods/ShelfFood01Mask.prefab";
    public const string Card = "Prefabs/Foods/Card.prefab";
    public const string CardBowl = "Prefabs/Foods/CardBowl.prefab";

    const string ShelfPrefix = "Prefabs/Foods/ShelfFood0";
    const float ShelfScale = 0.62f;

    /// <summary>
    /// Gives ShelfFood01 to ShelfFood04; the order matters, because each address is matched by
    /// position with ShelfKinds.
    /// </summary>
    public static readonly string[] ShelfDishes = [.. Enumerable.Range(1, 4).Select(number => $"{ShelfPrefix}{number}.prefab")];

    /// <summary>Each trolley template carries one kind of dish.</summary>
    static readonly FoodCategory[] ShelfKinds = [FoodCategory.荤菜, FoodCategory.素菜, FoodCategory.小吃, FoodCategory.海鲜];

    [Template(Pot), Template(KitchenPot)]
    static Node BuildPot()
    {
        // The pot and the node must hold the same objects: the pot draws through Picture and
        // switches Boiling, so a separate instance on the node would not respond.
        var pot = new ItemNode_Pot { Picture = new(), Boiling = TradeEffects.Boiling() };
        return new Node().With(pot).With(pot.Picture).With(pot.Boiling);
    }

    [Template(Dish)]
    static Node BuildDish() => Plate(1, FoodCategory.荤菜, FoodCategory.素菜, FoodCategory.海鲜);

    /// <summary>
    /// Zip stops at the shorter list, so a fifth address without a fifth kind would get no
    /// template. The third address, for example, yields a small plate of 小吃.
    /// </summary>
    [Templates(ShelfPrefix)]
    static IEnumerable<Template> Shelves() =>
        ShelfDishes.Zip(ShelfKinds, (address, kind) => new Template(address, () => Plate(ShelfScale, kind)));

    [Template(ShelfMask)]
    static Node BuildShelfMask() => Plate(ShelfScale, FoodCategory.素菜);

    [Template(Bowl)]
    static Node BuildBowl() => new Node().With(new SpriteView(Art.Get("table-bowl")));

    [Template(Card)]
    static Node BuildCard() => new Node().With(new SpriteView(Art.Get("table-cards-tea")));

    [Template(CardBowl)]
    static Node BuildCardBowl() => new Node().With(new SpriteView(Art.Get("table-cards")));

    static Node Plate(float scale, params FoodCategory[] kinds)
    {
        // Unlocking is not looked at here; SetFoodData filters by it each time it picks.
        var dishes = ConfigMgr.Instance.Rows<FoodConfig>()
            .Where(food => (FoodKind)food.sub_id == FoodKind.Dish && kinds.Contains((FoodCategory)food.type_id));
        var plate = new ItemNode_Food { Picture = new(), Dishes = [.. dishes] };
        // The scale goes on a child that holds just the picture, so the plate's own node is not
        // shrunk.
        return new Node().With(plate).With(new Node { Scale = new(scale) }.With(plate.Picture));
    }
}
