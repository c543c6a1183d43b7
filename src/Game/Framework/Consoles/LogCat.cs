/*
 * Lists logged text line by line, narrowed by a search field, on top of the collecting and drawing
 * that LogConsole does. Typing, clearing and new messages all end in Refresh, which asks Lines for
 * the filtered text again.
 */
namespace Tavik;

/// <summary>A console of every line, with a search field. The button that opens it also skips the new player's guide.</summary>
public sealed class LogCat : LogConsole
{
    const int LastGuideStep = 12;
    const float SkipStepSeconds = 0.2f;

    InputField search = null!;
    Node debugButton = null!;

    /// <summary>The lines that hold the search text.</summary>
    public IEnumerable<string> GetFilteredLog() =>
        Messages.SelectMany(message => message.FullText.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            .Where(line => line.Contains(search.Text));

    protected override void OnAwake()
    {
        // The base call builds the toolbar, and with it the search field, so it must come before
        // the subscription below.
        base.OnAwake();
        Overlay.With(Kit.SmallButton("Debug", OnDebug, Tone.Blue).At(Anchor.Left, 8).As(out debugButton));
        search.Changed += _ => Refresh();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        debugButton.Active = !IsOpen;
    }

    protected override Node BuildToolbar() =>
        Kit.Row(Kit.Input(out search).Grow(), Kit.SmallButton("Clear", OnClear, Tone.Gold), Kit.SmallButton("Close", ToggleLogWindow));

    protected override IEnumerable<Line> Lines() => GetFilteredLog().Select(line => new Line(line, Palette.Ink));

    /// <summary>
    /// Each step waits first: the guide index is recorded after about 0.2 seconds, and the three
    /// regions unlock at about 0.4, 0.6 and 0.8.
    /// </summary>
    static IEnumerable<Wait> SkipNewLead()
    {
        yield return Wait.Seconds(SkipStepSeconds);
        GameData.Instance.RecordGuideIndex(LastGuideStep);
        foreach (var region in new[] { RestaurantRegion.厨房, RestaurantRegion.大堂, RestaurantRegion.门厅 })
        {
            yield return Wait.Seconds(SkipStepSeconds);
            GameData.Instance.SetRegionUnlock((int)region);
        }
    }

    void OnDebug()
    {
        ToggleLogWindow();
        Run(SkipNewLead());
    }

    void OnClear()
    {
        Messages.Clear();
        search.Text = "";
        // Called outright, so the list empties even if the search text did not change.
        Refresh();
    }
}
