namespace LanternLane.MiniGames;

// The festival round the game: its window, its star gate, its entry and the leftover tickets once it is over.
partial class MooncakeGamblingManager
{
    public const string CalendarKey = nameof(MooncakeDicePanel), RedDotPath = "Home/Menu/MoonDice";
    public const string RecycledToast = "活动结束，剩余博饼券已回收~";
    public const int TicketGold = 500, ButtonText = 788000;

    static readonly FestivalDates Dates = new(CalendarKey);

    public int starLv => Dates.StarLv;
    public long OpenTime => Dates.OpenTime;
    public long EndTime => Dates.EndTime;
    public DateTime EndDate => Dates.Edition.End;

    public bool IsFestivalClose() => Dates.IsFestivalClose();

    public bool IsFestivalEnd() => Dates.IsFestivalEnd();

    public bool CanJoinFestival() => Dates.CanJoinFestival();

    /// <summary>Lights the menu row until the first visit of the festival.</summary>
    public bool HasFirstVisit() => !IsFestivalClose() && CanJoinFestival() && Save.GetMoonDiceFirstIn() == 1;

    /// <summary>The festival's entry: the home button, the menu row and a facility's details.</summary>
    public void ShowPanel()
    {
        if (IsFestivalClose() || !IsPlayable)
        {
            Toast.ShowByLangId(FestivalDates.ClosedText);
            return;
        }
        if (!CanJoinFestival())
        {
            Toast.ShowByLangId(FestivalDates.NeedsStarText, LevelManager.StarName(starLv));
            return;
        }
        if (Save.GetMoonDiceFirstIn() == 1)
        {
            Save.SetMoonDiceFirstIn();
            RedPointHandler.Instance.Handle(RedDotPath);
        }
        UIManager.Instance.Show<MooncakeDicePanel>(UILayer.Panel);
    }

    /// <summary>Once the festival is over, every ticket left in the bag turns into gold.</summary>
    public void CheckMoonDiceActivity()
    {
        if (!IsFestivalEnd()) return;
        int n = BagManager.Instance.GetItemNum(ItemId.MoonDiceTicket);
        if (n <= 0) return;
        Toast.Show(RecycledToast);
        BagManager.Instance.AddItems([ItemId.Gold, TicketGold * n], "RecyvleTicket", notShowGetInfo: true);
        BagManager.Instance.AddItem(ItemId.MoonDiceTicket, -n, "RecyvleTicket");
    }
}
