namespace LanternLane.MiniGames;

/// <summary>The messages of the fusion board's rules.</summary>
public static class FusionText
{
    /// <summary>The board is full, and how to make room.</summary>
    public const int BoardFull = 761400;
    /// <summary>The board is still full, said once <see cref="BoardFull"/> has told how to make room.</summary>
    public const int BoardStillFull = 762520;
    /// <summary>The same two over the restaurant, away from the board: they say where it is, the home screen's tab that opens it.
    /// </summary>
    public const int BoardFullAway = 763959, BoardStillFullAway = 763960;
    /// <summary>The home screen's tab that opens the board.</summary>
    public const int BoardsTab = 605005;

    /// <summary>One of the board's messages told away from it, with the name of the tab that opens it.</summary>
    public static string Away(int id) => LocalizationManager.GetString(id, LocalizationManager.GetString(BoardsTab));
    public const int NotReady = 3499;
    public const int NoEnergy = 3500;
    public const int GotBooks = 3436;
    public const int GotClovers = 3437;
    public const int GotFish = 3438;
    public const int GotBait = 4597;
    public const int GotElement = 4659;
    public const int FirstElementName = 2423;
    public const int SuperMergeDone = 7401;
    public const int SuperMergeOutOfEnergy = 7419;
}
