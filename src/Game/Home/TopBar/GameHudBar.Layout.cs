namespace LanternLane.Home;

partial class GameHudBar
{
    const int LevelText = 605030, ChipsText = 700301, CapsuleCoinsText = 700302;
    const float DiamondWidth = 212, GoldWidth = 252;

    /// <summary>The energy's countdown stands under the energy's bolt, in the bar's one clear place: below the pill, right of the
    /// star's tag and left of the first score, whose picture rises above its pill; it is too narrow for spaces round its colon.
    /// Hanging below the bar, over the home screen, it draws with the home screen's bubbles (<see cref="UILayer.Hud"/>), under
    /// every window: an open window's dimmer lies over it, and a window that fills the screen, whose roof comes up to the bar,
    /// hides it.</summary>
    public const float CountdownBelow = -22, CountdownRight = 14;

    Label levelText = null!, apText = null!, apCdText = null!;
    ProgressBar levelSlider = null!;
    Image starIcon = null!;
    StarLevelSlider starLevelSlider = null!;
    RollAndFly diamondText = null!, goldText = null!;
    Node levelDot = null!, coins = null!, yardCoins = null!;

    public static Node Build() => new GameHudBar().Layout();

    Node Layout() => new Node("Bar").Height(150).Along(Anchor.Top).With(this).With(
        Kit.Progress(out levelSlider, Tone.Blue).Size(196, 46).At(Anchor.TopLeft, 112, -30).OnTap(OnLevelRewardPanel),
        Kit.Surface("home-tag", Kit.Row(Kit.Icon(out starIcon, 58), Kit.Stars(out starLevelSlider, count: 3)).Gap(2))
            .Size(196, 50).Pad(new Insets(18, 0, 8, 0)).At(Anchor.TopLeft, 112, -84).OnTap(OnStarPanel).Named("Star"),
        Kit.Icon("level-badge", 124).On(Anchor.TopLeft, 72, -78).OnTap(OnLevelRewardPanel).Named("Level").With(
            Kit.Text(LevelText, Lettering.Caption.OneLine with { Color = Palette.Butter }).On(Anchor.Center, 0, 24),
            Kit.Text(out levelText, Lettering.Banner.OneLine).On(Anchor.Center, 0, -12),
            Kit.Dot().On(Anchor.TopRight, -20, -18).Named("LevelDot").As(out levelDot)),
        Kit.Row(
            Kit.Counter("energy", out apText, OnAp).Width(190).Named("Energy")
                .With(Kit.Text(out apCdText, Lettering.Caption.OneLine).On(Anchor.BottomLeft, CountdownRight, CountdownBelow)
                    .With(new Canvas(UILayer.Hud)).Named("Countdown")),
            Kit.Row(
                Rolling("diamond", out diamondText, OnIAPPanel).Width(DiamondWidth).Named("Diamonds"),
                Rolling("coin", out goldText, OnGold).Width(GoldWidth).Named("Gold")).As(out coins))
            .At(Anchor.TopRight, -18, -22),
        Kit.Row(
                Named(CurrencyItem.Build(CurrencyType.PotCardChip, DiamondWidth), ChipsText).RedDot(PotCards.PotCardTipPanel.WeeklyDot),
                Named(CurrencyItem.Build(CurrencyType.CapsuleToysCoin, GoldWidth), CapsuleCoinsText))
            .At(Anchor.TopRight, -18, -22).Hidden().As(out yardCoins));

    /// <summary>The garden's counters are new to a player, so each says what it counts.</summary>
    static Node Named(Node counter, int name) => counter.With(Kit.Text(name, Lettering.Caption.OneLine).On(Anchor.Bottom, 4, 2));

    static Node Rolling(string icon, out RollAndFly counter, Action onTap)
    {
        var node = Kit.Counter(icon, out var amount, onTap);
        return node.With(out counter, new RollAndFly(amount, node.Find("Icon")!, () => Kit.Icon(icon, 56)) { FlySound = Sfx.Coin });
    }
}
