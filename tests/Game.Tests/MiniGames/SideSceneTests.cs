/*
 * Opens the koi pond's side scene and proves that its camera draws into the panel alone. The main
 * camera is captured with the pond in its way and again with the pond inactive, and both images
 * must match byte for byte.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class SideSceneTests
{
    [Fact]
    public void TheKoiPondShowsInItsPanelAndNotBehindIt()
    {
        using var game = GameDriver.AtStar(Shot.UsualStar);
        game.Settle();

        var view = SideSceneShots.Open(game);
        game.Settle();

        var pond = Scenes.Get(KoiPondScene.Name)!;
        Assert.Same(pond.Root, view.Camera!.Node.Parent);
        Assert.True(view.Camera.TreeOrder);
        // Even laid right before the restaurant's camera, the pond shows only in its panel.
        pond.Root.Find("Pond")!.Position = Camera.Main!.Node.WorldPosition;
        using var with = Renderer.Current.Capture(0.25f, Camera.Main);
        pond.Root.Active = false;
        using var without = Renderer.Current.Capture(0.25f, Camera.Main);
        Assert.Equal(Pixels(without), Pixels(with));
    }

    static byte[] Pixels(SkiaSharp.SKImage image)
    {
        // The span points into the image's own memory, so it is copied before the pixmap is
        // disposed.
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
