namespace Tavik;

/// <summary>Shows its node, or enables its control, while conditions hold. Once hidden it looks again when they change.</summary>
/// <param name="conditions">(type, value, parameter) triples, as in the tables.</param>
public sealed class ConditionShow(int[] conditions) : Component
{
    public bool ReverseCond { get; init; }

    /// <summary>Disable the node's control in place of hiding the node.</summary>
    public bool DisablesControl { get; init; }

    public bool CheckCond() => ConditionManager.Instance.CheckCond(conditions, showTip: false);

    public void UpdateShow()
    {
        bool holds = CheckCond() != ReverseCond;
        if (DisablesControl) Node.Get<Control>()!.Interactable = holds;
        else Node.Active = holds;
    }

    protected override void OnStart() => Msg.Add(MsgType.OnConditionChange, UpdateShow);

    protected override void OnUpdate() => UpdateShow();

    protected override void OnDestroy() => Msg.Remove(MsgType.OnConditionChange, UpdateShow);
}
