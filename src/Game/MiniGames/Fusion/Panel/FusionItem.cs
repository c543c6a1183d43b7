/*
 * Draws one board piece and animates it on three nested scales, so that the movements do not
 * overwrite one another: the root lifts and glides, the content springs, and the icon pulses.
 * Build makes the nodes, and SetData must bind a piece before anything else is called, since the
 * frame update reads it. After that MoveTo, Lift and PutDown steer the root around the remembered
 * home, while UpdateUI and Animate copy the piece's state onto the pictures.
 */
namespace LanternLane.MiniGames;

/// <summary>The picture of one piece. It stays with its piece from cell to cell, and glides after it.</summary>
public sealed class FusionItem(
    Node content, SpriteView icon, Node lockTrans, SpriteView boxImage, Node readyMark, Node cdTrans, Image cdFill)
    : Component
{
    const int BoxPictures = 3;
    const float IconScale = 1.2f, LiftedScale = 1.3f;

    /// <summary>
    /// Resting place within the parent. It may change while the piece is lifted, and PutDown glides
    /// to whatever it holds by then.
    /// </summary>
    Vector2 home;

    public FusionRuntimeItemData Data { get; private set; } = null!;

    /// <summary>One of the pair that the hint points out.</summary>
    public bool CanFusion { get; set; }

    public bool IsLifted { get; private set; }

    public static Node Build()
    {
        var corner = new Vector2(40, -40);
        var root = new Node();
        var content = root.AddChild("Content");
        var icon = content.AddChild("Icon").Add(new SpriteView());
        // Web, box and marks are siblings of the content, so they stay still when it springs and
        // can show while it is hidden.
        var web = root.AddChild("Lock").With(new SpriteView(Art.Get("fusion-web")));
        var box = root.AddChild("Box").Add(new SpriteView());
        var ready = root.AddChild("Ready", corner).With(new SpriteView(Art.Get("fusion-ready")));
        var dial = root.AddChild("Dial", corner).With(new SpriteView(Art.Get("fusion-dial")))
            .With(Kit.Icon("fusion-dial-fill", 44).As(out Image fill));
        fill.FillMode = FillMode.Clockwise;
        return root.With(new FusionItem(content, icon, web, box, ready, dial, fill));
    }

    public void SetData(FusionRuntimeItemData item, Vector2 place)
    {
        // Clears everything an earlier use can leave behind, such as the small scale and zero
        // alpha after Vanish, so the view can take another piece.
        Node.StopTweens();
        content.StopTweens();
        (Data, CanFusion, IsLifted) = (item, false, false);
        (Node.Position, home, Node.Scale, Node.Alpha, content.Scale) = (place, place, Vector2.One, 1, Vector2.One);
        // An index outside 0 to 2 is replaced by a random one and stored in the piece itself, so
        // the info panel shows the same box. Index 2 gives "fusion-box-3".
        if (item.BoxIndex is < 0 or >= BoxPictures) item.SetBoxIndex(Rng.Range(0, BoxPictures));
        icon.Sprite = Art.Get(item.Config.res);
        boxImage.Sprite = Art.Get($"fusion-box-{item.BoxIndex + 1}");
        boxImage.Node.Active = item.IsBox;
        UpdateUI();
    }

    /// <summary>Follows the piece to another cell.</summary>
    public void MoveTo(Vector2 place)
    {
        // An unchanged place returns early, so that repeated refreshes do not restart the glide or
        // cut off a running tween.
        if (place == home) return;
        home = place;
        if (!IsLifted) PutDown();
    }

    public void Lift()
    {
        IsLifted = true;
        Node.StopTweens();
        Node.BringToFront();
        Node.TweenScale(LiftedScale, 0.12f).Ease(Ease.OutBack);
    }

    public void PutDown()
    {
        IsLifted = false;
        Node.StopTweens();
        Node.TweenPosition(home, 0.18f).Ease(Ease.OutCubic);
        Node.TweenScale(1, 0.18f);
    }

    /// <summary>Answers a touch.</summary>
    public void Squeeze() => SpringFrom(new(1.14f, 0.82f));

    public void PlayNewEffect() => SpringFrom(new(0.2f));

    /// <summary>Hops out of its producer, which is at a point of the interface.</summary>
    public void PlayOutPutEffect(Vector2 from)
    {
        Node.BringToFront();
        (Node.WorldPosition, Node.Scale) = (from, new(0.4f));
        // The start is a world position but home is local to the parent, hence the conversion. The
        // squeeze waits for the landing.
        Node.TweenJump(Node.Parent!.ToWorld(home), 1.1f, 0.34f).Then(Squeeze);
        Node.TweenScale(1, 0.25f);
    }

    /// <summary>Fades away, for a piece that has left the board.</summary>
    public void Vanish(Action then)
    {
        Node.StopTweens();
        Node.TweenScale(0.3f, 0.14f);
        Node.TweenAlpha(0, 0.14f).Then(then);
    }

    /// <summary>Shows the piece's state, and tells whether its box has just come off.</summary>
    public bool UpdateUI()
    {
        // Read before the next line overwrites it: the box node's active state is the memory of
        // what was last shown. SetData sets that state first, so a newly bound piece is never
        // reported as unpacked.
        bool unpacked = boxImage.Node.Active && !Data.IsBox;
        (boxImage.Node.Active, content.Active, lockTrans.Active) = (Data.IsBox, !Data.IsBox, Data.IsLock && !Data.IsBox);
        content.Alpha = Data.IsLock ? 0.75f : 1;
        Animate();
        return unpacked;
    }

    protected override void OnUpdate() => Animate();

    void Animate()
    {
        readyMark.Active = Data.CanOutPut;
        cdTrans.Active = Data is { Production: not null, IsFree: true, CanOutPut: false };
        // Shows the share of time left: 30 s of 120 fills a quarter. A zero total gives an empty
        // dial instead of a division by zero.
        if (cdTrans.Active) cdFill.Fill = Data.CurrentCdTime > 0 ? Data.OutPutCd / Data.CurrentCdTime : 0;

        // Being ready outranks the hint. A ready icon breathes between 1.152 and 1.248, while a
        // hinted one only grows, from 1.2 up to 1.368.
        float swell = Data.CanOutPut ? 0.04f * MathF.Sin(4 * Time.Now) : CanFusion ? 0.14f * MathF.Abs(MathF.Sin(4 * Time.Now)) : 0;
        icon.Node.Scale = new(IconScale * (1 + swell));
    }

    void SpringFrom(Vector2 scale)
    {
        content.StopTweens();
        content.Scale = scale;
        content.TweenScale(1, 0.36f).Ease(Ease.OutBack);
    }
}
