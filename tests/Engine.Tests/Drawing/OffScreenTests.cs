/*
 * Checks pictures made away from the window: a tree of nodes drawn into an image from a chosen
 * rectangle, and an image scaled and turned into a sprite. The images are read back pixel by
 * pixel, counted from the top left, while rectangles and nodes on the stage have y running
 * upwards.
 */
using SkiaSharp;

namespace LanternLane.Engine.Tests;

public sealed class OffScreenTests : InterfaceTest
{
    static readonly Color Red = Color.Hex(0xFF0000), Blue = Color.Hex(0x0000FF), Green = Color.Hex(0x00FF00);

    [Fact]
    public void ATreeDrawsIntoAPictureOfAnySizeFromASourceRectangle()
    {
        // A red card 519 x 673 with a blue square 100 px from its left and 50 px from its top, and a green bauble in the blue one.
        var tree = Screenful.AddChild(new Node("Tree").Size(519, 673).With(new ColorFill(Red)));
        // The rectangle below lies around zero and not around 3000, so it is taken in the tree's
        // own space, wherever the tree stands.
        tree.Position = new(3000, 0);
        var rect = Rect.Around(Vector2.Zero, new(519, 673));
        var square = tree.AddChild(new Node("Square").Size(100, 100).At(Anchor.TopLeft, 100, -50).With(new ColorFill(Blue)));
        square.AddChild(new Node("Bauble").Size(10, 10).At(Anchor.TopLeft, 70, -20).With(new ColorFill(Green)));

        using var whole = Renderer.Current.DrawTree(tree, rect, 519, 673);
        Assert.Equal((519, 673), (whole.Width, whole.Height));
        Assert.Equal(Red, whole.PixelAt(5, 5));
        Assert.Equal(Red, whole.PixelAt(99, 100));
        // The square covers 100 to 199 across and 50 to 149 down, so these pixels test its edges
        // from both sides. The bauble starts at 100 + 70 = 170 and 50 + 20 = 70.
        Assert.Equal(Blue, whole.PixelAt(100, 50));
        Assert.Equal(Blue, whole.PixelAt(199, 149));
        Assert.Equal(Red, whole.PixelAt(200, 150));
        Assert.Equal(Green, whole.PixelAt(176, 71));
        Assert.Equal(Red, whole.PixelAt(518, 672));

        // The blue square's own top right quarter, four times as large.
        using var part = Renderer.Current.DrawTree(tree, new(rect.X + 150, rect.Top - 100, 50, 50), 200, 200);
        Assert.Equal(Blue, part.PixelAt(10, 10));
        Assert.Equal(Green, part.PixelAt(100, 100));
        Assert.Equal(Blue, part.PixelAt(150, 90));
    }

    [Fact]
    public void APictureScalesSmoothlyAndBecomesASpriteAroundItsPivot()
    {
        using var surface = SKSurface.Create(new SKImageInfo(2, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.DrawPoint(0, 0, SKColors.Black);
        surface.Canvas.DrawPoint(1, 0, SKColors.White);
        using var pair = surface.Snapshot().ToRasterImage(ensurePixelData: true);

        // The new pixels have their centres at 0.25, 0.75, 1.25 and 1.75 of the old ones, whose
        // own are at 0.5 and 1.5. Blending between them gives 0, 0.25, 0.75 and 1.
        using var wide = pair.Scaled(4, 1);
        Assert.Equal(Color.Black, wide.PixelAt(0, 0));
        Assert.InRange(wide.PixelAt(1, 0).R, 0.2f, 0.3f);
        Assert.InRange(wide.PixelAt(2, 0).R, 0.7f, 0.8f);
        Assert.Equal(Color.White, wide.PixelAt(3, 0));

        var sprite = wide.ToSprite("bauble", new(0.5f, 0));
        // The pivot is the middle of the lower edge; a sprite's y runs downwards, so the picture
        // lies at -1 to 0.
        Assert.Equal(SKRect.Create(-2, -1, 4, 1), sprite.Bounds);
        var shown = Screenful.AddChild(new Node("Shown")).With(new SpriteView(sprite));
        Camera.Main = null;
        using var screen = Renderer.Current.Capture();
        var at = Screen.FromInterface(shown.WorldPosition);
        // One to the right of the pivot is the last of the four pixels, the white one, and the row
        // is the one just above the pivot.
        Assert.Equal(Color.White, screen.PixelAt((int)at.X + 1, (int)(Screen.Height - at.Y) - 1));
    }
}
