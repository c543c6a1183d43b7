namespace LanternLane.Events;

public partial class ChristmasRender
{
    /// <summary>A decoration placed on the tree.</summary>
    public struct RenderData()
    {
        public string id = "";
        public Vector2 pos;
    }

    /// <summary>A placed decoration as older saves hold it.</summary>
    public struct RenderDataOld()
    {
        public string iconPath = "";
        public Vector2 pos;
    }
}
