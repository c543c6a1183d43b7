namespace LanternLane.Progression;

/// <summary>One line of the lucky cat's diary.</summary>
public partial struct LuckyCatRecord
{
    public int talkId;
    public int timestamp;
    public int itemType;
    public int itemId;
    public int reward;
}
