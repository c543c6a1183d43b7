using SkiaSharp;

namespace Tavik;

/// <summary>Small helpers that many features share.</summary>
public static partial class UtilTool
{
    /// <summary>A sprite that draws nothing.</summary>
    public static Sprite EmptySprite => field ??= new("empty", new(0, 0, 1, 1), _ => { });

    /// <summary>A weighted pick; index 0 when every weight is 0.</summary>
    public static int RandomIndex(IReadOnlyList<int> weights) => IndexOfDraw(weights, Rng.Range(0, TotalWeight(weights)));

    /// <summary>A weighted pick from a game's own random source, so that a seeded round repeats; index 0 when every weight is 0.</summary>
    public static int RandomIndex(Random random, IReadOnlyList<int> weights)
    {
        int total = TotalWeight(weights);
        return IndexOfDraw(weights, total <= 0 ? 0 : random.Next(0, total));
    }

    static int TotalWeight(IReadOnlyList<int> weights)
    {
        int total = 0;
        for (int i = 0; i < weights.Count; i++) total += weights[i];
        return total;
    }

    /// <summary>The first index whose running sum of weights passes the draw.</summary>
    static int IndexOfDraw(IReadOnlyList<int> weights, int draw)
    {
        for (int i = 0; i < weights.Count; i++)
            if ((draw -= weights[i]) < 0) return i;
        return 0;
    }

    public static Vector2 RandomPoint(Rect bounds) => Rng.PointIn(bounds);

    /// <summary>Shuffles an array in place and returns it.</summary>
    public static T[] SortRandom<T>(T[] array)
    {
        array.Shuffle();
        return array;
    }

    public static Vector2 RatioZoom(Vector2 a, Vector2 b) => a * (a.X / b.X);

    /// <summary>A picture of what a camera sees, or of the whole screen, cut to a rectangle of screen points.</summary>
    public static SKImage CaptureCamera(Camera? camera, Rect area)
    {
        using var whole = Renderer.Current.Capture(camera: camera);
        using var surface = SKSurface.Create(new SKImageInfo((int)area.Width, (int)area.Height));
        surface.Canvas.DrawImage(whole, -area.X, area.Top - Screen.Height, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    public static SKImage ScaleTexture(SKImage source, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.DrawImage(source, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }

    /// <summary>Builds children until the parent has enough, then shows exactly the first <paramref name="count"/>.</summary>
    public static void InstantiatePrefab(Func<Node> item, Node parent, int count)
    {
        while (parent.Children.Count < count) parent.AddChild(item());
        for (int i = 0; i < parent.Children.Count; i++) parent.Children[i].Active = i < count;
    }

    /// <summary>Shows one child per entry, building children as needed, and fills the component of each from its entry.</summary>
    public static void FillClones<TCell, TData>(Func<Node> item, Node parent, IReadOnlyList<TData> entries, Action<TCell, TData> fill)
        where TCell : Component
    {
        InstantiatePrefab(item, parent, entries.Count);
        for (int i = 0; i < entries.Count; i++) fill(parent.Children[i].GetBelow<TCell>()!, entries[i]);
    }
}
