namespace LanternLane.Events;

/// <summary>
/// The dragon year's home: the time left, the dragon coins and the tickets, the dragon game for a ticket, and two tabs: the egg with
/// its daily tasks, and the shop. Dragon coins (the game's pay) and dragon fragments (the tasks' pay) are kept apart on screen.
/// </summary>
public sealed partial class DragonYearHomePanel : BaseUI
{
    public const string EggTag = "龙蛋", RedeemTag = "兑换";
    public const string AdPos = "DragonGameTicket";
    const int EndTimeText = 4621, NoTicketText = 5932;
    public const string Music = "Audio/Music/DragonYear";

    public int cost = 10;
    string redPointName = "";

    static DragonManager Manager => DragonManager.Instance;

    public DragonEggPanel Egg => eggPanel;
    public DragonRedeemPanel Redeem => redeemPanel;
    public UIMiniGameGetTickPanel TicketWindow => getTickPanel;

    protected override void OnAwake() => this.Listen(MsgType.DragonScoreChange, RefreshScoreText);

    protected override void OnShow(object? arg)
    {
        getTickPanel.SetState(false);
        confirmView.Active = false;
        endTimeText.Text = LocalizationManager.GetString(EndTimeText, TimeTool.EndsAt(Manager.Edition.End));
        redPointName = DragonManager.TicketRedDot;
        RefreshScoreText();
        OnTabSelected();
        PlaySound();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshScoreText();
    }

    /// <summary>The event's own tune while its home is open.</summary>
    public void PlaySound() => SoundManager.Instance.PlayMusic(Music);

    public void TabsSelect(string tag) => tabController.SelectedTag(tag);

    public void OnTabSelected()
    {
        eggPage.Active = tabController.SelectedItemTag == EggTag;
        shopPage.Active = tabController.SelectedItemTag == RedeemTag;
        if (shopPage.Active) redeemPanel.RefreshUI();
        else eggPanel.OnShow();
    }

    protected override void OnHide()
    {
        if (UIManager.Instance.FindUI<HomePanel>() is { } home) home.PlayBgMusic();
    }

    public void RefreshScoreText()
    {
        scoreText.Text = PriceTag.Format(Manager.GetDragonScoreCOunt());
        TicketCount.Text = PriceTag.Format(Manager.GetTicketCount());
    }

    /// <summary>Plays the dragon game for one ticket; without one, opens the ticket window.</summary>
    public void OnGame()
    {
        var row = Manager.ActivityCommonConfig;
        if (BagManager.Instance.GetItemNum(row.TicketItemId) < 1)
        {
            OnGetPlayTick();
            Toast.ShowByLangId(NoTicketText);
            return;
        }
        BagManager.Instance.RemoveItem(row.TicketItemId, 1, "playGame");
        Analytics.CommonMiniGameReport(Manager.CurActivityName + "TicketUsed", new());
        RefreshScoreText();
        Manager.ShowGamePanel();
    }

    public void OnGetPlayTick()
    {
        var tickets = MiniGameTickets.Of(Manager.ActivityCommonConfig, redPointName == "" ? DragonManager.TicketRedDot : redPointName, AdPos,
            Manager.CurActivityName);
        getTickPanel.SetPanelType(tickets, RefreshScoreText);
        getTickPanel.SetState(true);
    }

    public void StartGame()
    {
        confirmView.Active = false;
        RefreshScoreText();
    }

    public void GotoShopBuy()
    {
        UIManager.Instance.Show<ShopPanel>(param: 112);
        Hide();
    }
}
