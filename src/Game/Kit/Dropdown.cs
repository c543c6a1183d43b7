namespace LanternLane.Look;

/// <summary>One choice among a few, picked from a list that opens from the field towards the middle of the screen.</summary>
public sealed class Dropdown(Label label, Action<int>? onChanged) : Component
{
    const int AboveEverything = 100;

    IReadOnlyList<string> options = [];
    Node? popup;

    public int Value { get; private set; }

    /// <summary>Sets the choices and the present one without telling the listener.</summary>
    public void Show(IReadOnlyList<string> choices, int value)
    {
        (options, Value) = (choices, value);
        label.Text = options.ElementAtOrDefault(value) ?? "";
    }

    public void Open()
    {
        Close();
        var blocker = Kit.Stack().Size(Screen.Height * 2).On(Anchor.Center).With(new ClickListener { Callback = Close });
        var choices = Kit.Sheet(options.SelectMany((text, index) => index == 0 ? [Choice(text, index)] : new[] { Kit.Divider(), Choice(text, index) }))
            .Gap(0).Solid();
        if (Node.ScreenPoint.Y > Screen.Height / 2) choices.Along(Anchor.Top, -Node.Box.Size.Y - 4);
        else choices.Along(Anchor.Bottom, Node.Box.Size.Y + 4);
        popup = Node.AddChild(Kit.Stack(blocker, choices).Cover().With(new Canvas(AboveEverything)).With(new EscapeMonitor(Close)));
    }

    protected override void OnDisable() => Close();

    // The present choice is ticked and stands on a chip; the others are plain rows between thin rules.
    Node Choice(string text, int index)
    {
        bool chosen = index == Value;
        var row = Kit.Row(
                chosen ? Kit.Icon("sign-check", 40) : new Node().Size(40),
                Kit.Text(text, (chosen ? Lettering.Good : Lettering.Body).Left.OneLine).Grow())
            .Gap(10).Pad(12, 0).Height(84);
        if (chosen) row.With(new Image(Art.Get("kit-chip-off")));
        return row.OnTap(() =>
        {
            Close();
            if (index == Value) return;
            Show(options, index);
            onChanged?.Invoke(index);
        });
    }

    void Close()
    {
        popup?.Destroy();
        popup = null;
    }
}
