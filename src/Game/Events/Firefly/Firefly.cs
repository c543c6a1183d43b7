/*
 * Keeps the life of one pooled firefly as two deadlines, showTime and hideTime, which OnUpdate
 * compares with the clock; -1 means none is pending. The game panel calls Init on every use and
 * Leave when the drift ends. A tap only sends a message, and the panel does the counting.
 */
namespace LanternLane.Events;

/// <summary>A firefly of the catching game: it glows in, drifts, and fades away; a tap before it fades catches it.</summary>
public sealed class Firefly : Component
{
    public static float showDuration = 0.35f, hideDuration = 0.45f;

    float showTime = -1, hideTime = -1;
    Action? action;

    public bool IsLeaving => hideTime > 0;

    public Node Glow { get; set; } = null!;

    public void Init()
    {
        action = null;
        hideTime = -1;
        showTime = Time.Now + showDuration;
        Node.StopTweens();
        (Node.Alpha, Glow.Scale) = (0, new(0.6f));
        Node.TweenAlpha(1, showDuration);
    }

    public void InitFirefly() => Init();

    public void Leave(Action leaveAction)
    {
        action = leaveAction;
        hideTime = Time.Now + hideDuration;
        Node.TweenAlpha(0, hideDuration);
    }

    public void OnCatch()
    {
        if (IsLeaving) return;
        Msg.FireflyCatch.Send(this);
    }

    protected override void OnUpdate()
    {
        if (hideTime > 0 && Time.Now >= hideTime)
        {
            // The fields are cleared before the callback runs, since it recycles this firefly for
            // reuse.
            var leave = action;
            (action, hideTime) = (null, -1);
            leave?.Invoke();
        }
        else if (showTime > 0 && Time.Now >= showTime)
        {
            showTime = -1;
            Glow.TweenScale(1.15f, 0.8f).Ease(Ease.InOutSine).Yoyo();
        }
    }
}
