namespace LanternLane.Events;

/// <summary>The travelling merchant's offer: pay gold, diamonds or things of the fusion board, get the same kinds. Accepting or
/// declining sends him off and plays his little story; the window's X only closes it, and he stays, his bag over his head, until
/// his time is up, so a player who wants to fetch what he asks for may come back to him.</summary>
public sealed partial class EventPanel : BaseUI
{
    public const int GoldType = 1, DiamondType = 2, BoardType = 3;
    const int GoldName = 3236, DiamondName = 2357, NoRoomText = 3506, NoGoldText = 3507, NoDiamondText = 3508, NoItemText = 3681;
    public const int OnBoardText = 763080, InPocketText = 763180, WhereFromText = 764003;
    const string Source = "RestaurantIncident";

    static readonly string[] typeSprites = ["Ui/Icon/Item/Gold.png", "Ui/Icon/Item/Diamond.png"];

    TravellingMerchant merchant = null!;
    ItemConfig? m_costCfg, m_rewardCfg;

    static GameData Save => GameData.Instance;

    static FusionGameController Board => FusionGameController.Instance;

    protected override void OnShow(object? arg)
    {
        merchant = (TravellingMerchant)arg!;
        RefreshUI();
        Msg.Send(MsgType.HideHiddenPanel);
    }

    /// <summary>The deal is drawn plain grey, without a padlock, while the player lacks the price, and the price then says how much of it he has ("1/2");
    /// a click on the deal still says what is missing.</summary>
    protected override void OnUpdate()
    {
        int held = Held();
        accept.Idle(held < merchant.CostNum);
        if (held == shownHeld) return;
        shownHeld = held;
        costText.Text = held < merchant.CostNum ? ManagementText.Requirement(held, merchant.CostNum) : PriceTag.Times(merchant.CostNum);
    }

    int shownHeld = -1;

    bool CanPay() => Held() >= merchant.CostNum;

    int Held() => merchant.CostType switch
    {
        GoldType => Save.GetGold(),
        DiamondType => Save.GetDiamond(),
        BoardType => Board.GetItemCount(merchant.CostId),
        _ => int.MaxValue,
    };

    protected override void OnHide() => Msg.Send(MsgType.EventPanelHide);

    public void RefreshUI()
    {
        roleImage.Show(merchant.IconPath);
        roleText.Text = merchant.RoleName;
        m_costCfg = GameDataHelp.Instance.GetFusionItemConfigById(merchant.CostId);
        string costName = merchant.CostType switch
        {
            GoldType => LocalizationManager.GetString(GoldName),
            DiamondType => LocalizationManager.GetString(DiamondName),
            BoardType => LocalizationManager.GetString(m_costCfg!.name),
            _ => "",
        };
        costImage.Show(merchant.CostType switch { GoldType => typeSprites[0], DiamondType => typeSprites[1], _ => m_costCfg?.res });
        m_rewardCfg = merchant.RewardType == BoardType ? GameDataHelp.Instance.GetFusionItemConfigById(merchant.RewardId) : null;
        rewardImage.Show(merchant.RewardType switch { GoldType => typeSprites[0], DiamondType => typeSprites[1], _ => m_rewardCfg?.res });
        infoText.Text = string.Format(merchant.Info, PriceTag.Counted(costName, merchant.CostNum));
        // A thing of the board is named under its picture before the deal, the one he sells as the one he asks for, and the ask
        // says where its pieces come from, as the Lemon Tree on the fusion board for lemons.
        var asked = merchant.CostType == BoardType ? m_costCfg : null;
        (this.costName.Text, rewardName.Text) = (asked is null ? "" : costName,
            m_rewardCfg is null ? "" : LocalizationManager.GetString(m_rewardCfg.name));
        (this.costName.Node.Active, rewardName.Node.Active) = (asked is not null, m_rewardCfg is not null);
        var producer = asked is null ? null : GameDataHelp.Instance.ProducerOf(asked.id);
        whereFrom.Node.Active = producer is not null;
        if (producer is not null) whereFrom.Text = LocalizationManager.GetString(WhereFromText, costName, LocalizationManager.GetString(producer.name));
        rewardText.Text = PriceTag.Times(merchant.RewardNum);
        shownHeld = -1;
        OnUpdate();
    }

    /// <summary>Trades, unless the board has no room for the reward or the player lacks the price; then nothing is paid.</summary>
    public void OnGive()
    {
        if (merchant.RewardType == BoardType && !FusionGameController.IsBaseElement(merchant.RewardId)
            && Board.GetSpaceCount() < merchant.RewardNum)
        {
            Toast.Refuse(NoRoomText);
            return;
        }
        if (!CanPay())
        {
            if (merchant.CostType == BoardType) Toast.Refuse(NoItemText, LocalizationManager.GetString(m_costCfg!.name));
            else Toast.Refuse(merchant.CostType == GoldType ? NoGoldText : NoDiamondText);
            return;
        }

        switch (merchant.CostType)
        {
            case GoldType:
                Save.AddGold(-merchant.CostNum, source: Source);
                break;
            case DiamondType:
                Save.AddDiamond(-merchant.CostNum, source: Source);
                break;
            case BoardType:
                Board.ExpendItemById(merchant.CostId, merchant.CostNum);
                break;
        }

        var from = Node.WorldPosition;
        (int Text, string What)? wentTo = null;
        switch (merchant.RewardType)
        {
            case GoldType:
                Save.AddGold(merchant.RewardNum, from, source: Source, isGet: true);
                break;
            case DiamondType:
                Save.AddDiamond(merchant.RewardNum, from, source: Source, isGet: true);
                break;
            case BoardType:
                wentTo = Landed(Give());
                break;
        }
        Leave(merchant.Config.yesID);
        // Gold and diamonds fly to their counters in the top bar; a thing of the board lands where no counter shows it, so a
        // message says where, over the restaurant beside his farewell.
        if (wentTo is var (text, what)) Toast.Show(LocalizationManager.GetString(text, what));
    }

    /// <summary>Where a thing of the board that he sold went: into the pocket, onto the board, or into its stock.</summary>
    enum Landing { Pocket, Board, Stock }

    /// <summary>Lays the things of the board that he sold where they go: an essence in the pocket, a piece on the board, or in its
    /// stock should the board have filled.</summary>
    Landing Give()
    {
        int id = merchant.RewardId;
        if (FusionGameController.IsBaseElement(id))
        {
            Board.Drop2Pocket(id, merchant.RewardNum);
            return Landing.Pocket;
        }
        var landing = Landing.Board;
        for (int i = 0; i < merchant.RewardNum; i++)
            if (!Board.AddDropItem(id) && Board.PutInStock(id)) landing = Landing.Stock;
        return landing;
    }

    /// <summary>The message of where the things he sold went, and their name with their count.</summary>
    (int Text, string What) Landed(Landing landing) => (landing switch
    {
        Landing.Pocket => InPocketText,
        Landing.Stock => PersonDropItem.SentToStockAgainText,
        _ => OnBoardText,
    }, PriceTag.Counted(LocalizationManager.GetString(m_rewardCfg!.name), merchant.RewardNum));

    public void OnCancel() => Leave(merchant.Config.noID);

    void Leave(int story)
    {
        TravellingMerchantShop.Instance.CheckMerchantLeave();
        Hide();
        UIManager.Instance.Show<PlotPanel>(param: new PlotPanel.Story(GameDataHelp.Instance.GetStoryConfigsBySubId(story), InPassing: true));
    }
}
