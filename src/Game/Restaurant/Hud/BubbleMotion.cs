namespace LanternLane.Simulation;

/// <summary>Pops a bubble in whenever it is shown and, if it wants a tap, keeps it bobbing.</summary>
/// <param name="hidesWhileSmall">For a balloon of words, which are read in its first frames too: it is drawn only once it has grown
/// nearly to its size, never at a third of the size of the others.</param>
public sealed class BubbleMotion(bool bobs, bool hidesWhileSmall = false) : Component
{
    const float PopSeconds = 0.24f;

    /// <summary>The size from which a balloon that hides while small is drawn.</summary>
    const float DrawnFrom = 0.85f;
    const float BobSeconds = 1.4f;
    public const float BobPixels = 3;

    float age;
    float lifted;

    /// <summary>True for a bubble that wants a tap.</summary>
    public bool Bobs => bobs;

    /// <summary>Where the bubble stands on the screen at its own size: popping in, it is drawn small, then a little too large, but
    /// what lies over it once it has grown hides it all the same.</summary>
    public Rect GrownOnScreen()
    {
        var popping = Node.Scale;
        Node.Scale = Vector2.One;
        try
        {
            return Node.Box.ScreenRect;
        }
        finally
        {
            Node.Scale = popping;
        }
    }

    /// <summary>Pops the bubble in again, as an answer to a click on what it stands over.</summary>
    public void Pop() => age = 0;

    protected override void OnEnable()
    {
        age = 0;
        Node.Scale = Vector2.Zero;
        Node.Alpha = hidesWhileSmall ? 0 : 1;
    }

    protected override void OnUpdate()
    {
        if (age < PopSeconds)
        {
            float size = Ease.OutBack.At(MathF.Min(1, (age + Time.UnscaledDelta) / PopSeconds));
            Node.Scale = new(size);
            if (hidesWhileSmall) Node.Alpha = size >= DrawnFrom ? 1 : 0;
            // Grown, it may stand over somebody who should step out from under it.
            if (age + Time.UnscaledDelta >= PopSeconds) ClearStand.SomethingAppeared();
        }
        age += Time.UnscaledDelta;
        if (!bobs)
            return;

        float lift = BobPixels * MathF.Sin(age / BobSeconds * MathF.Tau);
        Node.Position += new Vector2(0, lift - lifted);
        lifted = lift;
    }
}
