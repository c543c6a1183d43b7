namespace LanternLane.Simulation;

/// <summary>The bodies of guests and staff. The look comes later, with the skin.</summary>
public static class RoleTemplates
{
    public const string Customer = "Prefabs/Role/Customer01.prefab";

    /// <summary>Waiters hired from this star on lend a hand with the pots, which would pile up in a larger house.</summary>
    const int SeniorStar = 3;

    /// <summary>Brisker than a guest's stroll: the way from the kitchen to the theatre is long.</summary>
    const float ServingSpeed = 2;

    /// <summary>Each member has a pace of its own, so that those who make for one job string out instead of walking as one.</summary>
    const float PaceStep = 0.15f;
    const int Paces = 6;

    /// <summary>Where the words of a figure stand, over its feet.</summary>
    public static readonly Vector2 AboveHead = new(0, 1.6f);
    static readonly Rect TapArea = new(-0.55f, -0.1f, 1.1f, 1.9f);

    /// <summary>Gives a role its agent, its puppet and the anchor of its chat bubbles.</summary>
    /// <param name="tapTag">Makes the figure tappable under this tag.</param>
    public static Node Figure(RoleBase role, string? look = null, string? tapTag = null)
    {
        var node = new Node { Depth = new(DepthLayer.Standing) }.With(role);
        role.AiPath = node.Add<PathAgent>();
        role.SkeletonAnim = node.AddChild("Figure").Add(new Puppet(look));
        role.ChatHudHolder = node.AddChild("Chat", AboveHead);
        return node.With(role.TapNode = tapTag is null ? null : new Node("Tap") { Tag = tapTag }.With(new BoxCollider(TapArea)));
    }

    [Template(Customer)]
    static Node BuildCustomer() => Figure(new Customer());

    [Templates("Prefabs/Role/Staff")]
    static IEnumerable<Template> StaffTemplates() => ConfigMgr.Instance.Rows<StaffConfig>()
        .Select(config => new Template(GameDataHelp.Instance.GetPersonConfigById(config.res_id)!.res, () => BuildStaff(config)));

    static Node BuildStaff(StaffConfig config)
    {
        var staff = new Staff();
        var node = Figure(staff, tapTag: Staff.Tag);
        if ((StaffType)config.type == StaffType.演员)
        {
            staff.States = [new StaffStateIdle(), new StaffStateActorShow(), new StaffStateActorRest(), new StaffStateActorExit(), new StaffStateActorGreet()];
            return node.With(staff.ActorShowGo = TradeEffects.Spotlight());
        }

        bool is3F = Staff.StaticContainRegion(RestaurantRegion.自助厅, config);
        staff.BaseSpeed = ServingSpeed + config.id % Paces * PaceStep;
        staff.States = [new StaffStateIdle(), new StaffStateRest(), .. JobsOf(config, is3F)];
        return node.With(staff.RestHud = TradeEffects.Dozing());
    }

    static bool HasEarlierColleague(StaffConfig config) =>
        ConfigMgr.Instance.Rows<StaffConfig>().Any(other => other.type == config.type && other.id < config.id);

    internal static StaffStateBase[] JobsOf(StaffConfig config, bool is3F) => (StaffType)config.type switch
    {
        StaffType.端锅服务员 => [new StaffStateGetPot(), new StaffStateServerPot()],
        StaffType.洗碗 => [new StaffStateWash()],
        StaffType.收银员 when is3F => [new StaffStateAutoCollectCash()],
        StaffType.扫地 when is3F => [new StaffStateClean2()],
        _ when is3F => [new StaffStateCookFood2()],
        StaffType.服务员 when config.star >= SeniorStar =>
            [new StaffStateOrder(), new StaffStateGetFood(), new StaffStateServerFood(), new StaffStateGetPot(), new StaffStateServerPot()],
        StaffType.服务员 => [new StaffStateOrder(), new StaffStateGetFood(), new StaffStateServerFood()],
        StaffType.收银员 => [new StaffStateBill()],
        StaffType.扫地 => [new StaffStateClean()],
        StaffType.厨师 => [new StaffStateCookSnack()],
        StaffType.墩子 or StaffType.主厨 => [new StaffStateCookFood()],
        StaffType.配菜 => [new StaffStateCookPot(atOwnPost: HasEarlierColleague(config))],
        StaffType.迎宾 => [new StaffStateGetSnack(), new StaffStateServerSnack()],
        StaffType.大堂经理 => [new StaffStateOrder(), new StaffStateBill()],
        _ => [],
    };
}
