namespace LanternLane.Home;

/// <summary>The top bar: level, star, action points, diamonds and gold.</summary>
public sealed partial class GameHudBar : Component
{
    /// <summary>The restaurant lies within this distance of the origin; the interface lies beyond it.</summary>
    const float SceneExtent = 100;
    const float StarsPerTier = 3;

    /// <summary>The seconds the countdown shows, null while the energy is full; none shown yet at first, so that the first look
    /// sets the countdown either way.</summary>
    int? shownApSeconds = -1;

    /// <summary>The source flags whose gains may fly. With none, every gain that has a position does.</summary>
    public int[] Filter { get; init; } = [];

    /// <summary>The courtyard's currencies stand in for diamonds and gold, except over a window, which may ask for those.</summary>
    public bool ShowsYardCoins { get; set; }

    static GameData Save => GameData.Instance;
    static LevelManager Levels => LevelManager.Instance;

    public void OnGold() => CurrencyItem.OfferMore(CurrencyType.Gold);

    public void OnIAPPanel() => CurrencyItem.OfferMore(CurrencyType.Diamond);

    public void OnAp() => UIManager.Instance.Show<AddEnergyPanel>();

    public void OnStarPanel() => UIManager.Instance.Show<StarPanel>();

    public void OnLevelRewardPanel() => LuckyCatManager.Instance.ShowCat();

    public void Reset() => goldText.Set(Save.GetGold());

    protected override void OnAwake()
    {
        this.Listen([MsgType.PlayerLevelChange, MsgType.PlayerExpChange], RefreshPlayerLevel);
        this.Listen(MsgType.StarLevelChange, RefreshStarLevel);
        this.Listen(MsgType.ActionPointChange, RefreshActionPoint);
        this.Listen(Msg.DiamondChange, args => ShowGain(diamondText, Save.GetDiamond(), args));
        this.Listen(Msg.GoldChange, args => ShowGain(goldText, Save.GetGold(), args));
    }

    protected override void OnEnable()
    {
        RefreshPlayerLevel();
        RefreshStarLevel();
        RefreshActionPoint();
        diamondText.Set(Save.GetDiamond());
        Reset();
        RefreshApTimer();
    }

    protected override void OnUpdate()
    {
        RefreshApTimer();
        // A window that pops in over the home screen dims the scores beside the pill, and the countdown fades with them; a board
        // that fills the screen, where the energy is spent, leaves it whole.
        float faded = UIManager.Instance.TopMasked?.ui is { PopsIn: true } ? CountdownDimmed : 1;
        if (apCountdown.Alpha != faded) apCountdown.Alpha = faded;
        yardCoins.Active = ShowsYardCoins && !UIManager.Instance.MaskLayer.ActiveInTree;
        coins.Alpha = yardCoins.Active ? 0 : 1;
        coins.Touchable = !yardCoins.Active;
        ShowLevelDot();
    }

    /// <summary>The level badge's dot calls for the level waiting to be collected, but not over a window: the bar stays bright over
    /// the dimmer, where the dot would call from behind the window the player is reading.</summary>
    void ShowLevelDot() => levelDot.Active = Levels.CanUpPlayerLevel() && !UIManager.Instance.MaskLayer.ActiveInTree;

    void RefreshPlayerLevel()
    {
        levelText.Text = PriceTag.Format(Levels.PlayerLevel);
        int needed = GameDataHelp.Instance.GetNeedExp(Levels.PlayerLevel + 1);
        levelSlider.Show(Math.Min(Levels.PlayerExp, needed), needed);
        ShowLevelDot();
    }

    void RefreshStarLevel()
    {
        if (GameDataHelp.Instance.GetStarConfig(Levels.StarLevel) is not { } row) return;
        starIcon.Node.Active = Levels.StarLevel > 0;
        starIcon.Show(row.icon);
        starLevelSlider.SetIcon(row.star_icon, row.di);
        starLevelSlider.SetValue(Levels.GetSubStarLevel(Levels.StarLevel) / StarsPerTier);
    }

    void RefreshActionPoint() => apText.Text = PriceTag.Format(Save.GetActionPoint());

    void RefreshApTimer()
    {
        int? seconds = Save.GetActionPoint() < GameConstant.AP_Max ? (int)MathF.Ceiling(GameWorld.Instance.ReplyAp_CD) : null;
        if (seconds == shownApSeconds) return;
        shownApSeconds = seconds;
        apCdText.Text = seconds is { } left ? $"{left / 60:D2}:{left % 60:D2}" : "";
        apCountdown.Active = seconds is not null;
        // Counting down, the amount stands at the pill's left, the countdown after it; full, the amount stands alone in the middle.
        apText.Style = seconds is null ? apText.Style with { Align = Align.Center } : apText.Style.Left;
    }

    void ShowGain(RollAndFly counter, int amount, CoinFlight flight)
    {
        if (flight.Spent > 0) counter.Spend(amount, flight.Spent);
        else if (FlightStart(flight) is { } from) counter.Fly(amount, from);
        else counter.Roll(amount);
    }

    Vector2? FlightStart(CoinFlight flight)
    {
        if (flight.From is not { } position) return null;
        if (Filter.Length > 0 && !(flight.Flag is { } flag && Filter.Contains(flag))) return null;
        if (MathF.Abs(position.X) >= SceneExtent || MathF.Abs(position.Y) >= SceneExtent) return position;
        // Gains in the restaurant behind a window are counted without icons crossing the window.
        if (UIManager.Instance.TopMasked is not null) return null;

        var point = Camera.Main!.WorldToScreen(position);
        return point is { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height } ? Screen.ToInterface(point) : null;
    }
}
