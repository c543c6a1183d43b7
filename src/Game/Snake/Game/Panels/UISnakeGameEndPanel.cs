namespace Coiler.Game;

/// <summary>
/// The end of a snake-year game: what was won, paid into the bag when the player confirms. Opened with the snake's match, it shows
/// the food collected; opened with (item, count) pairs, as the mole game and the stack tower do, it shows those.
/// </summary>
public sealed partial class UISnakeGameEndPanel : BaseUI
{
    SnakeMatch? match;
    readonly List<(int Item, int Count)> rewards = [];

    public IReadOnlyList<(int Item, int Count)> Rewards => rewards;

    protected override void OnShow(object? arg)
    {
        match = arg as SnakeMatch;
        rewards.Clear();
        if (match is not null) Collect(match, rewards);
        else if (arg is int[] pairs) AddPairs(pairs, rewards);
        windowTitle.Text = LocalizationManager.GetString(match is null ? SnakeTexts.GameOver : SnakeTexts.Title);
        title.Text = LocalizationManager.GetString(
            match is null ? SnakeTexts.WellPlayed : match.Ended == SnakeMatchEnd.Exit ? SnakeTexts.ExitReached : SnakeTexts.TimeUp);
        note.Text = LocalizationManager.GetString(match is null ? SnakeTexts.Won : SnakeTexts.Collected);
        list.DestroyChildren();
        foreach (var (item, count) in rewards) list.With(RewardRow(item, count));
        if (rewards.Count == 0) list.With(Kit.Text(SnakeTexts.Nothing, Lettering.Note));
    }

    /// <summary>The collected food as items: each food pays its row's item and count.</summary>
    public static void Collect(SnakeMatch match, List<(int Item, int Count)> into)
    {
        foreach (var foodId in match.Collected)
        {
            if (ConfigMgr.Instance.GetConfig<SnakeFoodConfig>(foodId) is not { itemID: > 0 } row) continue;
            var at = into.FindIndex(r => r.Item == row.itemID);
            if (at < 0) into.Add((row.itemID, row.itemCount));
            else into[at] = (row.itemID, into[at].Count + row.itemCount);
        }
    }

    /// <summary>The pairs with a count above 0.</summary>
    public static void AddPairs(int[] pairs, List<(int Item, int Count)> into)
    {
        for (int i = 0; i + 1 < pairs.Length; i += 2)
            if (pairs[i + 1] > 0) into.Add((pairs[i], pairs[i + 1]));
    }

    void OnConfirm()
    {
        foreach (var (item, count) in rewards) BagManager.Instance.AddItem(item, count, "SnakeGameGetReward");
        rewards.Clear();
        Msg.Send(MsgType.OnSnakeRefreshUI);
        Hide();
        UIManager.Existing?.FindUI<UISnakeBattleView>()?.Hide();
    }
}
