/*
 * Checks the order and timing of the framework's moving parts: managers, timers, the state
 * machine, pools, the instance loader and sound volumes. Most tests advance the stage with Run,
 * whose argument is a span of time, and then compare a list of recorded calls with the exact
 * sequence expected. The nested manager and state classes do nothing but record their callbacks.
 * Tests that provoke an error on purpose count it in Errors and then empty that list.
 */
namespace LanternLane.Game.Tests;

public sealed class LifecycleTests : StageTest
{
    /// <summary>
    /// Shared by a test and the states or timers it creates, so one list shows their relative
    /// order. xUnit builds a new instance for each test, so it starts empty.
    /// </summary>
    readonly List<string> events = [];

    [Fact]
    public void AManagerIdlesUntilInitialisedAndIsReplacedOnceDestroyed()
    {
        // The first Run leaves no trace because the manager still waits. The second Initialize
        // adds no second "init", and "begin" falls in the same frame as the first "update".
        var manager = Manager.Instance;
        Run();
        manager.Initialize();
        manager.Initialize();
        Run(2 * Frame);
        manager.DestroyManager();
        Assert.Equal(["init", "begin", "update", "update"], manager.Calls);
        Assert.NotSame(manager, Manager.Instance);
    }

    [Fact]
    public void AManagerThatNobodyInitialisesBeginsOnItsFirstFrameAndUpdatesFromThenOn()
    {
        var manager = Unattended.Instance;
        Assert.Empty(manager.Calls);
        Run(2 * Frame);
        // A late Initialize still calls OnInitialize, but does not begin the manager again.
        manager.Initialize();
        Run();
        Assert.Equal(["begin", "update", "update", "init", "update"], manager.Calls);
    }

    [Fact]
    public void TheLastCallOfATimerRepeatsEveryFrameUntilItIsRemoved()
    {
        int calls = 0;
        int id = Timer.Instance.AddTimer(2, count: 2, () => calls++);
        // Stops one frame short of the second call, due at 4, so only the call at 2 has come.
        Run(4 - Frame);
        Assert.Equal(1, calls);
        // The call at 4 uses up the count, yet the next two frames call again, making 1 + 3 = 4.
        // Whoever adds such a timer must remove it.
        Run(3 * Frame);
        Timer.Instance.RemoveTimer(id);
        Run(1);
        Assert.Equal(4, calls);
    }

    [Fact]
    public void ATimerThatFailsOrRemovesAnotherDoesNotUpsetTheRest()
    {
        var timer = Timer.Instance;
        timer.AddTimer(0, () => throw new InvalidOperationException());
        // Ids count up from 1 here, so 3 is the timer added next. It is removed before its turn in
        // the same frame and must not run.
        timer.AddTimer(0, () => timer.RemoveTimer(3));
        timer.AddTimer(0, () => events.Add("removed"));
        timer.AddTimer(0, () => events.Add("kept"));
        Run();
        Assert.Equal(["kept"], events);
        Assert.Single(Errors);
        Errors.Clear();
    }

    [Fact]
    public void AStateSwitchWaitsForTheUpdateAndTheLastRequestWins()
    {
        var machine = new StateMachine();
        machine.Reload([new Noting("A", events), new Noting("B", events), new Noting("C", events)], "A");
        machine.Begin();
        // Enter only notes a request: C replaces B, and TryEnter cannot displace C although the
        // current state A would allow B. The update runs A once more before switching, so C gets
        // no update in that frame.
        machine.Enter("B");
        machine.Enter("C");
        machine.TryEnter("B");
        machine.OnUpdate();
        machine.End(disposed: true);
        // After End the machine is idle, so this update must record nothing.
        machine.OnUpdate();
        Assert.Equal(["enter A", "update A", "exit A to C", "enter C", "exit C to "], events);
    }

    [Fact]
    public void APoolNeverHandsOneObjectToTwoUsers()
    {
        var pool = new ObjectPool<object>();
        object element = pool.Get();
        pool.Release(element);
        // The second release is refused with one error. Were it accepted, the pool would hold the
        // object twice and both Gets would return it.
        pool.Release(element);
        Assert.NotSame(pool.Get(), pool.Get());
        Assert.Single(Errors);
        Errors.Clear();
    }

    [Fact]
    public void PooledInstancesAreReusedAndExpireOneAtATime()
    {
        Assets.Register(new Template("Thing", () => new()));
        var loader = ResourcesBuilder.Instance;
        List<Node> got = [];
        // Cancelled before the stage runs, so the callback must never be called.
        loader.Cancel(loader.GetGameObject("Thing", (node, _, _) => Assert.Fail("cancelled")));
        for (int round = 0; round < 2; round++)
        {
            loader.GetGameObject("Thing", (node, _, _) => got.Add(node));
            loader.GetGameObject("Thing", (node, _, _) => got.Add(node));
            Run();
            got[^2..].ForEach(loader.RecycleObj);
        }
        // The second round gets the same nodes in the same order: the first recycled is the first
        // reused.
        Assert.Equal(got[..2], got[2..]);
        // Both nodes were recycled together, yet only the first is gone after this wait; the
        // second needs another.
        Run(122);
        Assert.Equal([false, true], got[..2].Select(node => node.IsAlive()));
        Run(122);
        Assert.False(got[1].IsAlive());
    }

    [Fact]
    public void VolumesAreClampedStoredAndSetInDecibels()
    {
        // The group All comes first because it also sets the UI volume, which the next call then
        // overrides with 1.5, clamped to 1.
        SoundManager.Instance.SetVolume(0.5f, AudioGroup.All);
        SoundManager.Instance.SetVolume(1.5f, AudioGroup.UI);
        Assert.Equal((-40, 0), (Audio.GetDecibels(AudioBus.Background), Audio.GetDecibels(AudioBus.UI)));
        // The volumes must outlast the manager's node, so they are read again after it is
        // destroyed.
        SoundManager.Instance.Node.Destroy();
        Assert.Equal((0.5f, 1), (SoundManager.Instance.EffectVolume, SoundManager.Instance.UIVolume));
    }

    sealed class Manager : MonoManagerBase<Manager>
    {
        public readonly List<string> Calls = [];

        protected override void OnInitialize() => Calls.Add("init");

        protected override void OnBegin() => Calls.Add("begin");

        protected override void OnUpdate(float dt) => Calls.Add("update");
    }

    sealed class Unattended : MonoManagerBase<Unattended>
    {
        public readonly List<string> Calls = [];

        /// <summary>
        /// Lets the manager begin on its first frame without Initialize, unlike the one above.
        /// </summary>
        protected override bool WaitsForInitialize => false;

        protected override void OnInitialize() => Calls.Add("init");

        protected override void OnBegin() => Calls.Add("begin");

        protected override void OnUpdate(float dt) => Calls.Add("update");
    }

    sealed class Noting(string name, List<string> events) : State
    {
        public override string stateType => name;

        /// <summary>
        /// Only C refuses a successor, whichever state is asked for.
        /// </summary>
        public override bool IsValidNextState(State? nextState) => name != "C";

        public override void DidEnter(State? previousState) => events.Add($"enter {name}");

        public override void Update(float dt) => events.Add($"update {name}");

        /// <summary>
        /// The next state is null when the machine ends, which leaves the text after "to" empty.
        /// </summary>
        public override void WillExit(State? nextState, bool disposed) => events.Add($"exit {name} to {nextState?.stateType}");
    }
}
