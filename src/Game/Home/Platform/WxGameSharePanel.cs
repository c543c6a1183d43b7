/*
 * Walks a one-time reward through three saved states: not shared, reward waiting and collected.
 * RefreshUI shows exactly the button or label that belongs to the state, and each handler acts
 * only in the state it expects before moving to the next.
 */
namespace LanternLane.Home;

/// <summary>The mini-game platforms' one-time reward for sharing the game.</summary>
public sealed class WxGameSharePanel : BaseUI
{
    /// <summary>
    /// These numbers are written to the saved data, so changing them would misread the progress of
    /// existing players.
    /// </summary>
    const int NotShared = 0, RewardWaiting = 1, Collected = 2;
    const int CollectedText = 535300;

    Node rewards = null!, share = null!, collect = null!, done = null!;

    static GameData Save => GameData.Instance;

    protected override void OnShow(object? arg) => RefreshUI();

    protected override Node Build() =>
        Kit.Window(535301, Hide,
            Kit.Text(535302),
            Kit.Well(Kit.Row().As(out rewards)),
            Kit.Row(
                Kit.Button(535301, OnStartShare).As(out share),
                Kit.Button(535217, OnGetShareReward).As(out collect),
                Kit.Text(535218, Lettering.Good).As(out done)));

    void RefreshUI()
    {
        int state = Save.GetSocialMediaNumber();
        var settings = SocialSettings.Current;
        // The list alternates item and amount: gold with its count, then diamonds with theirs.
        Item.Fill(rewards, [ItemId.Gold, settings.ShareGold, ItemId.Diamond, settings.ShareDiamonds], gained: state == Collected);
        (share.Active, collect.Active, done.Active) = (state == NotShared, state == RewardWaiting, state == Collected);
    }

    void OnStartShare()
    {
        if (Save.GetSocialMediaNumber() == NotShared) Save.SetSocialMediaNumber(RewardWaiting);
        RefreshUI();
    }

    void OnGetShareReward()
    {
        if (Save.GetSocialMediaNumber() != RewardWaiting) return;
        // Moving to Collected before paying makes a second click fail the check above.
        Save.SetSocialMediaNumber(Collected);
        Save.AddGold(SocialSettings.Current.ShareGold);
        Save.AddDiamond(SocialSettings.Current.ShareDiamonds);
        Toast.ShowByLangId(CollectedText);
        Hide();
    }
}
