/*
 * Holds the language ids that the board game's panels hand to Kit, Toast and LocalizationManager,
 * the paths of its sounds, and the seconds that the character's one-shot clips last.
 */
namespace LanternLane.MiniGames;

/// <summary>The texts, sounds and clip lengths of the board game.</summary>
public static class MonopolyText
{
    /// <summary>
    /// The guide's pages use 740050 to 740053 straight from MonopolyGuidePanel, so a new id here
    /// must stay clear of those as well.
    /// </summary>
    public const int HomeTitle = 740000, WorkshopTitle = 740001, GuideTitle = 740002, FreePlay = 740003, PaidPlay = 740004,
        PlaysLeft = 740005, Throws = 740006, Keys = 740007, Bag = 740008, Exit = 740009, Throw = 740010, ChosenThrow = 740011,
        ShopTitle = 740012, ChestTitle = 740013, EndTitle = 740014, BagTitle = 740015, NothingWon = 740016, MiniMapTitle = 740017,
        Left = 740018, SoldOut = 740019, Owned = 740020, Make = 740021, NotEnough = 740022, Food = 740023, Facility = 740024,
        Next = 740025, PortalTitle = 740026, PortalText = 740027, UseKey = 740028, StayHere = 740029,
        ChestDone = 740032, ChestAd = 740033, NotEnoughText = 740034, Cooldown = 740035, DiamondName = 740036,
        HomeButton = 740037, NothingToMake = 740038;

    /// <summary>
    /// NeedsStarText and HurryText are filled in by their callers, with the star name and the
    /// diamond price, so their translations need a place for that one value.
    /// </summary>
    public const int ClosedText = 4575, NeedsStarText = 4576, PlaysOverText = 3689, HurryTitle = 5928, HurryText = 5929,
        NoDiamondsText = 3508, SoldOutText = 3529, NoKeyChestText = 3525, NoAdText = 3504, ExtraKeyText = 5869, LeaveTitle = 3549,
        LeaveText = 5927, KeyUsedText = 5931, NoKeyText = 5932, DoneText = 3259, WonButtonText = 5870, NothingButtonText = 3363;

    public const string RollSound = "Audio/monopoly_roll.mp3", HopSound = "Audio/monopoly_goahead.mp3", HomeMusic = "Audio/Music/Monopoly";

    /// <summary>The character's clips that play once, by length in seconds.</summary>
    public static float ClipLength(string clip) => clip switch
    {
        "start" => 1.2f,
        "get" or "HP" => 0.8f,
        "event" => 0.9f,
        _ => 0.6f,
    };
}
