/*
 * Builds the game's scene and the controls around it. The ground, the two trigger bands and the
 * boxes live in the stack node, whose origin is the top of the floor; the hook and the cook stand
 * beside the tower in the world node. Build also creates the manager, spawner and role, and
 * attaches them to the field together with the tap area. The manager must exist when Build
 * returns, because OnAwake subscribes to its BoxSettled event.
 */
namespace LanternLane.MiniGames;

partial class StackTowerPanel
{
    /// <summary>The top of the floor, above the foot of the play area.</summary>
    public const float GroundLine = 170;

    public const float GroundWidth = 600, GroundThickness = 120;

    Label timeText = null!, levelText = null!, scoreText = null!, rebornCoins = null!;
    Node rebornPanel = null!, effects = null!, world = null!;

    protected internal override bool PopsIn => false;

    protected override Node Build()
    {
        var settings = StackTowerSettings.Current;
        // The tower's frame stays put; the stack inside it scrolls down as it grows, and its bodies move in its space.
        var tower = new Node("Tower");
        // The stack and its bodies have no box of their own, so no layout ever moves them: only the physics and the scroll do.
        var stack = tower.AddChild(new Node("Stack"));
        // The node's centre lies half the thickness down, at y = -60, so the collider spans -120
        // to 0 and its top is the stack's zero. The picture is 40 wider and 60 taller than the
        // collider.
        var groundNode = stack.AddChild(new Node("Ground") { Tag = StackTowerGround.Tag, Position = new(0, -GroundThickness / 2) })
            .With(Kit.Picture("stacktower-ground").Size(GroundWidth + 40, GroundThickness + 60).On(Anchor.Center, 0, -10));
        groundNode.Add(new BoxCollider(Rect.Around(Vector2.Zero, new(GroundWidth, GroundThickness))));
        groundNode.Add(new RigidBody { Kind = RigidBodyKind.Static, Friction = 0.9f });
        var ground = groundNode.Add(new StackTowerGround());
        // The bands are 200 high: this one spans -620 to -420 and the freeze band -1200 to -1000,
        // so a box falling past the floor meets the game-over band first.
        Zone(stack, StackTowerGameManager.GameOverTag, -520);
        Zone(stack, StackTowerGameManager.FreezeRangeTag, -1100);

        // The box picture hangs HookLength below the hook's pivot, so turning the hook node swings
        // rope, hook and box together; StackTowerRole turns the picture back to keep it level.
        var held = Kit.Picture(out var heldImage).On(Anchor.Center, 0, -settings.HookLength).Named("Held");
        var hook = Kit.Stack(
                Kit.Picture("stacktower-rope").Size(24, settings.HookLength - 40).At(Anchor.Top, 0, 0),
                Kit.Icon("stacktower-hook", 110).On(Anchor.Center, 0, -settings.HookLength + 62),
                held)
            .Size(0).Named("Hook");
        var cook = Kit.Icon("stacktower-cook", 230).Named("Cook");
        var role = new StackTowerRole(heldImage, cook);
        var spawner = new StackTowerBoxSpawner(stack);

        // The effects node is a sibling of the world, not a child, so the jolt of a landing box
        // does not move the effects. Later children draw over earlier ones, hence the sky first.
        world = Kit.Stack(
                Kit.Picture("stacktower-sky").Cover().Named("Sky"),
                tower.On(Anchor.Bottom, 0, GroundLine).Size(0),
                cook.On(Anchor.BottomRight, -120, GroundLine + 40),
                hook.On(Anchor.Top, 0, -10))
            .Cover().Named("World");
        // No box: what floats here is placed by hand, in the field's own space.
        effects = new Node("Effects");

        manager = new StackTowerGameManager(settings, ground, stack, stack, hook, spawner, role);
        var field = Kit.Stack(world, effects).Fill().Named("Field").Solid().With(manager).With(spawner).With(role).With(new TapArea(this));
        field.Box.Clips = true;

        // Closing the revival window and pressing Collect both run GameEnd, so dismissing the
        // offer still pays the tower out.
        return Kit.FullScreen(title: StackTowerText.Title, onClose: OnExit,
                Kit.Row(
                    Kit.Pill(Kit.Icon("stacktower-clock", 56), Kit.Text(out timeText, Lettering.Light.OneLine)).Named("Time"),
                    Kit.Pill(Kit.Icon("stacktower-level", 56), Kit.Text(out levelText, Lettering.Light.OneLine)).Named("Level"),
                    Kit.Space(),
                    Kit.Pill(Kit.Icon(StackTowerText.ScoreIcon, 56), Kit.Text(out scoreText, Lettering.Light.OneLine)).Named("Score"))
                .Gap(16).Height(110).Pad(8, 0),
                field,
                Kit.Row(Kit.Text(StackTowerText.TapHint, Lettering.Note.OneLine)).Justify(Align.Center).Height(70),
                Kit.Overlay(Kit.Window(StackTowerText.RebornTitle, GameEnd,
                    Kit.Row(Kit.Icon(StackTowerText.CoinIcon, 150)).Justify(Align.Center),
                    Kit.Text(StackTowerText.RebornText, Lettering.Body),
                    Kit.Row(Kit.Text(StackTowerText.CoinsOwned, Lettering.Note.OneLine), Kit.Text(out rebornCoins, Lettering.Heading.OneLine))
                        .Gap(10).Justify(Align.Center),
                    Kit.Row(Kit.Button(StackTowerText.Collect, GameEnd, Tone.Gold).Named("Collect"), Kit.Space(),
                        Kit.Button(StackTowerText.Revive, OnReborn).Named("Revive")).Gap(24))).As(out rebornPanel))
            .Gap(10);
    }

    /// <summary>A wide band under the tower that a falling box passes through.</summary>
    static void Zone(Node tower, string tag, float y)
    {
        // At 4000 wide against a floor of 600, the band also catches boxes that fly far to the
        // side. As a trigger it reports contact without stopping them.
        var zone = tower.AddChild(new Node(tag) { Tag = tag, Position = new(0, y) });
        zone.Add(new BoxCollider(Rect.Around(Vector2.Zero, new(4000, 200))) { IsTrigger = true });
        zone.Add(new RigidBody { Kind = RigidBodyKind.Static });
    }
}
