/*
 * Keeps the event's home screen current while it is open. OnCreate gives each play and ticket
 * window its game, and OnShow resets the windows, refreshes and subscribes to four messages that
 * OnHide removes again. Purchases, claims and tickets elsewhere send OnSnakeRefreshUI, which leads
 * back to RefreshUI here. The start and end of a game switch the ingot effect off and on, and
 * IsPlaying decides whether the effect and the home music may return.
 */
using Coiler.Game;

namespace LanternLane.Events;

/// <summary>
/// The snake year's home screen: the time left, the tickets and coins, the three games (each with its play window and its ticket
/// window), the two reward packs, the redeem shop and a way to buy coins.
/// </summary>
public sealed partial class UISnakeYearMainHome : BaseUI
{
    protected override void OnCreate(object? arg)
    {
        for (int i = 0; i < SnakeYearGame.All.Length; i++)
        {
            var game = SnakeYearGame.All[i];
            // The play window gets the ticket window of the same game, which it opens when the
            // player has no ticket. The diamond price is read once here and handed on as a plain
            // number.
            playPanels[i].SetPanelType(game.Type, game.TicketId, tickPanels[i]);
            tickPanels[i].SetPanelType(game.FreeCountId, game.AdCountId, game.DiamondCountId, game.TicketId, game.RedDotPath,
                game.DiamondCost, game.AdPos);
        }
    }

    protected override void OnShow(object? arg)
    {
        m_EffectYUanbao.Active = true;
        foreach (var panel in playPanels) panel.Node.Active = false;
        foreach (var panel in tickPanels) panel.SetState(false);
        m_RemainTime.Text = LocalizationManager.GetString(SnakeYearText.EndsText,
            TimeTool.EndsAt(GameTime.GetDateTime(SnakeYearFesManager.Instance.EndTime)));
        RefreshUI();
        // Each subscription needs its match in OnHide with the same method. One left behind would
        // keep refreshing a closed screen, and would be added again on the next show.
        Msg.Add(MsgType.OnGameItemChanged, RefreshUI);
        Msg.Add(MsgType.OnSnakeRefreshUI, RefreshUI);
        Msg.Add(MsgType.OnSnakeYearGameStart, HideEffect);
        Msg.Add(MsgType.OnSnakeGameEnd, ShowEffect);
        SnakeYearFesManager.PlayCommonBgm(true, SnakeLogicControl.m_SnakeActivityBgm);
    }

    protected override void OnHide()
    {
        Msg.Remove(MsgType.OnGameItemChanged, RefreshUI);
        Msg.Remove(MsgType.OnSnakeRefreshUI, RefreshUI);
        Msg.Remove(MsgType.OnSnakeYearGameStart, HideEffect);
        Msg.Remove(MsgType.OnSnakeGameEnd, ShowEffect);
        m_EffectYUanbao.Active = false;
        // The home music returns only if none of the three games is on screen, so hiding this
        // screen for a game does not play over it.
        if (!IsPlaying()) SnakeYearFesManager.PlayHomeBGM();
    }

    void HideEffect() => m_EffectYUanbao.Active = false;

    static bool IsPlaying() =>
        UIManager.Instance.IsShowing<ChristmasGamePanel>() || UIManager.Instance.IsShowing<UISnakeBattleView>()
        || UIManager.Instance.IsShowing(SnakeYearFesManager.StackTowerPanelName);

    void ShowEffect()
    {
        // Set directly, because RefreshUI lights the ingot only when IsPlaying is false, and the
        // game's panel may still be showing when its end is announced.
        m_EffectYUanbao.Active = true;
        RefreshUI();
    }

    public void GoBack()
    {
        SnakeYearFesManager.Instance.UnloadSnakeScene();
        Hide();
    }

    public void RefreshUI()
    {
        for (int i = 0; i < SnakeYearGame.All.Length; i++)
            m_TicketCountList[i].Text = PriceTag.Times(BagManager.Instance.GetItemNum(SnakeYearGame.All[i].TicketId));
        m_CointCount.Text = PriceTag.Format(SnakeYearFesManager.Instance.GetCoinNum());
        // The ingot rests while a game is played and shines again once its coins are paid.
        if (!IsPlaying()) m_EffectYUanbao.Active = true;
        // Calls UpdateTicketCount and not the panel's own RefreshUI, which sends OnSnakeRefreshUI
        // and would bring control back here without end. Closed windows are passed over, since
        // they update in OnEnable.
        foreach (var panel in playPanels)
            if (panel.Node.ActiveInTree) panel.UpdateTicketCount();
        RedPointHandler.Instance.Handle(SnakeYearFesManager.RedDotPath);
    }

    void ShowGame(int index) => playPanels[index].Node.Active = true;

    void ShowTickets(int index) => tickPanels[index].SetState(true);

    public static void GoShopBuy() => UIManager.Instance.Show<ShopPanel>(param: 112);

    public static void OpenReawrd() => UIManager.Instance.Show<UISnakeYearRedeemPanel>();

    static void OpenPack(int index) => UIManager.Instance.Show<UIGetRewardPackPanel>(param: index);
}
