/*
 * Builds both scenes with one method. BuildFootball and BuildWinter differ only in the level and
 * the Dress they pass to Build, which lays out the view, the ground layers, the stands and the
 * player, then gives them to a ParkourGameController that drives them. The level also picks the
 * course here and the stage table in the controller, so 0 and 1 must stay matched to their scenes.
 */
namespace LanternLane.MiniGames;

/// <summary>
/// The two runs' scenes: "Parkour", a football pitch between packed stands, and "MasParkour", a snowy lane between lantern-hung
/// stands. Each holds a <see cref="RunnerView"/> with the track, the stands, the player and the controller, and one camera.
/// </summary>
public static class ParkourScene
{
    public const string Football = "Parkour", Winter = "MasParkour";

    /// <summary>The look of one scene.</summary>
    sealed record Dress(Color Sky, Color Ground, Color BandA, Color BandB, string Backdrop, string StandLeft, string StandRight, string Post)
    {
        /// <summary>
        /// Winter replaces this white, which would hardly show on its own white band.
        /// </summary>
        public Color Lines { get; init; } = Color.Hex(0xFFFFFF, 0.8f);
    }

    static readonly Dress FootballDress = new(Color.Hex(0x58B7F0), Color.Hex(0x3F9143), Color.Hex(0x7CC74B), Color.Hex(0x6AB43E),
        "runner-backdrop-pitch", "runner-stand-left", "runner-stand-right", "runner-flag-post");

    static readonly Dress WinterDress = new(Color.Hex(0x34508C), Color.Hex(0xDDEBF5), Color.Hex(0xFFFFFF), Color.Hex(0xDCEAF6),
        "runner-backdrop-snow", "runner-stand-left-snow", "runner-stand-right-snow", "runner-lantern-post")
    {
        Lines = Color.Hex(0x9CC8E8),
    };

    [Scene(Football)]
    static void BuildFootball(Node root) => Build(root, 0, FootballDress);

    [Scene(Winter)]
    static void BuildWinter(Node root) => Build(root, 1, WinterDress);

    /// <summary>Half the height of the run's picture, in world units.</summary>
    public const float ViewHalfHeight = 3.4f;

    static void Build(Node root, int level, Dress dress)
    {
        var course = RunnerSettings.Current.Courses[level];
        var sceneRoot = root.AddChild("SceneRoot");
        var world = sceneRoot.AddChild("World");
        var view = world.Add(new RunnerView { CameraHeight = 2.6f, CameraDistance = 3.6f, Pitch = 16, Focal = 5.2f });
        // The flat layers take orders from int.MinValue / 2 - 2 up to + 1: backdrop, ground,
        // track, lines. Starting from half the minimum leaves room to subtract without overflow.
        // The backdrop is placed once, at the projected point 40 deep, where the bands end.
        world.AddChild("Backdrop", view.Project(new(0, 0, 40)).Point).With(new SpriteView(Art.Get(dress.Backdrop))).Depth = new Depth(Order: int.MinValue / 2 - 2);
        // Both bands share one colour, so no stripes show, and the controller is not given this
        // node to scroll.
        world.AddChild("Ground").With(new TrackBands
        {
            Width = course.TrackWidth + 9,
            Near = -3,
            Far = 40,
            BandLength = 40,
            First = dress.Ground,
            Second = dress.Ground,
        }).Depth = new Depth(Order: int.MinValue / 2 - 1);
        var track = world.AddChild("Track").With(new TrackBands
        {
            Width = course.TrackWidth,
            Near = -3,
            Far = 40,
            BandLength = 1.5f,
            First = dress.BandA,
            Second = dress.BandB,
        });
        track.Depth = new Depth(Order: int.MinValue / 2);
        var lines = world.AddChild("Lines");
        for (int i = 0; i < 4; i++)
        {
            // Four lines bound three equal lanes: a TrackWidth of 6 puts them at -3, -1, 1 and 3.
            float x = -course.TrackWidth / 2 + i * course.TrackWidth / 3;
            lines.AddChild("Line").With(new LaneLine { X = x, Near = -3, Far = 40, Colour = dress.Lines }).Depth = new Depth(Order: int.MinValue / 2 + 1);
        }

        // With a TrackWidth of 6 the stands are at 4.25 on either side and the posts at 3.3, just
        // off the track's edge at 3.
        float standX = course.TrackWidth / 2 + 1.25f;
        var stands = world.AddChild("Stands");
        // The range from -3 to 33 is 36 deep, which is twelve stand parts of 3 (twice
        // PartHalfDepth) or, for the posts below, eight of 4.5.
        var left = stands.AddChild("Left").With(new ParkourCycleEnvironment
        {
            Near = -3,
            Far = 33,
            PartHalfDepth = 1.5f,
            MakePart = parent => Part(parent, dress.StandLeft, new(-standX, 0, 0), 1),
        }).Get<ParkourCycleEnvironment>()!;
        var right = stands.AddChild("Right").With(new ParkourCycleEnvironment
        {
            Near = -3,
            Far = 33,
            PartHalfDepth = 1.5f,
            MakePart = parent => Part(parent, dress.StandRight, new(standX, 0, 0), 1),
        }).Get<ParkourCycleEnvironment>()!;
        var posts = stands.AddChild("Posts").With(new ParkourCycleEnvironment
        {
            Near = -3,
            Far = 33,
            PartHalfDepth = 2.25f,
            MakePart = parent => Part(parent, dress.Post, new(course.TrackWidth / 2 + 0.3f, 0, 0), 1),
        }).Get<ParkourCycleEnvironment>()!;
        var postsLeft = stands.AddChild("PostsLeft").With(new ParkourCycleEnvironment
        {
            Near = -3,
            Far = 33,
            PartHalfDepth = 2.25f,
            MakePart = parent => Part(parent, dress.Post, new(-course.TrackWidth / 2 - 0.3f, 0, 0), 1),
        }).Get<ParkourCycleEnvironment>()!;

        var items = world.AddChild("Items");
        var playerNode = world.AddChild("Player");
        var player = playerNode.Add(new ParkourPlayer());
        // The controller fetches this Node3 in OnAwake and moves the player through it, so it must
        // be on the node before the controller is added.
        playerNode.Add(new Node3 { Position = new(0, 0, course.PlayerZ), Size = 0.62f });
        // The shadow hangs on the player node, not on the figure, so it stays on the ground while
        // Animate lifts the figure.
        playerNode.AddChild("Shadow").With(new SpriteView(Art.Get("runner-shadow"))).Depth = new Depth(Order: -1);
        var figure = playerNode.AddChild("Figure");
        player.Figure = figure;
        player.Puppet = figure.Add(new Puppet(DefaultLook, "move"));
        // As a child of the figure the flash follows the hop; it stays hidden until PlayHit.
        player.Flash = figure.AddChild("Flash", new(0, 0.8f)).With(new SpriteView(Art.Get("runner-hit"))).Hidden();

        sceneRoot.Add(new ParkourGameController
        {
            Level = level,
            Course = course,
            View = view,
            Track = track.Get<TrackBands>()!,
            Stands = [left, right, posts, postsLeft],
            Player = player,
            ItemsHolder = items,
        });
        root.AddChild("Camera").Add(new Camera { Root = world, HalfHeight = ViewHalfHeight, Background = dress.Sky });
    }

    /// <summary>The look the runner wears before a uniform is chosen.</summary>
    public const string DefaultLook = "Role/Runner";

    static Node3 Part(Node parent, string art, Vector3 at, float size)
    {
        var node = parent.AddChild("Part").With(new SpriteView(Art.Get(art)));
        return node.Add(new Node3 { Position = at, Size = size });
    }
}
