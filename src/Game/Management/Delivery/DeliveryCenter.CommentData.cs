namespace LanternLane.Management;

public partial class DeliveryCenter
{
    /// <summary>A comment that a delivery customer left.</summary>
    public sealed class CommentData
    {
        public int id;
        public int cId;
        public int ts;
        public bool isReply;
    }
}
