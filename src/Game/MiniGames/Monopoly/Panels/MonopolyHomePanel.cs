/*
 * Starts the board game's home music and brings the region cards up to date each time the panel is
 * shown, and again whenever a MonopolyGameCount message arrives.
 */
namespace LanternLane.MiniGames;

/// <summary>The board game's home: a card for each region, the workshop and the guide.</summary>
public sealed partial class MonopolyHomePanel : BaseUI
{
    public IReadOnlyList<MonopolyHomeCountryItem> Cards => cards;

    protected override void OnAwake() => this.Listen([MsgType.MonopolyGameCount], RefreshItems);

    protected override void OnShow(object? arg)
    {
        SoundManager.Instance.PlayMusic(MonopolyText.HomeMusic);
        RefreshItems();
        Analytics.tastejourney("TasteJourney");
    }

    public void RefreshItems()
    {
        foreach (var card in cards) card.UpdateUI();
    }

    public void OnClosePanel()
    {
        // The home music is handed back before hiding; the step is skipped when no HomePanel is
        // found.
        UIManager.Instance.FindUI<HomePanel>()?.PlayBgMusic();
        Hide();
    }

    public void OnWorkShopPanel() => UIManager.Instance.Show<MonopolyWorkshopPanel>();

    public void OnGuidePanel() => UIManager.Instance.Show<MonopolyGuidePanel>();
}
