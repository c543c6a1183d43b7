namespace LanternLane.Progression;

/// <summary>One facility's place in the pictorial book. It shows a model that does no work, and blinks when it is chosen.</summary>
public sealed class PictorialBookFacilityInstance(SlotLayout slot, Node vacant) : Component
{
    const float BlinkSeconds = 1.5f, BlinkRate = 3;

    public string Key { get; } = FacilityManager.GroupKey(slot.Region, slot.Category, slot.Tag);
    public Node? FacilityGo { get; private set; }

    /// <summary>Null leaves the place vacant.</summary>
    public void SetNewFacility(FacilityInfoConfig? style)
    {
        FacilityGo?.Destroy();
        FacilityGo = style is null ? null : Node.AddChild(FacilityLook.BuildLikeness(style));
        vacant.Active = style is null;
    }

    public void StartSelectedState()
    {
        if (FacilityGo is not { } model) return;
        // A tween first sets its value on the next frame; the chosen place is at half its opacity on this one already.
        Pulse(model, 0);
        Tweens.Value(this, 0, BlinkSeconds * BlinkRate, BlinkSeconds, x => Pulse(model, x)).Ease(Ease.Linear).Then(() => model.Alpha = 1);
    }

    /// <summary>Half opacity at whole even numbers, full at odd ones.</summary>
    static void Pulse(Node model, float x) => model.Alpha = 1 - MathF.Abs(x % 2 - 1) / 2;

    public void StopSelectedState() => Tweens.Stop(this, complete: true);

    /// <summary>Brings the place into a view that pans.</summary>
    public void ChangePosition() => PictorialBookCamera.Instance.Scroll(Node.WorldPosition);

    protected override void OnAwake() => PictorialBookController.Instance.RegisterInstance(this);
}
