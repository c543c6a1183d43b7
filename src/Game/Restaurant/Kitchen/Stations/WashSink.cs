namespace LanternLane.Simulation;

/// <summary>The sink. It asks to be tapped once its kitchen has run out of clean dishes.</summary>
public sealed class WashSink : Component
{
    WashHudItem? bubble;

    public Node HudFollow { get; set; } = null!;

    /// <summary>Where the suds rise while washing.</summary>
    public Node EffectTrans { get; set; } = null!;

    public bool Is3F { get; set; }

    protected override void OnUpdate()
    {
        if (!IKitchen.Of(Is3F).IsDirtyDishMax)
        {
            HudItem.Dismiss(ref bubble);
        }
        else if (bubble is null)
        {
            bubble = HudItem.Show<WashHudItem>(HudFollow);
            bubble?.Init(Is3F);
        }
    }

    protected override void OnDisable() => HudItem.Dismiss(ref bubble);
}
