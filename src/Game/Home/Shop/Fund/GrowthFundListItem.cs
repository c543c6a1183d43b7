/*
 * Shows one tier with its free and its paid reward and hands them out. Build only lays out the
 * row; SetFundId gives it a config row, after which UpdateUI redraws it on enabling, on a star
 * change and when the fund is unlocked. Both click handlers test their conditions again and pass
 * to Claim, which marks the counter, adds the items and redraws. Each reward has its own counter
 * in the save, so the two are claimed independently.
 */
namespace LanternLane.Home;

/// <summary>One tier of the growth fund.</summary>
public sealed class GrowthFundListItem : Component
{
    const int NotBoughtText = 7491, NotReachedText = 7492;

    Side free = null!, paid = null!;
    Label levelText = null!;
    Node starlevel_on = null!, starlevel_off = null!, line = null!;
    GrowthFundConfig? cfg;

    static GameData Save => GameData.Instance;

    /// <summary>
    /// Takes the first condition to be the star level one: (2, 5, 0) gives 5, used for the label
    /// and the analytics.
    /// </summary>
    int level => cfg!.cond[1];
    /// <summary>
    /// Passes false for the tip, because this is also asked at each redraw, where a toast would be
    /// out of place.
    /// </summary>
    bool IsReached => ConditionManager.Instance.CheckCond(cfg!.cond, false);
    bool IsBought => Save.GrowthFundIsUnlock(cfg!.FundType);

    public static Node Build() => new GrowthFundListItem().Layout();

    public void SetFundId(int id)
    {
        cfg = ConfigMgr.Instance.GetConfig<GrowthFundConfig>(id);
        Node.Name = $"Tier{id}";
        UpdateUI();
    }

    public void UpdateUI()
    {
        // Enabling or a message can come before SetFundId, when there is nothing to draw yet.
        if (cfg is null) return;
        levelText.Text = LevelManager.StarName(level);
        (starlevel_on.Active, starlevel_off.Active, line.Active) = (IsReached, !IsReached, !Save.IsLastFundCfgId(cfg.id));
        free.Show(cfg.FreeAward, cfg.FreeCountId, IsReached);
        // The paid side opens only when the star level is reached and the fund is bought; the free
        // side needs the stars alone.
        paid.Show(cfg.PayAward, cfg.CountId, IsReached && IsBought);
    }

    public void OnClickFree()
    {
        if (IsReached) Claim(cfg!.FreeAward, cfg.FreeCountId, "GrowthFundFree", "free");
        else Toast.Refuse(NotReachedText);
    }

    public void OnClickPay()
    {
        if (IsReached && IsBought) Claim(cfg!.PayAward, cfg.CountId, "GrowthFundPay", "pay");
        else Toast.Refuse(IsReached ? NotBoughtText : NotReachedText);
    }

    protected override void OnAwake() => this.Listen([MsgType.UnLockGrowthFund, MsgType.StarLevelChange], UpdateUI);

    protected override void OnEnable() => UpdateUI();

    void Claim(int[] award, int counter, string reason, string tag)
    {
        // This has to stay ahead of AddItems: a counter already used up returns here, so a second
        // click gives nothing. Show passes true as the last argument where it merely asks; here it
        // is false because the claim is being made.
        if (!Save.CheckCount(counter, 1, false)) return;
        BagManager.Instance.AddItems(award, reason);
        RedPointHandler.Instance.Handle(GrowthFundPanel.RedPointPath);
        Analytics.GrowthFund(level, tag);
        UpdateUI();
    }

    Node Layout() =>
        Kit.Row(
            Side.Build(out free, OnClickFree).Named("Free"),
            Kit.Stack(
                Kit.Surface("kit-thumb").Size(10, 34).On(Anchor.Bottom, 0, -6).As(out line),
                Kit.Icon("rank-star-gold", 76).On(Anchor.Center, 0, 44).As(out starlevel_on),
                Kit.Icon("rank-star-empty", 76).On(Anchor.Center, 0, 44).As(out starlevel_off),
                Kit.Text(out levelText, Lettering.Caption).Size(190, 80).On(Anchor.Center, 0, -28)).Size(190, 160),
            Side.Build(out paid, OnClickPay).Named("Paid")).Gap(6).Height(164).With(this);

    /// <summary>One of a tier's two rewards.</summary>
    sealed record Side(Item Reward, Node Claim, Node Lock, Node Accepted)
    {
        public static Node Build(out Side side, Action onClick)
        {
            // Claim button and padlock share one handler, so a tap on the padlock reaches the same
            // test and brings up the reason for the refusal.
            var node = Kit.Sheet(Kit.Row(
                Item.Build(116).As(out Item reward),
                Kit.Stack(
                    Kit.SmallButton(ShopText.Claim, onClick).Named("Claim").As(out Node claim),
                    Kit.IconButton("lock", onClick, 72).Named("Lock").As(out Node padlock),
                    Kit.Text(ShopText.Claimed, Lettering.Good.OneLine).As(out Node accepted)).Width(170)).Gap(12)).Grow();
            side = new(reward, claim, padlock, accepted);
            return node;
        }

        public void Show(int[] award, int counter, bool open)
        {
            // Taken outranks open, so exactly one of the three nodes shows: the claimed mark if
            // taken, else the button when open or the padlock when not. Only the first id and
            // amount of the award are drawn, while Claim adds the whole array.
            bool taken = !Save.CheckCount(counter, 1, true);
            Reward.SetItem(award[0], award[1], taken);
            (Claim.Active, Lock.Active, Accepted.Active) = (open && !taken, !open && !taken, taken);
        }
    }
}
