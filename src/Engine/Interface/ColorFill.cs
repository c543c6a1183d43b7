namespace LanternLane.Engine;

/// <summary>Fills its box with one colour, as a dimmer does.</summary>
public sealed class ColorFill(Color color, float radius = 0) : Graphic
{
    public Color Color { get; set; } = color;

    protected internal override void Draw(Painter painter) => painter.Fill(Node.Box.PaintRect, Color, radius);
}
