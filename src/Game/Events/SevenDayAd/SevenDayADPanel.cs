/*
 * Shows the ad calendar from the manager's rows and the save, and lets the player claim reached
 * rungs. Opening the window selects the current day; tapping a tile selects another. Each change
 * goes through Refresh, which discards the tiles and rungs and builds them anew, so no state is
 * kept in the nodes and currentDay is the only thing the window remembers.
 */
namespace LanternLane.Events;

/// <summary>The seven-day ad calendar: a tile for each day and the ladder of the chosen day, whose reached rows are claimed here.</summary>
public sealed partial class SevenDayADPanel : BaseUI
{
    const int DayText = 7649, AdsText = 786202, TodayText = 786203, ClaimText = 786105, ClaimedText = 786106;

    /// <summary>
    /// The day whose ladder is shown, which may differ from today; -1 stands until the first
    /// OnShow.
    /// </summary>
    int currentDay = -1;

    static SevenDayADManager Manager => SevenDayADManager.Instance;

    /// <summary>
    /// GetReward sends this message after saving the claim, so the redraw already sees the new
    /// state.
    /// </summary>
    protected override void OnAwake() => this.Listen(Msg.SevenDayRewardRefresh, (bool _) => Refresh());

    protected override void OnShow(object? arg)
    {
        currentDay = Manager.today;
        Refresh();
    }

    void Refresh()
    {
        tiles.DestroyChildren();
        var days = Manager.AdDic;
        // The rows of a day are sorted by ads, so rows[^1] is the one needing the most ads, and
        // its reward is the tile's picture. The highest day gets the final look. With no days the
        // loop is skipped and Max is not reached.
        foreach (var (day, rows) in days) tiles.AddChild(Tile(day, rows[^1], day == days.Keys.Max()));
        ShowLadder(currentDay);
        countText.Text = LocalizationManager.GetString(TodayText, GameData.Instance.GetWatchedAdCount(Manager.today));
    }

    /// <summary>
    /// The dot and the lock exclude each other: CanRecieve is false for a day after today, and only
    /// such a day is locked. A locked tile can still be tapped to look at its ladder.
    /// </summary>
    Node Tile(int day, SevenDayADConfig last, bool final)
    {
        bool complete = GameData.Instance.IsDailyComplete(day);
        var tile = Kit.Stack(
            Kit.Picture(final ? "seven-day-tile-final" : "seven-day-tile").Size(final ? 300 : 190, 210),
            Kit.Text(LocalizationManager.GetString(DayText, day), Lettering.Caption.OneLine).On(Anchor.Top, 0, -28),
            Kit.Icon(GameDataHelp.Instance.GetFusionItemConfigById(last.rewards[0])!.res, 100).On(Anchor.Center, 0, 8),
            day == currentDay ? Kit.Picture(final ? "seven-day-border-final" : "seven-day-border").Size(final ? 300 : 190, 210).Named("Border")
                : null,
            complete ? Kit.Icon("sign-check", 64).On(Anchor.BottomRight, -10, 10) : null,
            Manager.CanRecieve(day) ? Kit.Dot() : null,
            day > Manager.today ? Kit.Icon("lock", 56).On(Anchor.BottomRight, -10, 10) : null)
            .Size(final ? 300 : 190, 210).Named($"Day{day}");
        return tile.OnTap(() =>
        {
            // Set before the refresh, which reads it for both the border and the ladder.
            currentDay = day;
            Refresh();
        });
    }

    /// <summary>The day's rungs, spread over the height the page leaves them: a short ladder stands as tall as a long one.</summary>
    void ShowLadder(int day)
    {
        ladder.DestroyChildren();
        if (!Manager.AdDic.TryGetValue(day, out var rows)) return;
        foreach (var row in rows)
        {
            ladder.AddChild(Rung(row));
            ladder.AddChild(Kit.Space());
        }
    }

    Node Rung(SevenDayADConfig config)
    {
        // The saved state is looked up at ads - 1, so the row for 3 ads uses index 2. UpdateState
        // writes by row position instead, so the two agree only while a day's rows run 1, 2, 3
        // without gaps.
        int state = Manager.GetProgressRewardState(config);
        var cell = Kit.Slot(out var slot, 110);
        GetEverythingItem.ItemData.Of(config.rewards[0], config.rewards[1]).ShowIn(slot);
        return Kit.Sheet(Kit.Row(
            Kit.Icon(Manager.IsAchieved(config) ? "sign-check" : "icon-video", 60),
            Kit.Text(LocalizationManager.GetString(AdsText, config.ads), Lettering.Heading.Left).Grow(),
            cell,
            state == 2 ? Kit.Done(ClaimedText)
                : state == 1 ? Kit.SmallButton(ClaimText, () => OnRungClick(config)).Named("Claim")
                : Kit.SmallButton(786204, () => OnRungClick(config), Tone.Blue).Named("Tip")).Gap(14))
            .Named($"Rung{config.ads}");
    }

    /// <summary>
    /// The state is read again at the tap rather than taken from the drawn button, so a rung
    /// already saved as claimed (2) pays nothing more. A rung not yet reached only shows what its
    /// reward is.
    /// </summary>
    void OnRungClick(SevenDayADConfig config)
    {
        switch (Manager.GetProgressRewardState(config))
        {
            case 2:
                return;
            case 1:
                Manager.GetReward(config);
                Analytics.CommonMiniGameReport("Seven_Days_AD_achieve", new()
                {
                    ["type"] = 2,
                    ["day"] = config.day,
                    ["node"] = config.ads,
                    ["item"] = config.rewards[0],
                    ["num"] = config.rewards[1],
                });
                Refresh();
                return;
            default:
                UIManager.Instance.Show<TipsPanel>(param: (config.rewards[0], config.rewards[1]));
                return;
        }
    }
}
