using System.Runtime.CompilerServices;
using SkiaSharp;

namespace LanternLane.Engine;

/// <summary>The direction in which an <see cref="Image"/> fills.</summary>
public enum FillMode { Rightwards, Upwards, Clockwise }

/// <summary>A sprite in a box: a nine-slice stretches over it, any other picture is fitted inside it.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic, IMeasured
{
    const int RadialSteps = 48;

    static readonly ConditionalWeakTable<Sprite, Sprite?[]> Wedges = [];

    /// <summary>Null draws nothing.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Node?.Box is { } box && (box.Width is null || box.Height is null)) box.Invalidate();
        }
    } = sprite;

    /// <summary>False distorts a plain picture to cover the box.</summary>
    public bool KeepAspect { get; set; } = true;

    /// <summary>How much is shown, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Shows the sprite at an address; an empty one shows nothing.</summary>
    public void Show(string? address) => Sprite = string.IsNullOrEmpty(address) ? null : Assets.Get<Sprite>(address);

    public Vector2 Measure(float maxWidth) =>
        Sprite is null || Sprite.Slice != default || !KeepAspect ? Vector2.Zero
        : Node.Box.Height is { } height ? Sprite.Size * (height / Sprite.Size.Y)
        : Sprite.Size * ((Node.Box.Width ?? MathF.Min(maxWidth, Sprite.Size.X)) / Sprite.Size.X);

    protected internal override void OnAttach() => Node.Box.Content = this;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } shown || !(Fill > 0)) return;
        bool sliced = shown.Slice != default;
        var area = Node.Box.PaintRect;
        if (KeepAspect && !sliced) area = area.AspectFit(shown.Bounds.Size);
        if (Fill >= 1) painter.Draw(shown, area);
        else if (FillMode == FillMode.Clockwise) painter.Draw(Wedge(shown, (int)MathF.Ceiling(Fill * RadialSteps)), area);
        else if (sliced) painter.Draw(shown, Filled(area, shown.Slice.Size));
        else
        {
            painter.PushClip(Filled(area, Vector2.Zero));
            painter.Draw(shown, area);
            painter.PopClip();
        }
    }

    SKRect Filled(SKRect area, Vector2 least) => FillMode == FillMode.Upwards
        ? area with { Top = area.Bottom - MathF.Max(least.Y, area.Height * Fill) }
        : area with { Right = area.Left + MathF.Max(least.X, area.Width * Fill) };

    // Each step of a radial fill is a sprite of its own, so that it batches like any other.
    static Sprite Wedge(Sprite whole, int step) =>
        step >= RadialSteps ? whole : Wedges.GetValue(whole, static _ => new Sprite?[RadialSteps])[step] ??= CutWedge(whole, step);

    static Sprite CutWedge(Sprite whole, int step) => new($"{whole.Name} {step}/{RadialSteps}", whole.Bounds, canvas =>
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(whole.Bounds.MidX, whole.Bounds.MidY);
        builder.ArcTo(SKRect.Inflate(whole.Bounds, whole.Size.X, whole.Size.Y), -90, 360f * step / RadialSteps, false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
        whole.Paint(canvas);
    });
}
