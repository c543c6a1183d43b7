using Coiler.Game.Entity.Food;
using Coiler.Module.PVE;
using TKF.Time;

namespace Coiler.Game;

/// <summary>
/// The match screen: the arena drawn by its camera, the clock, the coins with their "+N", the live ranking and the way to the exit.
/// The controls of the match sit in its slot; its death panel revives or leaves.
/// </summary>
public sealed partial class UISnakeBattleView : BaseUI
{
    PVEGame? m_game;
    float m_RefreshPeriod;
    public int CoinCount;
    readonly List<UICoilerRankItem> m_rows = [];

    public PVEGame? Game => m_game;
    public Node ControlsRoot => controls;
    public IReadOnlyList<UICoilerRankItem> RankRows => m_rows;

    /// <summary>The player's own place, shown alone while the other snakes are still coming in.</summary>
    public UICoilerRankItem OwnRow => m_OwnRow;
    public CoilerDieTipPanel DieTip => m_DieTipPanel;

    protected override void OnShow(object? arg)
    {
        Msg.Add(MsgType.OnMainPlayerDie, OnplayerDie);
        Msg.Add(MsgType.OnSnakeGameEnd, OnSnakeGameEnd);
        Msg.OnUpdatePlayerCoin.Add(UpdatePlayerCoin);
        Msg.Add(MsgType.OnUpdatePlayerRank, UPdatePlayerRank);
        Msg.Add(MsgType.OnInitedPlayerList, InitPlayerRank);
        if (arg is PVEGame game) m_game = game;
        m_DieTipPanel.Node.Active = false;
        // The arena's camera is in its scene by now: the scene's controller started this match.
        mapImage.Camera = SnakeYearGameController.Existing?.m_Camera?.RenderTexture;
        addScore.Active = false;
        GameInput.Adopt(controls);
        ClearUI();
        RefreshUI();
        ShowOwnRow();
    }

    protected override void OnHide()
    {
        Msg.Remove(MsgType.OnMainPlayerDie, OnplayerDie);
        Msg.Remove(MsgType.OnSnakeGameEnd, OnSnakeGameEnd);
        Msg.OnUpdatePlayerCoin.Remove(UpdatePlayerCoin);
        Msg.Remove(MsgType.OnUpdatePlayerRank, UPdatePlayerRank);
        Msg.Remove(MsgType.OnInitedPlayerList, InitPlayerRank);
        mapImage.Camera = null;
        for (var i = 0; i < m_rows.Count; i++) m_rows[i].Node.Destroy();
        m_rows.Clear();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_game is null) return;
        PointAtExit();
        m_RefreshPeriod -= Time.Delta;
        if (m_RefreshPeriod > 0) return;
        var remaining = m_game.GetRemainTime();
        txtTimeInfo.Text = TimeUtils.GetTimeString("%mm:%ss", remaining);
        m_RefreshPeriod = 1;
        if (m_rows.Count == 0) ShowOwnRow();
        if (remaining <= 10) ShakeTimer();
    }

    void ClearUI()
    {
        m_RefreshPeriod = 0;
        CoinCount = 0;
        m_DiamText.Reset();
    }

    void RefreshUI() => m_DiamText.SetNumber(CoinCount);

    void ShakeTimer()
    {
        SnakeYearGameController.Instance.PlayOnShot(SnakeLogicControl.m_TimerCountErgent);
        var clock = txtTimeInfo.Node;
        clock.StopTweens();
        clock.Sequence()
            .Append(clock.TweenScale(1.2f, SnakeLogicControl.shakeDuration).Ease(Ease.InOutElastic))
            .Append(clock.TweenScale(1f, SnakeLogicControl.shakeDuration));
    }

    void UpdatePlayerCoin((int count, Vector3 position) coin)
    {
        SnakeYearGameController.Instance.PlayOnShot(SnakeLogicControl.m_SnakeEateAudio);
        CoinCount += coin.count;
        RefreshScoreText(coin.count, coin.position);
        var icon = m_DiamImage;
        icon.StopTweens(complete: true);
        var rest = icon.Scale;
        icon.Sequence()
            .Append(icon.TweenScale(rest * 1.1f, 0.1f).Ease(Ease.OutQuad))
            .Append(icon.TweenScale(rest, 0.1f).Ease(Ease.OutQuad));
        RefreshUI();
    }

    /// <summary>The "+N" rises from beside the head: the head's place on screen, within an eighth of the screen of the middle.</summary>
    void RefreshScoreText(int score, Vector3 pos)
    {
        var screen = HeadOnScreen(pos);
        var offset = SnakeLogicControl.GetScreenEntityOffset(screen);
        addScore.Position = new Vector2(offset.X, offset.Y + 120);
        addScore.Active = false;
        addScore.Active = true;
        addScoreText.Text = "+" + PriceTag.Format(score);
        addScore.StopTweens();
        addScore.Scale = new Vector2(0.6f);
        addScore.Sequence()
            .Append(addScore.TweenScale(1.15f, 0.15f).Ease(Ease.OutBack))
            .Join(addScore.TweenY(addScore.Position.Y + 90, 0.7f).Ease(Ease.OutQuad))
            .Append(addScore.TweenScale(1f, 0.1f))
            .Call(() => addScore.Active = false);
    }

    /// <summary>A map point in screen pixels, as the arena camera shows it.</summary>
    Vector2 HeadOnScreen(Vector3 pos)
    {
        if (mapImage.Camera is not { } camera || GameManager.Instance.Context is not { } context) return Screen.Size / 2;
        var root = SnakeYearGameController.Existing?.m_SceneRoot;
        var scene = (root?.Position ?? Vector2.Zero) + SnakeLogicControl.ViewToScene(context.EntityToViewPoint(pos));
        var fromCamera = (scene - camera.Node.Position) * (Screen.Size.Y / 2 / camera.HalfHeight);
        return Screen.Size / 2 + fromCamera;
    }

    /// <summary>The rows, made once the whole roster is in, in the order of the live snakes.</summary>
    void InitPlayerRank()
    {
        var list = GameManager.Instance.GetPlayerList();
        for (var i = 0; i < list.Count; i++)
        {
            var row = new UICoilerRankItem();
            m_RankRoot.With(row.Build());
            m_rows.Add(row);
            row.m_OrderText.Text = (i + 1).ToString();
            row.m_SnakeNameText.Text = list[i].SnakeData.name;
            row.m_SnakeLengthScoreText.Text = PriceTag.Format(list[i].Data.score);
            SetRankItemState(row, i, list[i].Id);
        }
        ShowOwnRow();
    }

    /// <summary>Until the ranking's rows are made, one row says where the player stands among the snakes in so far.</summary>
    void ShowOwnRow()
    {
        var list = GameManager.Instance.GetPlayerList();
        int place = m_rows.Count == 0 ? list.FindIndex(static player => player.Id == SnakeLogicControl.FocusPlayerId) : -1;
        m_OwnRow.Node.Active = place >= 0;
        if (place < 0) return;
        m_OwnRow.m_OrderText.Text = (place + 1).ToString();
        m_OwnRow.m_SnakeNameText.Text = list[place].SnakeData.name;
        m_OwnRow.m_SnakeLengthScoreText.Text = PriceTag.Format(list[place].Data.score);
        m_OwnRow.m_SnakeAweardHat_NO1.Active = place == 0;
        m_OwnRow.SetIsSelf(true);
    }

    /// <summary>Sorts the live snakes themselves by score; the world walks the same list by index.</summary>
    void UPdatePlayerRank()
    {
        var list = GameManager.Instance.GetPlayerList();
        list.Sort(static (a, b) => a.CompareTo(b));
        SetCurRankPlayer(list.Count);
        if (m_rows.Count == 0) ShowOwnRow();
    }

    /// <summary>Fills only the rows that exist: none before the roster is complete, and no more than were made.</summary>
    void SetCurRankPlayer(int playerCount)
    {
        var list = GameManager.Instance.GetPlayerList();
        for (var i = playerCount; i < m_rows.Count; i++)
        {
            m_rows[i].SetIsSelf(false);
            m_rows[i].Node.Active = false;
        }
        for (var i = 0; i < playerCount && i < m_rows.Count && i < list.Count; i++)
        {
            var row = m_rows[i];
            row.Node.Active = true;
            row.m_SnakeNameText.Text = list[i].SnakeData.name;
            row.m_SnakeLengthScoreText.Text = PriceTag.Format(list[i].Data.score);
            SetRankItemState(row, i, list[i].Id);
        }
    }

    static void SetRankItemState(UICoilerRankItem rankItem, int index, uint playerID)
    {
        if (index == 0) rankItem.m_SnakeAweardHat_NO1.Active = true;
        rankItem.SetIsSelf(playerID == SnakeLogicControl.FocusPlayerId);
    }

    void OnplayerDie()
    {
        SnakeYearGameController.Instance.PlayOnShot(SnakeLogicControl.m_PlayerDie);
        m_DieTipPanel.Node.Active = true;
    }

    void OnSnakeGameEnd()
    {
        m_game = null;
        Hide();
    }

    /// <summary>
    /// The hint's arrow turns towards the lantern gate, and while the gate is off screen a small gate with an arrow waits at the edge of
    /// the arena on the way to it.
    /// </summary>
    void PointAtExit()
    {
        var manager = GameManager.Instance;
        exitHint.Active = manager.IsRunning && manager.GetPlayer(SnakeLogicControl.FocusPlayerId) is not null;
        exitMarker.Active = exitMarkerArrow.Active = false;
        if (!exitHint.Active) return;
        var head = manager.GetPlayer(SnakeLogicControl.FocusPlayerId)!.HeadPos;
        var foods = manager.GetFoodList();
        for (var i = 0; i < foods.Count; i++)
        {
            if (foods[i] is not NormalFood { IsExitPoint: true } exit) continue;
            var way = exit.Position() - head;
            if (way == Vector3.Zero) return;
            var degrees = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
            exitArrow.Rotation = degrees;
            if (ExitMarkerPlace(HeadOnScreen(exit.Position()) - Screen.Size / 2) is not { } place) return;
            var toward = Vector2.Normalize(new Vector2(way.X, way.Y));
            exitMarker.Position = place;
            exitMarkerArrow.Position = place + toward * 82;
            exitMarkerArrow.Rotation = degrees;
            exitMarker.Active = exitMarkerArrow.Active = true;
            return;
        }
        exitHint.Active = false;
    }

    /// <summary>Clear of the clock above, the controls below and, with its arrow, the sides: in pixels from the middle.</summary>
    const float MarkerHalfWidth = 400, MarkerTop = 560, MarkerBottom = -430, RankingRight = -140, RankingBottom = 270;

    /// <summary>
    /// Where the marker stands for a gate this far from the middle of the screen: on the way to it, at the edge of the marker's box;
    /// none while the gate is on screen, even in part, unless its middle lies under the ranking or the controls.
    /// </summary>
    public static Vector2? ExitMarkerPlace(Vector2 gate)
    {
        // Until its middle is this far past the edge, part of the gate is on screen, and the marker would lie over it.
        const float past = 40;
        if (MathF.Abs(gate.X) < Screen.Width / 2 + past && MathF.Abs(gate.Y) < Screen.Height / 2 + past && !UnderTheHud(gate)) return null;
        var place = OnBox(gate, MarkerTop);
        // Up on the left the ranking hangs: the marker stays below it.
        return place.X < RankingRight && place.Y > RankingBottom ? OnBox(gate, RankingBottom) : place;
    }

    /// <summary>The ranking's box (up to six rows), the stick and the speed button, in pixels from the middle.</summary>
    static bool UnderTheHud(Vector2 gate) =>
        (gate.X < -Screen.Width / 2 + 324 && gate.Y > Screen.Height / 2 - 636 && gate.Y < Screen.Height / 2 - 290)
        || Vector2.Distance(gate, new Vector2(-Screen.Width / 2 + 220, -Screen.Height / 2 + 220)) < 160
        || Vector2.Distance(gate, new Vector2(Screen.Width / 2 - 170, -Screen.Height / 2 + 190)) < 110;

    static Vector2 OnBox(Vector2 gate, float top)
    {
        var sx = gate.X == 0 ? float.MaxValue : MarkerHalfWidth / MathF.Abs(gate.X);
        var sy = gate.Y == 0 ? float.MaxValue : (gate.Y > 0 ? top : -MarkerBottom) / MathF.Abs(gate.Y);
        return gate * MathF.Min(1, MathF.Min(sx, sy));
    }

    public Node ExitMarker => exitMarker;
}
