/*
 * Tests how the panel manager reuses, masks and displaces panels. The constructor registers a
 * template for both panel types under their addresses, so that a show can build them. The tests
 * then show panels, run time forward and read node order, positions or the calls a panel has
 * recorded.
 */
namespace LanternLane.Game.Tests;

public sealed class PanelStackTests : StageTest
{
    public PanelStackTests()
    {
        Assets.Register(new Template(BaseUI.AddressOf(nameof(First)), () => BaseUI.Create<First>().Node));
        Assets.Register(new Template(BaseUI.AddressOf(nameof(Second)), () => BaseUI.Create<Second>().Node));
    }

    static UIManager Panels => UIManager.Instance;

    [Fact]
    public void AHiddenPanelIsReusedForTwoMinutes()
    {
        // The show inside Open follows before any time has run, and adds no second call to "show
        // 1". The bare "show " comes from reopening after 100 with no argument; after 130 the
        // panel has been destroyed and a new one is built.
        Panels.Show<First>(param: 1);
        var panel = Open<First>();
        panel.Hide();
        Run(100);
        Assert.Same(panel, Open<First>());
        panel.Hide();
        Run(130);
        Assert.NotSame(panel, Open<First>());
        Assert.Equal(["create", "show 1", "hide", "show ", "hide", "destroy"], panel.Calls);
    }

    [Fact]
    public void TheMaskLiesUnderTheNewestMaskedPanel()
    {
        var (first, second) = (Open<First>(), Open<Second>());
        // The panels have separate parents; the mask moves into the newest one's, as the child
        // before it.
        Assert.Equal([Panels.MaskLayer, second.Node], second.Node.Parent!.Children);
        second.DestroySelf();
        Assert.Equal([Panels.MaskLayer, first.Node], first.Node.Parent!.Children);
        first.Hide();
        Run();
        Assert.True(Panels.MaskLayer.IsAlive() && !Panels.MaskLayer.ActiveInTree);
    }

    [Theory]
    [InlineData(nameof(Second), true)]
    [InlineData("Missing", false)]
    public void APushedAwayPanelReturnsWhenTheHigherOneNeverArrives(string higher, bool calledOff)
    {
        var shell = Open<First>().Node.Parent!;
        // While the higher panel is awaited, the open one's parent stands at 20000 or beyond.
        // Calling the show off or failing to find "Missing" brings it back to 0, and only the
        // failure leaves an error.
        Panels.Show(higher, UILayer.Top);
        Run();
        Assert.True(shell.Position.X >= 20000);
        if (calledOff) Panels.Hide(higher);
        Run();
        Assert.Equal((0, 1), (shell.Position.X, Panels.ShowCount()));
        Assert.Equal(calledOff, Errors.Count == 0);
        Errors.Clear();
    }

    T Open<T>() where T : BaseUI
    {
        Panels.Show<T>();
        Run(2 * Frame);
        return Panels.FindUI<T>()!;
    }

    class First : BaseUI
    {
        public readonly List<string> Calls = [];

        protected override Node Build() => new();

        protected override void OnCreate(object? arg) => Calls.Add("create");

        protected override void OnShow(object? arg) => Calls.Add($"show {arg}");

        protected override void OnHide() => Calls.Add("hide");

        protected override void OnDestroySelf() => Calls.Add("destroy");
    }

    sealed class Second : First;
}
