namespace LanternLane.Simulation;

/// <summary>Hands out figures and guest groups from their pools, takes them back, and lets guests drop things now and then.</summary>
public sealed partial class RoleManager : MonoSingleton<RoleManager>
{
    const float DropInterval = 10;

    readonly List<RoleBase> roles = [];

    /// <summary>Figures other than guests and staff that show a sign over their heads now and then, such as the merchant.</summary>
    readonly List<RoleBase> signed = [];

    UObjectPool<Node> groupPool = null!;
    float dropT = DropInterval;

    /// <summary>The guests and staff now in the scene.</summary>
    public IReadOnlyList<RoleBase> Roles => roles;

    /// <summary>The figures other than guests and staff that show a sign over their heads now and then.</summary>
    public IReadOnlyList<RoleBase> Signed => signed;

    /// <summary>Keeps drops off the signs that a figure other than a guest or a worker shows.</summary>
    public void KeepClearOfSigns(RoleBase role)
    {
        if (!signed.Contains(role)) signed.Add(role);
    }

    /// <summary>Where faces on foot have been drawn of late: the ways many walk and the spots where workers stand at work.</summary>
    public FaceWays Ways { get; } = new();

    public Node RoleHolder { get; private set; } = null!;
    public Node RoleDropHolder { get; private set; } = null!;

    protected override void OnAwake()
    {
        base.OnAwake();
        RoleHolder = Node.AddChild("Roles");
        RoleDropHolder = Node.AddChild("Drops");
        groupPool = UObjectPool<Node>.Showing(() => new Node(), RoleHolder);
        this.Listen(Msg.CustomerGroupConsume, OnCustomerGroupConsume);
        this.Listen(Msg.CustomerGroupStory, OnCustomerGroupStory);
    }

    protected override void OnStart()
    {
        SyncCustomerDatas();
        BuildGuestLooks(Art.Puppets);
    }

    /// <summary>Builds the look of every guest, and of everyone who may come in a guest's place, while the house opens. Any of them
    /// may come in a party, and a guest as a passer-by too, at any time, and a look built in the frame its first wearer walks in fed the collector
    /// some 100 KB there, half a busy house's allowance for a second.</summary>
    internal static void BuildGuestLooks(PuppetLibrary puppets)
    {
        foreach (var guest in ConfigMgr.Instance.Rows<CustomerConfig>())
        {
            puppets.FindLook(RoleBase.GuestLook(guest.res_id));
            foreach (int person in guest.alike) puppets.FindLook(RoleBase.GuestLook(person));
        }
    }

    protected override void OnUpdate()
    {
        if (roles.Count == 0 || (dropT -= Time.Delta) > 0)
            return;

        DropItem();
        ResetDropInterval();
    }

    /// <summary>Once every figure has moved in the frame, the workers on their ways choose where beside them to walk next, and are
    /// drawn a little apart where one would still hide another's face; and where their faces are drawn is noted in <see cref="Ways"/>.</summary>
    protected override void OnEndOfFrame()
    {
        var walking = WithVisitors();
        Lanes.Choose(walking);
        FiguresApart.Ease(walking, Camera.Main, Time.Delta);
        Ways.Look(walking, Time.Now, Time.Delta);
    }

    /// <summary>The guests and staff, and the visitors on foot among them, the merchant and the ad's visitor: they are no guests,
    /// but walk in through the same door and stand on the same floor, and are eased apart and walked round as guests on foot are.
    /// </summary>
    IReadOnlyList<RoleBase> WithVisitors()
    {
        if (signed.Count == 0) return roles;
        weighed.Clear();
        weighed.AddRange(roles);
        foreach (var visitor in signed)
            if (FiguresApart.OnFoot(visitor)) weighed.Add(visitor);
        return weighed;
    }

    readonly List<RoleBase> weighed = [];

    /// <summary>Brings a figure into the scene on a later frame.</summary>
    public void SpawnRole<T>(string address, Action<T>? action) where T : RoleBase =>
        ResourcesBuilder.Instance.GetGameObject(address, (node, _, _) =>
        {
            node.SetParent(RoleHolder);
            node.Active = true;
            action?.Invoke(node.Get<T>()!);
        });

    /// <summary>The guest arrives hidden; whoever asked for it places and shows it.</summary>
    /// <param name="customerId">Its kind of guest; 0 for a passer-by.</param>
    public void SpawnCustomer(int personId, int customerId, Action<Customer> action) =>
        SpawnRole<Customer>(RoleTemplates.Customer, customer =>
        {
            customer.IsShown = false;
            customer.SetPersonResId(personId);
            customer.ApplySkin(GameDataHelp.Instance.GetPersonConfigById(personId)!.skin[0]);
            customer.SetConfigData(GameDataHelp.Instance.GetCustomerConfigById(customerId));
            roles.Add(customer);
            action(customer);
        });

    public void SpawnStaff(StaffConfig config, Action<Staff> action) =>
        SpawnRole<Staff>(GameDataHelp.Instance.GetPersonConfigById(config.res_id)!.res, staff =>
        {
            staff.SetPersonResId(config.res_id);
            staff.SetConfigData(config);
            staff.ApplySkin(RoleBase.GetRoleSkinId(config.res_id));
            roles.Add(staff);
            action(staff);
        });

    public void SpawnGuideRole(Action<GuideRole> action) => SpawnRole(GuideRole.Address, action);

    public void SpawnADNPCRole(string path, Action<ADNPCPointRole> action) => SpawnRole(path, action);

    /// <summary>The dragon year's hatched dragon.</summary>
    public void SpawnDragonRole(Action<DragonRole> action) => SpawnRole(DragonRole.Template, action);

    public void RecycleRole(RoleBase role)
    {
        roles.Remove(role);
        role.OnRecycle();
        ResourcesBuilder.Instance.RecycleObj(role.Node);
    }

    /// <param name="people">Who comes as each of the group's guests (see <see cref="CustomerConfig.alike"/>); the guests themselves
    /// unless given.</param>
    public CustomerGroup CreateCustomerGroup(CustomerGroupConfig config, bool isUseTraffic, int[]? people = null)
    {
        var group = groupPool.Spawn().Add<CustomerGroup>();
        group.SetUseTraffic(isUseTraffic);
        group.Init(config, people);
        return group;
    }

    public void DestroyCustomerGroup(CustomerGroup group)
    {
        group.Customers.ForEach(RecycleRole);
        group.Customers.Clear();
        group.Destroy();
        groupPool.Recycle(group.Node);
    }

    public void ResetDropInterval() => dropT = DropInterval;

    public void DropItem()
    {
        if (roles.FindAll(static role => role is Customer) is { Count: > 0 } guests)
            DropItemByRole(Rng.Pick(guests));
    }

    /// <summary>Rolls for a drop at the role's feet, and returns the item's id or 0.</summary>
    public int DropItemByRole(RoleBase role)
    {
        int itemId = role.GetRandomDropId();
        if (itemId <= 0) return 0;

        DropAt(itemId, role.Node.WorldPosition, role);
        return itemId;
    }

    /// <summary>The spot near a point where a drop covers no table's bubble, sign, face or other drop, nor lies under a control at the
    /// edge, nor on the head of the one who dropped it; a drop that moves does not count itself.</summary>
    public Vector2 ClearSpotNear(Vector2 near, PersonDropItem? moving = null, RoleBase? by = null) =>
        PersonDropItem.PlaceNear(near, FacilityInstanceManager.Instance.GetAllTables(), roles, signed, PersonDropItem.LyingDrops(moving), by);

    /// <summary>Lays a piece on the floor near a point, clear of the tables' bubbles, of signs over heads and of faces, and of the
    /// head of the one who dropped it.</summary>
    public void DropAt(int itemId, Vector2 near, RoleBase? by = null)
    {
        ResourcesBuilder.Instance.GetGameObject(PersonDropItem.Address, (drop, _, _) =>
        {
            drop.SetParent(RoleDropHolder);
            var item = drop.Get<PersonDropItem>()!;
            // Placed once made, so that it keeps clear of a drop made just before it.
            (drop.WorldPosition, drop.Active) = (ClearSpotNear(near, moving: item, by), true);
            item.SetItemId(itemId);
        });
    }
}
