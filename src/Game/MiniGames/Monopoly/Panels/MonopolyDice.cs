/*
 * Animates a throw whose result is already known: Roll takes the points, and Tumble flips through
 * other faces before it lands on them.
 */
namespace LanternLane.MiniGames;

/// <summary>The die: it tumbles through its faces and settles on the points thrown, its clip "01" to "06".</summary>
public sealed class MonopolyDice(Image face) : Component
{
    const float TumbleEvery = 0.08f, SettleBefore = 1.2f;

    public string Clip { get; private set; } = "";

    public static Node Build() =>
        Kit.Stack(Kit.Icon("dice-shadow", 260).On(Anchor.Center, 0, -80), Kit.Icon(out var face, 220).On(Anchor.Center))
            .Size(300).Hidden().Named("Die").With(new MonopolyDice(face));

    public void Roll(int points, float showSeconds)
    {
        Clip = $"0{points}";
        Node.Active = true;
        // Ends a tumble still running, which would otherwise go on changing the same face.
        StopRoutines();
        Run(Tumble(points, showSeconds));
    }

    IEnumerable<Wait> Tumble(int points, float showSeconds)
    {
        float rolled = 0;
        int shown = points;
        // Leaves the last 1.2 seconds for the settled die: showing it for 2 seconds gives about
        // 0.8 of tumbling, and 1.2 or less gives none.
        while (rolled < showSeconds - SettleBefore)
        {
            // Jumps instead of counting up. From 3 it goes to 5, then 7, then 3 again; the modulo
            // in the next line turns 7 into face 1.
            shown = shown % 6 + 1 + (shown % 2);
            face.Sprite = Art.Get($"dice-face-{(shown - 1) % 6 + 1}");
            face.Node.Rotation = (rolled * 900) % 360;
            yield return Wait.Seconds(TumbleEvery);
            rolled += TumbleEvery;
        }
        face.Node.Rotation = 0;
        face.Sprite = Art.Get($"dice-face-{points}");
        Node.Scale = new(1.3f);
        Node.TweenScale(1, 0.3f).Ease(Ease.OutBack);
    }
}
