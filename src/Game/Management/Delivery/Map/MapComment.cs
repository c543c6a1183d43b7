/*
 * Pops up a shortened comment and, when its time is over, hands the bubble back to DeliveryManager
 * for recycling.
 */
namespace LanternLane.Management;

/// <summary>The start of a customer's comment, in a bubble over the building that wrote it.</summary>
public sealed class MapComment(Label contentText) : Component
{
    public const string Address = "Prefabs/SceneItems/MapComment.prefab";
    public const string Tag = "SceneInteractive";

    const int ShowTextLength = 40;
    const float ShowDuration = 5, BubbleScale = 1.25f;

    float hideTime;

    public void SetContentText(string content)
    {
        // From 40 characters on, the first 40 are kept and dots follow; 39 are shown whole.
        contentText.Text = content.Length >= ShowTextLength ? $"{content[..ShowTextLength]}..." : content;
        // Counted afresh for each text, so a bubble used again gets its full five seconds.
        hideTime = Time.Now + ShowDuration;
        // Back to half size first, or a bubble used again would have no growth to show.
        Node.Scale = new(0.5f);
        Node.TweenScale(BubbleScale, 0.25f).Ease(Ease.OutBack);
    }

    public void HideComment() => DeliveryManager.Instance.RecycleMapComment(this);

    protected override void OnUpdate()
    {
        if (hideTime < Time.Now) HideComment();
    }

    [Template(Address)]
    static Node Build()
    {
        var node = new Node { Tag = Tag, Depth = new(DepthLayer.Effects) }
            .With(new SpriteView(Art.Get("town-comment"))).With(new BoxCollider(new(-2.1f, 0.2f, 4.2f, 1.7f)));
        return node.With(new MapComment(WorldLabel.Add(node, Lettering.Small, new(0, 1.17f), new(384, 124))));
    }
}
