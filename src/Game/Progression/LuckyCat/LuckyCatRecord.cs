namespace LanternLane.Progression;

/// <summary>One line of the lucky cat's diary.</summary>
public struct LuckyCatRecord
{
    /// <summary>The values of <see cref="itemType"/>.</summary>
    public const int TalkOnly = -1, Gold = 0, Diamonds = 1, Item = 2;

    public int talkId;
    public int timestamp;
    public int itemType;
    public int itemId;
    public int reward;
}
