/*
 * Runs the fishing game as a set of stages that OnUpdate steps through. OnCast spends a bait and
 * moves None to Casted; when the wait is over the stage becomes Hooking, which OnHook turns into
 * HookSucc and a timeout into HookFail. Both outcomes put a delayed action in the single pending
 * slot, GetReward or Failure, and each path ends in Init, back at None. OnShow calls Init too, so
 * an unfinished round is dropped.
 */
namespace LanternLane.Events;

/// <summary>The crawfish season's fishing game: each cast takes one bait; when the float bobs, hook in time and a prize is drawn by
/// weight. Hiding the panel mid-cast loses that bait.</summary>
public sealed partial class FishingPanel : BaseUI
{
    public const string Music = "Audio/Music/RiverBank";
    const int NoBaitText = 730018, RewardFormat = 730048;

    public enum FishingStage { None, Casted, Hooking, HookSucc, HookFail }

    public enum RewardType { 小龙虾, 小鱼干, 四叶草, 金币, 空钩 }

    /// <summary>A prize: its picture, its weight and its amount, both ends included.</summary>
    public sealed record RewardItem(RewardType Type, string Sprite, int Prob, (int Min, int Max) NumRange);

    /// <summary>The wait for a bite, and the hook window too, last between these many seconds.</summary>
    public (float Min, float Max) fishingDuration = (2, 5);

    public float failDelay = 0.7f;

    /// <summary>The prizes that the river holds, as the poster shows them.</summary>
    public static readonly RewardItem[] Prizes =
    [
        new(RewardType.小龙虾, "crawfish-coin", 55, (4, 12)),
        new(RewardType.小鱼干, "Ui/Icon/Item/DriedFish.png", 12, (1, 2)),
        new(RewardType.四叶草, "Ui/Icon/Item/Clover.png", 10, (1, 3)),
        new(RewardType.金币, "Ui/Icon/Item/Gold.png", 13, (300, 900)),
        new(RewardType.空钩, "crawfish-hook", 10, (0, 0)),
    ];

    /// <summary>
    /// The weights in Prizes add up to 100, so each reads as a percentage: 55 is a 55% chance of
    /// crawfish coins.
    /// </summary>
    public RewardItem[] rewardItems = Prizes;

    /// <summary>
    /// Weights in the order of rewardItems; an index drawn from one is used in the other.
    /// </summary>
    int[] probs = [];
    float fishingT, hookingTime, hookingT, hookDelay;
    float pendingT;
    Action? pending;

    static GameData Save => GameData.Instance;

    public FishingStage fishingStage { get; private set; }

    protected override void OnCreate(object? arg) => probs = [.. rewardItems.Select(static item => item.Prob)];

    protected override void OnAwake() => this.Listen([MsgType.BaitNumChange, MsgType.CrawFishCoinChange], RefreshUI);

    protected override void OnShow(object? arg)
    {
        Init();
        HideRewardView();
        RefreshUI();
        SoundManager.Instance.PlayMusic(Music);
    }

    public void RefreshUI()
    {
        crawFishCoinText.Text = PriceTag.Format(Save.GetCrawFishCoin());
        baitText.Text = PriceTag.Format(Save.GetBaitNum());
    }

    public void Init()
    {
        fishingStage = FishingStage.None;
        // Drops a delayed action left from an earlier round, which could otherwise pay out or
        // reset the new one.
        pending = null;
        skeletonGraphic.Play("idle", loop: true, mix: 0.2f);
        castBtn.Active = true;
        hookBtn.Active = hookingTrans.Active = runawayTrans.Active = maskTrans.Active = false;
    }

    void Failure() => Init();

    public void OnCast()
    {
        if (fishingStage != FishingStage.None) return;
        if (Save.GetBaitNum() < 1)
        {
            Toast.Refuse(NoBaitText);
            return;
        }
        skeletonGraphic.Play("attack", loop: false, mix: 0.2f);
        skeletonGraphic.Queue("idle01", loop: true, mix: 0.2f);
        fishingStage = FishingStage.Casted;
        fishingT = Rng.Range(fishingDuration.Min, fishingDuration.Max);
        castBtn.Active = false;
        // The bait is spent at the cast, not at the catch, so a miss or an empty hook costs it
        // too.
        Save.AddBaitNum(-1);
    }

    public void OnHook()
    {
        // HookFail is let in because OnUpdate calls this method on a timeout to play the same
        // pull, followed by the failure branch.
        if (fishingStage is not (FishingStage.Hooking or FishingStage.HookFail)) return;
        hookDelay = skeletonGraphic.Play("attack02", loop: false, mix: 0.2f);
        maskTrans.Active = true;
        hookBtn.Active = hookingTrans.Active = false;
        if (fishingStage == FishingStage.Hooking)
        {
            fishingStage = FishingStage.HookSucc;
            Later(hookDelay, GetReward);
        }
        else
        {
            runawayTrans.Active = true;
            Later(hookDelay + failDelay, Failure);
        }
    }

    /// <summary>Draws a prize by weight and pays it; an empty hook pays nothing.</summary>
    public void GetReward()
    {
        // Rebuilt when the lengths differ, so that the drawn index fits rewardItems.
        if (probs.Length != rewardItems.Length) probs = [.. rewardItems.Select(static item => item.Prob)];
        var item = rewardItems[UtilTool.RandomIndex(probs)];
        if (item.Type == RewardType.空钩)
        {
            runawayTrans.Active = true;
            // The stage stays at HookSucc during this delay, so OnCast refuses until Init has run.
            Later(failDelay, Init);
            return;
        }
        // NumRange includes both ends, hence the + 1: (4, 12) is passed as 4 and 13.
        int num = Rng.Range(item.NumRange.Min, item.NumRange.Max + 1);
        switch (item.Type)
        {
            case RewardType.小龙虾:
                Save.AddCrawFishCoin(num);
                break;
            case RewardType.小鱼干:
                Save.AddLimitCutPoint(num);
                break;
            case RewardType.四叶草:
                Save.AddIntegral(num);
                break;
            case RewardType.金币:
                Save.AddGold(num);
                break;
        }
        ShowRewardView(item, num);
        // Init leaves rewardView alone, so the prize window stays open over a game that is ready
        // for the next cast.
        Init();
    }

    public void ShowRewardView(RewardItem item, int num)
    {
        rewardView.Active = true;
        rewardIconImage.Show(item.Sprite);
        text1.Text = LocalizationManager.GetString(RewardFormat, LocalizationManager.GetString(NameOf(item.Type)), num);
        coinTrans.Active = item.Type == RewardType.小龙虾;
        text2.Text = PriceTag.Format(num);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Reward);
    }

    /// <summary>
    /// The text ids follow the enum's order, from 730027 for the first value to 730031 for the
    /// last, so reordering RewardType would swap the names.
    /// </summary>
    public static int NameOf(RewardType type) => 730027 + (int)type;

    public void OnHideRewardView() => HideRewardView();

    void HideRewardView() => rewardView.Active = false;

    public void OnClosePanel()
    {
        UIManager.Instance.FindUI<HomePanel>()?.PlayBgMusic();
        Hide();
    }

    /// <summary>
    /// There is one slot only: a second call replaces the action that is waiting.
    /// </summary>
    void Later(float seconds, Action action) => (pendingT, pending) = (seconds, action);

    protected override void OnUpdate()
    {
        float dt = Time.Delta;
        if (pending is not null && (pendingT -= dt) <= 0)
        {
            var action = pending;
            // Cleared before the action runs, because GetReward may schedule Init for an empty
            // hook; clearing afterwards would erase that and leave the stage stuck at HookSucc.
            pending = null;
            action();
        }

        switch (fishingStage)
        {
            case FishingStage.Casted:
                if ((fishingT -= dt) > 0) break;
                fishingStage = FishingStage.Hooking;
                // hookingTime keeps the full window as the bar's divisor while hookingT counts
                // down: with 4 seconds drawn, 1 second later the bar stands at 0.75.
                hookingTime = hookingT = Rng.Range(fishingDuration.Min, fishingDuration.Max);
                hookingTrans.Active = hookBtn.Active = true;
                hookingSlider.Fraction = 1;
                skeletonGraphic.Play("idle02", loop: true);
                break;
            case FishingStage.Hooking:
                hookingT -= dt;
                // The last frame can carry hookingT below zero, so the fraction is held at 0.
                hookingSlider.Fraction = Math.Max(0, hookingT / hookingTime);
                if (hookingT > 0) break;
                fishingStage = FishingStage.HookFail;
                OnHook();
                break;
        }
    }
}
