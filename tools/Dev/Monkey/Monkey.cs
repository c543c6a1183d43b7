namespace LanternLane.Dev;

/// <summary>
/// Taps, drags, types and presses Escape at random. It fails on a logged error, on a missing or overflowing text, and on a screen that
/// has no way out.
/// </summary>
/// <param name="visited">Where to note the panels it opens, kept when a run fails.</param>
public sealed class Monkey(GameDriver game, int seed, SortedSet<string>? visited = null)
{
    const int InspectEvery = 5, LeaveEvery = 150, EscapesFirst = 20, TriesToLeave = 400, Remembered = 12;

    /// <summary>A timed game may keep its screen until its clock runs out: so much play, now and then, lets it end.</summary>
    const int WaitEvery = 40;

    const float WaitSeconds = 30;

    /// <summary>
    /// The controls that play a game, by panel and name: a player presses them again and again and watches what follows, where the
    /// least tapped control would win once they had been tried.
    /// </summary>
    static readonly (string Panel, string Control)[] Plays =
    [
        (nameof(MonopolyPanel), "Dice"), (nameof(DropEggMachinePanel), "Draw1"), (nameof(DropEggMachinePanel), "Draw5"),
        (nameof(PassChallengeServePanel), "Auto"), (nameof(PassChallengeServeT2Panel), "Auto"),
        (nameof(PassChallengeServePanel), "ServeNow"), (nameof(PassChallengeServeT2Panel), "ServeNow"),
    ];

    /// <summary>Long enough for the dice to roll and the traveller to walk, or for the capsule bowl to shake.</summary>
    const float WatchSeconds = 6;

    static readonly string[] Typed = ["", "Lantern", "火锅小馆", "12", "-1", "<b>{x}</b>", "' OR 1=1", new('x', 300), "🌶️ 🍲"];

    readonly Random random = new(seed);
    readonly Queue<string> recent = new();
    /// <summary>Each fault seen, with where it was first seen.</summary>
    readonly SortedDictionary<string, string> flaws = [];
    readonly Dictionary<string, int> tapsOn = [];

    /// <summary>The names of the panels that it has had open.</summary>
    public SortedSet<string> Visited { get; } = visited ?? [];

    public void Run(int taps)
    {
        for (int tap = 1; tap <= taps; tap++)
        {
            try
            {
                Act();
                if (tap % InspectEvery == 0)
                    foreach (var flaw in Inspection.Faults())
                        flaws.TryAdd(flaw, $"first at tap {tap}, after {string.Join(", ", recent)}");
                if (tap % LeaveEvery == 0) LeaveAllPanels();
            }
            catch (Exception error)
            {
                throw new GameErrorException($"At tap {tap}, with {string.Join(", ", game.OpenPanels)} open, after\n  "
                    + $"{string.Join("\n  ", recent)}\n{(error is GameErrorException ? error.Message : error)}");
            }
        }
        if (flaws.Count > 0) throw new GameErrorException(string.Join('\n', flaws.Select(flaw => $"{flaw.Key}\n  {flaw.Value}")));
    }

    /// <summary>The open panels that dim the restaurant.</summary>
    static List<string> Blocking() => [.. UIManager.Existing?.ShowingList.Where(entry => entry.mask).Select(entry => entry.uiName) ?? []];

    void Act()
    {
        var (at, to) = (Point(), Point());
        switch (random.Next(1000))
        {
            case < 700: TapControl(); break;
            case < 820: Do($"tap {at}", () => game.Tap(at)); break;
            case < 900: Do($"drag {at} to {to}", () => game.Drag(at, to, frames: 3)); break;
            case < 920: Do($"wheel {at}", () => game.Wheel(at, random.Next(-5, 6))); break;
            case < 980: Do("Escape", game.Escape); break;
            case < 997: Do("wait", () => game.Wait(4)); break;
            case < 999: Do("minimise", () => game.Minimise(TimeSpan.FromMinutes(random.Next(1, 1500)))); break;
            default: Do("kill and start", () => game.Restart(TimeSpan.FromMinutes(random.Next(600)), kill: true)); break;
        }
        if (game.Stage.QuitRequested) Do("start again", () => game.Restart());
        Visited.UnionWith(game.OpenPanels);
    }

    void TapControl()
    {
        Box.LayoutAll();
        var controls = Scenes.FindAll<Component>()
            .Where(component => component is Control or IClickHandler && component.IsRunning)
            .Select(component => component.Node).Distinct().Where(game.CanTap).ToArray();

        // The top bar is above every window, and would bury the one being tried.
        if (random.Next(20) > 0) controls = Array.FindAll(controls, control => control.GetAbove<TopPanel>() is null);
        if (controls.Length == 0)
        {
            Do("wait for a control", () => game.Wait(0.5f));
            return;
        }

        if (random.Next(2) == 0 && Array.Find(controls, IsPlay) is { } play)
        {
            Do($"play {Describe(play)}", () => game.Tap(play.ScreenPoint));
            Do("watch", () => game.Wait(WatchSeconds));
            return;
        }

        // Of a few candidates the least tapped wins, so that it digs into panels rather than closing them.
        var node = random.GetItems(controls, 3).MinBy(control => tapsOn.GetValueOrDefault(Describe(control)))!;
        string name = Describe(node);
        tapsOn[name] = tapsOn.GetValueOrDefault(name) + 1;
        if (node.Get<InputField>() is { } field) Do($"type in {name}", () => game.Type(field, Typed[random.Next(Typed.Length)]));
        else Do($"tap {name}", () => game.Tap(node.ScreenPoint));
    }

    static bool IsPlay(Node control)
    {
        string? panel = control.GetAbove<BaseUI>()?.GetType().Name;
        foreach (var play in Plays)
            if (play.Panel == panel && play.Control == control.Name) return true;
        return false;
    }

    void LeaveAllPanels()
    {
        for (int tries = 0; Blocking() is { Count: > 0 } open; tries++)
        {
            if (tries == TriesToLeave) throw new GameErrorException($"There is no way out of {open[^1]}.");

            // Some windows close only by a choice and its confirmation, which Escape would always cancel.
            if (tries > 0 && tries % WaitEvery == 0) Do("wait for it to end", () => game.Wait(WaitSeconds));
            else if (tries < EscapesFirst || random.Next(2) == 0) Do("Escape", game.Escape);
            else TapControl();
        }
    }

    void Do(string what, Action action)
    {
        recent.Enqueue(what);
        if (recent.Count > Remembered) recent.Dequeue();
        action();
    }

    Vector2 Point() => new(random.Next((int)Screen.Width), random.Next((int)Screen.Height));

    /// <summary>A name that stays the same while the control's numbers change.</summary>
    static string Describe(Node node) =>
        $"{node.GetAbove<BaseUI>()?.GetType().Name}/{node.Name} {string.Concat((node.GetBelow<Label>()?.Text ?? "").Where(char.IsLetter))}";
}
