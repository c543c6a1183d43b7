namespace Tavik;

/// <summary>Lets a component hear messages while it is enabled. Call it once, when the component wakes; there is nothing to undo.</summary>
public static class Listening
{
    /// <summary>Hears a message, ignoring its argument if it carries one.</summary>
    public static void Listen(this Component owner, MsgType type, Action listener) => owner.Listen([type], listener);

    public static void Listen(this Component owner, MsgType[] types, Action listener) =>
        owner.Node.Add(new Subscription(owner, types, listener));

    /// <summary>Hears a message with its argument: <c>this.Listen(Msg.RegionUnlock, (int id) => ...)</c>.</summary>
    public static void Listen<T>(this Component owner, Message<T> message, Action<T> listener) =>
        owner.Node.Add(new Subscription<T>(owner, message, listener));

    sealed class Subscription(Component owner, MsgType[] types, Action listener) : Component
    {
        protected override void OnEnable()
        {
            foreach (var type in types) Msg.Add(type, Deliver);
        }

        protected override void OnDisable()
        {
            foreach (var type in types) Msg.Remove(type, Deliver);
        }

        void Deliver()
        {
            if (owner.Enabled && owner.IsAlive()) listener();
        }
    }

    sealed class Subscription<T>(Component owner, Message<T> message, Action<T> listener) : Component
    {
        protected override void OnEnable() => message.Add(Deliver);

        protected override void OnDisable() => message.Remove(Deliver);

        void Deliver(T argument)
        {
            if (owner.Enabled && owner.IsAlive()) listener(argument);
        }
    }
}
