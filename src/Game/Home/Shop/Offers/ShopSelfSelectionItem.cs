namespace LanternLane.Home;

/// <summary>The "Choose" button of a pack whose first item is a choose-one gift. It shows until the gifts are opened.</summary>
public sealed class ShopSelfSelectionItem(PurchaseConfig cfg) : Component
{
    Node btn = null!;

    static GameData Save => GameData.Instance;

    public static Node Build(int product)
    {
        var item = new ShopSelfSelectionItem(GameDataHelp.Instance.GetPurchaseConfigById(product)!);
        return Kit.Row(Kit.SmallButton(650054, item.OnBtnClick, Tone.Gold).Named("Choose").As(out item.btn)).With(item);
    }

    public void OnBtnClick() =>
        UIManager.Instance.Show<SelfSelectionPanel>(param: GameDataHelp.Instance.GetFusionItemConfigById(cfg.rewards[0]));

    protected override void OnAwake()
    {
        this.Listen(Msg.PayHelpBuyEvent, OnBought);
        this.Listen(MsgType.RefreshBagPanel, OnEnable);
    }

    protected override void OnEnable()
    {
        // The gift can also be opened in the bag.
        if (Save.GetCanSelect(cfg.iapId) && Save.GetItem(cfg.rewards[0]) < 1) Save.SetCanSelect(cfg.iapId, false);
        btn.Active = Save.GetCanSelect(cfg.iapId);
    }

    void OnBought(PurchaseConfig bought)
    {
        if (bought == cfg) Save.SetCanSelect(cfg.iapId, btn.Active = true);
    }
}
