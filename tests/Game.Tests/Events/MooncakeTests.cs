/*
 * Follows a player-made mooncake from the workshop panel to the save, the menu, a guest's order
 * and the album, and checks what the season allows. Tests start at noon on a chosen date through
 * InSeason, and those that need a mooncake set the diamonds first and then call Make, which walks
 * the workshop's own buttons. The price and the unlock are read back from the save afterwards.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public class MooncakeTests
{
    const string Name = "月兔酥";
    const int TooLongText = 720227;

    static GameData Save => GameData.Instance;

    static GameDriver InSeason(string date = "2027-09-14") =>
        new(new() { Star = BusyHouse.Star, Now = DateTimeOffset.Parse($"{date}T12:00+08:00") });

    /// <summary>A snow crust and a salted yolk on a gold plate, each unlocked as a player would.</summary>
    static void Make(GameDriver game, string name, string? refused = null)
    {
        // The flag is set directly in the save, without GiftCodes.Redeem, and the 120 serves are
        // counted without guests. Both must come before the panel opens and its parts are tapped.
        Save.SetCDKUsedFlag(MooncakeSettings.Current.GiftCode);
        for (int guest = 0; guest < 120; guest++) Save.AddMooncakeServeCount();
        game.CloseAllPanels();
        game.Settle();
        game.Tap(game.Panel<HomePanel>().Node.Find("Mooncake")!);
        var panel = game.Panel<MooncakePanel>().Node;
        game.Settle();
        // The hint is not there at every opening, so a second Make in the same game must pass
        // without it.
        if (panel.FindActive("GotIt") is { } gotIt) game.Tap(gotIt);
        foreach (string part in (string[])["Part2", "Part6", "Part9"]) game.Tap(panel.FindActive(part)!);
        game.Tap(panel.FindActive("Name")!);
        // The refused name goes in first: Confirm must show the message and leave the input open,
        // because the good name is then typed into the same field.
        if (refused is not null)
        {
            game.Type(panel.FindActive("NameInput")!.Get<InputField>()!, refused);
            game.Tap(panel.FindActive("Confirm")!);
            Assert.Contains(LocalizationManager.GetString(TooLongText), game.Texts());
            Assert.NotNull(panel.FindActive("NameInput"));
        }
        game.Type(panel.FindActive("NameInput")!.Get<InputField>()!, name);
        game.Tap(panel.FindActive("Confirm")!);
        game.Tap(panel.FindActive("Make")!);
        game.Tap(game.Panel<ConfirmPanel>().Node.FindActive("Ok")!);
        game.Settle();
    }

    /// <summary>
    /// Collects the node's own images, then those of its children at every depth. An inactive child
    /// is left out with all below it, so a hidden picture can't satisfy the check.
    /// </summary>
    static IEnumerable<Image> Images(Node node) =>
        [.. node.Components.OfType<Image>(), .. node.Children.Where(child => child.Active).SelectMany(Images)];

    [Fact]
    public void AMooncakeMadeInTheWorkshopIsOnTheMenuInAGuestsOrderAndInTheAlbumAfterARestart()
    {
        using var game = InSeason();
        // Adding the difference makes the balance exactly 400 whatever the save began with. One
        // mooncake then leaves 200, and a second leaves 0.
        Save.AddDiamond(400 - Save.GetDiamond());
        Make(game, Name, refused: "七个字的月饼名");
        Assert.Equal((200, true), (Save.GetDiamond(), FoodStockManager.Instance.IsUnlock(MooncakeManager.MooncakeId)));

        game.Restart();
        var food = GameDataHelp.Instance.GetFoodConfigById(MooncakeManager.MooncakeId)!;
        string picture = MooncakeIcon.Of(food);
        // The numbers follow the parts tapped in Make: Part2 is the crust, Part6 the filling and
        // Part9 the plate. Reading them after the restart shows that the choice was saved.
        Assert.Contains("--crust:#mooncake-crust-2 --filling:#mooncake-filling-6 --plate:#mooncake-plate-9", picture);

        game.CloseAllPanels();
        game.Open<MenuPanel>(new MenuPanel.Args(FoodKind.Dish, food.type_id, food.id));
        game.Settle();
        var cell = game.Panel<MenuPanel>().Node.FindActive($"Food{food.id}")!;
        Assert.Contains(Name, game.Texts(cell));
        Assert.Contains(Images(cell), image => image.Sprite == Assets.Get<Sprite>(picture));

        BusyHouse.HireEveryone();
        // Guests order by themselves, so this waits up to 600 seconds. A table without an order
        // gives null, which compares as false.
        game.WaitUntil(() => Scenes.FindAll<Table>().Any(table => table.Order?.CountOf(food.id) > 0), seconds: 600);

        game.CloseAllPanels();
        game.Open<CollectionDishDetailsPanel>(FoodStockManager.Instance.GetFoodData(food.id));
        game.Settle();
        Assert.Contains(Name, game.Texts(game.Panel<CollectionDishDetailsPanel>().Node));
    }

    [Fact]
    public void ASecondMooncakeCostsItsDiamondsAgainAndTheWorkshopIsClosedOutOfSeason()
    {
        using var game = InSeason();
        Save.AddDiamond(400 - Save.GetDiamond());
        Make(game, Name);
        // The second mooncake takes over the name text of the first, while the price is paid in
        // full again.
        Make(game, "桂花");
        Assert.Equal(0, Save.GetDiamond());
        Assert.Equal("桂花", LocalizationManager.GetString(MooncakeManager.DefaultNameText));

        // Read before the clock moves 30 days, from 14 September to 14 October, so that a minute
        // of play out of season can be shown to add nothing.
        int served = Save.GetMooncakeServeCount();
        game.Skip(TimeSpan.FromDays(30));
        game.CloseAllPanels();
        MooncakeManager.ShowMooncakePanel();
        game.Settle();
        Assert.False(game.IsOpen<MooncakePanel>());
        // Over the restaurant, where the line still up about the mooncake made leaves it no place clear of the faces, it comes up
        // as that line goes.
        game.WaitUntil(() => game.Texts().Contains(LocalizationManager.GetString(FestivalDates.ClosedText)), seconds: 6);
        game.Wait(60);
        Assert.Equal(served, Save.GetMooncakeServeCount());
    }

    [Theory]
    [InlineData("2027-09-14", true)]
    [InlineData("2027-11-01", false)]
    public void TheFestivalsGiftCodeUnlocksItsPartsOnlyInSeason(string date, bool taken)
    {
        using var game = InSeason(date);
        string code = MooncakeSettings.Current.GiftCode;
        Assert.False(MooncakeManager.MooncakeData.IsUnlockModule(3));
        GiftCodes.Redeem(code);
        // Out of season the code must stay unused as well as unlock nothing, so a failed try does
        // not spend it.
        Assert.Equal(taken, Save.GetCDKIsUsed(code));
        Assert.Equal(taken, MooncakeManager.MooncakeData.IsUnlockModule(3) && MooncakeManager.MooncakeData.IsUnlockModule(9));
    }
}
