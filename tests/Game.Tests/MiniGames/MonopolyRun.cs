using LanternLane.Dev;
using ItemData = LanternLane.Progression.GetEverythingItem.ItemData;
using GridType = LanternLane.MiniGames.MonopolyGrid.GridType;

namespace LanternLane.Game.Tests;

/// <summary>
/// A run of the board game without its panel: throws whenever it can, takes a chest card, reads every event, walks past shops,
/// and spends a key on a keyed portal when it has one.
/// </summary>
sealed class MonopolyRun : HeadlessMonopolyView, IDisposable
{
    readonly List<ItemData> scratch = [];
    readonly Action<MonopolyGrid> onEvent, onTips;
    readonly Action onOver;

    public MonopolyRun(MonopolyBoards boards, int seed)
    {
        Controller = new MonopolyGameController(boards, this, new Random(seed));
        onEvent = grid =>
        {
            Controller.GetRewards(grid.Event_Data!.Reward, scratch);
            Controller.ShowRewards(scratch, null, () => Msg.Send(MsgType.MonopolyEventEnd));
        };
        onTips = grid =>
        {
            Tips++;
            if (!Controller.AcceptPortal(grid)) Controller.DeclinePortal();
        };
        onOver = () => Over++;
        Msg.MonopolyEvent.Add(onEvent);
        Msg.MonopolySwitchMapTips.Add(onTips);
        Msg.Add(MsgType.MonopolyGameOver, onOver);
        Controller.Enable();
    }

    public MonopolyGameController Controller { get; }
    public int Over { get; private set; }
    public int Tips { get; private set; }
    public int Shops { get; private set; }
    public int Chests { get; private set; }
    public List<int> Toasts { get; } = [];

    public override void Toast(int text) => Toasts.Add(text);

    public override void OpenShop()
    {
        Shops++;
        Msg.Send(MsgType.MonopolyShoppingEnd);
    }

    public override void OpenChest()
    {
        Chests++;
        var region = Controller.MapConfig.region;
        var stock = Array.Find(Controller.Boards.Chests, chest => chest.Region == region)!.ItemDatas;
        Controller.GetReward(stock[Controller.Random.Next(stock.Length)].Reward);
        Msg.Send(MsgType.MonopolyChestEnd);
    }

    public void Dispose()
    {
        Controller.Disable();
        Msg.MonopolyEvent.Remove(onEvent);
        Msg.MonopolySwitchMapTips.Remove(onTips);
        Msg.Remove(MsgType.MonopolyGameOver, onOver);
    }

    /// <summary>Steps the run, throwing whenever a throw can be made (a chosen face once the throws are spent), until it ends; each step is handed to <paramref name="watch"/>.</summary>
    public void Play(MonopolyMapConfig config, Action<string>? watch = null, int maxSteps = 20_000)
    {
        Controller.Init(config);
        for (int i = 0; i < maxSteps && Over == 0; i++)
        {
            if (Controller.CanRollDice && Controller.Step > 0) Controller.RollDice(0);
            else if (Controller.CanRollDice && Controller.DiceNum > 0)
            {
                Controller.AddDiceNum(-1);
                Controller.CustomDice(1 + Controller.Random.Next(6));
            }
            string before = Controller.Player.CurrentState;
            Controller.Update(0.25f);
            watch?.Invoke(before);
        }
    }

    public static MonopolyBoards.Cell Cell(string name, float x, GridType type = GridType.道具) => new(name, new(x, 100), type);

    /// <summary>A one-board run of a straight road, for the rules of a walk.</summary>
    public static MonopolyBoards Road(params MonopolyBoards.Cell[] cells) =>
        MonopolyBoards.Current with
        {
            Maps = [new("Test/Road", "road", 0, "monopoly-board-harbour", new(1000, 1150), cells, [.. cells.Select(cell => cell.Name)], 0)],
        };

    public static MonopolyMapConfig Region(string enterMap, int throws = 3) =>
        new() { id = 1, region = "Thai", enterMap = enterMap, miniMap = "Prefabs/Monopoly/Thai/MiniMap", startStep = throws };
}
