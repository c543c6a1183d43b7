/*
 * Works the dish, guest and staff chapters of the album: what a locked entry hides, which sort
 * orders and filters are kept, and how collection tiers pay. The tier tests first call
 * CollectEverything to meet the requirements through the managers, then OpenTiers to clear the
 * screen and walk to the gift window. Expected values come from the tables and managers, so most
 * checks follow the content when it changes.
 */
namespace LanternLane.Game.Tests;

public sealed class DishAndPersonCollectionTests : AlbumTest
{
    /// <summary>
    /// The dish tests need BeefRolls to be learned and SnowflakeBeef still locked at star 3; the
    /// outfit tests need the waiter to own Uniform but not GoldOutfit.
    /// </summary>
    const int BeefRolls = 102, SnowflakeBeef = 112, FirstWaiter = 101, Uniform = 11010, GoldOutfit = 11011;
    const int NotOwnedText = 3534, NoRoleText = 8456;

    [Fact]
    public void OnlyALearnedDishShowsItselfAndOpens()
    {
        Start(3);
        OpenAlbum("Dishes");
        Press<CollectionDishPanel>("Kinds/Meat");
        AssertOutline(Shown<CollectionDishPanel>($"Food{SnowflakeBeef}"));
        AssertRefused<CollectionDishPanel>($"Content/Food{SnowflakeBeef}", CollectionText.DishLocked);
        AssertOutline(Shown<CollectionDishPanel>($"Food{BeefRolls}"), expected: false);
        Press<CollectionDishPanel>($"Food{BeefRolls}");
        Assert.Contains(Text(Tables.GetFoodConfigById(BeefRolls)!.name), Game.Texts(Game.Panel<CollectionDishDetailsPanel>().Node));
    }

    /// <summary>The chosen order stays when the dishes are closed and opened again, soon after and once the closed window is long gone.
    /// </summary>
    [Fact]
    public void TheChosenSortOrderIsKeptWhenTheDishesOpenAgain()
    {
        const int LowestPrice = 620416;
        Start(9);
        OpenAlbum("Dishes");
        Press<CollectionDishPanel>("Filter");
        Game.TapText(LowestPrice);
        // One second and 300 seconds away cover a window closed just now and one closed long ago;
        // half-second frames keep the long wait to about 600 steps.
        foreach (float away in (float[])[1, 300])
        {
            Game.Escape();
            Game.Wait(away, frameSeconds: 0.5f);
            Press<CollectionHomePanel>("Dishes");
            var panel = Game.Panel<CollectionDishPanel>().Node;
            Assert.Contains(Text(LowestPrice), Game.Texts(panel.FindActive("Filter")));
            // The dish id is read from the cell's name after "Food", and the price is the one for
            // the dish's present proficiency. Locked dishes are left out of the comparison.
            int[] prices = [.. panel.GetBelow<ListView>()!.ShownCells
                .Select(cell => FoodStockManager.Instance.GetFoodData(int.Parse(cell.Name["Food".Length..]))!)
                .Where(food => food.IsUnlock).Select(food => food.Config.sale[food.Proficiency])];
            Assert.Equal(prices.Order(), prices);
            // A list of equal prices would pass as sorted, so more than three different ones are
            // required.
            Assert.True(prices.Distinct().Count() > 3);
        }
    }

    [Theory]
    [InlineData(CollectionTag.Dishes, "/Dish")]
    [InlineData(CollectionTag.Customers, "/Person/Customer")]
    [InlineData(CollectionTag.StaffSkins, "/Person/Staff")]
    public void EveryTierPaysOnce(CollectionTag tag, string dot)
    {
        Start(6);
        // Everything is collected before the window opens, so all the tiers are ready at once and
        // the loop can claim them in table order.
        CollectEverything();
        OpenTiers(tag);
        foreach (var tier in CollectionPersonAndDishManager.Instance.GetRwardsConfigs(tag))
        {
            // The dot stays at 1 while tiers wait, however many there are, and goes to 0 after the
            // last claim.
            Assert.Equal(1, Dot(dot));
            // The later tiers lie below the fold: the list is scrolled on to each, as a player would.
            for (int swipe = 0; swipe < 4 && !Shows<CollectionGiftPanel>($"Tier{tier.id}/Claim"); swipe++) Swipe(0, 300);
            // The balances are read before the claim. Growth in either the diamonds or the first
            // reward's count is accepted as payment.
            int item = tier.rewardsID[0], before = BagManager.Instance.GetItemNum(item), diamonds = Save.GetDiamond();
            Press<CollectionGiftPanel>($"Tier{tier.id}/Claim");
            while (Game.IsOpen<GetEverythingPanel>()) CloseReward();
            Assert.True(Save.GetDiamond() > diamonds || BagManager.Instance.GetItemNum(item) > before);

            // The Claim button is gone by now, so the handler is called directly: a second claim
            // must open no reward window.
            Shown<CollectionGiftPanel>($"Tier{tier.id}").Get<CollectionRewardsItem>()!.OnGetBtnClick();
            Assert.False(Game.IsOpen<GetEverythingPanel>());
        }
        Assert.Equal(0, Dot(dot));

        Game.Restart();
        Game.Settle();
        // Collecting again after the restart keeps the requirements met, so a missing Claim comes
        // from the claims having been saved and not from lost progress.
        CollectEverything();
        OpenTiers(tag);
        Assert.False(Shows<CollectionGiftPanel>("Claim"));
    }

    /// <summary>With many tiers ready the window keeps one green button, the first ready tier's Claim, and passes it on to the next
    /// once that one is claimed; the other Claims are drawn as row actions.</summary>
    [Fact]
    public void TheTiersKeepOneGreenClaimAndPassItOn()
    {
        Start(6);
        CollectEverything();
        OpenTiers(CollectionTag.Customers);
        var window = Game.Panel<CollectionGiftPanel>().Node;
        // At least three claims are needed so that the green one has others beside it at both
        // steps of the loop.
        Assert.True(window.AllBelow<CollectionRewardsItem>().Count(item => item.Node.FindActive("Claim") is not null) >= 3);
        foreach (var tier in CollectionPersonAndDishManager.Instance.GetRwardsConfigs(CollectionTag.Customers).Take(2))
        {
            Assert.Equal([Shown<CollectionGiftPanel>($"Tier{tier.id}/Claim")], Greens());
            Press<CollectionGiftPanel>($"Tier{tier.id}/Claim");
            while (Game.IsOpen<GetEverythingPanel>()) CloseReward();
        }

        // The tree is searched afresh on each call, so the result follows the button as it passes
        // on; looks hidden in the tree are left out.
        Node[] Greens() =>
            [.. window.AllBelow<Kit.ButtonLook>().Where(look => look.Node.ActiveInTree && look.Tone == Tone.Green).Select(look => look.Node)];
    }

    /// <summary>The guest tiers run up to the whole collection: each asks for at most ten guests more than the one before, and the
    /// last for every guest, so that no stretch of guests met goes unrewarded and meeting the last one pays.</summary>
    [Fact]
    public void TheGuestTiersRunUpToEveryGuest()
    {
        Start(1);
        int guests = CollectionPersonAndDishManager.Instance.ListDatas.Count;
        var needs = CollectionPersonAndDishManager.Instance.GetRwardsConfigs(CollectionTag.Customers).Select(tier => tier.requiredNum).ToList();
        // Each requirement is paired with the next. The lower bound of 1 also demands that they
        // rise: 20 after 10 passes, while 10 after 10 or 21 after 10 fails.
        Assert.All(needs.Zip(needs.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 10));
        Assert.Equal(guests, needs[^1]);
    }

    [Fact]
    public void AGuestWhoHasNotCalledStaysAStranger()
    {
        Start(2);
        OpenAlbum("People");
        Press<CollectionPersonHomePanel>("Customers");
        // The stranger is picked by state and not by id, so the test holds as long as one guest is
        // unmet at star 2.
        int stranger = PersonAtlasPanel.ListDatas.First(guest => !guest.IsMet).id;
        AssertOutline(Shown<CollectionPersonCustomerPanel>($"Customer{stranger}"));
        Press<CollectionPersonCustomerPanel>($"Customer{stranger}");
        Assert.False(Game.IsOpen<CollectionPersonDetailPanel>());
        Press<CollectionPersonCustomerPanel>("Gift");
        Assert.False(Shows<CollectionGiftPanel>("Claim"));
    }

    [Fact]
    public void OutfitsAreFilteredAndOnlyAnOwnedOneIsWorn()
    {
        Start(3);
        OpenAlbum("People");
        Press<CollectionPersonHomePanel>("Staff");
        Press<CollectionPersonStaffPanel>("Sort");
        // Pressing All leaves nobody chosen, which is why Ok is refused until one waiter is
        // ticked.
        Press<CollectionPersonStaffPanel>("All");
        AssertRefused<CollectionPersonStaffPanel>("Ok", NoRoleText);
        Game.Tap(Shown<CollectionPersonStaffPanel>($"Role{FirstWaiter}").GetBelow<Toggle>()!);
        Press<CollectionPersonStaffPanel>("Ok");
        // One card for each of the waiter's outfits, those of the festivals included.
        Assert.Equal(Tables.GetPersonConfigById(FirstWaiter)!.skin.Length, Scenes.FindAll<EventItem>().Count);

        Press<CollectionPersonStaffPanel>($"Skin{GoldOutfit}");
        var outfit = Tables.GetSkinConfigById(GoldOutfit)!;
        // The name of an outfit that is not owned stays hidden even in its detail window.
        Assert.DoesNotContain(Text(outfit.name), Game.Texts());
        Press<CollectionPersonStaffDetailPanel>("Wear");
        // Wear on an outfit that is not owned must leave the applied skin as it was; the notice
        // then stands in two texts.
        Assert.NotEqual(GoldOutfit, Save.GetRoleApplySkinId(FirstWaiter));
        Assert.Equal(2, Game.Texts().Count(text => text == Text(NotOwnedText)));
        Press<CollectionPersonStaffDetailPanel>("Close");

        Press<CollectionPersonStaffPanel>("Owned");
        Assert.Equal($"Skin{Uniform}", Assert.Single(Scenes.FindAll<EventItem>()).Node.Name);
        // Outfits are owned as bag items, so adding the item is enough for Wear to succeed below.
        BagManager.Instance.AddItem(GoldOutfit, 1, "test");
        Press<CollectionPersonStaffPanel>("ByQuality");
        Press<CollectionPersonStaffPanel>($"Skin{GoldOutfit}");
        Press<CollectionPersonStaffDetailPanel>("Wear");
        Assert.Equal(GoldOutfit, Save.GetRoleApplySkinId(FirstWaiter));
    }

    /// <summary>The outfits' grouping, owned-only choice and wearers stay when the album is closed and opened again, once the closed
    /// window is long gone.</summary>
    [Fact]
    public void TheChosenOutfitFiltersAreKeptWhenTheAlbumOpensAgain()
    {
        Start(3);
        OpenAlbum("People");
        Press<CollectionPersonHomePanel>("Staff");
        Press<CollectionPersonStaffPanel>("Sort");
        Press<CollectionPersonStaffPanel>("All");
        Game.Tap(Shown<CollectionPersonStaffPanel>($"Role{FirstWaiter}").GetBelow<Toggle>()!);
        Press<CollectionPersonStaffPanel>("Ok");
        Press<CollectionPersonStaffPanel>("Owned");
        Press<CollectionPersonStaffPanel>("ByQuality");
        // One Escape closes the staff window and leaves the people page, from which it is opened
        // again after the long wait.
        Game.Escape();
        Game.Wait(300, frameSeconds: 0.5f);
        Press<CollectionPersonHomePanel>("Staff");
        var panel = Game.Panel<CollectionPersonStaffPanel>().Node;
        Assert.True(panel.FindActive("Owned")!.GetBelow<Toggle>()!.IsOn);
        Assert.True(panel.FindActive("ByQuality")!.GetBelow<Toggle>()!.IsOn);
        // A single card proves two filters at once: without Owned the waiter's other outfits would
        // be listed, and without the chosen wearer those of other staff could be.
        Assert.Equal($"Skin{Uniform}", Assert.Single(Scenes.FindAll<EventItem>()).Node.Name);
    }

    /// <summary>
    /// Meets the tiers' requirements without any taps: it unlocks the locked dishes, gives each
    /// guest one more visit, hires the missing staff and adds their outfits except the first in
    /// each list. The staff are copied to a list first, so hiring cannot disturb the loop.
    /// </summary>
    static void CollectEverything()
    {
        FoodStockManager.Instance.GetLockFoodId().ForEach(id => FoodStockManager.Instance.Unlock(id, compen: false));
        foreach (var guest in PersonAtlasPanel.ListDatas) RoleManager.Instance.AddCustomerConsumeCount(guest.id, 1);
        foreach (var member in StaffManager.Instance.Staffs.Values.ToList())
        {
            if (!member.IsOwn) StaffManager.Instance.EmployStaff(member.ID);
            foreach (int skin in member.Person.skin.Skip(1)) BagManager.Instance.AddItem(skin, 1, "test");
        }
    }

    void OpenTiers(CollectionTag tag)
    {
        // Settling first lets windows caused by the collecting appear, so that closing the panels
        // catches them and the home screen is free for the album button.
        Game.Settle();
        Game.CloseAllPanels();
        OpenAlbum(tag == CollectionTag.Dishes ? "Dishes" : "People");
        if (tag != CollectionTag.Dishes) Press<CollectionPersonHomePanel>(tag == CollectionTag.Customers ? "Customers" : "Staff");
        Game.Tap(Scenes.Find<CollectionGiftButton>()!);
        Game.Settle();
    }
}
