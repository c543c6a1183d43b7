namespace LanternLane.Management;

/// <summary>A quarter of the town. Once unlocked, it places an order at every turn of its timer.</summary>
/// <param name="mask">Null for a district that is open from the start.</param>
public sealed class District(int id, DeliveryDistrictMask? mask, Building[] buildings) : Component
{
    const int LevelShortText = 4966, ReviewsShortText = 5239;

    readonly DeliveryStrictConfig strictConfig = GameDataHelp.Instance.GetDeliveryStrictConfigById(id)!;
    readonly List<DeliveryOrder> orderList = [];
    List<DeliveryOrderConfig>? orderConfigs;
    DeliveryOrderConfig[] randomCfgs = [];
    int[] randomProbs = [];
    float lupdateTime;

    public int Id => id;
    public DeliveryDistrictMask? Mask => mask;
    public IReadOnlyList<Building> Buildings => buildings;
    public int FacilityRating => strictConfig.facilityRating;
    public int RequireLv => strictConfig.star;
    public int RequireGoodNum => strictConfig.goodNum;
    public int Cost => strictConfig.cost;
    public string Title => LocalizationManager.GetString(strictConfig.title);
    public float OrderRate => strictConfig.orderRate;
    public int[] SpecCustomerIds => strictConfig.customer;

    static DeliveryManager Manager => DeliveryManager.Instance;
    static GameData Save => GameData.Instance;

    public bool IsUnlock() => Manager.IsUnlockDistrict(id);

    /// <summary>Whether the shop's level and its good reviews are enough to unlock the district, its gold aside.</summary>
    public bool MeetsItsTerms => Manager.DeliveryCenter.Level >= RequireLv && Save.GetDeliveryGoodCount() >= RequireGoodNum;

    /// <summary>The player's request, which is checked and paid for.</summary>
    public void Unlock()
    {
        if (IsUnlock()) return;
        if (Manager.DeliveryCenter.Level < RequireLv) Toast.Refuse(LevelShortText);
        else if (Save.GetDeliveryGoodCount() < RequireGoodNum) Toast.Refuse(ReviewsShortText);
        else if (Wallet.TrySpendGold(Cost, "UnlockDistrict", GoldOffer.None))
        {
            Manager.UnlockDistrict(this);
            UpdateData();
            SoundManager.Instance.PlayEffectOneShot(Sfx.Unlock);
        }
    }

    /// <summary>The oldest order that the shop has not accepted yet.</summary>
    public DeliveryOrder? CheckOrder() => orderList.Count > 0 ? orderList[0] : null;

    public void TakeOrder(DeliveryCenter center, DeliveryOrder order)
    {
        orderList.Remove(order);
        order.AssignRestaurant(center);
    }

    /// <summary>Works out which of the district's kinds of order the delivery menu can serve.</summary>
    public void UpdateData()
    {
        if (!IsUnlock()) return;
        orderConfigs = GameDataHelp.Instance.GetDeliveryOrderConfigsByDistrictId(id);
        if (orderConfigs is null)
        {
            Log.Error($"DeliveryOrderConfigs Is Null ===> {Node.Name} __ {id}");
            return;
        }
        randomCfgs = [.. orderConfigs.Where(row => DeliveryOrder.OfferedPotTypes(row).Count > 0)];
        randomProbs = [.. randomCfgs.Select(row => row.rate)];
    }

    protected override void OnAwake()
    {
        if (mask is null) Manager.UnlockDistrict(this);
        else mask.District = this;
    }

    protected override void OnUpdate()
    {
        if (lupdateTime > Time.Now || orderConfigs is null) return;
        lupdateTime = Time.Now + OrderRate;
        if (randomCfgs.Length == 0) return;
        var row = randomCfgs[UtilTool.RandomIndex(randomProbs)];
        orderList.Add(new(this, Rng.Pick(buildings), row));
    }
}
