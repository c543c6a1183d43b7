namespace LanternLane.MiniGames;

/// <summary>The capsule machine: egg coins buy one draw or five; the bowl shakes its capsules for a while, the prizes come from the
/// machine's gift pool, go into the draw history, and are handed out on the result panel. From the paid tap until the result panel
/// opens, neither draw button nor the close button answers, so a second draw cannot start over the first.</summary>
public sealed partial class DropEggMachinePanel : BaseUI
{
    public const string DrawSound = "Audio/CourtyardGacha_lottery.mp3";
    const float ShakeEvery = 0.1f;

    public static DropEggMachineConfig Config => ConfigMgr.Instance.GetConfig<DropEggMachineConfig>(1)!;

    readonly Dictionary<string, int> giftLevelDic = [];
    DropEggHudItem? hud;
    int pick1Cost, pick5Cost, MaxPickHistoryCount, coinItemID, timer;
    float drawCostTime, opreateTime;

    public bool isDrawing { get; private set; }
    public IReadOnlyList<GachaPhysics> Eggs => eggs;

    static BagManager Bag => BagManager.Instance;

    protected override void OnCreate(object? arg)
    {
        var config = Config;
        (pick1Cost, pick5Cost, MaxPickHistoryCount, coinItemID, drawCostTime) =
            (config.oncePickCost, config.FivePickCost, config.MaxHistoryCount, config.EggcoinItemID, config.EggDrawCostTime);
        EggMachineInfoPanel.Active = false;
        foreach (var row in ConfigMgr.Instance.Rows<DropEggMachineGiftConfig>()) giftLevelDic.TryAdd(Key(row.itemID, row.itemCount), row.belongLevel);
    }

    protected override void OnAwake() => this.Listen(MsgType.CapsuleToysCoinChange, RefreshUI);

    static string Key(int item, int count) => $"{item}_{count}";

    protected override void OnShow(object? arg)
    {
        Physics.Mode = PhysicsMode.Automatic;
        hud = arg as DropEggHudItem;
        RefreshUI();
        GiftPoolManager.Instance.InitConfigsByID(Config.GiftPoolID, false);
        Msg.NewGuideComplete.Send((12, null));
    }

    protected override void OnHide()
    {
        Physics.Mode = PhysicsMode.Stopped;
        RefreshUI();
    }

    public void RefreshUI()
    {
        int coins = Bag.GetItemNum(coinItemID);
        eggCoinNum.Text = PriceTag.Format(coins);
        draw1Costtxt.ShowCost(coinItemID, pick1Cost);
        draw5Costtxt.ShowCost(coinItemID, pick5Cost);
        if (coins < pick1Cost) ClearHud();
    }

    void ClearHud()
    {
        if (hud is null) return;
        hud.OClose();
        HudManager.Existing?.Remove(hud);
        hud = null;
    }

    /// <summary>At start, hands out the prizes of a draw whose result panel never confirmed them: the game was closed first.</summary>
    public static void HandOutPending()
    {
        if (GameData.Instance.GetDropEggPending() is not { Count: > 0 } pending) return;
        Bag.AddItems([.. pending], "eggMachine", notShowGetInfo: true);
        GameData.Instance.ClearDropEggPending();
    }

    public void ShowCoinLackToast() =>
        Toast.Refuse(DropEggText.CoinLack, LocalizationManager.GetString(GameDataHelp.Instance.GetFusionItemConfigById(coinItemID)!.name));

    public void Onclick1TimeBtn() => Draw(1, pick1Cost);

    public void Onclick5TimeBtn() => Draw(5, pick5Cost);

    public void OnClose()
    {
        if (!isDrawing) Hide();
    }

    public void OnInfo()
    {
        if (!isDrawing) EggMachineInfoPanel.Active = true;
    }

    void Draw(int n, int cost)
    {
        if (isDrawing) return;
        if (Bag.GetItemNum(coinItemID) < cost) ShowCoinLackToast();
        else
        {
            Bag.RemoveItem(coinItemID, cost, n == 1 ? "eggMachine1" : "eggMachine5");
            // Drawn in the same frame as the payment and kept with it, so that no save holds the one without the other.
            var prizes = DrawPrizes(n, cost);
            SoundManager.Instance.PlayEffectOneShot(DrawSound);
            isDrawing = true;
            opreateTime = ShakeEvery;
            SetButtons(false);
            timer = Timer.Instance.AddTimer(drawCostTime, () => ShowPrizes(n, prizes));
        }
        RefreshUI();
    }

    void SetButtons(bool on) => draw1timeBtn.Interactable = draw5timeBtn.Interactable = btn_close.Interactable = on;

    protected override void OnUpdate()
    {
        if (!isDrawing) return;
        opreateTime -= Time.Delta;
        if (opreateTime > 0) return;
        foreach (var egg in eggs) egg.ApplyRandomForce();
        opreateTime = ShakeEvery;
    }

    /// <summary>Draws the prizes, writes them into the history and keeps them as pending until the result panel hands them out.</summary>
    int[] DrawPrizes(int n, int cost)
    {
        var prizes = GiftPoolManager.Instance.GetMultipleDrawsOnlyShowIntArr(n);
        GameData.Instance.SetDropEggPending(prizes);
        var items = new List<int>(n);
        var counts = new List<int>(n);
        for (int i = 0; i + 1 < prizes.Length; i += 2)
        {
            GameData.Instance.AddDropEggHistoryInfo(prizes[i], prizes[i + 1], MaxPickHistoryCount);
            items.Add(prizes[i]);
            counts.Add(prizes[i + 1]);
        }
        Analytics.CommonMiniGameReport("HappyCoinsGachaUsed", new() { ["item"] = items, ["num"] = counts, ["consume"] = cost });
        return prizes;
    }

    /// <summary>Opens the result panel once the bowl has shaken; the buttons answer again only then.</summary>
    void ShowPrizes(int n, int[] prizes)
    {
        Timer.Instance.RemoveTimer(timer);
        timer = 0;
        var tiers = new List<int>(n);
        if (n == 1) tiers.Add(prizes.Length >= 2 ? giftLevelDic.GetValueOrDefault(Key(prizes[0], prizes[1])) : 0);
        else
            for (int i = 0; i + 1 < prizes.Length; i += 2)
                if (giftLevelDic.TryGetValue(Key(prizes[i], prizes[i + 1]), out int tier)) tiers.Add(tier);
        isDrawing = false;
        SetButtons(true);
        UIManager.Instance.Show<DropEggMachineEndPanel>(param: new DropEggMachineEndPanel.Args(prizes, [.. tiers]));
    }
}
