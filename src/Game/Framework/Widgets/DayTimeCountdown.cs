namespace Tavik;

/// <summary>Counts down to the next midnight of the game's clock.</summary>
public sealed class DayTimeCountdown(Label text, Func<int, string>? format = null) : Component
{
    int shown = -1;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        int left = (int)(TimeSpan.FromDays(1) - GameTime.Now.TimeOfDay).TotalSeconds;
        if (left == shown) return;
        shown = left;
        text.Text = format?.Invoke(left) ?? TimeTool.FormatTimeStr(left);
    }
}
