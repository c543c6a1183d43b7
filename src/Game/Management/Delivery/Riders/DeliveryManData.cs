namespace LanternLane.Management;

/// <summary>One rider of the table, hired or not.</summary>
public sealed partial class DeliveryManData(DeliveryGuyConfig config, DeliveryManData.SerializableData data)
{
    public DeliveryGuyConfig Config => config;
    public SerializableData Data => data;
    public int Id => config.id;
    public string Name => LocalizationManager.GetString(config.name);
    public int[] Tags => config.tags;

    /// <summary>The puppet look of which the row's icon is a portrait.</summary>
    public string Look { get; } = config.icon[..config.icon.LastIndexOf('/')];

    public bool IsOwn => data.isOwn;

    /// <summary>Out on a run.</summary>
    public bool IsUsed { get; private set; }

    /// <summary>From 0.</summary>
    public int Level => data.level;

    public int MaxLevel => config.score.Length - 1;
    public bool IsMaxLevel => Level >= MaxLevel;

    /// <summary>The fraction that is added to the base speed.</summary>
    public float Speed => config.speed[Level];

    public float Score => config.score[Level];
    public int UpLvBook => IsMaxLevel ? int.MaxValue : config.book[Level + 1];
    public int UpLvCost => IsMaxLevel ? int.MaxValue : config.money[Level + 1];

    public void Employ()
    {
        data.isOwn = true;
        Msg.TaskEvent.Send(new(TaskType.UnlockDeliveryMan));
    }

    public void Upgrade()
    {
        if (!IsMaxLevel) data.level++;
    }

    public void SetUsed(bool isUsed) => IsUsed = isUsed;
}
