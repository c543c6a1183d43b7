/*
 * Builds the panel shown on the player's death and carries out its three choices. Build creates
 * the component first so that the layout can fill its labels and bind its buttons, and OnEnable
 * fills in the texts each time the panel is shown. Both revival buttons end in RebornPlayer, while
 * leaving ends the match; either way the panel only hides its node, ready for the next death.
 */
namespace Coiler.Game;

/// <summary>
/// The death panel inside the battle view: what leaving now pays, what the snake had collected, and a revival by ad or diamonds.
/// A revival is only tried against the day's revivals until the snake is back; then it is counted.
/// </summary>
public sealed class CoilerDieTipPanel : Component
{
    public const string ADPos = "video_SnakeYear_SnakeGameReborn";

    Label m_DiedTitleText = null!, m_RewardItemsCountText = null!, m_RewardItemName = null!;
    PriceTag DiamREcoverText = null!;
    Node m_RewardItemIcon = null!;
    object? m_icon;

    public Label Title => m_DiedTitleText;
    public Label CollectedCount => m_RewardItemsCountText;

    public static Node Build(out CoilerDieTipPanel panel)
    {
        var self = panel = new CoilerDieTipPanel();
        return Kit.Overlay(Kit.Window(SnakeTexts.Died, null,
                    Kit.Icon("snake-head@skin-jade", 140),
                    Kit.Text(out self.m_DiedTitleText, Lettering.Body),
                    Kit.Row(Kit.Icon(UISnakeBattleView.CoinIcon, 64).As(out self.m_RewardItemIcon),
                        Kit.Text(out self.m_RewardItemName, Lettering.Body), Kit.Text(out self.m_RewardItemsCountText, Lettering.Heading)).Gap(12),
                    Kit.Row(Kit.AdButton(SnakeTexts.AdRevive, self.OnAD).Named("Ad"),
                        Kit.Button(self.OnDiam, Tone.Blue, Kit.Price(out self.DiamREcoverText, Tone.Blue.Letters(Lettering.Heading))).Named("Diamonds")).Gap(20),
                    Kit.Row(Kit.Button(SnakeTexts.Leave, self.LeaveRightNow, Tone.Red).Named("Leave"))))
            .Named("DieTip").With(self);
    }

    protected override void OnEnable()
    {
        // The first entry is the item id and the second the amount, which is formatted into the
        // title ahead of the item's name.
        var award = SnakeLogicControl.Common.quitRightNowAward;
        var item = ConfigMgr.Instance.GetConfig<ItemConfig>(award[0]);
        m_DiedTitleText.Text = LocalizationManager.GetString(SnakeTexts.QuitAward, award[1]) + (item is null ? "" : LocalizationManager.GetString(item.name));
        m_RewardItemsCountText.Text = PriceTag.Times(SnakeYearGameController.Existing?.GetPlayerRewardTotalCOunt() ?? 0);
        var coin = ConfigMgr.Instance.GetConfig<ItemConfig>(SnakeLogicControl.SnakeCointID);
        m_RewardItemName.Text = coin is null ? "" : LocalizationManager.GetString(coin.name);
        if (coin is not null)
        {
            // The previous icon is handed back before a new one is requested. Clearing the field
            // keeps the same sprite from being recycled twice if the panel is shown again before
            // the load calls back.
            ResourcesBuilder.Instance.RecycleAsset(m_icon);
            m_icon = null;
            ResourcesBuilder.Instance.GetRes<Sprite>(coin.res, (sprite, _, _) =>
            {
                m_icon = sprite;
                if (m_RewardItemIcon.Get<Image>() is { } image) image.Sprite = sprite;
            });
        }
        DiamREcoverText.ShowCost(ItemId.Diamond, RebornCost, LocalizationManager.GetString(SnakeTexts.RebornDiamonds, RebornCost));
    }

    /// <summary>
    /// Read from the current game's config row on each use; without a row the cost is 0.
    /// </summary>
    static int RebornCost => ConfigMgr.Instance.GetConfig<SnakeYearNormalConfig>(SnakeLogicControl.CurGameExeclConfigID)?.SnakeRebornCost ?? 0;

    static bool HasRevival() => GameData.Instance.CheckCount(SnakeLogicControl.RebornPlayCOuntID, 1, true);

    public void OnAD()
    {
        if (!AD.Instance.CanVideoAd(ADPos))
        {
            Toast.ShowByLangId(AD.NoAdText);
            return;
        }
        // Checked before the video starts, so nobody watches an ad with no revival left to earn.
        // RebornPlayer runs only if the callback reports the ad as earned.
        if (!HasRevival())
        {
            Toast.ShowByLangId(SnakeTexts.NoRevivals);
            return;
        }
        AD.Instance.ShowVideo(ADPos, earned =>
        {
            if (earned) RebornPlayer();
        });
    }

    public void OnDiam()
    {
        if (!HasRevival())
        {
            Toast.ShowByLangId(SnakeTexts.NoRevivals);
            return;
        }
        // Payment comes after the revival check, so diamonds are not taken when the day's revivals
        // are used up. A failed payment leaves the panel open for another choice.
        if (!Wallet.TrySpendDiamonds(RebornCost, "SnakeGameRebornPlayer")) return;
        RebornPlayer();
    }

    /// <summary>Sends the revival; the revival is counted once the player's snake is on the map again.</summary>
    public void RebornPlayer()
    {
        // This must come before the lookup below: the revival is counted only if the message's
        // handlers have already brought the player back.
        Msg.Send(MsgType.OnMainPlayerReborn);
        if (GameManager.Instance.GetPlayer(SnakeLogicControl.FocusPlayerId) is not null)
            GameData.Instance.CheckCount(SnakeLogicControl.RebornPlayCOuntID, 1, false);
        Node.Active = false;
    }

    /// <summary>Leaving from here forfeits the food for the quick-leave award.</summary>
    public void LeaveRightNow()
    {
        // Set before the end message goes out, so that its handlers already see an early leave
        // when they run.
        SnakeYearGameController.Instance.IsLeaveGameRightNow = true;
        Msg.Send(MsgType.OnSnakeGameEnd);
        Node.Active = false;
    }
}
