/*
 * Runs the screen of a board game run and is the view its controller is given. OnShow takes a
 * MonopolyMapConfig, enables and initialises the controller, then fills the mini-map and counters;
 * OnUpdate advances the controller and lets the board follow it. Buttons pass the player's choices
 * to the controller, while the messages subscribed in OnAwake refresh the counters, open the event
 * and map-tip panels and end the run. Hiding the panel disables the controller.
 */
using ItemData = LanternLane.Progression.GetEverythingItem.ItemData;

namespace LanternLane.MiniGames;

/// <summary>The screen of a run: the board with the character, the die, the counters, the bag, the mini-map and the exit.</summary>
public sealed partial class MonopolyPanel : BaseUI, IMonopolyView
{
    public const string NoCustomPointLog = "不能指定点数";

    MonopolyGameController? gameController;
    MonopolyMapConfig mapConfig = null!;

    /// <summary>
    /// Created on first use and kept for later runs. OnHide and OnUpdate read the field instead, so
    /// they do not create one.
    /// </summary>
    public MonopolyGameController GameController => gameController ??= new MonopolyGameController(MonopolyBoards.Current, this);
    public MonopolyBoardView Board => board;
    public MonopolyMapConfig MapConfig => mapConfig;

    protected internal override bool PopsIn => false;

    protected override void OnAwake()
    {
        this.Listen([MsgType.MonopolyDice, MsgType.MonopolyAddStep, MsgType.MonopolyAddKeyNum, MsgType.MonopolyAddDiceNum], RefreshUI);
        this.Listen([MsgType.MonopolyGameOver], OnGameOver);
        this.Listen(Msg.MonopolyEvent, grid => eventPanel.Show(grid));
        this.Listen(Msg.MonopolySwitchMapTips, grid => mapTipsPanel.Show(grid, GameController));
    }

    protected override void OnShow(object? arg)
    {
        if (arg is not MonopolyMapConfig config) return;
        mapConfig = config;
        GameController.View = this;
        GameController.Enable();
        InitGame(config);
        // Comes after InitGame and marks the position itself, so a MapChanged raised during Init
        // is not lost.
        miniMapView.SpawnMiniMap(config.miniMap);
        RefreshUI();
        HideDiceCustomPanel();
        eventPanel.Hide();
        mapTipsPanel.Hide();
        Msg.TaskEvent.Send(new(TaskType.PlayMonopoly));
    }

    protected override void OnHide() => gameController?.Disable();

    public void InitGame(MonopolyMapConfig config) => GameController.Init(config);

    protected override void OnUpdate()
    {
        if (gameController is null || mapConfig is null) return;
        gameController.Update(Time.Delta);
        board.Follow(gameController);
        // Only the look changes here: full strength when a throw can be made and at least one is
        // left, dimmed to 0.6 otherwise.
        diceButton.Alpha = gameController.CanRollDice && gameController.Step > 0 ? 1 : 0.6f;
    }

    public void RefreshUI()
    {
        var controller = GameController;
        stepText.Text = PriceTag.Times(controller.Step);
        keyText.Text = PriceTag.Times(controller.KeyNum);
        diceCustomBtn.Active = controller.DiceNum > 0;
        diceNumText.Text = PriceTag.Format(controller.DiceNum);
    }

    public void OnDice() => GameController.RollDice(0);

    /// <summary>
    /// Opens only with a point to spend and a throw possible; because the value is assigned, a call
    /// at any other time closes the window.
    /// </summary>
    public void ShowDiceCustomPanel() => diceCustomPanel.Active = GameController.DiceNum > 0 && GameController.CanRollDice;

    public void HideDiceCustomPanel() => diceCustomPanel.Active = false;

    /// <summary>A throw of a chosen face, which spends a custom point only when a throw can be made.</summary>
    public void OnCustomDice(int point)
    {
        var controller = GameController;
        if (controller.DiceNum < 1) Log.Info(NoCustomPointLog);
        else if (controller.CanRollDice)
        {
            controller.AddDiceNum(-1);
            controller.CustomDice(point);
        }
        HideDiceCustomPanel();
    }

    public void OnBagPanel() => UIManager.Instance.Show<MonopolyBagPanel>(param: GameController.GetItemDataMap);

    public void OnExit() =>
        ConfirmPanel.ShowByLangId(MonopolyText.LeaveTitle, MonopolyText.LeaveText, () => GameController.GameOver());

    void OnGameOver()
    {
        // The end panel gets its data before Hide, because hiding disables the controller.
        UIManager.Instance.Show<MonopolyEndPanel>(param: new MonopolyEndPanel.Args(mapConfig, new(GameController.GetItemDataMap)));
        Hide();
    }

    // What the run shows.

    public void ShowDice(int points) => dice.Roll(points, GameController.Boards.HideDiceDelay);

    public void HideDice() => dice.Node.Active = false;

    public void ShowBox(MonopolyItem.BoxType box) => board.ShowBox(box);

    public void ShowTips(string message, ItemData reward)
    {
        tipText.Text = message;
        reward.ShowIn(tipSlot);
        tipNode.Active = true;
        SoundManager.Instance.PlayEffectOneShot(Sfx.Reward);
    }

    public void HideTips() => tipNode.Active = false;

    public void ShowRewards(List<ItemData> rewards, Action closed) => GetEverythingPanel.ShowPanel([.. rewards], closed);

    /// <summary>
    /// Implemented explicitly so that Toast inside this class still names the Toast type and not
    /// this method.
    /// </summary>
    void IMonopolyView.Toast(int text) => Toast.ShowByLangId(text);

    public void MapChanged(MonopolyMap? map)
    {
        board.Show(map, GameController);
        // A null map or an empty clip leaves the current music playing.
        if (map is { AudioClip: not "" }) SoundManager.Instance.PlayMusic(map.AudioClip);
        // Only sets a mark; the mini-map reads the controller's CurrentMap in its own update.
        miniMapView.UpdateCurrentPosition();
    }

    public void OpenShop() => UIManager.Instance.Show<MonopolyShopPanel>();

    public void OpenChest() => UIManager.Instance.Show<MonopolyChestPanel>();
}
