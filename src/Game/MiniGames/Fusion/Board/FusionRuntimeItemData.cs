namespace LanternLane.MiniGames;

/// <summary>
/// A live piece of the board, or an element ball. A producer hands out its outputs in batches, with a short recharge between them and a
/// longer rest after a full cycle.
/// </summary>
public sealed class FusionRuntimeItemData
{
    const int ArrivesLocked = 2;

    FusionItemData data;

    public FusionRuntimeItemData(FusionItemData record)
    {
        data = record;
        Config = GameDataHelp.Instance.GetFusionItemConfigById(record.id)!;
        Production = Config.outputConfig.FirstOrDefault();
        if (Production is not null) CurrentCdTime = CountdownLength(Production);
        GameData.Instance.SetFusionItemCreatedRecord(record.id);
    }

    public FusionRuntimeItemData(int itemId) : this(new FusionItemData(itemId)) { }

    public FusionItemData Data => data;
    public ItemConfig Config { get; }

    /// <summary>Null for a piece that produces nothing.</summary>
    public OutPutConfig? Production { get; }

    /// <summary>The full length of the running countdown, for progress bars.</summary>
    public float CurrentCdTime { get; private set; }

    public int ID => data.id;
    public bool IsBox => data.isBox;
    public bool IsLock => data.isLock;
    public float WaitCd => data.waitCd;
    public int OutPutCount => data.outPutCount;
    public int BoxIndex => data.boxIndex;
    public float OutPutCd => MathF.Max(data.outPutCd, 0);
    public FusionRewardType Reward => (FusionRewardType)Config.itemType;

    /// <summary>Neither boxed nor locked.</summary>
    public bool IsFree => !IsBox && !IsLock;

    public bool IsOneTime => Production?.type == (int)FusionItemType.一次性;
    public bool CanOutPut =>
        Production is not null && IsFree && data.waitCd <= 0 && data.outPutNum > 0 && data.outPutCount < data.outPutNum;

    /// <summary>A countdown runs and no output waits.</summary>
    public bool IsRecharging => data.outPutCd > 0 && data.outPutCount >= data.outPutNum;

    public bool MergesWith(FusionRuntimeItemData other) => other != this && other.ID == ID && Config.nextID != 0;

    public void Unpack() => data.isBox = false;

    public void SetBoxIndex(int index) => data.boxIndex = index;

    public void OnUpdate(float dt)
    {
        if (data.waitCd > 0) data.waitCd -= dt;
        if (Production is not { } rule || CanOutPut) return;

        if (data.outPutNum < rule.number)
        {
            if (data.outPutCd > 0) data.outPutCd -= dt;
            else Charge(rule);
        }
        else if (data.outPutCount >= rule.number)
        {
            data.outPutNum = data.outPutCount = 0;
            data.outPutCd = CurrentCdTime = CountdownLength(rule);
        }
    }

    /// <summary>Moves the running countdown; negative seconds shorten it.</summary>
    public void AddCoutdown(float seconds)
    {
        if (Production is not { } rule) return;
        if (IsRecharging)
        {
            data.outPutCd = MathF.Max(data.outPutCd + seconds, 0);
            if (data.outPutCd == 0) Charge(rule);
        }
        CurrentCdTime = CountdownLength(rule);
    }

    /// <summary>Writes off the waiting outputs.</summary>
    public void SetOutPutGoLimit()
    {
        if (CanOutPut) (data.outPutCd, data.outPutCount) = (0, data.outPutNum);
    }

    /// <summary>Makes one output for an action point, or tells the player why it cannot.</summary>
    public FusionRuntimeItemData? OnOutput()
    {
        if (Production is not { } rule) return null;
        if (!CanOutPut)
        {
            Toast.ShowByLangId(FusionText.NotReady);
            return null;
        }
        if (GameData.Instance.GetActionPoint() <= 0)
        {
            Toast.Refuse(FusionText.NoEnergy);
            UIManager.Instance.Show<AddEnergyPanel>();
            return null;
        }

        int id = FusionGameController.GetRandomItemId(rule.outputId, rule.probability);
        data.outPutCount++;
        GameData.Instance.AddActionPoint(-1);
        Msg.TaskEvent.Send(new(TaskType.ConsumeStrength, Count: 1));
        if (IsOneTime && data.outPutCount >= rule.number) FusionGameController.Instance.RemoveItem(this);
        return new(new FusionItemData(id) { isLock = rule.statue == ArrivesLocked });
    }

    void Charge(OutPutConfig rule)
    {
        data.outPutNum += rule.minNum;
        data.outPutCd = CurrentCdTime = rule.cd[0];
    }

    int CountdownLength(OutPutConfig rule) => rule.cd[data is { outPutNum: 0, outPutCount: 0 } ? 1 : 0];
}
