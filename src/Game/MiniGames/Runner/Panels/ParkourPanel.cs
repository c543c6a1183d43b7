/*
 * Shows a run that ParkourManager owns and keeps no game state beyond the starting scores. Each
 * update pulls camera, time and health from the manager and its controller; swipes, pauses and the
 * wish to leave go out as messages. The end comes back as Msg.ParkourGameEnd, which OnGameEnd
 * answers by hiding the panel and opening the summary.
 */
namespace LanternLane.MiniGames;

/// <summary>
/// The run itself: the run scene's picture with the time left, what this run has added to the two scores, and the hearts. A
/// sideways swipe changes lane; the close button asks before it ends the run; the run's end opens the summary.
/// </summary>
public sealed partial class ParkourPanel : BaseUI
{
    public const string RunMusic = "Audio/Music/Parkour", WinterRunMusic = "Audio/Music/MasParkour";
    const string HeartFull = "runner-heart", HeartEmpty = "runner-heart-empty";

    Vector2 startPos;
    /// <summary>
    /// Scores at the moment the panel was shown. Refresh subtracts them, so 120 at the start and
    /// 135 now reads as 15.
    /// </summary>
    int m_curTurnGameScoreCount, m_curTurnGameSkinScoreCount;

    static GameData Save => GameData.Instance;

    protected override void OnAwake() => this.Listen(Msg.ParkourGameEnd, OnGameEnd);

    protected override void OnShow(object? arg)
    {
        ParkourManager.Instance.CloseCurrentParkOurPanel();
        (m_curTurnGameScoreCount, m_curTurnGameSkinScoreCount) = (Save.GetWorldCup22Score(), Save.GetWorldCup22SkinScore());
        SoundManager.Instance.PlayMusic(ParkourManager.Instance.ParkourLevelIndex == 1 ? WinterRunMusic : RunMusic);
        Refresh();
    }

    protected override void OnHide()
    {
        mapImage.Camera = null;
        // The hub comes back only if the run has ended; hiding the panel in mid-run does not open
        // it.
        if (ParkourManager.Existing is { } manager && manager.Controller is { Rules.IsGameEnd: true }) manager.OpenCurrentParkOurPanel();
    }

    protected override void OnUpdate() => Refresh();

    void Refresh()
    {
        var manager = ParkourManager.Instance;
        // The camera may come later than the panel, so it is looked for on each update and set
        // only when it differs.
        if (manager.ParkourCamera is { } camera && mapImage.Camera != camera) mapImage.Camera = camera;
        // Until there is a controller, the labels and hearts stay as they were.
        if (manager.Controller is not { } controller) return;
        timeText.Text = TimeTool.FormatTimeStr((int)MathF.Max(0, controller.GameT));
        scoreText.Text = PriceTag.Format(Save.GetWorldCup22Score() - m_curTurnGameScoreCount);
        skinScoreText.Text = PriceTag.Format(Save.GetWorldCup22SkinScore() - m_curTurnGameSkinScoreCount);
        while (hearts.Count < controller.PlayerHealth)
        {
            heartRow.With(Kit.Icon(out var heart, 60));
            hearts.Add(heart);
        }
        for (int i = 0; i < hearts.Count; i++)
        {
            // With health 3, of which 2 is left, three hearts are shown: two full and one empty.
            hearts[i].Node.Active = i < controller.PlayerHealth;
            var address = i < controller.CurrentPlayerHealth ? HeartFull : HeartEmpty;
            // Comparing names first spares a sprite lookup and assignment on updates where the
            // heart has not changed.
            if (hearts[i].Sprite?.Name != address) hearts[i].Sprite = Art.Get(address);
        }
    }

    public void OnBeginDrag(Vector2 position) => startPos = position;

    /// <summary>The swipe goes by its sideways part alone.</summary>
    public void OnEndDrag(Vector2 position) => Msg.ParkourCallPlayerMove.Send(SwipeOf(position.X - startPos.X));

    /// <summary>
    /// Only the direction counts: -80 and -5 both give (-1, 0, 0). The near-zero case is split off
    /// because normalizing a zero vector gives NaN.
    /// </summary>
    public static Vector3 SwipeOf(float dx) => MathF.Abs(dx) <= 1e-5f ? Vector3.Zero : Vector3.Normalize(new Vector3(dx, 0, 0));

    public void OnExit()
    {
        // True both without a controller and after the end, when there is no run to lose and so no
        // question to ask.
        if (ParkourManager.Instance.Controller is not { Rules.IsGameEnd: false })
        {
            Hide();
            return;
        }
        // The run stands still while the question is open; only declining sends the message that
        // resumes it.
        Msg.CallParkourGamePause.Send(true);
        ConfirmPanel.ShowPanel(LocalizationManager.GetString(ParkourText.ExitTitle), LocalizationManager.GetString(ParkourText.ExitText),
            () => Msg.Send(MsgType.CallParkourGameExit), () => Msg.CallParkourGamePause.Send(false));
    }

    void OnGameEnd(Dictionary<ItemRewardType, List<ParkourRunItem>> items)
    {
        Hide();
        UIManager.Instance.FindUI<HomePanel>()?.PlayBgMusic();
        ParkourManager.Instance.OpenParkourEndPanel(items);
    }
}
