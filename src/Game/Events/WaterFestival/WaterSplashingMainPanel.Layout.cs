/*
 * Lays out the festival's home panel and wires its buttons to the methods of the class's other
 * half. The out parameters and As calls fill the fields while the tree is built, so Build must
 * have run before OnShow or RefreshUIElement touches them. The ticket window, the exchange and the
 * rules are built here once, then only shown and hidden.
 */
namespace LanternLane.Events;

partial class WaterSplashingMainPanel
{
    const int TitleText = 784200, MottoText = 784201, GameTitleText = 784202, GameInfoText = 784203, PlayText = 784204;
    const int RedeemTitleText = 784205, RedeemInfoText = 784206, RedeemText = 784207, ShopText = 784208, RulesText = 784209;
    const int RuleTitleText = 784210, RuleOneText = 784211, RuleTwoText = 784212, RuleThreeText = 784213, RuleFourText = 784214;
    const int RuleOkText = 784215;

    /// <summary>The featured prize of the exchange, and its price in coins.</summary>
    public const int SpecialItemId = 98410, SpecialItemCost = 600;

    /// <summary>
    /// These fields are null until Build assigns them; the null-forgiving marks only quiet the
    /// compiler.
    /// </summary>
    Node m_BackBtn = null!, m_RedeemBtn = null!, m_StartPlayGame = null!, m_GoToShopBtn = null!, m_RuleInfoBtn = null!, m_GetTickBtn = null!;
    Node m_RuleObj = null!;
    Label m_Endtimetext = null!, m_CoinCountText = null!, m_TicketCountText = null!, m_TicketsOwnedText = null!;
    UIMiniGameGetTickPanel m_GetTickPanel = null!;
    UIMiniGameRedeemPanel m_RedeemPanel = null!;
    UIMiniRedemSpecialItem m_SpecialItem = null!;

    protected override Node Build()
    {
        var config = WaterFestivalManager.Config;
        string coin = Icon(config.CoinItemId), ticket = Icon(config.TicketItemId);
        // The page comes first and the three windows follow as its siblings, so each opens and
        // closes without the page being rebuilt. OnShow closes all three, so a window left open
        // does not return with the panel.
        var node = Kit.Stack(
                Kit.Page(TitleText, Hide,
                    Kit.HubPoster("poster-water-festival", MottoText, 520, out m_Endtimetext),
                    Kit.Row(
                        Kit.Counter(coin, out m_CoinCountText, null).Width(280),
                        Kit.Counter(ticket, out m_TicketsOwnedText, OpenTicketWindow).Width(280).Named("Tickets")
                            .RedDot(WaterFestivalManager.TicketRedDotPath).As(out m_GetTickBtn)).Gap(24),
                    Kit.GameCard("water-gun-card", GameTitleText, GameInfoText, ticket, out m_TicketCountText, PlayText, PlayGame,
                        out m_StartPlayGame),
                    Kit.ExchangeCard("water-exchange-card", RedeemTitleText, RedeemInfoText, RedeemText, OpenRedeem, out m_RedeemBtn),
                    UIMiniRedemSpecialItem.Build(SpecialItemId, SpecialItemCost, config.CoinItemId, out m_SpecialItem),
                    Kit.Space(),
                    Kit.Row(
                        Kit.Button(RulesText, ShowRules, Tone.Blue).Named("Rules").As(out m_RuleInfoBtn),
                        Kit.Button(ShopText, GoShop, Tone.Blue).Named("Shop").As(out m_GoToShopBtn)).Gap(24).Justify(Align.Center)),
                UIMiniGameGetTickPanel.Build(out m_GetTickPanel),
                UIMiniGameRedeemPanel.Build(WaterFestivalManager.Shop, out m_RedeemPanel),
                Kit.Overlay(Kit.Window(RuleTitleText, HideRules,
                        Kit.Stack(Kit.Picture("water-gun-card").Size(300, 220)).Height(230),
                        Rule("Ui/Icon/Item/WaterTicket.png", RuleOneText), Rule("water-spray", RuleTwoText), Rule("water-splash", RuleThreeText),
                        Rule("sign-clock", RuleFourText),
                        Kit.Row(Kit.Button(RuleOkText, HideRules).Named("RulesOk")))
                    .Width(900).Named("RulesWindow")).As(out m_RuleObj))
            .Fill();
        // The page gives out no reference to its close button, so it is looked up by node name;
        // renaming that node would leave this field null.
        m_BackBtn = node.Find("Close")!;
        m_SpecialItem.ReportEvent = WaterFestivalManager.AwardsEvent;
        // A purchase spends coins, so the counters are read again; the same call also refreshes
        // the featured prize.
        m_SpecialItem.OnBought = RefreshUIElement;
        return node;
    }

    /// <summary>
    /// An item without a row, or a row without a picture, gives an empty name rather than an
    /// exception.
    /// </summary>
    static string Icon(int itemId) => ConfigMgr.Instance.GetConfig<ItemConfig>(itemId)?.res ?? "";

    /// <summary>
    /// One line of the rules: the icon keeps its 64 and the text grows over the rest of the row.
    /// </summary>
    static Node Rule(string icon, int text) => Kit.Row(Kit.Icon(icon, 64), Kit.Text(text, Lettering.Body.Left).Grow()).Gap(14);
}
