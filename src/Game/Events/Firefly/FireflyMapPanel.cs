/*
 * Lets the player pick a meadow and a stage and takes the energy for both. ShowMap keeps
 * currMapItemData in step with the visible meadow. OnJumpMap and OnFireflyGamePanel only note the
 * choice, in wantJumpMap or currStageData, and open the confirm window; OnJumpToMap and OnPlayGame
 * then check the energy, take it and act. Starting a game hands the map type and stage to
 * FireflyGamePanel and hides this panel, and that one shows it again when its reward window
 * closes.
 */
namespace LanternLane.Events;

/// <summary>The three firefly meadows. Walking to another costs energy, and so does each game on one of its stages.</summary>
public sealed partial class FireflyMapPanel : BaseUI
{
    public const string Music = "Audio/Music/FireflyNight";
    const int NoApText = 730085, PlayCostText = 730086;

    public enum MapType { None, 营地, 森林, 湖边 }

    /// <summary>One game's rules: its cost in energy and how its fireflies come, grow and drift.</summary>
    public sealed record StageData(
        int playCost, (int X, int Y) initRange, (int X, int Y) generateRange, (float X, float Y) generateIntervalRange,
        (float X, float Y) sizeRange, (float X, float Y) moveDistanceRange, (float X, float Y) moveDurationRange)
    {
        public int PlayCost => playCost;
        /// <summary>
        /// The random properties draw anew at each read, so keep a value that must stay the same in
        /// a local. An initRange of (3, 6) gives 3, 4 or 5 fireflies.
        /// </summary>
        public int initNum => RandomValue(initRange);
        public int generateNum => RandomValue(generateRange);
        public float generateInterval => RandomValue(generateIntervalRange);
        public float size => RandomValue(sizeRange);
        public float moveDistance => RandomValue(moveDistanceRange);
        /// <summary>
        /// Seconds per unit of distance; a flight on the first stage lasts between 160 * 0.012 =
        /// 1.92 and 300 * 0.018 = 5.4 seconds.
        /// </summary>
        public float moveDuration => RandomValue(moveDurationRange);

        /// <summary>From x up to but not including y.</summary>
        public static int RandomValue((int X, int Y) range) => Rng.Range(range.X, range.Y);

        /// <summary>From x to y, both included.</summary>
        public static float RandomValue((float X, float Y) range) => Rng.Range(range.X, range.Y);
    }

    /// <summary>A meadow: its view, the button that walks there, and its stages.</summary>
    public sealed record MapItemData(MapType MapType, Node MapTrans, Node JumpBtn, StageData[] StageDatas);

    public int jumpMapCost = 2;
    public float clickAnimLength = 0.4f;

    readonly List<MapItemData> mapItemDatas = [];
    MapItemData currMapItemData = null!;
    StageData? currStageData;
    MapType wantJumpMap;
    float animT = -1;

    static GameData Save => GameData.Instance;

    public MapType CurrentMap => currMapItemData.MapType;

    public static readonly StageData[][] Stages =
    [
        [
            new(1, (3, 6), (1, 3), (1.4f, 2.2f), (0.9f, 1.15f), (160, 300), (0.012f, 0.018f)),
            new(2, (4, 7), (2, 4), (1.2f, 2f), (0.8f, 1.05f), (200, 340), (0.01f, 0.015f)),
        ],
        [
            new(2, (4, 7), (2, 4), (1.1f, 1.8f), (0.75f, 1f), (220, 380), (0.009f, 0.014f)),
            new(3, (5, 8), (2, 5), (1f, 1.6f), (0.7f, 0.95f), (260, 420), (0.008f, 0.012f)),
        ],
        [
            new(2, (5, 8), (2, 4), (1f, 1.6f), (0.7f, 1f), (240, 400), (0.008f, 0.013f)),
            new(3, (6, 9), (3, 5), (0.9f, 1.4f), (0.65f, 0.9f), (280, 460), (0.007f, 0.011f)),
        ],
    ];

    /// <summary>
    /// Build must have run by now, since ShowMap finds nothing to make current in an empty
    /// mapItemDatas. OnShow picks no meadow, so it keeps the current one.
    /// </summary>
    protected override void OnCreate(object? arg) => ShowMap(MapType.营地);

    protected override void OnAwake() => this.Listen([MsgType.FireflyApChange, MsgType.FireflyCoinChange], RefreshCounters);

    protected override void OnShow(object? arg)
    {
        HideConfirmPanel();
        RefreshCounters();
        SoundManager.Instance.PlayMusic(Music);
    }

    void RefreshCounters()
    {
        fireflyApText.Text = PriceTag.Format(Save.GetFireflyAp());
        fireflyCoinText.Text = PriceTag.Format(Save.GetFireflyCoin());
    }

    public void ShowMap(MapType type)
    {
        foreach (var map in mapItemDatas)
        {
            bool shown = map.MapType == type;
            map.MapTrans.Active = shown;
            // The button for the meadow in view is hidden, so nobody pays to walk where they
            // already stand.
            map.JumpBtn.Active = !shown;
            if (shown) currMapItemData = map;
        }
        anim.StopTweens();
        anim.Scale = new(0.94f);
        anim.TweenScale(1, clickAnimLength).Ease(Ease.OutBack);
        animT = Time.Now + clickAnimLength;
    }

    public void OnJumpMap(int typeIdx)
    {
        wantJumpMap = (MapType)typeIdx;
        ShowConfirmPanel(wantJumpMap);
    }

    public void OnFireflyGamePanel(int idx)
    {
        currStageData = currMapItemData.StageDatas[idx];
        ShowConfirmPanel(MapType.None);
    }

    public void ShowConfirmPanel(MapType mapType)
    {
        confirmPanel.Active = true;
        // None means the question is about playing a stage, so currStageData must be set
        // beforehand; a walk names its meadow.
        jumpMapTrans.Active = mapType != MapType.None;
        playGameTrans.Active = mapType == MapType.None;
        if (mapType != MapType.None)
            jumpText.Text = LocalizationManager.GetString(JumpCostText, LocalizationManager.GetString(MapNameText(mapType)), jumpMapCost);
        else confirmText.Text = LocalizationManager.GetString(PlayCostText, currStageData?.PlayCost ?? 0);
    }

    public void HideConfirmPanel() => confirmPanel.Active = false;

    public void OnJumpToMap()
    {
        // An exact balance is enough: 2 energy pays for a walk costing 2 and leaves 0. On refusal
        // the window stays open.
        if (Save.GetFireflyAp() < jumpMapCost)
        {
            Toast.Refuse(NoApText);
            return;
        }
        Save.AddFireflyAp(-jumpMapCost);
        ShowMap(wantJumpMap);
        HideConfirmPanel();
    }

    public void OnPlayGame()
    {
        if (currStageData is not { } stage) return;
        if (Save.GetFireflyAp() < stage.PlayCost)
        {
            Toast.Refuse(NoApText);
            return;
        }
        // Paid on entry; neither this panel nor the game panel gives energy back for a game closed
        // early.
        Save.AddFireflyAp(-stage.PlayCost);
        UIManager.Instance.Show<FireflyGamePanel>(param: new object[] { currMapItemData.MapType, stage });
        HideConfirmPanel();
        Hide();
    }

    public void OnClosePanel()
    {
        UIManager.Instance.FindUI<HomePanel>()?.PlayBgMusic();
        Hide();
    }

    protected override void OnUpdate()
    {
        if (animT < 0 || Time.Now < animT) return;
        animT = -1;
    }

    /// <summary>
    /// 营地 gives 730087, 森林 730088 and 湖边 730089. A fourth meadow would land on 730090, which is
    /// JumpCostText, and None lands on PlayCostText.
    /// </summary>
    public static int MapNameText(MapType type) => 730086 + (int)type;
}
