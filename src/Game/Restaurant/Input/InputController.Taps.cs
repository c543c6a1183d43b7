namespace LanternLane.Simulation;

partial class InputController
{
    /// <summary>Taps everything that lies under a screen point, as a camera sees it. A dropped piece lies over all else and takes
    /// the tap alone, and an offer or a piece of the room gives way to a worker, the merchant or a lock under the point with it, so
    /// that no offer opens in the middle of service and a click on the merchant opens his trade alone, even in the doorway, where
    /// the door behind him would walk the view out to the street; a piece of the room, drawn under everything else that takes a
    /// click, gives way to any of it, as the door to the ad's visitor or a challenge's guest standing in the doorway. Of two
    /// figures under the point, only the one drawn in front takes it, and a figure not drawn takes none; a sign over a figure's head, drawn
    /// over the figures, takes a click where it is drawn from any figure under it. A drop that has just moved aside takes a tap where it stood, as if it were still there, and so does the sign over the head of
    /// a figure who walks with it, as the merchant's bag or the visitor's offer; and a drop or a sign drawn where the click was pressed
    /// takes it wherever it has moved by the release.</summary>
    public void SendPoint2Scene(Camera camera, Vector2 screenPoint, Component? pressedOn = null)
    {
        var world = camera.ScreenToWorld(screenPoint);
        var under = Colliders.At(world);
        // A figure not drawn, as a rider still in the car, takes no tap, nor hides one in front of him.
        under.RemoveAll(static collider => collider.Node.Parent?.Get<RoleBase>() is { IsShown: false });
        bool hasDrop = false, hasOther = false, somethingOverThePieces = false;
        foreach (var collider in under)
        {
            hasDrop |= collider.Node.Tag == PersonDropItem.Tag;
            hasOther |= collider.Node.Tag is Staff.Tag or LuckyCat.Tag or RegionMaskBtn.Tag or TravellingMerchantRole.Tag;
            somethingOverThePieces |= !IsPieceOfTheRoom(collider.Node);
        }
        // Pressed where a drop or a sign was drawn, the click is theirs though they have moved on from under the pointer since.
        if (!hasDrop && pressedOn is PersonDropItem { CanBeTaken: true } pressedDrop)
        {
            pressedDrop.OnCollect(fly: true);
            return;
        }
        if (!hasDrop && pressedOn is RoleBase { Sign: not null, Node.ActiveInTree: true } pressedSign
            && !under.Exists(collider => collider.Node.IsWithin(pressedSign.Node)))
        {
            pressedSign.OnClick();
            return;
        }
        if (!hasDrop && PersonDropItem.LeftFrom(world) is { } moved)
        {
            moved.OnCollect(fly: true);
            return;
        }
        // The sign over a walker's head is drawn over the figures, as a drop is: a click where it is drawn is its own, though a
        // worker's figure reaches up under it.
        if (!hasDrop && SignDrawnAt(world) is { } signed)
        {
            signed.OnClick();
            return;
        }
        if (!hasDrop && !hasOther && SignLeftFrom(world, under) is { } walker)
        {
            walker.OnClick();
            return;
        }
        // A click that lands on nothing but the room or an empty place of the pass, just off a ready pot or dish there, as in the gap
        // between two of them, is aimed at the nearer.
        if (under.TrueForAll(static collider => IsPieceOfTheRoom(collider.Node) || collider.Node.Get<StationTap>() is { Holds: false })
            && StationTap.NearestWaiting(world) is { } station)
        {
            station.OnTap();
            return;
        }
        var front = hasDrop ? null : FrontFigure(under, world);
        foreach (var collider in under)
        {
            var node = collider.Node;
            if (IsFigure(node) && node != front) continue;
            // A piece of the room, as a door, is drawn under all else that takes a click: it takes only a click on nothing over it.
            if (somethingOverThePieces && IsPieceOfTheRoom(node)) continue;
            if (hasDrop ? node.Tag == PersonDropItem.Tag : !hasOther || !GivesWay(node)) Tap(node);
        }
    }

    /// <summary>A piece of the room that a click walks through or opens, as a door or the take-out shop, whose tap area is the piece's
    /// own node, or the arcade machine or the capsule machine, whose tap area is a node of its own on the piece, drawn or not yet
    /// (the arcade's spot on the street takes clicks before the machine stands there, to say when it comes); what stands on it, a
    /// figure, a drop, a board or a dial, has a node of its own.</summary>
    public static bool IsPieceOfTheRoom(Node node) => node.Get<FacilityInstance>() is not null || node.Tag is ArcadeTag or DropEggMachine.Tag;

    /// <summary>What the arcade machine's tap area is tagged with.</summary>
    const string ArcadeTag = "PS6";

    /// <summary>Of the figures under the point, the one drawn in front, whose body hides the others' there: a click on a worker who
    /// dozes in front of the merchant walking by wakes her alone, and one on the merchant in front of her opens his trade alone.
    /// Figures that give way to the others, as the ad visitor to a worker or the merchant, count only where no other is there. A
    /// figure's tap area reaches a little above the top of its head, where the face of one standing behind it is drawn: there the
    /// one whose figure is drawn at the point takes the click (one on the challenge guest's face above a waiter's head went to the
    /// waiter, and the guest answered nothing).</summary>
    static Node? FrontFigure(List<Collider> under, Vector2 world)
    {
        Node? front = null;
        (bool GivesWay, bool Above) was = (true, true);
        foreach (var collider in under)
        {
            var node = collider.Node;
            if (!IsFigure(node)) continue;
            var now = (GivesWay: GivesWay(node), Above: AboveTheHead(node, world));
            if (front is null || (was.GivesWay && !now.GivesWay)
                || (now.GivesWay == was.GivesWay && (was.Above && !now.Above || now.Above == was.Above && DrawOrder.Compare(node, front) > 0)))
                (front, was) = (node, now);
        }
        return front;
    }

    /// <summary>Whether a world point lies above the top of the head of the figure whose tap area this is, where it is not drawn.
    /// </summary>
    static bool AboveTheHead(Node tapArea, Vector2 world) =>
        tapArea.Parent?.Get<RoleBase>() is { } role && world.Y > Faces.Of(role).Top;

    /// <summary>A figure's collider is on a child of the node that carries its role.</summary>
    static bool IsFigure(Node node) => node.Parent?.Get<RoleBase>() is not null;

    /// <summary>The figure whose sign was over a world point a moment ago and has since moved on with him, his own tap area no
    /// longer under the point.</summary>
    static RoleBase? SignLeftFrom(Vector2 world, List<Collider> under)
    {
        foreach (var role in RoleManager.Instance.Signed)
            if (role.SignWasAt(world) && !under.Exists(collider => collider.Node.IsWithin(role.Node))) return role;
        return null;
    }

    /// <summary>The shown figure whose sign is drawn over a world point now.</summary>
    static RoleBase? SignDrawnAt(Vector2 world)
    {
        foreach (var role in RoleManager.Instance.Signed)
            if (role.IsShown && role.SignIsAt(world)) return role;
        return null;
    }

    static bool GivesWay(Node node) => node.Tag is ADItem.Tag or ADNPCPointRole.Tag || IsPieceOfTheRoom(node);

    /// <summary>A figure's collider is on a child of the node that carries its role.</summary>
    static void Tap(Node node)
    {
        switch (node.Tag)
        {
            case Staff.Tag:
                node.Parent?.Get<Staff>()?.ClickStaff();
                break;
            case LuckyCat.Tag:
                LuckyCatManager.Instance.ShowCat();
                break;
            case PersonDropItem.Tag:
                node.Parent?.Get<PersonDropItem>()?.OnCollect(fly: true);
                break;
            case MapComment.Tag:
                node.Get<MapComment>()?.HideComment();
                break;
            case RegionMaskBtn.Tag:
                node.Get<RegionMaskBtn>()?.OnInvoke();
                break;
            case ADNPCPointRole.Tag:
                node.Parent?.Get<ADNPCPointRole>()?.OnClick();
                break;
            case FestivalRole.Tag:
                node.Parent?.Get<FestivalRole>()?.TapRole();
                break;
            case TravellingMerchantRole.Tag:
                node.Parent?.Get<TravellingMerchantRole>()?.TapRole();
                break;
            case PassChallengeRole.Tag:
                node.Parent?.Get<PassChallengeRole>()?.TapRole();
                break;
            case TigerRole.Tag:
                node.Parent?.Get<TigerRole>()?.OnClick();
                break;
            case DragonRole.Tag:
                node.Parent?.Get<DragonRole>()?.OnClick();
                break;
            case ADItem.Tag:
                node.Get<ADItem>()?.OnBtnClick(false);
                break;
            case StationTap.Tag:
                node.Get<StationTap>()?.OnTap();
                break;
            case ArcadeTag:
                StartPS6Panel.ShowPanel();
                break;
            case DropEggMachine.Tag:
                UIManager.Instance.Show<DropEggMachinePanel>();
                break;
            case var _ when node.Get<FacilityInstance>() is { } facility:
                TapFacility(facility);
                break;
        }
    }

    /// <summary>Doors walk the view through the building, the take-out shop leads to its service and the stage to its performers.</summary>
    static void TapFacility(FacilityInstance facility)
    {
        var view = CameraController.Instance;
        switch (facility.Region, facility.Category)
        {
            case (RestaurantRegion.自助厅, FacilityType.门):
                bool hasTheatre = GameData.Instance.GetRegionUnlock((int)RestaurantRegion.演艺厅);
                view.SwitchVcamByRegion(hasTheatre ? RestaurantRegion.演艺厅 : RestaurantRegion.大堂);
                break;
            case (RestaurantRegion.大堂, FacilityType.门):
                view.SwitchVcamByRegion(RestaurantRegion.门厅);
                break;
            case (RestaurantRegion.门厅, FacilityType.外卖店):
                DeliveryManager.Instance.Jump2DeliveryHomePanel();
                break;
            case (RestaurantRegion.门厅, FacilityType.门楼):
                view.SwitchVcamByRegion(RestaurantRegion.大堂);
                break;
            case (RestaurantRegion.演艺厅, FacilityType.舞台):
                StagePlate.OpenPerformers();
                break;
        }
    }
}
