/*
 * Lists the days of whichever calendar a subclass hands in, one SignInSevenItem row to a day.
 * RefreshItem fills the list both on showing and at EverydayEvent; a row then reads its day's
 * state from the calendar and makes the claims itself, so the window keeps no claim state of its
 * own.
 */
namespace LanternLane.Progression;

/// <summary>The window of a calendar whose days have two gifts each.</summary>
public abstract class SignInPanel(SignInCalendar calendar, int title, int motto, string banner) : BaseUI
{
    const int EndTimeText = 4621, DaysShownBeforeToday = 1, PastDatesShown = 2;

    ListView listView = null!;
    Label endTimeText = null!;

    /// <summary>
    /// OpenFirstDay runs before the list is filled, so that the rows show what it changes.
    /// </summary>
    public void RefreshItem()
    {
        (calendar as FestivalSignIn)?.OpenFirstDay();
        listView.Show(calendar.Days,
            (SignInSevenItem line, RunTimeCommonSignConfig day) => line.SetItem(calendar, day), keepPosition: true);
    }

    protected override Node Build() =>
        Kit.Page(title, Hide,
            Kit.Picture(banner).Width(940).With(
                Kit.Text(motto, Lettering.Outlined.Left).Width(520).At(Anchor.Left, 40, 24),
                Kit.Text(out endTimeText, Lettering.Caption.OneLine).At(Anchor.BottomLeft, 40, 22)),
            Kit.List(out listView, SignInSevenItem.Build).Fill());

    protected override void OnAwake() => this.Listen(MsgType.EverydayEvent, OnEveryday);

    protected override void OnShow(object? arg)
    {
        if (calendar is DatedSignIn dated)
            endTimeText.Text = LocalizationManager.GetString(EndTimeText, TimeTool.EndsAt(dated.Edition.End));
        RefreshItem();
        var first = calendar.Days.FirstOrDefault(day => calendar.CanReceive(day) || calendar.IsToday(day));
        // MoveTo is given unlockDay as a row number, so the rows must stand in unlockDay order
        // from 0. With day 4 found it gets 3, leaving one earlier day in view; with none found it
        // gets -1.
        listView.MoveTo((first?.unlockDay ?? 0) - DaysShownBeforeToday);
    }

    protected override void OnHide() => Msg.Send(MsgType.OpenNextWindow);

    void OnEveryday()
    {
        // The festival can end while the window is open; the return keeps a closed calendar from
        // being filled again.
        if (calendar is DatedSignIn dated && dated.IsFestivalClose())
        {
            Toast.ShowByLangId(DatedSignIn.ClosedText);
            Hide();
            return;
        }
        RefreshItem();
        // The pattern matches only past 2: on day 5 the list moves to row 3, on days 0 to 2 it is
        // not moved.
        if (calendar is SignInMidAutumnManager dates && dates.GetTodayIndex() is > PastDatesShown and var today)
            listView.MoveTo(today - PastDatesShown);
    }
}

/// <summary>The window of the first week's calendar.</summary>
public sealed class SignInSevenPanel() : SignInPanel(SignInSevenManager.Instance, 685020, 685021, "banner-first-week")
{
    protected override void OnShow(object? arg)
    {
        base.OnShow(arg);
        Analytics.window_open_times("fes_new7day_open1");
    }
}

/// <summary>The window of the mid-autumn calendar.</summary>
public sealed class SignInMidAutumnPanel() : SignInPanel(SignInMidAutumnManager.Instance, 685022, 685023, "banner-mid-autumn");

/// <summary>The window of the winter festival's calendar.</summary>
public sealed class ActivityCommonSignInPanel() : SignInPanel(NormalSignInFesManager.Instance, 685024, 685025, "banner-winter");

/// <summary>The window of the spring festival's calendar.</summary>
public sealed class ActivityCommonSignInPanel2() : SignInPanel(NormalSignInFesManager2.Instance, 685026, 685027, "banner-spring");
