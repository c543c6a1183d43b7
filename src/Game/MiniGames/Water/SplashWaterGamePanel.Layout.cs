/*
 * Builds the splash game's screen and the nodes that move on it. Build has to run before a game
 * starts, because it fills the fields that the rest of the panel uses, among them the street node
 * m_SceneRoot. The three New methods serve when a pool has no match to offer: each hangs a node
 * under the street and returns its component, which the caller then places through Initialize.
 * Recycled nodes stay under the street, inactive, until they are reused.
 */
namespace LanternLane.MiniGames;

partial class SplashWaterGamePanel
{
    const int HintText = 784300, FullText = 784301, ScoreText = 784302;

    /// <summary>The feet of each road's walkers, from the bottom of the screen: the first road is the nearest.</summary>
    static readonly float[] RoadHeights = [720, 980, 1240, 1500];

    /// <summary>How far beyond the screen's edges the roads begin and end.</summary>
    const float StreetMargin = 90;

    /// <summary>
    /// Initialize mirrors a walker from the size of Scale.Y, so this factor, set once in NewWalker,
    /// survives reuse.
    /// </summary>
    const float WalkerScale = 1.1f;

    /// <summary>The gun's muzzle, in the street's pixels from the lower left.</summary>
    public static readonly Vector2 Muzzle = new(Screen.Width / 2, 330);

    public enum EffectKind { Muzzle, Splash, Score }

    Node m_SceneRoot = null!, chargeFillBold = null!;
    Label timeText = null!, scoreText = null!;
    ProgressBar chargeSlider = null!;
    WaterGun m_waterGun = null!;

    /// <summary>
    /// Later children are drawn over earlier ones, so the gun and the displays cover the street.
    /// The slider must stay a direct child of the Charge column, since the panel shows and hides
    /// that column through chargeSlider.Node.Parent.
    /// </summary>
    protected override Node Build() =>
        Kit.Stack(
                Kit.Picture("water-street").Cover().With(new Opaque()),
                Kit.Picture("water-charge-zone").Along(Anchor.Bottom).Height(Screen.Height * ChargeArea),
                Kit.Stack().Cover().As(out m_SceneRoot).Named("Street"),
                Kit.Picture("water-gun").Size(230, 250).On(Anchor.BottomLeft, Muzzle.X, 180).With(out m_waterGun, new WaterGun()).Named("Gun"),
                Kit.Row(Kit.Countdown(out timeText),
                        Kit.Pill(Kit.Text(ScoreText, Lettering.Light.OneLine), Kit.Text(out scoreText, Lettering.Light.OneLine)).Pad(18, 4).Gap(10))
                    .Gap(24).At(Anchor.Top, 0, -200).Named("Hud"),
                Kit.Column(
                        Kit.Progress(out chargeSlider, Tone.Blue).Width(460),
                        Kit.Text(FullText, Lettering.Outlined.OneLine).As(out chargeFillBold).Hidden())
                    .Gap(6).On(Anchor.Bottom, 0, 470).Named("Charge"),
                Kit.Pill(Kit.Text(HintText, Lettering.Light.OneLine)).Pad(24, 6).On(Anchor.Bottom, 0, 60).Named("Hint"))
            .Fill().Solid().With(new CameraJammer());

    WaterEnemyController NewWalker()
    {
        var puppet = new Puppet();
        var node = new Node("Walker").On(Anchor.BottomLeft);
        node.Scale = new(WalkerScale);
        node.AddChild(Kit.Icon("water-walker-shadow", 110).On(Anchor.Center));
        node.AddChild(new Node("Figure").With(puppet).On(Anchor.Center));
        var hint = node.AddChild(Kit.Icon("water-splash", 130).On(Anchor.Center, 0, 90).Hidden());
        m_SceneRoot.AddChild(node);
        return node.Add(new WaterEnemyController { m_skelon = puppet, m_HitHintObj = hint });
    }

    WaterBulletController NewBullet()
    {
        var node = Kit.Icon("water-jet", 90).On(Anchor.BottomLeft).Named("Jet");
        m_SceneRoot.AddChild(node);
        return node.Add(new WaterBulletController());
    }

    SplashWaterEff NewEffect(EffectKind kind)
    {
        Label? label = null;
        // The default arm serves Score, the one kind with a label; for the others label stays null
        // and SetTextInfo does nothing. The kind is fixed for life, so PlayEffObj searches the
        // pool by it.
        var node = kind switch
        {
            EffectKind.Muzzle => Kit.Icon("water-spray", 170),
            EffectKind.Splash => Kit.Icon("water-splash", 200),
            _ => Kit.Text(out label, Lettering.Outlined.OneLine with { Size = 48 }),
        };
        node.On(Anchor.BottomLeft).Named(kind.ToString());
        m_SceneRoot.AddChild(node);
        return node.Add(new SplashWaterEff(kind, label));
    }
}
