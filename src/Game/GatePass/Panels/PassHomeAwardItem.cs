/*
 * Shows one reward cell of the pass and decides what a tap on it does. SetItem binds a row and
 * track, and RefreshBtnState turns the manager's state into the cell's marks, which OnTap later
 * reads back. Received, unreached and locked rewards open an explaining dialog. A claimable one is
 * taken together with the others or, on the free track without the pass, by itself through the ad
 * dialog and ClaimAlone.
 */
namespace LanternLane.Pass;

/// <summary>One reward of a level, on the free or the premium track. A tap claims it, or says what it is.</summary>
public sealed class PassHomeAwardItem(Slot slot, Node notReachTrans, Node gainTrans, Node? lockTrans, Node redPoint, Node glow) : Component
{
    public const string Key = "video_gatepass_baserewards";

    GatePassConfig config = null!;
    GatePass.RewardType rewardType;
    /// <summary>
    /// The state as of the last RefreshBtnState, kept as the manager's int. Taps act on this copy,
    /// so the cell must be refreshed after a claim.
    /// </summary>
    int state;
    PassTheme theme = PassTheme.T1;

    static GatePassManager Pass => GatePassManager.Instance;

    public GatePass.GeneralState State => (GatePass.GeneralState)state;

    public static Node Build(bool premium)
    {
        // Free cells have no lock node at all; a null lockTrans is how the rest of the class tells
        // that a cell needs no pass.
        Node? locked = premium ? Kit.Icon("lock", 56).On(Anchor.TopRight, -14, -14).Hidden() : null;
        var glow = Kit.Sunburst(230).Hidden();
        var node = Kit.Stack(glow, Kit.Slot(out var slot, 150)).Size(150);
        var notReach = new Node("NotReach").Hidden();
        var gain = Kit.Icon("sign-check", 90).On(Anchor.Center).Hidden();
        var dot = Kit.Dot().Hidden();
        node.With(notReach, gain, locked, dot);
        var cell = new PassHomeAwardItem(slot, notReach, gain, locked, dot, glow);
        return node.Named(premium ? "Premium" : "Base").OnTap(cell.OnTap).With(cell);
    }

    /// <summary>
    /// Pairs of item id and count. SetItem shows the first pair, so a row needs at least two
    /// numbers here.
    /// </summary>
    int[] Rewards => rewardType == GatePass.RewardType.Base ? config.baseRewards : config.premiumRewards;

    public void SetItem(GatePassConfig row, bool isBase, PassTheme look)
    {
        (config, rewardType, theme) = (row, isBase ? GatePass.RewardType.Base : GatePass.RewardType.Premium, look);
        GetEverythingItem.ItemData.Of(Rewards[0], Rewards[1]).ShowIn(slot);
        RefreshBtnState();
    }

    public void RefreshBtnState()
    {
        // The extra row is asked about at the player's current level, other rows at their own: row
        // 7 asks for 7, while the extra row at pass level 35 asks for 35.
        int asked = config == Pass.ExtraConfig ? Pass.Level : config.level;
        state = Pass.GetRewardsState(config, asked, (int)rewardType);
        bool unlocked = Pass.IsUnlockGatePass();
        lockTrans?.Active = !unlocked;
        notReachTrans.Active = State == GatePass.GeneralState.Unfinished;
        gainTrans.Active = State == GatePass.GeneralState.HaveReceived;
        slot.Icon.Node.Alpha = State == GatePass.GeneralState.HaveReceived ? 0.45f : 1;
        // A premium reward can be claimable by level while the pass is still locked; it then gets
        // neither dot nor glow.
        redPoint.Active = State == GatePass.GeneralState.CanReceive && (lockTrans is null || unlocked);
        glow.Active = redPoint.Active;
    }

    /// <summary>
    /// The order decides: received and unreached come before the lock, so an unreached premium cell
    /// explains the level, and the lock dialog appears for reached ones.
    /// </summary>
    void OnTap()
    {
        if (State == GatePass.GeneralState.HaveReceived) OnGainBtnClick();
        else if (State == GatePass.GeneralState.Unfinished) OnLockBtnClick();
        else if (lockTrans is not null && !Pass.IsUnlockGatePass()) OnLockGiftBtnClick();
        else OnGetBtnClick();
    }

    void Confirm(PassConfirmPanelBase.Args args) => theme.Show<PassConfirmPanel, PassConfirmT2Panel>(args);

    public void OnLockBtnClick() => Confirm(new(PassConfirmPanelBase.PassConfirmType.Level, Rewards: Rewards));

    public void OnLockGiftBtnClick() => Confirm(new(PassConfirmPanelBase.PassConfirmType.Gift, Rewards: config.premiumRewards));

    public void OnGainBtnClick() => Confirm(new(PassConfirmPanelBase.PassConfirmType.Info, Rewards: Rewards));

    public void OnGetBtnClick()
    {
        // Claims everything at once with the pass unlocked, on the premium track, or when the
        // row's isAD isn't 0. Otherwise the dialog offers this one reward for an ad or diamonds.
        if (Pass.IsUnlockGatePass() || rewardType == GatePass.RewardType.Premium || config.isAD != 0)
            Pass.GetAllRewards();
        else
        {
            Confirm(new(PassConfirmPanelBase.PassConfirmType.AD, ClaimAlone, Key, Rewards));
        }
        // After the dialog branch nothing has been claimed yet, so ClaimAlone sets the dot again
        // when it is done.
        GameData.Instance.SetRedPointNum(GatePassManager.RewardsDot, Pass.CanRewards() ? 1 : 0);
    }

    /// <summary>
    /// The portion count is ignored: the ad dialog passes 1 from both of its buttons.
    /// </summary>
    void ClaimAlone(int _)
    {
        int level = Pass.GetReceivedLevel(config.id, (int)rewardType);
        // Checks again, since time has passed between the tap and the end of the ad; a reward that
        // is no longer claimable gives nothing.
        if (Pass.GetRewardsState(config, level, (int)rewardType) != (int)GatePass.GeneralState.CanReceive) return;
        // Marks the level as received before adding the items, so the refresh below reads the new
        // state. The message at the end makes the home panel refill its list.
        Pass.AddReceivedRewards(level, (int)rewardType);
        BagManager.Instance.AddItems(Rewards, "GatePassRewards");
        RefreshBtnState();
        GameData.Instance.SetRedPointNum(GatePassManager.RewardsDot, Pass.CanRewards() ? 1 : 0);
        Msg.Send(MsgType.GatePassRwardsRefresh);
    }
}
