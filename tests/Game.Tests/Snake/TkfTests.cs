/*
 * Checks the framework's parts that need no pages: modules and their messages, the seeded random
 * generator, time text, delayed calls, byte codecs, URL splitting and the MapList. Module tests go
 * through Fresh, because the ModuleManager is one shared instance, and use Receiver to write down
 * what reaches it and in which order. The generator tests pick states by hand, through SeedBefore,
 * to reach the lowest and highest draws. Delayed calls only run while Run moves the stage's time
 * on.
 */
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
            // Messages with this name go to the method; a name without a handler falls through to
            // OnModuleMessage.
            Handler("MessageFromA_2", args => MessageFromA_2((string)args[0]!, (int)args[1]!));
        }

        void MessageFromA_2(string text, int number) => Heard.Add($"A2 {text} {number}");

        public override void Create(object? args)
        {
            Heard.Add("create");
            // Raised while the module is still being created, so just a listener that subscribed
            // beforehand can hear it.
            Event("onModuleEventB").Invoke("hello");
        }

        protected override void OnModuleMessage(string msg, object?[] args) => Heard.Add("other " + msg + " " + args.Length);

        public override void Show(object? arg) => Shown = arg;
    }

    static ModuleManager Fresh()
    {
        ModuleRegistry.Register<Receiver>(Domain);
        var manager = ModuleManager.Instance;
        // Clears modules left by an earlier test before the domain is set, so that no old Receiver
        // answers here.
        manager.ReleaseAll();
        manager.Init(Domain);
        return manager;
    }

    [Fact]
    public void MessagesAndEventsWaitForTheModuleAndReachItInOrderAfterItsCreate()
    {
        var manager = Fresh();
        var heardEvent = new List<object?>();
        // The listener and both messages come before the module exists; the manager holds them and
        // passes them on when it is created.
        manager.Event(nameof(Receiver), "onModuleEventB").AddListener(heardEvent.Add);
        manager.SendMessage(nameof(Receiver), "MessageFromA_2", "abc", 123);
        manager.SendMessage(nameof(Receiver), "Unnamed", 1, 2);
        Assert.Null(manager.GetModule(nameof(Receiver)));

        var module = Assert.IsType<Receiver>(manager.CreateModule(nameof(Receiver), null));
        // Create comes first, then the held messages in the order sent. The last has no handler,
        // so it arrives with its name and its count of 2 arguments.
        Assert.Equal(["create", "A2 abc 123", "other Unnamed 2"], module.Heard);
        Assert.Equal(["hello"], heardEvent);

        manager.ShowModule(nameof(Receiver), 1);
        Assert.Equal(1, module.Shown);
        // Creating a name that already has a module returns null and leaves the first in place,
        // and no held message is delivered twice.
        Assert.Null(manager.CreateModule(nameof(Receiver), null));
        Assert.Same(module, manager.GetModule(nameof(Receiver)));
        Assert.Equal(3, module.Heard.Count);

        manager.ReleaseModule(module);
        // The module is no longer registered, so this second release logs the one error expected
        // below.
        manager.ReleaseModule(module);
        Assert.Contains("模块不是由ModuleManager创建的！ name = Receiver", Assert.Single(Errors));
        Errors.Clear();
        Assert.Null(manager.GetModule(nameof(Receiver)));
        // With the module gone this message is held again, so the released object still has just
        // one A2 entry.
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
        // Neither call has a class to land in; the test passes if they do not throw.
        manager.SendMessage("NoSuchModule", "Anything", 1);
        manager.ShowModule("NoSuchModule", 3);
    }

    // Worked by hand from the step: state × 214013 + 2531011 (mod 2^32), k = bits 16 to 30, r = single(k − 1) × single(32769 / 2^30),
    // each product exact before its one rounding to single precision, then the smaller of r and 0.99999.
    [Theory]
    [InlineData(0, new uint[] { 0x3a940128, 0x3e7131e2, 0x3f25eb4c, 0x3d984130, 0x3e8a5915, 0x3eb85171 })]
    [InlineData(1, new uint[] { 0x3aa00140, 0x3f104521, 0x3e45e98c, 0x3f4f079e, 0x3f15c12c, 0x3ef5adeb })]
    [InlineData(12345, new uint[] { 0x3e6cf9da, 0x3f15b72b, 0x3f498593, 0x3f2cd95a, 0x3e36196c, 0x3f36d96e })]
    [InlineData(-7, new uint[] { 0x39e001c0, 0x3f707fe1, 0x3f54f9aa, 0x3f6f11de, 0x3d88c112, 0x3f056b0b })]
    public void TheSeededGeneratorDrawsBitForBit(int seed, uint[] bits)
    {
        var random = new TKFRandom(seed);
        // Compares the raw bits, since a tolerance would hide a difference in rounding.
        foreach (var expected in bits) Assert.Equal(expected, BitConverter.SingleToUInt32Bits(random.Rnd()));
    }

    [Fact]
    public void TheRangesAreSinglePrecisionAndADrawCanFallJustBelowZero()
    {
        var random = new TKFRandom(0);
        random.Rnd();
        // From state 0 the product is 0, so the new state is the added constant alone.
        Assert.Equal(2531011, random.Seed);

        random.Seed = 0;
        var ranges = new int[5];
        for (var i = 0; i < 5; i++) ranges[i] = random.Range(0, 100);
        // Each draw is scaled by 100 and cut to a whole number: the second, about 0.2355, gives
        // 23.
        Assert.Equal([0, 23, 64, 7, 27], ranges);

        // (max − min) × r + min in single precision: 2 × 0.23554185 − 1.
        random.Seed = 2531011;
        Assert.Equal(BitConverter.UInt32BitsToSingle(0x3e7131e2) * 2f - 1f, random.Range(-1f, 1f));

        // A state whose next step has k = 0 draws −1/32767: one below min.
        var low = new TKFRandom(SeedBefore(0));
        // Each draw moves the state on, so the seed is set again before every case that follows.
        Assert.True(low.Rnd() < 0);
        low.Seed = SeedBefore(0);
        // The cut is toward zero: 5 - 5/32767 is just under 5 and gives 4.
        Assert.Equal(4, low.Range(5, 10));
        low.Seed = SeedBefore(0);
        // Here the product is about -0.99997, which is cut to 0, so the result is not below min.
        Assert.Equal(0, low.Range(0, 32766));
        // At a span of 32767 the product is −(2^30 − 1) / 2^30, which rounds to −1 in single precision.
        low.Seed = SeedBefore(0);
        Assert.Equal(-1, low.Range(0, 32767));
        // The top of a span is never reached.
        var high = new TKFRandom(SeedBefore(32767));
        Assert.Equal(32766, high.Range(0, 32767));
    }

    /// <summary>A state whose next draw has k: the step is invertible modulo 2^32.</summary>
    static int SeedBefore(int k)
    {
        const uint inverse = 3115528533; // 214013 * inverse = 1 modulo 2^32
        // Puts k in bits 16 to 30 and leaves the lower bits 0, which is one of many states with
        // that k.
        var next = (uint)(k << 16);
        // Solves state × 214013 + PrimeB = next for the state: first the subtraction, then the
        // inverse, both wrapping at 2^32.
        return unchecked((int)((next - TKFRandom.PrimeB) * inverse));
    }

    /// <summary>
    /// A larger unit without a token stays in the next smaller one: 3725 seconds are 62 minutes and
    /// 5 seconds in "%mm:%ss", but 1:2:5 once hours have a token. Doubled letters pad to two
    /// digits. A smaller unit without a token is dropped, as the last second of 90061 is.
    /// </summary>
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
        // Null cancels the scaled calls made without a group, so "late" and "early" go. The
        // unscaled call survives, and so does "kept", which is added afterwards.
        DelayInvoker.CancelInvoke(null);
        DelayInvoker.DelayInvoke(0.4f, _ => ran.Add("kept"));
        Run(1);
        Assert.Equal(["real", "kept"], ran);

        ran.Clear();
        // Entered in reverse of their due times, so the result shows that time decides the order.
        DelayInvoker.DelayInvoke(0.5f, _ => ran.Add("late"));
        DelayInvoker.DelayInvoke(0.2f, _ => ran.Add("early"));
        Run(1);
        Assert.Equal(["early", "late"], ran);
    }

    [Fact]
    public void TheCodecsWorkOnTheirByteRanges()
    {
        // A length of 0 means the whole array, and 1 just the first byte.
        Assert.Equal("0fa0", TKFEncoding.BytesToHex([0x0F, 0xA0], 0));
        Assert.Equal("0f", TKFEncoding.BytesToHex([0x0F, 0xA0], 1));
        Assert.Null(TKFEncoding.BytesToHex([], 0));
        Assert.Equal([0x0F, 0xA0], TKFEncoding.HexToBytes("0fA0"));
        byte[] buffer = [1, 2, 3, 4];
        // Starts at index 1 for 3 bytes and returns the index after the last, 4. A range from 2
        // for 3 bytes would run past the end, so it returns -1 instead.
        Assert.Equal(4, TKFEncoding.XORCodec(buffer, 1, 3, [0xFF]));
        Assert.Equal([1, 0xFD, 0xFC, 0xFB], buffer);
        Assert.Equal(-1, TKFEncoding.XORCodec(buffer, 2, 3, [1]));
        // Read low byte first, the two bytes are 0x0201, whose ones' complement is 0xFDFE.
        Assert.Equal(0xFDFE, TKFEncoding.CheckSum([0x01, 0x02], 2));
    }

    /// <summary>
    /// The scheme keeps its "://" and the path its slash, while the port loses its colon. Absent
    /// parts come back as empty strings.
    /// </summary>
    [Theory]
    [InlineData("https://lanterns.example:81/a/b", "https://", "lanterns.example", "81", "/a/b")]
    [InlineData("lanterns.example", "", "lanterns.example", "", "")]
    public void AUrlSplitsIntoSchemeHostPortAndPath(string url, string head, string host, string port, string path)
    {
        UrlUtils.SplitUrl(url, out var h, out var ho, out var po, out var pa);
        Assert.Equal((head, host, port, path), (h, ho, po, pa));
    }

    [Fact]
    public void AMapListKeepsItsValuesInOrderOfEntry()
    {
        var map = new TKF.Common.MapList<string, int>();
        Assert.True(map.Add("a", 1));
        Assert.False(map.Add("a", 9));
        map["b"] = 2;
        // Setting an existing key moves its value to the end: 1 goes, and 3 follows b's 2. Add, by
        // contrast, refuses a key it already has.
        map["a"] = 3;
        Assert.Equal([2, 3], map.List);
        Assert.True(map.Remove("b"));
        // Reading an absent key gives the type's default and does not throw.
        Assert.Equal(0, map["b"]);
        Assert.Equal([3], map.List);
    }
}
