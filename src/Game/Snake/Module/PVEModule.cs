using Coiler.Game;
using Coiler.Module.PVE;
using TKF.Module.Framework;

namespace Coiler.Module;

/// <summary>Runs the time-limited match: starts it, opens its battle view, revives the player and ends it on the bus's word.</summary>
public sealed class PVEModule : BusinessModule
{
    PVEGame? m_game;

    public PVEGame? GetCurrentGame() => m_game;

    public override void Show(object? arg)
    {
        base.Show(arg);
        // The bus keeps one entry per listener, so a second show adds nothing.
        Msg.Add(MsgType.OnMainPlayerReborn, RebornPlayer);
        Msg.Add(MsgType.OnSnakeGameEnd, EndSnakeGame);
        StartGame(arg is int mode ? mode : (int)GameMode.TimelimitPVE);
    }

    public void StartGame(int mode)
    {
        var param = new GameParam { mode = (GameMode)mode, limitedTime = (int)SnakeLogicControl.Common.gameTime };
        m_game = new PVEGame();
        m_game.Start(param);
        m_game.onGameEnd += StopGame;
        Tavik.UIManager.Instance.Show<UISnakeBattleView>(UILayer.Panel, true, true, true, m_game);
    }

    void EndSnakeGame()
    {
        if (m_game is null) return;
        m_game.Pause();
        m_game.onGameEnd?.Invoke();
    }

    void StopGame()
    {
        if (m_game is null) return;
        var game = m_game;
        m_game = null;
        game.Stop();
    }

    void RebornPlayer()
    {
        if (m_game is null) return;
        m_game.Resume();
        m_game.CreatePlayer();
    }
}
