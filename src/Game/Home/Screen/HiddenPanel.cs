namespace LanternLane.Home;

/// <summary>Puts the interface away, so that the player can just watch the restaurant.</summary>
public sealed class HiddenPanel : BaseUI
{
    protected internal override bool PopsIn => false;

    public static void ShowPanel() => UIManager.Instance.Show<HiddenPanel>(UILayer.Top, useMask: false);

    public static void HidePanel() => UIManager.Instance.Hide<HiddenPanel>();

    protected override void OnCreate(object? arg) => this.Listen(MsgType.HideHiddenPanel, Hide);

    protected override Node Build() => Kit.Stack(Kit.CloseButton(Hide).At(Anchor.TopRight, -24, -24)).Fill();
}
