using SkiaSharp;

namespace Tavik;

/// <summary>
/// Turns a page: it covers its box with a picture of what the screen shows there, and peels that off or lays it back on. The callback
/// hears <see cref="Covered"/> when the page beneath may be changed and <see cref="Turned"/> at the end.
/// </summary>
public sealed class PageCurl(float turnSeconds = 0.6f) : Graphic
{
    public const int Covered = 0, Turned = 1;

    const float Slant = 0.18f, ShadowWidth = 22;

    static readonly Color Back = Color.Hex(0xFBE7BF), Shadow = Color.Hex(0x6B1F35, 0.2f);

    Sprite? page;
    Tween? turn;
    float ratio;

    public bool IsTurning => page is not null;

    public void TurnPage(Action<int>? func = null) => Turn(0, 1, func);

    public void ReturnTurnPage(Action<int> func) => Turn(1, 0, func);

    /// <summary>Ends a running turn at once, with its last callback.</summary>
    public void Finish() => turn?.Complete();

    protected override void OnDisable() => Finish();

    protected override void Draw(Painter painter)
    {
        if (page is null) return;
        var area = Node.Box.PaintRect;
        float lean = area.Height * Slant * (1 - ratio), travel = (area.Width + lean) * ratio;
        float bottom = area.Right - travel, top = bottom + lean, flap = travel * 0.6f;
        using var flat = Band(area, area.Left, area.Left, top, bottom);
        using var shadow = Band(area, top, bottom, top + ShadowWidth, bottom + ShadowWidth);
        using var turnedOver = Band(area, top - MathF.Max(0, flap - lean * 0.6f), bottom - flap, top, bottom);
        painter.PushClip(area);
        painter.PushClip(flat);
        painter.Draw(page, area);
        painter.PopClip();
        painter.Draw(shadow, Shadow);
        painter.Draw(turnedOver, Back);
        painter.Draw(turnedOver, Palette.Ink, strokeWidth: 3);
        painter.PopClip();
    }

    /// <summary>A strip from the top of the area to its bottom, between two edges that may lean.</summary>
    static SKPath Band(SKRect area, float topLeft, float bottomLeft, float topRight, float bottomRight)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([new(topLeft, area.Top), new(topRight, area.Top), new(bottomRight, area.Bottom), new(bottomLeft, area.Bottom)]);
        return builder.Detach();
    }

    void Turn(float from, float to, Action<int>? func)
    {
        Finish();
        Node.Box.LayoutNow();
        var picture = UtilTool.CaptureCamera(null, Node.Box.ScreenRect);
        page = new("page", picture.Info.Rect, canvas => canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear)));
        ratio = from;
        func?.Invoke(Covered);
        SoundManager.Instance.PlayEffectOneShotInGame(Sfx.PageTurn);
        turn = Tweens.Value(this, from, to, turnSeconds, value => ratio = value).Ease(Ease.InOutSine).Then(() =>
        {
            (page, turn) = (null, null);
            picture.Dispose();
            func?.Invoke(Turned);
        });
    }
}
