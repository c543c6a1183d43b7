namespace LanternLane.Simulation;

/// <summary>A figure that walks about the scene: it follows a path, faces the way it goes and keeps one animation looping.</summary>
public abstract class RoleBase : Component
{
    /// <summary>Within this many degrees of straight up or down, a walker keeps the way it faces.</summary>
    const float StraightAhead = 10;

    /// <summary>These looks are drawn facing left.</summary>
    static readonly string[] MirroredLooks =
    [
        "Role/Usher01/Usher01_09/anin_SkeletonData.asset",
        "Role/Cashier01/Cashier01_09/Cashier01_09_SkeletonData.asset",
    ];

    string? animName;
    float animSpeed = 1;
    bool autoAnim = true;
    bool facesLeft = true;
    bool isLookMirrored;

    public PathAgent AiPath { get; set; } = null!;

    /// <summary>On a child node of its own, so that it can be mirrored and hidden alone.</summary>
    public Puppet SkeletonAnim { get; set; } = null!;

    public Node ChatHudHolder { get; set; } = null!;

    /// <summary>The area that takes a click on the figure, drawn aside with it.</summary>
    public Node? TapNode { get; set; }

    /// <summary>Where the figure is bound to be drawn from its node, and how fast it is drawn moving there, in world units: eased
    /// apart from another that it would hide (<see cref="FiguresApart"/>).</summary>
    internal Vector2 AsideTarget { get; set; }

    internal Vector2 AsideSpeed { get; private set; }

    /// <summary>Whether a place to be drawn at was chosen for it in this frame.</summary>
    internal bool AsideWasChosen { get; set; }

    /// <summary>Draws the figure aside from its node, with the area that takes a click on it and what shows over it.</summary>
    internal void DrawAside(Vector2 aside, Vector2 speed)
    {
        AsideSpeed = speed;
        if (aside == SkeletonAnim.Aside) return;
        SkeletonAnim.Aside = aside;
        TapNode?.Position = aside;
        OnDrawnAside(aside);
    }

    /// <summary>The figure is drawn aside from its node by so much now.</summary>
    protected virtual void OnDrawnAside(Vector2 aside) { }

    public int PersonResId { get; private set; }
    public DestinationNode? DestinationNode { get; private set; }
    public DestinationDir RoleDir { get; private set; } = DestinationDir.Left;

    public bool ReachedEndOfPath => AiPath.HasArrived;
    public bool IsKid => Person.kids == 1;

    public bool IsShown
    {
        get => SkeletonAnim.Node.Active;
        set => SkeletonAnim.Node.Active = value;
    }

    protected StateMachine? StateMachine { get; private set; }

    PersonConfig Person => GameDataHelp.Instance.GetPersonConfigById(PersonResId)!;

    /// <summary>The skin that a person wears: the one applied last, or else the first of its own.</summary>
    public static int GetRoleSkinId(int personId) => GameData.Instance.GetRoleApplySkinId(personId) is not 0 and var applied
        ? applied
        : GameDataHelp.Instance.GetPersonConfigById(personId)!.skin[0];

    public void SetPersonResId(int personId) => PersonResId = personId;

    /// <summary>The looks that the figures in the scene wear, shown or about to show: guests, staff, passers-by, riders, the
    /// challenge guest, the merchant and the ad visitor alike. A newcomer keeps off them while another look is free.</summary>
    /// <param name="guests">Whether guests and passers-by count too, or only the other figures.</param>
    public static HashSet<string> LooksInScene(bool guests = true)
    {
        looksInScene.Clear();
        Scenes.FindAll(rolesInScene);
        foreach (var role in rolesInScene)
            if ((guests || role is not Customer) && role.SkeletonAnim?.Look?.Address is { } look) looksInScene.Add(look);
        rolesInScene.Clear();
        return looksInScene;
    }

    /// <summary>Kept between searches, which come with every guest drawn, so that none needs a new list; the set is filled anew by
    /// the next search.</summary>
    static readonly List<RoleBase> rolesInScene = [];
    static readonly HashSet<string> looksInScene = [];

    /// <summary>The look a person wears when he comes as a guest or a passer-by.</summary>
    public static string GuestLook(int personId) =>
        GameDataHelp.Instance.GetSkinConfigById(GameDataHelp.Instance.GetPersonConfigById(personId)!.skin[0])!.res;

    /// <summary>What makes a head known across the room, and from behind, as at a table with its back to the player: the colour of
    /// its hair with the tail or the hat that stands out of it, as a white bun with its hairpin. Null for a head with neither, which
    /// is one of many. Two guests with the same mark are taken for one and the same.</summary>
    public static string? HeadMark(PuppetLook look)
    {
        string? tail = look.Parts.FirstOrDefault(part => part.StartsWith("tail-")), hat = look.Parts.FirstOrDefault(part => part.StartsWith("hat-"));
        return tail is null && hat is null ? null : $"{Colour("--hair:")} {tail} {hat} {(hat is null ? "" : Colour("--hat:"))}";

        string Colour(string name) => look.Palette.Split(' ').FirstOrDefault(colour => colour.StartsWith(name)) ?? "";
    }

    /// <summary>What the eye keys on in a head, before any shift of a shirt's colour: the hat with the colours it is painted in, as
    /// a sun hat with its band and flower, or, without a hat, the tail (else the cut) of the hair with its colour, as red braids.
    /// Tails that read alike across the room are one shape (<see cref="ShapeOf"/>). Two guests with one head key read as the same
    /// person coming back.</summary>
    public static string HeadKey(PuppetLook look)
    {
        if (look.Parts.FirstOrDefault(part => part.StartsWith("hat-")) is { } hat)
            return string.Join(' ', Art.Library.SlotsOf(hat).Select(slot => Colour(slot + ":")).Prepend(hat));
        return $"{HeadShape(look)} {Colour("--hair:")}";

        string Colour(string name) => look.Palette.Split(' ').FirstOrDefault(colour => colour.StartsWith(name))?[name.Length..] ?? "-";
    }

    /// <summary>The shape of a head seen across the room: its hat, else the tail of its hair, else its cut (the rig's crop for a look
    /// that names none).</summary>
    public static string HeadShape(PuppetLook look) => ShapeOf(look.Parts.FirstOrDefault(part => part.StartsWith("hat-"))
        ?? look.Parts.FirstOrDefault(part => part.StartsWith("tail-")) ?? look.Parts.FirstOrDefault(part => part.StartsWith("hair-")) ?? "hair-crop");

    /// <summary>One braid or two, a bun on top or one each side: across the room the eye takes them for the same hair.</summary>
    static string ShapeOf(string part) => part switch
    {
        "tail-braids" => "tail-braid",
        "tail-buns" or "tail-topknot" => "tail-knot",
        _ => part,
    };

    /// <summary>The hair, beards and moustaches of a look, which take its hair's colour.</summary>
    static readonly string[] Beards = ["acc-beard", "acc-sage", "acc-goatee", "acc-moustache"];

    /// <summary>What else a player takes two figures for alike by, across the room, beyond their <see cref="HeadMark"/>: for white
    /// hair, which reads as age before anything else does, a white beard or moustache (the old men with white beards read as one
    /// kind of old man, whatever their hats), and the cut of the white hair. Two looks that share a mark look alike; a look of
    /// another colour of hair has none.</summary>
    public static string[] AlikeMarks(PuppetLook look)
    {
        if (!IsWhite(look.Palette.Split(' ').FirstOrDefault(colour => colour.StartsWith("--hair:"))?["--hair:".Length..]))
            return [];
        List<string> marks = [];
        if (look.Parts.Any(Beards.Contains)) marks.Add("white beard");
        if (look.Parts.FirstOrDefault(part => part.StartsWith("hair-")) is { } cut) marks.Add($"white {cut}");
        return [.. marks];
    }

    /// <summary>Whether two looks read as the same kind of person side by side, as two at one table or on two stools of a row: one
    /// <see cref="HeadMark"/>, a mark of <see cref="AlikeMarks"/> in common (two white-bearded men), or a beard or moustache each
    /// under one shape of head, a hat or a tail (two bearded men in headbands).</summary>
    public static bool ReadAlike(PuppetLook one, PuppetLook other)
    {
        if (HeadMark(one) is { } mark && mark == HeadMark(other)) return true;
        if (AlikeMarks(one).Intersect(AlikeMarks(other)).Any()) return true;
        string shape = HeadShape(one);
        return !shape.StartsWith("hair-") && shape == HeadShape(other) && one.Parts.Any(Beards.Contains) && other.Parts.Any(Beards.Contains);
    }

    /// <summary>Whether a colour, "#RRGGBB", is white or the pale grey of old hair.</summary>
    internal static bool IsWhite(string? colour) => colour is ['#', _, _, _, _, _, _]
        && Enumerable.Range(0, 3).All(channel => Convert.ToInt32(colour.Substring(1 + 2 * channel, 2), 16) >= 0xD0);

    public void SetRoleDir(DestinationDir dir) => RoleDir = dir;

    public void SetDestinationNode(Destination destination) => SetDestinationNode(new DestinationNode(destination));

    public void SetDestinationNode(DestinationNode? destination)
    {
        if (destination is null)
            return;

        DestinationNode = destination;
        AiPath.Destination = destination.Position;
        AiPath.IsStopped = false;
    }

    public void SetAiPathEnable(bool isEnabled) => AiPath.IsStopped = !isEnabled;

    /// <summary>Chooses the animation that loops from the end of this frame on.</summary>
    public void SetPlayAnimation(string name, float speed = 1) => (animName, animSpeed) = (name, speed);

    /// <summary>Turned off, it leaves the figure to <see cref="PlayAnimation"/>.</summary>
    public void SetAutoAnim(bool isOn) => autoAnim = isOn;

    /// <summary>Plays a clip now and returns its length; 0 when it is playing at that speed already.</summary>
    public float PlayAnimation(string? name, bool loop, float speed = 1) =>
        name is null || (name == SkeletonAnim.ClipName && speed == SkeletonAnim.Speed) ? 0 : RestartAnimation(name, loop, speed);

    public float RestartAnimation(string name, bool loop, float speed = 1) =>
        SkeletonAnim.Look is null ? 0 : SkeletonAnim.Play(name, loop, speed);

    public IReadOnlyList<string> GetAnimationNames() => SkeletonAnim.ClipNames;

    public float GetAnimPlayTime(string? name) => name is null ? 0 : SkeletonAnim.LengthOf(name);

    public virtual void ApplySkin(int skinId)
    {
        if (GameDataHelp.Instance.GetSkinConfigById(skinId) is not { } skin)
        {
            Log.Error($"ApplySkin SkinConfig Is Null ===> SkinId: {skinId}");
            return;
        }

        ReloadSkeletonDataAsset(skin.res);
        GameData.Instance.SetRoleApplySkinId(PersonResId, skinId);
    }

    public void ReloadSkeletonDataAsset(string look)
    {
        SkeletonAnim.SetLook(look);
        isLookMirrored = MirroredLooks.Contains(look);
    }

    public void UnlockSkin(int skinId) => GameData.Instance.SetRoleSkinIdUnlock(GameDataHelp.Instance.GetSkinConfigById(skinId)!, true);

    /// <summary>Rolls for the item that this person drops; -1 for none.</summary>
    public int GetRandomDropId() => Rng.Range(1, 101) <= Person.dropPr ? Person.dropItem[0] : -1;

    public virtual void OnClick() { }

    /// <summary>A sign that the figure shows over its head in the world, waiting for a click, which nothing may lie over.</summary>
    public virtual SpriteView? Sign => null;

    /// <summary>Whether the figure walks about the room with its sign up, looked for and followed to be clicked, as the merchant with
    /// his bag on the way to his spot: what must stay off faces keeps off him and the sign wherever his walk takes him.</summary>
    public virtual bool WalksWithSign => false;

    /// <summary>Where the sign has been drawn in the last moment, in world units, latest last: it moves with the figure, and a click
    /// aimed at it lands where it was.</summary>
    readonly Queue<(float At, Rect Area)> signTrail = new();

    /// <summary>How long a click where the sign was drawn still reaches it, in seconds: as long as for a drop that moved aside, since
    /// the sign moves on with its walker while the player's hand is on its way to where he saw it.</summary>
    const float SignCatchesUp = 1;

    /// <summary>How far beyond a sign's picture a click still lands on it, in world units, as a drop or the lucky cat's gift takes a
    /// click a little beyond its rim: a hand aimed at the rim of a sign that moves may land just off it.</summary>
    public const float SignMargin = 0.12f;

    /// <summary>Whether the sign, shown still, was drawn over a world point a moment ago, within the time a click takes to land, or
    /// within its margin.</summary>
    public bool SignWasAt(Vector2 world)
    {
        if (Sign is null || !Node.ActiveInTree) return false;
        foreach (var (at, area) in signTrail)
            if (Time.Now - at < SignCatchesUp && area.Expand(SignMargin).Contains(world)) return true;
        return false;
    }

    /// <summary>Whether the sign is drawn over a world point now, or within its margin.</summary>
    public bool SignIsAt(Vector2 world) => Sign is { Sprite: { } picture } sign && sign.Node.ActiveInTree && Node.ActiveInTree
        && LanternLane.MiniGames.PersonDropItem.WorldArea(sign.Node, picture).Expand(SignMargin).Contains(world);

    void TrackSign()
    {
        while (signTrail.TryPeek(out var oldest) && Time.Now - oldest.At >= SignCatchesUp) signTrail.Dequeue();
        if (Sign is { Sprite: { } picture } sign && sign.Node.ActiveInTree)
            signTrail.Enqueue((Time.Now, LanternLane.MiniGames.PersonDropItem.WorldArea(sign.Node, picture)));
        else signTrail.Clear();
    }

    /// <summary>Winds up what the role was doing, before it goes back to its pool.</summary>
    public virtual void OnRecycle()
    {
        AsideTarget = Vector2.Zero;
        DrawAside(Vector2.Zero, Vector2.Zero);
        StateMachine?.UpdateNextState();
        SetAiPathEnable(false);
    }

    /// <summary>A role with states calls <see cref="BeginStates"/> here.</summary>
    protected virtual void InitStateMachine() { }

    protected void BeginStates(State[] states)
    {
        StateMachine = Node.GetOrAdd<StateMachine>();
        StateMachine.Reload(states, states[0].stateType);
        StateMachine.Begin();
    }

    /// <summary>Shows one of some small-talk lines in a bubble; false when there is none to say.</summary>
    protected bool SayOneOf(int[]? lines)
    {
        if (lines is not { Length: > 0 } || GameDataHelp.Instance.GetSmallTalkConfigById(LineToSay(lines)) is not { } line)
            return false;

        ChatHudItem.ShowOver(this, line.talk);
        return true;
    }

    /// <summary>One of a speaker's lines, drawn as his list weighs them (a line written twice comes twice as often) from those
    /// nobody said in the last minutes (<see cref="ChatHudItem.SaidLately"/>) while there are such, else the one said longest ago:
    /// the guests share their lines, and drawn from all of them a line came round three times in ten minutes. It takes one draw
    /// whatever was said, as a plain pick from the list does, so that the house's other draws do not shift with the words.</summary>
    internal static int LineToSay(int[] lines)
    {
        int fresh = 0;
        foreach (int id in lines)
            if (!ChatHudItem.SaidLately(TalkOf(id))) fresh++;
        int roll = fresh >= 2 ? Rng.Range(0, fresh) : Rng.Range(0, lines.Length);
        int oldest = lines[0];
        foreach (int id in lines)
        {
            if (fresh == 0)
            {
                if (ChatHudItem.LastSaid(TalkOf(id)) < ChatHudItem.LastSaid(TalkOf(oldest))) oldest = id;
            }
            else if (!ChatHudItem.SaidLately(TalkOf(id)) && (fresh == 1 || roll-- == 0))
                return id;
        }
        return oldest;

        static int TalkOf(int line) => GameDataHelp.Instance.GetSmallTalkConfigById(line)?.talk ?? 0;
    }

    protected override void OnStart() => InitStateMachine();

    protected override void OnUpdate()
    {
        StateMachine?.OnUpdate();
        if (ReachedEndOfPath && DestinationNode is { Dir: not DestinationDir.None and var dir })
            RoleDir = dir;
    }

    protected override void OnLateUpdate()
    {
        if (AiPath is { IsStopped: false, HasArrived: false } && DestinationNode is not null)
            FaceHeading();
        UpdateRedAxis();
        TrackSign();
        if (autoAnim)
            PlayAnimation(animName, loop: true, animSpeed);
    }

    void FaceHeading() => RoleDir = AiPath.Heading switch
    {
        > StraightAhead and < 180 - StraightAhead => DestinationDir.Left,
        > 180 + StraightAhead and < 360 - StraightAhead => DestinationDir.Right,
        _ => RoleDir,
    };

    void UpdateRedAxis()
    {
        facesLeft = RoleDir switch
        {
            DestinationDir.Left or DestinationDir.LeftB45 or DestinationDir.LeftF45 => true,
            DestinationDir.Right or DestinationDir.RightB45 or DestinationDir.RightF45 => false,
            _ => facesLeft,
        };
        SkeletonAnim.Node.Scale = new(facesLeft == isLookMirrored ? 1 : -1, 1);
    }
}
