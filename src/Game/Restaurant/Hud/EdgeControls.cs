namespace LanternLane.Simulation;

/// <summary>
/// Where the controls at the screen's edges stand this frame, on the screen: the side columns' buttons, their fold buttons and the
/// arrows to the next room. Pieces dropped in the restaurant keep clear of them, since nothing under a button can be clicked, and
/// keep within the screen, since the part of one past its edge cannot be clicked either and the rest is a thin target.
/// </summary>
public static class EdgeControls
{
    static readonly List<Rect> rects = [];

    /// <summary>The side columns of buttons, on the screen: a figure whose face lies across one's width is behind a button.</summary>
    static readonly List<Rect> columns = [];

    /// <summary>The names written on the side columns' buttons, as "Album" under its ring, on the screen.</summary>
    static readonly List<Rect> captions = [];

    public static void Clear()
    {
        rects.Clear();
        columns.Clear();
        captions.Clear();
    }

    public static void AddCaption(Rect screen) => captions.Add(screen);

    /// <summary>Adds where the side buttons' names are written on the screen: a piece of the room drawn right under a button keeps
    /// its top off the name.</summary>
    public static void AddCaptionsOnScreen(List<Rect> into) => into.AddRange(captions);

    public static void Add(Rect screen) => rects.Add(screen);

    public static void AddColumn(Rect screen) => columns.Add(screen);

    /// <summary>How far the free band between the side columns reaches either way from the middle of the screen, in pixels; null
    /// where no column is shown.</summary>
    public static float? HalfGap()
    {
        float? half = null;
        float middle = Screen.Width / 2;
        foreach (var column in columns)
        {
            float reach = column.Right <= middle ? middle - column.Right : column.X >= middle ? column.X - middle : 0;
            half = MathF.Min(half ?? reach, reach);
        }
        return half;
    }

    /// <summary>Whether a stretch across the screen, in pixels from its left edge, runs into the band of a side column, at any height.</summary>
    public static bool InAColumn(float left, float right)
    {
        for (int i = 0; i < columns.Count; i++)
            if (left < columns[i].Right && right > columns[i].X) return true;
        return false;
    }

    /// <summary>Whether a rectangle on the screen lies over or under a side column, where it stands, not above or below it.</summary>
    public static bool OverAColumn(Rect screen) => columns.Exists(screen.Overlaps);

    /// <summary>A rectangle on the screen that runs into the band of a side column, as an arrow to the next room at the screen's
    /// edge, made as wide as the band and itself together, at its own height.</summary>
    public static Rect AcrossTheColumns(Rect screen)
    {
        for (int i = 0; i < columns.Count; i++)
        {
            var band = columns[i];
            if (screen.X >= band.Right || screen.Right <= band.X) continue;
            float left = MathF.Min(screen.X, band.X), right = MathF.Max(screen.Right, band.Right);
            screen = screen with { X = left, Width = right - left };
        }
        return screen;
    }

    /// <summary>Adds where the controls stand on the screen.</summary>
    public static void AddOnScreen(List<Rect> into) => into.AddRange(rects);

    /// <summary>Whether a part of the world, as the main camera shows it, lies under one of the controls.</summary>
    public static bool Cover(Vector2 worldMiddle, float worldRadius) =>
        Cover(Rect.Between(worldMiddle - new Vector2(worldRadius), worldMiddle + new Vector2(worldRadius)));

    /// <summary>How much of a part of the world the still view shows: none, a part cut by the screen's edge, or the whole. While the
    /// view blends or a swipe pans it, none is counted as shown: what lies there is looked at when the view comes to rest.</summary>
    public static Sight Seen(Vector2 worldMiddle, float worldRadius)
    {
        if (Camera.Main is not { } camera || CameraController.Existing is not { IsAtRest: true }) return Sight.None;
        var area = Rect.Between(camera.WorldToScreen(worldMiddle - new Vector2(worldRadius)),
            camera.WorldToScreen(worldMiddle + new Vector2(worldRadius)));
        if (!area.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height))) return Sight.None;
        bool cut = area.X < 0 || area.Y < 0 || area.Right > Screen.Width || area.Top > Screen.Height;
        return cut ? Sight.Cut : Sight.Whole;
    }

    /// <summary>Whether a rectangle of the world, as the main camera shows it, lies under one of the controls.</summary>
    public static bool Cover(Rect world)
    {
        if (Camera.Main is not { } camera || rects.Count == 0) return false;
        var area = Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
        for (int i = 0; i < rects.Count; i++)
            if (rects[i].Overlaps(area)) return true;
        return false;
    }
}

/// <summary>How much of something the screen shows.</summary>
public enum Sight
{
    None,
    Cut,
    Whole,
}
