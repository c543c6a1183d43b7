using System.Diagnostics.CodeAnalysis;

namespace LanternLane.Management;

// A kind is a FoodKind and a type the food's type_id; a type below 1 means every type of the kind. Each list returned is new.
public sealed partial class FoodStockManager
{
    const int PotBaseTypes = 6;
    const int CondimentBar = 2080102, SnackStove = 5130102, DrinkCabinet = 2120102, DrinkMachine = 2250102, SeafoodTank = 5140102;

    /// <summary>The facilities without which a group of foods cannot be sold.</summary>
    public static int[] RequiredFacilities(int kind, int type) => ((FoodKind)kind, (FoodCategory)type) switch
    {
        (FoodKind.Condiment, _) => [CondimentBar],
        (FoodKind.Dish, FoodCategory.小吃) => [SnackStove],
        (FoodKind.Dish, FoodCategory.酒水) => [DrinkCabinet, DrinkMachine],
        (FoodKind.Dish, FoodCategory.海鲜) => [SeafoodTank],
        _ => [],
    };

    /// <summary>The groups of foods that ask for facilities, as a kind and a type.</summary>
    static readonly (FoodKind Kind, FoodCategory Type)[] GatedGroups =
        [(FoodKind.Condiment, FoodCategory.None), (FoodKind.Dish, FoodCategory.小吃), (FoodKind.Dish, FoodCategory.酒水), (FoodKind.Dish, FoodCategory.海鲜)];

    /// <summary>The groups of foods that the facility just bought puts on sale: it is the first piece to stand in a slot they ask
    /// for, and the last of their slots to fill.</summary>
    public static IEnumerable<(FoodKind Kind, FoodCategory Type)> GroupsOpenedBy(int facilityId) =>
        GatedGroups.Where(group => RequiredFacilities((int)group.Kind, (int)group.Type) is var needs
            && needs.Any(need => Serving(need).Where(piece => piece.IsOwn).Select(piece => piece.ID).SequenceEqual([facilityId]))
            && needs.All(Stands));

    static bool Stands(int facilityId) => Serving(facilityId).Any(piece => piece.IsOwn);

    /// <summary>What serves the foods that ask for a facility: the piece itself, or any other of its slot that is bought or won,
    /// whatever its look, as the lantern stove or a collection's stove. The piece that a room comes with, as the shabby stove of the
    /// first kitchen, does not.</summary>
    static IEnumerable<FacilityManager.RuntimeFacilityData> Serving(int facilityId) =>
        GameDataHelp.Instance.GetFacilityConfigById(facilityId) is { } row
            ? FacilityManager.Instance.PiecesOf(row.Region, row.Category, row.tag)
                .Where(piece => piece.ID == facilityId || piece.Config.Way != FacilityManager.GetWay.Region)
            : [];

    public bool IsUnlockFoodType(int kind, int type) => IsUnlockFoodType(kind, type, out _);

    /// <param name="lockFacilityIds">The required facilities of which nothing stands yet; null when there are none.</param>
    public bool IsUnlockFoodType(int kind, int type, [NotNullWhen(false)] out int[]? lockFacilityIds)
    {
        int[] missing = [.. RequiredFacilities(kind, type).Where(id => !Stands(id))];
        lockFacilityIds = missing.Length > 0 ? missing : null;
        return lockFacilityIds == null;
    }

    public RuntimeFoodData? GetFoodData(int id) => foods.TryGetValue(id, out var food) ? food : null;

    public bool IsUnlock(int id) => GetFoodData(id) is { IsUnlock: true };

    public List<RuntimeFoodData> GetFoodDatas(int kind, int type) => [.. Group(kind, type)];

    public List<RuntimeFoodData> GetUnlockFoodDatas(int kind, int type) => [.. Owned(kind, type)];

    public List<RuntimeFoodData> GetLimitCutFoodDatas(int kind, int type) => [.. Owned(kind, type).Where(food => food.IsLimitCut)];

    public List<RuntimeFoodData> GetDeliveryFoodDatas(int kind, int type) => [.. Owned(kind, type).Where(food => food.IsDelivery)];

    /// <summary>The foods on sale that show at least this many stars, or are limit-cut.</summary>
    public List<RuntimeFoodData> GetUnlockFoodDatasByStarLevel(int kind, int type, int starLevel) =>
        IsUnlockFoodType(kind, type) ? [.. Owned(kind, type).Where(food => food.IsLimitCut || food.Proficiency + 1 >= starLevel)] : [];

    public int GetFoodUnlockCount() => GetFoodUnlockCount(foods.Values);

    public int GetFoodUnlockCount(IEnumerable<RuntimeFoodData> list) => list.Count(food => food.IsUnlock);

    public List<RuntimeFoodData> GetAllFoodData() => [.. foods.Values];

    public List<int> GetAllFoodId() => [.. foods.Keys];

    public List<int> GetLockFoodId() => [.. foods.Keys.Where(id => !IsUnlock(id))];

    public List<int> GetUnlockFoodId() => [.. foods.Keys.Where(IsUnlock)];

    public List<GetEverythingItem.ItemData> GetLockFoodData() =>
        [.. GetLockFoodId()
            .Select(Row).Select(row => new GetEverythingItem.ItemData(row.icon, LocalizationManager.GetString(row.name), 1))];

    /// <summary>Whether any food, owned or not, can still rise a level.</summary>
    public bool AllFoodsCanUpLv() => foods.Values.Any(food => food.CanUpLv);

    /// <summary>Whether any food, owned or not, is not yet limit-cut.</summary>
    public bool AllFoodsCanLimit() => foods.Values.Any(food => !food.IsLimitCut);

    /// <summary>Owned foods come first, in the filter's order. Foods that compare equal keep their places.</summary>
    public void SortFoodDatas(List<RuntimeFoodData> list, FoodFilterType filterType)
    {
        var direction = (int)filterType % 2 == 1 ? -1 : 1;
        var sorted = list.OrderBy(food => !food.IsUnlock)
            .ThenBy(food => food.IsUnlock ? direction * SortKey(food, filterType) : 0).ToArray();
        list.Clear();
        list.AddRange(sorted);
    }

    static int SortKey(RuntimeFoodData food, FoodFilterType filterType) => filterType switch
    {
        FoodFilterType.DefaultDescending or FoodFilterType.DefaultAscending => food.ID,
        FoodFilterType.StarDescending or FoodFilterType.StarAscending => food.Proficiency,
        FoodFilterType.SalesDescending or FoodFilterType.SalesAscending => food.SalesVolume,
        FoodFilterType.PriceDescending or FoodFilterType.PriceAscending => food.Config.sale[food.Proficiency],
        FoodFilterType.LimitCutDescending or FoodFilterType.LimitCutAscending => food.IsLimitCut ? 1 : 0,
        FoodFilterType.ProfitDescending or FoodFilterType.ProfitAscending => food.Config.sale[food.Proficiency] - food.Config.buy,
        _ => 0,
    };

    IEnumerable<RuntimeFoodData> Group(int kind, int type) =>
        type >= 1 ? foodGroup[(kind, type)] : Enumerable.Range(1, PotBaseTypes).SelectMany(each => foodGroup[(kind, each)]);

    IEnumerable<RuntimeFoodData> Owned(int kind, int type) => Group(kind, type).Where(food => food.IsUnlock);
}
