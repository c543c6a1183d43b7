namespace LanternLane.Look;

partial class Kit
{
    /// <summary>
    /// Tabs that stand on the well below them. The first starts selected; <paramref name="onChanged"/> runs on each later selection.
    /// A tab's node is named by its tag.
    /// </summary>
    public static Node Tabs(out TabController tabs, Action onChanged, params IEnumerable<(string Tag, Words Title)> items)
    {
        var row = TabRow(out tabs, onChanged, items, title => (
            Surface("kit-tab-on", Text(title, Tone.Red.Letters(Lettering.Heading))).Pad(10, 0).Cover(),
            Surface("kit-tab-off", Text(title, Lettering.Body.OneLine with { Color = Palette.Walnut })).Pad(10, 0).Cover().Margin(top: 14)));
        // Each tab as wide as its title needs: a long title gets its room, and squeezed they all shrink alike.
        foreach (var tab in row.Children)
            tab.Add(new TabShare(tab.Children[1].AllBelow<Label>().First(), tab.Children[0].AllBelow<Label>().First(), 20));
        return row.Gap(2).Height(96).Margin(left: 8, right: 8, bottom: -Spacing - 4);
    }

    /// <summary>Draws a tab of <see cref="Tabs"/> as leading to a place still locked, with a small padlock on its shoulder, as the
    /// game draws what opens only later; it still opens, to say what opens the place. The padlock stands far enough in from the
    /// tab's edge that the red dot on the right shoulder of the tab before it lies clear of it.</summary>
    public static void LockTab(this Node tab, bool locked)
    {
        if (tab.Find(Padlock) is not { } padlock)
        {
            if (!locked) return;
            padlock = tab.AddChild(Icon("lock", 34).On(Anchor.TopLeft, PadlockIn, -10).Named(Padlock));
        }
        padlock.Active = locked;
    }

    /// <summary>How far in from a tab's left edge its padlock's middle stands, in pixels: clear of the tab's rounded corner, and
    /// of the red dot of the tab before, which stands within that tab's own sides (<see cref="TabDotIn"/>).</summary>
    const float PadlockIn = 34;

    /// <summary>A lighter row of tabs, for filters below the main ones. The chosen chip's words are outlined, and so a little wider
    /// than the others' plain ones: where they would not fit, they shrink a little rather than run out of the chip.</summary>
    public static Node Chips(out TabController tabs, Action onChanged, params IEnumerable<(string Tag, Words Title)> items) =>
        TabRow(out tabs, onChanged, items, title => (
            Surface("kit-chip-on", Text(title, Lettering.Badge with { MinSize = 22 })).Pad(10, 0).Cover(),
            Surface("kit-chip-off", Text(title, Lettering.Note.OneLine)).Pad(10, 0).Cover()))
        .Gap(8).Height(64);

    public static Node Switch(out Toggle toggle, Action<bool>? onChanged = null)
    {
        var control = toggle = new Toggle(onChanged);
        var node = Picture(out var track).Size(120, 66).With(Icon("kit-knob", 66).On(Anchor.Center).As(out Node knob));
        control.StateChanged += Restyle;
        Restyle();
        return node.With(new PressFeedback(control)).With(control);

        void Restyle()
        {
            track.Show(control.IsOn ? "kit-switch@primary" : "kit-switch@disabled");
            knob.Box.Offset = new(control.IsOn ? 29 : -29, 0);
        }
    }

    public static Node Checkbox(out Toggle toggle, Words words, Action<bool>? onChanged = null)
    {
        var control = toggle = new Toggle(onChanged);
        var node = Row(
            Surface("kit-field", Icon("sign-check", 64).On(Anchor.Center, 4, 4).Hidden().As(out Node check)).Size(58),
            Text(words, Lettering.Small.Left)).Gap(14);
        control.StateChanged += () => check.Active = control.IsOn;
        return node.With(new PressFeedback(control)).With(control);
    }

    public static Node Slider(out Slider slider, Action<float>? onChanged = null)
    {
        var control = slider = new Slider(onChanged);
        var node = Progress(out var bar, Tone.Gold).Height(36).With(Icon("round-button@danger", 64).On(Anchor.Left).As(out Node knob));
        control.StateChanged += () => knob.Box.AnchorMin = knob.Box.AnchorMax = new(bar.Fraction = control.Value, 0.47f);
        return node.Margin(left: 24, right: 24).With(control);
    }

    public static Node Input(out InputField field, Words hint = default, bool masked = false)
    {
        var style = Lettering.Heading.Left.OneLine with { Markup = false };
        var caret = new Node().With(new ColorFill(Palette.Chilli)).Size(4, 44).On(Anchor.Left);
        var node = Stack(
            Stack(
                Text(hint, Lettering.Note.Left.OneLine).Cover().As(out Node hintNode),
                Text(out var label, style).At(Anchor.Left).With(caret)).Fill().Clip());
        var frame = node.Add(new Image());
        var control = field = new InputField(label, caret) { Masked = masked };
        control.StateChanged += Restyle;
        Restyle();
        return node.Height(92).AtLeast(width: 160).Pad(26, 0).With(control);

        void Restyle()
        {
            hintNode.Active = label.Text.Length == 0;
            label.Color = control.IsAllSelected ? Palette.Jade : Palette.Ink;
            frame.Show(control.IsFocused ? "kit-field@--edge:#3FAE98" : "kit-field@--edge:#4A2420");
        }
    }

    /// <summary>A field that opens a short list of choices.</summary>
    public static Node Dropdown(out Dropdown dropdown, Action<int>? onChanged = null)
    {
        var node = Surface("kit-field", Row(Text(out var label, Lettering.Body.Left.OneLine).Grow(), Icon("sign-down", 40)));
        dropdown = node.Add(new Dropdown(label, onChanged));
        return node.Height(84).Pad(24, 0).AtLeast(width: 300).OnTap(dropdown.Open);
    }

    static Node TabRow(
        out TabController tabs, Action onChanged, IEnumerable<(string Tag, Words Title)> items, Func<Words, (Node On, Node Off)> looks)
    {
        var row = Row();
        List<TabItem> made = [];
        foreach (var (tag, title) in items)
        {
            var (on, off) = looks(title);
            int index = made.Count;
            var tab = Stack(off, on).Fill().Named(tag).OnTap(() => row.Get<TabController>()!.Selected(index));
            made.Add(row.AddChild(tab).Add(new TabItem(tag, on, off)));
        }
        tabs = row.Add(new TabController([.. made]) { InitSelectedIndex = -1 });
        tabs.Selected(0);
        tabs.Changed += onChanged;
        return row;
    }
}
