using TKF;
using TKF.Module.Framework;
using TKF.Time;

namespace LanternLane.Game.Tests;

public sealed class TkfTests : StageTest
{
    const string Domain = "Tkf.Tests";

    sealed class Receiver : BusinessModule
    {
        public readonly List<string> Heard = [];
        public object? Shown;

        public Receiver()
        {
            Handler("MessageFromA_2", args => MessageFromA_2((string)args[0]!, (int)args[1]!));
        }

        void MessageFromA_2(string text, int number) => Heard.Add($"A2 {text} {number}");

        public override void Create(object? args)
        {
            Heard.Add("create");
            Event("onModuleEventB").Invoke("hello");
        }

        protected override void OnModuleMessage(string msg, object?[] args) => Heard.Add("other " + msg + " " + args.Length);

        public override void Show(object? arg) => Shown = arg;
    }

    static ModuleManager Fresh()
    {
        ModuleRegistry.Register<Receiver>(Domain);
        var manager = ModuleManager.Instance;
        manager.ReleaseAll();
        manager.Init(Domain);
        return manager;
    }

    [Fact]
    public void MessagesAndEventsWaitForTheModuleAndReachItInOrderAfterItsCreate()
    {
        var manager = Fresh();
        var heardEvent = new List<object?>();
        manager.Event(nameof(Receiver), "onModuleEventB").AddListener(heardEvent.Add);
        manager.SendMessage(nameof(Receiver), "MessageFromA_2", "abc", 123);
        manager.SendMessage(nameof(Receiver), "Unnamed", 1, 2);
        Assert.Null(manager.GetModule(nameof(Receiver)));

        var module = Assert.IsType<Receiver>(manager.CreateModule(nameof(Receiver), null));
        Assert.Equal(["create", "A2 abc 123", "other Unnamed 2"], module.Heard);
        Assert.Equal(["hello"], heardEvent);

        manager.ShowModule(nameof(Receiver), 1);
        Assert.Equal(1, module.Shown);
        Assert.Null(manager.CreateModule(nameof(Receiver), null));
        Assert.Same(module, manager.GetModule(nameof(Receiver)));
        Assert.Equal(3, module.Heard.Count);

        manager.ReleaseModule(module);
        manager.ReleaseModule(module);
        Assert.Contains("模块不是由ModuleManager创建的！ name = Receiver", Assert.Single(Errors));
        Errors.Clear();
        Assert.Null(manager.GetModule(nameof(Receiver)));
        manager.SendMessage(nameof(Receiver), "MessageFromA_2", "x", 2);
        Assert.Single(module.Heard, h => h.StartsWith("A2"));
    }

    [Fact]
    public void ANameWithoutAClassMakesAStandInModuleThatStillTakesShow()
    {
        var manager = Fresh();
        var module = Assert.IsType<LuaModule>(manager.CreateModule("NoSuchModule", 7));
        Assert.Equal("NoSuchModule", module.Name);
        Assert.Equal(7, module.Args);
        manager.SendMessage("NoSuchModule", "Anything", 1);
        manager.ShowModule("NoSuchModule", 3);
    }

    [Fact]
    public void TheSeededGeneratorRepeatsItsDrawsBitForBit()
    {
        var random = new TKFRandom(0);
        // The first draw (k = 38) is the single-precision rounding of the exact product 37 × 32769 / 2^30.
        Assert.Equal((float)(37.0 * 32769 / 1073741824), random.Rnd());
        // The listed decimals are short prints: each lies within one unit in the last place of the draw.
        float[] next = [0.23554185f, 0.6481216f, 0.07434309f, 0.2702109f];
        foreach (var value in next) Assert.InRange(random.Rnd(), float.BitDecrement(value), float.BitIncrement(value));
        var first = new TKFRandom(0);
        first.Rnd();
        Assert.Equal(2531011, first.Seed);

        random.Seed = 0;
        var ranges = new int[5];
        for (var i = 0; i < 5; i++) ranges[i] = random.Range(0, 100);
        Assert.Equal([0, 23, 64, 7, 27], ranges);

        // A state whose next step has k = 0 draws just below zero: one below min.
        var low = new TKFRandom(SeedBefore(0));
        Assert.Equal(4, low.Range(5, 10));
        low.Seed = SeedBefore(0);
        Assert.Equal(0, low.Range(0, 32766));
    }

    /// <summary>A state whose next draw has k: the step is invertible modulo 2^32.</summary>
    static int SeedBefore(int k)
    {
        const uint inverse = 3115528533; // 214013 * inverse = 1 modulo 2^32
        var next = (uint)(k << 16);
        return unchecked((int)((next - TKFRandom.PrimeB) * inverse));
    }

    [Theory]
    [InlineData("%mm:%ss", 65, "01:05")]
    [InlineData("%mm:%ss", 0, "00:00")]
    [InlineData("%mm:%ss", 3725, "62:05")]
    [InlineData("%dd %hh:%mm", 90061, "01 01:01")]
    [InlineData("%h:%m:%s", 3725, "1:2:5")]
    [InlineData("%s.%ms", 2, "2.0s")] // "%m" takes the start of "%ms"
    public void TimeTextReplacesItsTokensAndKeepsTheTotalOfAUnitWithoutOne(string format, long seconds, string text) =>
        Assert.Equal(text, TimeUtils.GetTimeString(format, seconds));

    [Fact]
    public void DelayedCallsRunInTheOrderTheyFallDueAndACancelledGroupNeverRuns()
    {
        var ran = new List<string>();
        var group = new object();
        DelayInvoker.DelayInvoke(0.5f, _ => ran.Add("late"));
        DelayInvoker.DelayInvoke(0.2f, args => ran.Add((string)args[0]!), "early");
        DelayInvoker.DelayInvoke(group, 0.1f, _ => ran.Add("cancelled"));
        DelayInvoker.UnscaledDelayInvoke(0.3f, _ => ran.Add("real"));
        DelayInvoker.CancelInvoke(group);
        DelayInvoker.CancelInvoke(null);
        DelayInvoker.DelayInvoke(0.4f, _ => ran.Add("kept"));
        Run(1);
        Assert.Equal(["real", "kept"], ran);

        ran.Clear();
        DelayInvoker.DelayInvoke(0.5f, _ => ran.Add("late"));
        DelayInvoker.DelayInvoke(0.2f, _ => ran.Add("early"));
        Run(1);
        Assert.Equal(["early", "late"], ran);
    }
}
