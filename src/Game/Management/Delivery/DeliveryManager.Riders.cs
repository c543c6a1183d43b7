namespace LanternLane.Management;

// The riders: who is hired, and the pool of figures that carry them over the map, one for each hired rider.
public partial class DeliveryManager
{
    readonly List<DeliveryManData> menData = [];
    readonly List<DeliveryMan> deliveryMen = [];
    bool saveMenData;

    public List<DeliveryManData> OwnMenData { get; } = [];

    public void InitializeManDatas()
    {
        var saved = Save.GetDeliveryMen().DistinctBy(record => record.id).ToDictionary(record => record.id);
        foreach (var row in GameDataHelp.Instance.GetAllDeliveryGuyConfig())
        {
            bool isHired = saved.TryGetValue(row.id, out var record);
            var man = new DeliveryManData(row, record with { id = row.id, isOwn = isHired });
            menData.Add(man);
            if (isHired) OwnMenData.Add(man);
        }
    }

    public DeliveryManData? GetOneManToWork() => OwnMenData.Find(static man => !man.IsUsed);

    public void GetNoOwnMenData(List<DeliveryManData> list)
    {
        list.Clear();
        list.AddRange(menData.Where(man => !man.IsOwn));
    }

    /// <summary>The caller has taken the price.</summary>
    public void EmployGuy(int id)
    {
        if (menData.Find(man => man.Id == id && !man.IsOwn) is not { } hired) return;
        hired.Employ();
        OwnMenData.Add(hired);
        saveMenData = true;
        Msg.Send(MsgType.DeliveryManEmploy);
    }

    /// <summary>The caller has taken the price.</summary>
    public void UpgradeGuy(int id)
    {
        if (menData.Find(man => man.Id == id && !man.IsMaxLevel) is not { } trained) return;
        trained.Upgrade();
        saveMenData = true;
        Msg.Send(MsgType.DeliveryManUpgrade);
    }

    public void SaveMenData()
    {
        saveMenData = false;
        Save.SetDeliveryMen([.. OwnMenData.Select(man => man.Data)]);
    }

    /// <summary>Adds a figure to the pool.</summary>
    public void SpawnMan() => ResourcesBuilder.Instance.GetGameObject(DeliveryMan.Address, (node, _, _) =>
    {
        node.SetParent(menLayer);
        deliveryMen.Add(node.Get<DeliveryMan>()!);
    });

    /// <summary>Puts a rider at the shop's door; null while no figure is free.</summary>
    public DeliveryMan? SpawnMan(DeliveryManData data)
    {
        if (deliveryMen.Find(static figure => !figure.HasManData) is not { } man) return null;
        man.Node.WorldPosition = DeliveryMap.ZivIdu.PathPoint;
        man.Node.Active = true;
        man.Init();
        man.SetData(data);
        return man;
    }

    public void RecycleMan(DeliveryMan man)
    {
        man.SetData(null);
        man.Node.Active = false;
    }

    public void RecycleAllMan()
    {
        foreach (var man in deliveryMen) ResourcesBuilder.Existing?.RecycleObj(man.Node);
        deliveryMen.Clear();
    }
}
