using Listener = Tavik.MsgCenter<Tavik.MsgType>.EventListenerDelegate;

namespace Tavik;

/// <summary>The game's one event bus, in short: <c>Msg.Send(MsgType.RegionUnlock, id)</c>.</summary>
public static class Msg
{
    static MsgCenter<MsgType> Bus => MsgCenter<MsgType>.Instance;

    public static void Send(MsgType type, params object[] args) => Bus.SendMsg(type, args);

    public static void Add(MsgType type, Listener listener) => Bus.Add(type, listener);

    public static void Add(MsgType type, Action listener) => Bus.Add(type, listener);

    public static void Remove(MsgType type, Listener listener) => Bus.Remove(type, listener);

    public static void Remove(MsgType type, Action listener) => Bus.Remove(type, listener);
}
