namespace LanternLane.Engine;

/// <summary>One line of typed text, with a caret, clipboard keys and input methods.</summary>
/// <param name="label">Shows the text; it must not wrap or read tags.</param>
/// <param name="caret">A thin node anchored to the label's left edge.</param>
public sealed class InputField(Label label, Node caret) : Control
{
    string text = "", composing = "";
    int cursor;

    public event Action<string>? Changed;

    /// <summary>Raised on Enter and when the field loses the keyboard.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get => text;
        set => Replace(0, text.Length, value ?? "");
    }

    public int MaxLength { get; set; } = 200;

    /// <summary>Takes only the digits 0 to 9 of what is typed or pasted, for a count or a code.</summary>
    public bool DigitsOnly { get; set; }

    /// <summary>The text as a whole number, or null when it is empty or too long for one.</summary>
    public int? Number => int.TryParse(text, System.Globalization.NumberStyles.None, null, out int number) ? number : null;

    /// <summary>Shows dots in place of the text and refuses to copy it.</summary>
    public bool Masked { get; set; }

    public bool IsFocused => Input.Router.Focus == this;
    public bool IsAllSelected { get; private set; }

    public void Focus()
    {
        if (IsFocused) return;
        Input.Router.Focus?.Blur();
        Input.Router.Focus = this;
        Node.Box.LayoutNow();
        Stage.Current.Host.TextInputChanged(Node.Box.ScreenRect);
        MoveCursor(text.Length);
    }

    public void Blur()
    {
        if (!IsFocused) return;
        (Input.Router.Focus, composing) = (null, "");
        Stage.Current.Host.TextInputChanged(null);
        MoveCursor(cursor);
        EditEnded?.Invoke(text);
    }

    public override void OnPress(Touch touch)
    {
        if (!Interactable) return;
        Focus();
        float x = touch.In(label.Node).X - label.Node.Box.Rect.X;
        MoveCursor(Enumerable.Range(0, text.Length + 1).Where(IsBoundary).MinBy(index => MathF.Abs(WidthOf(text[..index]) - x)));
    }

    internal void Type(string typed) =>
        ReplaceSelectionOr(cursor, cursor, string.Concat(typed.Where(letter => DigitsOnly ? char.IsAsciiDigit(letter) : !char.IsControl(letter))));

    internal void Compose(string pending)
    {
        composing = pending;
        Show();
    }

    internal void OnKey(Key key)
    {
        switch (key)
        {
            case Key.Enter or Key.Escape: Blur(); break;
            case Key.Backspace: ReplaceSelectionOr(Neighbour(-1), cursor, ""); break;
            case Key.Delete: ReplaceSelectionOr(cursor, Neighbour(1), ""); break;
            case Key.Left: MoveCursor(Neighbour(-1)); break;
            case Key.Right: MoveCursor(Neighbour(1)); break;
            case Key.Home: MoveCursor(0); break;
            case Key.End: MoveCursor(text.Length); break;
            case Key.SelectAll: MoveCursor(text.Length, selectAll: true); break;
            case Key.Paste: Type(Device.Clipboard); break;
            case Key.Copy or Key.Cut when IsAllSelected && !Masked:
                Device.Clipboard = text;
                if (key == Key.Cut) Text = "";
                break;
        }
    }

    protected internal override void OnUpdate() => caret.Alpha = IsFocused && Time.UnscaledNow % 1 < 0.6f ? 1 : 0;

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    bool IsBoundary(int index) => index == text.Length || !char.IsLowSurrogate(text[index]);

    int Neighbour(int step)
    {
        int index = Math.Clamp(cursor + step, 0, text.Length);
        return IsBoundary(index) ? index : Math.Clamp(index + step, 0, text.Length);
    }

    void ReplaceSelectionOr(int from, int to, string with) => Replace(IsAllSelected ? 0 : from, IsAllSelected ? text.Length : to, with);

    void Replace(int from, int to, string with)
    {
        int room = Math.Max(0, MaxLength - (text.Length - (to - from)));
        if (with.Length > room) with = with[..(room > 0 && char.IsLowSurrogate(with[room]) ? room - 1 : room)];
        string before = text;
        (text, composing) = (text[..from] + with + text[to..], "");
        MoveCursor(from + with.Length);
        if (text != before) Changed?.Invoke(text);
    }

    void MoveCursor(int index, bool selectAll = false)
    {
        (cursor, IsAllSelected) = (index, selectAll);
        Show();
    }

    void Show()
    {
        label.Text = Shown(text.Insert(cursor, composing));
        float x = WidthOf(text[..cursor] + composing), room = Node.Box.Size.X - Node.Box.Padding.Horizontal;
        caret.Box.Offset = new(x, 0);
        // A text longer than the field slides left to keep the caret in view.
        label.Node.Box.Offset = new(IsFocused ? MathF.Min(0, room - x - 4) : 0, 0);
        Restyle();
    }

    string Shown(string part) => Masked ? new string('•', part.Length) : part;

    float WidthOf(string part) => new Label(label.Style, Shown(part)).Measure().X;
}
