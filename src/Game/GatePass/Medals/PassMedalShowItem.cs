namespace LanternLane.Pass;

/// <summary>A medal hung on the wall. Dragging it moves it; its handle turns and resizes it; its bar saves, reverts or takes it off.</summary>
public sealed class PassMedalShowItem(Image iconImage, Node buttons, TransformHandle mover, TransformHandle reviser) : Component
{
    public const float HomeSide = 250, MinSide = 100, MaxSide = 650;

    /// <summary>Where a medal hangs that has no place yet: the middle of the wall.</summary>
    public static readonly Vector2 OriginalPosition = Vector2.Zero;

    int configID;
    Action<PassMedalShowItem>? clearCB;

    public int CofigID => configID;

    public static Node Build(Vector2 wall, Action<PassMedalShowItem> onClear)
    {
        var icon = Kit.Picture(out var image).Cover().Named("medalIcon");
        var mover = new TransformHandle { Kind = HandleKind.Move };
        var reviser = new TransformHandle { Kind = HandleKind.TurnAndResize, MinSide = MinSide, MaxSide = MaxSide };
        PassMedalShowItem? item = null;
        var bar = Kit.Row(
                Kit.Icon("medal-handle", 64).Named("revise").With(reviser),
                Kit.IconButton("sign-check", () => item!.OnSaveBtnClick(), 56).Named("Done"),
                Kit.IconButton("icon-swap-act", () => item!.OnRevertBtnClick(), 56).Named("Revert"),
                Kit.IconButton("close", () => item!.OnClearBtnClick(), 56).Named("Clear"))
            .Gap(6).On(Anchor.Top, 0, 40).Hidden().Named("Buttons");
        var node = Kit.Stack(icon, bar).Size(HomeSide).At(Anchor.Center, 0, 0).Named("Medal");
        item = new PassMedalShowItem(image, bar, mover, reviser) { clearCB = onClear };
        icon.With(mover).OnTap(item.OnBtnClick);
        mover.Target = reviser.Target = node;
        // The centre stays inside the wall by half the medal's size at hanging; a later resize leaves the bounds as they were.
        mover.Bounds = Rect.Around(Vector2.Zero, wall - new Vector2(HomeSide));
        mover.Began = () => bar.Active = false;
        return node.With(item);
    }

    public void SetItem(GatePassMedalConfig config)
    {
        configID = config.itemID;
        iconImage.Show(ItemRes(configID));
        RefreshUI();
    }

    public void SetItem(GatePass.MedalData data)
    {
        buttons.Active = false;
        configID = data.medalID;
        iconImage.Show(ItemRes(configID));
        RefreshUI(data.medalPosiotion, data.medalRotation, data.medalSizeDelta);
    }

    static string ItemRes(int id) => GameDataHelp.Instance.GetFusionItemConfigById(id)?.res ?? "";

    public void RefreshUI()
    {
        Place(OriginalPosition);
        Node.Rotation = 0;
        Resize(new(HomeSide));
    }

    /// <summary>A stored place is used unless every one of its coordinates is about zero, which is a medal never placed.</summary>
    public void RefreshUI(Vector3 position, Quaternion quaternion, Vector2 sizeDelta)
    {
        bool unplaced = MathF.Abs(position.X) < 0.0001f && MathF.Abs(position.Y) < 0.0001f && MathF.Abs(position.Z) < 0.0001f;
        if (unplaced) Place(OriginalPosition);
        else Place(Node.Parent?.ToLocal(new(position.X, position.Y)) ?? OriginalPosition);
        Resize(sizeDelta.X > 0 ? sizeDelta : new(HomeSide));
        Node.Rotation = Maths.QuaternionToTurn(quaternion);
    }

    void Place(Vector2 local) => Node.Position = local;

    void Resize(Vector2 size) => (Node.Box.Width, Node.Box.Height) = (size.X, size.Y);

    public Vector3 WorldPlace => new(Node.WorldPosition, 0);
    public Quaternion Turn => Maths.TurnToQuaternion(Node.Rotation);
    public Vector2 Size => new(Node.Box.Width ?? HomeSide, Node.Box.Height ?? HomeSide);

    public void OnBtnClick() => buttons.Active = true;

    public void OnSaveBtnClick() => buttons.Active = false;

    public void OnRevertBtnClick() => RefreshUI();

    public void OnClearBtnClick()
    {
        Node.Active = false;
        clearCB?.Invoke(this);
    }

    /// <summary>For a test or a shot: the handle that turns and resizes.</summary>
    public TransformHandle Reviser => reviser;
    public TransformHandle Mover => mover;
}
