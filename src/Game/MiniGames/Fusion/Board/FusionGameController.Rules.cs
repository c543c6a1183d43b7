using static LanternLane.MiniGames.FusionRewardType;

namespace LanternLane.MiniGames;

// What the player's gestures do: produce, merge, move and use.
public partial class FusionGameController
{
    const int FlyFromBoard = 2;

    /// <summary>A weighted pick; -1 when nothing has any weight.</summary>
    public static int GetRandomItemId(int[] ids, int[] weights) => weights.Sum() > 0 ? ids[UtilTool.RandomIndex(weights)] : -1;

    public static bool IsShouldAutoUse(int itemId) => (FusionRewardType?)Row(itemId)?.itemType is 员工培训笔记 or 突破道具 or 鱼饵;

    /// <summary>A tap on a piece of the board. Only a producer asks for room: a tap that selects a piece to sell says nothing. A
    /// producer still on the board after its output stays selected, its info box telling of it, as a click on any piece does;
    /// one used up, as the red envelope after its last shake, leaves nothing selected.</summary>
    public void Output(FusionRuntimeItemData item)
    {
        if (item.Production is null || !HasRoom(out var cell) || item.OnOutput() is not { } made) return;
        if (made.ID is ItemId.Element1 or ItemId.Element2 or ItemId.Element3)
        {
            SendToPocket(made.ID, cell);
            SaveData();
            return;
        }
        Place(cell, made);
        Msg.FusionOutPutItem.Send((cell, false));
        Msg.FusionGridSelelcted.Send(CellOf(item));
    }

    /// <summary>Collects one output of an element ball and returns its id, or -1.</summary>
    public int ElementBallOutPut(int elementId)
    {
        var ball = GetElementBall(elementId);
        Msg.FusionGridSelelcted.Send(ball);
        if (!HasRoom(out var cell) || ball.OnOutput() is not { } made) return -1;

        AddDropItem(made.ID);
        Msg.FusionOutPutItem.Send((cell, true));
        Msg.TaskEvent.Send(new(TaskType.ElementBallOutput));
        return made.ID;
    }

    /// <summary>Merges the piece of one cell into its twin in another. Boxes and locks do not prevent it.</summary>
    public bool Fusion(CellCoordinate from, CellCoordinate to)
    {
        if (this[from] is not { } moved || this[to] is not { } target || !moved.MergesWith(target)) return false;

        var result = new FusionRuntimeItemData(moved.Config.nextID);
        Analytics.game_flavors(result.ID);
        bool stays = !IsBaseElement(result.ID);
        if (!stays) SendToPocket(result.ID, to);
        if (IsTasteBottle(result.ID)) Msg.TaskEvent.Send(new(TaskType.Fusion5bottle));
        SetDynamicData(from, null);
        SetDynamicData(to, stays ? result : null);
        UnpackRoundBox(to.x, to.y);
        LeaveDrop(moved.Config, from);

        Msg.FusionNewItem.Send(to);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Fusion);
        Msg.FusionGridSelelcted.Send(stays ? to : null);
        return true;
    }

    /// <summary>Moves a piece to an empty cell, or exchanges two free pieces.</summary>
    public void Swap(CellCoordinate a, CellCoordinate b)
    {
        var (first, second) = (this[a], this[b]);
        if (first is not null && second is not null && !(first.IsFree && second.IsFree)) return;
        SetDynamicData(a, second);
        SetDynamicData(b, first);
        Msg.Send(MsgType.FusionSwap);
    }

    public void UnpackRoundBox(int x, int y)
    {
        GetRuntimeItemData(x - 1, y)?.Unpack();
        GetRuntimeItemData(x + 1, y)?.Unpack();
        GetRuntimeItemData(x, y - 1)?.Unpack();
        GetRuntimeItemData(x, y + 1)?.Unpack();
        OnItemsChanged();
    }

    /// <summary>Cashes the piece of a cell. Gold and diamonds fly from <paramref name="flyFrom"/>, a point of the interface.</summary>
    public void UseItem(CellCoordinate cell, Vector2? flyFrom = null)
    {
        if (this[cell] is not { Reward: >= 金币 and <= 三元素3, Config.award: { Length: >= 2 } award } item) return;

        Grant(item.Reward, award[Rng.Range(0, award.Length - 1)], flyFrom);
        SetDynamicData(cell, null);
        Msg.Send(MsgType.FusionUseItem);
        Msg.FusionGridSelelcted.Send(null);
    }

    /// <summary>Finds the first empty cell, or tells the player that there is none and how to make room: in the board's info box
    /// while the board is open, where the message covers none of its pieces, and else as a message over the restaurant, in full
    /// the first time while the board stays full and after that in short, as a drop clicked after another on the floor; away from
    /// the board, both say where it is, the tab that opens it. Asked by a click in the world, as on a drop, the message is the
    /// world's: a window opened after it, as the player goes on to the recipes, has nothing to do with it, and it goes rather than
    /// lie over the window's page (it lay over the pot bases' picture). Over the restaurant it is told in turn, that the board is
    /// full first and how to make room after (see <see cref="Toast.ShowInTurn"/>).</summary>
    public bool HasRoom(out CellCoordinate cell, bool fromTheWorld = false)
    {
        if (IsEnoughSpace(out cell))
        {
            FullReasonTold = false;
            return true;
        }
        int away = FullReasonTold ? FusionText.BoardStillFullAway : FusionText.BoardFullAway;
        if (UIManager.Instance.FindUI<FusionPanel>() is { Node.ActiveInTree: true } panel) panel.SayFull();
        else Toast.ShowInTurn(FusionText.Away(away), fromTheWorld);
        FullReasonTold = true;
        return false;
    }

    void SendToPocket(int itemId, CellCoordinate from)
    {
        Msg.FusionFly2Pocket.Send((itemId, from));
        Drop2Pocket(itemId, 1);
    }

    void LeaveDrop(ItemConfig merged, CellCoordinate cell)
    {
        int id = GetRandomItemId(merged.dropID, merged.dropProb);
        if (id < 1) return;
        Place(cell, new(id));
        if (this[cell]?.Reward is 金币 or 钻石) UseItem(cell);
    }

    void Grant(FusionRewardType reward, int amount, Vector2? flyFrom)
    {
        switch (reward)
        {
            case 金币:
                Save.AddGold(amount, flyFrom, FlyFromBoard);
                SoundManager.Instance.PlayEffectOneShot(Sfx.GetMoney);
                break;
            case 钻石:
                Save.AddDiamond(amount, flyFrom, FlyFromBoard);
                break;
            case 能量:
                Save.AddActionPoint(amount);
                break;
            case 经验:
                LevelManager.Instance.AddPlayerExp(amount);
                SoundManager.Instance.PlayEffectOneShot(Sfx.FusionExp);
                break;
            case 员工培训笔记:
                Save.AddStaffTrainPoint(amount);
                Toast.ShowByLangId(FusionText.GotBooks, amount);
                break;
            case 四叶草:
                Save.AddIntegral(amount);
                Toast.ShowByLangId(FusionText.GotClovers, amount);
                break;
            case 突破道具:
                Save.AddLimitCutPoint(amount);
                Toast.ShowByLangId(FusionText.GotFish, amount);
                break;
            case 鱼饵:
                Save.AddBaitNum(amount);
                Toast.ShowByLangId(FusionText.GotBait, amount);
                break;
            case 三元素1 or 三元素2 or 三元素3:
                int element = reward - 三元素1;
                Drop2Pocket(ItemId.Element1 + element, amount);
                Toast.ShowByLangId(FusionText.GotElement,
                    $"{LocalizationManager.GetString(FusionText.FirstElementName + element)}{PriceTag.Times(amount)}");
                break;
        }
    }
}
