/*
 * Builds the cooking scene that the pot and food fusion panels share; each passes its vessel's art
 * and its ingredients. One clip moves every sprite, and its tracks find their nodes by name, so a
 * track and its child must be named alike. Layout leaves the player in anim, which OnShow plays,
 * with OnSkip to run after it; the button and Escape call the same OnSkip early.
 */
namespace LanternLane.Management;

partial class RecieveFusionBasePanel
{
    const float Seconds = 2.4f;

    ClipPlayer anim = null!;

    public static Emitter Steam() => new(Art.Get("steam-puff"))
    {
        Interval = 0.4f,
        Life = 1.8f,
        Area = new(320, 20),
        Distance = 200,
        Sway = 14,
        Size = (1.2f, 2.6f),
        Prewarm = true,
    };

    /// <summary>The ingredients hang in an arc and dive into the vessel one by one; then it rattles and swells.</summary>
    protected Node Layout(string vessel, DevelopmentPanel.DevelopItemConfig[] ingredients)
    {
        var stage = new Node().On(Anchor.Center, 0, -80);
        // The last scale key falls on Seconds, so the vessel is still swelling when the clip ends.
        var clip = new Clip("cook", Seconds)
            .Track("Vessel", Channel.Rotation, (0, 0), (1.4f, 0), (1.55f, 5), (1.7f, -6),
                (1.82f, 7), (1.94f, -8), (2.04f, 8), (2.14f, -6), (2.25f, 0))
            .Track("Vessel", Channel.Scale, (0, 1.6f), (0.25f, 2.1f), (0.4f, 2), (1.4f, 2.1f), (2.15f, 1.9f), (Seconds, 2.7f));
        foreach (var (index, item) in ingredients.Index())
        {
            string name = $"Ingredient{index}";
            // Spreads the ingredients 24 degrees apart, evenly about the middle: five get 48, 24,
            // 0, -24 and -48, three get 24, 0 and -24.
            var at = new Vector2(0, 520).Rotated(24 * ((ingredients.Length - 1) / 2f - index));
            // Dives start between 0.5 and 1.2 seconds whatever the count; of five, the last starts
            // at 1.06 and lands at 1.41, just as the rattle begins.
            float dive = 0.5f + 0.7f * index / ingredients.Length;
            stage.AddChild(name).With(new SpriteView(Art.Get(GameDataHelp.Instance.GetFusionItemConfigById(item.ItemId)!.res)));
            clip.Track(name, Channel.X, (0, at.X), (dive, at.X), (dive + 0.35f, 0))
                .Track(name, Channel.Y, (0, at.Y - 80), (dive, at.Y + 30), (dive + 0.35f, 0))
                .Track(name, Channel.Scale, (0, 0), (0.25f, 2.2f), (dive, 2.2f), (dive + 0.35f, 1));
        }
        stage.AddChild("Vessel").With(new SpriteView(Art.Get(vessel)));
        stage.AddChild("Steam", new(0, 130)).With(Steam());

        // The window that paid for the draw stays behind, hidden whole: a faint copy of its title and buttons would read through the
        // cooking's words.
        return Kit.Stack(
            new Node().With(new ColorFill(Palette.Ink)).Cover(),
            Kit.Surface("reward-night").Cover(),
            Kit.Sunburst(1300),
            stage.With(out anim, new ClipPlayer(clip)),
            Kit.Text(632020, Lettering.Title).On(Anchor.Center, 0, -460),
            Kit.SmallButton(632021, OnSkip, Tone.Blue).With(new EscapeMonitor(OnSkip))
                .Named("Skip").On(Anchor.Bottom, 0, 260)).Fill().Solid();
    }
}
