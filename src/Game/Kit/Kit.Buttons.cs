namespace LanternLane.Look;

partial class Kit
{
    public static Node Button(Words words, Action onClick, Tone tone = Tone.Green) =>
        Button(onClick, tone, Text(words, tone.Letters(Lettering.Heading)));

    /// <summary>A button with a row of any parts on its face.</summary>
    public static Node Button(Action onClick, Tone tone, params IEnumerable<Node?> face) =>
        ButtonBody("kit-button", onClick, tone, face).Height(112).AtLeast(width: 264).Pad(new Insets(30, 0, 30, 20));

    /// <summary>Paints a button made by <see cref="Button(Words, Action, Tone)"/> or <see cref="SmallButton(Words, Action, Tone)"/>
    /// in another tone, for a window whose main action depends on what it shows.</summary>
    public static void Retone(this Node button, Tone tone)
    {
        var look = button.Get<ButtonLook>()!;
        if (look.Tone == tone) return;
        look.Tone = tone;
        foreach (var label in button.AllBelow<Label>()) label.Style = tone.Letters(label.Style);
        Paint(button, look);
    }

    /// <summary>Draws a button grey with a padlock while what it does opens only later; it still answers, to say when.</summary>
    public static void Lock(this Node button, bool locked)
    {
        var look = button.Get<ButtonLook>()!;
        if (look.IsLocked == locked) return;
        look.IsLocked = locked;
        Paint(button, look);
        if (button.Find(Padlock) is not { } padlock)
        {
            // A round button's padlock sits on its ring's shoulder, clear of its icon and caption.
            if (look.Picture == RoundPicture) padlock = button.AddChild(Icon("lock", 48).On(Anchor.TopRight, -10, -16).Named(Padlock));
            else
            {
                padlock = button.AddChild(Icon("lock", 52).Named(Padlock));
                padlock.SiblingIndex = 0;
            }
        }
        padlock.Active = locked;
    }

    /// <summary>Draws a button plain grey, without a padlock, while it has nothing to do, as "Collect All" with nothing left to
    /// collect: the padlock is kept for what a later star opens. It still answers, to say why.</summary>
    public static void Idle(this Node button, bool idle)
    {
        var look = button.Get<ButtonLook>()!;
        if (look.IsIdle == idle) return;
        look.IsIdle = idle;
        Paint(button, look);
    }

    static void Paint(Node button, ButtonLook look)
    {
        bool grey = look.IsLocked || look.IsIdle || look.IsShort;
        button.Get<Image>()!.Sprite = Art.Get(look.Picture, grey ? "locked" : look.Tone.ArtClass());
        // A round button's caption stands under its ring, on what is behind, and keeps its letters; its picture is dimmed on the
        // grey ring, as a locked card's is, so that the button reads locked and not only as one with a padlock on its shoulder.
        if (look.Picture == RoundPicture)
        {
            if (button.Find("Icon") is { } icon) icon.Alpha = grey ? DimmedPicture : 1;
            return;
        }
        foreach (var label in button.AllBelow<Label>())
            label.Style = label.Style with { Outline = grey ? Color.Hex(LockedOutline) : look.Tone.Letters(label.Style).Outline };
    }

    const string Padlock = "Padlock", RoundPicture = "round-button";

    /// <summary>How strongly a locked round button's picture is drawn.</summary>
    public const float DimmedPicture = 0.4f;
    internal const int LockedOutline = 0x6E625C;

    /// <summary>A lower button, for cards and strips.</summary>
    public static Node SmallButton(Words words, Action onClick, Tone tone = Tone.Green) =>
        SmallButton(onClick, tone, Text(words, tone.Letters(Lettering.Small)));

    public static Node SmallButton(Action onClick, Tone tone, params IEnumerable<Node?> face) =>
        ButtonBody("kit-button-small", onClick, tone, face).Height(78).AtLeast(width: 150).Pad(new Insets(20, 0, 20, 14));

    /// <summary>A button that plays an ad.</summary>
    public static Node AdButton(Words words, Action onClick) =>
        Button(onClick, Tone.Plum, Icon("icon-video", 52), Text(words, Tone.Plum.Letters(Lettering.Heading)));

    /// <summary>A button that shows what it costs, after its caption if it has one.</summary>
    public static Node PriceButton(out PriceTag price, Action onClick, Words caption = default, Tone tone = Tone.Green) =>
        Button(onClick, tone,
            caption == default ? null : Text(caption, tone.Letters(Lettering.Heading)),
            Price(out price, tone.Letters(Lettering.Heading)));

    /// <summary>A low price button. Gold by default: such prices stand in lists and beside the one green button a window keeps
    /// for what is free.</summary>
    public static Node SmallPriceButton(out PriceTag price, Action onClick, Tone tone = Tone.Gold) =>
        SmallButton(onClick, tone, Price(out price, tone.Letters(Lettering.Small)));

    /// <summary>A bare picture that is pressed, such as "sign-help", "sign-next", "sign-previous", "plus" or "sign-minus".</summary>
    public static Node IconButton(string address, Action onClick, float size = 80) => Icon(address, size).OnTap(onClick);

    /// <summary>The round arrow at the end of a card's line, drawn grey with a padlock instead while what it leads to opens only
    /// later, as a locked button is. The card still answers, to say when.</summary>
    public static Node NextSign(out Image sign, float size = 56)
    {
        var node = Icon(out sign, size).Named("Next");
        sign.ShowLocked(false);
        return node;
    }

    public static Node LockedSign(float size = 56)
    {
        var node = NextSign(out var sign, size);
        sign.ShowLocked(true);
        return node;
    }

    public static void ShowLocked(this Image sign, bool locked) => sign.Sprite = Art.Get(locked ? "sign-locked" : "sign-next");

    /// <summary>An icon in a gold ring, with a caption across its foot. The caption hangs half below the ring and is as much the button
    /// as the ring is: a click on its lower half, or on a long name's ends beside the ring, answers as one on the icon does.</summary>
    public static Node RoundButton(string icon, Words caption, Action onClick, Tone tone = Tone.Blue) =>
        Icon($"{RoundPicture}@{tone.ArtClass()}", 112).With(
            Icon(icon, 72).On(Anchor.Center, 0, 4).Named("Icon"),
            Text(caption, Lettering.Caption.OneLine).On(Anchor.Bottom, 0, -2).Solid()).With(new ButtonLook(RoundPicture, tone)).OnTap(onClick);

    /// <summary>The round cross. Escape does the same while it is shown. A click on it keeps its place from what the window
    /// uncovers for a moment (<see cref="LanternLane.Engine.Input.ClickCatchesUp"/>), so that the second click of a double click on the cross does not
    /// reach the button beneath, as the home screen's "More" under the Daily Gifts' cross.</summary>
    public static Node CloseButton(Action onClose)
    {
        Node cross = null!;
        cross = IconButton("close", () =>
        {
            if (cross.HasBox && cross.Box.ScreenRect is { Width: > 0, Height: > 0 } place)
                LanternLane.Engine.Input.Vacated(place, grace: LanternLane.Engine.Input.ClickCatchesUp);
            onClose();
        }, 102).With(new EscapeMonitor(onClose)).Named("Close");
        return cross;
    }

    /// <summary>Makes any node a button that squeezes and clicks.</summary>
    public static Node OnTap(this Node node, Action onClick)
    {
        var button = new Button(onClick);
        return node.With(new PressFeedback(button)).With(button);
    }

    static Node ButtonBody(string picture, Action onClick, Tone tone, IEnumerable<Node?> face) =>
        Row(face).Gap(10).With(new Image(Art.Get(picture, tone.ArtClass()))).With(new ButtonLook(picture, tone)).OnTap(onClick);

    /// <summary>What a button is drawn with, so that it can be drawn locked and back, or short of its price and back.</summary>
    internal sealed class ButtonLook(string picture, Tone tone) : Component
    {
        public string Picture => picture;
        public Tone Tone { get; set; } = tone;
        public bool IsLocked { get; set; }

        /// <summary>Whether it is drawn grey, without a padlock, for having nothing to do.</summary>
        public bool IsIdle { get; set; }

        /// <summary>Whether it shows a price that the player cannot pay.</summary>
        public bool IsShort { get; private set; }

        PriceTag? price;
        bool priceLookedFor;

        /// <summary>A price button is drawn grey, without a padlock, while the player cannot pay its price, as a price in a list is
        /// drawn only red on its card: nothing the purse cannot meet looks ready to buy, and a click still says what is missing. A
        /// button that shows another way to pay instead, as an ad, its price hidden, keeps its colour.</summary>
        protected override void OnLateUpdate()
        {
            if (!priceLookedFor)
            {
                priceLookedFor = true;
                foreach (var part in Node.Children)
                    if (part.Get<PriceTag>() is { } tag) price = tag;
            }
            if (price is null) return;
            bool isShort = !price.Affordable && price.Node.ActiveInTree;
            if (isShort == IsShort) return;
            IsShort = isShort;
            Paint(Node, this);
            price.PaintAmount();
        }
    }
}
