/*
 * Builds the machine's page and the physical bowl on it. Build fills the labels, price tags and
 * buttons that RefreshUI and SetButtons later change. BuildBowl places walls and capsules about
 * the bowl's own origin and keeps a GachaPhysics for each capsule in eggs, which OnUpdate pushes
 * during a draw. OnShow starts the physics that moves the heap and OnHide stops it.
 */
namespace LanternLane.MiniGames;

partial class DropEggMachinePanel
{
    /// <summary>The bowl's inner radius and a capsule's, in design pixels; the capsules fill the lower part of the bowl.</summary>
    public const float BowlRadius = 270, CapsuleRadius = 34;
    public const int CapsuleCount = 36;
    const int Walls = 36;

    static readonly string[] Colours = ["capsule-red", "capsule-purple", "capsule-blue"];

    Label eggCoinNum = null!;
    PriceTag draw1Costtxt = null!, draw5Costtxt = null!;
    Button draw1timeBtn = null!, draw5timeBtn = null!, btn_close = null!;
    Node EggMachineInfoPanel = null!;
    readonly List<GachaPhysics> eggs = [];

    protected override Node Build()
    {
        var bowl = new Node("Bowl");
        BuildBowl(bowl);
        var info = new DropEggMachineInfoPanel();
        return Kit.Stack(
                Kit.Backdrop(),
                Kit.Page(DropEggText.Title, OnClose,
                    Kit.Row(
                        Kit.Counter("Ui/Icon/Item/CapsuleCoin.png", out eggCoinNum, () => Toast.ShowByLangId(DropEggText.CoinSource))
                            .Width(280).Named("Coins"),
                        Kit.Space(),
                        Kit.SmallButton(DropEggText.Info, OnInfo, Tone.Gold).Named("Info")),
                    Kit.Stack(
                            Kit.Picture("capsule-machine").Size(820, 1040).On(Anchor.Center),
                            Kit.Stack().Size(0, 0).On(Anchor.Center, 0, 140).With(bowl))
                        .Fill().Named("Machine"),
                    Kit.Row(
                        Kit.PriceButton(out draw1Costtxt, Onclick1TimeBtn, DropEggText.Draw1, Tone.Gold).Named("Draw1").As(out draw1timeBtn),
                        Kit.PriceButton(out draw5Costtxt, Onclick5TimeBtn, DropEggText.Draw5).Named("Draw5").As(out draw5timeBtn))
                        .Gap(40)),
                info.Build().As(out EggMachineInfoPanel))
            .Fill()
            .With(new CloseFinder(this)).With(new CameraJammer());
    }

    /// <summary>Keeps the page's close button, which the draw holds still.</summary>
    sealed class CloseFinder(DropEggMachinePanel panel) : Component
    {
        /// <summary>
        /// Build gets no reference to this button, so it is looked up by name on waking; SetButtons
        /// needs it from the first draw on.
        /// </summary>
        protected override void OnAwake() => panel.btn_close = Node.Find("Close")!.Get<Button>()!;
    }

    /// <summary>A closed ring of static walls and the capsules heaped inside it.</summary>
    void BuildBowl(Node bowl)
    {
        // Wall centres lie half a thickness outside the bowl, at 270 + 20 = 290, so their inner
        // faces stand at BowlRadius.
        float thickness = 40, ring = BowlRadius + thickness / 2;
        for (int i = 0; i < Walls; i++)
        {
            float angle = 360f * i / Walls;
            var wall = bowl.AddChild(new Node("Wall") { Position = new Vector2(ring, 0).Rotated(angle), Rotation = angle });
            // Each wall is 2π * 330 / 36, about 57.6 long, while a step of 10 degrees needs about
            // 54.2 at the outer faces, so neighbours overlap and leave no gap.
            wall.Add(new BoxCollider(Rect.Around(Vector2.Zero, new(thickness, 2 * MathF.PI * (ring + thickness) / Walls))));
            wall.Add(new RigidBody { Kind = RigidBodyKind.Static });
        }
        eggs.Clear();
        int perRow = 7;
        for (int i = 0; i < CapsuleCount; i++)
        {
            // Steps of 72 and 70 exceed a capsule's width of 68, so no two start overlapping; i =
            // 9 is column 2, row 1, at (-72, -150).
            var at = new Vector2(-3 * 72 + 72 * (i % perRow), -BowlRadius + 50 + 70 * (i / perRow));
            var node = bowl.AddChild(new Node("Capsule") { Position = at, Rotation = Rng.Range(0f, 360f) });
            node.Add(new SpriteView(Art.Get(Colours[i % Colours.Length])));
            node.Add<Collider>(new CircleCollider(CapsuleRadius));
            node.Add(new RigidBody { AngularDrag = 0.4f, Bounciness = 0.3f });
            // Added after the body, which its OnAwake looks up on the node; without one, a push
            // only logs an error.
            eggs.Add(node.Add(new GachaPhysics()));
        }
    }
}
