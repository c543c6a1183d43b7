/*
 * Shows one milestone row and pays it out. Build constructs the item and calls Layout, which
 * creates the nodes first and then fills them from the save, so the node fields are set before
 * RefreshUI touches them. The row's state decides which of three controls shows. A claim either
 * goes straight to the static Claim or passes through the choice window, which ends in the same
 * method. Claim finishes by sending a message that the festival window answers by building its
 * rows again.
 */
namespace LanternLane.Events;

/// <summary>
/// One milestone of a track: its target, the score so far, its awards and a claim button. A purchase row leads to the shop while it
/// is short; an ad row only says so.
/// </summary>
public sealed class DoubleElevenMilestoneItem(DoubleElevenType type, DoubleElevenTier config, DoubleElevenVIPPanel panel) : Component
{
    public enum BtnState { CanAccept, Accepted, Short }

    /// <summary>
    /// Text ids. PurchaseTarget, DailyAdTarget and AdTarget are formatted with the milestone's
    /// target score.
    /// </summary>
    const int PurchaseTarget = 7756, DailyAdTarget = 7757, AdTarget = 8853, ClaimText = 786105, ClaimedText = 786106;
    const int GotoText = 786108, NotYetText = 786109, DailyText = 786113, WholeText = 786114;
    const string ClaimSound = "Audio/Effect/FestivalClaim";

    /// <summary>
    /// Three alternatives in one place of the row: RefreshUI activates exactly one, by State.
    /// shortBtn is a real button on a purchase row and plain text on an ad row.
    /// </summary>
    Node acceptBtn = null!, acceptedBtn = null!, shortBtn = null!;
    Label targetScore = null!;
    ProgressBar bar = null!;
    Node reward = null!;
    int now, target;

    public BtnState State { get; private set; }
    public DoubleElevenTier Config => config;

    static GameData Save => GameData.Instance;

    public static Node Build(DoubleElevenType type, DoubleElevenTier config, DoubleElevenVIPPanel panel)
    {
        var item = new DoubleElevenMilestoneItem(type, config, panel);
        return item.Layout();
    }

    Node Layout()
    {
        var node = Kit.Sheet(
            Kit.Row(
                Kit.Badge(config.isDaily == 1 ? DailyText : WholeText),
                Kit.Text(out targetScore, Lettering.Heading.Left).Grow()).Gap(10),
            Kit.Progress(out bar, Tone.Gold),
            Kit.Row(
                Kit.Row().Gap(8).As(out reward).Grow(),
                Kit.SmallButton(ClaimText, OnAcceptBtnClick).Named("Claim").As(out acceptBtn),
                Kit.Done(ClaimedText).As(out acceptedBtn),
                type == DoubleElevenType.Purchase
                    ? Kit.SmallButton(GotoText, OnGotoBtnClick, Tone.Blue).Named("Goto").As(out shortBtn)
                    : Kit.Text(NotYetText, Lettering.Note.OneLine).As(out shortBtn)).Gap(10))
            .Named($"Milestone{config.id}").With(this);
        ShowItem();
        return node;
    }

    void ShowItem()
    {
        // Must come before the awards are built, because each of them is handed State, which
        // RefreshUI works out.
        RefreshUI();
        reward.DestroyChildren();
        // Awards are a flat list of item and amount pairs. Four numbers give i = 0 and 2, so two
        // entries named 1 and 2; a last number without a partner is skipped.
        for (int i = 0; i + 1 < config.awards.Length; i += 2)
            reward.AddChild(DoubleElevenAwardItem.Build(State == BtnState.CanAccept, type, config.awards[i], config.awards[i + 1], config.id)
                .Named((i / 2 + 1).ToString()));
    }

    public void RefreshUI()
    {
        // A daily milestone is measured against the day's score, any other against the whole score
        // of its track.
        now = Save.GetDoubleElevenScoreByType(config.isDaily == 1, type);
        target = config.score;
        int text = type == DoubleElevenType.Purchase ? PurchaseTarget : config.isDaily == 1 ? DailyAdTarget : AdTarget;
        targetScore.Text = LocalizationManager.GetString(text, target);
        // Progress is capped at the target, so a score of 120 against a target of 100 reads as
        // 100/100.
        bar.Show(Math.Min(now, target), target);
        bar.Label.Text = $"{PriceTag.Format(Math.Min(now, target))}/{PriceTag.Format(target)}";
        State = GetBtnState(now, target);
        acceptBtn.Active = State == BtnState.CanAccept;
        acceptedBtn.Active = State == BtnState.Accepted;
        shortBtn.Active = State == BtnState.Short;
    }

    /// <summary>
    /// Acceptance is tested first, so a claimed row stays Accepted whatever the score is now. A
    /// score equal to the goal can already be claimed.
    /// </summary>
    BtnState GetBtnState(int score, int goal) =>
        Save.GetDoubleElevenAcceptedByType(type, config.id) ? BtnState.Accepted : score < goal ? BtnState.Short : BtnState.CanAccept;

    /// <summary>A row whose awards hold a self-selection box is claimed through the box's preview, where the choice is made.</summary>
    public void OnAcceptBtnClick()
    {
        // The preview opens only when CheckAwards returns false and also hands out a box;
        // otherwise the awards are paid just as they are listed.
        if (DoubleElevenManager.CheckAwards(config.awards, null, out _, out var box) || box is null) Claim(type, config, config.awards);
        else DoubleElevenShowPackPanel.Show(State == BtnState.CanAccept, type, box, config.id, BoxItemId());
    }

    /// <summary>
    /// Returns the item id of the first self-selection box among the awards, or 0 when there is
    /// none.
    /// </summary>
    int BoxItemId()
    {
        for (int i = 0; i < config.awards.Length; i += 2)
            if (GameDataHelp.Instance.GetFusionItemConfigById(config.awards[i]) is { itemType: (int)ItemType.SelfSelectionGift }) return config.awards[i];
        return 0;
    }

    /// <summary>Pays a milestone once: with its box replaced by the choice, when it holds one.</summary>
    public static void Claim(DoubleElevenType type, DoubleElevenTier row, int[] awards)
    {
        if (Save.GetDoubleElevenAcceptedByType(type, row.id)) return;
        // Marked before the items are added, so that any further call for this milestone stops at
        // the check above.
        Save.SetDoubleElevenAcceptedByType(type, row.id);
        BagManager.Instance.AddItems(awards, type == DoubleElevenType.Purchase ? "DoubleElevenPurchase" : "DoubleElevenAD");
        DoubleElevenVIPPanel.Lower(type == DoubleElevenType.Purchase ? DoubleElevenManager.PurchaseAwardsDot : DoubleElevenManager.AdAwardsDot);
        Analytics.DoubleElevenAccept(type == DoubleElevenType.Purchase, Save.GetDoubleElevenScoreByType(row.isDaily == 1, type));
        SoundManager.Instance.PlayEffectOneShot(ClaimSound);
        // Sent last, so that rows built in answer read the accepted flag and the lowered dot.
        Msg.Send(MsgType.DoubleElevenRefreshUI);
    }

    void OnGotoBtnClick()
    {
        UIManager.Instance.Show<ShopPanel>(param: ShopPanel.GoodsTab);
        panel.Hide();
    }
}
