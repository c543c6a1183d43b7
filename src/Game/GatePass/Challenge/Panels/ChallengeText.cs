namespace LanternLane.Pass;

/// <summary>The challenge restaurant's own texts.</summary>
static class ChallengeText
{
    public const int Title = 750000, Serve = 750001, SendAway = 750002, Collect = 750003, Wishes = 750004, Menu = 750005;
    public const int Auto = 750006, Restock = 750007, SoldOut = 750008, Picks = 750009, Button = 750010, Reward = 750011;
    public const int BackIn = 750012, GoToMenu = 750013, Develop = 750014, Ready = 750015, Details = 750016, Empty = 750017;
    public const int Tables = 750018, NoPrice = 750019, AllDishes = 750020, Busy = 750021;
    public const int Eating = 750022, Finished = 750023, Coming = 750024;
    public const int GoTo = 750025, NewestFirst = 750026, OldestFirst = 750027;

    /// <summary>The line that says what a challenge is, on the window's first opening.</summary>
    public const int Intro = 763350;
}
