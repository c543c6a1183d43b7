namespace Coiler.Game;

/// <summary>
/// The end of a snake-year game: a flat list of (item, count) pairs, paid into the bag only when the player confirms. The arena, the
/// mole game and the stack tower open it with their own lists; the arena passes <see cref="Words"/> so that the lines over the list
/// say how its match ended.
/// </summary>
public sealed partial class UISnakeGameEndPanel : BaseUI
{
    int[] rewardItemList = [];
    bool hasReward;
    readonly List<(int Item, int Count)> rewards = [];
    readonly List<object> icons = [];

    /// <summary>The pairs shown: those with a count above 0.</summary>
    public IReadOnlyList<(int Item, int Count)> Rewards => rewards;
    public bool HasReward => hasReward;
    public Label Heading => m_Heading;
    public Label Note => m_Note;

    /// <summary>A reward list with its own heading and note over it (text ids).</summary>
    public sealed record Words(int[] Rewards, int HeadingText, int NoteText);

    /// <summary>The arena's three endings: the clock ran out, the gate was reached, or the knocked-out player left.</summary>
    public static Words TimeUp(int[] rewards) => new(rewards, SnakeTexts.TimeUp, SnakeTexts.Collected);
    public static Words ExitReached(int[] rewards) => new(rewards, SnakeTexts.ExitReached, SnakeTexts.Collected);
    public static Words LeftKnockedOut(int[] award) => new(award, SnakeTexts.KnockedOutEnd, SnakeTexts.KnockedOutAward);

    protected override void OnShow(object? arg)
    {
        var words = arg as Words;
        rewardItemList = words?.Rewards ?? arg as int[] ?? [];
        m_Heading.Text = LocalizationManager.GetString(words?.HeadingText ?? SnakeTexts.WellPlayed);
        m_Note.Text = LocalizationManager.GetString(words?.NoteText ?? SnakeTexts.Won);
        rewardItem.Active = false;
        InitRewardItems();
        m_GetNothing.Active = !hasReward;
    }

    void InitRewardItems()
    {
        hasReward = false;
        rewards.Clear();
        for (var i = 0; i + 1 < rewardItemList.Length; i += 2)
        {
            int id = rewardItemList[i], count = rewardItemList[i + 1];
            if (count <= 0) continue;
            hasReward = true;
            rewards.Add((id, count));
            ItemRoot.With(RewardRow(id, count));
        }
    }

    void ConfirmGetReawrd()
    {
        if (hasReward)
        {
            // The panel itself has shown what is won: no second pop-up over it.
            BagManager.Instance.AddItems(rewardItemList, "SnakeGameGetReward", true, null);
            Msg.Send(MsgType.OnSnakeRefreshUI);
        }
        hasReward = false;
        Hide();
    }

    protected override void OnHide() => ClearObjs();

    void ClearObjs()
    {
        ItemRoot.DestroyChildren();
        for (var i = 0; i < icons.Count; i++) ResourcesBuilder.Instance.RecycleAsset(icons[i]);
        icons.Clear();
        rewardItemList = [];
        rewards.Clear();
    }
}
