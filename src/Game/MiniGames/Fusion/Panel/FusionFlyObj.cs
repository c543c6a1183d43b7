namespace LanternLane.MiniGames;

/// <summary>A newly made pocket item: it swells over its cell, then flies into the pocket.</summary>
static class FusionFlyObj
{
    /// <param name="target">Asked throughout, because the drawer may still be opening.</param>
    public static void Fly(Node layer, int itemId, Vector2 from, Func<Node> target, Action arrived) =>
        Fly(layer, Art.Get(GameDataHelp.Instance.GetFusionItemConfigById(itemId)!.res), from, target, arrived);

    /// <summary>Any picture flies the same way, as a table's order to the kitchen.</summary>
    public static void Fly(Node layer, Sprite picture, Vector2 from, Func<Node> target, Action arrived)
    {
        var node = layer.AddChild("Flight");
        node.AddChild(new Node { Scale = new(0.4f) }).With(new SpriteView(Art.Get("kit-sunburst"))).With(new Spin(-120));
        node.AddChild("Icon").With(new SpriteView(picture));
        node.WorldPosition = from;
        node.Sequence()
            .Append(node.TweenScale(2.6f, 0.3f).Ease(Ease.OutBack))
            .Wait(0.15f)
            .Append(Tweens.Value(node, 0, 1, 0.4f, t => node.WorldPosition = Vector2.Lerp(from, target().WorldPosition, t))
                .Ease(Ease.InCubic))
            .Join(node.TweenScale(1, 0.4f).Ease(Ease.InQuad))
            .Call(arrived)
            .Call(node.Destroy);
    }
}
