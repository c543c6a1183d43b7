/*
 * Shows one save's time, stars and scores on a card that can be chosen. Pair creates and builds
 * two cards around one ToggleGroup, after which the owner fills each with Show and reads IsChosen.
 * The toggle holds the choice, and the card's marks and ChoiceChanged both follow its StateChanged
 * event.
 */
namespace LanternLane.Network;

/// <summary>One side of a choice between two saves.</summary>
public sealed class SaveCard : Component
{
    const int TimeText = 8660, StarText = 8661, FacilityText = 8662, ServiceText = 8663;
    const int FoodText = 8664, NoArchiveText = 7394, NoStarText = 8733;

    /// <summary>
    /// Created with the card, unlike the labels, which are null until Build has run.
    /// </summary>
    readonly Toggle toggle = new();
    Label time = null!, star = null!, facility = null!, service = null!, food = null!;

    public bool IsChosen => toggle.IsOn;

    /// <summary>Raised whenever the card changes, among other times when it is chosen or another one is.</summary>
    public event Action? ChoiceChanged
    {
        // Handlers go straight to the toggle, so they run after the one that Build adds for the
        // marks.
        add => toggle.StateChanged += value;
        remove => toggle.StateChanged -= value;
    }

    /// <summary>Two cards side by side, of which one can be chosen.</summary>
    public static Node Pair(out SaveCard left, int leftTitle, string leftIcon, out SaveCard right, int rightTitle, string rightIcon)
    {
        // A new group for each pair keeps its choice apart from that of other pairs.
        var group = new ToggleGroup();
        (left, right) = (new(), new());
        return Kit.Grid(2, left.Build(leftTitle, leftIcon, group), right.Build(rightTitle, rightIcon, group));
    }

    public static string FormatTime(int unixSeconds) => GameTime.Shown(unixSeconds);

    public void Show(SaveSummary save, bool chosen)
    {
        // Holds a text id, not a name. A level below 1 and a level without a configuration both
        // give NoStarText.
        int starName = save.Star < 1 ? NoStarText : GameDataHelp.Instance.GetStarConfig(save.Star)?.name ?? NoStarText;
        // A time of 0 stands for a save never written, so it gets the text for no archive instead
        // of a date in 1970.
        time.Text = save.Time < 1
            ? LocalizationManager.GetString(NoArchiveText)
            : LocalizationManager.GetString(TimeText, FormatTime(save.Time));
        // Two lookups: the inner one turns the star's id into its name, the outer one puts that
        // name into the line.
        star.Text = LocalizationManager.GetString(StarText, LocalizationManager.GetString(starName));
        facility.Text = LocalizationManager.GetString(FacilityText, save.Facility);
        service.Text = LocalizationManager.GetString(ServiceText, save.Service);
        food.Text = LocalizationManager.GetString(FoodText, save.Food);
        toggle.SetSilently(chosen);
    }

    Node Build(int title, string icon, ToggleGroup group)
    {
        var card = Kit.Stack(
            Kit.Surface("kit-selection").Cover().Margin(-9, -9, -9, -1).Hidden().As(out Node selection),
            Kit.Sheet(
                Kit.Row(Kit.Icon(icon, 120)),
                Kit.Text(title, Lettering.Heading),
                Kit.Text(out time, Lettering.Note),
                Kit.Divider(),
                Kit.Text(out star, Lettering.Small),
                Kit.Text(out facility, Lettering.Small),
                Kit.Text(out service, Lettering.Small),
                Kit.Text(out food, Lettering.Small)).Fill(),
            Kit.Icon("sign-check", 76).At(Anchor.TopRight, -12, -12).Hidden().As(out Node check));
        // Frame and check mark start hidden and change only here, together, so they cannot
        // disagree with each other.
        toggle.StateChanged += () => selection.Active = check.Active = toggle.IsOn;
        group.Add(toggle);
        return card.With(new PressFeedback(toggle)).With(toggle).With(this);
    }
}
