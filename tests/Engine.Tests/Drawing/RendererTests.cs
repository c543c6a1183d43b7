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

    /// <summary>
    /// A sprite gets its raster when it is first drawn, and a busy hall makes a hundred in a few seconds (each step of a filling ring,
    /// each new face, each bubble as it pops up): making one feeds the collector little more than the raster's own few objects, and
    /// its pixels are the sprite's, clear around it.
    /// </summary>
    [Fact]
    public void ASpriteIsRasterisedWithLittleGarbage()
    {
        const int Sprites = 32;
        Camera.Main = Root.AddChild("Camera").Add<Camera>();
        var view = new SpriteView();
        Root.AddChild("Square").With(view);
        var sprites = Enumerable.Range(0, Sprites)
            .Select(index => new Sprite($"square {index}", new(-100, -100, 100, 100), static canvas => canvas.DrawColor(SKColors.Red)))
            .ToArray();
        var info = new SKImageInfo((int)Screen.Width / 10, (int)Screen.Height / 10);
        using var surface = SKSurface.Create(info);
        var (canvas, renderer) = (surface.Canvas, Renderer.Current);
        renderer.Draw(canvas, info.Rect);

        long DrawEach()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var sprite in sprites)
            {
                view.Sprite = sprite;
                renderer.Draw(canvas, info.Rect);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        long making = DrawEach(), drawingAgain = DrawEach();

        Assert.InRange((making - drawingAgain) / Sprites, 0, 1024);
        using var pixels = surface.PeekPixels();
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(info.Width / 2, info.Height / 2));
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(info.Width / 2 + 9, info.Height / 2));
        Assert.Equal(new SKColor(0x2E, 0x1A, 0x1C), pixels.GetPixelColor(info.Width / 2 + 11, info.Height / 2));
    }

    /// <summary>A window opens on its opening picture rather than on the bare fill: it stands under a canvas with nothing on it yet,
    /// and under the first thing that the stage paints, which lets it go for good.</summary>
    [Fact]
    public void TheOpeningPictureStandsInForTheFillUntilTheStageFirstPaints()
    {
        var bare = new SKColor(0x2E, 0x1A, 0x1C);
        var renderer = Renderer.Current;
        renderer.Opening = new Sprite("opening", new(0, 0, 90, 160), static canvas => canvas.DrawColor(SKColors.Green));
        Assert.Equal((SKColors.Green, SKColors.Green), CornerAndMiddle());
        Assert.Equal((SKColors.Green, SKColors.Green), CornerAndMiddle());

        var square = Screenful.AddChild(new Node().Size(200, 200).On(Anchor.Center, 0, 0).With(new ColorFill(Color.Hex(0xFF0000))));
        Run();
        Assert.Equal((SKColors.Green, SKColors.Red), CornerAndMiddle());
        Assert.Equal((bare, SKColors.Red), CornerAndMiddle());
        square.Destroy();
        Run();
        Assert.Equal((bare, bare), CornerAndMiddle());
        Assert.Null(renderer.Opening);

        (SKColor, SKColor) CornerAndMiddle()
        {
            var info = new SKImageInfo((int)Screen.Width / 10, (int)Screen.Height / 10);
            using var surface = SKSurface.Create(info);
            renderer.Draw(surface.Canvas, info.Rect);
            using var pixels = surface.PeekPixels();
            return (pixels.GetPixelColor(2, 2), pixels.GetPixelColor(info.Width / 2, info.Height / 2));
        }
    }

    /// <summary>Draws a figure of the world again over what the interface drew before it, within a rectangle of the screen.</summary>
    sealed class Over(Node figure, Rect screen) : Graphic
    {
        protected override void Draw(Painter painter) => Renderer.Current.DrawOver(painter, [(figure, screen)]);
    }

    /// <summary>A figure drawn again over a button within its rectangle shows in front of it, with what stands in front of him in the
    /// world still over him; what lies in front of him but off his own pixels, and he himself outside the rectangle, stay under the
    /// button.</summary>
    [Fact]
    public void AFigureDrawnOverTheInterfaceKeepsWhatStandsInFrontOfHimAndOnlyHisOwnPixels()
    {
        Camera.Main = Root.AddChild("Camera").Add<Camera>();
        var figure = Square(SKColors.Red, y: 0.2f);
        Square(SKColors.Blue, y: -0.2f, x: 1);
        Screenful.With(new ColorFill(Color.White));
        Screenful.AddChild(new Node("Over").With(new Over(figure, new Rect(0, 970, Screen.Width, Screen.Height - 970))));

        using var image = Renderer.Current.Capture(0.1f);
        using var pixels = image.PeekPixels();
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(46, 94));
        Assert.Equal(SKColors.Blue, pixels.GetPixelColor(58, 92));
        Assert.Equal(SKColors.White, pixels.GetPixelColor(72, 92));
        Assert.Equal(SKColors.White, pixels.GetPixelColor(46, 102));
    }

    static Node Square(SKColor color, float y, float x = 0) =>
        Root.AddChild("Square", new(x, y))
            .With(new SpriteView(new Sprite("square", new(-100, -100, 100, 100), canvas => canvas.DrawColor(color))));

    static SKColor MiddlePixel()
    {
        using var image = Renderer.Current.Capture(0.1f);
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor(image.Width / 2, image.Height / 2);
    }
}
