/*
 * Shows who won a match, pays the player and closes the game. OnShow first reads the match from
 * CardsManager, then fills the window and adds the favour at once. Chips and coins wait for a
 * button: Collect grants them with 1, a watched ad with 2, and the paid flag stops a second grant.
 * Both ways end in Finish, which clears the match, hides the game panels and either sends the
 * guest on or completes the lesson.
 */
namespace LanternLane.PotCards;

/// <summary>The result: who won, the chips and coins it pays, the guest's favour, and an ad that doubles the pay once.</summary>
public sealed partial class PotCardEndPanel : BaseUI
{
    const int DealerWinsText = 9251, ChallengerWinsText = 9252, AdsTodayText = 9233, AdLimitText = 9381;
    const int AdLimitRow = 5, ResultMilestone = 11, WonText = 764261, LostText = 764262;
    public const string AdKey = "vedio_card_double";

    CustomerGroup? customerGroup;
    PotCardRewards rewards = null!;
    bool win, paid;
    int limit, views, favorGained;

    static CardsManager Cards => CardsManager.Instance;

    /// <summary>What the panel shows: the pay and the favour that the match actually added.</summary>
    public PotCardRewards Rewards => rewards;
    public int FavorGained => favorGained;

    public static void Open() => UIManager.Instance.Show<PotCardEndPanel>(exclusive: false);

    protected override void OnShow(object? arg)
    {
        // Has to come first: the steps below read the winner, rewards, guest and ad counts that it
        // stores.
        InitData();
        RefreshRole();
        RefreshWinText();
        RefreshRewards();
        RefreshADNums();
        if (customerGroup?.Leader?.Config is { } leader) favorPanel.SetCustomer(leader.id);
        AddFavor();
        SoundManager.Instance.PlayEffectOneShot(win ? "Audio/Zividu_Win.mp3" : "Audio/Zividu_Lose.mp3");
        // The rays shine behind the portrait only when the one it shows has won.
        sunburst.Active = !win && roleIcon.Node.Active;
    }

    void InitData()
    {
        // Kept in a field because Finish still needs the group after Cards.ClearData.
        customerGroup = Cards.CustomerGroup;
        win = Cards.Winner == Cards.Player;
        rewards = new PotCardRewards(win, Cards.IsGuideMatch);
        views = GameData.Instance.GetDailyAdvertisingViews();
        limit = ConfigMgr.Instance.GetConfig<PotCardsGlobalConfig>(AdLimitRow)!.Param;
        // Reset on each show, so a panel that is shown again can pay for the new match.
        paid = false;
    }

    void RefreshRole()
    {
        // Hidden up front, so the early return and a missing skin both leave no portrait or words
        // from an earlier guest.
        roleIcon.Node.Active = false;
        roleTxt.Node.Active = false;
        speech.Active = false;
        if (customerGroup?.Leader is not { Config: { } leader } sitter) return;
        var person = GameDataHelp.Instance.GetPersonConfigById(sitter.PersonResId);
        // The portrait uses the person's first skin. Without a person or skin row it stays hidden,
        // yet the guest's line below is still chosen.
        if (person is not null && GameDataHelp.Instance.GetSkinConfigById(person.skin[0]) is { } skin)
        {
            roleIcon.Show(skin.icon);
            roleIcon.Node.Active = true;
            roleTxt.Text = LocalizationManager.GetString(GuestCaptionText, LocalizationManager.GetString(skin.name),
                LocalizationManager.GetString(win ? LostText : WonText));
            roleTxt.Node.Active = true;
        }
        // The lines are told from the guest's side, so a win for the player picks from cardFail.
        int[] lines = win ? leader.cardFail : leader.cardSuccess;
        talkTxt.Text = lines.Length > 0 ? LocalizationManager.GetString(Rng.Pick(lines)) : "";
        // A guest with nothing to say at the end shows no bubble.
        speech.Active = lines.Length > 0;
    }

    void RefreshWinText()
    {
        title.Text = LocalizationManager.GetString(win ? WinTitle : LoseTitle);
        // Names the winning role, not the person: the player can win as dealer or as challenger,
        // so this compares with Dealer instead of reading win.
        potTxt.Text = LocalizationManager.GetString(Cards.Winner == Cards.Dealer ? DealerWinsText : ChallengerWinsText);
        winTxt.Text = LocalizationManager.GetString(win ? CardsManager.PlayerNameText : CardsManager.CustomerNameText);
    }

    void RefreshRewards()
    {
        chipsTxt.Text = $"+{PriceTag.Format(rewards.Chips)}";
        coinsTxt.Text = $"+{PriceTag.Format(rewards.Coins)}";
        adButton.Active = !rewards.IsGuide;
    }

    void RefreshADNums() => adNumTxt.Text = LocalizationManager.GetString(AdsTodayText, views, limit);

    /// <summary>Favour comes as soon as the result shows, won or lost; the week's cap may hold some back.</summary>
    void AddFavor()
    {
        // Holds what AddFavor reports as added, and 0 when the group, its leader or the leader's
        // config is missing.
        favorGained = customerGroup?.Leader?.Config is { } leader ? PotCardRewards.AddFavor(leader.id, win) : 0;
        favorTxt.Text = $"+{PriceTag.Format(favorGained)}";
    }

    void GetRewards(int num)
    {
        // With nothing to pay, this returns before the analytics and the group's consume call as
        // well.
        if (paid || (rewards.Chips == 0 && rewards.Coins == 0)) return;
        paid = true;
        BagManager.Instance.AddItems(rewards.Grant(num), "PotCardRewards", notShowGetInfo: rewards.IsGuide);
        Analytics.ZividuGame(win);
        if (customerGroup is not null) RoleManager.Instance.OnCustomerGroupConsume(customerGroup.Config.id);
    }

    public void OnGetBtnClick()
    {
        GetRewards(1);
        Finish();
    }

    public void OnADBtnClick()
    {
        // The limit itself is already too many: with a limit of 3, two views still allow an ad and
        // three show the message.
        if (views >= limit)
        {
            Toast.ShowByLangId(AdLimitText);
            return;
        }
        // Pay, view count and closing all wait in the callback, so nothing is granted until Watch
        // calls it.
        AD.Instance.Watch(AdKey, () =>
        {
            GetRewards(2);
            GameData.Instance.AddDailyAdvertisingViews();
            Finish();
        });
    }

    void Finish()
    {
        bool isGuide = rewards.IsGuide;
        Cards.ClearData();
        Hide();
        // Either panel may have hosted the match, so both are hidden by name.
        UIManager.Instance.Hide(nameof(PotCardGamePanel));
        UIManager.Instance.Hide(nameof(PotCardGuideGamePanel));
        if (isGuide) GuideEnd();
        else customerGroup?.PlayCardFinished(false);
        Cards.IsGuideMatch = false;
    }

    /// <summary>The lesson's match is over: the guide hears of it, the guest leaves, and the lesson is done.</summary>
    void GuideEnd()
    {
        SetGuide();
        // A guest with a table leaves through the usual end of a match; one without a table is led
        // away by the guide.
        if (customerGroup?.Table is not null) customerGroup.PlayCardFinished(false);
        else if (customerGroup is not null) NewGuideManager.Instance.GuideRoleLeave(customerGroup);
        GameData.Instance.SetNewGuideIsFinished(true);
    }

    static void SetGuide()
    {
        int shown = 0;
        foreach (var area in ConfigMgr.Instance.Rows<AreaConfig>())
            if (area.regionType == (int)RestaurantRegion.Courtyard && area.ifShow > 0) shown++;
        // The refresh travels as a callback beside the milestone and is not sent here. With four
        // shown courtyard areas it would send 3.
        Msg.NewGuideComplete.Send((ResultMilestone, () => Msg.RefreshFacilityCell.Send(shown - 1)));
    }
}
