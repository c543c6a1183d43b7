/*
 * Turns the pages of the food and guest atlases and checks what they reveal. Open starts a game at
 * star 3 and reaches the atlas through the home screen's More menu, and the tests then work the
 * book by drags, wheel, arrows and tabs. What is locked or unmet at that star serves as the
 * material for the secrecy checks.
 */
namespace LanternLane.Game.Tests;

public sealed class AtlasTests : AlbumTest
{
    const int RedPot = 701, NotLearnedText = 3514;

    [Fact]
    public void PagesTurnByDragArrowAndWheelAndWrapRound()
    {
        Open();
        var book = Scenes.Find<FoodAtlasPanel>()!;
        Game.Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(300, 0));
        Assert.True(Scenes.Find<PageCurl>()!.IsTurning);
        Game.Wait(1);
        // A mostly vertical swipe must not turn the page, so the index stays at the 1 reached by
        // the drag.
        Swipe(40, 300);
        Assert.Equal(1, book.PageIndex);

        // Two swipes back go from page 1 to 0 and then round to 3, the last of four pages, which
        // holds two entries.
        Swipe(300, 0);
        Swipe(300, 0);
        Assert.Equal((3, 4, 2), (book.PageIndex, book.PageCount, Scenes.FindAll<FoodAtlasItem>().Count));

        Game.Wheel(Screen.Size / 2, -1);
        Game.Wait(1);
        Assert.Equal(0, book.PageIndex);

        // Tapped without the settle that Press adds, so the tab is chosen straight after the turn
        // is asked for and must still end on page 0.
        Game.Tap(Shown<AtlasAchievementPanel>("Previous"));
        Press<AtlasAchievementPanel>("Kinds/2-1");
        Game.Wait(1);
        Assert.Equal(0, book.PageIndex);
    }

    [Fact]
    public void NoPageOfAnyBookGivesALockedEntryAway()
    {
        Open();
        var secrets = FoodStockManager.Instance.GetAllFoodData().Where(food => !food.IsUnlock)
            .SelectMany(food => new[] { food.Config.name, food.Config.info })
            .Concat(PersonAtlasPanel.ListDatas.SelectMany(guest => new[] { guest.Person.name, guest.Person.info }))
            .Select(id => Text(id)).ToHashSet();
        HashSet<string> seen = [];
        foreach (string tab in (string[])["锅底", "2-1", "2-2", "2-3", "2-4", "2-5", "蘸料"])
        {
            Press<AtlasAchievementPanel>($"Kinds/{tab}");
            Leaf(Scenes.Find<FoodAtlasPanel>()!);
        }
        // Node names are gathered in a set, so equal counts mean that the tabs together listed as
        // many different foods as there are.
        Assert.Equal(FoodStockManager.Instance.GetAllFoodId().Count, seen.Count);

        // A met guest may show a name, so those names stop being secret, while the guests' info
        // texts stay in the set.
        secrets.ExceptWith(PersonAtlasPanel.ListDatas.Where(guest => guest.IsMet).Select(guest => Text(guest.Person.name)));
        Press<AtlasAchievementPanel>("Books/2");
        Leaf(Scenes.Find<PersonAtlasPanel>()!);

        void Leaf<T>(AtlasBasePanel<T> book)
        {
            // Pressing Next once per page ends on the first page again, because the book wraps
            // round.
            for (int page = 0; page < book.PageCount; page++)
            {
                Assert.Empty(Game.Texts(book.Node).Intersect(secrets));
                Assert.Empty(Inspection.Faults());
                seen.UnionWith(Scenes.FindAll<AtlasBaseItem<T>>().Select(item => item.Node.Name));
                Game.Tap(Shown<AtlasAchievementPanel>("Next"));
            }
        }
    }

    [Fact]
    public void AFoodOpensItsStoryAndAGuestIsRevealedVisitByVisit()
    {
        Open();
        Press<AtlasAchievementPanel>($"Food{RedPot}/Info");
        Assert.Contains(Text(ConfigMgr.Instance.GetConfig<CollectionConfig>(RedPot)!.info), Game.Texts());
        Press<CollectionDetailsPanel>("Close");
        var locked = Scenes.FindAll<FoodAtlasItem>().First(item => item.Node.FindActive("Info") is null);
        AssertOutline(locked.Node);
        AssertRefused<AtlasAchievementPanel>($"Book/{locked.Node.Name}", NotLearnedText);

        var guest = PersonAtlasPanel.ListDatas[0];
        foreach (var (visits, hasInfo, favourites) in new[] { (2, false, 1), (3, true, 1), (5, true, 2) })
        {
            // Adding the difference brings the count to exactly 2, 3 and then 5 visits: the info
            // appears at 3 and the second favourite at 5.
            RoleManager.Instance.AddCustomerConsumeCount(guest.id, visits - guest.Visits);
            Press<AtlasAchievementPanel>("Books/2");
            Press<AtlasAchievementPanel>($"Customer{guest.id}/Info");
            var page = Game.Panel<PersonCollectInfoPanel>().Node;
            Assert.Equal(hasInfo, Game.Texts(page).Contains(Text(guest.Person.info)));
            // Favourites not yet revealed are drawn as silhouettes, so their number is the total
            // less those revealed.
            Assert.Equal(guest.favorite.Length - favourites, page.Subtree().Count(node => node.Get<Image>()?.Tint == Palette.Silhouette));
            Press<PersonCollectInfoPanel>("Close");
        }
    }

    void Open()
    {
        Start(3);
        Press<HomePanel>("More");
        Press<HomePanel>("Atlas");
    }
}
