namespace LanternLane.Events;

/// <summary>Now and then, from the second star on, a travelling merchant walks into the restaurant with one trade, stays a while
/// (his clock stops while the player reads his offer) and walks out again. Each offer row comes a few times a day at most.</summary>
public sealed class TravellingMerchantShop : MonoManagerBase<TravellingMerchantShop>
{
    public enum LimitType { None, 接待顾客数, 餐厅星级, 拥有菜品数量 }

    public float startDelay = 180, rollDuration = 240;

    float roll_t;
    bool isShowPanel, isLoadingRole;
    TravellingMerchant? merchant;
    TravellingMerchantRole? merchantRole;

    public TravellingMerchant? Merchant => merchant;

    public TravellingMerchantRole? MerchantRole => merchantRole;

    public float RollCountdown => roll_t;

    static GameData Save => GameData.Instance;

    protected override void OnInitialize() => Msg.Add(MsgType.EventPanelHide, OnEventPanelHide);

    protected override void OnDestroyManager() => Msg.Remove(MsgType.EventPanelHide, OnEventPanelHide);

    void OnEventPanelHide() => isShowPanel = false;

    protected override void OnBegin()
    {
        isLoadingRole = true;
        RoleManager.Instance.SpawnRole<TravellingMerchantRole>(TravellingMerchantTemplates.Merchant, role =>
        {
            (merchantRole, isLoadingRole) = (role, false);
            RoleManager.Instance.KeepClearOfSigns(role);
            role.SetPlayAnimation("idle");
            role.Node.Active = false;
        });
        roll_t = startDelay;
    }

    /// <summary>A row from those that may come now, or none; nobody comes to a house of one star.</summary>
    public EventConfig? RollEvent()
    {
        if (LevelManager.Instance.StarLevel <= 1) return null;
        var rows = GetRollEventConfigs();
        return rows.Count == 0 ? null : Rng.Pick(rows);
    }

    public List<EventConfig> GetRollEventConfigs()
    {
        var rows = new List<EventConfig>();
        foreach (var row in GameDataHelp.Instance.GetAllEventConfig())
        {
            if (Save.GetTravelMerchantDayCount(row.id) >= row.dailyLimit) continue;
            bool met = (LimitType)row.limit switch
            {
                LimitType.None => LogLimitError(row),
                LimitType.接待顾客数 => GameWorld.ServerCount >= row.num,
                LimitType.餐厅星级 => LevelManager.Instance.StarLevel >= row.num,
                LimitType.拥有菜品数量 => FoodStockManager.Instance.GetFoodUnlockCount() >= row.num,
                _ => true,
            };
            if (met) rows.Add(row);
        }
        return rows;
    }

    static bool LogLimitError(EventConfig row)
    {
        Log.Error("Event Config LimitType Error ===> " + row.id);
        return false;
    }

    /// <summary>How often the standing merchant looks whether his sign hides somebody's face, in seconds.</summary>
    const float FaceLookEvery = 0.5f;

    /// <summary>How long somebody in front of the merchant must have hidden his face before he steps aside, in seconds: the
    /// cashier at her post, not a worker who stops there on his way.</summary>
    const float HiddenHolds = 1f;

    /// <summary>How long his sign may stay faint over a face while he stands before he steps aside, in seconds: as long as a drop
    /// lets a face stay under it, longer than one walking by takes to pass behind him.</summary>
    const float FaintHolds = 4f;

    float untilFaceLook;

    /// <summary>Since when somebody in front has hidden the standing merchant's face, if somebody does; and since when his figure,
    /// hat and all, has hidden the face of somebody who holds still behind him, if it does.</summary>
    float? faceHiddenSince, hidingSince;

    /// <summary>His sign must stay over his head, so where it would hide the face of a guest seated behind him, or a worker, or
    /// where his figure lies in a side column's band or over the ad's visitor, or where a table has been bought under him, he steps to
    /// a place beside on the floor where none of that is so, and so where a piece along the back wall has been bought round his feet, as
    /// a condiment bar whose new look stands further out, before which he stood as if in it; and where somebody standing in front of him has hidden his face for a moment, he steps to where nobody does,
    /// as he does where his hat has hidden the face of somebody holding still behind him for a moment, or where he stands in a doorway.
    /// Where his sign as drawn has stayed faint over somebody's face a while (one behind him he is eased aside from, who lingers
    /// there), he steps to a place beside, though his sign weighed over his feet lies clear. Where no place beside is clear, he stays.</summary>
    void StepOffFaces(TravellingMerchantRole role)
    {
        untilFaceLook = FaceLookEvery;
        var feet = role.Node.WorldPosition;
        // Everybody in the scene, the ad's visitor too.
        var roles = Scenes.FindAll<RoleBase>();
        faceHiddenSince = role.FaceHiddenFromTheFront(feet, roles) ? faceHiddenSince ?? Time.Now : null;
        hidingSince = role.FigureHidesAFace(feet, roles) ? hidingSince ?? Time.Now : null;
        bool faint = role.FaintFor >= FaintHolds;
        if (!faint && !role.SignHidesAFace(feet, roles, stillOnly: true) && !role.FigureInTheWay(feet, roles) && !(Time.Now - faceHiddenSince >= HiddenHolds)
            && !(Time.Now - hidingSince >= HiddenHolds) && !role.InADoorway(feet)
            && !TravellingMerchantRole.OnATable(feet) && !ClearStand.InACounter(feet)) return;
        (faceHiddenSince, hidingSince) = (null, null);
        var clear = role.ClearStandNear(feet, roles, offHere: faint);
        if (clear == feet) return;
        role.SetAiPathEnable(true);
        role.SetDestinationNode(new DestinationNode(clear));
        role.SetPlayAnimation("move");
    }

    public void SetMerchant(EventConfig eventConfig)
    {
        merchant = new TravellingMerchant(eventConfig);
        var role = merchantRole!;
        role.ReloadSkeletonDataAsset(merchant.ResPath);
        role.Node.Active = true;
        role.Node.WorldPosition = merchant.BirthPosition;
        role.SetOpen(true);
        role.SetAiPathEnable(true);
        // His place is near the one his visit names, where what he stays clear of standing is clear already and nobody sits or has
        // a post, so that he walks straight there rather than to a face and then aside.
        role.SetDestinationNode(new DestinationNode(role.ClearStandNear(merchant.StandPosition, Scenes.FindAll<RoleBase>())));
        role.SetPlayAnimation("move");
    }

    /// <summary>The merchant's tap: shows his offer while it stands.</summary>
    public void OnEventPanel()
    {
        if (merchant is not { isOpen: true } || isShowPanel) return;
        UIManager.Instance.Show<EventPanel>(param: merchant);
        isShowPanel = true;
    }

    /// <summary>Sends the merchant out and counts his visit; once he is out of the door, he is gone.</summary>
    public void CheckMerchantLeave()
    {
        if (merchant is null || merchantRole is null) return;
        if (merchant.isOpen)
        {
            merchantRole.SetAiPathEnable(true);
            merchantRole.SetDestinationNode(new DestinationNode(merchant.BirthPosition));
            merchantRole.SetPlayAnimation("move");
            merchantRole.SetOpen(false);
            merchant.isOpen = false;
            Save.AddTravelMerchantDayCount(merchant.Config.id);
            return;
        }
        if (!merchantRole.ReachedEndOfPath) return;
        merchantRole.Node.Active = false;
        merchantRole.SetPlayAnimation("idle");
        merchant = null;
    }

    protected override void OnUpdate(float dt)
    {
        if (merchantRole is null) return;
        if (merchant is not null)
        {
            if (merchant.StayCountdown <= 0 || !merchant.isOpen)
            {
                CheckMerchantLeave();
                return;
            }
            if (!isShowPanel) merchant.StayCountdown = Math.Max(0, merchant.StayCountdown - dt);
            merchantRole.KeepSignOffFaces(RoleManager.Instance.Roles, dt);
            if (merchantRole.ReachedEndOfPath)
            {
                merchantRole.SetPlayAnimation("idle");
                merchantRole.SetAiPathEnable(false);
                untilFaceLook = 0;
            }
            // Stopped is standing at his place: from time to time he looks whether somebody has sat down behind his sign.
            if (merchantRole.AiPath.IsStopped && (untilFaceLook -= dt) <= 0) StepOffFaces(merchantRole);
            return;
        }
        if (roll_t > 0)
        {
            roll_t -= dt;
            return;
        }
        roll_t = rollDuration;
        if (RollEvent() is { } row) SetMerchant(row);
    }
}
