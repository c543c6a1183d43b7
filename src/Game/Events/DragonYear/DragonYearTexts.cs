/*
 * Names the localization ids that the event's layouts and labels use, so that the numbers stand in
 * one place, along with a few toast texts kept as plain strings.
 */
namespace LanternLane.Events;

/// <summary>The texts of the dragon year's panels.</summary>
public static class DragonYearTexts
{
    /// <summary>
    /// The ids are not listed in numeric order: Tickets, 783035, follows Fragments, 783005. Search
    /// the whole block before adding one, as a repeated id would show the same text twice; the
    /// highest here is 783042.
    /// </summary>
    public const int Title = 783000, EggTab = 783002, ShopTab = 783003, Coins = 783004, Fragments = 783005, Tickets = 783035;
    public const int Play = 783007, GetTickets = 783008, Feed = 783009, Hatch = 783010, Redraw = 783011, RedrawsLeft = 783012;
    public const int Claim = 783013, DailyTasks = 783014, Hatched = 783015, HatchedInfo = 783016, OutInTheHouse = 783017;
    public const int Dishes = 783018, Facilities = 783019, Skins = 783020, Owned = 783021, EggInfo = 783032, GameTitle = 783033;
    public const int GameInfo = 783034, EggFull = 783036, Motto = 783037, CoinsNote = 783038, FragmentsNote = 783039;
    public const int LeaveTitle = 783022, LeavePays = 783023, Resume = 783024, Leave = 783025, Eaten = 783026, TimeUp = 783027;
    public const int Reborn = 783028, Collect = 783029, FullWin = 783030, DragHint = 783031, GamePays = 783040, OneReborn = 783041, GameOver = 783042;

    // Toasts that the event shows as they stand.
    public const string FewFragments = "神龙碎片不足", RedrawsUsed = "已达今日刷新次数上限", FewDiamonds = "钻石不足";
}
