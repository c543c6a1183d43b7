namespace LanternLane.Engine;

/// <summary>The keys that mini-games play with.</summary>
public enum GameKey { A, D, W, S, Space }

/// <summary>
/// The state of the <see cref="GameKey"/>s: down in the frame of the press, held from then until the release, up in the frame of the
/// release. While a text field has focus they read as not held and presses are dropped. The host feeds them in; they count from the
/// start of the next frame, and one change a key a frame, so that a quick tap is still seen.
/// </summary>
public static class GameKeys
{
    static State Current => Stage.Service<State>();

    public static bool Down(GameKey key) => Current.Read(key).Down == Time.Frame && !Typing;

    public static bool Held(GameKey key) => Current.Read(key).Held && !Typing;

    public static bool Up(GameKey key) => Current.Read(key).Up == Time.Frame && !Typing;

    /// <summary>D and A for x, W and S for y, each -1, 0 or 1.</summary>
    public static Vector2 Direction => new(Axis(GameKey.D, GameKey.A), Axis(GameKey.W, GameKey.S));

    public static void FeedPress(GameKey key) => Current.Queue.Enqueue((key, true));

    public static void FeedRelease(GameKey key) => Current.Queue.Enqueue((key, false));

    static bool Typing => Input.Router.Focus is not null;

    static float Axis(GameKey plus, GameKey minus) => (Held(plus) ? 1 : 0) - (Held(minus) ? 1 : 0);

    sealed class State : StageService
    {
        public Queue<(GameKey Key, bool Press)> Queue = new();
        Queue<(GameKey Key, bool Press)> later = new();
        readonly (bool Held, int Down, int Up)[] keys = [.. Enumerable.Repeat((false, -1, -1), Enum.GetValues<GameKey>().Length)];

        public (bool Held, int Down, int Up) Read(GameKey key) => keys[(int)key];

        protected internal override void BeforeUpdate()
        {
            while (Queue.TryDequeue(out var change))
            {
                ref var key = ref keys[(int)change.Key];
                if (key.Down == Time.Frame || key.Up == Time.Frame) later.Enqueue(change);
                else if (change.Press && !key.Held && !Typing) (key.Held, key.Down) = (true, Time.Frame);
                else if (!change.Press && key.Held) (key.Held, key.Up) = (false, Time.Frame);
            }
            (Queue, later) = (later, Queue);
        }
    }
}
