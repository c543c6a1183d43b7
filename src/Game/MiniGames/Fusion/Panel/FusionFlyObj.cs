namespace LanternLane.MiniGames;

/// <summary>A newly made pocket item: it swells over its cell, then flies into the pocket.</summary>
static class FusionFlyObj
{
    /// <summary>How big the picture swells over where it sets off, with the sunburst behind it, drawn this big.</summary>
    const float Swell = 2.6f, Burst = 0.4f;

    /// <param name="target">Asked throughout, because the drawer may still be opening.</param>
    /// <param name="swellHides">Whether the swell, where it would stand on the screen, in screen pixels, hides what is not to be
    /// hidden: then the picture sets off at once, at its own size and without the sunburst, and passes in a moment.</param>
    public static void Fly(Node layer, int itemId, Vector2 from, Func<Node> target, Action arrived, Func<Rect, bool>? swellHides = null) =>
        Fly(layer, Art.Get(GameDataHelp.Instance.GetFusionItemConfigById(itemId)!.res), from, target, arrived, swellHides);

    /// <summary>Any picture flies the same way, as a table's order to the kitchen.</summary>
    public static void Fly(Node layer, Sprite picture, Vector2 from, Func<Node> target, Action arrived, Func<Rect, bool>? swellHides = null)
    {
        var node = layer.AddChild("Flight");
        var burst = Art.Get("kit-sunburst");
        node.AddChild(new Node { Scale = new(Burst) }).With(new SpriteView(burst)).With(new Spin(-120));
        node.AddChild("Icon").With(new SpriteView(picture));
        node.WorldPosition = from;
        if (swellHides is not null && swellHides(SwollenOnScreen(picture, burst, Screen.FromInterface(from))))
        {
            node.Children[0].Active = false;
            node.Sequence()
                .Append(Tweens.Value(node, 0, 1, Quick, t => node.WorldPosition = Vector2.Lerp(from, target().WorldPosition, t)).Ease(Ease.OutQuad))
                .Call(arrived)
                .Call(node.Destroy);
            return;
        }
        node.Sequence()
            .Append(node.TweenScale(Swell, 0.3f).Ease(Ease.OutBack))
            .Wait(0.15f)
            .Append(Tweens.Value(node, 0, 1, 0.4f, t => node.WorldPosition = Vector2.Lerp(from, target().WorldPosition, t))
                .Ease(Ease.InCubic))
            .Join(node.TweenScale(1, 0.4f).Ease(Ease.InQuad))
            .Call(arrived)
            .Call(node.Destroy);
    }

    /// <summary>How long a flight that does not swell takes, in seconds: it leaves at once, fastest as it sets off.</summary>
    const float Quick = 0.35f;

    /// <summary>Where the swollen picture and its sunburst would stand on the screen, in screen pixels, about where it sets off: a
    /// picture is drawn a screen pixel to its pixel over the interface.</summary>
    public static Rect SwollenOnScreen(Sprite picture, Sprite burst, Vector2 at)
    {
        float wide = Swell * MathF.Max(picture.Bounds.Width, Burst * burst.Bounds.Width),
            high = Swell * MathF.Max(picture.Bounds.Height, Burst * burst.Bounds.Height);
        return Rect.Around(at, new Vector2(wide, high));
    }
}
