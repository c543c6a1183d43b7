/*
 * Runs the firefly event's window: it shows the balances, sells energy for diamonds and puzzle
 * pieces for coins, and opens the meadows. Balances live in the save and piece progress in
 * FireflyPuzzleGameData; the window redraws from both when it is shown, when the tab changes and
 * when a balance message arrives. A piece purchase spans frames: OnBuyDebris marks and charges at
 * once, and OnUpdate shows the piece when the jar's time is up.
 */
namespace LanternLane.Events;

/// <summary>The firefly nights' poster: the way to the meadows, the energy and coin counters, the shop and the puzzle.</summary>
public sealed partial class FireflyPanel : BaseUI
{
    public const string ShopTag = "Shop", PuzzleTag = "Puzzle";
    const int EndTimeText = 4621, NoDiamondText = 730066, NoPieceText = 730067, NoCoinText = 730068, GotApText = 730069;
    const int PieceText = 730070;

    /// <summary>Seconds that a bought piece takes to come out of its jar.</summary>
    public float animLength = 1.2f;

    /// <summary>
    /// Moment the jar finishes opening, or -1 when none is; it also locks out a second piece
    /// purchase, and debrisIdx matters only while it is set.
    /// </summary>
    float animT = -1;
    int debrisIdx = -1;

    static GameData Save => GameData.Instance;

    static FireflyPuzzleGameData Puzzle => FireflyPuzzleGameData.Instance;

    protected override void OnAwake() =>
        this.Listen([MsgType.FireflyApChange, MsgType.FireflyCoinChange, MsgType.DiamondChange], RefreshUI);

    protected override void OnShow(object? arg)
    {
        endText.Text = LocalizationManager.GetString(EndTimeText, TimeTool.EndsAt(FireflyManager.Instance.Edition.End));
        // The tab must be chosen before RefreshUI, which reads the selected tag; an argument that
        // is not an int opens tab 0.
        tabController.Selected(arg is int tab ? tab : 0);
        RefreshUI();
        HideHelpPanel();
        if (!Save.GetIsFirstFirefly()) return;
        ShowHelpPanel();
        Save.SetIsFirstFirefly();
    }

    void OnTagSelected()
    {
        shopPage.Active = tabController.SelectedItemTag == ShopTag;
        fireflyPuzzlePanel.Node.Active = tabController.SelectedItemTag == PuzzleTag;
        RefreshUI();
    }

    public void RefreshUI()
    {
        fireflyApText.Text = PriceTag.Format(Save.GetFireflyAp());
        fireflyCoinText.Text = PriceTag.Format(Save.GetFireflyCoin());
        diamondText.Text = PriceTag.Format(Save.GetDiamond());
        // The puzzle is rebuilt only while its tab is selected; OnTagSelected calls RefreshUI, so
        // it catches up when the player turns to it.
        if (tabController.SelectedItemTag == PuzzleTag) fireflyPuzzlePanel.RefreshUI(true);
        foreach (var item in shopItems) item.RefreshUI();
        RefreshDebrisOffer();
    }

    void RefreshDebrisOffer()
    {
        bool remain = Puzzle.IsExistUnMarkDebris();
        debrisCost.Show(FireflyManager.Coin.Icon, shopDebrisItem.Cost.ToString(), Save.GetFireflyCoin() >= shopDebrisItem.Cost);
        debrisSale.Active = remain;
        debrisSoldOut.Active = !remain;
    }

    public void OnFireflyMapPanel()
    {
        UIManager.Instance.Show<FireflyMapPanel>();
        if (!Save.GetFireflyPlay()) Analytics.firefly_catch_click();
        Save.ClickFireflyPlay();
    }

    public void OnBuyAp(int idx)
    {
        var offer = shopApItems[idx];
        if (Save.GetDiamond() < offer.Cost)
        {
            Toast.Refuse(NoDiamondText);
            return;
        }
        Save.AddDiamond(-offer.Cost);
        Save.AddFireflyAp(offer.Num);
        Analytics.firefly_buy(offer.Num);
        Toast.ShowByLangId(GotApText, offer.Num);
    }

    public void OnBuyDebris()
    {
        if (animT >= 0) return;
        if (!Puzzle.IsExistUnMarkDebris())
        {
            Toast.Refuse(NoPieceText);
            return;
        }
        if (Save.GetFireflyCoin() < shopDebrisItem.Cost)
        {
            Toast.Refuse(NoCoinText);
            return;
        }
        // The piece is marked and stored before the jar opens, so the purchase does not depend on
        // OnUpdate reaching the end. The check above makes sure that RandomMarkDebris has a piece
        // to give and does not return -1.
        debrisIdx = Puzzle.RandomMarkDebris();
        animT = Time.Now + animLength;
        Save.AddFireflyCoin(-shopDebrisItem.Cost);
        openAnim.Active = true;
    }

    protected override void OnUpdate()
    {
        if (animT < 0 || Time.Now < animT) return;
        // Index 38 gives row 38 / 4 = 9 and piece 38 % 4 = 2, the third piece of the tenth
        // picture.
        var row = FireflyPuzzlePanel.Configs[debrisIdx / FireflyPuzzleGameData.debris_unit];
        string icon = row.debris[debrisIdx % FireflyPuzzleGameData.debris_unit];
        GetEverythingPanel.ShowPanel(new GetEverythingItem.ItemData(icon, LocalizationManager.GetString(PieceText), 1));
        RefreshDebrisOffer();
        openAnim.Active = false;
        animT = -1;
    }

    public void ShowHelpPanel() => helpPanel.Active = true;

    public void HideHelpPanel() => helpPanel.Active = false;
}

/// <summary>An energy offer: some firefly energy for diamonds.</summary>
public sealed record ShopApItem(int Cost, int Num);

/// <summary>The piece offer: one random puzzle piece for firefly coins.</summary>
public sealed record ShopDebrisItem(int Cost);
