namespace LanternLane.Progression;

/// <summary>The gift of the next player level: a preview until the experience suffices, then the way to take the level.</summary>
public sealed partial class GetPanel : BaseUI
{
    /// <summary>The heading: the gift's level until the experience suffices, then that it waits to be taken. The level rises only
    /// when the gift is taken (<see cref="Claim"/>), so the heading never greets a level that the badge does not show yet.</summary>
    public const int PreviewText = 631114, ReadyText = 763181;
    const string AdKey = "video_getPanel_adGet";

    static LevelManager Levels => LevelManager.Instance;

    /// <summary>Opened from the lucky cat's window, the gift takes its place: only one banner shows.</summary>
    protected internal override bool HidesWindowsBeneath => true;

    /// <summary>The next level's items and their counts.</summary>
    public static Dictionary<int, int> NextGift() =>
        GameDataHelp.Instance.GetGrowthConfig(Levels.PlayerLevel + 1) is { } row ? row.itemId.Zip(row.numList).ToDictionary() : [];

    public void OnGet() => Claim(1);

    public void OnGet2x() => Claim(2);

    public void OnAdGet()
    {
        Analytics.game_ad_button_click(AdKey);
        Analytics.catgift_AD_click();
        if (!AD.Instance.NewCanVideoAd(AdKey)) return;
        AD.Instance.ShowVideo(AdKey, earned =>
        {
            Analytics.catgift_ad_end();
            if (earned) OnGet2x();
        });
    }

    protected override void OnAwake() => this.Listen(MsgType.PlayerExpChange, RefreshUI);

    protected override void OnShow(object? arg)
    {
        var gift = arg as Dictionary<int, int> ?? NextGift();
        UtilTool.FillClones(() => Item.Build(named: true), lines, [.. gift.Keys], (Item cell, int itemId) => cell.SetItem(itemId, gift[itemId]));
        RefreshUI();
        Analytics.game_ad_button_show(AdKey);
        Analytics.game_catgift();
    }

    static void GoTo<T>() where T : BaseUI => UIManager.Instance.LeaveWindowsFor<T>();

    void RefreshUI()
    {
        bool reached = Levels.CanUpPlayerLevel();
        (getTrans.Active, glow.Active, previewTrans.Active) = (reached, reached, !reached);
        heading.Text = LocalizationManager.GetString(reached ? ReadyText : PreviewText, Levels.PlayerLevel + 1);
    }

    /// <summary>Takes the level, a moment celebrated either way: the rewards' window shows what came with the counts taken, once
    /// or doubled.</summary>
    void Claim(int rewardRate)
    {
        Hide();
        if (!Levels.CanUpPlayerLevel()) return;
        var gift = NextGift();
        bool shown = gift.Count > 0;
        Levels.UpPlayerLevel(rewardRate, shownInAWindow: shown);
        SoundManager.Instance.PlayEffectOneShot(Sfx.LevelUp);
        Msg.TaskEvent.Send(new(TaskType.GetLuckyCatReward));
        if (shown)
            GetEverythingPanel.ShowPanel([.. gift.Select(entry => GetEverythingItem.ItemData.Of(entry.Key, entry.Value * rewardRate))]);
    }
}
