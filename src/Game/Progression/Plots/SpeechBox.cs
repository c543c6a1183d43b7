namespace LanternLane.Progression;

/// <summary>The box along the bottom of the screen in which stories and lessons are told.</summary>
static class SpeechBox
{
    /// <summary>The box's height, its faces standing over it.</summary>
    public const float Height = 370;

    /// <summary>Where the faces stand over the box's upper edge and the speaker's name on it, from its top left corner, and the
    /// margins of the words inside the box.</summary>
    public const float SpeakersLeft = 40, SpeakersRise = 330, NameLeft = 70, NameRise = 24;

    public static readonly Insets Words = new(64, 72, 96, 56);

    /// <param name="speakers">Stands behind the box's upper edge.</param>
    /// <param name="extraButton">Goes beside the speed button.</param>
    public static Node Build(out Label name, out Typewriter typewriter, int[] speeds, Node speakers, Node? extraButton = null)
    {
        var content = Kit.Text(out var line, Lettering.Heading.Left with { VerticalAlign = Align.Start, Markup = false }).Fill();
        var speed = Kit.Text(out var speedText, Tone.Blue.Letters(Lettering.Small));
        typewriter = content.Add(new Typewriter(line, speedText, speeds));
        var more = Kit.Icon("sign-down", 44).Named("More").At(Anchor.BottomRight, -56, 56)
            .With(new ClipPlayer(
                new Clip("nod", 1, loop: true).Track("", Channel.Alpha, (0, 1), (0.5f, 0.3f), (1, 1)))
            { AutoPlay = true });
        typewriter.Marker = more;
        // Read by itself, the box and those who speak keep the floating messages off them.
        var box = Kit.Stack(
                speakers.At(Anchor.TopLeft, SpeakersLeft, SpeakersRise).With(new ReadCard()),
                Kit.Surface("kit-window", content).Pad(Words).Fill().With(
                    more,
                    Kit.Pill(Kit.Text(out name, Lettering.Golden.OneLine)).Named("Speaker").At(Anchor.TopLeft, NameLeft, NameRise),
                    Kit.Row(Kit.SmallButton(typewriter.OnSwitchSpeed, Tone.Blue, speed).Named("Speed"), extraButton)
                        .At(Anchor.TopRight, -60, 32)))
            .Height(Height).With(new ReadCard());
        AlongTheFoot(box);
        built.Add((box, speakers));
        return box;
    }

    /// <summary>Every speech box built, with the faces that stand over it.</summary>
    static readonly List<(Node Box, Node Speakers)> built = [];

    /// <summary>Adds where the speech boxes shown stand on the screen, each with its faces, the name risen over its upper edge and
    /// the speed button at its top right: the buttons at the screen's edges that they would half cover are hidden while they are up.</summary>
    public static void AddShownOnScreen(List<Rect> into)
    {
        foreach (var (box, speakers) in built)
        {
            if (!box.ActiveInTree || !box.HasBox) continue;
            into.Add(box.Box.ScreenRect);
            if (speakers is { ActiveInTree: true, HasBox: true }) into.Add(speakers.Box.ScreenRect);
            foreach (var part in box.Subtree())
                if (part is { Name: "Speaker" or "Speed", ActiveInTree: true, HasBox: true }) into.Add(part.Box.ScreenRect);
        }
    }

    /// <summary>Lays the box along the foot of the screen, over the bars there, where a story read at a click is told.</summary>
    public static void AlongTheFoot(Node box) => box.Along(Anchor.Bottom, -6).Margin(left: 6, right: 6);
}
