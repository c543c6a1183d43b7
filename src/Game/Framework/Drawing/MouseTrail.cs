/*
 * While the pointer is held, OnUpdate samples it into a list kept oldest first and drops expired
 * points from the front; letting go clears the list. Draw runs a spline through what is left, cut
 * into short lines.
 */
namespace Tavik;

/// <summary>A smooth line in the interface that follows the finger and shrinks from its tail.</summary>
public sealed class MouseTrail(Color color, float width = 12, float lifeSeconds = 0.35f) : Graphic
{
    const float LeastMove = 10;
    const int PiecesPerSpan = 5;

    readonly List<(Vector2 Point, float Expiry)> points = [];
    Vector2 last;

    protected override void OnUpdate()
    {
        // A press adds a point even if it lands close to the last one of an earlier stroke.
        if (!Input.PointerHeld) points.Clear();
        else if (Input.PointerDown || Vector2.Distance(Input.Pointer, last) > LeastMove)
        {
            last = Input.Pointer;
            points.Add((Node.ToLocal(Screen.ToInterface(last)) * new Vector2(1, -1), Time.Now + lifeSeconds));
        }
        while (points.Count > 1 && points[1].Expiry < Time.Now) points.RemoveAt(0);
    }

    protected override void Draw(Painter painter)
    {
        for (int span = 0; span + 1 < points.Count; span++)
        {
            // The first point stays until the second expires, so the tail slides along this span:
            // with expiries 1.0 and 1.2, time 1.1 starts it halfway.
            float start = span == 0 ? Maths.InverseLerp(points[0].Expiry, points[1].Expiry, Time.Now) : 0;
            var from = OnSpline(span, start);
            for (int piece = 1; piece <= PiecesPerSpan; piece++)
            {
                float t = Maths.Lerp(start, 1, piece / (float)PiecesPerSpan);
                var to = OnSpline(span, t);
                // Of 4 spans, the middle of span 1 gets 1.5/4 of the width.
                painter.Line(from, to, color, width * (span + t) / (points.Count - 1));
                from = to;
            }
        }
    }

    /// <summary>The uniform Catmull-Rom spline through the points.</summary>
    Vector2 OnSpline(int span, float t)
    {
        // Span 0 has no earlier point, so Abs picks point 1; past the newest point, p3 is p1
        // mirrored through p2.
        Vector2 p0 = points[Math.Abs(span - 1)].Point, p1 = points[span].Point, p2 = points[span + 1].Point;
        var p3 = span + 2 < points.Count ? points[span + 2].Point : 2 * p2 - p1;
        return p1 + 0.5f * t * (p2 - p0 + t * (2 * p0 - 5 * p1 + 4 * p2 - p3 + t * (3 * (p1 - p2) + p3 - p0)));
    }
}
