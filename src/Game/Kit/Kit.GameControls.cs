namespace LanternLane.Look;

partial class Kit
{
    /// <summary>The on-screen stick of a mini-game, a square of <paramref name="size"/> pixels; its knob travels a third of it.</summary>
    public static Node Joystick(out Joystick stick, float size = 300)
    {
        var knob = Icon("kit-stick-knob", size * 0.42f).Named("Knob");
        return Icon("kit-stick-base", size).With(knob).With(out stick, new Joystick(knob) { Radius = size / 3 }).Named("Joystick");
    }

    /// <summary>A round button that acts while it is held, with a picture and a caption below it; a game key may stand for it.</summary>
    public static Node HoldButton(out HoldButton button, string icon, Words caption, Tone tone = Tone.Green, float size = 200)
    {
        var face = Icon($"kit-hold-button@{tone.ArtClass()}", size).With(
            Icon(icon, size * 0.5f).On(Anchor.Center, 0, size * 0.04f).Named("Icon"),
            Text(caption, tone.Letters(Lettering.Heading).OneLine).On(Anchor.Bottom, 0, size * 0.12f));
        var control = button = new HoldButton();
        return face.With(new PressFeedback(control)).With(control).Named("Hold");
    }
}
