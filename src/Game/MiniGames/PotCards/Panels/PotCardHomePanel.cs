/*
 * Offers a match to the guest that Open passes in, who may be null. Each OnShow draws a game
 * config at random, and that row sets both the fee and the chips that must be held until the next
 * showing. OnPlayBtnClick checks them through CanPlay, opens the match or the lesson, takes the
 * fee and closes; OnADLeaveBtnclick ends the visit after an ad instead.
 */
namespace LanternLane.PotCards;

/// <summary>The card table's invitation: the guest, its favour, the fee, and a way to play or to send the guest off.</summary>
public sealed partial class PotCardHomePanel : BaseUI
{
    const int WeeklyFavorText = 9214, NeedChipsText = 9260, TutorialGift = 200, GiftIcons = 10, EntryMilestone = 2;
    public const string AdKey = "video_potcards_cusotmerLeave";

    CustomerGroup? customerGroup;
    /// <summary>
    /// Set in OnShow; the price tag and CanPlay depend on it, so they must not be used earlier.
    /// </summary>
    PotCardsGameConfig gameCfg = null!;

    public static void Open(CustomerGroup? group) => UIManager.Instance.Show<PotCardHomePanel>(param: group);

    protected override void OnAwake() => this.Listen(MsgType.PotCardChipChange, () => fly.Set(GameData.Instance.GetPotCardsChipsNum()));

    protected override void OnShow(object? arg)
    {
        customerGroup = arg as CustomerGroup;
        CardsManager.Instance.CustomerGroup = customerGroup;
        var rows = ConfigMgr.Instance.Rows<PotCardsGameConfig>();
        gameCfg = rows[Rng.Range(0, rows.Length)];
        RefreshRole();
        RefreshCost();
        fly.Set(GameData.Instance.GetPotCardsChipsNum());
        if (customerGroup?.Leader?.Config is { } leader) favorPanel.SetCustomer(leader.id);
        CheckGuide();
    }

    void RefreshRole()
    {
        // Icon and bubble are hidden first, so the early return for a missing guest leaves neither
        // on screen.
        roleIcon.Node.Active = false;
        talkTxt.Text = "";
        speech.Active = false;
        if (customerGroup?.Leader is not { Config: { } leader } sitter) return;
        // Whoever sits there: the guest, or one who came in his place.
        var person = GameDataHelp.Instance.GetPersonConfigById(sitter.PersonResId);
        if (person is not null && GameDataHelp.Instance.GetSkinConfigById(person.skin[0]) is { } skin)
        {
            roleIcon.Show(skin.icon);
            roleIcon.Node.Active = true;
            nameTxt.Text = LocalizationManager.GetString(skin.name);
        }
        // A guest with nothing to say shows no bubble.
        speech.Active = leader.cardStart.Length > 0;
        // The length test above also keeps Rng.Pick away from an empty array.
        if (speech.Active) talkTxt.Text = LocalizationManager.GetString(Rng.Pick(leader.cardStart));
    }

    void RefreshCost()
    {
        FavorabilityManager.Instance.CheckWeeklyFavor(out int gained, out int limit);
        // Reaching the limit already changes the colour: 29 of 30 gets the first one, 30 of 30 the
        // second.
        remainTxt.Text = $"<color={(gained < limit ? "#A65F35" : "#FF2D2D")}>{LocalizationManager.GetString(WeeklyFavorText, gained, limit)}</color>";
        // CanPlay is passed as a function, so the tag can ask again after the number of chips has
        // changed.
        fee.ShowPrice(gameCfg.MinimumChips[0], PriceTag.Format(gameCfg.MinimumChips[1]), () => CanPlay);
    }

    /// <summary>Whether the player holds the chips that a match asks to be held, and its fee.</summary>
    bool CanPlay => Holds(gameCfg.MinOwnChips) && Holds(gameCfg.MinimumChips);

    /// <summary>
    /// The array is a pair of item id and amount; holding exactly the amount is enough.
    /// </summary>
    static bool Holds(int[] chips) => BagManager.Instance.GetItemNum(chips[0]) >= chips[1];

    /// <summary>
    /// Fly is handed over with the message, not called here, so the receiver decides whether the
    /// gift is given.
    /// </summary>
    void CheckGuide() => Msg.NewGuideComplete.Send((EntryMilestone, Fly));

    /// <summary>The lesson's gift: a player without chips gets some, and sees them fly in.</summary>
    public void Fly()
    {
        // Only an empty purse gets the gift, so a further call adds nothing while chips are held.
        if (GameData.Instance.GetPotCardsChipsNum() != 0) return;
        GameData.Instance.AddPotCardsChips(TutorialGift);
        // The icons are only for show: ten of them stand for 200 chips, which have been added
        // before they fly.
        fly.Fly2(GiftIcons, CardPlayerPanel.Middle(fee.Node));
        fly.Roll(GameData.Instance.GetPotCardsChipsNum());
    }

    public void OnPlayBtnClick()
    {
        if (!CanPlay)
        {
            // Names the larger of the two demands: with 500 to be held and a fee of 200 the text
            // says 500.
            Toast.Refuse(NeedChipsText, Math.Max(gameCfg.MinOwnChips[1], gameCfg.MinimumChips[1]));
            return;
        }
        // Set again right before the match opens, because the game panel takes its guest from
        // CardsManager and not from a parameter.
        CardsManager.Instance.CustomerGroup = customerGroup;
        if (NewGuideManager.Instance.IsGuideEnd()) UIManager.Instance.Show<PotCardGamePanel>();
        else UIManager.Instance.Show<PotCardGuideGamePanel>();
        BagManager.Instance.RemoveItems(gameCfg.MinimumChips, "PotCardsConsume");
        Hide();
    }

    public void OnADLeaveBtnclick() => AD.Instance.Watch(AdKey, () =>
    {
        // Runs as the ad's callback. Without a group there is no one to send off, and the panel
        // just closes.
        customerGroup?.PlayCardFinished(true);
        Hide();
    });

    public void OnRuleBtnBeClick() => UIManager.Instance.Show<PotCardGameRulePanel>(exclusive: false);

    public void OnChipsBtnClick() => UIManager.Instance.Show<PotCardTipPanel>(exclusive: false);
}
