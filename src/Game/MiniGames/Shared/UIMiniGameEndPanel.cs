namespace LanternLane.MiniGames;

/// <summary>What a finished game hands the end panel: its rewards as a flat list of item ids and counts, the reason that the bag
/// records, and what runs once they are paid, such as the festival's home panel redrawing its counts.</summary>
public sealed record MiniGameEnd(int[] Rewards, string Reason, Action? OnPaid = null);

/// <summary>The end of a festival mini-game: it lists what the game earned, and pays it only when the player confirms. A list whose
/// counts are all 0 shows that nothing was won, and confirming pays nothing.</summary>
public sealed partial class UIMiniGameEndPanel : BaseUI
{
    public const string DefaultReason = "MiniGameEnd";

    /// <summary>The bag's reason of the game on show.</summary>
    public string m_ActivityName = DefaultReason;

    int[] rewardItemList = [];
    Action? onPaid;

    public bool hasReward { get; private set; }

    public IReadOnlyList<int> Rewards => rewardItemList;

    /// <summary>Takes a <see cref="MiniGameEnd"/>, or a bare flat list paid under the default reason.</summary>
    protected override void OnShow(object? arg)
    {
        var end = arg as MiniGameEnd ?? new MiniGameEnd(arg as int[] ?? [], DefaultReason);
        (rewardItemList, m_ActivityName, onPaid) = (end.Rewards, end.Reason, end.OnPaid);
        var shown = new List<int>();
        for (int i = 0; i + 1 < rewardItemList.Length; i += 2)
            if (rewardItemList[i + 1] > 0) shown.AddRange([rewardItemList[i], rewardItemList[i + 1]]);
        hasReward = shown.Count > 0;
        UtilTool.FillClones(() => Item.Build(170, named: true), ItemRoot, [.. shown.Chunk(2)],
            static (Item cell, int[] pair) => cell.SetItem(pair[0], pair[1]));
        m_GetNothing.Active = !hasReward;
        ItemRoot.Active = hasReward;
        m_Confirm.GetBelow<Label>()!.Text = LocalizationManager.GetString(hasReward ? ConfirmText : OkText);
        SoundManager.Instance.PlayEffectOneShotInGame(hasReward ? Sfx.Reward : Sfx.Refusal);
    }

    /// <summary>Pays the whole list, when there is anything in it, and closes.</summary>
    public void OnConfirm()
    {
        if (hasReward) BagManager.Instance.AddItems(rewardItemList, m_ActivityName);
        var paid = onPaid;
        Hide();
        paid?.Invoke();
    }

    protected override void OnHide()
    {
        rewardItemList = [];
        onPaid = null;
        hasReward = false;
    }
}
