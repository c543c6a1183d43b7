namespace LanternLane.MiniGames;

/// <summary>Tells of the selected piece, and offers to sell it, to hurry it and to show its chain.</summary>
public sealed class FusionInfoPanel : Component
{
    const int SecondsPerDiamond = 150;
    const int SellTitle = 630010, SellText = 630011, BoxName = 630012, BoxInfo = 630013, LockedInfo = 630014;

    FusionRuntimeItemData? item;
    int shownSeconds;
    Label fullText = null!;
    Node details = null!, advice = null!, full = null!, saleBtn = null!, chainBtn = null!, outTrans = null!;
    Image icon = null!;
    Label nameText = null!, infoText = null!, outTimeText = null!;
    PriceTag price = null!, costTag = null!;

    static FusionGameController Game => FusionGameController.Instance;

    bool CanAdvance => item is { Production: not null, IsOneTime: false, CanOutPut: false, IsRecharging: true };
    int Cost => (int)MathF.Ceiling(item!.OutPutCd / SecondsPerDiamond);

    public static Node Build()
    {
        var info = new FusionInfoPanel();
        return info.Layout().With(info);
    }

    /// <summary>Shows a piece of the board or an element ball; null shows none.</summary>
    public void Show(FusionRuntimeItemData? shown)
    {
        (item, shownSeconds) = (shown, -1);
        (details.Active, advice.Active, full.Active) = (item is not null, item is null, false);
        if (item is null) return;

        icon.Show(item.IsBox ? $"fusion-box-{item.BoxIndex + 1}" : item.Config.res);
        nameText.Text = LocalizationManager.GetString(item.IsBox ? BoxName : item.Config.name);
        infoText.Text = LocalizationManager.GetString(item.IsBox ? BoxInfo : item.IsLock ? LockedInfo : item.Config.info);
        price.Show(ItemId.Gold, item.Config.sale);
        saleBtn.Active = Game.CellOf(item) is not null && item.Config.sale > 0 && !item.IsLock;
        chainBtn.Active = !item.IsLock && item.Config.chainConfig.Length > 0;
        OnUpdate();
    }

    /// <summary>Says that the board is full and how to make room, in place of the piece or the advice, until the next pick: in the
    /// window's own strip for words, where it covers none of the board's pieces. The words fade in each time, also over themselves,
    /// so that a second refusal shows as plainly as the first.</summary>
    public void ShowFull() => ShowFull(LocalizationManager.GetString(FusionText.BoardFull));

    /// <summary>Says, as <see cref="ShowFull()"/> does, that the board is short of room, in the given words.</summary>
    public void ShowFull(string words)
    {
        fullText.Text = words;
        (item, details.Active, advice.Active, full.Active) = (null, false, false, true);
        outTrans.Active = false;
        Node.StopTweens(complete: true);
        full.StopTweens(complete: true);
        Node.Punch(0.06f, 0.3f);
        full.Alpha = 0.15f;
        full.TweenAlpha(1, 0.35f);
    }

    public void OnAdvance()
    {
        if (!CanAdvance || !Wallet.TrySpendDiamonds(Cost, "Warehouse_Advance")) return;
        item!.AddCoutdown(-item.OutPutCd);
        Game.SaveData();
        Msg.Send(MsgType.FusionItemsChanged);
    }

    public void OnSale()
    {
        if (item is not { } sold) return;
        ConfirmPanel.ShowPanel(LocalizationManager.GetString(SellTitle), LocalizationManager.GetString(SellText), () =>
        {
            if (Game.CellOf(sold) is null) return;
            GameData.Instance.AddGold(sold.Config.sale, source: "FusionItemSale", isGet: true);
            SoundManager.Instance.PlayEffectOneShot(Sfx.GetMoney);
            Game.RemoveItem(sold);
        });
    }

    public void OnShowLinkedPanel() => UIManager.Instance.Show<FusionLinkedPanel>(param: item?.Config);

    protected override void OnUpdate()
    {
        if (!(outTrans.Active = CanAdvance)) return;
        int seconds = (int)MathF.Round(item!.OutPutCd);
        if (seconds == shownSeconds) return;
        outTimeText.Text = TimeTool.FormatTimeStr(shownSeconds = seconds);
        costTag.ShowCost(ItemId.Diamond, Cost);
    }

    /// <summary>A paper strip, with the piece shown in a framed box at its left.</summary>
    Node Layout()
    {
        var node = Kit.Inset(
            Kit.Text(630015, Lettering.Note).As(out advice),
            Kit.Text(out fullText, Lettering.Warning).Named("Full").As(out full),
            Kit.Row(
                Kit.Slot(out var slot, 132),
                Kit.Column(Kit.Text(out nameText, Lettering.Body.Left.OneLine), Kit.Text(out infoText, Lettering.Note.Left)).Gap(0).Grow(),
                Kit.IconButton("sign-help", OnShowLinkedPanel).Named("Chain").As(out chainBtn),
                Kit.Column(Kit.Text(630016, Lettering.Note), Kit.SmallPriceButton(out price, OnSale).Named("Sell"))
                    .Gap(2).As(out saleBtn),
                Kit.Column(Kit.Text(out outTimeText, Lettering.Note),
                    Kit.SmallPriceButton(out costTag, OnAdvance, Tone.Blue).Named("Hurry"))
                    .Gap(2).As(out outTrans)).Gap(16).As(out details))
            .Pad(new Insets(18, 8, 22, 8));
        icon = slot.Icon;
        full.Active = false;
        return node;
    }
}
