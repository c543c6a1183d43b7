namespace TKF.UI.TKUI;

/// <summary>A polyline chart of points, drawn into a rectangle with the larger values higher; optional dots on the points.</summary>
public sealed class GUICurve
{
    readonly List<Vector2> m_source = [];
    float m_maxX = -float.MaxValue, m_minX = float.MaxValue, m_maxY = -float.MaxValue, m_minY = float.MaxValue;
    public Color lineColor = new(1, 0, 0, 1);
    public Color pointColor = new(1, 0, 0, 1);
    public float lineWidth = 2;
    public float pointRadius;
    public int minScope, maxScope;

    public GUICurve() { }

    public GUICurve(List<Vector2> points)
    {
        foreach (var point in points) AddPoint(point);
    }

    public float MinX => m_minX;
    public float MinY => m_minY;
    public float MaxX => m_maxX;
    public float MaxY => m_maxY;
    public int Length => m_source.Count;
    public List<Vector2> Source => m_source;

    public void AddPoint(Vector2 point)
    {
        m_source.Add(point);
        m_minX = MathF.Min(m_minX, point.X);
        m_maxX = MathF.Max(m_maxX, point.X);
        m_minY = MathF.Min(m_minY, point.Y);
        m_maxY = MathF.Max(m_maxY, point.Y);
    }

    public void AddRangePoint(List<Vector2>? points)
    {
        if (points is null) return;
        foreach (var point in points) AddPoint(point);
    }

    public void SetRangeY(float min, float max)
    {
        m_minY = min;
        m_maxY = max;
    }

    public void Clear()
    {
        m_source.Clear();
        m_maxX = m_maxY = -float.MaxValue;
        m_minX = m_minY = float.MaxValue;
    }

    /// <summary>Where a point lands in the rectangle (y down, as the painter draws).</summary>
    public Vector2 Map(Rect rect, Vector2 point)
    {
        var sx = rect.Width / (m_maxX - m_minX);
        var sy = rect.Height / (m_maxY - m_minY);
        return new(rect.X + sx * (point.X - m_minX), rect.Y + rect.Height - sy * (point.Y - m_minY));
    }

    /// <summary>The lines drawn, in order: from the scope's start to its end, a line from each point to the next.</summary>
    public void Draw(Painter painter, Rect rect, Color color, float width, Color dotColor, float radius, int from, int to) =>
        Draw(new CurvePen(painter.Line, (center, r, c, w) => painter.DrawCircle(center, r, c, w, 3)), rect, color, width, dotColor, radius, from, to);

    /// <summary>The same onto any pen: lines without smoothing, dots of three pieces a quarter.</summary>
    public void Draw(CurvePen pen, Rect rect, Color color, float width, Color dotColor, float radius, int from, int to)
    {
        var count = m_source.Count;
        if (count < 2) return;
        var end = to < 1 || to > count ? count : to;
        var start = from >= 0 && from < count ? from : 0;
        if (end - start < 2) return;
        var previous = Map(rect, m_source[start]);
        for (var i = start + 1; i < end; i++)
        {
            var point = Map(rect, m_source[i]);
            pen.Line(previous, point, color, width);
            if (radius > 0) pen.Circle(point, radius, dotColor, width);
            previous = point;
        }
    }

    public void Draw(Painter painter, Rect rect, Color color, float width, int from, int to) => Draw(painter, rect, color, width, color, 0, from, to);

    public void Draw(Painter painter, Rect rect) => Draw(painter, rect, lineColor, lineWidth, pointColor, pointRadius, minScope, maxScope);

    /// <summary>Takes the next box of the given size from the layout and draws into it with the curve's own settings.</summary>
    public Rect DrawLayout(Painter painter, ImmediateLayout layout, float width, float height)
    {
        var box = layout.Reserve(width, height);
        Draw(painter, box);
        return box;
    }
}

/// <summary>What a curve draws with.</summary>
public sealed record CurvePen(Action<Vector2, Vector2, Color, float> Line, Action<Vector2, float, Color, float> Circle);

/// <summary>Boxes taken one below the other, as an immediate-mode layout hands them out.</summary>
public sealed class ImmediateLayout(Vector2 origin)
{
    float m_y = origin.Y;

    public Rect Reserve(float width, float height)
    {
        var box = new Rect(origin.X, m_y, width, height);
        m_y += height;
        return box;
    }
}
