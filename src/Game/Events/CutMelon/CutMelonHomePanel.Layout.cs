/*
 * Lays out the festival's home as one stack: the page itself, then the food exchange, the coin
 * shop, the rules and the ticket window. Build hands the labels, buttons and child panels out into
 * fields, which the rest of the class reads and wires up. It must therefore have run before
 * OnAwake, which links the panels and sets their callbacks. The windows are part of this tree, so
 * opening one means switching it on, and OnShow closes them all again.
 */
namespace LanternLane.Events;

partial class CutMelonHomePanel
{
    const int TitleText = 789200, MottoText = 789201, GameTitleText = 789202, GameInfoText = 789203, PlayText = 789204;
    const int RedeemTitleText = 789205, RedeemInfoText = 789206, RedeemText = 789207, ShopText = 789208, RulesText = 789209;
    const int FoodTitleText = 789210, FoodInfoText = 789211, FoodText = 789212, RuleTitleText = 789213, RuleOneText = 789214;
    const int RuleTwoText = 789215, RuleThreeText = 789216, RuleFourText = 789217, RuleOkText = 789218;

    Node m_BackBtn = null!, m_PlayBtn = null!, m_RedeemBtn = null!, m_GoShopBtn = null!, m_RuleBtn = null!, m_FoodBtn = null!;
    Node m_GetTickBtn = null!, m_RuleObj = null!;
    /// <summary>
    /// Tickets are shown twice, on the game card and in the counter at the top; RefreshUIElement
    /// passes both labels to HubCounters.Show so that they change together.
    /// </summary>
    Label m_Endtimetext = null!, m_CoinCountText = null!, m_TicketCountText = null!, m_TicketsOwnedText = null!;
    UIMiniGameGetTickPanel m_GetTickPanel = null!;
    UIMiniGameRedeemPanel m_RedeemPanel = null!;
    CutMelonFoodExPanel m_FoodExPanel = null!;
    CutMelonGetCoin m_GetCoin = null!;

    protected override Node Build()
    {
        var config = CutMallonFesManager.Config;
        // Both icons are looked up once and reused in the counters, the game card and the rules,
        // so these always show the same picture for an item.
        string coin = Icon(config.CoinItemId), ticket = Icon(config.TicketItemId);
        var node = Kit.Stack(
                Kit.Page(TitleText, Hide,
                    Kit.HubPoster("poster-melon-festival", MottoText, 500, out m_Endtimetext),
                    Kit.Row(
                        Kit.Counter(coin, out m_CoinCountText, null).Width(260).Named("Coins"),
                        Kit.Counter(ticket, out m_TicketsOwnedText, () => OpenTicketWindow()).Width(260).Named("Tickets")
                            .RedDot(CutMallonFesManager.TicketRedDotPath).As(out m_GetTickBtn),
                        CutMelonGetCoin.Build(out m_GetCoin)).Gap(18).Justify(Align.Center),
                    Kit.GameCard("melon-game-card", GameTitleText, GameInfoText, ticket, out m_TicketCountText, PlayText, PlayGame,
                        out m_PlayBtn),
                    Kit.ExchangeCard("melon-shop-card", RedeemTitleText, RedeemInfoText, RedeemText, OpenRedeem, out m_RedeemBtn),
                    Kit.Banner(Kit.Picture("melon-food-card"),
                        Kit.Text(FoodTitleText, Lettering.Heading.Left),
                        Kit.Text(FoodInfoText, Lettering.Note.Left),
                        Kit.Row(Kit.Space(), Kit.Button(FoodText, OpenFoodExchange, Tone.Blue).Named("Foods").As(out m_FoodBtn))),
                    Kit.Row(
                        Kit.Button(RulesText, ShowRules, Tone.Blue).Named("Rules").As(out m_RuleBtn),
                        Kit.Button(ShopText, GoShop, Tone.Blue).Named("Shop").As(out m_GoShopBtn)).Gap(24).Justify(Align.Center)),
                CutMelonFoodExPanel.Build(out m_FoodExPanel),
                UIMiniGameRedeemPanel.Build(CutMallonFesManager.Shop, out m_RedeemPanel),
                Kit.Overlay(Kit.Window(RuleTitleText, HideRules,
                        Kit.Stack(Kit.Picture("melon-game-card").Size(300, 220)).Height(230),
                        Rule(ticket, RuleOneText), Rule("melon-stretch-icon", RuleTwoText), Rule("melon-knife", RuleThreeText),
                        Rule(coin, RuleFourText),
                        Kit.Row(Kit.Button(RuleOkText, HideRules).Named("RulesOk")))
                    .Width(900).Named("RulesWindow")).As(out m_RuleObj),
                UIMiniGameGetTickPanel.Build(out m_GetTickPanel))
            .Fill();
        // No builder call here hands out the page's close button, so it is found by name in the
        // finished tree. Renaming that node would leave this field null.
        m_BackBtn = node.Find("Close")!;
        return node;
    }

    /// <summary>
    /// An item without a config row, or without a picture name, gives an empty name instead of an
    /// exception, so the page can still be built.
    /// </summary>
    static string Icon(int itemId) => ConfigMgr.Instance.GetConfig<ItemConfig>(itemId)?.res ?? "";

    /// <summary>
    /// One line of the rules window; the text grows to take the width left beside the icon.
    /// </summary>
    static Node Rule(string icon, int text) => Kit.Row(Kit.Icon(icon, 64), Kit.Text(text, Lettering.Body.Left).Grow()).Gap(14);
}
