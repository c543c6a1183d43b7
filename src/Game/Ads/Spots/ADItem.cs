namespace LanternLane.Ads;

/// <summary>An offer in the scene, on a stand or with a visitor. A tap opens its reward panel.</summary>
public sealed class ADItem(SpriteView icon, Label? LimitTxt = null, ClipPlayer? motion = null, Label? NameTxt = null) : Component
{
    public const string Tag = "AdSpot", Idle = "idle", Beckon = "click1";

    /// <summary>What a stand's plate calls the offer: the title of the window it opens.</summary>
    public const int NameText = 645050;

    /// <summary>How near a face comes to a stand's board, in world units, before the board fades: half a unit, so that one walking
    /// by at a worker's pace is not drawn over while it fades.</summary>
    const float FadesAhead = 0.5f;

    /// <summary>The floor behind a stand, from its feet, where the face of one standing would come under its board in either pose of
    /// its sway, in world units: as wide as the swaying board and half a face either side, and as deep as the board's top stands over
    /// the foot of a face.</summary>
    public static readonly Rect FloorKeptClear = new(-1.22f, -0.1f, 2.44f, 1.45f);

    ADSpotData? data;

    public void SetItem(ADSpotData offer)
    {
        data = offer;
        icon.Sprite = Art.Get(GameDataHelp.Instance.GetFusionItemConfigById(offer.config.rewards[0])!.res);
        NameTxt?.Text = LocalizationManager.GetString(NameText);
        // A stand drawn smaller, as the kitchen's corner draws its board at four fifths, keeps its name as large as the others':
        // drawn with the board, "Lucky Find" was some seven pixels tall in the window, smaller than any other caption of the game.
        if (NameTxt is not null && Node.Parent is { Scale.X: > 0 and var scale }) NameTxt.Node.Scale = new(1 / scale);
        shownCount = null;
        ShowCount();
        motion?.Play(Idle);
    }

    /// <summary>The count the dial shows, null before it shows one.</summary>
    int? shownCount;

    /// <summary>The dial counts what its offer's window counts, this offer's takings of the day against its limit, and follows the
    /// count while the stand stands: the day's counts start again at midnight under a stand that still shows, which kept "3/6" while
    /// its window read "0/6".</summary>
    void ShowCount()
    {
        if (LimitTxt is null || data is null) return;
        int taken = GameData.Instance.GetRewardValue(data.config.id);
        if (taken == shownCount) return;
        shownCount = taken;
        LimitTxt.Text = $"<color=#FFFFFF>{PriceTag.Format(taken)}</color>/{PriceTag.Format(data.config.limit)}";
    }

    /// <summary>Where the offers' stands show their boards, with the reward and the count, in world units.</summary>
    public static IEnumerable<Rect> Boards() => Boards(Scenes.FindAll<ADItem>());

    /// <summary>Adds where the offers' stands show their boards, as <see cref="Boards()"/> gives them, without garbage: for the
    /// walkers who look for a place to wait at, frame after frame.</summary>
    public static void AddBoards(List<Rect> into)
    {
        Scenes.FindAll(stands);
        foreach (var item in stands)
            if (item.Board() is { } board) into.Add(board);
        stands.Clear();
    }

    static readonly List<ADItem> stands = [];

    /// <summary>As <see cref="Boards()"/>, among components found by a search that serves others as well.</summary>
    public static IEnumerable<Rect> Boards(IEnumerable<Component> found)
    {
        foreach (var component in found)
            if (component is ADItem item && item.Board() is { } board) yield return board;
    }

    /// <summary>Adds where the offers' stands show their boards on the screen, the view at rest: a button in the scene, whose reward,
    /// count and name a message over the restaurant keeps off as a sign's words ("Flower, a fusion piece, went to the fusion
    /// board" stood in the street's message slot over "Lucky Find").</summary>
    public static void AddBoardsOnScreen(List<Rect> into)
    {
        if (CameraController.Existing is not { } view) return;
        foreach (var board in Boards()) into.Add(view.OnScreenAtRest(board));
    }

    /// <summary>Where this stand shows its board, in world units, as <see cref="Boards()"/> gives it; none where it shows none.</summary>
    Rect? Board() => Node is { Tag: Tag, ActiveInTree: true } stand && stand.Find("Sign")?.Get<SpriteView>() is { Sprite: { } art } sign
        ? LanternLane.MiniGames.PersonDropItem.WorldArea(sign.Node, art) : null;

    public void OnBtnClick(bool isNpc) => UIManager.Instance.Show<ADRewardPanel>(param: data);

    /// <summary>A stand sorts with the figures, so that one who walks or works just behind it has his face hidden by its board: the
    /// board, its reward, count and name, is then drawn faint, as the sign over a visitor's head is over a face, and whole again once
    /// he is clear. It fades as a face comes near, and is faint at once for one who is already under it as he comes into the room by
    /// the door behind it. Its tap stays where it was.</summary>
    protected override void OnUpdate()
    {
        ShowCount();
        if (Node is not { Tag: Tag } || Node.Find("Sign") is not { } sign) return;
        var (near, under) = FaceBehind();
        sign.Alpha = under ? MathF.Min(sign.Alpha, Faces.SignFadedOverAFace) : Faces.SeenThrough(sign.Alpha, near, Time.Delta);
    }

    /// <summary>Whether the stand's board, as drawn, lies over the face of somebody shown who is drawn behind it, walking or still, his
    /// face as his figure draws it, down to the chin (<see cref="Faces.DrawnOnScreen"/>).</summary>
    public bool HidesAFace() => FaceBehind().Under;

    /// <summary>Whether the face of somebody shown who is drawn behind the stand and walks comes within <see cref="FadesAhead"/> of its
    /// board, as drawn, and whether anybody's face behind it lies under the board.</summary>
    (bool Near, bool Under) FaceBehind()
    {
        if (Camera.Main is not { } camera || RoleManager.Existing is not { } manager || Board() is not { Width: > 0 } board)
            return default;
        var drawn = Rect.Between(camera.WorldToScreen(board.Min), camera.WorldToScreen(board.Max));
        var reach = board.Expand(FadesAhead);
        var ahead = Rect.Between(camera.WorldToScreen(reach.Min), camera.WorldToScreen(reach.Max));
        // Roughly: a face this far off the board is not looked at on the screen.
        var around = board.Expand(2);
        float feet = Node.WorldPosition.Y;
        bool near = false, under = false;
        Look(manager.Roles);
        Look(manager.Signed);
        return (near, under);

        void Look(IReadOnlyList<RoleBase> roles)
        {
            for (int i = 0; i < roles.Count && !under; i++)
            {
                if (roles[i].Node.WorldPosition.Y <= feet || !around.Contains(Faces.MiddleOf(roles[i])) || !Faces.Shown(roles[i])) continue;
                var face = Faces.DrawnOnScreen(roles[i], camera);
                // One who stands still beside the board, as the dishwasher at rest above the lower one, does not come under it.
                near |= face.Overlaps(ahead) && !Faces.HoldsStill(roles[i]);
                under |= face.Overlaps(drawn);
            }
        }
    }

    protected override void OnAwake() => motion?.Ended += clip => motion.Play(clip.Name == Idle ? Beckon : Idle);
}
