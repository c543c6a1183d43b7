namespace Tavik;

/// <summary>Shows its node, or enables its control, while a condition holds. Once hidden it looks again when conditions change.</summary>
public sealed class ConditionShow(Func<bool> condition) : Component
{
    public bool ReverseCond { get; init; }

    /// <summary>Disable the node's control in place of hiding the node.</summary>
    public bool DisablesControl { get; init; }

    public void UpdateShow()
    {
        bool holds = condition() != ReverseCond;
        if (DisablesControl) Node.Get<Control>()!.Interactable = holds;
        else Node.Active = holds;
    }

    protected override void OnStart() => Msg.Add(MsgType.OnConditionChange, UpdateShow);

    protected override void OnUpdate() => UpdateShow();

    protected override void OnDestroy() => Msg.Remove(MsgType.OnConditionChange, UpdateShow);
}
