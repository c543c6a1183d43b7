namespace LanternLane.MiniGames;

/// <summary>The screen of the fusion game: planters, board, the selected piece, the pocket, the stock and the automatic merges.</summary>
public sealed partial class FusionPanel : BaseUI
{
    const int NeedsVipText = 8145;

    public FusionBoardView Board => board;

    /// <summary>Says in the info box that the board is full and how to make room, with the pocket put away so that it shows. A pick
    /// refused answers every click, with the refusal's sound and the message coming in again, though it was already shown, as a
    /// guest's drop clicked onto a full board answers; the board opened for a task only says it.</summary>
    public void SayFull(bool refused = true)
    {
        if (refused) SoundManager.Instance.PlayEffectOneShotInGame(Sfx.Refusal);
        pocketPanel.OnHidePanel();
        infoPanel.ShowFull();
    }

    protected internal override bool PopsIn => false;

    /// <summary>The argument of a task's go-to: the board opens and, when it is full, says so and how to make room.</summary>
    public const string ForTask = "ForTask";

    static FusionGameController Game => FusionGameController.Instance;
    /// <summary>"Super"; "Green Card", which opens it.</summary>
    const int SuperText = 630025, OpenedByText = 651020, SuperMergeTitle = 630001, LockedText = 764541;

    static bool HasGreenCard => MonthCardManager.Instance.IsMonthcardValid(MonthCardManager.Green);

    public void OnGoldenFinger()
    {
        if (StageVipManager.Instance.IsFusionGoldFinger) Game.GoldenFinger();
        else Toast.Refuse(NeedsVipText);
    }

    /// <summary>Without the green card the button is drawn locked; its click says that the card opens it, and the notice's OK leads
    /// to the card's offer, which is sold for it (the click opened the offer without a word of why the button was locked).</summary>
    public void OnSuperChain()
    {
        if (!HasGreenCard)
        {
            GameData.Instance.IncruCount(Counter.SuperMergeTaps, 1);
            ConfirmPanel.ShowByLangId(SuperMergeTitle, LockedText, () => UIManager.Instance.Show<MonthGreenCardPanel>());
            return;
        }
        Game.GoldenFinger();
        Game.SuperChain();
    }

    public static void OnClickLock()
    {
        UIManager.Instance.Show<MonthGreenCardPanel>();
        GameData.Instance.IncruCount(Counter.SuperMergeTaps, 1);
    }

    public void OnPutStockItem()
    {
        if (Game.HasRoom(out _)) Game.TakeOutStock();
    }

    public void RefreshUI()
    {
        UpdateChainButton();
        stockButton.Active = Game.StockItemDatas.Count > 0;
        if (Game.StockItemDatas is [.., var newest]) GetEverythingItem.ItemData.Of(newest.id, Game.StockItemDatas.Count).ShowIn(stockSlot);
        pocketPanel.RefreshUI();
    }

    protected override void OnAwake()
    {
        this.Listen(Msg.FusionGridSelelcted, Select);
        this.Listen(Msg.FusionFly2Pocket, fly => FlyToPocket(fly.itemId, fly.from));
        this.Listen([MsgType.FusionSwap, MsgType.FusionStockChange, MsgType.DevelopmentItemRefresh], RefreshUI);
        this.Listen([MsgType.OnBuyMonthCard, MsgType.OnCountChange], UpdateChainButton);
        this.Listen([MsgType.RegionUnlock, MsgType.AreaUnlock, MsgType.FacilityUnlock, MsgType.FacilityChange], Hide);
    }

    protected override void OnShow(object? arg)
    {
        board.RefreshItems();
        flyLayer.DestroyChildren();
        pocketPanel.OnHidePanel();
        Select(null);
        if (GameData.Instance.GetOpenFusionPanelFlag() == 0)
        {
            GameData.Instance.SetOpenFusionPanelFlag();
            OnHelp();
        }
        if (FusionGameController.IsFirst) pocketPanel.AutoShow(FusionPocketPanel.FoodView);
        FusionGameController.IsFirst = false;
        // Once the board is laid out, so that the message stands clear of its words.
        if (arg is ForTask && !Game.IsEnoughSpace(out _)) After(0, () => SayFull(refused: false));
        // A task of picks that the board has no room for, as twelve picks with three cells empty: it says so before the picks fill
        // the board, and how to make room (the board came full after three picks, with nothing said of it before).
        else if (arg is ForTask && RoomShortOfPicks() is { } room)
            After(0, () =>
            {
                pocketPanel.OnHidePanel();
                infoPanel.ShowFull(LocalizationManager.GetString(RoomForPicksText, room));
            });
        // The task that asks for an essence shows the piece one merge from one: its line's words in the info box name the essence.
        if (arg is ForTask && TaskManager.Instance.Current is { TaskType: TaskType.Fusion5bottle } && Game.OneMergeFromAnEssence() is { } ready)
            After(0, () => Select(ready));
    }

    /// <summary>What the board says when a task's picks need more cells than it has empty.</summary>
    const int RoomForPicksText = 763271;

    /// <summary>The empty cells, where the current task asks for more picks than that; null where they fit.</summary>
    static int? RoomShortOfPicks()
    {
        if (TaskManager.Instance.Current is not { TaskType: TaskType.ElementBallOutput, CanComplate: false } task) return null;
        var (done, asked) = task.Progress;
        int room = Game.GetSpaceCount();
        return asked - done > room ? room : null;
    }

    static void OnHelp() => UIManager.Instance.Show<GuidePanel>(useMask: false, param: GuidePanel.FusionPage);

    /// <param name="selection">A tile, a cell, an element ball, or null for nothing.</param>
    void Select(object? selection)
    {
        var selected = selection is CellCoordinate cell ? board.GridAt(cell) : selection as FusionGrid;
        foreach (var grid in board.Grids) grid.Selected = grid == selected;
        infoPanel.Show(selected?.Item ?? selection as FusionRuntimeItemData);
        if (selection is FusionGrid or FusionRuntimeItemData) pocketPanel.OnHidePanel();
        RefreshUI();
    }

    void UpdateChainButton()
    {
        bool canPay = PayIsValid.CanPay(), hasFinger = StageVipManager.Instance.IsFusionGoldFinger;
        goldenFinger.Active = canPay && !HasGreenCard && hasFinger;
        superChainBtn.Active = canPay && (HasGreenCard || !hasFinger);
        superChainBtn.Lock(!HasGreenCard);
        // Locked, the caption names what opens it.
        superChainBtn.GetBelow<Label>()!.Text = LocalizationManager.GetString(HasGreenCard ? SuperText : OpenedByText);
        trialButton.Active = canPay && !HasGreenCard && FusionTryConfirmPanel.HasTrial;
    }

    void FlyToPocket(int itemId, CellCoordinate from)
    {
        int view = FusionPocketPanel.ViewOf(itemId);
        pocketPanel.AutoShow(view);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Reward);
        FusionFlyObj.Fly(flyLayer, itemId, board.GridAt(from).Node.WorldPosition, Target, () =>
        {
            pocketPanel.RefreshUI();
            Target().StopTweens(complete: true);
            Target().Punch(0.2f, 0.3f);
        });

        Node Target() => pocketPanel.OpenSlot(itemId) ?? (view == FusionPocketPanel.PotView ? potButton : foodButton);
    }
}
