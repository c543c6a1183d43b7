namespace LanternLane.Engine;

/// <summary>A component that draws. The same graphic works in the world and inside a panel.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the picture.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Draws in design pixels, y down, from the node's origin. Nothing is drawn headless, so keep logic out of it.</summary>
    protected internal abstract void Draw(Painter painter);
}

/// <summary>A sprite at its own size, with its pivot on the node.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null) painter.Draw(Sprite);
    }
}
