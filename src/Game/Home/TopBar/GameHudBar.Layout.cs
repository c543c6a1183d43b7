namespace LanternLane.Home;

partial class GameHudBar
{
    const int LevelText = 605030, ChipsText = 700301, CapsuleCoinsText = 700302;
    const float DiamondWidth = 204, GoldWidth = 242;

    /// <summary>The energy's countdown stands in the energy's own pill, after the amount, so that it reads as the energy's and not
    /// as the star's timer beside the star's tag; the pill is wider for it. The bar stays above every window, but while a window
    /// that pops in over the home screen is open the countdown fades as the scores under the dimmer do (<see cref="CountdownDimmed"/>).
    /// </summary>
    public const float EnergyWidth = 230, CountdownCentre = 96, CountdownDimmed = 0.45f;

    /// <summary>A small clock leads the countdown, so that it and the amount before it read as two things ("27", a clock, "02:56")
    /// and not as one number.</summary>
    const float CountdownClock = 18;

    /// <summary>The countdown is smaller than the amount it follows, which it must not be taken for.</summary>
    static readonly TextStyle CountdownLettering = Lettering.Fine.OneLine with { Size = 22, MinSize = 22 };

    Label levelText = null!, apText = null!, apCdText = null!;
    ProgressBar levelSlider = null!;
    Image starIcon = null!;
    StarLevelSlider starLevelSlider = null!;
    RollAndFly diamondText = null!, goldText = null!;
    Node levelDot = null!, coins = null!, yardCoins = null!, apCountdown = null!;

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
            Kit.Counter("energy", out apText, OnAp).Width(EnergyWidth).Named("Energy")
                .With(Kit.Row(Kit.Icon("sign-clock", CountdownClock), Kit.Text(out apCdText, CountdownLettering)).Gap(3)
                    .On(Anchor.Right, -CountdownCentre, 3).Named("Countdown").As(out apCountdown)),
            Kit.Row(
                Rolling("diamond", out diamondText, OnIAPPanel).Width(DiamondWidth).Named("Diamonds"),
                Rolling("coin", out goldText, OnGold).Width(GoldWidth).Named("Gold")).As(out coins))
            .At(Anchor.TopRight, -18, -22),
        Kit.Row(
                Named(CurrencyItem.Build(CurrencyType.PotCardChip, DiamondWidth), ChipsText).RedDot(PotCards.PotCardTipPanel.WeeklyDot),
                Named(CurrencyItem.Build(CurrencyType.CapsuleToysCoin, GoldWidth), CapsuleCoinsText))
            .At(Anchor.TopRight, -18, -22).Hidden().As(out yardCoins));

    /// <summary>The garden's counters are new to a player, so each says what it counts on a tag that hangs from its pill's foot, joined
    /// to it, while the row of scores stands well below the tags: a bare name halfway between the pill and the scores read as the
    /// name of the score under it ("Card chips 1,445").</summary>
    static Node Named(Node counter, int name) => counter.With(
        Kit.Surface("home-tag", Kit.Text(name, Lettering.Caption.OneLine)).Height(NameTag).Pad(18, 0)
            .On(Anchor.Bottom, 4, -NameTag / 2).Named("NameTag"));

    /// <summary>The name's tag, its height; its top meets the pill's foot.</summary>
    const float NameTag = 44;

    /// <summary>How much lower the scores under the bar stand while the garden's counters name themselves above them, so that the
    /// gap between a tag and the scores is plainly wider than the tag's join to its pill.</summary>
    public const float NamesRoom = 48;

    /// <summary>Whether the garden's counters, with their names, stand in for diamonds and gold.</summary>
    public bool NamesShown => yardCoins.Active;

    static Node Rolling(string icon, out RollAndFly counter, Action onTap)
    {
        var node = Kit.Counter(icon, out var amount, onTap);
        // A bill's coins fly up across the rooms: over a face, a bubble that waits for a click, as a table's broom, or a card of
        // words read by itself, as the help note that says what the bell is for, they pass at speed, small and faint, rather than
        // hang there.
        return node.With(out counter, new RollAndFly(amount, node.Find("Icon")!, () => Kit.Icon(icon, 56))
        { FlySound = Sfx.Coin, Hides = HidesAFaceOrBubble });
    }

    internal static bool HidesAFaceOrBubble(Rect icon)
    {
        if (Faces.AnyOnScreenUnder(icon)) return true;
        if (bubblesAt != Time.Frame)
        {
            bubblesAt = Time.Frame;
            Bubbles.Clear();
            WaitingBubbles.AddOnScreen(Bubbles);
            ReadCard.AddOnScreen(Bubbles);
        }
        foreach (var bubble in Bubbles)
            if (bubble.Overlaps(icon)) return true;
        return false;
    }

    /// <summary>The bubbles that wait for a click on the screen and the cards of words read by themselves, looked at once a frame
    /// for every icon in flight.</summary>
    static readonly List<Rect> Bubbles = [];
    static int bubblesAt = -1;
}
