/*
 * Builds a tappable gift box whose IsWaiting property switches its red dot and its looping jump
 * together. The dot's visibility is the only record of that state.
 */
namespace LanternLane.Progression;

/// <summary>The gift box at the end of a collection's bar. It jumps while a gift waits.</summary>
public sealed class CollectionGiftButton : Component
{
    const string ClipName = "A_CollectionFaciAera_Gift";

    /// <summary>
    /// The box moves for the first 0.55 seconds and rests until 1.2, when the loop starts over. The
    /// tracks find it by the name Box, which Build must give to the icon.
    /// </summary>
    readonly ClipPlayer anim = new(new Clip(ClipName, 1.2f, loop: true)
        .Track("Box", Channel.Rotation, (0, 0), (0.1f, 12), (0.25f, -12), (0.4f, 8), (0.55f, 0), (1.2f, 0))
        .Track("Box", Channel.Scale, (0, 1), (0.2f, 1.18f), (0.55f, 1), (1.2f, 1)));

    Node box = null!, dot = null!;

    public bool IsWaiting
    {
        get => dot.Active;
        set
        {
            // The pose is reset below because stopping in mid-jump would otherwise leave the box
            // tilted or enlarged.
            dot.Active = value;
            (box.Rotation, box.Scale) = (0, Vector2.One);
            if (value) anim.Play(ClipName);
            else anim.Stop();
        }
    }

    public static Node Build(out CollectionGiftButton button, Action onTap)
    {
        button = new();
        return Kit.Stack(Kit.Icon("icon-gift", 96).Named("Box").As(out button.box), Kit.Dot().Hidden().As(out button.dot))
            .With(button.anim).With(button).OnTap(onTap).Named("Gift");
    }
}
