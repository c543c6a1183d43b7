/*
 * Carries a rider's figure around the town map and holds the orders of its current run. Init
 * readies the figure for a run, SetData gives it a rider, and TakeOrder fills OrderList, which the
 * idle state watches to set off. The states then steer it through SetDestination, PlayAnimation
 * and LookAtPoint, while OnLateUpdate turns the figure the way it rides.
 */
namespace LanternLane.Management;

/// <summary>A rider on the town map. The figure is pooled, and is whichever rider it was last given.</summary>
public sealed class DeliveryMan(Puppet skeletonAnim, PathAgent aiPath, StateMachine stateMachine) : Component
{
    public const string Address = "Prefabs/SceneItems/DeliveryMan.prefab";

    const int OrderMaxLength = 5;
    /// <summary>
    /// MaxSpeed is the base times one plus the rider's own fraction: 0.25 gives 1.6 * 1.25 = 2.
    /// </summary>
    const float BaseSpeed = 1.6f, FigureScale = 0.8f;

    bool isInitStateMachine;

    public Puppet SkeletonAnim => skeletonAnim;
    public DeliveryManData? ManData { get; private set; }
    public bool HasManData => ManData is not null;
    public List<DeliveryOrder> OrderList { get; } = [];
    public bool IsFullOfOrderList => OrderList.Count >= OrderMaxLength;
    public bool ReachedDestination => aiPath.HasArrived;

    /// <summary>1 facing right, -1 facing left, 0 neither.</summary>
    public int RoleDir { get; private set; }

    /// <summary>
    /// The states are built once and kept when the figure is reused. Orders left from the last run
    /// must go, or the idle state would set off with them.
    /// </summary>
    public void Init()
    {
        if (!isInitStateMachine) InitStateMachine();
        SwitchState(DeliveryManState.DMIdleState);
        OrderList.Clear();
    }

    public void InitStateMachine()
    {
        stateMachine.Reload([new DMIdleState(), new DMDeliverOrderState(), new DMBackState()], nameof(DMIdleState));
        stateMachine.Begin();
        isInitStateMachine = true;
    }

    /// <summary>Null frees the rider for another run.</summary>
    public void SetData(DeliveryManData? manData)
    {
        // Refused before anything changes, so the figure keeps its present rider. Giving it the
        // rider it already has ends here too, since that one is marked as used.
        if (manData is { IsUsed: true })
        {
            Log.Error("外卖员工Data使用中");
            return;
        }
        // The old rider is released before the new one is marked, so a figure holds one rider at a
        // time.
        ManData?.SetUsed(false);
        ManData = manData;
        if (manData is null) return;
        manData.SetUsed(true);
        skeletonAnim.SetLook(manData.Look);
        UpdateAiSpeed();
    }

    public void UpdateAiSpeed() => aiPath.MaxSpeed = BaseSpeed * (1 + (ManData?.Speed ?? 0));

    /// <summary>
    /// The limit is not checked here; a caller asks IsFullOfOrderList first.
    /// </summary>
    public void TakeOrder(DeliveryOrder order) => OrderList.Add(order);

    public void SwitchState(DeliveryManState state) => stateMachine.Enter(state.ToString());

    public void SetDestination(Vector2 position) => aiPath.Destination = position;

    public void LookAtPoint(Vector2 p)
    {
        float offset = p.X - Node.WorldPosition.X;
        // A point straight above or below gives 0, which leaves the figure facing as it was.
        RoleDir = MathF.Abs(offset) <= 1e-5f ? 0 : MathF.Sign(offset);
    }

    /// <returns>Its length in seconds; 0 when it was playing already.</returns>
    public float PlayAnimation(string animName, bool loop, float speed = 1) =>
        skeletonAnim.ClipName == animName && skeletonAnim.Speed == speed ? 0 : skeletonAnim.Play(animName, loop, speed, mix: 0.12f);

    protected override void OnAwake() => this.Listen(MsgType.DeliveryManUpgrade, UpdateAiSpeed);

    protected override void OnUpdate() => stateMachine.OnUpdate();

    protected override void OnLateUpdate()
    {
        // Headings within 10 degrees of vertical match neither range, so the last direction stays
        // and the figure does not flicker. After arrival the heading is ignored, which lets the
        // direction set by LookAtPoint hold.
        if (!ReachedDestination && aiPath.Heading is > 10 and < 170) RoleDir = -1;
        if (!ReachedDestination && aiPath.Heading is > 190 and < 350) RoleDir = 1;
        if (RoleDir != 0) skeletonAnim.Node.Scale = new Vector2(RoleDir, 1) * FigureScale;
    }

    [Template(Address)]
    static Node Build()
    {
        var node = new Node { Depth = new() };
        var figure = node.AddChild(new Node("Figure") { Position = new(0, -0.25f), Scale = new(FigureScale) })
            .Add(new Puppet("Role/Rider"));
        return node.With(new DeliveryMan(figure, node.Add<PathAgent>(), node.Add<StateMachine>()));
    }
}
