namespace LanternLane.MiniGames;

public partial class MonopolyMiniMap
{
    /// <summary>The marked mini-map points of one region.</summary>
    public sealed class MarkData
    {
        public List<string> mapkeys = [];
    }
}
