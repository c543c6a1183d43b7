/*
 * Builds the food exchange window and runs its two ways of drawing. Build copies the food rows
 * into a list and wires the buttons; SetState then shows the window, selects the food pool in the
 * shared GiftPoolManager and redraws. Each button checks its own counter first, then whether an ad
 * is available or the diamonds suffice. Only after that does it draw, count the use and redraw.
 * Counter ids and the price come from the festival's global config on each call.
 */
namespace LanternLane.Events;

/// <summary>The melon festival's food exchange, a window inside its home: the foods of its list, each ticked once drawn, and a draw of
/// one of them from the festival's food pool for a rewarded ad or for diamonds, each with its own daily counter.</summary>
public sealed class CutMelonFoodExPanel : Component
{
    public const int FoodPool = 14, LeftText = 7441, LimitText = 8118, NoAdText = 3504, NoDiamondsText = 3508;
    public const string adPos = "CutMelonBackFoodAD", DiamondReason = "DiamGetCutMelonBackFood";
    public const string AdEvent = "MelonActivity_ReturnFoods_ad", DiamondEvent = "MelonActivity_ReturnFoods_diamond";
    const int TitleText = 789240, InfoText = 789241, AdDrawText = 789242, DiamondDrawText = 789243;

    /// <summary>The food list's entry: the food's item, how many, and whether it can be drawn only once.</summary>
    public readonly record struct CutMelonFoodPoolConfig(int ItemID, int ItemCount, bool IsLimitProb)
    {
        public CommonItemByItemID.Entry Entry => new(ItemID, ItemCount, IsLimitProb);
    }

    /// <summary>
    /// Filled once by Build and used only for display. Draws go through GiftPoolManager with
    /// FoodPool, so a change to this list alters the cells but not what can be drawn.
    /// </summary>
    readonly List<CutMelonFoodPoolConfig> pool = [];
    Node cells = null!;
    Label adLeft = null!, diamondLeft = null!;
    PriceTag diamondPrice = null!;

    /// <summary>The coin shop beside it, redrawn with it.</summary>
    public UIMiniGameRedeemPanel? Partner;

    public IReadOnlyList<CutMelonFoodPoolConfig> Pool => pool;

    public bool IsOpen => Node.Active;

    static GameData Save => GameData.Instance;

    static CutWatermelonGlobalConfig Global => CutMallonFesManager.Global;

    public static Node Build(out CutMelonFoodExPanel panel)
    {
        panel = new CutMelonFoodExPanel();
        // A lambda cannot capture an out parameter, so the button callbacks hold this local
        // instead.
        var self = panel;
        foreach (var row in ConfigMgr.Instance.Rows<CutMelonFoodPool>())
            self.pool.Add(new(row.foodItemID, row.foodItemCount, row.isLimtedItem == 1));
        return Kit.Overlay(Kit.Window(TitleText, () => self.SetState(false),
                Kit.Stack(Kit.Sunburst(300), Kit.Picture("melon-food-card").Size(260, 205).On(Anchor.Center)).Height(220),
                Kit.Text(InfoText, Lettering.Note),
                Kit.Inset(Kit.Grid(4).Gap(14).As(out self.cells).Named("Foods")),
                Kit.Row(
                    Kit.Column(Kit.AdButton(AdDrawText, self.ADGetReward).Named("Ad"), Kit.Text(out self.adLeft, Lettering.Note.OneLine))
                        .Cross(Align.Center).Gap(6),
                    Kit.Column(Kit.PriceButton(out self.diamondPrice, self.DiamGetTick, DiamondDrawText, Tone.Gold).Named("Diamonds"),
                        Kit.Text(out self.diamondLeft, Lettering.Note.OneLine)).Cross(Align.Center).Gap(6)).Gap(30).Justify(Align.Center))
            .Width(940).Named("FoodExchange")).With(panel);
    }

    /// <summary>Opening selects the food pool for its draws, unique foods once each, and redraws.</summary>
    public void SetState(bool isOpen)
    {
        Node.Active = isOpen;
        // Closing only hides the window; the selected pool and the cells stay as they were.
        if (!isOpen) return;
        GiftPoolManager.Instance.InitConfigsByID(FoodPool, true);
        RefreshUI();
    }

    public void RefreshUI()
    {
        // Show takes the shop's change callback, so the one it already holds is passed back in. A
        // closed shop is left alone, as Show would open it.
        if (Partner is { IsOpen: true } shop) shop.Show(shop.RefreshEvent);
        // Cells are rebuilt only when their number differs from the list: with 8 foods and an
        // empty grid, the first redraw makes 8 and later ones just update them. The loop below
        // pairs cell and food by index, so the counts must match.
        if (cells.Children.Count != pool.Count)
        {
            cells.DestroyChildren();
            foreach (var _ in pool) cells.AddChild(CommonItemByItemID.Build());
        }
        for (int i = 0; i < pool.Count; i++) cells.Children[i].Get<CommonItemByItemID>()!.UpdateData(pool[i].Entry);
        adLeft.Text = LocalizationManager.GetString(LeftText, Save.GetRemainCount(Global.ADGetBackFoodCountID));
        diamondLeft.Text = LocalizationManager.GetString(LeftText, Save.GetRemainCount(Global.DiamGetBackFoodCountID));
        diamondPrice.ShowCost(ItemId.Diamond, Global.DiamGetBackFoodCost);
    }

    public void ADGetReward()
    {
        int counter = Global.ADGetBackFoodCountID;
        if (Save.GetRemainCount(counter) < 1)
        {
            Toast.Refuse(LimitText);
            return;
        }
        if (!AD.Instance.CanVideoAd(adPos))
        {
            Toast.Refuse(NoAdText);
            return;
        }
        // The draw and the count wait for the ad's result, so an ad that ends without a reward
        // uses up nothing. The callback redraws for itself because the ad may end after this
        // method has returned.
        AD.Instance.ShowVideo(adPos, rewarded =>
        {
            if (!rewarded) return;
            DrawFood();
            Save.CheckCount(counter, 1, false);
            Analytics.CommonMiniGameReport(AdEvent);
            RefreshUI();
        });
        RefreshUI();
    }

    public void DiamGetTick()
    {
        // Both values are read once, so the amount checked is the amount charged.
        int counter = Global.DiamGetBackFoodCountID, cost = Global.DiamGetBackFoodCost;
        // The counter is tested before the diamonds, so a player short of both sees only the limit
        // message. The price itself is enough: at a cost of 20, 19 diamonds are refused and 20
        // accepted.
        if (Save.GetRemainCount(counter) < 1) Toast.Refuse(LimitText);
        else if (Save.GetDiamond() < cost) Toast.Refuse(NoDiamondsText);
        else
        {
            DrawFood();
            Analytics.CommonMiniGameReport(DiamondEvent);
            BagManager.Instance.RemoveItem(ItemId.Diamond, cost, DiamondReason);
            Save.CheckCount(counter, 1, false);
        }
        RefreshUI();
    }

    static void DrawFood()
    {
        // The manager keeps one selected pool, and the amusement park's ride window selects its
        // own there, so the food pool is chosen again right before drawing.
        GiftPoolManager.Instance.InitConfigsByID(FoodPool, true);
        GiftPoolManager.Instance.GetMultipleDraws(1, true);
    }
}
