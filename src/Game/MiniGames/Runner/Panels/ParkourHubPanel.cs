/*
 * Keeps uniform choice, play allowance and shops in step with the saved game. OnAwake makes the
 * home cells and restores the saved choice, OnShow resets the tab and the popups, and RefreshUI
 * redraws from the save whenever energy or a score changes. A play goes from OnPlayGame through
 * TakeFootballPlay or TakeWinterPlay, which charge for it before the run panel opens. A uniform
 * goes from OnShowBuyTip to OnBuySkin. The two sealed hubs supply only the season and the shop's
 * entries.
 */
namespace LanternLane.MiniGames;

/// <summary>
/// A run's hub: the home page, where the player chooses a uniform and starts a run (free ones first, then for energy or a ticket),
/// and the redeem page, where the jersey score buys uniforms and either score buys from the shop.
/// </summary>
public abstract partial class ParkourHubPanel : BaseUI
{
    /// <summary>
    /// ApCost and FreeTimes stand in when the common table has no row for this run.
    /// </summary>
    const int ApCost = 10, FreeTimes = 3, JerseyShortText = 787038;

    readonly List<WorldCupSkinCell> homeList = [], redeemList = [];
    protected readonly List<WorldCupRedeemShopItem> shopItems = [];

    public IReadOnlyList<WorldCupRedeemShopItem> ShopItems => shopItems;

    /// <summary>
    /// The two choices are independent: the home one is saved and handed to the run, the redeem one
    /// only says which uniform is for sale.
    /// </summary>
    WorldCupSkinConfig? selectedSkinConfig, redeemSelected;
    /// <summary>
    /// The saved choice is an index into this array, so a change in the table's row order changes
    /// which uniform is restored.
    /// </summary>
    WorldCupSkinConfig[] listDatas = [];

    protected static GameData Save => GameData.Instance;

    protected abstract IEnumerable<Node> ShopEntries();

    /// <summary>
    /// Registers the entry so that RefreshRedeem can redraw it; an entry laid out without this call
    /// would keep an old price colour and ownership mark after a purchase elsewhere.
    /// </summary>
    protected Node Keep(WorldCupRedeemShopItem entry, Node node)
    {
        shopItems.Add(entry);
        return node.Width(280);
    }

    /// <summary>
    /// Row 0 holds the football settings and row 1 the winter ones. A shorter table gives null, and
    /// the properties below then use their fallbacks.
    /// </summary>
    ParkourCommonConfig? Common => GameDataHelp.Instance.GetAllParkourCommonConfig().ElementAtOrDefault(IsWinter ? 1 : 0);

    public int freeTimes => Common?.freeTimes ?? FreeTimes;
    public int apCost => Common?.apCost ?? ApCost;
    /// <summary>
    /// Without a row the limit is 0, so a winter player with 0 ticket plays is refused at once, as
    /// 0 &gt;= 0.
    /// </summary>
    int TickPlayTimes => Common?.propPlayCount ?? 0;

    protected override void OnAwake()
    {
        this.Listen([MsgType.ActionPointChange, MsgType.WorldCupScoreChange, MsgType.WorldCupSkinScoreChange], RefreshUI);
        listDatas = GameDataHelp.Instance.GetAllWorldCupSkinConfig();
        foreach (var row in listDatas)
        {
            var home = WorldCupSkinCell.Build(row, OnSelectedSkin, false);
            homeCells.With(home.Node);
            homeList.Add(home);
        }
        int saved = Save.GetWorldCup22HomeSelected();
        // An index outside the array, such as 12 with 8 uniforms, falls back to the first one; an
        // empty table leaves the choice null.
        selectedSkinConfig = saved >= 0 && saved < listDatas.Length ? listDatas[saved] : listDatas.FirstOrDefault();
        redeemSelected = listDatas.FirstOrDefault();
    }

    protected override void OnShow(object? arg)
    {
        // The caller may pass a tab index to open on; any other argument, null included, opens the
        // first tab.
        tabs.Selected(arg is int tab ? tab : 0);
        ticketPanel.Active = false;
        buyTip.Active = false;
        endText.Text = LocalizationManager.GetString(ParkourText.EndsText, TimeTool.EndsOnPlayersClock(ParkourManager.Instance.EndTime));
        // Choosing the uniform again fills the flag, name and figure, which OnAwake leaves unset.
        if (selectedSkinConfig is not null) OnSelectedSkin(selectedSkinConfig);
        RefreshUI();
    }

    void OnTab()
    {
        homePage.Active = tabs.SelectedItemTag == HomeTag;
        redeemPage.Active = tabs.SelectedItemTag == RedeemTag;
        if (redeemPage.Active) ShowRedeemPage();
        RefreshUI();
    }

    /// <summary>Most visits never leave the home page, so the redeem page's cells are made, and its figure posed, when it is first shown.</summary>
    void ShowRedeemPage()
    {
        // The empty list is what tells that the cells are not made yet; without this test each
        // visit to the tab would add another set.
        if (redeemList.Count == 0)
        {
            foreach (var row in listDatas)
            {
                var redeem = WorldCupSkinCell.Build(row, OnSelectedRedeemSkin, true);
                redeemCells.With(redeem.Node);
                redeemList.Add(redeem);
            }
        }
        if (redeemSelected is not null) OnSelectedRedeemSkin(redeemSelected);
    }

    /// <summary>
    /// With 3 free plays and 2 used this gives 1. It can fall below zero if the table's allowance
    /// drops under the count used, so callers test for more than 0. Both hubs draw on the same
    /// count.
    /// </summary>
    public int RemainDailyFreeNum() => freeTimes - Save.GetWorldCup22freePlayCount();

    public bool IsDailyFree() => RemainDailyFreeNum() > 0;

    /// <summary>
    /// Redraws both pages, whichever is shown. Exactly one play button is active: the free one
    /// while free plays remain, otherwise the paid one.
    /// </summary>
    public void RefreshUI()
    {
        int free = RemainDailyFreeNum();
        apText.Text = IsWinter ? PriceTag.Format(BagManager.Instance.GetItemNum(ItemId.ChristmasRunTicket)) : PriceTag.Format(Save.GetActionPoint());
        scoreText.Text = redeemScoreText.Text = PriceTag.Format(Save.GetWorldCup22Score());
        skinScoreText.Text = redeemSkinScoreText.Text = PriceTag.Format(Save.GetWorldCup22SkinScore());
        freeBtn.Active = free > 0;
        apBtn.Active = free <= 0;
        if (IsWinter)
        {
            // A winter play costs one ticket; the last argument says whether the player can pay.
            apPrice.Show("Ui/Icon/Item/ChristmasRunTicket.png", "1", BagManager.Instance.GetItemNum(ItemId.ChristmasRunTicket) > 0);
            freeRemainText.Text = free > 0
                ? LocalizationManager.GetString(ParkourText.FreeLeft, free)
                : LocalizationManager.GetString(ParkourText.TicketPlaysLeft, TickPlayTimes - Save.GetTicketPlayTimes());
        }
        else
        {
            apPrice.Show("Ui/Icon/Item/ActionPoint.png", apCost.ToString(), Save.GetActionPoint() >= apCost);
            freeRemainText.Text = free > 0 ? LocalizationManager.GetString(ParkourText.FreeLeft, free) : "";
        }
        foreach (var cell in homeList)
        {
            cell.UpdateData();
            cell.RefreshIsSelected(selectedSkinConfig);
        }
        RefreshRedeem();
        ticket?.Refresh();
    }

    public void OnSelectedSkin(WorldCupSkinConfig skin)
    {
        selectedSkinConfig = skin;
        // The index is what gets saved, so the row must come from listDatas; for any other row
        // IndexOf gives -1, which OnAwake reads as the first uniform.
        Save.SetWorldCup22HomeSelected(Array.IndexOf(listDatas, skin));
        skinImage.Sprite = Art.Get(skin.country);
        countryName.Text = LocalizationManager.GetString(skin.countryName);
        ShowLook(preview, skin.uniformShow);
        foreach (var cell in homeList) cell.RefreshIsSelected(skin);
    }

    static void ShowLook(Puppet puppet, string address)
    {
        // When the look is not available the figure keeps its previous one, and the address is
        // logged.
        if (Assets.Get<PuppetLook>(address) is null)
        {
            Log.Warning($"SkeletonDataAsset Is Null ==> {address}");
            return;
        }
        puppet.SetLook(address);
        puppet.Play("idle");
    }

    public void OnPlayGame()
    {
        // The closing check comes before any charge, so a player who left the hub open past the
        // end loses no energy, ticket or free play.
        if (!ParkourManager.Instance.CanStartRun(IsWinter ? 1 : 0))
        {
            Toast.ShowByLangId(FestivalDates.ClosedText);
            Hide();
            return;
        }
        // Both methods either charge and return true, or show why not and return false with
        // nothing taken.
        if (IsWinter ? !TakeWinterPlay() : !TakeFootballPlay()) return;
        ParkourManager.Instance.ShowParkourPanel(selectedSkinConfig);
        RefreshUI();
    }

    bool TakeFootballPlay()
    {
        if (IsDailyFree())
        {
            Save.AddWorldCup22freePlayCount();
            return true;
        }
        // With a cost of 10, a player with 25 energy is left with 15, while one with 9 is refused
        // and shown the panel for getting more.
        if (Save.GetActionPoint() < apCost)
        {
            Toast.Refuse(ParkourText.NoEnergy);
            GetMoneyPanel.ShowPanel(GetMoneyPanel.ShowType.体力);
            return false;
        }
        Save.AddActionPoint(-apCost);
        return true;
    }

    bool TakeWinterPlay()
    {
        if (IsDailyFree())
        {
            Save.AddWorldCup22freePlayCount();
            return true;
        }
        // The limit is tested before the ticket count, so a player who has used up the ticket
        // plays is not sent to the ticket panel for a ticket that could not be used.
        if (Save.GetTicketPlayTimes() >= TickPlayTimes)
        {
            Toast.Refuse(ParkourText.NoTicketPlays);
            return false;
        }
        if (BagManager.Instance.GetItemNum(ItemId.ChristmasRunTicket) < 1)
        {
            Toast.Refuse(ParkourText.NoTicket);
            ticketPanel.Active = true;
            return false;
        }
        Save.SetTikectPlayTimes(1);
        BagManager.Instance.RemoveItems([ItemId.ChristmasRunTicket, 1], "PlayChirsParkour");
        return true;
    }

    // The redeem page.

    public void OnSelectedRedeemSkin(WorldCupSkinConfig skin)
    {
        redeemSelected = skin;
        // Prefers the skin's own look and uses the uniform's when the skin has no row or its res
        // is null or empty.
        ShowLook(redeemPreview, GameDataHelp.Instance.GetSkinConfigById(skin.skinID)?.res is { Length: > 0 } look ? look : skin.uniformShow);
        RefreshRedeem();
    }

    /// <summary>
    /// Gives 0 when nothing is chosen or the skin has no row; OnBuySkin looks the skin up itself
    /// and sells nothing in that case.
    /// </summary>
    int UniformPrice => redeemSelected is not null && GameDataHelp.Instance.GetSkinConfigById(redeemSelected.skinID) is { } skin ? skin.cost : 0;

    /// <summary>
    /// RefreshUI also calls this before the redeem page was ever opened; redeemList is then empty
    /// and its loop does nothing.
    /// </summary>
    void RefreshRedeem()
    {
        if (redeemSelected is { } chosen)
        {
            redeemCountry.Text = LocalizationManager.GetString(chosen.countryName);
            redeemFlag.Sprite = Art.Get(chosen.country);
            bool owned = WorldCupSkinCell.IsOwned(chosen);
            buyTrans.Active = !owned;
            getTrans.Active = owned;
            ownedText.Text = LocalizationManager.GetString(730001);
            costText.Show("runner-jersey-score", UniformPrice.ToString(), Save.GetWorldCup22SkinScore() >= UniformPrice);
        }
        foreach (var cell in redeemList)
        {
            cell.UpdateData();
            cell.RefreshIsSelected(redeemSelected);
        }
        foreach (var item in shopItems) item.RefreshUI();
    }

    public void OnShowBuyTip()
    {
        if (redeemSelected is null) return;
        // Refuses before the question is shown; an exact match of score and price is enough.
        if (Save.GetWorldCup22SkinScore() < UniformPrice)
        {
            Toast.Refuse(JerseyShortText);
            return;
        }
        // The question names 200, the price of every uniform.
        buyTipContentText.Text = LocalizationManager.GetString(ParkourText.BuyQuestion, LocalizationManager.GetString(redeemSelected.countryName));
        buyTip.Active = true;
    }

    public void OnHideBuyTip() => buyTip.Active = false;

    public void OnBuySkin()
    {
        if (redeemSelected is null || GameDataHelp.Instance.GetSkinConfigById(redeemSelected.skinID) is not { } skin) return;
        // The score is read again on confirming, because it is only taken here and not when the
        // question opened.
        if (Save.GetWorldCup22SkinScore() < skin.cost)
        {
            Toast.Refuse(JerseyShortText);
            return;
        }
        Save.AddWorldCup22SkinScore(-skin.cost);
        Save.SetRoleSkinIdUnlock(skin, true);
        SoundManager.Instance.PlayEffectOneShot("Audio/Effect/Purchase");
        buyTip.Active = false;
        // The redraw finds the uniform unlocked and swaps the price button for the owned mark.
        RefreshUI();
    }
}

/// <summary>The summer football run's hub.</summary>
public sealed class WorldCupPanel : ParkourHubPanel
{
    protected override bool IsWinter => false;

    protected override IEnumerable<Node> ShopEntries()
    {
        // Entries are made, laid out and registered one by one as the grid's builder walks this
        // sequence. Walking it again would register a second set, since ParkourShops.Football
        // makes new entries on each read.
        foreach (var entry in ParkourShops.Football)
            yield return Keep(entry, entry.Layout());
    }
}

/// <summary>The winter run's hub, with its ticket panel.</summary>
public sealed class ChristmasParkourPanel : ParkourHubPanel
{
    /// <summary>
    /// Besides the look, this selects settings row 1, run index 1 and payment by ticket.
    /// </summary>
    protected override bool IsWinter => true;

    protected override IEnumerable<Node> ShopEntries()
    {
        foreach (var entry in ParkourShops.Winter)
            yield return Keep(entry, entry.LayoutChristmas());
    }
}
