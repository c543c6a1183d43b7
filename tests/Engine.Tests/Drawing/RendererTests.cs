using SkiaSharp;

namespace LanternLane.Engine.Tests;

public class RendererTests : InterfaceTest
{
    [Fact]
    public void TheWorldSortsByLayerThenByYAndTheInterfaceCoversIt()
    {
        Camera.Main = Root.AddChild("Camera").Add<Camera>();
        var near = Square(SKColors.Red, y: -0.2f);
        var far = Square(SKColors.Blue, y: 0.2f);
        Assert.Equal(SKColors.Red, MiddlePixel());

        near.Depth = new(PivotY: 1);
        Assert.Equal(SKColors.Blue, MiddlePixel());

        far.Depth = new(DepthLayer.Floor);
        Assert.Equal(SKColors.Red, MiddlePixel());

        Screenful.With(new ColorFill(Color.White));
        Assert.Equal(SKColors.White, MiddlePixel());

        Screenful.Position += new Vector2(200, 0);
        Assert.Equal(SKColors.Red, MiddlePixel());
    }

    static Node Square(SKColor color, float y) =>
        Root.AddChild("Square", new(0, y))
            .With(new SpriteView(new Sprite("square", new(-100, -100, 100, 100), canvas => canvas.DrawColor(color))));

    static SKColor MiddlePixel()
    {
        using var image = Renderer.Current.Capture(0.1f);
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor(image.Width / 2, image.Height / 2);
    }
}
