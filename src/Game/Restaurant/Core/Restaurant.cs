/*
 * Drives the house through a state machine with a closed and an opening state, and keeps its staff
 * and summed bonuses in step with messages. Init must run first, since Begin, Open, CurrentState
 * and the frame update all use the machine it sets up. Hiring, dismissal and upgrade messages go
 * to the staff methods, while star and facility changes rebuild the bonus total.
 */
namespace LanternLane.Simulation;

/// <summary>Runs the house: opens it, lets guests in, finds them tables, places the staff and sums up the bonuses.</summary>
public sealed partial class Restaurant : Component
{
    StateMachine stateMachine = null!;

    public static Restaurant Current => RestaurantManager.Instance.CurrentRestaurant;

    /// <summary>
    /// The cast holds only while each state given to the machine derives from RestaurantBaseState.
    /// </summary>
    public RestaurantState CurrentState => ((RestaurantBaseState)stateMachine.currentState!).Id;

    /// <summary>The bonuses of the star level and of all facilities but tables. Replaced on a change, never altered.</summary>
    public GameAttribute GameAttribute { get; private set; } = new();

    public float ServerScore => StaffManager.Instance.ServiceScore;
    public float FacilityScore => FacilityManager.Instance.Score;
    public float FoodScore => FoodStockManager.Instance.Score;

    public void Init()
    {
        stateMachine = Node.GetOrAdd<StateMachine>();
        stateMachine.Reload([new RestaurantClosedState(), new RestaurantOpeningState()], nameof(RestaurantClosedState));
    }

    public void Begin() => stateMachine.Begin();

    public void Open() => stateMachine.TryEnter(nameof(RestaurantOpeningState));

    protected override void OnAwake()
    {
        // Bound to Hire rather than AddStaff, so the newcomer starts a whole shift and the camera
        // follows her.
        this.Listen(Msg.EmployStaff, Hire);
        this.Listen(Msg.DismissalStaff, RemoveStaff);
        this.Listen(Msg.UpgradeStaff, UpgradeStaff);
        this.Listen(MsgType.FacilityInstanceChange, UpdateAttribute);
        this.Listen(MsgType.StarLevelChange, UpdateAttribute);
        this.Listen(MsgType.FacilityLevelUp, UpdateAttribute);
    }

    protected override void OnUpdate() => stateMachine.OnUpdate();

    public void UpdateAttribute()
    {
        int starLevel = LevelManager.Instance.StarLevel;
        // Without a config for the star level, the previous total stays in force and no update is
        // announced.
        if (GameDataHelp.Instance.GetStarConfig(starLevel) is not { } starConfig)
        {
            Log.Info($"没有找到星级配置{starLevel}");
            return;
        }

        var total = new GameAttribute();
        total.SetData(starConfig.attributeId);
        foreach (var slot in FacilityInstanceManager.Instance.GetAllFacility())
        {
            if (slot.Category is FacilityType.桌椅 or FacilityType.CardTable or FacilityType.TeaTable)
                continue;
            if (FacilityManager.Instance.GetOwnHighestLevelFacility(slot.Region, slot.Category, slot.FacilityTag) is { } facility)
                total += facility.GameAttribute;
        }

        // Set before the message goes out, so a listener reading GameAttribute gets the new total.
        GameAttribute = total;
        Msg.Send(MsgType.GameAttributeUpdated);
    }
}
