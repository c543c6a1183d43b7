namespace LanternLane.Progression;

/// <summary>The ribbon across the door, until the tutorial's opening cuts it. No guest comes in while it is up.</summary>
public sealed class GuideBG : Component
{
    const int OpeningOption = 8;

    static readonly Vector2 Doorstep = new(0, -29.3f);

    public static Node Build() =>
        new Node("GuideBG") { Position = Doorstep, Depth = new(DepthLayer.Standing) }
            .With(new SpriteView(Art.Get("guide-ribbon"))).With(new GuideBG());

    /// <summary>Whether the ribbon still closes the door: the tutorial has yet to open the restaurant.</summary>
    public static bool IsUp => GameData.Instance.GetGuideIndex() < OpeningOption && !GuideManager.IsGuideEnd();

    protected override void OnUpdate() => Node.Active = IsUp;
}
