using System.Text.RegularExpressions;

namespace LanternLane.Game.Tests;

public class AdSpotTests
{
    static GameData Save => GameData.Instance;

    [Fact]
    public void A_lone_offer_leaves_at_its_limit_until_the_next_day()
    {
        using var game = GameDriver.AtStar(3);
        var row = Show(game, ADSpotType.Money).config;
        Save.SetRewardDic(row.id, row.limit - 1);
        var offer = Current(ADSpotType.Money)!;
        game.TapAd(game.Open<ADRewardPanel>(offer).Node.FindActive("Ad")!);
        game.Settle();
        game.CloseAllPanels();
        game.TapAd(game.Open<ADRewardPanel>(offer).Node.FindActive("Ad")!);
        Assert.Equal(row.limit, Save.GetRewardValue(row.id));

        Pass(row.refreshCD + 1);
        var shown = Scenes.FindAll<ADUISpot>()[1].Node.AllBelow<ADItem>().Find(item => item.IsRunning);
        Assert.Equal((null, null), (Current(ADSpotType.Money), shown));
        game.Restart();
        Assert.Throws<TimeoutException>(() => game.WaitForAdSpot(ADSpotType.Money));
        game.Skip(TimeSpan.FromHours(12));
        Assert.Equal(row.id, Show(game, ADSpotType.Money).config.id);
    }

    /// <summary>Each offer counts its own takings of the day against its own limit, and the same find of a new star's band starts its
    /// own count: its window names the find it counts, how many of it were taken and, once the same find was taken today at an
    /// earlier band's smaller reward, how many times, so that a poster watched before never reads as if nothing was taken; the
    /// visitor's other finds are not counted with his gold, and once one was taken a second line says they count on their own.
    /// The visitor's gold at stars 2 and 3 (row 111), beside his diamonds (101) and his action points (102); his gold at star 4
    /// (112) after that of stars 2 and 3; the street's stand at star 4 (202), beside its offer of stars 2 and 3 (201).</summary>
    [Theory]
    [InlineData(3, 111, new int[0], "Gold taken today: 0/4", "")]
    [InlineData(3, 111, new[] { 111, 2 }, "Gold taken today: 2/4", "")]
    [InlineData(3, 111, new[] { 101, 1 }, "Gold taken today: 0/4", "Other finds here count on their own: 1 taken today")]
    [InlineData(3, 111, new[] { 101, 1, 102, 2, 111, 3 }, "Gold taken today: 3/4", "Other finds here count on their own: 3 taken today")]
    [InlineData(4, 112, new[] { 101, 1, 111, 2 }, "Gold taken today: 0/4 at this reward, 2 before at a smaller one",
        "Other finds here count on their own: 1 taken today")]
    [InlineData(4, 202, new[] { 201, 1, 111, 1 }, "Gold taken today: 0/6 at this reward, 1 before at a smaller one", "")]
    public void An_offers_window_counts_what_was_taken_today_of_it_and_of_its_kind(int star, int id, int[] taken, string says,
        string apart)
    {
        using var game = GameDriver.AtStar(star);
        foreach (var pair in taken.Chunk(2)) Save.SetRewardDic(pair[0], pair[1]);
        var panel = game.Open<ADRewardPanel>(new ADSpotData(ConfigMgr.Instance.GetConfig<ADSpotsConfig>(id)!));
        string count = Assert.Single(game.Texts(panel.Node), text => text.Contains("taken today"));
        Assert.Equal(apart == "" ? [says] : [says, apart], count.Split('\n'));
    }

    /// <summary>The card that stands in for a find's ad shows what it is watched for, the find's reward and the offer's words, as
    /// the street's poster's gold, not a dish of the day; an ad watched for nothing named, after it, shows a dish again.</summary>
    [Fact]
    public void The_stand_in_card_of_a_finds_ad_shows_the_find()
    {
        using var game = GameDriver.AtStar(3);
        var offer = Show(game, ADSpotType.Money);
        var window = game.Open<ADRewardPanel>(offer);
        var said = game.Texts(window.Node);
        game.TapAd(window.Node.FindActive("Ad")!, AdMode.Card);
        var card = game.Texts(game.Panel<StandInAdPanel>().Node);
        var gold = LocalizationManager.GetString(GameDataHelp.Instance.GetFusionItemConfigById(offer.config.rewards[0])!.name);
        Assert.Contains($"+{PriceTag.Format(offer.config.rewards[1])} {gold}", card);
        Assert.Contains(said.Single(text => text.Contains("poster")), card);
        Assert.DoesNotContain(LocalizationManager.GetString(645000), card);
        game.WatchAd();

        game.Ads = AdMode.Card;
        AD.Instance.ShowVideo("video_test", null);
        Assert.Contains(LocalizationManager.GetString(645000), game.Texts(game.Panel<StandInAdPanel>().Node));
    }

    /// <summary>The card's bar and its words tell one wait: the bar fills toward the reward, and while the words say "Reward in N s"
    /// its empty part holds N of the card's seconds, not more and not less by a second, from its first frame to the reward, by which
    /// it is full.</summary>
    [Fact]
    public void The_stand_in_cards_bar_fills_as_its_words_count_down()
    {
        using var game = GameDriver.AtStar(1);
        game.Ads = AdMode.Card;
        AD.Instance.ShowVideo("video_test", null);
        var panel = game.Panel<StandInAdPanel>();
        var bar = panel.Node.AllBelow<ProgressBar>().Single();
        var counted = new HashSet<int>();
        float last = 0;
        while (bar.Node.ActiveInTree)
        {
            int said = int.Parse(System.Text.RegularExpressions.Regex.Match(bar.Label.Text, "[0-9]+").Value);
            float left = (1 - bar.Fraction) * StandInAdPanel.Seconds;
            Assert.True(left > said - 1 - 0.05f && left <= said + 0.05f, $"the bar leaves {left:0.00} s to wait under \"{bar.Label.Text}\"");
            Assert.True(bar.Fraction >= last, $"the bar went back from {last:0.00} to {bar.Fraction:0.00}");
            last = bar.Fraction;
            counted.Add(said);
            game.Step();
        }
        Assert.Equal([1, 2, 3], counted.Order());
        Assert.True(last > 0.95f, $"the bar stood {last:P0} full as the reward came");
    }

    [Fact]
    public void An_offer_that_runs_out_under_its_panel_still_pays_and_the_rotation_goes_on()
    {
        using var game = GameDriver.AtStar(3);
        var first = Show(game, ADSpotType.FiveFlavorBottle);
        var panel = game.Open<ADRewardPanel>(first);
        Pass(first.config.continuityCD + 1);
        game.TapAd(panel.Node.FindActive("Ad")!);

        Assert.Equal((1, ADState.WaitingToRefresh), (Save.GetRewardValue(first.config.id), first.state));
        Assert.Equal(first.config.id + 1, Show(game, ADSpotType.FiveFlavorBottle).config.id);
    }

    /// <summary>Every find's window can be turned down, the stands' (the kitchen's bottle, the hall's essences) as much as the
    /// visitor's and the poster's: "No thanks" closes it and the offer goes, to come again after its wait.</summary>
    [Theory]
    [InlineData(ADSpotType.NPC)]
    [InlineData(ADSpotType.Money)]
    [InlineData(ADSpotType.ThreeElement)]
    [InlineData(ADSpotType.FiveFlavorBottle)]
    public void Every_finds_window_can_be_turned_down(ADSpotType type)
    {
        using var game = GameDriver.AtStar(3);
        var offer = Show(game, type);
        var panel = game.Open<ADRewardPanel>(offer);
        var decline = panel.Node.FindActive("Cancel");
        Assert.True(decline is not null, $"no \"No thanks\" on the {type} find's window");
        game.Tap(decline);
        game.Settle();
        Assert.Equal((ADState.WaitingToRefresh, false, 0), (offer.state, panel.Node.ActiveInTree, Save.GetRewardValue(offer.config.id)));
    }

    [Fact]
    public void Offers_start_with_the_star_that_opens_them_and_follow_the_stars()
    {
        using var game = GameDriver.AtStar(1);
        Assert.Throws<TimeoutException>(() => game.WaitForAdSpot(ADSpotType.Money));
        Save.SetStarLevel(2);
        var early = Show(game, ADSpotType.Money);
        Save.SetStarLevel(4);
        early.UpdateState(true);
        Assert.Equal([4, 5], Show(game, ADSpotType.Money).config.unlockStar);
    }

    [Fact]
    public void The_visitor_waits_from_its_arrival_then_leaves_and_returns_with_the_next_offer()
    {
        using var game = GameDriver.AtStar(3);
        while (Current(ADSpotType.NPC) is null) Pass(1);
        var first = Current(ADSpotType.NPC)!;
        Assert.Null(first.currentTime);
        game.WaitUntil(() => game.Panel<HomePanel>().Node.FindActive("VisitorTip") is not null);
        var visitor = Scenes.Find<ADNPCPointRole>()!;

        Pass(first.config.continuityCD + 1);
        Assert.Equal((first, ADState.WaitingToRefresh), (Current(ADSpotType.NPC), first.state));
        game.WaitUntil(() => !visitor.Node.Active);
        Assert.NotSame(first, Show(game, ADSpotType.NPC));

        game.Skip(TimeSpan.FromHours(12));
        Assert.True(visitor.isEnd);
    }

    /// <summary>The edge's bubble that points to the visitor from another room takes the view to the hall and opens his offer, the
    /// window his own bubble opens, in one click.</summary>
    [Theory]
    [InlineData(RestaurantRegion.Courtyard)]
    [InlineData(RestaurantRegion.包间1)]
    public void The_edges_bubble_for_the_visitor_opens_his_offer_from_another_room(RestaurantRegion room)
    {
        using var game = GameDriver.AtStar(15);
        CameraController.Instance.SwitchVcamByRegion(room);
        while (Current(ADSpotType.NPC) is null) Pass(1);
        game.WaitUntil(() => game.Panel<HomePanel>().Node.FindActive("VisitorTip") is not null);
        game.Wait(0.5f);

        game.Tap(game.Panel<HomePanel>().Node.FindActive("VisitorTip")!.Subtree().First(node => node.Get<Button>() is not null));
        game.Wait(1);
        Assert.Equal(RestaurantRegion.大堂, CameraController.Instance.CurrentRegion);
        Assert.True(UIManager.Instance.FindUI<ADRewardPanel>() is { Node.ActiveInTree: true }, "no gift window");
    }

    /// <summary>A guest's drop keeps off the visitor's face and his offer's bubble: one that falls by them lies beside, and one
    /// that he comes to stand under moves off within the three quarters of a second a walker is let pass.</summary>
    [Fact]
    public void A_drop_keeps_off_the_visitors_face_and_his_offer()
    {
        using var game = GameDriver.AtStar(3);
        while (Current(ADSpotType.NPC) is null) Pass(1);
        game.WaitUntil(() => game.Panel<HomePanel>().Node.FindActive("VisitorTip") is not null);
        var visitor = Scenes.Find<ADNPCPointRole>()!;
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        var face = Rect.Around(visitor.Node.WorldPosition + new Vector2(0, 1.15f), new Vector2(0.8f));
        var offer = PersonDropItem.WorldArea(visitor.isOpenTrans, visitor.isOpenTrans.Get<SpriteView>()!.Sprite!);

        foreach (var over in new[] { face, offer })
        {
            var earlier = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
            RoleManager.Instance.DropAt(1101, over.Center - new Vector2(0, 0.1f));
            game.Wait(0.5f);
            Assert.False(Covers(Scenes.FindAll<PersonDropItem>().Single(drop => !earlier.Contains(drop.Node))),
                $"a drop fell over the visitor's face at {face} or his offer at {offer}");
        }

        var lying = Scenes.FindAll<PersonDropItem>()[0];
        lying.Node.WorldPosition = face.Center - new Vector2(0, 0.1f);
        game.Wait(0.9f);
        Assert.False(Covers(lying), "a drop stays over the visitor who came under it");

        bool Covers(PersonDropItem drop)
        {
            var drawn = Rect.Around(drop.Node.Find("Body")!.WorldPosition, new Vector2(2 * PersonDropItem.Radius));
            return drawn.Overlaps(face) || drawn.Overlaps(offer);
        }
    }

    /// <summary>The visitor comes to show his offer where its bubble lies over no face: not over that of a guest on any seat,
    /// taken or not, since one may sit down while he stands there, nor of anybody who stands or sits still, at each star's hall.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(15)]
    public void The_visitors_offer_lies_over_no_face_seated_ones_included(int star)
    {
        using var game = GameDriver.AtStar(star);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        while (Current(ADSpotType.NPC) is null) Pass(1);
        game.WaitUntil(() => Scenes.Find<ADNPCPointRole>() is { isOpenTrans.ActiveInTree: true }, seconds: 60);
        var visitor = Scenes.Find<ADNPCPointRole>()!;
        var offer = PersonDropItem.WorldArea(visitor.isOpenTrans, visitor.isOpenTrans.Get<SpriteView>()!.Sprite!);
        foreach (var table in FacilityInstanceManager.Instance.GetAllTables())
            if (table.Node.ActiveInTree && table.TableConfiguration is { } config)
                foreach (var seat in config.ChairList.Chairs.SelectMany(chair => chair.Seats))
                    Assert.False(Faces.OnSeat(seat).Overlaps(offer), $"the offer at {offer} lies over the face on the seat at {seat.Node.WorldPosition}");
        foreach (var role in RoleManager.Instance.Roles.Concat(RoleManager.Instance.Signed))
            if (role != visitor && Faces.Shown(role) && Faces.HoldsStill(role))
                Assert.False(Faces.Of(role).Overlaps(offer), $"the offer at {offer} lies over the face of {role.Node.Name}");
    }

    /// <summary>A worker who comes to stand behind the visitor once he shows his offer, his face where the offer's bubble is: the
    /// bubble, its reward with it, is drawn faint over her face, so that it reads through, and whole again once she has gone; and if
    /// she stays, as the cashier back at her post, he steps aside within seconds, his offer off her face and whole again, rather than
    /// lie faint over her face for the rest of his stay.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_visitors_offer_gives_way_over_a_face_that_comes_under_it(bool stays)
    {
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
        while (Current(ADSpotType.NPC) is null) Pass(1);
        game.WaitUntil(() => Scenes.Find<ADNPCPointRole>() is { isOpenTrans.ActiveInTree: true }, seconds: 60);
        var visitor = Scenes.Find<ADNPCPointRole>()!;
        var worker = Scenes.FindAll<Staff>().First(staff => staff.IsShown);
        foreach (var role in RoleManager.Instance.Roles.Concat(RoleManager.Instance.Signed)) role.IsShown = role == worker || role == visitor;
        worker.SwitchState(StaffState.StaffStateNone);
        worker.SetAiPathEnable(false);
        var offer = PersonDropItem.WorldArea(visitor.isOpenTrans, visitor.isOpenTrans.Get<SpriteView>()!.Sprite!);
        worker.Node.WorldPosition = offer.Center - new Vector2(0, 1.15f);
        game.Wait(0.5f);
        Assert.True(visitor.isOpenTrans.Alpha <= LanternLane.Events.TravellingMerchantRole.FadedOverAFace, $"the offer is drawn at {visitor.isOpenTrans.Alpha} over her face");
        if (stays)
        {
            game.Wait(4);
            var now = PersonDropItem.WorldArea(visitor.isOpenTrans, visitor.isOpenTrans.Get<SpriteView>()!.Sprite!);
            Assert.False(now.Overlaps(Faces.Of(worker)), $"the offer at {now} still lies over her face, the visitor at {visitor.Node.WorldPosition}");
            Assert.True(visitor.isOpenTrans.ActiveInTree, "the visitor no longer shows his offer");
        }
        else worker.Node.WorldPosition = offer.Center + new Vector2(0, 4);
        game.Wait(0.5f);
        Assert.Equal(1, visitor.isOpenTrans.Alpha);
    }

    /// <summary>The kitchen's stands stand between the stove and the cutting bench, which are drawn in front of them: the count under
    /// each board is drawn clear of both, from the bare kitchen's brick stove to the later ones.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(11)]
    public void The_kitchen_stands_counts_are_drawn_clear_of_the_furniture_in_front(int star)
    {
        using var game = GameDriver.AtStar(star);
        game.WaitForAdSpot(ADSpotType.ThreeElement);
        game.WaitForAdSpot(ADSpotType.FiveFlavorBottle);
        var stands = Scenes.FindAll<ADItem>().Where(item => item.Node is { Tag: ADItem.Tag, ActiveInTree: true }).ToList();
        Assert.NotEmpty(stands);
        foreach (var stand in stands)
        {
            var count = stand.Node.AllBelow<Label>().Single(label => label.Text != LocalizationManager.GetString(ADItem.NameText));
            var ink = count.InkRect;
            var unit = count.Node.WorldScale / Screen.PixelsPerUnit;
            var at = count.Node.WorldPosition;
            var drawn = Rect.Between(at + ink.Min * unit, at + ink.Max * unit);
            foreach (var facility in FacilityInstanceManager.Instance.GetAllFacility())
                foreach (var view in facility.Node.AllBelow<SpriteView>())
                    if (view is { Enabled: true, Sprite: { } picture, Node.ActiveInTree: true } && DrawOrder.Compare(view.Node, count.Node) > 0)
                        Assert.False(PersonDropItem.WorldArea(view.Node, picture).Overlaps(drawn),
                            $"the {facility.Category} at {PersonDropItem.WorldArea(view.Node, picture)} is drawn over the count at {drawn}");
        }
    }

    /// <summary>The kitchen's stands lie clear of the controls at the screen's edge, the side buttons, their names and the arrows, in
    /// either pose of their sway; the recipe board stands in the right column's band, below the Floors button in the floor's front
    /// corner, drawn smaller: a whole board there had its top under "Floors".</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(11)]
    [InlineData(15)]
    public void The_kitchen_stands_lie_clear_of_the_side_controls_the_recipe_board_in_the_right_column(int star)
    {
        using var game = GameDriver.AtStar(star);
        game.WaitForAdSpot(ADSpotType.ThreeElement);
        game.WaitForAdSpot(ADSpotType.FiveFlavorBottle);
        game.Wait(0.5f);
        var camera = Camera.Main!;
        var controls = new List<Rect>();
        EdgeControls.AddOnScreen(controls);
        Assert.NotEmpty(controls);
        foreach (var type in new[] { ADSpotType.ThreeElement, ADSpotType.FiveFlavorBottle })
        {
            var stand = Scenes.FindAll<ADUISpot>().Single(spot => spot.Node.Name == $"AdSpot{type}").Node.AllBelow<ADItem>()
                .Single(item => item.Node is { Tag: ADItem.Tag, ActiveInTree: true });
            var board = ADItem.Boards([stand]).Single();
            var caption = stand.Node.AllBelow<Label>().Single(label => label.Text == LocalizationManager.GetString(ADItem.NameText));
            var unit = caption.Node.WorldScale / Screen.PixelsPerUnit;
            var at = caption.Node.WorldPosition;
            // The sway lifts the board and tips it a little either way about its foot.
            var still = board.Union(Rect.Between(at + caption.InkRect.Min * unit, at + caption.InkRect.Max * unit));
            var world = new Rect(still.X - 0.2f, still.Y, still.Width + 0.4f, still.Height + 0.2f);
            var drawn = Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
            if (type == ADSpotType.ThreeElement)
                Assert.True(EdgeControls.InAColumn(drawn.Center.X, drawn.Center.X), $"the {type} stand at {drawn} stands out of the side columns");
            foreach (var control in controls)
                Assert.False(control.Overlaps(drawn), $"the {type} stand at {drawn} lies under the control at {control}");
        }
    }

    /// <summary>Nobody can walk or stand behind the kitchen's boards, nor behind the street's stand: no walkable floor lies where the
    /// face of one standing there, drawn behind the stand, would come under the board in either pose of its sway, at every star that
    /// shows them. The dishwasher's way passed behind the bottle board, her face under it, faded, four seconds a minute, and the
    /// waiters' way in by the hall's door behind the recipe board, where it stood before, 8 to 15.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(15)]
    public void Nobody_walks_behind_the_kitchen_boards_or_the_streets_stand(int star)
    {
        using var game = GameDriver.AtStar(star);
        var types = new[] { ADSpotType.ThreeElement, ADSpotType.FiveFlavorBottle, ADSpotType.Money }
            .Where(type => ConfigMgr.Instance.Rows<ADSpotsConfig>().Any(row => row.type == (int)type && ADSpotsManager.Instance.CheckConfig(row))).ToList();
        Assert.NotEmpty(types);
        foreach (var type in types) game.WaitForAdSpot(type);
        game.Wait(0.5f);
        foreach (var type in types)
        {
            var stand = StandOf(type);
            var board = ADItem.Boards([stand]).Single();
            var swayed = new Rect(board.X - 0.2f, board.Y, board.Width + 0.4f, board.Height + 0.2f);
            float feet = stand.Node.WorldPosition.Y;
            for (float x = swayed.Min.X - 0.5f; x <= swayed.Max.X + 0.5f; x += 0.125f)
                for (float y = feet + 0.05f; y <= swayed.Max.Y; y += 0.125f)
                {
                    var at = new Vector2(x, y);
                    // The road before the street is the cars' lane: nobody walks it.
                    if (!Faces.StandingAt(at).Overlaps(swayed) || Navigation.GraphAt(at) is not { Name: not "Road" } floor) continue;
                    Assert.False(floor.DistanceTo(at) == 0 && floor.IsWalkable(at),
                        $"at star {star} one standing at {at} has his face under the {type} stand's board at {swayed}");
                }
        }
    }

    /// <summary>A drop that lies where the street's Lucky Find stand comes to show its board glides off it: it lay over the board's
    /// corner, and a click on it opened the stand's window.</summary>
    [Fact]
    public void A_drop_lying_where_the_streets_stand_shows_its_board_glides_off_it()
    {
        using var game = GameDriver.AtStar(3);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.WaitForAdSpot(ADSpotType.Money);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        var board = ADItem.Boards([StandOf(ADSpotType.Money)]).Single();
        RoleManager.Instance.DropAt(1101, board.Center + new Vector2(0, board.Height + 1.5f));
        game.Wait(3);
        var drop = Scenes.FindAll<PersonDropItem>().Single();
        drop.Node.WorldPosition = board.Center - new Vector2(0, 0.1f);
        game.Wait(1.5f);
        var drawn = Rect.Around(drop.Node.Find("Body")!.WorldPosition, new Vector2(2 * PersonDropItem.Radius));
        Assert.False(drawn.Overlaps(board), $"the drop at {drawn} stays over the stand's board at {board}");
    }

    static ADItem StandOf(ADSpotType type) => Scenes.FindAll<ADUISpot>().Single(spot => spot.Node.Name == $"AdSpot{type}").Node.AllBelow<ADItem>()
        .Single(item => item.Node is { Tag: ADItem.Tag, ActiveInTree: true });

    /// <summary>A kitchen stand sorts with the figures: a worker who comes in behind it, his face under its board, as the waiters did
    /// at the hall's door behind the recipe board, finds it faint at once, its reward, count and name with it, and a click on it still
    /// opens its offer; once he has gone it is whole again. One in front of it, drawn over it, leaves it whole, and so does one who
    /// stands still just above its board, his face clear of it, as the dishwasher at rest above the lower one.</summary>
    [Theory]
    [InlineData(ADSpotType.ThreeElement)]
    [InlineData(ADSpotType.FiveFlavorBottle)]
    public void A_kitchen_stand_is_drawn_faint_over_a_face_behind_it_and_still_opens(ADSpotType type)
    {
        using var game = GameDriver.AtStar(15);
        game.WaitForAdSpot(ADSpotType.ThreeElement);
        game.WaitForAdSpot(ADSpotType.FiveFlavorBottle);
        var stand = Scenes.FindAll<ADUISpot>().Single(spot => spot.Node.Name == $"AdSpot{type}").Node.AllBelow<ADItem>()
            .Single(item => item.Node is { Tag: ADItem.Tag, ActiveInTree: true });
        var sign = stand.Node.Find("Sign")!;
        var worker = Scenes.FindAll<Staff>().First(staff => staff.IsShown);
        foreach (var role in RoleManager.Instance.Roles.Concat(RoleManager.Instance.Signed)) role.IsShown = role == worker;
        worker.SwitchState(StaffState.StaffStateNone);
        worker.SetAiPathEnable(false);
        var feet = stand.Node.WorldPosition;
        var cases = new (string Where, Vector2 At, bool Faint)[]
        {
            ("behind it", feet + new Vector2(-0.35f, 0.3f), true),
            ("far off", feet + new Vector2(0, 6), false),
            ("in front of it", feet + new Vector2(-0.35f, -0.4f), false),
            ("standing still just above it", feet + new Vector2(0, 1.6f), false),
        };
        foreach (var (where, at, faint) in cases)
        {
            worker.Node.WorldPosition = at;
            game.Wait(faint ? 0.05f : 0.5f);
            if (faint) Assert.True(sign.Alpha <= Faces.SignFadedOverAFace, $"the {type} stand is drawn at {sign.Alpha} over the face of a worker {where}");
            else Assert.True(sign.Alpha == 1, $"the {type} stand is drawn at {sign.Alpha} with a worker {where}");
            if (!faint) continue;
            game.TapWorld(feet + new Vector2(0.45f, 0.3f));
            game.Panel<ADRewardPanel>();
            game.CloseAllPanels();
        }
    }

    /// <summary>A stand's dial counts what its window counts, and follows the count while the stand stands: the day's counts start
    /// again at midnight under a stand that still shows, which kept its morning's count.</summary>
    [Fact]
    public void A_stands_dial_counts_as_its_window_does_while_it_stands()
    {
        using var game = GameDriver.AtStar(3);
        var offer = Show(game, ADSpotType.Money);
        var dial = Scenes.FindAll<ADUISpot>().Single(spot => spot.Node.Name == $"AdSpot{ADSpotType.Money}").Node.AllBelow<ADItem>()
            .Single(item => item.Node is { Tag: ADItem.Tag, ActiveInTree: true }).Node.AllBelow<Label>().Single(label => label.Text.Contains('/'));
        foreach (var change in (ReadOnlySpan<Action>)[() => Save.SetRewardDic(offer.config.id, 2), Save.ResetRewardDic])
        {
            change();
            game.Step();
            string counted = $"{Save.GetRewardValue(offer.config.id)}/{offer.config.limit}";
            Assert.Equal(counted, Regex.Replace(dial.Text, "<[^>]*>", ""));
            Assert.Contains(game.Texts(game.Open<ADRewardPanel>(offer).Node), text => text.EndsWith($": {counted}"));
            game.CloseAllPanels();
        }
    }

    static ADSpotData? Current(ADSpotType type) => ADSpotsManager.Instance.GetCurrentData((int)type);

    /// <summary>An offer on a stand shows its reward and its count: a drop that falls by it, or that lies there as it comes, keeps off.</summary>
    [Fact]
    public void A_drop_keeps_off_the_offer_on_a_stand()
    {
        using var game = GameDriver.AtStar(3);
        Show(game, ADSpotType.Money);
        foreach (var role in RoleManager.Instance.Roles) role.IsShown = false;
        var stand = Scenes.FindAll<ADItem>().Single(item => item.Node is { Tag: ADItem.Tag, ActiveInTree: true }).Node.Find("Sign")!;
        var sign = PersonDropItem.WorldArea(stand, stand.Get<SpriteView>()!.Sprite!);

        var earlier = Scenes.FindAll<PersonDropItem>().ConvertAll(drop => drop.Node);
        RoleManager.Instance.DropAt(1101, sign.Center - new Vector2(0, 0.1f));
        game.Wait(0.5f);
        var drop = Scenes.FindAll<PersonDropItem>().Single(drop => !earlier.Contains(drop.Node));
        Assert.False(Covers(drop), $"a drop fell over the stand's offer at {sign}");

        drop.Node.WorldPosition = sign.Center - new Vector2(0, 0.1f);
        game.Wait(1.5f);
        Assert.False(Covers(drop), "a drop stays over the stand's offer");

        bool Covers(PersonDropItem drop) =>
            Rect.Around(drop.Node.Find("Body")!.WorldPosition, new Vector2(2 * PersonDropItem.Radius)).Overlaps(sign);
    }

    /// <summary>A stand's board says what it is: under its reward and its day's count, the name of the offer, the title of the window
    /// a click opens. With the coin and "0/6" alone a newcomer could not tell what the board on the road was.</summary>
    [Theory]
    [InlineData(ADSpotType.Money)]
    [InlineData(ADSpotType.ThreeElement)]
    public void A_stands_board_names_its_offer(ADSpotType type)
    {
        using var game = GameDriver.AtStar(3);
        Show(game, type);
        var stand = Scenes.FindAll<ADUISpot>().Single(spot => spot.Node.Name == $"AdSpot{type}").Node.AllBelow<ADItem>()
            .Single(item => item.Node is { Tag: ADItem.Tag, ActiveInTree: true });
        string name = LocalizationManager.GetString(ADItem.NameText);
        Assert.Contains(stand.Node.AllBelow<Label>(), label => label.Node.ActiveInTree && label.Text == name);
        var board = stand.Node.Find("Sign")!.Get<SpriteView>()!;
        var caption = stand.Node.AllBelow<Label>().Single(label => label.Text == name).Node;
        Assert.True(caption.WorldPosition.Y < board.Node.WorldPosition.Y + 0.2f, "the name stands over the board, where it covers what stands behind");
    }

    /// <summary>Wherever a stand stands, the name under its board is read whole, clear of the home screen's bars (the task strip,
    /// the tabs, the top bar) and its buttons: the kitchen's lower stand, by the corner, had its name drawn under the task strip.</summary>
    [Theory]
    [InlineData(ADSpotType.Money)]
    [InlineData(ADSpotType.ThreeElement)]
    [InlineData(ADSpotType.FiveFlavorBottle)]
    public void A_stands_name_is_drawn_clear_of_the_home_screens_bars_and_buttons(ADSpotType type)
    {
        using var game = GameDriver.AtStar(3);
        Show(game, type);
        var name = NameOnTheScreen(type);
        Assert.True(name.Width > 20, $"the name is drawn at {name}");
        var home = game.Panel<HomePanel>().Node;
        var bars = new[] { "Task", "Tabs", "Floors" }.Select(part => (part, home.FindActive(part)!.Box.ScreenRect))
            .Append(("the top bar", UIManager.Instance.FindUI<TopPanel>()!.Bar.Node.Box.ScreenRect));
        foreach (var (part, rect) in bars)
            Assert.False(rect.Overlaps(name), $"the name at {name} is drawn under {part} at {rect}");
        Assert.True(new Rect(0, 0, Screen.Width, Screen.Height).Contains(name.Min) && new Rect(0, 0, Screen.Width, Screen.Height).Contains(name.Max),
            $"the name at {name} runs off the screen");
    }

    /// <summary>The kitchen's recipe board, drawn at four fifths in its corner, has its name drawn as tall on the screen as the bottle
    /// board's, the smallest caption of the game elsewhere: drawn with its board, "Lucky Find" was some seven pixels tall in the
    /// window.</summary>
    [Fact]
    public void The_smaller_stands_name_is_drawn_as_large_as_the_other_stands()
    {
        using var game = GameDriver.AtStar(3);
        Show(game, ADSpotType.ThreeElement);
        Show(game, ADSpotType.FiveFlavorBottle);
        var (small, whole) = (NameOnTheScreen(ADSpotType.ThreeElement), NameOnTheScreen(ADSpotType.FiveFlavorBottle));
        Assert.True(small.Height >= whole.Height * 0.95f, $"the recipe board's name is {small.Height:0.0} pixels tall, the bottle board's {whole.Height:0.0}");
    }

    /// <summary>Where a stand's name is drawn on the screen, in pixels, as tall and wide as its letters.</summary>
    static Rect NameOnTheScreen(ADSpotType type)
    {
        var stand = Scenes.FindAll<ADUISpot>().Single(spot => spot.Node.Name == $"AdSpot{type}").Node.AllBelow<ADItem>()
            .Single(item => item.Node is { Tag: ADItem.Tag, ActiveInTree: true });
        var caption = stand.Node.AllBelow<Label>().Single(label => label.Text == LocalizationManager.GetString(ADItem.NameText));
        var unit = caption.Node.WorldScale / Screen.PixelsPerUnit;
        var at = caption.Node.WorldPosition;
        return Rect.Between(Camera.Main!.WorldToScreen(at + caption.InkRect.Min * unit), Camera.Main!.WorldToScreen(at + caption.InkRect.Max * unit));
    }

    static ADSpotData Show(GameDriver game, ADSpotType type)
    {
        game.WaitForAdSpot(type);
        return Current(type)!;
    }

    static void Pass(int seconds)
    {
        for (int i = 0; i < seconds; i++) ADSpotsManager.Instance.Advance(1);
    }
}
