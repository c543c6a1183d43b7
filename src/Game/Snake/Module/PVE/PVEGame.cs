/*
 * Drives a match from start to payout. Start creates the game and hooks up input, the fixed step
 * and the bus; each step then advances one frame and checks the clock. When time runs out a bus
 * message goes to PVEModule, which raises onGameEnd and so reaches Stop, where the hooks are
 * undone, the food is paid and the game is released. The pause flag gates the steps: death,
 * Terminate and Stop set it, and Resume clears it.
 */
using Coiler.Game;
using Coiler.Game.Data;
using TKF;

namespace Coiler.Module.PVE;

/// <summary>
/// One match and its clock: it starts the world, registers the player's snake, steps the world on every fixed step while not paused,
/// ends a time-limited match and hands the collected food to the reward when it stops.
/// </summary>
public sealed class PVEGame
{
    const string LOG_TAG = "PVEGame";

    /// <summary>
    /// Registered with the player data, sent with each input and compared in OnPlayerDie, so all
    /// three must use the same id.
    /// </summary>
    readonly uint m_mainPlayerId = 1;
    int m_frameIndex;
    public int GameEndRemainTime;
    bool m_pause;
    public Action? onMainPlayerDie;
    public Action? onGameEnd;
    GameContext? m_context;
    GameParam m_param = new();
    bool m_running;

    public int FrameIndex => m_frameIndex;
    public bool IsPaused => m_pause;
    public bool IsRunning => m_running;
    public GameContext? Context => m_context;

    public void Start(GameParam param)
    {
        m_param = param;
        m_running = true;
        var manager = GameManager.Instance;
        manager.CreateGame(param);
        manager.onPlayerDie += OnPlayerDie;
        m_context = manager.Context;
        manager.RegPlayerData(new PlayerData
        {
            id = m_mainPlayerId,
            userId = Service.User.UserManager.Instance.MainUserData.id,
            snakeData = new SnakeData { id = 3, length = SnakeLogicControl.Common.snakeBronLength * SnakeLogicControl.SnakeNode2LengthTimes },
            ai = 0,
        });
        GameInput.Create();
        GameInput.OnVkey += OnVKey;
        MonoHelper.AddFixedStepListener(OnFixedStep);
        onMainPlayerDie += OnMainPlayerDie;
        // The snake is not created in Start itself; that waits until the game reports that its
        // setup has finished.
        Msg.Add(MsgType.GameInitFinish, CreateThePlayer);
    }

    public void Stop()
    {
        Pause();
        // Must be read before m_context is cleared below, as GetRemainTime gives 0 without a
        // context, and before the reward, which uses it to choose the end panel.
        GameEndRemainTime = GetRemainTime();
        MonoHelper.RemoveFixedStepListener(OnFixedStep);
        Msg.Remove(MsgType.GameInitFinish, CreateThePlayer);
        RewardPlayerEateFood();
        GameInput.Release();
        GameManager.Instance.ReleaseGame();
        // Stop can run from inside onGameEnd. Delegates are immutable, so clearing the field does
        // not cut the running call short.
        onGameEnd = null;
        onMainPlayerDie = null;
        m_context = null;
        m_running = false;
    }

    void CreateThePlayer()
    {
        CreatePlayer();
        SnakeYearGameController.Instance.PlayOnShot(SnakeLogicControl.m_SnakeGameStart);
    }

    /// <summary>
    /// Creation is fed in as a virtual key, the same route OnVKey uses for the player's input.
    /// Start-up and revival share it.
    /// </summary>
    public void CreatePlayer() => GameManager.Instance.InputVKey(GameVKey.CreatePlayer, 0, m_mainPlayerId);

    public void Pause() => m_pause = true;

    public void Resume() => m_pause = false;

    public void RebornPlayer() => CreatePlayer();

    public void Terminate()
    {
        Pause();
        onGameEnd?.Invoke();
    }

    public void OnGameEnd() { }

    public bool IsTimelimited => m_param.mode == GameMode.TimelimitPVE;

    /// <summary>
    /// The cast drops any fraction, so 0.9 reads as 0. A match without a limit, or one without a
    /// context, also gives 0, which is why CheckTimeEnd tests the mode first.
    /// </summary>
    public int GetRemainTime() =>
        !IsTimelimited || m_context is null ? 0 : (int)SnakeLogicControl.CalculateRemainTime(m_param.limitedTime, m_context.currentFrameIndex);

    void OnMainPlayerDie()
    {
        Pause();
        Msg.Send(MsgType.OnMainPlayerDie);
    }

    void OnPlayerDie(uint playerId)
    {
        if (playerId != m_mainPlayerId) return;
        Pause();
        if (onMainPlayerDie is null) Debuger.LogError(LOG_TAG, "OnPlayerDie() onMainPlayerDie == null!");
        else onMainPlayerDie();
    }

    void OnVKey(int vkey, float arg) => GameManager.Instance.InputVKey(vkey, arg, m_mainPlayerId);

    void OnFixedStep()
    {
        // A paused step leaves m_frameIndex alone, so EnterFrame sees consecutive numbers, from 1
        // on, even across a pause.
        if (m_pause) return;
        m_frameIndex++;
        GameManager.Instance.EnterFrame(m_frameIndex);
        CheckTimeEnd();
    }

    void CheckTimeEnd()
    {
        // The flag is tested again because a death raised during EnterFrame pauses the match; that
        // step then does not report a time-out as well.
        if (!m_pause && IsTimelimited && GetRemainTime() < 1) Msg.Send(MsgType.OnSnakeGameEnd);
    }

    /// <summary>
    /// Pays what the player's snake collected, through the end panel; leaving from the death panel forfeits it for the quick-leave
    /// award. The win sound plays either way, unless the player left.
    /// </summary>
    public void RewardPlayerEateFood()
    {
        var controller = SnakeYearGameController.Instance;
        var counts = new List<int>();
        var items = new List<int>();
        // The two lists run in parallel: entry i of both comes from the same config row.
        foreach (var id in controller.m_CurPlayerItemDic)
        {
            var row = ConfigMgr.Instance.GetConfig<SnakeFoodConfig>(id)!;
            counts.Add(row.itemCount);
            items.Add(row.itemID);
        }
        var reward = SnakeLogicControl.RewardPlayerDic(counts, items, items.Count);
        if (controller.IsLeaveGameRightNow)
        {
            var award = SnakeLogicControl.Common.quitRightNowAward;
            Analytics.snakeYearGetRewardGame("CoilerGameRewardNoGain", "Coiler", award[1], GameEndRemainTime);
            Tavik.UIManager.Instance.Show<UISnakeGameEndPanel>(UILayer.Panel, true, true, true, UISnakeGameEndPanel.LeftKnockedOut(award));
            return;
        }
        if (reward is not null)
        {
            Analytics.snakeYearGetRewardGame("CoilerGameRewardNormal", "Coiler", reward[1], GameEndRemainTime);
            // Time left over means an early exit: 12 shows ExitReached, 0 shows TimeUp. A null
            // reward shows no panel at all.
            Tavik.UIManager.Instance.Show<UISnakeGameEndPanel>(UILayer.Panel, true, true, true,
                GameEndRemainTime > 0 ? UISnakeGameEndPanel.ExitReached(reward) : UISnakeGameEndPanel.TimeUp(reward));
        }
        controller.PlayOnShot(SnakeLogicControl.SnakeWin);
    }
}
