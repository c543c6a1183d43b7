/*
 * Sells one row of the score shop and keeps the chosen number of units. Buttons and slider go
 * through Choose, which clamps the number and redraws slider, amount and price. Redeeming rebuilds
 * the list of ids still to be had, checks the score, hands out one id picked at random and then
 * takes the price. RefreshUI must follow each change of score or ownership, because the limits are
 * computed from the save.
 */
namespace LanternLane.MiniGames;

/// <summary>
/// One cell of the slot-score shop: training or limit-cut points by the amount, or one skin, dish or staff member that the player lacks,
/// drawn from the row's list. Goods that are one of a kind are always redeemed one at a time.
/// </summary>
public sealed partial class FruitSlotsRedeemCell(FruitMachineConfig config) : Component
{
    /// <summary>
    /// The numbers come from the config's itemType and also index the kinds table of the layout, so
    /// a new kind needs the same place in both. The last two kinds are handled alike.
    /// </summary>
    public enum FruitSlotsRedeemType { None, 技能书, 小鱼干, 员工皮肤, 菜品, 员工, 员工1 }

    const int NothingLeftText = 3828, ShortText = 3516, UnitsText = 122, OwnedText = 180;

    /// <summary>
    /// Holds only what the last CheckValidItemId found; refill it before reading.
    /// </summary>
    readonly List<int> valid_Ids = [];
    int units = 1;

    public FruitMachineConfig Config => config;
    public FruitSlotsRedeemType redeemType => (FruitSlotsRedeemType)config.itemType;
    public int reward => config.itemNum;
    public int cost => config.RedeemNum;
    public int Units => units;

    /// <summary>Points are sold by the amount; everything else is one of a kind.</summary>
    public bool ByAmount => redeemType is FruitSlotsRedeemType.技能书 or FruitSlotsRedeemType.小鱼干;

    /// <summary>
    /// Reading this refills valid_Ids. It tells whether anything is left to hand out, not whether
    /// the score suffices.
    /// </summary>
    public bool CanRedeem
    {
        get
        {
            CheckValidItemId();
            return valid_Ids.Count > 0;
        }
    }

    public int RemainingStock => int.MaxValue;

    static GameData Save => GameData.Instance;
    /// <summary>
    /// The most units the score can buy, but at least 1: a score of 250 at a cost of 100 gives 2,
    /// and a score of 50 still gives 1. A cost of zero is divided as 1.
    /// </summary>
    int Most => ByAmount ? Math.Max(1, Save.GetFruitSlotsScore() / Math.Max(1, cost)) : 1;

    public void CheckValidItemId()
    {
        valid_Ids.Clear();
        foreach (int id in config.itemID)
        {
            // Points never run out. A skin or dish whose data is missing counts as not available,
            // like one already owned.
            bool valid = redeemType switch
            {
                FruitSlotsRedeemType.技能书 or FruitSlotsRedeemType.小鱼干 => true,
                FruitSlotsRedeemType.员工皮肤 => GameDataHelp.Instance.GetSkinConfigById(id) is { } skin && !Save.IsUnlockRoleSkinId(skin.role_ID, id),
                FruitSlotsRedeemType.菜品 => FoodStockManager.Instance.GetFoodData(id) is { IsUnlock: false },
                FruitSlotsRedeemType.员工 or FruitSlotsRedeemType.员工1 => !StaffManager.Instance.GetStaff_IsOwn(id),
                _ => false,
            };
            if (valid) valid_Ids.Add(id);
        }
    }

    public void OnReward() => OnRewardWithCount(1);

    public void OnRewardWithSlider() => OnRewardWithCount(units);

    public void OnJiaJian(bool isAdd) => Choose(units + (isAdd ? 1 : -1));

    public void OnRewardWithCount(int count)
    {
        if (!ByAmount) count = 1;
        // Ownership may have changed since the last redraw, so the list is rebuilt before anything
        // is paid.
        CheckValidItemId();
        if (valid_Ids.Count == 0)
        {
            Toast.Refuse(NothingLeftText);
            return;
        }
        if (Save.GetFruitSlotsScore() < count * cost)
        {
            Toast.Refuse(ShortText);
            return;
        }
        if (redeemType == FruitSlotsRedeemType.None)
        {
            Log.Error("GameRedeemCell OnReward RedeemType Is Null === Cell: " + Node.Name);
            return;
        }
        int id = valid_Ids[Rng.Range(0, valid_Ids.Count)];
        // For points, 3 units of a row with itemNum 5 pay 15.
        int amount = ByAmount ? count * reward : 1;
        // HandOut runs before the panel opens and before the score is reduced, so an exception in
        // it leaves the score untouched.
        GetEverythingPanel.ShowPanel(HandOut(id, amount));
        Save.AddFruitSlotsScore(-count * cost);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Purchase);
    }

    /// <summary>
    /// Writes the goods into the save and returns their picture, name and amount for the reward
    /// panel. The id must come from valid_Ids.
    /// </summary>
    GetEverythingItem.ItemData HandOut(int id, int amount)
    {
        var data = GameDataHelp.Instance;
        switch (redeemType)
        {
            case FruitSlotsRedeemType.技能书 or FruitSlotsRedeemType.小鱼干:
                if (redeemType == FruitSlotsRedeemType.技能书) Save.AddStaffTrainPoint(amount);
                else Save.AddLimitCutPoint(amount);
                // Here the id supplies only the icon and name; the kind alone decides which points
                // were added.
                var item = data.GetFusionItemConfigById(id)!;
                return new(item.res, LocalizationManager.GetString(item.name), amount, id);
            case FruitSlotsRedeemType.员工皮肤:
                var skin = data.GetSkinConfigById(id)!;
                Save.SetRoleSkinIdUnlock(skin, true);
                return new(skin.clothesIcon, LocalizationManager.GetString(skin.name), amount);
            case FruitSlotsRedeemType.菜品:
                var food = data.GetFoodConfigById(id)!;
                FoodStockManager.Instance.Unlock(id, true);
                return new(MooncakeIcon.Of(food), LocalizationManager.GetString(food.name), amount);
            default:
                StaffManager.Instance.EmployStaff(id);
                // A staff member's picture is found in steps: staff row, person row, then the icon
                // of that person's first skin.
                var person = data.GetPersonConfigById(data.GetStaffConfigById(id)!.res_id)!;
                return new(data.GetSkinConfigById(person.skin[0])!.icon, LocalizationManager.GetString(person.name), amount);
        }
    }

    public void RefreshUI()
    {
        if (redeemType == FruitSlotsRedeemType.小鱼干) stockText!.Text = string.Format("（{0}{1}）", LocalizationManager.GetString(OwnedText), PriceTag.Format(Save.GetLimitCutPoint()));
        if (redeemType == FruitSlotsRedeemType.技能书) stockText!.Text = string.Format("（{0}{1}）", LocalizationManager.GetString(OwnedText), PriceTag.Format(Save.GetStaffTrainPoint()));
        bool left = CanRedeem;
        // The price of a single unit is enough to enable the button, since Choose below lowers the
        // units to what can be paid.
        rewardBtn.Interactable = left && Save.GetFruitSlotsScore() >= cost;
        soldOutTrans.Active = !left;
        rewardBtn.Node.Active = !soldOutTrans.Active;
        // Clamps the old choice to the new score: at a cost of 100, 5 units fall to 2 once the
        // score is 200.
        Choose(units);
    }

    void Choose(int count)
    {
        units = Math.Clamp(count, 1, Most);
        // The inverse of the slider's callback: 3 units of 5 put the handle at 0.5. When Most is 1
        // the handle goes to the end, which avoids dividing by zero.
        slider?.SetSilently(Most > 1 ? (units - 1f) / (Most - 1) : 1);
        rewardText?.Text = LocalizationManager.GetString(UnitsText, units);
        costText.ShowCost(ItemId.FruitSlotsScore, cost * units);
    }
}
