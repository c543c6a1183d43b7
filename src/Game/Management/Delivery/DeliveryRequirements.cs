namespace LanternLane.Management;

/// <summary>What opening the delivery service takes. Its panel and its red dots both go by this.</summary>
public sealed record DeliveryRequirements(int StarLevel, int PotBases, int Dishes, int Condiments, int Riders, int Gold)
{
    const int StarsShortText = 3512, MenuShortText = 4941, RidersShortText = 4947;

    public static DeliveryRequirements Current => Settings.Read<DeliveryRequirements>("delivery-opening");

    /// <summary>The riders hired, from the save until the service has loaded them: the street's house is built, and its shop's
    /// plate read, before that.</summary>
    public static int HiredRiders => DeliveryManager.Existing is { IsInitialized: true } manager
        ? manager.OwnMenData.Count
        : GameData.Instance.GetDeliveryMen().Select(record => record.id).Distinct()
            .Count(id => GameDataHelp.Instance.GetAllDeliveryGuyConfig().Any(row => row.id == id));

    // The gold is tested first because it is the cheap test that nearly always fails.
    public bool AreMet => Wallet.HasGold(Gold) && Refusal is null;

    /// <summary>The text that names the first requirement not met, the gold apart.</summary>
    public int? Refusal =>
        GameData.Instance.GetStarLevel() < StarLevel ? StarsShortText
        : !MenuIsMet ? MenuShortText
        : !RidersAreMet ? RidersShortText
        : null;

    /// <summary>Every kind of food has as many on the delivery menu as opening asks.</summary>
    public bool MenuIsMet => Enum.GetValues<FoodKind>().All(kind => Offered(kind) >= Needed(kind));

    public bool RidersAreMet => HiredRiders >= Riders;

    public static int Offered(FoodKind kind) => FoodStockManager.Instance.GetDeliveryFoodDatas((int)kind, 0).Count;

    /// <summary>The foods of every kind on the delivery menu, which its task counts.</summary>
    public static int OfferedInAll => Enum.GetValues<FoodKind>().Sum(Offered);

    public int Needed(FoodKind kind) => kind switch
    {
        FoodKind.PotBase => PotBases,
        FoodKind.Dish => Dishes,
        _ => Condiments,
    };
}
