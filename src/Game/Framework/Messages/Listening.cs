using Listener = Tavik.MsgCenter<Tavik.MsgType>.EventListenerDelegate;

namespace Tavik;

/// <summary>Lets a component hear messages while it is enabled. Call it once, when the component wakes; there is nothing to undo.</summary>
public static class Listening
{
    public static void Listen(this Component owner, MsgType type, Listener listener) =>
        owner.Node.Add(new Subscription(owner, [type], listener));

    public static void Listen(this Component owner, MsgType type, Action listener) => owner.Listen([type], listener);

    public static void Listen(this Component owner, MsgType[] types, Action listener) =>
        owner.Node.Add(new Subscription(owner, types, (_, _) => listener()));

    sealed class Subscription(Component owner, MsgType[] types, Listener listener) : Component
    {
        protected override void OnEnable()
        {
            foreach (var type in types) Msg.Add(type, Deliver);
        }

        protected override void OnDisable()
        {
            foreach (var type in types) Msg.Remove(type, Deliver);
        }

        void Deliver(MsgType type, object[] args)
        {
            if (owner.Enabled && owner.IsAlive()) listener(type, args);
        }
    }
}
