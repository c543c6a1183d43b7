namespace LanternLane.Home;

/// <summary>A strip for windows with an ad button: the skips left on today's card, or the way to the card offer.</summary>
public sealed class POPWindows : Component
{
    const int NoCardText = 9671, SkipsLeftText = 9661;

    Label InfoText = null!;
    Node strip = null!, btnObject = null!;
    int shownSkips;

    /// <param name="goPayCard">For a window that closes before the offer opens.</param>
    public static Node Build(Action? goPayCard = null) => new POPWindows().Layout(goPayCard ?? GoPayCard);

    public static void GoPayCard() => UIManager.Instance.Show<AdvertisingCardPanel>();

    protected override void OnAwake() => this.Listen(MsgType.GetFreeCard, Refresh);

    protected override void OnEnable() => Refresh();

    // A skip sends no message, and some windows stay open after one.
    protected override void OnUpdate()
    {
        if (CountdownGGManager.Instance.CurStep != shownSkips) Refresh();
    }

    void Refresh()
    {
        var cards = CountdownGGManager.Instance;
        shownSkips = cards.CurStep;
        int card = cards.GetCurDayCardID();
        btnObject.Active = card < 1 && cards.IsOpen();
        strip.Active = card >= 1 || cards.IsOpen();
        InfoText.Text = card < 1
            ? LocalizationManager.GetString(NoCardText)
            : LocalizationManager.GetString(SkipsLeftText, BagManager.GetItemName(card), cards.MaxDayStep - cards.CurStep);
    }

    Node Layout(Action goPayCard) =>
        Kit.Column(Kit.Inset(Kit.Row(
            Kit.Icon("Ui/Icon/Item/PermanentAdFreeCard.png", 84),
            Kit.Text(out InfoText, Lettering.Small.Left).Grow(),
            Kit.SmallButton(645040, goPayCard, Tone.Gold).Named("Cards").As(out btnObject))).As(out strip)).With(this);
}
