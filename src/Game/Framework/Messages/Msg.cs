namespace Tavik;

/// <summary>
/// The game's one event bus. A message without an argument goes by its number: <c>Msg.Send(MsgType.StarLevelChange)</c>. A message
/// with an argument goes by its typed key, declared in Msg.Arguments.cs: <c>Msg.RegionUnlock.Send(id)</c>.
/// </summary>
public static partial class Msg
{
    // Makes the keys exist before the first message is sent, so that the check in Send always knows them.
    static Msg() { }

    static MsgCenter<MsgType> Bus => MsgCenter<MsgType>.Instance;

    /// <summary>Sends a message without an argument. One whose key carries an argument must be sent through its key.</summary>
    public static void Send(MsgType type)
    {
        if (Carrying.Flags[(int)type])
            throw new InvalidOperationException($"{type} carries an argument: send it with Msg.{type}.Send");
        Bus.SendMsg(type);
    }

    /// <summary>Hears a message, ignoring its argument if it carries one.</summary>
    public static void Add(MsgType type, Action listener) => Bus.Add(type, listener);

    public static void Remove(MsgType type, Action listener) => Bus.Remove(type, listener);

    internal static void MarkCarriesArgument(MsgType type) => Carrying.Flags[(int)type] = true;

    // Apart from the keys, so that it exists before the first key marks itself, whatever the order of the files.
    static class Carrying
    {
        public static readonly bool[] Flags = new bool[Enum.GetValues<MsgType>().Length];
    }
}
