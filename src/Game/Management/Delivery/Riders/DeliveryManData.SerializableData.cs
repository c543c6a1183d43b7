namespace LanternLane.Management;

public partial class DeliveryManData
{
    /// <summary>The saved state of one delivery man.</summary>
    public struct SerializableData
    {
        public int id;
        public int level;
        public bool isOwn;
    }
}
