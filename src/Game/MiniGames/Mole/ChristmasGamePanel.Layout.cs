/*
 * Builds the mole game's lawn of nine holes, its score pop, mallet and leave window, and defines
 * the clips they play. Each hole joins a picture stack, a clip player and a ChristmasGameItem,
 * which reacts to presses and shows or clears the pictures. Clip events tie the two together: the
 * end of a hit or down clip tells the item that its hole is free again.
 */
namespace LanternLane.MiniGames;

partial class ChristmasGamePanel
{
    public const int TitleText = 780000, HintText = 780001, LeaveTitleText = 780002, LeaveNoteText = 780003;
    public const int StayText = 780004, LeaveText = 780005;

    const float AddScoreRise = 170;
    // The mallet rests in the lawn's lower right corner, clear of the holes and of the hint below the lawn.
    static readonly Vector2 MalletRest = new(380, -440);
    static readonly Vector2 malletOffset = new(70, 130);

    /// <summary>Hole centres in the field, row by row from the top.</summary>
    static readonly Vector2[] HoleSpots =
    [
        new(-310, 350), new(0, 390), new(310, 350),
        new(-310, 20), new(0, 60), new(310, 20),
        new(-310, -310), new(0, -270), new(310, -310),
    ];

    static readonly TextStyle GainStyle = Lettering.Banner with { Size = 56, Outline = Palette.Moss };
    static readonly TextStyle LossStyle = Lettering.Banner with { Size = 56, Color = Palette.Chilli, Outline = Color.White };

    /// <summary>
    /// Each read looks the sprites up and makes a new array, so changing a returned array affects
    /// no later read.
    /// </summary>
    static Sprite[] ShowFaces => [Art.Get("mole-face-grin"), Art.Get("mole-face-cheeky")];
    static Sprite[] HitFaces => [Art.Get("mole-face-dizzy"), Art.Get("mole-face-ouch")];

    /// <summary>
    /// Empty until Build, then one item per entry of HoleSpots, with the same index as in the node
    /// name Hole0 to Hole8.
    /// </summary>
    ChristmasGameItem[] items = [];
    Label timeText = null!, scoreText = null!, addScoreText = null!;
    Node malletNode = null!, addScore = null!, exitConfimPanel = null!;
    ClipPlayer malletAnim = null!, addScoreAnim = null!;

    protected override Node Build()
    {
        var field = Kit.Stack(Kit.Picture("mole-lawn").Cover()).Size(980, 1200).Named("Field");
        items = new ChristmasGameItem[HoleSpots.Length];
        for (int i = 0; i < HoleSpots.Length; i++) field.With(Hole(HoleSpots[i], $"Hole{i}", out items[i]));
        // Added after the holes so that they lie in front of them. The mallet's player sits on the
        // inner icon, so the swing turns the icon while the outer node stays free to be moved.
        field.With(
            Kit.Stack(Kit.Text(out addScoreText, GainStyle)).Size(200, 90).On(Anchor.Center).Named("AddScore").As(out addScore)
                .With(out addScoreAnim, new ClipPlayer(ScoreClip())),
            Kit.Stack(Kit.Icon("mole-mallet", 260).On(Anchor.Center).With(out malletAnim, new ClipPlayer(MalletClip())))
                .Size(260).On(Anchor.Center, MalletRest.X, MalletRest.Y).Named("Mallet").As(out malletNode));
        // Hidden by alpha rather than switched off, because the rise clip itself starts at alpha 1
        // and ends at 0.
        addScore.Alpha = 0;

        // Closing the page only opens the leave window; its Leave button alone calls OnPlayerExit,
        // while Stay and the window's own close go back to the game.
        return Kit.Stack(
                Kit.Page(TitleText, ShowExitConfim,
                    Kit.Row(
                        Kit.Countdown(out timeText).Named("Clock"),
                        Kit.Space(),
                        Kit.Pill(Kit.Icon("mole-score", 48), Kit.Text(out scoreText, Lettering.Light.OneLine)).Pad(18, 4).Gap(8)
                            .Named("Score")).Pad(10, 0),
                    field,
                    Kit.Text(HintText, Lettering.Note)),
                Kit.Overlay(Kit.Window(LeaveTitleText, HideExitConfim,
                        Kit.Stack(Kit.Sunburst(300), Kit.Icon("mole-portrait", 200).On(Anchor.Center)).Height(260),
                        Kit.Text(LeaveNoteText, Lettering.Body),
                        Kit.Row(
                            Kit.Button(StayText, HideExitConfim, Tone.Blue).Named("Stay"),
                            Kit.Button(LeaveText, OnPlayerExit).Named("Leave")).Gap(24)))
                    .As(out exitConfimPanel))
            .Fill();
    }

    /// <summary>A hole: its back, the character rising from it, the rim in front and the star of a hit.</summary>
    static Node Hole(Vector2 at, string name, out ChristmasGameItem item)
    {
        // Created first, because the out arguments below write straight into its fields.
        item = new ChristmasGameItem();
        // Order matters: the character lies between the back and the front rim. Its body spans
        // heights 70 to 300 and the rim 6 to 106, so the rim covers its lowest 36.
        var hole = Kit.Stack(
                Kit.Picture("mole-hole-back").Size(270, 120).On(Anchor.Bottom, 0, 90),
                Kit.Picture(out item.iconImage).Size(210, 230).On(Anchor.Bottom, 0, ChristmasGameItem.BodyHeight).Named("Body"),
                Kit.Picture(out item.face).Size(150).On(Anchor.Bottom, 4, ChristmasGameItem.FaceHeight).Named("Face"),
                Kit.Picture(out item.hitFace).Size(150).On(Anchor.Bottom, 4, ChristmasGameItem.FaceHeight).Named("HitFace"),
                Kit.Picture("mole-hole-front").Size(290, 100).On(Anchor.Bottom, 0, 56),
                Kit.Icon("mole-hit-star", 220).On(Anchor.Center, 0, 40).Hidden().Named("Hit").As(out item.hitEffect))
            .Size(300, 340).On(Anchor.Center, at.X, at.Y).Named(name);
        hole.With(out item.anim, new ClipPlayer(UpClip(), HitClip(), DownClip()));
        // Attached last, since the item's OnAwake subscribes to anim.Event and needs the player
        // already set.
        return hole.With(item);
    }

    /// <summary>
    /// Carries no tracks, since Show tweens the body over the same UpSeconds, and no event, since
    /// the hole stays taken after the rise.
    /// </summary>
    static Clip UpClip() => new Clip(ChristmasGameItem.UpClip, ChristmasGameItem.UpSeconds);

    /// <summary>The star of the hit flashes; the hole is free at the clip's end.</summary>
    static Clip HitClip() => new Clip(ChristmasGameItem.HitClip, ChristmasGameItem.HitSeconds)
        .Track("Hit", Channel.Scale, (0, 0.4f), (0.12f, 1.2f), (0.3f, 1))
        .Track("Hit", Channel.Alpha, (0, 1), (0.28f, 1), (0.42f, 0))
        .At(ChristmasGameItem.HitSeconds, ChristmasGameItem.BeatEndEvent);

    /// <summary>
    /// The sinking itself is Duck's tween; this clip supplies the event at 0.26 seconds that leads
    /// to OnHideEnd. Without it isHide would stay false and CanShow would keep refusing the hole.
    /// </summary>
    static Clip DownClip() => new Clip(ChristmasGameItem.DownClip, ChristmasGameItem.DownSeconds)
        .At(ChristmasGameItem.DownSeconds, ChristmasGameItem.HideEndEvent);

    /// <summary>
    /// Keys are time and angle: from 35 down to -20 within 0.09 seconds, a small rebound, then back
    /// to 0 so the mallet ends upright.
    /// </summary>
    static Clip MalletClip() => new Clip("swing", 0.45f)
        .Track("", Channel.Rotation, (0, 35), (0.09f, -20), (0.16f, -8), (0.3f, -12), (0.45f, 0));

    /// <summary>
    /// Swells to 1.25, settles at 1 by 0.26 seconds, holds, then fades from 0.65 to 0.9, leaving
    /// the label invisible for the next gain or loss.
    /// </summary>
    static Clip ScoreClip() => new Clip("rise", 0.9f)
        .Track("", Channel.Scale, (0, 0.5f), (0.14f, 1.25f), (0.26f, 1))
        .Track("", Channel.Alpha, (0, 1), (0.65f, 1), (0.9f, 0));
}
