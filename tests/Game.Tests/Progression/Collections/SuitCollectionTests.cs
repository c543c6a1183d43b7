/*
 * Follows furniture suits from the album into their preview scene and checks buying, applying,
 * gifts, navigation and clean-up. Open starts a game at a given star and enters one suit. Tests
 * then press the facility panel's nodes and compare the result with the tables, the save and the
 * PictorialBook scene. The preview has its own camera and region, separate from the restaurant's,
 * and its scene must be gone once the suit list closes.
 */
namespace LanternLane.Game.Tests;

public sealed class SuitCollectionTests : AlbumTest
{
    const int Panda = 1, Starry = 6, PandaWall = 2230131, PandaFloor = 2050131, PandaPlant = 2190131, StarryWall = 2230136;
    const int GoldenPanda = 11, Conveyor = 16, ConveyorFacility = 8310102, NothingOwnedText = 8476;

    static PictorialBookManager Book => PictorialBookManager.Instance;
    static RestaurantRegion View => PictorialBookCamera.Instance.CurrentRegion;

    [Fact]
    public void ASuitIsViewedBoughtAndAppliedAndStaysAfterARestart()
    {
        Open(star: 6, Panda);
        var wall = Tables.GetFacilityConfigById(PandaWall)!;
        // The owned piece of highest level in the wall's slot is noted before buying, to compare
        // with the one found after the new look is applied.
        int gold = Save.GetGold(), bonusGiver = BonusGiver(wall);
        // A slot with a FacilityGo shows that the preview really holds furniture before anything
        // is bought.
        Assert.Contains(Scenes.FindAll<PictorialBookFacilityInstance>(), place => place is { Key: "2-23-", FacilityGo: not null });
        AssertRefused<CollectionFacilityPanel>("Apply", NothingOwnedText);

        Press<CollectionFacilityPanel>($"Facility{PandaWall}/Buy");
        CloseReward();
        // Buying makes the piece owned but does not put it in use; that takes Apply.
        Assert.Equal((gold - wall.gold[0], true, false), (Save.GetGold(), wall.IsOwned, wall.IsInUse));
        Assert.False(Shows<CollectionFacilityPanel>($"Facility{PandaWall}/Buy"));

        Press<CollectionFacilityPanel>("Apply");
        Assert.Equal("panda", SlotOf(wall).FacilityGo!.Name);
        // Apply puts up the owned wall and passes over the floor, which was not bought.
        Assert.False(Tables.GetFacilityConfigById(PandaFloor)!.IsInUse);
        // Applying a suit changes the look alone: the same facility still ranks highest in the
        // slot.
        Assert.Equal(bonusGiver, BonusGiver(wall));

        Press<CollectionFacilityPanel>("Close");
        Press<CollectionFacilityHomePanel>("Close");
        Assert.Null(Scenes.Get("PictorialBook"));
        Assert.True(Game.IsOpen<CollectionHomePanel>());

        Game.Restart();
        Game.Settle();
        // The slot is looked up again after the restart, so the look must have come back from the
        // save.
        Assert.Equal("panda", SlotOf(wall).FacilityGo!.Name);

        static int BonusGiver(FacilityConfig row) =>
            FacilityManager.Instance.GetOwnHighestLevelFacility(row.Region, row.Category, row.tag)!.ID;
    }

    /// <summary>The album's Medals button, caption and all, stands clear of the chapters' cards and their pictures.</summary>
    [Fact]
    public void TheAlbumsMedalsButtonLiesOverNoChapter()
    {
        // ScreenRect is compared, so positions are in screen terms whatever the parents of the
        // button and the cards are.
        Start(star: 2);
        Press<HomePanel>("Album");
        var medals = Shown<CollectionHomePanel>("Medals").Box.ScreenRect;
        foreach (string chapter in (string[])["Facilities", "People", "Dishes"])
        {
            var card = Shown<CollectionHomePanel>(chapter).Box.ScreenRect;
            Assert.False(medals.Overlaps(card), $"the Medals button at {medals} lies over {chapter} at {card}");
        }
    }

    [Fact]
    public void AChosenPieceBlinksFromItsFirstFrameAndEndsWhole()
    {
        Open(star: 6, Panda);
        var place = Scenes.FindAll<PictorialBookFacilityInstance>().First(place => place is { Key: "2-23-", FacilityGo: not null });
        place.StartSelectedState();
        // Checked before any frame has run, so the blink has to set its first alpha when it starts
        // and not at the next update.
        Assert.Equal(0.5f, place.FacilityGo!.Alpha);
        Game.Wait(2);
        Assert.Equal(1, place.FacilityGo!.Alpha);
    }

    [Fact]
    public void APieceSoldForDiamondsCostsDiamonds()
    {
        Open(star: 6, Starry);
        var wall = Tables.GetFacilityConfigById(StarryWall)!;
        // Whatever the balance was, this leaves it one diamond short of the price. The single
        // diamond added later makes it exact, so the purchase must end at 0.
        Save.AddDiamond(wall.diamond - 1 - Save.GetDiamond());
        Press<CollectionFacilityPanel>($"Facility{StarryWall}/Buy");
        Assert.False(wall.IsOwned);

        Save.AddDiamond(1);
        Press<CollectionFacilityPanel>($"Facility{StarryWall}/Buy");
        Assert.Equal((true, 0), (wall.IsOwned, Save.GetDiamond()));
    }

    [Fact]
    public void SwipesAndTabsChooseTheRegionThatIsListed()
    {
        Open(star: 6, Panda);
        // The larger axis of a swipe decides: this sideways one moves to another room, and the
        // upright one further down changes the hall.
        Swipe(-300, 10);
        Assert.Equal(RestaurantRegion.包间1, View);
        Press<CollectionFacilityPanel>("Rooms/7");
        Assert.True(Shows<CollectionFacilityPanel>("Facility7230131"));

        Swipe(10, -300);
        Assert.Equal(RestaurantRegion.演艺厅, View);
        Assert.False(Shows<CollectionFacilityPanel>("Facility4280131/Buy"));

        Press<CollectionFacilityPanel>("Floors");
        Press<CollectionFacilityPanel>($"{RestaurantRegion.厨房}");
        Assert.True(Shows<CollectionFacilityPanel>("Facility5230131/Buy"));
        // Browsing moves the preview's camera only, so the restaurant's own camera is still at the
        // entrance.
        Assert.Equal(RestaurantRegion.门厅, CameraController.Instance.CurrentRegion);
    }

    [Fact]
    public void EachGiftOfASuitPaysOnce()
    {
        Open(star: 6, Panda);
        var suit = ConfigMgr.Instance.GetConfig<NewSuitConfig>(Panda)!;
        var rewards = Book.GetRewards(suit)!;
        // Pieces with no price are left out, so the queue holds those that can be bought.
        var forSale = new Queue<SuitPiece>(SuitPiece.AllOf(suit).Where(piece => piece.Price.Amount > 0));
        // Index pairs each requirement with its position, which also names the tier's node. Pieces
        // are unlocked up to one short of the requirement, where the dot must still be out, and
        // the next one lights it.
        foreach (var (tier, needed) in rewards.requiredNum.Index())
        {
            while (Book.GetOwnFacilityCount(suit, true) < needed - 1) forSale.Dequeue().Unlock();
            Assert.False(Book.GetFacilityRedPoint());
            forSale.Dequeue().Unlock();
            // The pieces are unlocked without going through the window, so the dot is refreshed by
            // hand before it is read.
            Book.RefreshRedPoint();
            Assert.Equal(1, Dot("/Facility"));

            Press<CollectionFacilityPanel>("Gift");
            Press<CollectionFacilityGiftPanel>($"Tier{tier}/Claim");
            CloseReward();
            // The gift is itself a piece of the suit and counts towards it: a tier that needs n
            // pieces leaves n + 1 owned, and the next tier counts on from there.
            Assert.Equal((needed + 1, 0), (Book.GetOwnFacilityCount(suit, true), Dot("/Facility")));
            Assert.False(Shows<CollectionFacilityGiftPanel>("Claim"));
            // With the button gone, calling the handler directly shows that a second claim pays
            // nothing.
            Shown<CollectionFacilityGiftPanel>($"Tier{tier}").Get<CollectionFacilityGiftItem>()!.OnGetBtnClick();
            Assert.False(Game.IsOpen<GetEverythingPanel>());
            Press<CollectionFacilityGiftPanel>("Close");
        }
    }

    [Fact]
    public void ASinglePieceNamesItsPredecessorAndAStyleIsSoldInItsOwnHall()
    {
        Start(13);
        OpenAlbum("Facilities");
        Press<CollectionFacilityHomePanel>("Types/2");
        Press<CollectionFacilityHomePanel>($"Suit{GoldenPanda}");
        Press<CollectionFacilityPanel>("How");
        Assert.Contains(Text(Tables.GetFacilityConfigById(PandaPlant)!.Display.name), Game.Texts());
        Game.Escape();
        Press<CollectionFacilityPanel>("Close");

        Press<CollectionFacilityHomePanel>($"Suit{Conveyor}");
        // The preview opens in the hall that the suit belongs to, with no swipe or tab needed.
        Assert.Equal(RestaurantRegion.自助厅, View);
        Press<CollectionFacilityPanel>("Buy");
        CloseReward();
        Press<CollectionFacilityPanel>("Apply");
        Assert.Equal("lantern", SlotOf(Tables.GetFacilityConfigById(ConveyorFacility)!).FacilityGo!.Name);
    }

    [Fact]
    public void ARequestDuringALoadIsDroppedAndClosingDuringOneLeavesNoScene()
    {
        Open(star: 6, Panda);
        Press<CollectionFacilityPanel>("Close");
        List<int> opened = [];
        // Both requests are made before the game settles, so the second arrives while the first is
        // loading. It is dropped along with its callback, and Starry alone is recorded.
        foreach (int suit in (int[])[Starry, Panda]) Book.Run(Book.ShowFacilityScene(suit, () => opened.Add(suit)));
        Game.Settle();
        Assert.Equal([Starry], opened);

        var list = Game.Panel<CollectionFacilityHomePanel>();
        list.Open(ConfigMgr.Instance.GetConfig<NewSuitConfig>(Panda)!);
        // Hiding comes straight after opening, while the load is still running; once settled,
        // neither the scene nor the facility panel may remain.
        list.Hide();
        Game.Settle();
        Assert.Equal((false, false), (Book.IsLoading, Game.IsOpen<CollectionFacilityPanel>()));
        Assert.Null(Scenes.Get("PictorialBook"));
    }

    [Fact]
    public void TheNameOfEveryPieceFitsThePopupThatAnnouncesIt()
    {
        Start(2);
        var styles = ConfigMgr.Instance.Rows<NewSuitConfig>().SelectMany(SuitPiece.AllOf).Select(piece => piece.Style);
        // Names are shown six at a time, with repeated names dropped, to keep the number of popups
        // down.
        Assert.All(styles.DistinctBy(style => style.name).Chunk(6), batch =>
        {
            GetEverythingPanel.ShowPanel([.. batch.Select(style => new GetEverythingItem.ItemData(style.icon, Text(style.name), 1))]);
            Game.Wait(2, frameSeconds: 0.2f);
            // The faults are put in a list while the popup is still open. It is closed before the
            // assertion because Assert.All goes on to the next batch after a failure, and that
            // batch must not find the old popup.
            var faults = Inspection.Faults().ToList();
            CloseReward();
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });
    }

    [Fact]
    public void ViewingSuitsLeavesNothingBehindInTheRestaurant()
    {
        Open(star: 6, Panda);
        Press<CollectionFacilityPanel>("Close");
        // Guests come and go below the restaurant's own nodes, but nothing is added beside them.
        var restaurant = Scenes.Get(RestartGameController.MainScene)!.Root;
        // Direct children alone are counted, after one viewing has already been closed, so
        // anything a further visit adds beside them shows up as a higher number.
        int nodes = restaurant.Children.Count;
        foreach (int suit in (int[])[Starry, Panda])
        {
            Press<CollectionFacilityHomePanel>($"Suit{suit}");
            Press<CollectionFacilityPanel>("Close");
        }
        Assert.Equal(nodes, restaurant.Children.Count);
    }

    void Open(int star, int suit)
    {
        Start(star);
        OpenAlbum("Facilities");
        Press<CollectionFacilityHomePanel>($"Suit{suit}");
    }
}
