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
        var choices = Kit.Sheet(options.Select(Choice)).Gap(0).Solid();
        if (Node.ScreenPoint.Y > Screen.Height / 2) choices.Along(Anchor.Top, -Node.Box.Size.Y - 4);
        else choices.Along(Anchor.Bottom, Node.Box.Size.Y + 4);
        popup = Node.AddChild(Kit.Stack(blocker, choices).Cover().With(new Canvas(AboveEverything)).With(new EscapeMonitor(Close)));
    }

    protected override void OnDisable() => Close();

    Node Choice(string text, int index) =>
        Kit.Text(text, (index == Value ? Lettering.Good : Lettering.Body).Left.OneLine).Height(88).OnTap(() =>
        {
            Close();
            if (index == Value) return;
            Show(options, index);
            onChanged?.Invoke(index);
        });

    void Close()
    {
        popup?.Destroy();
        popup = null;
    }
}
