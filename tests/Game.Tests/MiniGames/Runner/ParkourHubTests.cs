/*
 * Plays the runner's summer and winter hubs from the home screen's button, mostly by taps and
 * swipes, and checks the result in the save, the bag and the text on screen. Start sets the date,
 * which decides the edition that opens, and waits for the run's scene; Hub then opens that
 * edition's panel. Where a test needs a particular balance or play count, it writes it into the
 * save first.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>The runner's hubs, played through the panels: plays and tickets, uniforms, the score shops and the music box.</summary>
public sealed class ParkourHubTests : IDisposable
{
    /// <summary>
    /// One moment inside each edition, so that a test picks summer or winter by its date alone.
    /// </summary>
    static readonly DateTimeOffset Summer = new(2027, 6, 20, 10, 0, 0, TimeSpan.FromHours(8)), Winter = new(2027, 12, 24, 10, 0, 0, TimeSpan.FromHours(8));

    /// <summary>
    /// Stays null until Start, which is why Dispose tolerates null. A test that starts a second
    /// game must dispose the first itself, because only the latest is held here.
    /// </summary>
    GameDriver game = null!;

    static GameData Save => GameData.Instance;

    public void Dispose() => game?.Dispose();

    void Start(DateTimeOffset now)
    {
        game = new GameDriver(new() { Star = 5, Now = now });
        game.WaitUntil(() => ParkourManager.Instance.isLoadedScene, what: "the run scene");
    }

    void AssertToast(Words text)
    {
        game.Step(3);
        Assert.Contains(text.ToString(), game.Texts());
    }

    /// <summary>
    /// T has to be the hub of the edition open on the game's date, since the same home button
    /// serves both; with the other type the wait would not be met.
    /// </summary>
    T Hub<T>() where T : ParkourHubPanel
    {
        game.Tap(game.Panel<HomePanel>().Node.Find("Runner")!.GetBelow<Button>()!.Node);
        game.WaitUntil(() => UIManager.Instance.FindUI<T>() is not null, what: typeof(T).Name);
        game.Step(2);
        return game.Panel<T>();
    }

    /// <summary>
    /// The January row shows that the winter edition runs on across the new year.
    /// </summary>
    [Theory]
    [InlineData("2027-06-20", "Parkour")]
    [InlineData("2027-12-24", "MasParkour")]
    [InlineData("2028-01-02", "MasParkour")]
    public void TheManagerTakesTheSceneOfTheEditionThatIsOpen(string day, string scene)
    {
        Start(new DateTimeOffset(DateTime.Parse(day).AddHours(10), TimeSpan.FromHours(8)));
        Assert.Equal(scene, ParkourManager.Instance.m_ParkourSceneName);
        Assert.NotNull(Scenes.Get(scene));
        Assert.True(game.Panel<HomePanel>().Node.Find("Runner")!.Active);
    }

    /// <summary>Each hub writes its end as every event panel does, on the player's own clock and without a zone's label: the
    /// summer's once wrote the game's midnight with "(UTC+8)" beside it, and the winter's the same midnight with no label at all.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHubWritesItsEndOnThePlayersClock(bool winter)
    {
        Start(winter ? Winter : Summer);
        // Thirteen hours behind the game's own zone, so midnight there is 11:00 on the day before
        // here, and an end written on the wrong clock cannot match.
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Player", TimeSpan.FromHours(-5), "Player", "Player");
        var hub = winter ? (ParkourHubPanel)Hub<ChristmasParkourPanel>() : Hub<WorldCupPanel>();
        var end = DateTimeOffset.FromUnixTimeMilliseconds(ParkourManager.Instance.EndTime).ToOffset(TimeSpan.FromHours(-5)).DateTime;
        Assert.Contains(LocalizationManager.GetString(ParkourText.EndsText, end.ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture)),
            game.Texts(hub.Node));
    }

    [Fact]
    public void ARunIsSwipedToItsSummaryAndItsJerseyScoreBuysAUniform()
    {
        Start(Summer);
        var hub = Hub<WorldCupPanel>();
        game.Tap(hub.Node.Find("PlayFree")!.GetBelow<Button>()!.Node);
        game.WaitUntil(() => UIManager.Instance.FindUI<ParkourPanel>() is not null, what: "the run");
        game.Step(3);
        var rules = ParkourManager.Instance.Controller!.Rules;
        var middle = new Vector2(Screen.Width / 2, Screen.Height / 2);
        // The swipe drifts 40 sideways to its 300 of travel, and must still count as a change of
        // lane.
        game.Drag(middle, middle + new Vector2(-300, 40));
        game.Wait(0.3f);
        Assert.Equal(0, rules.CurrentLaneIdx);
        game.Drag(middle, middle + new Vector2(300, -20));
        game.Wait(0.3f);
        Assert.Equal(1, rules.CurrentLaneIdx);
        game.Wait(5);
        Assert.False(rules.IsGameEnd);

        // Closing only pauses the run and asks; the run gives way to its summary once the question
        // is confirmed.
        game.Tap(game.Panel<ParkourPanel>().Node.Find("Close")!);
        game.Step(3);
        Assert.True(rules.IsPause);
        game.Tap(game.Panel<ConfirmPanel>().Node.Find("Ok")!.GetBelow<Button>()!.Node);
        game.WaitUntil(() => UIManager.Instance.FindUI<WorldCupEndPanel>() is not null, what: "the summary");
        Assert.Equal(1, Save.GetWorldCup22freePlayCount());

        game.Panel<WorldCupEndPanel>().OnClose();
        game.Step(3);
        // Adds the difference, so the balance is exactly 200 whatever the run earned. The
        // uniform's price then has to bring it to 0.
        Save.AddWorldCup22SkinScore(200 - Save.GetWorldCup22SkinScore());
        hub = game.Panel<WorldCupPanel>();
        game.TapText(ParkourText.RedeemTab);
        game.Tap(hub.Node.Find("RedeemUniform3")!);
        game.Tap(hub.Node.Find("BuyUniform")!);
        game.Step(2);
        Assert.True(hub.Node.Find("BuyTip")!.Active, string.Join("|", game.Texts()));
        game.Step(2);
        game.Tap(hub.Node.FindActive("ConfirmBuy")!);
        // Index 2 is the third uniform, the one picked above as RedeemUniform3.
        var row = GameDataHelp.Instance.GetAllWorldCupSkinConfig()[2];
        var skin = GameDataHelp.Instance.GetSkinConfigById(row.skinID)!;
        Assert.True(Save.IsUnlockRoleSkinId(skin.role_ID, skin.id));
        Assert.Equal(0, Save.GetWorldCup22SkinScore());
    }

    [Fact]
    public void AHubLeftOpenOverItsEditionsEndStartsNoRunAndTakesNoPlay()
    {
        Start(new(2027, 1, 7, 10, 0, 0, TimeSpan.FromHours(8)));
        var hub = Hub<ChristmasParkourPanel>();
        game.Minimise(TimeSpan.FromDays(1));
        // Read after the day has passed, so that only the tap itself could change the count
        // compared below.
        int free = Save.GetWorldCup22freePlayCount();
        game.Tap(hub.Node.Find("PlayFree")!.GetBelow<Button>()!.Node);
        game.Step(3);
        Assert.Null(UIManager.Instance.FindUI<ParkourPanel>());
        Assert.Null(UIManager.Instance.FindUI<ChristmasParkourPanel>());
        Assert.Equal(free, Save.GetWorldCup22freePlayCount());
        AssertToast(FestivalDates.ClosedText);
    }

    [Fact]
    public void ThreeFreeRunsADayThenEnergyInSummerAndTicketsInWinter()
    {
        Start(Summer);
        var hub = Hub<WorldCupPanel>();
        for (int i = 0; i < 3; i++) Save.AddWorldCup22freePlayCount();
        hub.RefreshUI();
        int energy = Save.GetActionPoint();
        hub.OnPlayGame();
        Assert.Equal(energy - 10, Save.GetActionPoint());
        // The field is about to be replaced, and the final Dispose would reach only the winter
        // game.
        game.Dispose();

        Start(Winter);
        var winter = Hub<ChristmasParkourPanel>();
        for (int i = 0; i < 3; i++) Save.AddWorldCup22freePlayCount();
        BagManager.Instance.AddItems([ItemId.ChristmasRunTicket, 2], "test", true);
        // With five ticket plays already recorded, the run is refused although two tickets are in
        // the bag, and neither is spent.
        Save.SetTikectPlayTimes(5);
        winter.OnPlayGame();
        AssertToast(ParkourText.NoTicketPlays);
        Assert.Equal(2, BagManager.Instance.GetItemNum(ItemId.ChristmasRunTicket));
    }

    [Fact]
    public void ASkinEntryChargesWithTheGrantAndTheMusicBoxPlaysOnlyWhenBought()
    {
        Start(Winter);
        var hub = Hub<ChristmasParkourPanel>();
        game.TapText(ParkourText.RedeemTab);
        var skin = hub.ShopItems.OfType<ChristmasShopItem>().First(e => e.shopType == WorldCupRedeemShopItem.ShopType.衣服);
        // The balance is set to exactly the outfit's cost, so one purchase empties it. The second
        // OnBuy meets an outfit already owned and must leave the balance at 0.
        Save.AddWorldCup22SkinScore(skin.SkinCost - Save.GetWorldCup22SkinScore());
        skin.OnBuy();
        // Charged in the same moment as the grant, before any picture could load.
        Assert.Equal(0, Save.GetWorldCup22SkinScore());
        Assert.True(skin.IsOwned);
        skin.OnBuy();
        Assert.Equal(0, Save.GetWorldCup22SkinScore());

        var box = hub.ShopItems.OfType<ChristmasShopItem>().First(e => e.m_IsMusicBox);
        // The gate is met first, so that the refusal that follows can come only from the price.
        foreach (var id in ChristmasShopItem.GateFacilities) FacilityManager.Instance.Buy(id);
        BagManager.Instance.AddItems([ChristmasShopItem.GateDecoration, 1], "test", true);
        Assert.True(ChristmasShopItem.IsGateMet());
        var tune = Settings.Read<GameWorld.MusicSettings>("music").Unlockable[(int)UnlockBgmType.ChristMasMusicBox];
        // One point short of the price: the purchase must add no tune and show no message. The
        // single point added afterwards makes it succeed and leaves 0. This score is a separate
        // balance from the one that pays for outfits.
        Save.AddWorldCup22Score(box.ItemCost - 1 - Save.GetWorldCup22Score());
        box.OnBuy();
        game.Step(2);
        Assert.DoesNotContain(tune, GameWorld.Instance.BgmOptions);
        Assert.DoesNotContain(LocalizationManager.GetString(ParkourText.MusicBoxGot), game.Texts());

        Save.AddWorldCup22Score(1);
        box.OnBuy();
        game.Step(2);
        Assert.Contains(tune, GameWorld.Instance.BgmOptions);
        AssertToast(ParkourText.MusicBoxGot);
        Assert.Equal(0, Save.GetWorldCup22Score());
    }
}
