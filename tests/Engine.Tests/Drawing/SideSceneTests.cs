/*
 * Checks that a scene loaded beside the main one is seen only through its own camera, in a panel
 * of the interface. Registering the assembly lets Scenes find Build by its name; Load starts the
 * work, the frames that follow finish it, and the loaded scene's camera is then handed to the
 * panel's CameraView. PixelAt captures the screen afresh for each question.
 */
using SkiaSharp;

namespace LanternLane.Engine.Tests;

public sealed class SideSceneTests : InterfaceTest
{
    const string Side = "TestSide";
    static readonly SKColor Backdrop = new(0x2E, 0x1A, 0x1C);

    public SideSceneTests() => Assets.Register(typeof(SideSceneTests).Assembly);

    [Scene(Side)]
    static void Build(Node root)
    {
        var field = root.AddChild("Field");
        // Sorted by height, the lower red square would be in front. TreeOrder on the camera below
        // puts the later, lime one there.
        Square(field, SKColors.Red, y: -0.2f);
        Square(field, SKColors.Lime, y: 0.2f);
        root.AddChild("Camera").Add(new Camera { Root = field, TreeOrder = true, HalfHeight = 2 });
    }

    [Fact]
    public void ASideSceneShowsThroughItsOwnCameraInAPanelAndNotThroughTheMainOne()
    {
        Camera.Main = Root.AddChild("Camera").Add<Camera>();
        Square(Root, SKColors.Blue, y: 5);
        var heard = new List<string>();
        Scenes.SceneLoaded += scene => heard.Add(scene.Name);
        var view = Screenful.AddChild("View").Size(120, 120).With(new CameraView());

        var load = Scenes.Load(Side);
        // The scene is not announced within Load itself; frames have to run before the result is
        // used.
        Assert.Empty(heard);
        Run();
        Run();

        Assert.Equal([Side], heard);
        Assert.Same(load.Result, Scenes.Of(load.Result!.Root.Children[0]));
        view.Get<CameraView>()!.Camera = load.Result.Root.GetBelow<Camera>();
        // The later square is on top although it stands higher, and the main camera sees none of the side scene.
        Assert.Equal(SKColors.Lime, PixelAt(Screen.Size / 2));
        // The panel reaches 60 from the middle, so 90 above it only the main camera draws, and it
        // must show nothing of the side scene there.
        Assert.Equal(Backdrop, PixelAt(Screen.Size / 2 + new Vector2(0, 90)));
        Assert.Equal(SKColors.Blue, PixelAt(Camera.Main.WorldToScreen(new(0, 5))));
    }

    static void Square(Node parent, SKColor color, float y) =>
        parent.AddChild("Square", new(0, y))
            .With(new SpriteView(new Sprite("square", new(-100, -100, 100, 100), canvas => canvas.DrawColor(color))));

    static SKColor PixelAt(Vector2 screen)
    {
        using var image = Renderer.Current.Capture(0.25f);
        using var pixels = image.PeekPixels();
        // The capture is a quarter of the screen's size, and its rows count from the top while the
        // screen's y counts from the bottom.
        return pixels.GetPixelColor((int)(screen.X / 4), image.Height - 1 - (int)(screen.Y / 4));
    }
}
