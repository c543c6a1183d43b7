namespace LanternLane.Events;

public partial class ChristmasRender
{
    /// <summary>A decoration placed on the tree: a decoration row by its number, or the address of a picture, and its place.</summary>
    public struct RenderData()
    {
        public string id = "";
        public Vector2 pos;

        public RenderData(string id, Vector2 pos) : this() => (this.id, this.pos) = (id, pos);

        public readonly string Id => id;
        public readonly Vector2 Pos => pos;
    }

    /// <summary>A placed decoration as older saves hold it.</summary>
    public struct RenderDataOld()
    {
        public string iconPath = "";
        public Vector2 pos;

        public readonly string IconPath => iconPath;
        public readonly Vector2 Pos => pos;
    }
}
