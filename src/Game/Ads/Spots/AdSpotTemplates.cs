namespace LanternLane.Ads;

/// <summary>What the offers look like in the scene.</summary>
public static class AdSpotTemplates
{
    public const string VisitorLook = "Role/Visitor";

    const float VisitorSpeed = 2.4f;

    static readonly Rect FigureAndBubble = new(-0.6f, -0.1f, 1.2f, 3.1f);

    [Template("Prefabs/AdSpots/Stand.prefab")]
    static Node Stand()
    {
        var node = new Node { Tag = ADItem.Tag, Depth = new(DepthLayer.Standing) }
            .With(new BoxCollider(new Rect(-0.65f, -0.1f, 1.3f, 1.9f)));
        var sign = node.AddChild("Sign").With(new SpriteView(Art.Get("ads-stand")));
        var icon = RewardIcon(sign, new(0, 1.06f));
        // The count sits a little right of the board's middle, clear of the stove beside the kitchen's upper stand.
        var limit = WorldLabel.Add(sign, Lettering.Caption.OneLine with { Color = Palette.Butter }, new(0.07f, 0.41f), new(90, 36));
        // The caption under the board, between its legs, names the offer, in the words of the window it opens and the lettering of
        // the count: a coin and a count alone did not say what the stand was. Over the board it stood over the face of a worker
        // behind the kitchen's bottle board and under the Floors button beside the recipe board.
        var name = WorldLabel.Add(sign, Lettering.Caption.OneLine with { Size = 22, Color = Palette.Butter }, new(0, 0.03f), new(170, 34));
        var motion = node.Add(new ClipPlayer(
            new Clip(ADItem.Idle, 2).Track("Sign", Channel.ScaleY, (0, 1), (1, 1.03f), (2, 1)),
            new Clip(ADItem.Beckon, 0.6f)
                .Track("Sign", Channel.Y, (0, 0), (0.2f, 0.14f), (0.4f, 0))
                .Track("Sign", Channel.Rotation, (0, 0), (0.15f, 6), (0.35f, -6), (0.6f, 0))));
        return node.With(new ADItem(icon, limit, motion, name));
    }

    [Template("Prefabs/AdSpots/Visitor.prefab")]
    static Node Visitor()
    {
        var role = new ADNPCPointRole();
        var node = RoleTemplates.Figure(role, VisitorLook);
        role.AiPath.MaxSpeed = VisitorSpeed;

        role.isOpenTrans = node.AddChild("Prompt", ADNPCPointRole.OfferAbove).With(new SpriteView(Art.Get("ads-prompt")));
        role.effPoint = node.AddChild("Glitter", ADNPCPointRole.GlitterAt)
            .With(new Emitter(Art.Get("reward-glint")) { Interval = 0.35f, Life = 1.1f, Spread = 360, Distance = 90, Size = (1, 0.3f) });
        role.TapArea = node.AddChild(new Node("Tap") { Tag = ADNPCPointRole.Tag }.With(new BoxCollider(FigureAndBubble)));
        role.TapNode = role.TapArea;
        return node.With(new ADItem(RewardIcon(role.isOpenTrans, new(0, 0.64f))));
    }

    static SpriteView RewardIcon(Node parent, Vector2 position) => parent.AddChild("Reward", position).Add(new SpriteView());
}
