namespace LanternLane.Engine.Tests;

public class LifecycleTests : StageTest
{
    readonly List<string> calls = [];

    [Fact]
    public void AComponentSleepsUntilItIsInASceneAndStartsOnlyOnce()
    {
        var node = new Node().With(new Probe(calls));
        Run();
        Assert.Empty(calls);

        Root.AddChild(node);
        Run();
        node.Active = false;
        Run();
        node.Active = true;
        Run();
        node.Destroy();
        Assert.False(node.Get<Probe>().IsAlive());
        Assert.Equal("update", calls[^1]);
        Run();
        Assert.Equal("awake enable start update disable enable update disable destroy", string.Join(' ', calls));
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        Root.AddChild("Faulty").Add(new Probe([], () => throw new InvalidOperationException("burnt")));
        Root.AddChild("Sound").Add(new Probe(calls));
        Run();
        Assert.Contains("update", calls);
        Assert.Contains("burnt", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void ARoutineRunsItsFirstStepAtOnceObeysTheTimeScaleAndStopsWithItsOwner()
    {
        var owner = Root.AddChild("Owner").Add(new Probe([]));
        owner.Run(Steps());
        Assert.Equal(["first"], calls);

        Time.Scale = 0;
        Run(3);
        Assert.Equal(["first", "real"], calls);
        Time.Scale = 1;
        Run(1.1f);
        Assert.Equal(["first", "real", "scaled"], calls);

        owner.Node.Active = false;
        owner.Node.Active = true;
        Run(2);
        Assert.DoesNotContain("late", calls);

        IEnumerable<Wait> Steps()
        {
            calls.Add("first");
            yield return Wait.RealSeconds(1);
            calls.Add("real");
            yield return Wait.Seconds(1);
            calls.Add("scaled");
            yield return Wait.Seconds(1);
            calls.Add("late");
        }
    }

    [Fact]
    public void LoadsFinishOnALaterFrameInOrderAndAnUnknownAddressIsAnError()
    {
        Assets.Register(new Template("Things/Pot.prefab", () => new Node().With(new Probe([]))));
        Assets.Instantiate("Things/Pot.prefab").Then(node => calls.Add($"{node!.Name} active={node.Active}"));
        Assets.Instantiate("Things/Pan.prefab").Then(node => calls.Add($"missing={node is null}"));
        Assert.Empty(calls);
        Run();
        Assert.Equal(["Pot active=False", "missing=True"], calls);
        Assert.Contains("Things/Pan.prefab", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void ReparentingCanKeepThePlaceInTheWorld()
    {
        var tray = Root.AddChild(new Node { Position = new(3, 1), Rotation = 90, Scale = new(2) });
        var bowl = Root.AddChild("Bowl", new(3, 5));
        bowl.SetParent(tray, keepWorld: true);
        Assert.True(Vector2.Distance(new(2, 0), bowl.Position) < 0.001f);
        Assert.Equal((-90f, new Vector2(0.5f)), (bowl.Rotation, bowl.Scale));
    }

    sealed class Probe(List<string> calls, Action? onUpdate = null) : Component
    {
        protected override void OnAwake() => calls.Add("awake");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnUpdate()
        {
            calls.Add("update");
            onUpdate?.Invoke();
        }

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
