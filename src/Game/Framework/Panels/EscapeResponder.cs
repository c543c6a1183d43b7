namespace Tavik;

/// <summary>Gives the back key to the top-most panel with an <see cref="EscapeMonitor"/>. It never reaches below a masked panel.</summary>
public sealed class EscapeResponder : Component
{
    protected override void OnUpdate()
    {
        if (Input.BackPressed) Respond();
    }

    static void Respond()
    {
        foreach (var entry in UIManager.Instance.ShowingList.OrderBy(entry => entry.layer).Reverse())
        {
            if (entry.ui is not { } panel) continue;
            var monitor = panel.Node.AllBelow<EscapeMonitor>().FindLast(monitor => monitor.IsRunning);
            monitor?.EscapeAction?.Invoke();
            if (monitor is not null || entry.mask) return;
        }
    }
}
