/*
 * Turns button presses and match events into calls on the PVEGame held in m_game. Pausing and
 * dying both stop the match first and then ask; the answer comes later, in a callback that decides
 * whether play goes on. OnClose and OnGameEnd drop the match, so those two callbacks look at
 * m_game again.
 */
using Coiler.Module.PVE;
using TKF.UI.Framework;

namespace Coiler.PVE.UI;

/// <summary>
/// The framework's in-match page, with its ready button and its pause and death questions. Nothing gives it a match, so every
/// operation that needs one does nothing.
/// </summary>
public sealed class UIPVEGamePage : UIPage
{
    public Label txtUserInfo = null!, txtTimeInfo = null!;
    public Button btnReady = null!;
    public PVEGame? m_game;

    protected override void OnClose(object? arg) => m_game = null;

    public void OnBtnReady()
    {
        if (m_game is null) return;
        btnReady.Node.Active = false;
        m_game.CreatePlayer();
    }

    public void OnBtnPauseGame()
    {
        if (m_game is null) return;
        m_game.Pause();
        UIAPI.ShowMsgBox("暂停", "是否退出这一局游戏？", "确定退出|继续游戏", arg =>
        {
            // Index 0 is the first label, the one that quits; any other result, null included,
            // resumes.
            if (arg is not 0) m_game?.Resume();
        });
    }

    public void OnMainPlayerDie()
    {
        if (m_game is null) return;
        m_game.Pause();
        UIAPI.ShowMsgBox("死亡！！！", "是否重生继续游戏？", "确定退出|继续游戏", arg =>
        {
            // Resuming comes before the new player is made, and both are skipped if the match was
            // dropped while the question was open.
            if (arg is 0 || m_game is null) return;
            m_game.Resume();
            m_game.CreatePlayer();
        });
    }

    public void OnGameEnd()
    {
        // Cleared before the message shows, so a ready, pause or death call made meanwhile returns
        // at once.
        m_game = null;
        UIAPI.ShowMsgBox("游戏结束", "显示游戏积分...", "确定", _ => TKF.UI.Framework.UIManager.Instance.GoBackPage());
    }

    [Template(UIDef.UIPVEPage)]
    static Node Build()
    {
        var page = new UIPVEGamePage();
        var ready = Kit.Button(790019, page.OnBtnReady).Named("Ready");
        page.btnReady = ready.Get<Button>() ?? ready.GetBelow<Button>()!;
        return new Node("PVEPage").Cover().With(page).With(
            Kit.Column(Kit.Text(out page.txtUserInfo, Lettering.Outlined), Kit.Text(out page.txtTimeInfo, Lettering.Banner), ready,
                Kit.Button(790020, page.OnBtnPauseGame, Tone.Blue).Named("Pause")).Gap(16).At(Anchor.Center));
    }
}
