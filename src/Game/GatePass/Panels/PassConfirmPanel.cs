/*
 * Asks the player how to take a reward and then runs the claim passed in Args. OnShow keeps the
 * callback and ad key, and switches the blocks by type. Each way of claiming ends alike: the
 * dialog hides, then the callback runs with the number of portions. An unfinished ad or a failed
 * payment leaves the dialog open and claims nothing. The two sealed classes at the end differ just
 * in theme.
 */
namespace LanternLane.Pass;

/// <summary>Shows a reward and, by its type, claims it for an ad or diamonds, doubles a task, or only informs.</summary>
public abstract partial class PassConfirmPanelBase(PassTheme theme) : BaseUI
{
    public enum PassConfirmType { Level, AD, Double, Gift, Info }

    /// <summary>What the dialog is shown with: its type, the claim it runs with a number of portions, its ad and its reward; a task's
    /// doubling gives the points of one claim and of two, so the player sees both before choosing.</summary>
    public sealed record Args(PassConfirmType Type, Action<int>? Action = null, string Key = "", int[]? Rewards = null, int Once = 0, int Twice = 0);

    /// <summary>
    /// DiamondCost is a flat price per click: OnDiaBtnClick(1) and OnDiaBtnClick(DoubleNum) both
    /// take 20 diamonds, for one portion or two.
    /// </summary>
    public const int DiamondCost = 20, DoubleNum = 2;

    Action<int>? callback;
    string key = "";

    protected override void OnShow(object? arg)
    {
        // Without Args the dialog falls back to Info, which has no claim, no key and no block of
        // its own.
        var args = arg as Args ?? new(PassConfirmType.Info);
        (callback, key) = (args.Action, args.Key);
        titleText.Text = LocalizationManager.GetString(args.Type switch
        {
            PassConfirmType.Level => 3511,
            PassConfirmType.AD or PassConfirmType.Gift => 8079,
            PassConfirmType.Double => 3306,
            _ => 8010,
        });
        // Doubling hides the reward details and shows the note with both point totals instead.
        infoTrans.Active = args.Type != PassConfirmType.Double;
        levelTrans.Active = args.Type == PassConfirmType.Level;
        adTrans.Active = args.Type == PassConfirmType.AD;
        doubleTrans.Active = args.Type == PassConfirmType.Double;
        giftTrans.Active = args.Type == PassConfirmType.Gift;
        // Takes the first id and count pair: [101, 5, 102, 1] shows item 101 with 5. A null or
        // shorter array skips this step.
        if (args.Rewards is [int id, int count, ..]) ShowItem(id, count);
        doubleNote.Text = LocalizationManager.GetString(PassText.DoubleNote, args.Once, args.Twice);
        jumpToGift.Active = !GatePassManager.Instance.IsUnlockGatePass();
        adPrice.ShowCost(ItemId.Diamond, DiamondCost);
        doublePrice.ShowCost(ItemId.Diamond, DiamondCost);
    }

    void ShowItem(int id, int count)
    {
        icon.SetItem(id, count);
        var row = GameDataHelp.Instance.GetFusionItemConfigById(id);
        nameText.Text = LocalizationManager.GetString(row?.name ?? 0);
        descText.Text = LocalizationManager.GetString(row?.info ?? 0);
        scoreText.Text = ItemInfoManager.Instance.GetItemInfo1(id);
        areaText.Text = ItemInfoManager.Instance.GetItemInfo2(id);
        // Empty texts are switched off with their nodes, so they leave no empty line in the
        // column.
        scoreText.Node.Active = scoreText.Text != "";
        areaText.Node.Active = areaText.Text != "";
    }

    /// <summary>
    /// Copies the callback and hides before invoking, so the claim runs after this dialog is gone,
    /// and a claim that opens another one isn't undone by this Hide.
    /// </summary>
    public void OnGetBtnClick()
    {
        var action = callback;
        Hide();
        action?.Invoke(1);
    }

    public void OnADBtnClick(int num)
    {
        if (!AD.Instance.CanVideoAd(key))
        {
            Toast.ShowByLangId(AD.NoAdText);
            return;
        }
        // The reward depends on earned: an ad that ends without it returns early, and the dialog
        // stays for another try or for diamonds.
        AD.Instance.ShowVideo(key, earned =>
        {
            if (!earned) return;
            var action = callback;
            Hide();
            action?.Invoke(num);
        });
    }

    public void OnDiaBtnClick(int num)
    {
        // Payment comes first: when RemoveItems returns false, the dialog stays open and the
        // callback doesn't run.
        if (!BagManager.Instance.RemoveItems([ItemId.Diamond, DiamondCost], "gatepass_skip_ad")) return;
        var action = callback;
        Hide();
        action?.Invoke(num);
    }

    public void OnJumpToTask()
    {
        theme.Show<PassTaskPanel, PassTaskT2Panel>();
        Hide();
    }

    public void OnJumpToChallenge()
    {
        theme.Show<PassChallengePanel, PassChallengeT2Panel>(0);
        Hide();
    }

    public void OnJumpToGift()
    {
        theme.Show<PassGiftsPanel, PassGiftsT2Panel>();
        Hide();
    }
}

/// <summary>
/// Separate types per theme let theme.Show name the pair, as in Show&lt;PassConfirmPanel,
/// PassConfirmT2Panel&gt;.
/// </summary>
public sealed class PassConfirmPanel() : PassConfirmPanelBase(PassTheme.T1);

public sealed class PassConfirmT2Panel() : PassConfirmPanelBase(PassTheme.T2);
