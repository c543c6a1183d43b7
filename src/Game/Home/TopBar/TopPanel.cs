namespace LanternLane.Home;

/// <summary>Holds the top bar above every other panel.</summary>
public sealed class TopPanel : BaseUI
{
    GameHudBar bar = null!;

    public GameHudBar Bar => bar;

    protected override Node Build() => Kit.Stack(GameHudBar.Build().As(out bar)).Fill();

    protected override void OnUpdate() => bar.Node.Active = !UIManager.Instance.IsShowing(nameof(HiddenPanel));
}
