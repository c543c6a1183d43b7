namespace LanternLane.MiniGames;

/// <summary>The bubble over the capsule machine: a tap opens the machine.</summary>
public sealed class DropEggHudItem : HudItem
{
    const float OverMachine = 260;

    Action? clickPlayEggCallBack;

    public void Init(Action callback) => clickPlayEggCallBack = callback;

    public void OnClickEggPanel() => UIManager.Instance.Show<DropEggMachinePanel>(param: this);

    /// <summary>Tells the machine once that the bubble is gone.</summary>
    public void OClose()
    {
        clickPlayEggCallBack?.Invoke();
        clickPlayEggCallBack = null;
    }

    [Template("Prefabs/Hud/DropEggHudItem.prefab")]
    static Node Build() => new DropEggHudItem().Layout();

    Node Layout() => Bubbles.Tappable(this, "bubble-capsule", OnClickEggPanel, OverMachine);
}
