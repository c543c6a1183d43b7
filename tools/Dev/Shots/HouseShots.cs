namespace LanternLane.Dev;

/// <summary>Every view of the house as a new player finds it, and furnished in each theme.</summary>
public static class HouseShots
{
    const int TopStar = 18;
    const float StaffWalkIn = 15;

    public static IEnumerable<Shot> All()
    {
        (string Name, RestaurantRegion Region)[] views =
        [
            ("Street", RestaurantRegion.门厅), ("Hall", RestaurantRegion.大堂), ("Kitchen", RestaurantRegion.厨房),
            ("Rooms", RestaurantRegion.包间1), ("Theatre", RestaurantRegion.演艺厅),
            ("Buffet", RestaurantRegion.自助厅), ("Courtyard", RestaurantRegion.Courtyard),
        ];
        foreach (var (name, region) in views)
        {
            yield return new($"House{name}Shabby", 0, _ => CameraController.Instance.SwitchVcamByRegion(region));
            yield return new($"House{name}Furnished", TopStar, game =>
            {
                Furnish("lantern");
                CameraController.Instance.SwitchVcamByRegion(region);
                game.Wait(StaffWalkIn, frameSeconds: 0.1f);
            });
        }
        // The kitchen's back wall behind the cooks, idle at their posts or beside them, in every look its floor takes.
        foreach (string theme in (string[])["bamboo", "lantern", "porcelain", "blossom", "imperial"])
            yield return new($"KitchenIdle{char.ToUpperInvariant(theme[0])}{theme[1..]}", TopStar, game =>
            {
                Furnish(theme);
                CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
                game.Wait(KitchenWatch, frameSeconds: 0.1f);
            });
        // The hall's floor in every look it takes, laid from the back wall to under the counter and the stairs.
        foreach (string theme in (string[])["bamboo", "lantern", "porcelain", "blossom", "imperial"])
            yield return new($"HallFloor{char.ToUpperInvariant(theme[0])}{theme[1..]}", TopStar, game =>
            {
                Furnish(theme);
                CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
                game.Wait(2, frameSeconds: 0.1f);
            });
        foreach (int star in (int[])[3, 15])
            yield return new($"KitchenIdleWorn{star}", star, game =>
            {
                CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
                game.Wait(KitchenWatch, frameSeconds: 0.1f);
            });
        // The chopper at work behind the cutting table, what lies on its boards before his chest.
        foreach (int star in (int[])[4, 8, 15])
            yield return new($"KitchenChopperAtWork{star}", star, game =>
            {
                CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
                game.WaitUntil(() => Scenes.FindAll<Staff>().Any(worker => worker is { CurrentState: StaffState.StaffStateCookFood, ReachedEndOfPath: true }),
                    seconds: 180);
                game.Wait(0.6f);
            });
        // The bits flying off the boards of the choppers at work, under their chins, and none off the head cook's by his wok.
        foreach (int star in (int[])[8, 15])
            yield return new($"KitchenBitsAtTheChoppersBoards{star}", star, game =>
            {
                CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
                var block = Scenes.FindAll<CuttingTable>().Single();
                game.WaitUntil(() => block.Boards.Count(board => board.Active) == (star < 15 ? 1 : 2), seconds: 180);
                game.Wait(1.3f);
            });
        // The kitchen of the second star, before a chopper is hired: a dish under way, and the chopping block empty, showing nothing.
        yield return new("KitchenBeforeTheChopper", 2, game =>
        {
            CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.厨房);
            game.WaitUntil(() => KitchenManager.Instance.CookHelper.Foods.Cooking.Count > 0, seconds: 120);
            game.Wait(1);
        });
        // The hall at play, of a small house, of one with all its first decor and of the full one, its tables taken by the parties
        // that come round, its plants and ornaments by the walls and the railing.
        foreach (int star in (int[])[3, 6, 15])
            yield return new($"HallAtPlay{star}", star, game =>
            {
                CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
                game.Wait(HallWatch, frameSeconds: 0.1f);
            });
    }

    /// <summary>Long enough for the hall's first parties to sit down and new ones to come.</summary>
    const float HallWatch = 240;

    /// <summary>Long enough for the cooks to finish the first orders and stand about.</summary>
    const float KitchenWatch = 90;

    /// <summary>Opens every region and shows one theme in every slot that has it.</summary>
    public static void Furnish(string theme)
    {
        var tables = GameDataHelp.Instance;
        foreach (var region in tables.GetAllRegionConfig()) GameData.Instance.SetRegionUnlock(region.id);
        foreach (var row in tables.GetAllFacilityConfigs())
        {
            int style = Array.FindIndex(row.resId, id => tables.GetFacilityInfoConfigById(id)!.res.EndsWith($"/{theme}.prefab"));
            if (style < 0) continue;
            var (region, category) = ((RestaurantRegion)row.areaType, (FacilityType)row.categoryType);
            GameData.Instance.SetFacilityUsedResIndex(row.id, style);
            FacilityManager.Instance.Buy(region, category, row.tag, row.id, isAuto: true, msg: false);
            FacilityManager.Instance.Use(region, category, row.tag, row.id, isAuto: true);
        }
    }
}
