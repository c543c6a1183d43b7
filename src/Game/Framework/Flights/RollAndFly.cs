namespace Tavik;

/// <summary>A counter that icons fly to from wherever a gain happened. The number steps up as each one lands, and rolls to any other
/// change: up to a gain without icons, down to a spend, from the figure shown and never past the sum it ends on. A spend shows its
/// amount, "-2,500", apart from the figure, just under the counter, dropping off it and fading as the figure rolls down, so that one
/// too small to change a shortened figure is seen to be paid; the figure stays in view all the while, so the amount never reads as
/// the sum (shown in the figure's place, "-300" read as a purse in debt).</summary>
/// <param name="text">Shows the number.</param>
/// <param name="icon">The counter's own icon: the end of the flight, which pops at each landing.</param>
/// <param name="template">Builds one flying icon.</param>
public sealed class RollAndFly(Label text, Node icon, Func<Node> template) : Component
{
    const int MaxIcons = 10;
    const float PopSeconds = 0.15f, EffectSeconds = 1;

    /// <summary>How long the figure takes to roll to a new sum.</summary>
    public const float RollSeconds = 0.6f;

    readonly List<IconFlight> flights = [];

    /// <summary>The sum that the counter ends on.</summary>
    int target;

    /// <summary>What the icons in flight still bring, each its share as it lands: the figure meanwhile rolls to the sum less that.</summary>
    int carried;

    /// <summary>The figure's roll, from where it stood to where it goes, and how far into it.</summary>
    double rollFrom, rollTo;
    float rollAge = RollSeconds;

    double value;
    int? shown;
    float sincePop = PopSeconds;

    public string FlySound { get; init; } = "";

    /// <summary>The address of an effect that is played at each landing.</summary>
    public string FlyEndEffect { get; init; } = "";

    /// <summary>Whether an icon, where it is drawn on the screen, in screen pixels, hides what is not to be hidden, as a face in
    /// the rooms: there it does not hang or drift but passes at speed (<see cref="IconFlight.PassingPace"/>).</summary>
    public Func<Rect, bool>? Hides { get; init; }

    public Func<int, string> Format { get; init; } = number => PriceTag.Format(number);
    public int IconsInFlight => flights.Count;

    /// <summary>How long a spend's amount shows under the counter: it pops in under the figure, holds, and fades where it stands,
    /// while the figure above it rolls down to the new sum.</summary>
    public const float SpentSeconds = 1.4f;
    const float SpentAppear = 0.15f, SpentHold = 0.9f;

    /// <summary>How far under the counter's foot the spend's amount stands, its middle: out of the counter's foot, clear of the
    /// figure, in the gap above the row of scores under the bar, as the garden counters' names stand there. It stays there as it
    /// fades: dropping on as it went, it came down over the counters of that row.</summary>
    const float SpentDrop = -6;

    /// <summary>The spend's amount, built on the first spend.</summary>
    Label? spentText;
    float spentAge = SpentSeconds;


    // The icons leave the counter's clipping and draw over the panels that they cross.
    UObjectPool<Node> Icons =>
        field ??= UObjectPool<Node>.Showing(template, Node.AddChild(new Node(FlightsName).With(new Canvas(UILayer.Top))));

    const string FlightsName = "Flights";

    /// <summary>Whether the node is a counter's layer of icons in flight: they cross the screen to the counter, and what measures
    /// where the counter's bar is drawn leaves them out.</summary>
    public static bool IsFlights(Node node) => node.Name == FlightsName && node.Parent?.Get<RollAndFly>() is not null;

    /// <summary>Shows a value at once. While icons are in flight it only becomes the value that they end on.</summary>
    public void Set(int target)
    {
        this.target = target;
        carried = flights.Count == 0 ? 0 : Math.Max(0, target - (int)value);
        if (carried == 0) Show(target);
        (rollFrom, rollTo, rollAge) = (value, target - carried, RollSeconds);
    }

    /// <summary>Rolls to a value. A rise while icons are in flight comes with them, a share at each landing.</summary>
    public void Roll(int target)
    {
        if (flights.Count > 0 && target > this.target) carried += target - this.target;
        this.target = target;
        KeepCarriedWithin();
    }

    /// <summary>Flies icons from a position in the interface's world space for a rise to <paramref name="target"/>.</summary>
    public void Fly(int target, Vector2 from)
    {
        int gain = target - this.target;
        this.target = target;
        if (gain > 0 && IsRunning) carried += gain;
        KeepCarriedWithin();
        Fly2(Math.Min(MaxIcons, gain), from);
    }

    /// <summary>Flies a given number of icons and leaves the value as it is.</summary>
    public void Fly2(int count, Vector2 from)
    {
        if (count <= 0 || !IsRunning) return;
        for (int i = 0; i < count; i++) flights.Add(new(Icons.Spawn(), from, icon.WorldPosition, Hides));
        if (FlySound != "") SoundManager.Instance.PlayEffectOneShot(FlySound);
    }

    /// <summary>A fall of the sum leaves the icons in flight no more to bring than takes the figure from where it stands, or from
    /// the new sum if that is lower, to the new sum: the figure never goes below the sum that it ends on.</summary>
    void KeepCarriedWithin() => carried = Math.Clamp(carried, 0, target - Math.Min((int)value, target));

    /// <summary>Shows the amount spent where the figure stands, rising off it, and then the figure rolling down to
    /// <paramref name="target"/>.</summary>
    public void Spend(int target, int spent)
    {
        if (spent <= 0 || !IsRunning)
        {
            Set(target);
            return;
        }
        Roll(target);
        spentText ??= Node.AddChild(Kit.Text("", Lettering.Caption.OneLine with { Color = Palette.Lacquer, Outline = Color.White })
            .Named("Spent")).Get<Label>()!;
        spentText.Text = "-" + Format(spent);
        spentText.Node.Active = true;
        spentAge = 0;
        PoseSpent();
    }

    void PoseSpent()
    {
        var node = spentText!.Node;
        // Under the figure, which leaves room for the icon and the plus.
        var (figure, counter) = (text.Node.Box.ScreenRect.Center, Node.Box.ScreenRect.Center);
        float leaving = Math.Clamp((spentAge - SpentHold) / (SpentSeconds - SpentHold), 0, 1);
        node.On(Anchor.Bottom, figure.X - counter.X, SpentDrop);
        node.Scale = new(spentAge < SpentAppear ? 0.6f + 0.4f * spentAge / SpentAppear : 1);
        node.Alpha = 1 - leaving;
        node.Active = spentAge < SpentSeconds;
    }

    protected override void OnAwake() => Show(value);

    protected override void OnUpdate()
    {
        if (flights.Count > 0) MoveIcons();
        if (flights.Count == 0) carried = 0;
        RollOn();
        if (spentText is not null && spentAge < SpentSeconds)
        {
            spentAge += Time.UnscaledDelta;
            PoseSpent();
        }
        if (sincePop >= PopSeconds) return;
        sincePop += Time.Delta;
        icon.Scale = new(sincePop >= PopSeconds ? 1 : 1.2f - 0.4f * MathF.Abs(2 * sincePop / PopSeconds - 1));
    }

    /// <summary>Rolls the figure to the sum less what is still in flight, starting again from where it stands whenever that changes.
    /// </summary>
    void RollOn()
    {
        int goal = target - carried;
        if (goal != rollTo) (rollFrom, rollTo, rollAge) = (value, goal, 0);
        if (rollAge >= RollSeconds) return;
        rollAge += Time.UnscaledDelta;
        float left = 1 - Math.Clamp(rollAge / RollSeconds, 0, 1);
        Show(rollTo - (rollTo - rollFrom) * left * left);
    }

    protected override void OnDisable()
    {
        foreach (var flight in flights) Icons.Recycle(flight.Icon);
        flights.Clear();
        Set(target);
        (sincePop, icon.Scale) = (PopSeconds, Vector2.One);
        if (spentText is not null) (spentAge, spentText.Node.Active) = (SpentSeconds, false);
    }

    void MoveIcons()
    {
        for (int i = flights.Count - 1; i >= 0; i--)
        {
            if (!flights[i].Advance(Time.Delta, Hides)) continue;
            // Each landing brings its share of what is still in flight, the last one all that is left.
            int share = carried / flights.Count;
            Icons.Recycle(flights[i].Icon);
            flights.RemoveAt(i);
            carried -= share;
            (rollFrom, rollTo) = (rollFrom + share, rollTo + share);
            Show(value + share);
            sincePop = 0;
            if (FlyEndEffect != "") EffectHelp.Instance.PlayEffect(FlyEndEffect, icon, EffectSeconds);
        }
    }

    void Show(double number)
    {
        value = number;
        if (shown == (int)number) return;
        shown = (int)number;
        text.Text = Format(shown.Value);
    }
}
