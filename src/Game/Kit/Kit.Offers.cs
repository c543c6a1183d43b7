namespace LanternLane.Look;

partial class Kit
{
    /// <summary>A clock with the time that is left.</summary>
    public static Node Countdown(out Label time) => Pill(Icon("sign-clock", 40), Text(out time, Lettering.Light.OneLine)).Pad(18, 4).Gap(8);

    /// <summary>A tick and a word, in the place of a button that has done its work.</summary>
    public static Node Done(Words words) => Row(Icon("sign-check", 48), Text(words, Lettering.Good.OneLine)).Gap(6);
}
