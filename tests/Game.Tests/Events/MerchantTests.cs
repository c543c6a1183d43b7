using System.Text.RegularExpressions;
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class MerchantTests : IDisposable
{
    /// <summary>The longest frame that the clock lets pass in one step.</summary>
    const float Step = 0.25f;

    readonly GameDriver game = new(new() { Star = 3, Seed = 2 });

    static GameData Save => GameData.Instance;

    static TravellingMerchantShop Shop => TravellingMerchantShop.Instance;

    static FusionGameController Board => FusionGameController.Instance;

    public void Dispose() => game.Dispose();

    void WaitForMerchant()
    {
        game.WaitUntil(() => Shop.MerchantRole is not null);
        game.Wait(Shop.startDelay + 1, Step);
    }

    /// <summary>No trade is a trap, nor a windfall: what the player gives is never worth much more or much less than what he gets.
    /// A thing that the shop sells for gold is worth its price there, as an essence is; another piece of the board is worth the
    /// energy it takes, one for a first piece and twice that of the piece that merges into it; energy costs a third of a diamond in
    /// the shop, and a diamond counts as 400 gold.</summary>
    [Fact]
    public void NoTradeAsksMoreThanWhatItGivesIsWorth()
    {
        const float DiamondInGold = 400, EnergyInGold = DiamondInGold / 3, FarOff = 1.5f;
        var pieces = ConfigMgr.Instance.Rows<ItemConfig>();
        var shop = ConfigMgr.Instance.Rows<ShopConfig>();
        foreach (var row in ConfigMgr.Instance.Rows<EventConfig>())
        {
            for (int trade = 0; trade < row.costID.Length; trade++)
            {
                float gives = Worth(row.costID[trade]) * row.costNum[trade], gets = Worth(row.rewardId[trade]) * row.rewardNum[trade];
                Assert.True(gives <= FarOff * gets, $"Merchant {row.id}'s trade {trade} asks {gives:0} gold's worth for {gets:0}");
                Assert.True(gets <= FarOff * gives, $"Merchant {row.id}'s trade {trade} gives {gets:0} gold's worth for {gives:0}");
            }
        }

        float Worth(int item) => item switch
        {
            ItemId.Gold => 1,
            ItemId.Diamond => DiamondInGold,
            _ when shop.FirstOrDefault(row => row.rewards[0] == item && row.cost[0] == ItemId.Gold) is { } sold =>
                (float)sold.cost[1] / sold.rewards[1],
            _ => EnergyInGold * Energy(item),
        };

        float Energy(int piece) => pieces.FirstOrDefault(row => row.nextID == piece) is { } smaller ? 2 * Energy(smaller.id) : 1;
    }

    /// <summary>Before the deal the window names the board's pieces he asks for and sells under their pictures, and says where the
    /// piece asked for comes from: a lemon from the Lemon Tree of the fusion board, which a player holding only a handful of lemons
    /// was never told.</summary>
    [Fact]
    public void TheDealNamesItsPiecesAndWhereTheOneAskedForComesFrom()
    {
        Assert.Equal(630174, GameDataHelp.Instance.ProducerOf(1101)?.name);
        var offers = ConfigMgr.Instance.Rows<EventConfig>().SelectMany(row => Enumerable.Range(0, 20).Select(_ => new TravellingMerchant(row)))
            .ToList();
        string Name(int item) => LocalizationManager.GetString(GameDataHelp.Instance.GetFusionItemConfigById(item)!.name);

        var asking = offers.First(offer => offer.CostType == EventPanel.BoardType && GameDataHelp.Instance.ProducerOf(offer.CostId) is not null);
        var panel = game.Open<EventPanel>(asking).Node;
        game.Step();
        Assert.Equal(Name(asking.CostId), panel.FindActive("CostName")?.Get<Label>()!.Text);
        Assert.Contains(LocalizationManager.GetString(EventPanel.WhereFromText, Name(asking.CostId),
            LocalizationManager.GetString(GameDataHelp.Instance.ProducerOf(asking.CostId)!.name)), game.Texts(panel));
        game.CloseAllPanels();

        var selling = offers.First(offer => offer.RewardType == EventPanel.BoardType);
        panel = game.Open<EventPanel>(selling).Node;
        game.Step();
        Assert.Equal(Name(selling.RewardId), panel.FindActive("RewardName")?.Get<Label>()!.Text);
    }

    /// <summary>While the board holds less of what the merchant asks for, his price says how much of it is there ("1/2") and the
    /// deal is locked; once enough is there the price is the plain count again and the deal is open.</summary>
    [Fact]
    public void ThePriceSaysHowMuchOfItTheBoardHoldsWhileItFallsShort()
    {
        var board = FusionGameController.Instance;
        var merchant = ConfigMgr.Instance.Rows<EventConfig>().SelectMany(row => Enumerable.Range(0, 20).Select(_ => new TravellingMerchant(row)))
            .First(offer => offer is { CostType: EventPanel.BoardType, CostNum: > 1 });
        board.Items.ToList().ForEach(board.RemoveItem);
        for (int i = 1; i < merchant.CostNum; i++) board.AddDropItem(merchant.CostId);

        var panel = game.Open<EventPanel>(merchant);
        game.Step();
        string Price() => Regex.Replace(panel.Node.Find("Cost")!.Get<Label>()!.Text, "<[^>]+>", "");
        var accept = panel.Node.FindActive("Accept")!;
        Assert.Equal(($"{merchant.CostNum - 1}/{merchant.CostNum}", true), (Price(), accept.Get<Kit.ButtonLook>()!.IsIdle));

        board.AddDropItem(merchant.CostId);
        game.Step();
        Assert.Equal((PriceTag.Times(merchant.CostNum), false), (Price(), accept.Get<Kit.ButtonLook>()!.IsIdle));
    }

    [Fact]
    public void AGuestsDropKeepsOffTheMerchantsSign()
    {
        WaitForMerchant();
        var merchant = Shop.MerchantRole!;
        (merchant.Node.Active, merchant.IsShown) = (true, true);
        merchant.SetOpen(true);
        merchant.SetAiPathEnable(false);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        var sign = PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!);
        var earlier = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);

        RoleManager.Instance.DropAt(1101, sign.Center - new Vector2(0, 0.5f));
        game.Wait(0.5f);
        var lying = Scenes.FindAll<PersonDropItem>().Single(drop => !earlier.Contains(drop.Node)).Node.Find("Body")!.WorldPosition;
        var drawn = Rect.Around(lying, new Vector2(2 * PersonDropItem.Radius));
        Assert.False(drawn.Overlaps(sign), $"the drop at {lying} covers the merchant's sign at {sign}");
    }

    /// <summary>The merchant come to a stand in the hall, with the hall in view.</summary>
    TravellingMerchantRole MerchantStandingInTheHall()
    {
        WaitForMerchant();
        var merchant = Shop.MerchantRole!;
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.WaitUntil(() => merchant.ReachedEndOfPath, seconds: 60);
        return merchant;
    }

    /// <summary>He stands clear of the condiment bar he waits by, his feet on the floor in front of its drawn front: at 0.22 in front
    /// of its foot, 0.08 under the front as drawn, he looked as if he stood in it, and at half a unit before the floor it stands
    /// on, a quarter before its drawn foot, he stood against it still. He stands on the spot his visit names, which is itself off
    /// the seats' faces and the posts: a spot whose figure came over the face of a seat level with him or behind him never did for
    /// a stay, so that in a busy hall he went to the post by the hall's door, where the guests going out stopped in front of him
    /// and he stepped aside; the back seat of the table in front, whose guest is drawn over him, does not count.</summary>
    [Fact]
    public void TheMerchantStandsClearInFrontOfTheCondimentBar()
    {
        var merchant = MerchantStandingInTheHall();
        foreach (var row in GameDataHelp.Instance.GetAllEventConfig())
            Assert.False(merchant.OverASeatOrAPost(new Vector2(row.stayX, row.stayY)), $"visit {row.id}'s spot lies over a seat's face or a post");
        Assert.True(Vector2.Distance(merchant.Node.WorldPosition, Shop.Merchant!.StandPosition) < 0.1f,
            $"he stands at {merchant.Node.WorldPosition}, not on his spot {Shop.Merchant.StandPosition}");
        var bar = FacilityInstanceManager.Instance.GetFacilityInstance(RestaurantRegion.大堂, FacilityType.小料台)!;
        float front = bar.Node.AllBelow<SpriteView>().Where(view => view is { Enabled: true, Sprite: not null, Node.ActiveInTree: true })
            .Min(view => PersonDropItem.WorldArea(view.Node, view.Sprite!).Y);
        Assert.True(merchant.Node.WorldPosition.Y <= front - 0.3f, $"he stands at {merchant.Node.WorldPosition}, the bar's front at {front}");
        // Nor within half a unit of the floor it stands on, where a worker's figure, drawn over a counter's front, stands in it.
        var footprint = bar.Node.AllBelow<BoxCollider>().Single(box => box is { IsObstacle: true, Node.Name: "Footprint" });
        float foot = Rect.Between(footprint.Node.ToWorld(footprint.Box.Min), footprint.Node.ToWorld(footprint.Box.Max)).Y;
        Assert.True(merchant.Node.WorldPosition.Y <= foot - 0.5f, $"he stands at {merchant.Node.WorldPosition}, the bar's floor from {foot}");
    }

    /// <summary>Each visit names a place by the tables, and those lie with his bag over the faces on a table's seats: he makes
    /// straight for a place near it where his bag lies over no seat's face, taken or not, nor over a worker's post, as the
    /// cashier's by her counter, rather than to a face and then aside when it comes.</summary>
    [Fact]
    public void TheMerchantMakesForAPlaceOffTheSeatsAndThePosts()
    {
        WaitForMerchant();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(2, Step);
        var merchant = Shop.MerchantRole!;
        var posts = Scenes.FindAll<Staff>().Select(staff => staff.PointOf(StaffPoint.Stand)).OfType<Destination>()
            .Select(post => LanternLane.Simulation.Faces.StandingAt(post.Node.WorldPosition)).ToList();
        foreach (var row in GameDataHelp.Instance.GetAllEventConfig())
        {
            // An empty hall, its seats and posts waiting: he stays minutes, and they fill.
            foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
            Shop.SetMerchant(row);
            var bound = merchant.AiPath.Destination;
            var bag = PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!);
            // His bag as placed over his feet there, not as drawn aside where he stands now.
            var from = merchant.Node.WorldPosition + merchant.SkeletonAnim.Aside;
            bag = bag with { X = bag.X + bound.X - from.X, Y = bag.Y + bound.Y - from.Y };
            Assert.False(LanternLane.Simulation.Faces.AnySeatUnder(bag), $"bound for {bound}, his bag at {bag} lies over a seat's face");
            Assert.DoesNotContain(posts, face => face.Overlaps(bag));
        }
    }

    /// <summary>In a busy hall the merchant of each visit stands off the ways that the workers and the guests walk, and stays where
    /// he stood: bound for the aisle between the tables, as before, he had them walking through him and stepped off faces there
    /// again and again, across the hall.</summary>
    [Fact]
    public void TheMerchantStandsOffTheWays()
    {
        WaitForMerchant();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        BusyHouse.Fill(game);
        var merchant = Shop.MerchantRole!;
        foreach (var row in GameDataHelp.Instance.GetAllEventConfig())
        {
            Shop.SetMerchant(row);
            game.WaitUntil(() => merchant.ReachedEndOfPath, seconds: 60);
            var stood = merchant.Node.WorldPosition;
            float walkedThrough = 0;
            const float Watched = 120, Every = 0.1f;
            for (float waited = 0; waited < Watched; waited += Every)
            {
                game.Wait(Every, Every);
                Assert.True(Vector2.Distance(stood, merchant.Node.WorldPosition) < 0.1f,
                    $"visit {row.id}: the merchant stood at {stood} and was at {merchant.Node.WorldPosition} after {waited:0.0} s");
                var figure = TravellingMerchantRole.Figure with { X = TravellingMerchantRole.Figure.X + stood.X, Y = TravellingMerchantRole.Figure.Y + stood.Y };
                if (RoleManager.Instance.Roles.Any(role => role is { IsShown: true, Node.ActiveInTree: true } and (Staff or Customer { Seat: null })
                    && role is { ReachedEndOfPath: false, AiPath.IsStopped: false }
                    && Rect.Around(role.Node.WorldPosition + new Vector2(0, 0.8f), new Vector2(0.8f, 1.6f)).Overlaps(figure)))
                    walkedThrough += Every;
            }
            Assert.True(walkedThrough < Watched / 10, $"visit {row.id}: somebody walked through the merchant at {stood} for {walkedThrough:0} of {Watched} s");
        }
    }

    /// <summary>A drop has lain a while when the merchant's bag comes over it: come to stand there, his bag would hide behind the
    /// drop, so the drop glides off it; walking by, his bag passes under the drop, which holds still where the player saw it and is
    /// drawn faint while the bag is under it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASettledDropGivesWayToTheMerchantsBag(bool standing)
    {
        var merchant = MerchantStandingInTheHall();
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        Input.FeedMove(Vector2.Zero);
        var camera = Camera.Main!;
        var before = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(1601, camera.ScreenToWorld(new(Screen.Width * 0.5f, Screen.Height * 0.62f)));
        game.Wait(2.5f, 0.05f);
        var drop = Scenes.FindAll<PersonDropItem>().Single(drop => !before.Contains(drop.Node)).Node;
        var (seen, middle) = (drop.WorldPosition, drop.Find("Body")!.WorldPosition);
        var bag = PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!);
        var feet = middle - (bag.Center - merchant.Node.WorldPosition);
        float faintest = 1;
        if (standing)
        {
            merchant.Node.WorldPosition = feet;
            game.Wait(1, 0.05f);
        }
        else
        {
            merchant.Node.WorldPosition = feet - new Vector2(3, 0);
            merchant.AiPath.Destination = feet + new Vector2(3, 0);
            merchant.AiPath.IsStopped = false;
            for (int frame = 0; frame < 120 && !merchant.ReachedEndOfPath; frame++)
            {
                game.Wait(0.05f, 0.05f);
                if (Over()) faintest = MathF.Min(faintest, drop.Alpha * drop.Find("Body")!.Alpha);
            }
        }
        bool Over() => PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!)
            .Overlaps(Rect.Around(drop.Find("Body")!.WorldPosition, new Vector2(2 * PersonDropItem.Radius)));
        if (standing) Assert.False(Over(), $"the drop at {drop.WorldPosition} lies over the bag of the merchant standing at {feet}");
        else
        {
            Assert.Equal(seen, drop.WorldPosition);
            Assert.True(faintest < 0.3f, $"the drop over his bag was drawn at {faintest:0.00} at the faintest");
        }
    }

    /// <summary>The merchant walks past a worker standing still behind him, as one idle by the door, his bag passing where her face
    /// is: the bag is drawn faint over her face, so that it reads through, and whole again once he is past.</summary>
    [Fact]
    public void TheWalkingMerchantsBagGivesWayOverAStillFace()
    {
        var merchant = MerchantStandingInTheHall();
        var worker = Scenes.FindAll<Staff>().First(staff => staff.IsShown);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == worker;
        worker.SwitchState(StaffState.StaffStateNone);
        worker.SetAiPathEnable(false);
        var camera = Camera.Main!;
        Vector2 from = camera.ScreenToWorld(new(Screen.Width * 0.3f, Screen.Height * 0.45f)),
            to = camera.ScreenToWorld(new(Screen.Width * 0.7f, Screen.Height * 0.45f));
        merchant.Node.WorldPosition = from;
        var bag = PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!);
        // Her face where his bag's middle comes half way.
        var post = (from + to) / 2 + (bag.Center - from) - new Vector2(0, 1.15f);
        merchant.AiPath.Destination = to;
        merchant.AiPath.IsStopped = false;
        float over = 0, longest = 0;
        bool drawnBefore = false;
        for (int frame = 0; frame < 60 && !merchant.ReachedEndOfPath; frame++)
        {
            KeepStill(worker, post);
            game.Wait(0.05f, 0.05f);
            bag = PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!);
            over = bag.Overlaps(LanternLane.Simulation.Faces.Of(worker)) ? over + 0.05f : 0;
            longest = Math.Max(longest, over);
            if (over == 0 && merchant.SignStrength == 1) drawnBefore = true;
            Assert.False(over > 0.2f && merchant.SignStrength > TravellingMerchantRole.FadedOverAFace,
                $"the merchant's bag at {bag} is drawn whole over the face of {worker.Node.Name}");
        }
        Assert.True(longest > 0.2f, "the bag never came over her face");
        Assert.True(drawnBefore, "the bag was never drawn whole");
        // Past her he stays where he is, rather than set off for his next place, which may lie back across her.
        var past = merchant.Node.WorldPosition;
        for (int frame = 0; frame < 1 / Step; frame++)
        {
            merchant.AiPath.Destination = past;
            game.Wait(Step, Step);
        }
        Assert.Equal(1, merchant.SignStrength);
    }

    /// <summary>The merchant walking up the hall's aisle with his bag over his head, a drop's message coming as he sets off: the
    /// message keeps off his face and bag wherever his walk takes him while it reads, not only off where he stood as it came.</summary>
    [Fact]
    public void ADropsMessageKeepsOffTheWalkingMerchantAndHisBag()
    {
        var merchant = MerchantStandingInTheHall();
        // Nobody else is drawn: the message has room beside or above his walk, up the middle of the screen.
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        var camera = Camera.Main!;
        merchant.Node.WorldPosition = camera.ScreenToWorld(new(Screen.Width / 2, Screen.Height * 0.25f));
        merchant.AiPath.Destination = camera.ScreenToWorld(new(Screen.Width / 2, Screen.Height * 0.45f));
        merchant.AiPath.IsStopped = false;
        game.Step();
        string text = LocalizationManager.GetString(PersonDropItem.SentToStockText, "Salt Crystal");
        Toast.ShowFromWorld(PersonDropItem.SentToStockText, "Salt Crystal");
        int seen = 0;
        for (int step = 0; step < 30; step++)
        {
            // Nor anybody who comes into the hall meanwhile, as a guest come in from the street to stand inside the door, whose face
            // takes the room above the merchant's bag.
            for (int frame = 0; frame < 2; frame++)
            {
                foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
                game.Wait(0.1f, 0.1f);
            }
            if (game.Panel<Toast>().Node.AllBelow<Label>().FirstOrDefault(label => label.Node.ActiveInTree && label.Text == text) is not { } said) break;
            seen++;
            var line = said.Node.Parent!.Box.ScreenRect;
            var bag = PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!);
            var world = Rect.Between(Vector2.Min(bag.Min, WaitingBubbles.FaceOf(merchant.Node.WorldPosition).Min), bag.Max);
            var drawn = Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
            Assert.False(line.Overlaps(drawn), $"the message at {line} lies over the merchant and his bag at {drawn} after {step + 1} fifths");
        }
        Assert.True(seen > 0, "the message never showed");
    }

    [Fact]
    public void TheMerchantStepsAsideWhereHisSignWouldHideTheFaceOfAGuestSeatedBehindHim()
    {
        var merchant = MerchantStandingInTheHall();
        var guest = RoleManager.Instance.Roles.First(role => role != merchant && role.IsShown);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == guest || role == merchant;
        var sign = PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!);
        guest.SetAiPathEnable(false);
        guest.Node.WorldPosition = sign.Center - new Vector2(0, 1.15f);

        game.Wait(6, Step);
        sign = PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!);
        var face = Rect.Around(guest.Node.WorldPosition + new Vector2(0, 1.15f), new Vector2(0.8f));
        Assert.False(sign.Overlaps(face), $"the merchant's sign at {sign} hides the face at {face}");
        Assert.False(EdgeControls.Cover(sign));
        Assert.True(merchant.AiPath.IsStopped, "the merchant is still walking");
        Assert.True(merchant.OpenMarker.ActiveInTree);
    }

    /// <summary>The card that says the kitchen has stopped is open when the merchant comes to stand with his sign inside its lower
    /// edge, his face below it: the card moves off the sign, which waits for a click.</summary>
    [Fact]
    public void TheStallCardKeepsOffTheMerchantsSign()
    {
        var merchant = MerchantStandingInTheHall();
        Array.ForEach(StaffManager.Instance.GetAllOwnStaffs(), staff => StaffManager.Instance.DismissalStaff(staff.ID));
        for (int bill = 0; bill < 5; bill++) KitchenManager.Instance.AddDirtyDiskCount();
        game.WaitUntil(() => Scenes.FindAll<TipsHudItem>().Exists(tip => tip.IsStallShown), seconds: 20);
        game.Wait(1, Step);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        var tips = Scenes.FindAll<TipsHudItem>().Single(tip => tip.IsStallShown).Node;
        var card = tips.Children.Single(child => child.ActiveInTree && child.Box.Size.X > 300);
        var camera = Camera.Main!;
        merchant.SetAiPathEnable(false);
        merchant.Enabled = false;
        Rect Sign() => PersonDropItem.WorldArea(merchant.Sign!.Node, merchant.Sign.Sprite!) is var area
            ? Rect.Between(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max)) : default;
        var shown = card.Box.ScreenRect;
        var under = camera.ScreenToWorld(new Vector2(shown.Center.X, shown.Y + shown.Height - Sign().Height / 2 - 2));
        merchant.Node.WorldPosition += under - camera.ScreenToWorld(Sign().Center);

        game.Wait(1, Step);
        Assert.True(Sign().Overlaps(shown), $"the sign at {Sign()} was not put under the card at {shown}");
        Assert.False(card.Box.ScreenRect.Overlaps(Sign()), $"the card at {card.Box.ScreenRect} covers the merchant's sign at {Sign()}, first at {shown}");
    }

    /// <summary>A worker's words come up where they would lie over the sign of the merchant standing still beside him: they rise or
    /// stand aside off the sign, which waits for a click, as they do off faces.</summary>
    [Fact]
    public void WordsKeepOffTheMerchantsSign()
    {
        var merchant = MerchantStandingInTheHall();
        var speaker = RoleManager.Instance.Roles.OfType<Staff>().First(role => role.Node.ActiveInTree);
        foreach (var role in RoleManager.Instance.Roles)
        {
            if (role != merchant) role.SetAiPathEnable(false);
            role.IsShown = role == speaker || role == merchant;
        }
        // The house's talk held still: a guest, though not drawn, who named a dish within earshot would take the words' place.
        foreach (var group in Scenes.FindAll<CustomerGroup>()) group.Enabled = false;
        foreach (var role in RoleManager.Instance.Roles) role.Enabled = role == merchant;
        var camera = Camera.Main!;
        speaker.Node.WorldPosition += camera.ScreenToWorld(new(Screen.Width / 2, Screen.Height / 2)) - speaker.ChatHudHolder.WorldPosition;
        foreach (var said in SpeechHudItem.Shown.ToList()) HudManager.Instance.Remove(said);
        var words = HudItem.Show<OrderTalkHudItem>(speaker.ChatHudHolder)!;
        words.Init("Beef Rolls");
        game.Step(6);
        var usual = words.ShownArea!.Value;
        Rect Sign() => PersonDropItem.WorldArea(merchant.Sign!.Node, merchant.Sign.Sprite!) is var area
            ? Rect.Between(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max)) : default;
        // His sign inside the words' lower edge, clear of the speaker's head below them, which the merchant would step off.
        var under = new Vector2(usual.Center.X, usual.Y + usual.Height - Sign().Height / 2 - 2);
        var stands = merchant.Node.WorldPosition + camera.ScreenToWorld(under) - camera.ScreenToWorld(Sign().Center);
        // Held standing there, as at the spot he chose, rather than walking back to it or on.
        for (int frame = 0; frame < 10; frame++)
        {
            merchant.Node.WorldPosition = stands;
            merchant.SetAiPathEnable(false);
            game.Step();
        }
        Assert.True(Sign().Overlaps(usual), $"the sign at {Sign()} was not put under the words at {usual}");
        Assert.False(words.ShownArea!.Value.Overlaps(Sign()), $"the words at {words.ShownArea} cover the merchant's sign at {Sign()}");
    }

    /// <summary>A guest names her dish where the merchant, his bag put away for the moment, stands with his face just inside the
    /// lower edge of the words: they stand off his face, as they do off a guest's or a worker's.</summary>
    [Fact]
    public void ADishsNameKeepsOffTheMerchantsFace()
    {
        var merchant = MerchantStandingInTheHall();
        var speaker = RoleManager.Instance.Roles.OfType<Customer>().First(role => role.Node.ActiveInTree);
        foreach (var role in RoleManager.Instance.Roles)
        {
            role.SetAiPathEnable(false);
            role.IsShown = role == speaker;
        }
        foreach (var group in Scenes.FindAll<CustomerGroup>()) group.Enabled = false;
        foreach (var role in RoleManager.Instance.Roles) role.Enabled = false;
        merchant.OpenMarker.Active = false;
        var camera = Camera.Main!;
        speaker.Node.WorldPosition += camera.ScreenToWorld(new(Screen.Width / 2, Screen.Height / 2)) - speaker.ChatHudHolder.WorldPosition;
        foreach (var said in SpeechHudItem.Shown.ToList()) HudManager.Instance.Remove(said);
        var words = HudItem.Show<OrderTalkHudItem>(speaker.ChatHudHolder)!;
        words.Init("Meatballs");
        game.Step(6);
        var usual = words.ShownArea!.Value;
        Rect Face() => LanternLane.Simulation.Faces.DrawnOnScreen(merchant, camera);
        var under = new Vector2(usual.Center.X + usual.Width / 4, usual.Y + usual.Height - Face().Height / 2 - 2);
        var stands = merchant.Node.WorldPosition + camera.ScreenToWorld(under) - camera.ScreenToWorld(Face().Center);
        for (int frame = 0; frame < 10; frame++)
        {
            merchant.Node.WorldPosition = stands;
            merchant.SetAiPathEnable(false);
            game.Step();
        }
        Assert.True(Face().Overlaps(usual), $"the face at {Face()} was not put under the words at {usual}");
        Assert.False(words.ShownArea!.Value.Overlaps(Face()), $"the words at {words.ShownArea} cover the merchant's face at {Face()}");
    }

    /// <summary>The ad's visitor stands at his spot, and the merchant just behind him, where the visitor's offer lies over the
    /// merchant's body, as when the visitor comes after the merchant has stepped aside: a tap on the merchant opens his trade alone,
    /// not the ad as well.</summary>
    [Fact]
    public void ATapOnTheMerchantReachesHimThoughTheAdsVisitorStandsInFront()
    {
        var merchant = MerchantStandingInTheHall();
        game.WaitForAdSpot(ADSpotType.NPC);
        var visitor = Scenes.Find<ADNPCPointRole>()!;
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        merchant.SetAiPathEnable(false);
        merchant.Node.WorldPosition = visitor.Node.WorldPosition + new Vector2(0.2f, 1.3f);

        game.Wait(1, Step);
        game.TapWorld(merchant.Node.WorldPosition + new Vector2(0, 1));
        game.Step(3);
        Assert.False(game.IsOpen<ADRewardPanel>(), $"a tap on the merchant at {merchant.Node.WorldPosition} opened the ad");
        Assert.True(game.IsOpen<EventPanel>());
    }

    /// <summary>A worker not drawn, as one out of sight, stands just in front of the merchant, her tap area over his: a click there
    /// opens his trade, and leaves her dozing.</summary>
    [Fact]
    public void AWorkerNotDrawnTakesNoClickFromTheMerchantBehindHer()
    {
        var merchant = MerchantStandingInTheHall();
        var worker = Restaurant.Current.GetStaffById(StaffManager.Instance.GetAllOwnStaffs()[0].ID)!;
        worker.SwitchState(StaffState.StaffStateRest);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == merchant;
        foreach (var drop in Scenes.FindAll<PersonDropItem>()) drop.Node.Active = false;
        game.Wait(1, Step);
        (merchant.Enabled, worker.Enabled) = (false, false);
        worker.Node.WorldPosition = merchant.Node.WorldPosition + new Vector2(0.3f, -0.4f);
        var aim = merchant.Node.WorldPosition + new Vector2(0.15f, 1);
        Assert.Contains(Colliders.At(aim), collider => collider.Node.IsWithin(worker.Node));

        game.TapWorld(aim);
        Assert.Equal((true, false), (game.IsOpen<EventPanel>(), worker.SkeletonAnim.ClipName == Anim.BackToWork));
    }

    /// <summary>A dozing worker and the merchant stand one just behind the other, so that a click lies on both figures: the one
    /// drawn in front takes it alone, a worker in front waking with the trade left shut, the merchant in front opening his trade
    /// with the worker left dozing.</summary>
    [Theory]
    [InlineData(-0.4f)]
    [InlineData(0.4f)]
    public void AClickOnTwoFiguresGoesToTheOneDrawnInFront(float workerBehind)
    {
        var merchant = MerchantStandingInTheHall();
        var worker = Restaurant.Current.GetStaffById(StaffManager.Instance.GetAllOwnStaffs()[0].ID)!;
        worker.SwitchState(StaffState.StaffStateRest);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == merchant || role == worker;
        foreach (var drop in Scenes.FindAll<PersonDropItem>()) drop.Node.Active = false;
        game.Wait(1, Step);
        (merchant.Enabled, worker.Enabled) = (false, false);
        var feet = merchant.Node.WorldPosition;
        worker.Node.WorldPosition = feet + new Vector2(0.3f, workerBehind);
        var aim = feet + new Vector2(0.15f, 1);
        Assert.Equal(2, Colliders.At(aim).Count(collider => collider.Node.IsWithin(merchant.Node) || collider.Node.IsWithin(worker.Node)));

        game.TapWorld(aim);
        bool workerInFront = workerBehind < 0;
        Assert.Equal((!workerInFront, workerInFront), (game.IsOpen<EventPanel>(), worker.SkeletonAnim.ClipName == Anim.BackToWork));
    }

    /// <summary>A drop lies over the merchant, who has walked under it after it settled: it is drawn over him, so a click on it,
    /// or just off its rim, takes the drop and leaves his trade shut.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1.3f)]
    [InlineData(0, -1.3f)]
    [InlineData(0.9f, 0.9f)]
    public void AClickOnADropOverTheMerchantTakesTheDrop(float right, float up)
    {
        const int Flower = 1601;
        var merchant = MerchantStandingInTheHall();
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == merchant;
        merchant.SetAiPathEnable(false);
        var before = Scenes.FindAll<PersonDropItem>();
        RoleManager.Instance.DropAt(Flower, merchant.Node.WorldPosition + new Vector2(2.5f, 0));
        game.Wait(3, Step);
        var drop = Scenes.FindAll<PersonDropItem>().Single(drop => !before.Contains(drop));
        var body = drop.Node.Find("Body")!;
        merchant.Enabled = false;
        merchant.Node.WorldPosition += body.WorldPosition - (merchant.Node.WorldPosition + new Vector2(0, 1));
        game.Step(2);
        var aim = body.WorldPosition + new Vector2(right, up) * PersonDropItem.Radius;
        Assert.Contains(Colliders.At(aim), collider => collider.Node.IsWithin(merchant.Node));
        game.TapWorld(aim);
        game.Step(3);
        Assert.False(game.IsOpen<EventPanel>(), $"a click on the drop at {aim} opened the merchant's trade");
        Assert.Contains(game.Texts(), text => text.Contains("fusion board"));
    }

    /// <summary>A figure's sign moves with him, and a click aimed at it lands where it was: a click where the merchant's bag or the
    /// visitor's offer was drawn 0.2 s ago, before he moved on, opens his window, as a drop that just moved aside takes its click;
    /// and so does one the better part of a second late, as a hand that followed the walking merchant's bag lands.
    /// </summary>
    [Theory]
    [InlineData(false, 0.2f)]
    [InlineData(true, 0.2f)]
    [InlineData(false, 0.8f)]
    public void AClickWhereAWalkersSignWasAMomentAgoOpensHisWindow(bool visitor, float after)
    {
        var merchant = MerchantStandingInTheHall();
        RoleBase walker = merchant;
        if (visitor)
        {
            game.WaitForAdSpot(ADSpotType.NPC);
            walker = Scenes.Find<ADNPCPointRole>()!;
            game.WaitUntil(() => walker.Sign is not null, seconds: 30);
            merchant.Node.Active = false;
        }
        // Nobody else is drawn, so that he comes to a stand and stays there: who sits and stands about the hall, whose faces the
        // merchant steps off, turns on when each party came in, and so whether he is still on his way to a clear spot.
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == walker;
        walker.SetAiPathEnable(false);
        game.Wait(1, Step);
        game.WaitUntil(() => walker.AiPath.IsStopped);
        game.Wait(1, Step);
        Assert.True(walker.AiPath.IsStopped, $"he is still walking at {walker.Node.WorldPosition}");
        var sign = walker.Sign!;
        var was = PersonDropItem.WorldArea(sign.Node, sign.Sprite!).Center;

        // Towards the middle of the hall, clear of where his sign was for as long as the click takes to come.
        walker.Node.WorldPosition -= new Vector2(1.5f, 0);
        // A guest's drop lying where he walked lies over all else and takes the click alone, and a worker standing behind his sign
        // takes it before a sign gone from there: none is left there.
        foreach (var drop in Scenes.FindAll<PersonDropItem>()) drop.Node.Active = false;
        foreach (var collider in Colliders.At(was).Where(collider => !collider.Node.IsWithin(walker.Node))) collider.Node.Active = false;
        game.Wait(after, 0.1f);
        Assert.DoesNotContain(Colliders.At(was), collider => collider.Node.IsWithin(walker.Node));
        game.TapWorld(was);
        game.Step(3);
        Assert.True(visitor ? game.IsOpen<ADRewardPanel>() : game.IsOpen<EventPanel>(), $"a click where his sign was at {was} got no answer");
    }

    /// <summary>The player presses on the merchant's bag as drawn, and he walks on while the button is down, a worker coming to stand
    /// under where the bag was: the click that pressed on the bag opens his trade, at a quick release or a slow one, and leaves the
    /// worker be.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(15)]
    public void APressOnTheMerchantsBagAsHeWalksOnOpensHisTrade(int heldFrames)
    {
        var merchant = MerchantStandingInTheHall();
        var worker = Restaurant.Current.GetStaffById(StaffManager.Instance.GetAllOwnStaffs()[0].ID)!;
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == merchant || role == worker;
        foreach (var drop in Scenes.FindAll<PersonDropItem>()) drop.Node.Active = false;
        game.Wait(1, Step);
        (merchant.Enabled, worker.Enabled) = (false, false);
        var bag = PersonDropItem.WorldArea(merchant.Sign!.Node, merchant.Sign.Sprite!).Center;
        var camera = Camera.Main!;
        var at = camera.WorldToScreen(bag);

        Input.FeedPress(at);
        game.Step();
        merchant.Node.WorldPosition += new Vector2(1.5f, 0);
        game.Step(heldFrames);
        worker.Node.WorldPosition = bag - new Vector2(0, 1);
        Assert.Contains(Colliders.At(bag), collider => collider.Node.IsWithin(worker.Node));
        Input.FeedRelease(at);
        game.Step(3);
        Assert.Equal((true, false), (game.IsOpen<EventPanel>(), worker.SkeletonAnim.ClipName == Anim.BackToWork));
    }

    /// <summary>The whole of the merchant's bag as drawn, and a little margin about it, takes the click, as a drop's or the lucky
    /// cat's gift does, while he walks in and about the hall and once he stands: a click on its rim, its top as he walks away up
    /// the screen or its sides, opens his trade as a click on its middle does.</summary>
    [Fact]
    public void AClickAnywhereOnTheMerchantsBagAsDrawnOpensHisTrade()
    {
        WaitForMerchant();
        var merchant = Shop.MerchantRole!;
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        // Nobody else is drawn, nor a guest's drop left lying, either of which takes a click on him before his own.
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == merchant;
        float rim = RoleBase.SignMargin * 0.75f;
        // On the bag's picture, from its lower left corner: the middle of its round face sits a little above the middle, since its
        // tail points down at his head.
        (Vector2 At, Vector2 Beyond)[] spots =
            [(new(0.5f, 1), new(0, rim)), (new(0, 0.56f), new(-rim, 0)), (new(1, 0.56f), new(rim, 0)), (new(0.5f, 0.56f), default)];
        int walking = 0, clicks = 0;
        // Until two rounds of the spots have been clicked as he walks and two as he stands, however his walks and stands share the time.
        for (int moment = 0; (walking < 2 * spots.Length || clicks - walking < 2 * spots.Length) && moment < 1200; moment++)
        {
            game.Wait(0.1f, 1 / 60f);
            foreach (var drop in Scenes.FindAll<PersonDropItem>()) drop.Node.Active = false;
            if (merchant.Sign is not { Sprite: { } picture } sign) continue;
            var drawn = PersonDropItem.WorldArea(sign.Node, picture);
            var (at, beyond) = spots[clicks % spots.Length];
            var point = drawn.PointAt(at) + beyond;
            bool walks = !merchant.AiPath.IsStopped;
            game.TapWorld(point);
            Assert.True(game.IsOpen<EventPanel>(),
                $"a click at {point}, on his bag drawn at {drawn} as he {(walks ? "walks" : "stands")}, got no answer");
            game.CloseAllPanels();
            (walking, clicks) = (walking + (walks ? 1 : 0), clicks + 1);
        }
        Assert.True(walking >= spots.Length && clicks - walking >= spots.Length, $"{walking} of {clicks} clicks came as he walked");
    }

    /// <summary>The merchant standing in the hall's doorway, his bag over the door: a click on the bag opens his trade, and the
    /// view stays in the hall rather than walk out through the door behind him.</summary>
    [Fact]
    public void AClickOnTheMerchantInTheDoorwayOpensHisTradeAndNotTheDoor()
    {
        var merchant = MerchantStandingInTheHall();
        var door = Scenes.FindAll<FacilityInstance>()
            .Single(facility => facility is { Region: RestaurantRegion.大堂, Category: FacilityType.门 } && facility.Node.ActiveInTree);
        var through = door.Node.Get<Collider>()!.Bounds.Center;
        // A guest's drop lying in the doorway steps off the merchant set under it, and a click where it lay a moment ago is still
        // the drop's, as it should be: none is left lying about, so that the click is between the merchant and the door.
        foreach (var drop in Scenes.FindAll<PersonDropItem>()) drop.Node.Active = false;
        merchant.SetAiPathEnable(false);
        merchant.Node.WorldPosition = through - new Vector2(0, 1);

        game.Wait(0.5f, Step);
        Assert.Contains(Colliders.At(through), collider => collider.Node.IsWithin(merchant.Node));
        game.TapWorld(through);
        game.Wait(1);
        Assert.True(game.IsOpen<EventPanel>());
        Assert.Equal(RestaurantRegion.大堂, CameraController.Instance.CurrentRegion);
    }

    /// <summary>Come to stand where his sign lies over a table's pot, he steps aside: the pot is the table's, and its guests'.</summary>
    [Fact]
    public void TheMerchantStepsAsideWhereHisSignWouldHideATablesPot()
    {
        var merchant = MerchantStandingInTheHall();
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == merchant;
        var table = Scenes.FindAll<Table>().First(table => table.Region == RestaurantRegion.大堂);
        var pot = table.TableConfiguration!.PotNodes[0].WorldPosition;
        var sign = PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!);
        merchant.SetAiPathEnable(false);
        merchant.Node.WorldPosition += pot - sign.Center;

        game.Wait(6, Step);
        sign = PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!);
        var drawn = Rect.Around(pot, new Vector2(1, 0.6f));
        Assert.False(sign.Overlaps(drawn), $"the merchant's sign at {sign} hides the pot at {drawn}");
        Assert.True(merchant.AiPath.IsStopped, "the merchant is still walking");
    }

    /// <summary>Come to stand where his sign lies over the body of a worker who stands still beside him, below her face, he steps
    /// aside: the bag hid the cashier and the cleaner at their posts.</summary>
    [Fact]
    public void TheMerchantStepsAsideWhereHisSignWouldHideTheBodyOfAWorkerStandingStill()
    {
        var merchant = MerchantStandingInTheHall();
        var worker = Scenes.FindAll<Staff>().First(staff => staff.IsShown);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == merchant;
        worker.SwitchState(StaffState.StaffStateNone);
        worker.SetAiPathEnable(false);
        game.Wait(6, Step);
        var stood = merchant.Node.WorldPosition;
        var sign = PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!);
        // Her body behind the sign's upper part, her face just over its top.
        worker.IsShown = true;
        worker.Node.WorldPosition = new Vector2(sign.Center.X, sign.Top - 0.5f);
        Rect Body() => Rect.Around(worker.Node.WorldPosition + new Vector2(0, 0.55f), new Vector2(0.6f, 1.1f));
        Assert.True(Body().Overlaps(sign));
        Assert.False(LanternLane.Simulation.Faces.Of(worker).Overlaps(sign));

        // Held at her post, as the cashier is.
        var post = worker.Node.WorldPosition;
        for (int frame = 0; frame < 24; frame++)
        {
            KeepStill(worker, post);
            game.Wait(Step, Step);
        }
        sign = PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!);
        Assert.NotEqual(stood, merchant.Node.WorldPosition);
        Assert.False(sign.Overlaps(Body()), $"the merchant's sign at {sign} hides the body at {Body()}");
        Assert.True(merchant.AiPath.IsStopped, "the merchant is still walking");
    }

    /// <summary>A worker walking to and fro behind the standing merchant, her face passing under his bag at every pass, does not
    /// move him: his bag fades over her face as she goes by, and he stays where he stood (stepping aside for each waiter that
    /// passed, he wandered off his place in a busy hall).</summary>
    [Fact]
    public void TheMerchantStaysWhereHeStandsWhileAWorkerWalksByUnderHisBag()
    {
        var merchant = MerchantStandingInTheHall();
        var worker = Scenes.FindAll<Staff>().First(staff => staff.IsShown);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == merchant;
        var floor = Navigation.GraphAt(merchant.Node.WorldPosition)!;
        // A spot on the open floor before the tables, with room behind him to walk from one side of his bag to the other, her face
        // under its lower part.
        var behind = new Vector2(0, 0.9f);
        bool Open(Vector2 feet)
        {
            for (float x = -1.5f; x <= 1.5f; x += 0.25f)
                if (!floor.IsWalkable(feet + behind + new Vector2(x, 0)) || !floor.IsWalkable(feet + new Vector2(x, 0))) return false;
            // Where he would stand of himself, on the floor of a hall with nobody else in it.
            return merchant.ClearStandNear(feet, RoleManager.Instance.Roles) == feet;
        }
        var spots = from y in Enumerable.Range(-12, 24) from x in Enumerable.Range(-16, 32) select merchant.Node.WorldPosition + new Vector2(x, y) * 0.5f;
        var stood = spots.Where(Open).MinBy(spot => Vector2.Distance(spot, merchant.Node.WorldPosition));
        merchant.SetAiPathEnable(false);
        merchant.Node.WorldPosition = stood;
        game.Wait(2, Step);
        Assert.Equal(stood, merchant.Node.WorldPosition);
        var sign = PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!);
        var (left, right) = (stood + behind - new Vector2(1.5f, 0), stood + behind + new Vector2(1.5f, 0));
        worker.SwitchState(StaffState.StaffStateNone);
        worker.Node.WorldPosition = left;
        worker.IsShown = true;
        float under = 0;
        for (int pass = 0; pass < 6; pass++)
        {
            worker.SetAiPathEnable(true);
            worker.SetDestinationNode(new DestinationNode(pass % 2 == 0 ? right : left));
            for (int frame = 0; frame < 40 && (frame == 0 || !worker.ReachedEndOfPath); frame++)
            {
                game.Wait(0.1f, 0.1f);
                if (LanternLane.Simulation.Faces.Of(worker).Overlaps(sign)) under += 0.1f;
                Assert.True(Vector2.Distance(stood, merchant.Node.WorldPosition) < 0.05f,
                    $"the merchant stood at {stood} and was at {merchant.Node.WorldPosition} as {worker.Node.Name} walked by at {worker.Node.WorldPosition}");
            }
        }
        Assert.True(under >= 2, $"her face passed under his bag for only {under:0.0} s");
    }

    /// <summary>Come to stand in the hall's doorway, where the guests come in and stop on its threshold behind him, or with his hat
    /// over the face of a worker standing still behind him, he steps aside, once, to where his figure, hat and all, lies off the
    /// door and off her face, and stays there (standing before the hall's door, his hat hid the face of a guest come in).</summary>
    [Theory]
    [InlineData("door")]
    [InlineData("behind")]
    public void TheMerchantStepsOffTheDoorwayAndOffAFaceBehindHisHat(string from)
    {
        var merchant = MerchantStandingInTheHall();
        var worker = Scenes.FindAll<Staff>().First(staff => staff.IsShown);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == merchant;
        var door = Scenes.FindAll<FacilityInstance>().Single(facility => facility is { Region: RestaurantRegion.大堂, Category: FacilityType.门 }
            && facility.Node.ActiveInTree).Node.Get<Collider>()!.Bounds;
        var stood = from == "door" ? new Vector2(door.Center.X, door.Y - 0.5f) : merchant.Node.WorldPosition;
        merchant.SetAiPathEnable(false);
        merchant.Node.WorldPosition = stood;
        game.Step();
        Rect Drawn() => merchant.SkeletonAnim.DrawnBox(ClearStand.HeadAndHat)!.Value
            .Union(Rect.Around(merchant.Node.WorldPosition + new Vector2(0, 0.8f), new Vector2(0.8f, 1.6f)));
        var post = stood + new Vector2(0, 0.7f);
        if (from == "behind")
        {
            worker.IsShown = true;
            KeepStill(worker, post);
            game.Step();
            Assert.True(LanternLane.Simulation.Faces.Of(worker).Overlaps(Drawn()), "her face is not behind his hat");
        }
        else Assert.True(Drawn().Overlaps(door), "he does not stand in the doorway");
        for (int frame = 0; frame < 48; frame++)
        {
            if (from == "behind") KeepStill(worker, post);
            game.Wait(Step, Step);
        }
        var settled = merchant.Node.WorldPosition;
        Assert.NotEqual(stood, settled);
        Assert.False(Drawn().Overlaps(door), $"the merchant stands at {settled}, his figure at {Drawn()} over the door at {door}");
        if (from == "behind")
            Assert.False(LanternLane.Simulation.Faces.Of(worker).Overlaps(Drawn()), $"the merchant stands at {settled}, his hat over her face");
        Assert.True(merchant.AiPath.IsStopped, "the merchant is still walking");
    }

    /// <summary>A worker who comes to stand at her post in front of him, drawn over him, hides his face: he steps to where nobody
    /// does, once, and stays there.</summary>
    [Fact]
    public void TheMerchantStepsOutFromBehindSomebodyStandingInFrontOfHimAndSettles()
    {
        var merchant = MerchantStandingInTheHall();
        var worker = Scenes.FindAll<Staff>().First(staff => staff.IsShown);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == worker || role == merchant;
        var stood = merchant.Node.WorldPosition;
        worker.SwitchState(StaffState.StaffStateNone);
        worker.SetAiPathEnable(false);
        worker.Node.WorldPosition = stood - new Vector2(0.2f, 0.5f);
        Rect Face() => Rect.Around(merchant.Node.WorldPosition + new Vector2(0, 1.15f), new Vector2(0.8f));
        Rect Figure() => Rect.Around(worker.Node.WorldPosition + new Vector2(0, 0.8f), new Vector2(0.8f, 1.6f));
        Assert.True(Figure().Overlaps(Face()));
        var post = worker.Node.WorldPosition;
        void Wait(float seconds)
        {
            for (float waited = 0; waited < seconds; waited += Step)
            {
                KeepStill(worker, post);
                game.Wait(Step, Step);
            }
        }

        Wait(6);
        var settled = merchant.Node.WorldPosition;
        Assert.NotEqual(stood, settled);
        Assert.False(Figure().Overlaps(Face()), $"{worker.Node.Name} at {worker.Node.WorldPosition} hides the merchant's face at {Face()}");
        Assert.True(merchant.AiPath.IsStopped, "the merchant is still walking");
        Wait(6);
        Assert.Equal(settled, merchant.Node.WorldPosition);
    }

    /// <summary>Holds a worker still where she stands, as at her post: a dish ready in the kitchen would otherwise send her off
    /// to carry it, walking, whom the merchant rightly treats as one passing.</summary>
    static void KeepStill(Staff worker, Vector2 at)
    {
        if (worker.CurrentState != StaffState.StaffStateNone) worker.SwitchState(StaffState.StaffStateNone);
        worker.SetAiPathEnable(false);
        worker.Node.WorldPosition = at;
    }

    /// <summary>His figure with his sign, as a tap finds him, in world units from his feet.</summary>
    static Rect FigureAt(Vector2 feet) => new(feet.X - 0.6f, feet.Y - 0.1f, 1.2f, 3.1f);

    /// <summary>He settles, on the floor, where nothing takes a click meant for him.</summary>
    void AssertSettlesClear(TravellingMerchantRole merchant, Vector2 stood, Func<Rect, bool> inTheWay)
    {
        game.Wait(6, Step);
        var settled = merchant.Node.WorldPosition;
        Assert.NotEqual(stood, settled);
        Assert.False(inTheWay(FigureAt(settled)), $"the merchant stands at {settled}, still in the way");
        Assert.True(Navigation.GraphAt(settled) is { } floor && floor.IsWalkable(settled), $"the merchant stands off the floor at {settled}");
        Assert.True(merchant.AiPath.IsStopped, "the merchant is still walking");
        game.Wait(6, Step);
        Assert.Equal(settled, merchant.Node.WorldPosition);
    }

    /// <summary>Come to stand with his body in the band of a side column, whose buttons would take a tap on him, he steps inward
    /// onto the floor clear of the band, once.</summary>
    [Theory]
    [InlineData(4.5f, -5.2f)]
    [InlineData(-4.5f, -5.2f)]
    public void TheMerchantStepsOutOfASideColumnsBand(float x, float y)
    {
        var merchant = MerchantStandingInTheHall();
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == merchant;
        merchant.SetAiPathEnable(false);
        merchant.Node.WorldPosition = new(x, y);
        game.Step(2);
        var camera = Camera.Main!;
        bool InABand(Rect figure) => EdgeControls.InAColumn(camera.WorldToScreen(figure.Min).X, camera.WorldToScreen(figure.Max).X);
        Assert.True(InABand(FigureAt(new(x, y))));

        AssertSettlesClear(merchant, new(x, y), InABand);
    }

    /// <summary>Come to stand half behind the ad's visitor, where a tap on the visitor's offer would reach him, he steps clear of
    /// the visitor's figure.</summary>
    [Fact]
    public void TheMerchantStepsClearOfTheAdsVisitor()
    {
        var merchant = MerchantStandingInTheHall();
        game.WaitForAdSpot(ADSpotType.NPC);
        var visitor = Scenes.Find<ADNPCPointRole>()!;
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == merchant;
        merchant.SetAiPathEnable(false);
        var stood = visitor.Node.WorldPosition + new Vector2(0.6f, 0.3f);
        merchant.Node.WorldPosition = stood;
        var offer = visitor.TapArea.Get<BoxCollider>()!.Bounds;

        AssertSettlesClear(merchant, stood, offer.Overlaps);
    }

    /// <summary>A table bought where he stands, his feet on its front stools or on the table itself as drawn: he steps off it onto
    /// the floor, once.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMerchantStepsOffATableBoughtUnderHim(bool onAStool)
    {
        var merchant = MerchantStandingInTheHall();
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == merchant;
        var table = FacilityInstanceManager.Instance.GetAllTables().First(table => table.Region == RestaurantRegion.大堂 && table.Node.ActiveInTree);
        var stool = table.Node.AllBelow<SpriteView>().First(view => view.Node.Name == "near-chair-seat");
        var stood = onAStool ? PersonDropItem.WorldArea(stool.Node, stool.Sprite!).Center : table.Node.WorldPosition;
        merchant.SetAiPathEnable(false);
        merchant.Node.WorldPosition = stood;
        Assert.True(OnATable(stood));

        AssertSettlesClear(merchant, stood, figure => OnATable(new(figure.Center.X, figure.Y + 0.1f)));

        static bool OnATable(Vector2 feet) => FacilityInstanceManager.Instance.GetAllTables().Exists(table => table.Node.ActiveInTree
            && table.Node.AllBelow<SpriteView>().Any(view => view is { Sprite: { } picture, Node.ActiveInTree: true }
                && view.Node.Depth is not { Layer: DepthLayer.Floor } && PersonDropItem.WorldArea(view.Node, picture).Contains(feet)));
    }

    /// <summary>A condiment bar bought round where he stands, his feet within its drawing and nobody about him: he steps out of it
    /// onto the floor, once, rather than stand before it as if in it.</summary>
    /// <summary>Stands the merchant still just inside the front of the hall's condiment bar's footprint: where, and the footprint.</summary>
    static (Vector2 Stood, Rect Floor) StandInTheCondimentBarsFront(TravellingMerchantRole merchant)
    {
        var bar = FacilityInstanceManager.Instance.GetFacilityInstance(RestaurantRegion.大堂, FacilityType.小料台)!;
        var footprint = bar.Node.AllBelow<BoxCollider>().Single(box => box is { IsObstacle: true, Node.Name: "Footprint" });
        var floor = Rect.Between(footprint.Node.ToWorld(footprint.Box.Min), footprint.Node.ToWorld(footprint.Box.Max));
        var stood = new Vector2(floor.Center.X, floor.Y - 0.3f);
        merchant.SetAiPathEnable(false);
        merchant.Node.WorldPosition = stood;
        return (stood, floor);
    }

    [Fact]
    public void TheMerchantStepsOutOfACondimentBarBoughtRoundHim()
    {
        var merchant = MerchantStandingInTheHall();
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == merchant;
        var (stood, floor) = StandInTheCondimentBarsFront(merchant);
        Assert.True(ClearStand.InACounter(stood));

        AssertSettlesClear(merchant, stood, figure => ClearStand.InACounter(new(figure.Center.X, figure.Y + 0.1f)));
    }

    /// <summary>Stood close before the condiment bar, his feet within its drawing, a worker standing still straight in front of him
    /// hides his face: he steps aside out of the bar's drawing, rather than along its front, where his figure was drawn over it as
    /// if he stood in it, and stays there.</summary>
    [Fact]
    public void TheMerchantStepsOutOfTheCondimentBarsDrawing()
    {
        var merchant = MerchantStandingInTheHall();
        var worker = Scenes.FindAll<Staff>().First(staff => staff.IsShown);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == worker || role == merchant;
        var (stood, floor) = StandInTheCondimentBarsFront(merchant);
        var post = stood - new Vector2(0, 0.5f);
        KeepStill(worker, post);
        ClearStand.LookAtBubbles();
        Assert.True(ClearStand.InACounter(stood));

        game.WaitUntil(() => !merchant.AiPath.IsStopped, seconds: 3);
        var bound = merchant.AiPath.Destination;
        ClearStand.LookAtBubbles();
        Assert.False(ClearStand.InACounter(bound), $"the merchant makes for {bound}, in the condiment bar's drawing from {floor.Y - 0.5f}");
        game.Wait(6, Step);
        var settled = merchant.Node.WorldPosition;
        Assert.NotEqual(stood, settled);
        ClearStand.LookAtBubbles();
        Assert.False(ClearStand.InACounter(settled), $"the merchant stands at {settled}, in the condiment bar's drawing from {floor.Y - 0.5f}");
        Assert.True(merchant.AiPath.IsStopped, "the merchant is still walking");
        KeepStill(worker, post);
        game.Wait(6, Step);
        Assert.Equal(settled, merchant.Node.WorldPosition);
    }

    /// <summary>Come to stand with his sign beside a seated guest's face as it is counted, but over her cheek as her head is drawn,
    /// hair and all, wider than that: he steps off it, or his sign fades there.</summary>
    [Fact]
    public void TheMerchantsSignKeepsOffTheCheekOfAGuestSeatedBesideHim()
    {
        var merchant = MerchantStandingInTheHall();
        var guest = RoleManager.Instance.Roles.First(role => role is Customer && LanternLane.Simulation.Faces.Shown(role)
            && LanternLane.Simulation.Faces.Seated(role) && role.SkeletonAnim.DrawnBox(["head"]) is { } head
            && head.Max.X > LanternLane.Simulation.Faces.Of(role).Max.X + 0.05f);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = role == guest || role == merchant;
        var counted = LanternLane.Simulation.Faces.Of(guest);
        var sign = PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!);
        merchant.SetAiPathEnable(false);
        merchant.Node.WorldPosition += new Vector2(counted.Max.X + 0.01f - sign.X, counted.Center.Y - sign.Center.Y);

        game.Wait(6, Step);
        sign = PersonDropItem.WorldArea(merchant.OpenMarker, merchant.Sign!.Sprite!);
        var drawn = guest.SkeletonAnim.DrawnBox(["head"])!.Value;
        var face = drawn with { Height = drawn.Height * 2 / 3 };
        Assert.False(sign.Overlaps(face) && merchant.SignStrength > 0.5f, $"the merchant's sign at {sign} hides the face at {face}");
        Assert.True(merchant.AiPath.IsStopped, "the merchant is still walking");
    }

    [Fact]
    public void AMerchantComesThreeMinutesAfterOpeningAndHisStayStopsWhileHisOfferShows()
    {
        WaitForMerchant();
        var merchant = Shop.Merchant!;
        int row = merchant.Config.id;
        game.Wait(20, Step);
        float left = merchant.StayCountdown;
        Assert.InRange(left, 170, 185);

        Shop.OnEventPanel();
        game.Wait(60, Step);
        Assert.Equal(left, merchant.StayCountdown);
        game.Panel<EventPanel>().Hide();
        game.Wait(left + 1, Step);

        Assert.False(merchant.isOpen);
        Assert.Equal(1, Save.GetTravelMerchantDayCount(row));
    }

    [Fact]
    public void AcceptingTradesPlaysTheStoryAndCountsTheVisitAndTheDayLimitHolds()
    {
        WaitForMerchant();
        int row = Shop.Merchant!.Config.id;
        Save.AddGold(100000);
        Save.AddDiamond(100);
        var board = FusionGameController.Instance;
        for (int i = 0; i < 3; i++)
        {
            board.AddItem(1101);
            board.AddItem(1201);
        }
        int gold = Save.GetGold(), diamonds = Save.GetDiamond();

        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.WaitUntil(() => Shop.MerchantRole!.ReachedEndOfPath);
        // Come to stand over the ad's visitor, he steps clear of him first.
        game.Wait(6, Step);
        game.WaitUntil(() => Shop.MerchantRole!.AiPath.IsStopped);
        game.TapWorld(Shop.MerchantRole!.Node.WorldPosition + new Vector2(0, 1));

        game.Step(3);
        game.Tap(game.Panel<EventPanel>().Node.Find("Accept")!);
        game.Step(3);

        Assert.True(game.IsOpen<PlotPanel>());
        Assert.NotEqual((gold, diamonds), (Save.GetGold(), Save.GetDiamond()));
        Assert.Equal(1, Save.GetTravelMerchantDayCount(row));

        int limit = GameDataHelp.Instance.GetAllEventConfig().First(config => config.id == row).dailyLimit;
        while (Save.GetTravelMerchantDayCount(row) < limit) Save.AddTravelMerchantDayCount(row);
        Assert.DoesNotContain(Shop.GetRollEventConfigs(), config => config.id == row);
        game.Skip(TimeSpan.FromDays(1));
        Assert.Contains(Shop.GetRollEventConfigs(), config => config.id == row);
    }

    [Fact]
    public void DecliningCountsTheVisitTooAndATooSmallPurseIsRefused()
    {
        WaitForMerchant();
        int row = Shop.Merchant!.Config.id;
        Shop.OnEventPanel();
        game.Step(3);
        var panel = game.Panel<EventPanel>();
        Save.AddGold(-Save.GetGold());
        Save.AddDiamond(-Save.GetDiamond());
        panel.OnGive();
        Assert.True(game.IsOpen<EventPanel>());
        Assert.Equal(0, Save.GetTravelMerchantDayCount(row));

        panel.OnCancel();
        game.Step(3);
        Assert.True(game.IsOpen<PlotPanel>());
        Assert.Equal(1, Save.GetTravelMerchantDayCount(row));
    }

    /// <summary>The window's X only closes it: no visit is counted, no farewell plays, and he stays with his bag over his head, his
    /// offer there to open again, until his time is up; then he walks out.</summary>
    [Fact]
    public void ClosingHisWindowLeavesHimUntilHisTimeIsUp()
    {
        WaitForMerchant();
        int row = Shop.Merchant!.Config.id;
        Shop.OnEventPanel();
        game.Step(3);
        game.Tap(game.Panel<EventPanel>().Node.FindActive("Close")!);
        game.Settle();
        Assert.False(game.IsOpen<EventPanel>());
        Assert.False(game.IsOpen<PlotPanel>());
        Assert.Equal(0, Save.GetTravelMerchantDayCount(row));
        Assert.True(Shop.Merchant is { isOpen: true } && Shop.MerchantRole!.Sign is { Node.ActiveInTree: true });

        Shop.OnEventPanel();
        game.Step(3);
        Assert.True(game.IsOpen<EventPanel>());
        game.Tap(game.Panel<EventPanel>().Node.FindActive("Close")!);
        game.Settle();
        game.WaitUntil(() => Shop.Merchant is not { isOpen: true }, seconds: 240);
        Assert.Equal(1, Save.GetTravelMerchantDayCount(row));
    }

    /// <summary>What the deal brings of the board lands where no counter in the top bar shows it: a message says what it is and
    /// where it went, the pocket for an essence, the fusion board for a piece, as the pieces are found there.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheDealSaysWhereWhatItBroughtWent(int rowId)
    {
        var row = GameDataHelp.Instance.GetAllEventConfig().First(row => row.id == rowId);
        var merchant = Enumerable.Range(0, 500).Select(_ => new TravellingMerchant(row)).First(offer => offer.RewardType == EventPanel.BoardType);
        Save.AddGold(100000);
        Save.AddDiamond(10000);
        Board.Items.ToList().ForEach(Board.RemoveItem);
        if (merchant.CostType == EventPanel.BoardType)
            for (int i = 0; i < merchant.CostNum; i++) Board.AddItem(merchant.CostId);
        int id = merchant.RewardId, inPocket = Board.GetPocketItemCount(id), onBoard = Board.GetItemCount(id);
        game.Open<EventPanel>(merchant).OnGive();
        game.Step(3);

        bool pocket = Board.GetPocketItemCount(id) > inPocket;
        Assert.True(pocket || Board.GetItemCount(id) > onBoard, "the deal brought nothing");
        string name = PriceTag.Counted(LocalizationManager.GetString(GameDataHelp.Instance.GetFusionItemConfigById(id)!.name), merchant.RewardNum);
        string said = LocalizationManager.GetString(pocket ? EventPanel.InPocketText : EventPanel.OnBoardText, name);
        Assert.Contains(said, game.Texts(game.Panel<Toast>().Node));
    }

    /// <summary>The deal is drawn locked while the purse is too small, and live once it holds the price.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDealIsDrawnLockedWhileThePriceCannotBePaid(bool rich)
    {
        WaitForMerchant();
        Save.AddGold(-Save.GetGold());
        Save.AddDiamond(-Save.GetDiamond());
        if (rich)
        {
            Save.AddGold(100000);
            Save.AddDiamond(10000);
            var merchant = Shop.Merchant!;
            if (merchant.CostType == EventPanel.BoardType)
                for (int i = 0; i < merchant.CostNum; i++) FusionGameController.Instance.AddItem(merchant.CostId);
        }
        Shop.OnEventPanel();
        game.Step(3);
        var accept = game.Panel<EventPanel>().Node.Find("Accept")!;
        // Short of the price the deal has nothing to do yet: grey, with no padlock, which is kept for what a later star opens.
        Assert.Equal((!rich, false), (accept.Get<Kit.ButtonLook>()!.IsIdle, accept.Find("Padlock") is { Active: true }));
    }

    /// <summary>The merchant's greeting names what he asks with its count the way every item name is counted in English, whose
    /// names have no plural: "Lemon ×3", and gold as "Gold ×2,500".</summary>
    [Theory]
    [InlineData(EventPanel.BoardType, "Fresh from the hills! {1} ×{0}, and")]
    [InlineData(EventPanel.GoldType, "Fresh from the hills! {1} ×{0}, and")]
    public void TheMerchantCountsWhatHeAsksForAsItemNamesAreCounted(int costType, string said)
    {
        var row = GameDataHelp.Instance.GetAllEventConfig().First(row => row.content == 730114);
        var merchant = Enumerable.Range(0, 500).Select(_ => new TravellingMerchant(row)).First(offer => offer.CostType == costType);
        string name = costType == EventPanel.BoardType
            ? LocalizationManager.GetString(GameDataHelp.Instance.GetFusionItemConfigById(merchant.CostId)!.name)
            : LocalizationManager.GetString(3236);
        Assert.True(merchant.CostNum > 1);
        var offer = game.Open<EventPanel>(merchant);
        string expected = string.Format(said, PriceTag.Format(merchant.CostNum), name);
        Assert.Contains(game.Texts(offer.Node), text => text.Contains(expected));
    }

    /// <summary>The faces that a panel shows.</summary>
    static IEnumerable<Sprite> Faces(Node panel) =>
        panel.AllBelow<Image>().Where(image => image.IsRunning && image.Sprite is not null).Select(image => image.Sprite!);

    /// <summary>Every merchant's offer, its numbers grouped, then each page of the story that his deal, or a refusal, plays: what it shows is looked at
    /// with the panel, the page's line and the speaker's name shown.</summary>
    void ReadEveryMerchantsLines(bool deal, Action<TravellingMerchant, PlotPanel, string, IReadOnlyList<string>> look)
    {
        var merchants = GameDataHelp.Instance.GetAllEventConfig().Select(row => new TravellingMerchant(row)).ToList();
        Assert.True(merchants.Count > 1);
        foreach (var merchant in merchants)
        {
            var offer = game.Open<EventPanel>(merchant);
            Assert.Contains(merchant.RoleName, game.Texts(offer.Node));
            Assert.Contains(Assets.Get<Sprite>(merchant.IconPath), Faces(offer.Node));
            Assert.All(game.Texts(offer.Node), text => Assert.DoesNotMatch(@"\d{4}", Regex.Replace(text, "<[^>]+>", "")));
            offer.Hide();
            game.Step(3);

            var pages = GameDataHelp.Instance.GetStoryConfigsBySubId(deal ? merchant.Config.yesID : merchant.Config.noID);
            var plot = game.Open<PlotPanel>(new PlotPanel.Story(pages));
            foreach (var page in pages)
            {
                game.Tap(plot);
                string line = LocalizationManager.GetString(page.talk);
                Assert.Contains(line, game.Texts(plot.Node));
                look(merchant, plot, line, game.Texts(plot.Node.Find("Speaker")));
                game.Tap(plot);
            }
            Assert.False(game.IsOpen<PlotPanel>());
        }
    }

    /// <summary>Each merchant's greeting, and the lines that his deal and a refusal play, carry his own name and face, never those of
    /// another merchant.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryMerchantsLinesCarryHisOwnNameAndFace(bool deal)
    {
        var merchants = GameDataHelp.Instance.GetAllEventConfig().Select(row => new TravellingMerchant(row)).ToList();
        var spoke = new HashSet<string>();
        ReadEveryMerchantsLines(deal, (merchant, plot, line, speaker) =>
        {
            foreach (var other in merchants.Where(other => other.RoleName != merchant.RoleName))
            {
                Assert.False(speaker.Contains(other.RoleName), $"{merchant.RoleName}'s line \"{line}\" is labelled {other.RoleName}");
                Assert.False(Faces(plot.Node).Contains(Assets.Get<Sprite>(other.IconPath)),
                    $"{merchant.RoleName}'s line \"{line}\" shows {other.RoleName}'s face");
            }
            if (!speaker.Contains(merchant.RoleName)) return;
            Assert.Contains(Assets.Get<Sprite>(merchant.IconPath), Faces(plot.Node));
            spoke.Add(merchant.RoleName);
        });
        Assert.Equal(merchants.Select(merchant => merchant.RoleName).Order(), spoke.Order());
    }

    /// <summary>The speech box names the merchant, so no title of his name stands over the restaurant while his story plays.</summary>
    [Fact]
    public void NoTitleStandsOverTheRestaurantWhileAMerchantSpeaks() =>
        ReadEveryMerchantsLines(deal: false, (merchant, plot, line, _) =>
            Assert.False(plot.Node.Find("Title") is { ActiveInTree: true }, $"{merchant.RoleName}'s line \"{line}\" has a title over it"));

    /// <summary>Sends the merchant off with a "No thanks", which plays his farewell over the restaurant.</summary>
    PlotPanel DeclineTheMerchant(out StoryConfig[] farewell)
    {
        WaitForMerchant();
        farewell = GameDataHelp.Instance.GetStoryConfigsBySubId(Shop.Merchant!.Config.noID);
        Shop.OnEventPanel();
        game.Step(3);
        game.Panel<EventPanel>().OnCancel();
        game.Settle();
        return game.Panel<PlotPanel>();
    }

    /// <summary>Where the farewell's speech box and the faces over it stand on the screen: what is read there, and what a click there
    /// only ends.</summary>
    static List<Rect> FarewellPlaces(PlotPanel plot) =>
        [.. plot.Node.Subtree().Where(node => node.Get<ReadCard>() is not null && node.ActiveInTree).Select(node => node.Box.ScreenRect)];

    /// <summary>The controls of the home screen that take a click, with where they stand.</summary>
    static IEnumerable<Node> HomeControls() =>
        UIManager.Instance.FindUI<HomePanel>()!.Node.Subtree().Where(node => node is { ActiveInTree: true, HasBox: true }
            && node.Components.Any(component => component is Control or IClickHandler && component.IsRunning));

    /// <summary>What a click on a control of the home screen does, seen: the strip's Go starts the task at hand (here the hiring of a
    /// cook, in the staff window), its Claim claims the task, the next coming up, a side button its window and the Floors button its
    /// drawer.</summary>
    Func<bool> Answered(string control, TaskManager.RuntimeTaskData? task = null) => control switch
    {
        "Task/Go" => () => game.IsOpen<StaffPanel>(),
        "Task/Claim" => () => task is not null && TaskManager.Instance.Current != task,
        "HomeMenu/1" => () => game.IsOpen<SecondMenuPanel>(),
        "Floors" => () => UIManager.Instance.FindUI<HomePanel>()!.Node.AllBelow<Drawer>().Single(drawer => drawer.Opener?.Name == "Floors").IsOpen,
        _ => throw new ArgumentException(control),
    };

    /// <summary>Sends the merchant off while the strip offers a task to start, the hiring of a cook, or, done, to claim.</summary>
    PlotPanel DeclineTheMerchant(bool taskDone)
    {
        var task = TaskManager.Instance.Current!;
        Assert.True(task.TaskType is TaskType.EmployStaff or TaskType.EmployCategoryStaff or TaskType.EmployStaffOfRegion,
            $"the strip's task is \"{task.Title}\"");
        if (taskDone) Msg.TaskEvent.Send(new(task.TaskType, task.Cfg.param, Count: task.Cfg.num));
        return DeclineTheMerchant(out _);
    }

    /// <summary>The merchant's farewell is said in passing, over the restaurant, which stays in view, and its speech box stands above
    /// the task strip and between the columns of buttons at the screen's edges: one click on the strip's Go, its Claim or a side
    /// button ends the farewell and does at once what it was aimed at; one on the box only ends it.</summary>
    [Theory]
    [InlineData("Task/Go")]
    [InlineData("Task/Claim")]
    [InlineData("HomeMenu/1")]
    [InlineData("Floors")]
    [InlineData(null)]
    public void OneClickWhileTheFarewellStandsEndsItAndDoesWhatItWasAimedAt(string? aimedAt)
    {
        var plot = DeclineTheMerchant(taskDone: aimedAt == "Task/Claim");
        var task = TaskManager.Instance.Current;
        var home = UIManager.Instance.FindUI<HomePanel>()!.Node;
        var before = game.OpenPanels.Where(name => name != nameof(PlotPanel)).ToArray();
        var point = aimedAt is null ? FarewellPlaces(plot).MaxBy(place => place.Width)!.Center : home.FindActive(aimedAt)!.ScreenPoint;
        Assert.True(game.IsOpen<PlotPanel>());

        game.Tap(point);
        Assert.False(game.IsOpen<PlotPanel>(), "the farewell stays");
        game.Settle();
        if (aimedAt is null) Assert.Equal(before, game.OpenPanels);
        else Assert.True(Answered(aimedAt, task)(), $"a click on {aimedAt} as the farewell stood did nothing to be seen");
    }

    /// <summary>A window that opens over the farewell, as the cat's Level Gift with a level come, hides it and holds it, however
    /// long it stands: the farewell's box was drawn on over the window's top, cut off by its frame. Once the window closes the
    /// farewell goes on, shown, and ends in its own time.</summary>
    [Fact]
    public void AWindowOpenedOverTheFarewellHidesItAndItWaits()
    {
        var plot = DeclineTheMerchant(out var farewell);
        Assert.Equal(1f, plot.Node.Alpha);
        UIManager.Instance.Show<GetPanel>();
        var window = game.Panel<GetPanel>();
        float reading = farewell.Sum(page => Toast.ReadingSeconds(LocalizationManager.GetString(page.talk)));
        game.Wait(reading + 2);
        Assert.True(game.IsOpen<PlotPanel>(), "the farewell ran out under the window");
        Assert.Equal(0f, plot.Node.Alpha);

        window.Hide();
        game.Step(2);
        Assert.Equal(1f, plot.Node.Alpha);
        game.WaitUntil(() => !game.IsOpen<PlotPanel>(), seconds: reading + 10);
    }

    /// <summary>The name over the farewell's box rises over its upper edge: a click on the name, as on the box, only ends the
    /// farewell, and reaches nothing under it, as a guest's drop there or the hall's door, which walked the view out to the street.
    /// </summary>
    [Fact]
    public void AClickOnTheFarewellsNameOnlyEndsIt()
    {
        var plot = DeclineTheMerchant(out _);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        var box = FarewellPlaces(plot).MaxBy(place => place.Width);
        var name = plot.Node.Subtree().First(node => node.Name == "Speaker" && node.ActiveInTree).Box.ScreenRect;
        Assert.True(name.Top > box.Top, $"the name at {name} stands within the box at {box}");
        var point = new Vector2(name.Center.X, (MathF.Max(box.Top, name.Y) + name.Top) / 2);
        var earlier = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(1101, Camera.Main!.ScreenToWorld(point));
        game.Wait(0.5f);
        var drop = Scenes.FindAll<PersonDropItem>().Single(drop => !earlier.Contains(drop.Node)).Node;
        // Laid under the name: a drop falling there now lands a little off, where the floor is clear.
        drop.WorldPosition = Camera.Main!.ScreenToWorld(point) - new Vector2(0, 0.1f);
        var body = drop.Find("Body")!;
        var area = PersonDropItem.WorldArea(body, body.Get<SpriteView>()!.Sprite!);
        Assert.True(area.Contains(Camera.Main!.ScreenToWorld(point)), $"the drop at {area} fell away from the name's top at {point}");
        game.Tap(point);
        game.Step(2);
        Assert.False(game.IsOpen<PlotPanel>(), "the farewell stays");
        Assert.True(drop.ActiveInTree, $"a click on the farewell's name at {point} took the drop under it");
    }

    /// <summary>His window dims the restaurant; the dimming goes with it, and his farewell, said in passing over the restaurant, leaves
    /// it bright while it is read: it stood dimmed under the farewell till the player clicked, as though something waited for him.
    /// A story that the player reads, not in passing, still dims.</summary>
    [Fact]
    public void TheDimmingGoesWithTheMerchantsWindowAndNotWithHisFarewell()
    {
        var mask = UIManager.Instance.MaskLayer;
        var home = UIManager.Instance.FindUI<HomePanel>()!.Node;
        var plot = DeclineTheMerchant(out var farewell);
        for (int frame = 0; frame < 30 && game.IsOpen<PlotPanel>(); frame++, game.Step())
            Assert.True(frame < 8 || mask.Alpha == 0, $"the restaurant is dimmed at {mask.Alpha:F2} under the farewell in frame {frame}");
        Assert.True(game.IsOpen<PlotPanel>(), "the farewell went before it could be looked at");
        Assert.False(UIManager.Instance.IsDimmed(home), "the home screen counts as dimmed under the farewell");
        plot.Hide();
        game.Open<PlotPanel>(new PlotPanel.Story(farewell));
        game.Wait(0.5f);
        Assert.Equal(1, mask.Alpha);
    }

    /// <summary>The Level Gift, opened over his window, dims the restaurant as any window does, and stays dimmed once he is declined
    /// and his farewell, said in passing, which dims nothing of its own, comes over it: the gift stood over a bright hall, the
    /// farewell across its banner. The farewell waits unseen until the gift has gone.</summary>
    [Fact]
    public void TheLevelGiftDimsTheRestaurantUnderTheFarewell()
    {
        var mask = UIManager.Instance.MaskLayer;
        var home = UIManager.Instance.FindUI<HomePanel>()!.Node;
        WaitForMerchant();
        Shop.OnEventPanel();
        game.Step(3);
        game.Open<GetPanel>();
        game.Step(3);
        game.Panel<EventPanel>().OnCancel();
        game.Wait(0.5f);
        Assert.True(game.IsOpen<PlotPanel>() && game.IsOpen<GetPanel>(), "the farewell or the gift is not open");
        Assert.Equal(1, mask.Alpha);
        Assert.True(UIManager.Instance.IsDimmed(home), "the home screen is not dimmed under the Level Gift");
        var plot = game.Panel<PlotPanel>();
        Assert.Equal(0, plot.Node.Alpha);
        game.Panel<GetPanel>().Hide();
        game.Wait(0.5f);
        Assert.True(game.IsOpen<PlotPanel>() && plot.Node.Alpha == 1, "the farewell was not read once the gift went");
    }

    /// <summary>The farewell went by itself just before the player clicked the strip's Go, a moment or half a second before: the
    /// strip, which the farewell never lay over, answers that click at once.</summary>
    [Theory]
    [InlineData(0.03f)]
    [InlineData(0.45f)]
    public void AClickOnTheStripJustAfterTheFarewellWentByItselfStartsTheTask(float after)
    {
        DeclineTheMerchant(taskDone: false);
        var go = UIManager.Instance.FindUI<HomePanel>()!.Node.FindActive("Task/Go")!;
        game.WaitUntil(() => !game.IsOpen<PlotPanel>(), seconds: 60);
        game.Wait(after);
        game.Tap(go.ScreenPoint);
        game.Settle();
        Assert.True(Answered("Task/Go")(), $"a click on the strip's Go {after} s after the farewell went did nothing to be seen");
    }

    /// <summary>The farewell went by itself just as the player clicked its box: that click reaches nothing that lay under the box, as a
    /// guest's drop there, and nor does the next he makes there a third of a second later, though it comes more than the usual grace
    /// after the box went, since the first showed him nothing. A while later the drop takes a click again.</summary>
    [Fact]
    public void ClicksOnTheFarewellThatWentByItselfDoNotReachTheDropUnderIt()
    {
        var plot = DeclineTheMerchant(out _);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        var box = FarewellPlaces(plot).MaxBy(place => place.Width);
        var earlier = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(1101, Camera.Main!.ScreenToWorld(box.Center));
        game.Wait(0.5f);
        var drop = Scenes.FindAll<PersonDropItem>().Single(drop => !earlier.Contains(drop.Node)).Node;
        Vector2 At() => Camera.Main!.WorldToScreen(drop.Find("Body")!.WorldPosition);
        Assert.True(box.Contains(At()), $"the drop at {At()} fell clear of the farewell at {box}");
        game.WaitUntil(() => !game.IsOpen<PlotPanel>(), seconds: 60);
        float since = 0;
        foreach (float after in new[] { 0.45f, 0.35f })
        {
            game.Wait(after);
            game.Tap(At());
            game.Step(2);
            Assert.True(drop.ActiveInTree, $"a click where the farewell had stood, {since += after:0.00} s after it went, took the drop under it");
        }
        game.Wait(1);
        game.Tap(At());
        game.Settle();
        Assert.False(drop.ActiveInTree, "the drop takes no click once the farewell's place is free");
    }

    /// <summary>In every view of the restaurant the farewell, its speech box and the face over it, lies over none of the home
    /// screen's controls: the task strip, the tabs, the side columns, the Floors button and the arrows to the next views. A story
    /// read at a click, told after it, comes up along the foot of the screen again, over the bars there, as it takes every click.</summary>
    [Fact]
    public void TheFarewellLiesOverNoControlInAnyViewAndAStoryReadAtAClickStillLiesAlongTheFoot()
    {
        var farewell = GameDataHelp.Instance.GetStoryConfigsBySubId(GameDataHelp.Instance.GetAllEventConfig()[0].noID);
        var views = CameraController.Instance.VcamLayers.SelectMany(layer => layer.Vcams).ToList();
        Assert.True(views.Count > 2);
        var seen = new HashSet<string>();
        foreach (var view in views)
        {
            CameraController.Instance.ActiveVcam(view, 0);
            game.Settle();
            var plot = game.Open<PlotPanel>(new PlotPanel.Story(farewell, InPassing: true));
            game.Step(2);
            var places = FarewellPlaces(plot);
            Assert.NotEmpty(places);
            foreach (var control in HomeControls())
            {
                for (var part = control; part is not null; part = part.Parent) seen.Add(part.Name);
                var covered = places.FirstOrDefault(place => place.Overlaps(control.Box.ScreenRect));
                Assert.True(covered == default, $"in the view of {view.Region} the farewell at {covered} lies over {control.Path}");
            }
            plot.Hide();
            game.Step(2);
        }
        Assert.Superset(new HashSet<string> { "Task", "Go", "Floors", "More", "Down", "Left", "Flavours" }, seen);

        var story = game.Open<PlotPanel>(new PlotPanel.Story(farewell));
        game.Step(2);
        var strip = UIManager.Instance.FindUI<HomePanel>()!.Node.FindActive("Task")!.Box.ScreenRect;
        Assert.Contains(FarewellPlaces(story), place => place.Y <= 0 && place.Overlaps(strip));
    }

    /// <summary>Every merchant's thanks and farewell, told in passing in its short box, written out whole in either language: its
    /// lines lie inside the box's frame, the last one clear of its lower border, and the first one under the plate with his name,
    /// which came down over the tops of its letters.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void EveryFarewellsLinesLieInsideItsBoxsFrame(string language)
    {
        // The window frame's drawn border, in the interface's pixels.
        const float Frame = 30;
        LocalizationManager.Instance.SetLanguage(LocalizationManager.Instance.GetLanguages().First(one => one.Language.ToString().StartsWith(language, StringComparison.OrdinalIgnoreCase)).Language);
        foreach (var merchant in GameDataHelp.Instance.GetAllEventConfig())
            foreach (int story in new[] { merchant.yesID, merchant.noID })
            {
                var plot = game.Open<PlotPanel>(new PlotPanel.Story(GameDataHelp.Instance.GetStoryConfigsBySubId(story), InPassing: true));
                game.Step(2);
                var typewriter = plot.Node.AllBelow<Typewriter>().Single();
                typewriter.Finish();
                game.Step();
                var words = typewriter.Node.Get<Label>()!;
                var ink = words.InkRect.Transform(words.Node.WorldMatrix);
                var sheet = typewriter.Node.Parent!;
                var inside = sheet.Box.Rect.Shrink((Insets)Frame).Transform(sheet.WorldMatrix);
                Assert.True(ink.Y >= inside.Y && ink.Top <= inside.Top && ink.X >= inside.X && ink.Right <= inside.Right,
                    $"in {language}, \"{words.Text}\" is drawn at {ink}, over the frame of its box, inside {inside}");
                var plate = plot.Node.Subtree().First(node => node.Name == "Speaker" && node.ActiveInTree);
                var name = plate.Box.Rect.Transform(plate.WorldMatrix);
                Assert.True(ink.Top <= name.Y, $"in {language}, \"{words.Text}\" is drawn at {ink}, under the name's plate at {name}");
                plot.Hide();
                game.Step(2);
            }
    }

    /// <summary>The farewell, short and with a small face, stands where it covers none of the faces of the guests seated at every
    /// table of the hall, as it reads over the restaurant in play.</summary>
    [Fact]
    public void TheFarewellCoversNoSeatedGuestsFace()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        var house = Restaurant.Current;
        (house.SpawnInterval, house.SpawnInterval3F, house.SpawnIntervalCourtyard) = (1e6f, 1e6f, 1e6f);
        foreach (var group in house.CustomerGroups.ToList()) house.DestroyCustomerGroup(group);
        foreach (var table in FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.大堂).ToList())
        {
            var guests = RoleManager.Instance.CreateCustomerGroup(
                ConfigMgr.Instance.Rows<CustomerGroupConfig>().Where(row => row.room == 1).MaxBy(row => row.res_ID.Length)!, isUseTraffic: false);
            game.Step(2);
            guests.Enabled = false;
            guests.SetTable(table);
        }
        game.Wait(2);
        var faces = new List<Rect>();
        WaitingBubbles.AddFacesOnScreen(faces);
        Assert.True(faces.Count >= 6, $"only {faces.Count} faces in the hall");

        var farewell = GameDataHelp.Instance.GetStoryConfigsBySubId(GameDataHelp.Instance.GetAllEventConfig()[0].noID);
        var plot = game.Open<PlotPanel>(new PlotPanel.Story(farewell, InPassing: true));
        game.Step(2);
        foreach (var place in FarewellPlaces(plot))
            Assert.False(faces.Exists(place.Overlaps), $"the farewell at {place} lies over a seated face at {faces.Find(place.Overlaps)}");
    }

    /// <summary>In a busy hall, whose faces fill every height below the back wall, walkers among them, the farewell of each merchant
    /// in turn, its box and the face in it, lies over no face at any moment while it reads on: it keeps to the band over the back
    /// wall, under the sign, where nobody sits.</summary>
    [Fact]
    public void EveryFarewellOverABusyHallLiesOverNoFaceWhileItReads()
    {
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        game.Wait(60);
        foreach (var merchant in GameDataHelp.Instance.GetAllEventConfig())
        {
            var farewell = GameDataHelp.Instance.GetStoryConfigsBySubId(merchant.noID);
            var plot = game.Open<PlotPanel>(new PlotPanel.Story(farewell, InPassing: true));
            game.Step(2);
            for (float shown = 0; game.IsOpen<PlotPanel>(); shown += GameDriver.FrameSeconds)
            {
                var faces = new List<Rect>();
                WaitingBubbles.AddFacesOnScreen(faces);
                foreach (var place in FarewellPlaces(plot))
                    Assert.False(faces.Exists(place.Overlaps),
                        $"merchant {merchant.id}'s farewell at {place} lies over a face at {faces.Find(place.Overlaps)} {shown:0.0} s in");
                game.Step();
            }
            game.Wait(5);
        }
    }

    /// <summary>Over the same busy hall the farewell and the thanks for a trade rise to the band over the back wall, but no higher
    /// than the restaurant's name board leaves room for: its box, the name over it and the face in it stand clear of the board's
    /// foot, with a gap that shows, since the name's plate that stood a pixel under the board's foot read as laid over it. On the
    /// street they keep off the take-out shop's plate as well, as the other messages do: they lay over its top, its name.</summary>
    [Theory]
    [InlineData(RestaurantRegion.大堂, 1)]
    [InlineData(RestaurantRegion.门厅, 2)]
    public void TheFarewellStandsUnderTheRestaurantsSignAndOffTheTakeOutPlate(RestaurantRegion view, int signs)
    {
        // The least gap, in the interface's pixels, that shows between the board's foot and the plate under it.
        const float Gap = 6;
        CameraController.Instance.SwitchVcamByRegion(view);
        game.Wait(60);
        var boards = new List<Rect>();
        RestaurantTitle.AddOnScreen(boards);
        LanternLane.Management.TakeoutPlate.AddOnScreen(boards);
        Assert.Equal(signs, boards.Count(board => board.Overlaps(new Rect(0, 0, Screen.Width, Screen.Height))));
        foreach (var merchant in GameDataHelp.Instance.GetAllEventConfig())
            foreach (int story in new[] { merchant.yesID, merchant.noID })
            {
                var plot = game.Open<PlotPanel>(new PlotPanel.Story(GameDataHelp.Instance.GetStoryConfigsBySubId(story), InPassing: true));
                game.Step(2);
                var drawn = FarewellPlaces(plot);
                drawn.Add(plot.Node.Subtree().First(node => node.Name == "Speaker" && node.ActiveInTree).Box.ScreenRect);
                foreach (var place in drawn)
                    Assert.False(boards.Exists(board => place.Overlaps(board.Expand(Gap))),
                        $"merchant {merchant.id}'s story {story} at {place} lies over the sign at {boards.Find(board => place.Overlaps(board.Expand(Gap)))} or within {Gap} px of it");
                plot.Hide();
                game.Wait(1);
            }
    }

    /// <summary>Nobody asked to read the farewell, so it reads on by itself: each line stays a while once written out, then the
    /// next comes, and after the last the farewell is gone without a click.</summary>
    [Fact]
    public void TheFarewellReadsOnByItselfAndEnds()
    {
        var plot = DeclineTheMerchant(out var pages);
        Assert.True(pages.Length > 1);
        Assert.Null(plot.Node.FindActive("Skip") ?? plot.Node.FindActive("Speed"));
        foreach (var page in pages)
        {
            string line = LocalizationManager.GetString(page.talk);
            game.WaitUntil(() => game.Texts(plot.Node).Contains(line));
            game.Wait(Toast.ReadingSeconds(line) - 0.5f);
            Assert.Contains(line, game.Texts(plot.Node));
        }
        game.Wait(1);
        Assert.False(game.IsOpen<PlotPanel>(), "the farewell waits for a click");
    }

    [Fact]
    public void NoMerchantVisitsAOneStarHouse()
    {
        using var small = new GameDriver(new() { Star = 1 });
        small.WaitUntil(() => TravellingMerchantShop.Instance.MerchantRole is not null);
        small.Wait(TravellingMerchantShop.Instance.startDelay + 1, Step);
        Assert.Null(TravellingMerchantShop.Instance.Merchant);
    }
}
