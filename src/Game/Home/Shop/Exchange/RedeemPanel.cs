/*
 * Trades clovers for the offers listed in ShopSettings. Build makes one ExchangeItem per offer,
 * and its button calls Exchange, which refuses with a reason or hands over to Trade. Trade books
 * the count, takes the clovers, gives the goods and refreshes all items, since spending on one
 * offer lowers what the others allow. Balances and counts live in GameData; the panel keeps only
 * the chosen quantities, inside its items.
 */
namespace LanternLane.Home;

/// <summary>The counter at which clovers are traded for training books, dried fish and a mystery recipe.</summary>
public sealed partial class RedeemPanel : BaseUI
{
    const int BooksText = 3485, FishText = 3486, LimitText = 3525, NoDishLeftText = 3526, NotEnoughText = 3516;

    ExchangeItem[] exchangeItem = [];
    PriceTag integralText = null!, staffTrainPointText = null!;

    /// <summary>Five books, one book, the blind box of recipes, and dried fish. Only the books' counts start again each day.</summary>
    public enum ExchangeType { 技能书5本 = 1, 技能书1本, 菜品锅底盲盒, 突破道具 }

    static GameData Save => GameData.Instance;

    /// <summary>
    /// Worked out anew at each access, so a recipe just unlocked is no longer in it. Foods with
    /// limit 0 are left out of the draw.
    /// </summary>
    static List<int> noOwnFoodIds =>
        [.. GameDataHelp.Instance.GetAllFoodConfigs()
            .Where(food => food.limit != 0 && !FoodStockManager.Instance.IsUnlock(food.id)).Select(food => food.id)];

    public bool CanGetNewFood() => noOwnFoodIds.Count > 0;

    public void Exchange(ExchangeItem item)
    {
        int count = item.Quantity;
        // The order picks the message. With no trades left a book offer's quantity is 0 as well,
        // so testing the clovers first would blame them. The blind box keeps quantity 1, which is
        // why the balance is compared too.
        if (item.Remtimes < 1) Toast.Refuse(LimitText);
        else if (item.IsBlindBox && !CanGetNewFood()) Toast.Refuse(NoDishLeftText);
        else if (count < 1 || Save.GetIntegral() < count * item.Cost) Toast.Refuse(NotEnoughText);
        else Trade(item, count);
    }

    protected override Node Build()
    {
        // Made before the tree, which is built from them; until then the array is empty and
        // RefreshItems has no item to touch.
        exchangeItem = [.. ShopSettings.Current.Exchange.Select(offer => new ExchangeItem(offer))];
        return Kit.Page(650080, Hide,
            Kit.Inset(Kit.Row(
                Kit.Picture("shop-picture-exchange").Size(200, 150),
                Kit.Column(
                    Kit.Text(650088, Lettering.Small.Left),
                    Kit.Row(Kit.Price(out integralText, Lettering.Large), Kit.Price(out staffTrainPointText, Lettering.Large))
                        .Gap(50).Justify(Align.Start)).Gap(6).Grow())),
            Kit.Well(Kit.Scroll(exchangeItem.Select(item => item.Build(() => Exchange(item)))).Fill()).Pad(8).Fill());
    }

    /// <summary>
    /// A new day is listened for because an open panel would otherwise go on showing yesterday's
    /// remaining counts.
    /// </summary>
    protected override void OnAwake() =>
        this.Listen([MsgType.IntegralChange, MsgType.StaffTrainPointChange, MsgType.EverydayEvent], RefreshItems);

    protected override void OnShow(object? arg) => RefreshItems();

    void RefreshItems()
    {
        integralText.Show(ItemId.Clover, Save.GetIntegral());
        staffTrainPointText.Show(ItemId.TrainingBook, Save.GetStaffTrainPoint());
        foreach (var item in exchangeItem) item.Refresh();
    }

    void Trade(ExchangeItem item, int count)
    {
        // The count is kept under the enum's number, so renumbering ExchangeType would attach
        // saved counts to other offers. Offers without a limit are not counted.
        if (item.LimitCount > 0) Save.AddExchangeItemCount((int)item.Type, count);
        Save.AddIntegral(-count * item.Cost);
        SoundManager.Instance.PlayEffectOneShotInGame(Sfx.Purchase);
        // Three trades of an offer with Cost 20 and Num 5 take 60 clovers and give 15 pieces.
        int amount = count * item.Num;
        switch (item.Type)
        {
            case ExchangeType.菜品锅底盲盒:
                GetNewFood();
                break;
            case ExchangeType.突破道具:
                Save.AddLimitCutPoint(amount);
                Toast.ShowByLangId(FishText, PriceTag.Format(amount));
                break;
            // Both book offers land here; they differ in Num and not in what is given.
            default:
                Save.AddStaffTrainPoint(amount);
                Toast.ShowByLangId(BooksText, PriceTag.Format(amount));
                break;
        }
        RefreshItems();
    }

    /// <summary>
    /// Needs at least one locked recipe to pick from, which Exchange has made sure of through
    /// CanGetNewFood.
    /// </summary>
    static void GetNewFood()
    {
        int food = Rng.Pick(noOwnFoodIds);
        FoodStockManager.Instance.Unlock(food, true);
        UIManager.Instance.Show<RecievePanel>(param: new RecievePanel.Args([new RecieveObject(food, 0)]));
    }
}
