namespace LanternLane.MiniGames;

/// <summary>One cell of a board: what it is, and what lies on it.</summary>
public sealed class MonopolyGrid
{
    const string BothKeyedError = "岔路格子所有岔路都需要钥匙，配置错误";

    /// <summary>What the cell does when a walk stops on it.</summary>
    public enum GridType { 道具, 传送门, 岔口, 移动N步, 商店, 事件, 宝箱翻牌 }

    /// <summary>A portal replaces the current board, lays its board on top, or goes back to the board below.</summary>
    public enum PortalType { CreateNew, Push, Pop }

    /// <summary>A fork's branch. <paramref name="linkTrigerGrid"/> acts as soon as the branch is taken.</summary>
    public sealed record ForkOption(bool needKey, MonopolyGrid? linkTrigerGrid, MonopolyGrid[] grids)
    {
        public static readonly ForkOption None = new(false, null, []);
    }

    /// <summary>What an event cell shows and grants. Title, content and button are text ids; an empty button says 3259.</summary>
    public sealed record EventData(string Icon, string Title, string Content, string DoneStr, MonopolyItem.MonopolyItemData[] Reward);

    public MonopolyGrid(MonopolyBoards.Cell cell, MonopolyItem? configItem)
    {
        Cell = cell;
        ConfigItem = configItem;
        item = configItem;
    }

    MonopolyItem? item;
    bool hasKey, isSelectedOption;

    public MonopolyBoards.Cell Cell { get; }
    public string Name
    {
        get => field ?? Cell.Name;
        private set;
    }
    public GridType Type => Cell.Type;
    public MonopolyItem? ConfigItem { get; }
    public MonopolyItem? Item => item;
    public string MapPath => Cell.MapPath;
    public bool NeedKey => Cell.NeedKey;
    public PortalType ThePortalType => Cell.PortalType;
    public ForkOption Option1 { get; internal set; } = ForkOption.None;
    public ForkOption Option2 { get; internal set; } = ForkOption.None;
    public ForkOption CurrentOption { get; private set; } = ForkOption.None;
    public int MoveStep => Cell.MoveStep;
    public EventData? Event_Data => Cell.Event;
    public Vector2 Position => Cell.At;
    public bool HasKey => hasKey;

    /// <summary>Set when a branch is taken; nothing reads it.</summary>
    public bool WatingFork { get; private set; }
    public bool IsSelectedOption => isSelectedOption;

    public void Init()
    {
        isSelectedOption = false;
        CurrentOption = Option1;
        WatingFork = false;
        hasKey = Option1.needKey || Option2.needKey;
        if (Option1.needKey && Option2.needKey)
        {
            Name = "=== Error Grid ===";
            Log.Error(BothKeyedError);
        }
    }

    public void SetItem(MonopolyItem? newItem) => item = newItem;

    public void ShowItem()
    {
        if (item is not null) item.Active = true;
    }

    public void HideItem()
    {
        if (item is not null) item.Active = false;
    }

    public void RecycleItem(MonopolyItemBuilder builder)
    {
        if (item is not null) builder.RecycleMonopolyItem(item);
        item = null;
    }

    /// <summary>Takes a branch, once for each time the board is laid out; the controller appends its cells to the walk.</summary>
    public void ActivationFork(ForkOption option)
    {
        if (isSelectedOption) return;
        WatingFork = false;
        isSelectedOption = true;
        CurrentOption = option;
        Msg.MonopolyFork.Send(option.grids);
    }

    public override string ToString() => $"{Name} ({Type})";
}
