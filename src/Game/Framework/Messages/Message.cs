namespace Tavik;

/// <summary>
/// A message that carries an argument of type <typeparamref name="T"/> (a named tuple where it carries several). It keeps the
/// number and the priorities of its <see cref="MsgType"/>; sending or listening with any other type does not build.
/// Declare one in <see cref="Msg"/>: <c>public static readonly Message&lt;int&gt; RegionUnlock = new(MsgType.RegionUnlock);</c>
/// </summary>
public sealed class Message<T>
{
    public readonly MsgType Type;

    internal Message(MsgType type)
    {
        Type = type;
        Msg.MarkCarriesArgument(type);
    }

    static MsgCenter<MsgType> Bus => MsgCenter<MsgType>.Instance;

    public void Send(T argument) => Bus.SendMsg(Type, argument);

    public void Add(Action<T> listener, int priority = 0) => Bus.Add(Type, listener, priority);

    public void Remove(Action<T> listener) => Bus.Remove(Type, listener);

    public override string ToString() => Type.ToString();
}
