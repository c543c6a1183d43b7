namespace LanternLane.Management;

public partial class DeliveryCenter
{
    /// <summary>A comment that a delivery customer left. Its fields are saved.</summary>
    public sealed class CommentData()
    {
        public int id;
        public int cId;
        public int ts;
        public bool isReply;

        public CommentData(int id, int cId, int ts) : this() => (this.id, this.cId, this.ts) = (id, cId, ts);

        /// <summary>The row of <see cref="CommentConfig"/>.</summary>
        internal int Id => id;

        /// <summary>The row of <see cref="CustomerConfig"/>.</summary>
        internal int CId => cId;

        /// <summary>Unix seconds.</summary>
        internal int Ts => ts;

        internal bool IsReply => isReply;

        public void OnReply() => isReply = true;
    }
}
