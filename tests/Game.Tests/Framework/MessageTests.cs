/*
 * Tests a message bus by letting listeners append to one string, whose final text shows who ran
 * and in what order. The component test goes through the static `Msg` instead of the private bus.
 * xUnit builds a new instance for each test, so bus and string start empty.
 */
namespace LanternLane.Game.Tests;

public sealed class MessageTests : StageTest
{
    const MsgType Type = MsgType.StarLevelChange;

    readonly MsgCenter<MsgType> bus = new();
    string heard = "";

    [Fact]
    public void ListenersRunByPriorityThenNewestFirstAndOnlyOnce()
    {
        // Lower priority runs first, so -1 comes before the default and 1 last; adding A again
        // neither repeats it nor moves it ahead of B.
        bus.Add(Type, () => heard += "late", priority: 1);
        bus.Add(Type, () => heard += "early", priority: -1);
        bus.Add(Type, A);
        bus.Add(Type, B);
        bus.Add(Type, A);
        bus.SendMsg(Type);
        Assert.Equal("earlyBAlate", heard);
    }

    [Fact]
    public void ChangesDuringADispatchSkipTheRemovedAndSpareTheAdded()
    {
        bus.Add(Type, A);
        // Added last, this listener runs before A, so its removal stops A within the same send,
        // while B waits for the next.
        bus.Add(Type, () =>
        {
            bus.Remove(Type, A);
            bus.Add(Type, B);
        });
        bus.SendMsg(Type);
        Assert.Equal("", heard);
        bus.SendMsg(Type);
        Assert.Equal("B", heard);
    }

    [Fact]
    public void AnExceptionReachesTheSenderAndLeavesTheBusUsable()
    {
        bus.Add(Type, A);
        // Fail runs before A and removes itself before it throws, so A is first reached by the
        // second send.
        bus.Add(Type, Fail);
        Assert.Throws<InvalidOperationException>(() => bus.SendMsg(Type));
        Assert.Equal("", heard);
        bus.SendMsg(Type);
        Assert.Equal("A", heard);

        void Fail()
        {
            bus.Remove(Type, Fail);
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void SendingWithoutArgumentsAllocatesNothing()
    {
        bus.Add(Type, static () => { });
        // Takes any one-time allocations, so that only the second send is measured.
        bus.SendMsg(Type);
        long before = GC.GetAllocatedBytesForCurrentThread();
        bus.SendMsg(Type);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AComponentHearsOnlyWhileItIsShown()
    {
        SingletonHub.Instance.DestroyAll();
        var owner = Root.AddChild("owner").Add<TriggerEvent>();
        owner.Listen(Type, A);
        foreach (bool active in (bool[])[true, false, true])
        {
            owner.Node.Active = active;
            Msg.Send(Type);
        }
        Assert.Equal("AA", heard);
    }

    void A() => heard += "A";

    void B() => heard += "B";
}
