/*
 * Drives a game for a test, tapping panel controls by path and checking refusals against the
 * player's holdings. A test calls Start first, because Tap, Find and AssertRefused work through
 * Game, which is null until then. xunit calls Dispose after each test, which ends that game.
 */
namespace LanternLane.Game.Tests;

/// <summary>A game at some star whose management panels are worked by real taps.</summary>
public abstract class PanelTest : IDisposable
{
    protected const int NoGoldText = 3507;

    protected GameDriver Game { get; private set; } = null!;
    protected static GameData Save => GameData.Instance;
    protected static GameDataHelp Tables => GameDataHelp.Instance;

    /// <summary>
    /// Compared as one tuple, so a change in any single balance or score fails the check.
    /// </summary>
    static (int Gold, int Diamonds, int Books, int Fish, float Decor, float Service, float Cuisine) Holdings =>
        (Save.GetGold(), Save.GetDiamond(), Save.GetStaffTrainPoint(), Save.GetLimitCutPoint(),
            Restaurant.Current.FacilityScore, Restaurant.Current.ServerScore, Restaurant.Current.FoodScore);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(int star) => Start(GameDriver.AtStar(star));

    /// <summary>
    /// The game passed in is owned from here on: Dispose ends it.
    /// </summary>
    protected void Start(GameDriver game)
    {
        Game = game;
        Game.Settle();
    }

    protected void Tap<TPanel>(string path) where TPanel : BaseUI
    {
        Game.Tap(Find<TPanel>(path));
        Game.Settle();
    }

    /// <summary>
    /// A wrong path throws at once, naming panel and path.
    /// </summary>
    protected Node Find<TPanel>(string path) where TPanel : BaseUI =>
        Game.Panel<TPanel>().Node.Find(path) ?? throw new InvalidOperationException($"{typeof(TPanel).Name} has no {path}.");

    /// <summary>The tap shows this text and takes and gives nothing. Whatever it offered instead is closed again.</summary>
    protected void AssertRefused<TPanel>(string path, int text, params object[] args) where TPanel : BaseUI
    {
        // Read before the tap, to tell afterwards what it changed or opened.
        var (before, open) = (Holdings, Game.OpenPanels);
        Tap<TPanel>(path);
        Assert.Contains(LocalizationManager.GetString(text, args), Game.Texts());
        Assert.Equal(before, Holdings);
        // Comes after the text check, since the text may stand in a panel hidden here.
        UIManager.Instance.HideAllExcept([.. open]);
        Game.Step();
    }

    protected static AreaConfig Area(int id) => Tables.GetAreaConfigById(id)!;

    /// <summary>The slot in the scene.</summary>
    protected static FacilityInstance SlotOf(FacilityConfig row) =>
        FacilityInstanceManager.Instance.GetFacilityInstance(row.Region, row.Category, row.tag)!;
}
