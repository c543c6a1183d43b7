/*
 * Runs the walking character one state at a time, each state deciding what follows it. Idle passes
 * to the move state while steps are pending; the move state hops, stores the steps left over and
 * hands the cell to InteractiveGrid, which picks the state for that kind of cell. The item,
 * portal, shop, event and chest states start an action and go back to idle on its end message, so
 * unspent steps resume from there. Steps, direction and position are shared through the player,
 * which applies a requested switch after the current state's update.
 */
using ItemData = LanternLane.Progression.GetEverythingItem.ItemData;
using GridType = LanternLane.MiniGames.MonopolyGrid.GridType;
using PlayerState = LanternLane.MiniGames.MonopolyPlayer.State;

namespace LanternLane.MiniGames;

/// <summary>The base of the character's states: the cell it stands on, and the state each kind of cell calls for.</summary>
public abstract class MonopolyPlayerBaseState(MonopolyPlayer player) : State
{
    protected MonopolyGrid? currentGrid;
    /// <summary>
    /// Means something only while listener is set; the pair is kept because removal needs the same
    /// delegate that was added.
    /// </summary>
    MsgType listened;
    Action? listener;

    public MonopolyPlayer Player => player;

    /// <summary>
    /// Looked up afresh on each read, so it follows GridIdx; null without a board or when the index
    /// lies outside the walk.
    /// </summary>
    protected MonopolyGrid? StandingOn => player.CurrentMap?.GetMoveableGrid(player.GridIdx);

    /// <summary>
    /// Takes the cell as an argument because a fork passes its linked cell, which is not the one
    /// under the character.
    /// </summary>
    public void InteractiveGrid(MonopolyGrid? grid)
    {
        switch (grid?.Type)
        {
            case GridType.道具: player.SwitchState(PlayerState.MonopolyPlayerGetItemState); break;
            case GridType.传送门: player.SwitchState(PlayerState.MonopolyPlayerPortalState); break;
            case GridType.岔口: player.SwitchState(PlayerState.MonopolyPlayerForkState); break;
            case GridType.移动N步:
                // Replaces the steps left over instead of adding to them: with 2 left and a
                // MoveStep of 3, StepCount becomes 3. Idle then sees the count and starts the new
                // walk.
                player.SetMoveStep(grid.MoveStep, 1);
                player.SwitchState(PlayerState.MonopolyPlayerIdleState);
                break;
            case GridType.商店: player.SwitchState(PlayerState.MonopolyPlayerShoppingState); break;
            case GridType.事件: player.SwitchState(PlayerState.MonopolyPlayerEventState); break;
            case GridType.宝箱翻牌: player.SwitchState(PlayerState.MonopolyPlayerChestState); break;
            // A null cell also lands here, since the switch is on a nullable type.
            default: player.SwitchState(PlayerState.MonopolyPlayerIdleState); break;
        }
    }

    /// <summary>Waits for one message, then goes idle.</summary>
    protected void IdleOn(MsgType message)
    {
        // There is room for one listener, so an earlier one must be removed before its delegate is
        // overwritten.
        StopListening();
        (listened, listener) = (message, () => player.SwitchState(PlayerState.MonopolyPlayerIdleState));
        Msg.Add(message, listener);
    }

    /// <summary>
    /// Can be called repeatedly, as a null listener makes it do nothing; the player's Disable uses
    /// it as well as the exit below.
    /// </summary>
    public void StopListening()
    {
        if (listener is not null) Msg.Remove(listened, listener);
        listener = null;
    }

    public override void WillExit(State? nextState, bool disposed) => StopListening();
}

public sealed class MonopolyPlayerDebutShowState(MonopolyPlayer player) : MonopolyPlayerBaseState(player)
{
    float exitTime;

    /// <summary>
    /// PlayAnimation gives 0 when this clip is already playing, and the state then ends on its
    /// first update.
    /// </summary>
    public override void DidEnter(State? previousState) => exitTime = Player.PlayAnimation("start", false);

    public override void Update(float dt)
    {
        if ((exitTime -= dt) <= 0) Player.SwitchState(PlayerState.MonopolyPlayerIdleState);
    }
}

public sealed class MonopolyPlayerIdleState(MonopolyPlayer player) : MonopolyPlayerBaseState(player)
{
    public override void DidEnter(State? previousState) => Player.PlayAnimation("idle", true);

    public override void Update(float dt)
    {
        // Picks up steps kept back by the move state as well as newly set ones.
        if (Player.StepCount > 0) Player.SwitchState(PlayerState.MonopolyPlayerMoveState);
    }
}

/// <summary>Hops cell by cell as far as the walk goes; the cell where it stops acts, and steps beyond the walk's end are kept.</summary>
public sealed class MonopolyPlayerMoveState(MonopolyPlayer player) : MonopolyPlayerBaseState(player)
{
    readonly List<MonopolyGrid> path = [];
    int nextIdx;

    public override void DidEnter(State? previousState)
    {
        path.Clear();
        nextIdx = 0;
        if (Player.IsFront && Player.CurrentMap is { } map)
        {
            for (int i = 0; i < Player.StepCount; i++)
            {
                // Starts one past the current cell. At index 5 with 4 steps and a walk of 8 cells,
                // it collects 6 and 7 and breaks at 8.
                int index = Player.GridIdx + i + 1;
                if (index >= map.MoveableGridsCount) break;
                path.Add(map.MoveableGrids[index]);
            }
        }
        Player.PlayAnimation("jump", true);
    }

    public override void Update(float dt)
    {
        // The player advances the hop before updating the state, so the next hop can start in the
        // same update that ended the last.
        if (Player.IsMoving) return;
        if (nextIdx < path.Count)
        {
            Player.MoveTo(path[nextIdx++], 1);
            return;
        }
        // In the example above, 4 steps less 2 hops leaves 2. They are stored before the cell
        // acts, so a fork can lengthen the walk and idle can then spend them.
        int remaining = Player.StepCount - path.Count;
        Player.SetMoveStep(Player.IsFront ? remaining : -remaining, 0);
        InteractiveGrid(StandingOn);
    }
}

public sealed class MonopolyPlayerGetItemState(MonopolyPlayer player) : MonopolyPlayerBaseState(player)
{
    readonly List<ItemData> getList = [];
    MonopolyItem? item;

    public override void DidEnter(State? previousState)
    {
        currentGrid = StandingOn;
        // A placed item wins over a randomly spawned one; a random draw can leave the cell empty,
        // which leads straight back to idle.
        item = currentGrid?.ConfigItem ?? currentGrid?.Item;
        if (item is null)
        {
            Player.SwitchState(PlayerState.MonopolyPlayerIdleState);
            return;
        }
        Player.PlayAnimation(item.Type == MonopolyItem.ItemType.投掷次数 ? "HP" : "get", false);
        // Must follow PlayAnimation, which clears the queued clip.
        Player.AddAnimation("idle");
        var controller = Player.Controller;
        controller.GetRewards([item.Data], getList);
        // Listens before the rewards are shown, so an end message sent during that call is not
        // missed.
        IdleOn(MsgType.MonopolyGetItemShowEnd);
        controller.ShowRewards(getList, item, null);
    }
}

/// <summary>Takes one of the two branches at random; keys play no part.</summary>
public sealed class MonopolyPlayerForkState(MonopolyPlayer player) : MonopolyPlayerBaseState(player)
{
    public bool isChoosing;

    public override void DidEnter(State? previousState)
    {
        currentGrid = StandingOn;
        if (currentGrid is null)
        {
            Player.SwitchState(PlayerState.MonopolyPlayerIdleState);
            return;
        }
        isChoosing = true;
        // Next(0, 2) gives 0 or 1, and 1 takes the second branch.
        var option = Player.Controller.Random.Next(0, 2) == 1 ? currentGrid.Option2 : currentGrid.Option1;
        // Does nothing if this fork was already taken since the board was laid out; CurrentOption
        // then keeps the earlier branch whatever was drawn.
        currentGrid.ActivationFork(option);
        isChoosing = false;
    }

    public override void Update(float dt)
    {
        if (isChoosing || currentGrid is null) return;
        var link = currentGrid.CurrentOption.linkTrigerGrid;
        // Cleared so that a further update before the switch cannot trigger the link twice.
        currentGrid = null;
        if (link is not null) InteractiveGrid(link);
        else Player.SwitchState(PlayerState.MonopolyPlayerIdleState);
    }
}

public sealed class MonopolyPlayerPortalState(MonopolyPlayer player) : MonopolyPlayerBaseState(player)
{
    public override void DidEnter(State? previousState)
    {
        currentGrid = StandingOn;
        // A portal reached through a fork's link leaves the character standing on the fork, so the
        // portal is found through the chosen branch.
        if (currentGrid is { Type: GridType.岔口 }) currentGrid = currentGrid.CurrentOption.linkTrigerGrid;
        if (currentGrid is not { Type: GridType.传送门 })
            Log.Error($"错误格子 ==> {currentGrid?.Name} --- {currentGrid?.Type}");
        IdleOn(MsgType.MonopolyActiveMap);
        if (currentGrid is not null) Msg.MonopolySwitchMap.Send(currentGrid);
    }
}

public sealed class MonopolyPlayerShoppingState(MonopolyPlayer player) : MonopolyPlayerBaseState(player)
{
    public override void DidEnter(State? previousState)
    {
        currentGrid = StandingOn;
        // The listener goes in before the shop is asked to open, so even an immediate end message
        // returns the character to idle.
        IdleOn(MsgType.MonopolyShoppingEnd);
        Msg.Send(MsgType.MonopolyOpenShop);
    }
}

public sealed class MonopolyPlayerEventState(MonopolyPlayer player) : MonopolyPlayerBaseState(player)
{
    public override void DidEnter(State? previousState)
    {
        currentGrid = StandingOn;
        IdleOn(MsgType.MonopolyEventEnd);
        Player.PlayAnimation("event", false);
        Player.AddAnimation("idle");
        if (currentGrid is not null) Msg.MonopolyEvent.Send(currentGrid);
    }
}

public sealed class MonopolyPlayerChestState(MonopolyPlayer player) : MonopolyPlayerBaseState(player)
{
    public override void DidEnter(State? previousState)
    {
        currentGrid = StandingOn;
        IdleOn(MsgType.MonopolyChestEnd);
        Player.PlayAnimation("event", false);
        Player.AddAnimation("idle");
        Msg.Send(MsgType.MonopolyChest);
    }
}
