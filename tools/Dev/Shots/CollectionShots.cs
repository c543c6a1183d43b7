/*
 * Brings the album and atlas to a chosen state of progress and opens the window that displays it.
 * Progress goes straight into the shared managers, through MeetGuests for guests and Collect for
 * suit pieces, before the window that reads it opens. View leads to a suit seen in one region, and
 * OpenAtlas to one tab of the atlas. Both return their panel, so a shot can go on to tap something
 * inside it.
 */
namespace LanternLane.Dev;

/// <summary>The album and the atlas of a player who has collected a fair part of them.</summary>
public static class CollectionShots
{
    /// <summary>
    /// The first six are NewSuitConfig ids, meant for Suit, Collect and View. BeefRolls is a food
    /// id for GetFoodData and must not be passed to those.
    /// </summary>
    const int Panda = 1, Harvest = 2, Seaside = 3, Sweet = 4, Snow = 5, Starry = 6, BeefRolls = 102;

    /// <summary>Two guests in three have called, some of them often.</summary>
    public static void MeetGuests()
    {
        // Goes by position in the list, counted from zero. Indexes 0, 1, 3, 4, 6 and 7 are kept
        // while 2 and 5 are passed over; of those kept, 3 and 7 get one visit and the others
        // twenty. Index 1 is therefore met with twenty, which the shots using ListDatas[1] depend
        // on.
        foreach (var (index, customer) in PersonAtlasPanel.ListDatas.Index().Where(entry => entry.Index % 3 != 2))
            RoleManager.Instance.AddCustomerConsumeCount(customer.id, index % 4 == 3 ? 1 : 20);
    }

    [Shot]
    static void CollectionHomePanel(GameDriver game)
    {
        MeetGuests();
        Collect(Panda, 8);
        game.Open<CollectionHomePanel>();
    }

    [Shot]
    static void CollectionSinglePieces(GameDriver game) => game.Tap(game.Open<CollectionFacilityHomePanel>().Node.FindActive("Types/2")!);

    [Shot]
    static void CollectionFacilityPanel(GameDriver game)
    {
        // Unlocks just the first two pieces in the order of AllOf, leaving the rest of the suit as
        // the save has it.
        Collect(Panda, 2);
        View(game, Panda, RestaurantRegion.大堂);
    }

    [Shot] static void CollectionSuitHarvest(GameDriver game) => View(game, Harvest, RestaurantRegion.门厅);

    [Shot] static void CollectionSuitSeaside(GameDriver game) => View(game, Seaside, RestaurantRegion.演艺厅);

    [Shot] static void CollectionSuitSweet(GameDriver game) => View(game, Sweet, RestaurantRegion.包间1);

    [Shot] static void CollectionSuitSnow(GameDriver game) => View(game, Snow, RestaurantRegion.厨房);

    [Shot]
    static void CollectionSuitStarry(GameDriver game)
    {
        var viewer = View(game, Starry, RestaurantRegion.大堂);
        game.Tap(viewer.Node.FindActive("Fold")!);
    }

    [Shot]
    static void CollectionSuitVacant(GameDriver game) => game.Tap(View(game, Snow, RestaurantRegion.自助厅).Node.FindActive("Floors")!);

    [Shot]
    static void CollectionSuitInUse(GameDriver game)
    {
        // int.MaxValue makes Take return the whole suit. Collect hands back a finished list, so
        // all pieces are unlocked before the first is used; those without a room are left out.
        foreach (var piece in Collect(Seaside, int.MaxValue).Where(piece => piece.HasRoom)) piece.Use();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        // Twenty seconds in steps of a tenth come to about 200 frames, giving the hall time to run
        // with the new pieces in it.
        game.Wait(20, frameSeconds: 0.1f);
    }

    [Shot]
    static void CollectionFacilityGiftPanel(GameDriver game)
    {
        Collect(Sweet, 14);
        game.Open<CollectionFacilityGiftPanel>(Suit(Sweet));
    }

    /// <summary>
    /// ElementAt(2) is the suit's third piece, so the suit must have at least three or the call
    /// throws.
    /// </summary>
    [Shot]
    static void CollectionFacilityConfirmPanel(GameDriver game) => game.Open<CollectionFacilityConfirmPanel>(
        new CollectionFacilityConfirmPanel.Args(SuitPiece.AllOf(Suit(Snow)).ElementAt(2),
            Progression.CollectionFacilityConfirmPanel.Mode.Attributes));

    [Shot]
    static void CollectionGiftPanel(GameDriver game)
    {
        // Reads the count id from the first dish reward row, so the shot follows the configuration
        // if that id changes.
        GameData.Instance.CheckCount(CollectionPersonAndDishManager.Instance.GetRwardsConfigs(CollectionTag.Dishes)[0].CountId, 1, false);
        game.Tap(game.Open<CollectionDishPanel>().Node.FindActive("Gift")!);
    }

    /// <summary>The people's tiers with every guest met: the first ready tier's Claim is the window's one green button, the others
    /// drawn as row actions.</summary>
    [Shot(Star = 6)]
    static void CollectionPeopleTiersReady(GameDriver game)
    {
        foreach (var guest in PersonAtlasPanel.ListDatas) RoleManager.Instance.AddCustomerConsumeCount(guest.id, 1);
        var everyone = CollectionPersonAndDishManager.Instance.ListDatas.Count;
        game.Open<CollectionGiftPanel>(new CollectionGiftPanel.Args(CollectionTag.Customers, 8444, 8448, everyone, everyone));
    }

    /// <summary>The dishes opened again after a sort order was chosen and the window closed: they keep that order.</summary>
    [Shot]
    static void CollectionDishSortedAgain(GameDriver game)
    {
        game.Tap(game.Open<CollectionDishPanel>().Node.FindActive("Filter")!);
        // The text key is made from FirstFilterText and the enum's number, so the entry is found
        // by its label in the current language. FilterType and the text keys must keep the same
        // numbering.
        game.TapText(LocalizationManager.GetString(MenuPanel.FirstFilterText + (int)MenuPanel.FilterType.价格升序));
        game.Escape();
        game.Wait(1);
        game.CloseAllPanels();
        game.Open<CollectionDishPanel>();
        game.Settle();
    }

    [Shot]
    static void CollectionDishDetailsPanel(GameDriver game) =>
        game.Open<CollectionDishDetailsPanel>(FoodStockManager.Instance.GetFoodData(BeefRolls));

    [Shot]
    static void CollectionDetailsPanel(GameDriver game) =>
        game.Open<CollectionDetailsPanel>(FoodStockManager.Instance.GetFoodData(BeefRolls));

    [Shot] static void AtlasGuests(GameDriver game) => OpenAtlas(game, "2");

    [Shot] static void AtlasOverview(GameDriver game) => OpenAtlas(game, "3");

    [Shot]
    static void AtlasTurning(GameDriver game)
    {
        game.Tap(OpenAtlas(game, "2").Node.FindActive("Next")!);
        game.Wait(0.2f);
        // Stops time 0.2 seconds after the tap on Next, which holds the page part-way through its
        // turn.
        Time.Scale = 0;
    }

    [Shot]
    static void PersonCollectInfoPanel(GameDriver game)
    {
        MeetGuests();
        // MeetGuests has to come first, or the filter might leave nobody. Among the guests met,
        // the one with the most default stories is taken, and the earliest in the list wins a tie.
        game.Open<PersonCollectInfoPanel>(PersonAtlasPanel.ListDatas.Where(customer => customer.IsMet)
            .MaxBy(customer => RoleManager.Instance.GetCustomerDefaultStoryIds(customer.id).Count));
    }

    [Shot]
    static void CollectionPersonCustomerPanel(GameDriver game)
    {
        MeetGuests();
        // Index 1 is a guest MeetGuests has met, and CollectionPersonDetailPanel opens the same
        // one, so the favour given here belongs to the guest shown there.
        FavorabilityManager.Instance.AddFavor(PersonAtlasPanel.ListDatas[1].id, 120);
        game.Open<CollectionPersonCustomerPanel>();
    }

    /// <summary>The guest tiers with two guests in three met: those up to there are waiting, the last ones still to come.</summary>
    [Shot]
    static void CollectionGuestGiftPanel(GameDriver game)
    {
        MeetGuests();
        game.Tap(game.Open<CollectionPersonCustomerPanel>().Node.FindActive("Gift")!);
    }

    [Shot]
    static void CollectionPersonDetailPanel(GameDriver game)
    {
        // Runs the other shot as its setup, so the guests and the favour are in place and the
        // detail opens after the customer panel.
        CollectionPersonCustomerPanel(game);
        game.Open<CollectionPersonDetailPanel>(PersonAtlasPanel.ListDatas[1]);
    }

    [Shot]
    static void CollectionPersonStaffFilter(GameDriver game) =>
        game.Tap(game.Open<CollectionPersonStaffPanel>().Node.FindActive("Sort")!);

    [Shot]
    static void CollectionPersonStaffDetailPanel(GameDriver game) =>
        game.Open<CollectionPersonStaffDetailPanel>(ConfigMgr.Instance.Rows<SkinConfig>()
            .First(CollectionPersonAndDishManager.IsCollected));

    static NewSuitConfig Suit(int id) => ConfigMgr.Instance.GetConfig<NewSuitConfig>(id)!;

    static List<SuitPiece> Collect(int suit, int count)
    {
        // Take accepts a count beyond the suit's length and then gives every piece. ToList fixes
        // the selection before Unlock changes any of them, and callers get those same pieces back.
        var pieces = SuitPiece.AllOf(Suit(suit)).Take(count).ToList();
        pieces.ForEach(piece => piece.Unlock());
        return pieces;
    }

    static CollectionFacilityPanel View(GameDriver game, int suit, RestaurantRegion region)
    {
        // The suit is opened from the home panel, which brings up the CollectionFacilityPanel
        // fetched at the end. The first Settle lets that finish before the camera moves, the
        // second lets the move finish. The album has its own camera here, not CameraController.
        game.Open<CollectionFacilityHomePanel>().Open(Suit(suit));
        game.Settle();
        PictorialBookCamera.Instance.SwitchVcamByRegion(region);
        game.Settle();
        return game.Panel<CollectionFacilityPanel>();
    }

    static AtlasAchievementPanel OpenAtlas(GameDriver game, string tab)
    {
        MeetGuests();
        var atlas = game.Open<AtlasAchievementPanel>();
        // The tab is the name of a node under Books. Guests are already met by then, so callers
        // need no setup of their own.
        game.Tap(atlas.Node.FindActive($"Books/{tab}")!);
        game.Step();
        return atlas;
    }
}
