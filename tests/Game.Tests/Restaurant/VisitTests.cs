namespace LanternLane.Game.Tests;

/// <summary>The visits that end without a bill at the table.</summary>
public sealed class VisitTests
{
    [Fact]
    public void ASelfServiceGroupPaysIntoTheRegisterAndThePlayerCollectsIt()
    {
        using var game = new GameDriver(new() { Star = 18, Prepare = () => StaffManager.Instance.DismissalStaff(StaffId.Collector) });
        var group = Arrive(game, CustomerGroupType.自助厅, CustomerGroupState.GroupEating2State);
        var (order, register) = (group.Order!, Restaurant.Current.CashRegister);
        game.WaitUntil(() => !group.IsAlive() && order.State == OrderState.已打扫, seconds: 300);
        Assert.InRange(order.Profit, 1, register.Gold);

        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.自助厅);
        game.Drag(new(900, 1100), new(200, 1100));
        game.Settle();
        int expected = GameData.Instance.GetGold() + register.Gold;
        game.Tap(register.HudItem!.Node.Find("Button")!);
        Assert.Equal(0, register.Gold);
        Assert.True(GameData.Instance.GetGold() >= expected);
    }

    [Fact]
    public void ATeaGroupPaysLimitCutPricesAndFreesItsTable()
    {
        using var game = GameDriver.AtStar(18);
        var group = Arrive(game, CustomerGroupType.CourtyardEat, CustomerGroupState.GroupPayTeaState);
        var table = (TeaTable)group.Table!;
        int price = table.GetTeaOrderDatas().Sum(drink => GameDataHelp.Instance.GetFoodConfigById(drink.id)!.propSale);
        List<object> bills = [];
        Msg.BillGoldChange.Add(bill => bills.Add(bill));

        game.WaitUntil(() => !group.IsAlive(), seconds: 90);
        Assert.Contains(price, bills);
        Assert.NotSame(group, table.CustomerGroup);
    }

    [Fact]
    public void OnlyGroupsWithNoGuestInTheHouseCome()
    {
        using var game = GameDriver.AtStar(15);
        game.Wait(240, frameSeconds: 0.1f);
        var house = Restaurant.Current;
        var hall = GameDataHelp.Instance.GetCustomerGroupByRoom((int)CustomerGroupType.大堂).ToList();
        Assert.Contains(hall, config => house.VisitingIn(config) > 0);
        game.WaitUntil(() => house.ChooseGroup(CustomerGroupType.大堂, 0) is not null, seconds: 120);
        for (int draw = 0; draw < 50; draw++)
            Assert.Equal(0, house.VisitingIn(house.ChooseGroup(CustomerGroupType.大堂, 0)!));
    }

    /// <summary>A passer-by comes in a look that nobody in the street or the house wears yet, while one is left.</summary>
    [Fact]
    public void APasserByComesInALookNotOnShow()
    {
        using var game = GameDriver.AtStar(3);
        int looks = ConfigMgr.Instance.Rows<CustomerConfig>().Count();
        HashSet<RoleBase> seen = [];
        List<string> twice = [];
        for (int frame = 0; frame < 2400; frame++)
        {
            game.Wait(0.25f, frameSeconds: 0.25f);
            var shown = RoleManager.Instance.Roles.Where(role => role is Customer { IsShown: true }).ToList();
            foreach (var walker in PassersbyManager.Instance.Roles.Where(seen.Add))
                if (shown.Count < looks && shown.Exists(other => other != walker && other.PersonResId == walker.PersonResId))
                    twice.Add($"{walker.PersonResId} at {frame / 4} s among {shown.Count}");
        }

        Assert.True(seen.Count > 15, $"only {seen.Count} passers-by came");
        Assert.True(twice.Count == 0, string.Join("\n", twice));
    }

    /// <summary>A passer-by keeps off the looks of the guests of the parties with a story still to tell, which come as themselves
    /// whoever wears their looks, while the look of another guest who is not about is free: else such a guest walks up to the
    /// queue while a passer-by in his look is still on the street.</summary>
    [Fact]
    public void APasserByKeepsOffTheLooksOfPartiesWithAStoryToTell()
    {
        using var game = GameDriver.AtStar(3);
        var guests = ConfigMgr.Instance.Rows<CustomerConfig>().ToList();
        HashSet<RoleBase> seen = [];
        List<string> storied = [];
        for (int frame = 0; frame < 1200; frame++)
        {
            game.Wait(0.25f, frameSeconds: 0.25f);
            var untold = ConfigMgr.Instance.Rows<CustomerGroupConfig>()
                .Where(config => config.storyID is not ([] or [0, ..])
                    && GameData.Instance.GetCustomerGroupStoryCount(config.id) < config.storyLimit.Length)
                .SelectMany(config => config.res_ID).ToHashSet();
            foreach (var walker in PassersbyManager.Instance.Roles.OfType<Customer>().Where(seen.Add))
            {
                var worn = Scenes.FindAll<RoleBase>().Where(role => role != walker && role.SkeletonAnim.Look is not null)
                    .Select(role => role.SkeletonAnim.Look!.Address).ToHashSet();
                bool otherFree = guests.Exists(guest => !untold.Contains(guest.id) && !Restaurant.Current.IsVisiting(guest.id)
                    && !worn.Contains(RoleBase.GuestLook(guest.res_id)));
                if (otherFree && guests.Find(guest => guest.res_id == walker.PersonResId) is { } passer && untold.Contains(passer.id))
                    storied.Add($"{walker.PersonResId} at {frame / 4} s");
            }
        }

        Assert.True(seen.Count > 15, $"only {seen.Count} passers-by came");
        Assert.True(storied.Count == 0, string.Join("\n", storied));
    }

    /// <summary>A newcomer of each kind comes in a look that no other figure in the scene wears, while a guest's look is free: a
    /// guest of a walk-in group, the challenge guest. (A passer-by, who keeps off every look himself, may pass a group's twin.)</summary>
    [Theory]
    [InlineData("a guest of a group", 15)]
    [InlineData("a guest of a group", 6)]
    [InlineData("the challenge guest", 6)]
    public void ANewcomerComesInALookNotOnShow(string kind, int star)
    {
        using var game = GameDriver.AtStar(star);
        Func<RoleBase, bool> isOfKind = kind switch
        {
            "a guest of a group" => role => role is Customer { Config: not null },
            _ => role => role is PassChallengeRole,
        };
        int looks = ConfigMgr.Instance.Rows<CustomerConfig>().Count();
        Dictionary<RoleBase, string?> wore = [];
        List<string> twice = [];
        int came = 0;
        for (int frame = 0; frame < 1200; frame++)
        {
            game.Wait(0.25f, frameSeconds: 0.25f);
            var shown = Scenes.FindAll<RoleBase>().Where(role => role.IsShown && role.SkeletonAnim.Look is not null).ToList();
            foreach (var role in shown.Where(isOfKind))
            {
                string look = role.SkeletonAnim.Look!.Address;
                if (wore.TryGetValue(role, out var before) && before == look) continue;
                came++;
                if (shown.Select(other => other.SkeletonAnim.Look!.Address).Distinct().Count() < looks &&
                    shown.Exists(other => other != role && other.SkeletonAnim.Look!.Address == look &&
                        (role is PassChallengeRole || !PassersbyManager.Instance.Roles.Contains(other))))
                    twice.Add($"{look} at {frame / 4} s among {shown.Count}");
            }
            wore = shown.ToDictionary(role => role, role => (string?)role.SkeletonAnim.Look!.Address);
        }

        Assert.True(came > 0, $"no {kind} came");
        Assert.True(twice.Count == 0, string.Join("\n", twice));
    }

    /// <summary>Who comes as a guest who has stand-ins: of him and them, the one whose look no figure in the scene wears, and of
    /// those the one seen in the house longest ago, one never seen first and the guest himself when none was seen; a party with a
    /// story still to tell comes as itself. The choice draws nothing from the house's random stream, so the parties, orders and
    /// stories drawn after it are the ones drawn before there were stand-ins.</summary>
    [Theory]
    [InlineData("", false, false, "guest")]
    [InlineData("guest", false, false, "stand-in")]
    [InlineData("guest stand-in", false, false, "guest")]
    [InlineData("stand-in guest", false, false, "stand-in")]
    [InlineData("guest stand-in", true, false, "stand-in")]
    [InlineData("guest", false, true, "guest")]
    public void AGuestWithAStandInComesAsTheOneSeenLongestAgo(string seenInTurn, bool guestsLookWorn, bool story, string comes)
    {
        using var game = GameDriver.AtStar(3);
        var house = Restaurant.Current;
        var (config, at) = ConfigMgr.Instance.Rows<CustomerGroupConfig>()
            .SelectMany(group => group.res_ID.Index().Select(member => (Group: group, At: member.Index, Guest: Guest(member.Item))))
            .Where(member => member.Guest.alike.Length > 0 && !house.IsVisiting(member.Guest.id) && Untold(member.Group) == story)
            .Select(member => (member.Group, member.At)).First();
        var guest = Guest(config.res_ID[at]);
        int PersonOf(string who) => who == "guest" ? guest.res_id : guest.alike[0];

        // "stand-in" is each of his stand-ins in turn, the first seen longest ago of them.
        foreach (int person in seenInTurn.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(who => who == "guest" ? [guest.res_id] : guest.alike))
        {
            int[] people = [.. config.res_ID.Select(member => Guest(member).res_id)];
            people[at] = person;
            var party = RoleManager.Instance.CreateCustomerGroup(config, isUseTraffic: false, people);
            game.Step(2);
            house.DestroyCustomerGroup(party);
            game.Step();
        }
        if (guestsLookWorn)
        {
            RoleManager.Instance.SpawnCustomer(guest.res_id, customerId: 0, walker => walker.IsShown = true);
            game.Step(2);
        }

        Rng.Seed(7);
        int[] comers = house.ComersOf(config);
        float next = Rng.Value;
        Rng.Seed(7);
        Assert.Equal(Rng.Value, next);
        Assert.Equal(PersonOf(comes), comers[at]);

        static CustomerConfig Guest(int id) => GameDataHelp.Instance.GetCustomerConfigById(id)!;

        static bool Untold(CustomerGroupConfig group) => group.storyID is not ([] or [0, ..])
            && GameData.Instance.GetCustomerGroupStoryCount(group.id) < group.storyLimit.Length;
    }

    /// <summary>Two guests of one party who read alike sit side by side: the second comes as a stand-in of his who does not, where he
    /// has one, whoever was seen longer ago, and as himself where none of them does. Every pair of guests whose own looks read alike,
    /// the second with a stand-in who does not (two white-bearded men, two bearded men under one shape of hat).</summary>
    [Fact]
    public void TheSecondOfTwoGuestsWhoReadAlikeComesAsAStandInWhoDoesNot()
    {
        using var game = GameDriver.AtStar(3);
        var house = Restaurant.Current;
        var guests = ConfigMgr.Instance.Rows<CustomerConfig>();
        static PuppetLook Look(int person) => Art.Puppets.FindLook(RoleBase.GuestLook(person))!;
        var pairs = (from first in guests
                     from second in guests
                     where first.id != second.id && second.alike.Length > 0 && RoleBase.ReadAlike(Look(first.res_id), Look(second.res_id))
                     where second.alike.Any(person => !RoleBase.ReadAlike(Look(first.res_id), Look(person)))
                     select (First: first, Second: second)).ToList();
        Assert.True(pairs.Count >= 3, $"{pairs.Count} pairs");
        foreach (var (first, second) in pairs)
        {
            int[] comers = house.ComersOf(new CustomerGroupConfig { id = 0, room = 1, res_ID = [first.id, second.id] });
            Assert.False(RoleBase.ReadAlike(Look(comers[0]), Look(comers[1])), $"guests {first.id} and {second.id} came as {comers[0]} and {comers[1]}");
        }
    }

    /// <summary>A guest who went from the queue tired of waiting is not the next to come: neither his party of one, nor a party with a
    /// story still to tell, which comes as itself, while he is one of it; a bigger party may, with another face in his place, and with
    /// none of those free the spawn is skipped. Kept back only while others waited, the lone guest came round again the next moment,
    /// and the story party brought his face back.</summary>
    [Theory]
    [InlineData(901, null)]
    [InlineData(902, 902)]
    public void AGuestWhoGaveUpWaitingIsNotTheNextToCome(int tiredParty, int? next)
    {
        string pair = next is null ? "" : ";902,1,205|204,,0,0,0,,";
        using var game = ScratchContent.GameWith<CustomerGroupConfig>(
            "id,room,res_ID,limit,storyID,storyLimit,storyPr,groupLimit,groupNum;1,1,203|204,,101|102,3|11,50|40,,;901,1,204,,0,0,0,," + pair,
            star: 3);
        var house = Restaurant.Current;
        foreach (var group in house.CustomerGroups.ToList()) house.DestroyCustomerGroup(group);
        var story = Row(1);
        Assert.True(story.storyID.Length > 0 && GameData.Instance.GetCustomerGroupStoryCount(story.id) < story.storyLimit.Length);
        int face = GameDataHelp.Instance.GetCustomerConfigById(204)!.res_id;

        var tired = RoleManager.Instance.CreateCustomerGroup(Row(tiredParty), isUseTraffic: false, Row(tiredParty).res_ID);
        house.GoesUnseated(tired, atTheDoor: false);
        house.DestroyCustomerGroup(tired);

        var comes = house.ChooseGroup(CustomerGroupType.大堂, 0);
        Assert.Equal(next, comes?.id);
        if (comes is not null) Assert.DoesNotContain(face, house.ComersOf(comes));

        static CustomerGroupConfig Row(int id) => ConfigMgr.Instance.Rows<CustomerGroupConfig>().Single(row => row.id == id);
    }

    /// <summary>A guest, or one who comes in his place, never has a worker's hair, hat and skin at once, nor a worker's face things (glasses, moustache...) with
    /// his skin, hair colour and cut of clothes, nor glasses with a worker's top colour and hair colour or hat, so that he cannot be
    /// taken for one of the staff, the hired manager among them. Glasses are glasses at a glance, whatever their kind.</summary>
    [Fact]
    public void NoGuestWearsAWorkersHeadAndHat()
    {
        using var game = GameDriver.AtStar(1);
        var workers = ConfigMgr.Instance.Rows<StaffConfig>().SelectMany(row => Looks(row.res_id)).ToList();
        List<string> alike = [];
        foreach (var guest in ConfigMgr.Instance.Rows<CustomerConfig>().SelectMany(row => row.alike.Prepend(row.res_id)).SelectMany(Looks))
            foreach (var worker in workers)
            {
                if (Head(guest) is { Hat: not null } head && head == Head(worker)) alike.Add($"{guest.Address} looks like {worker.Address}");
                if (Face(guest) is { Things: not "" } face && face == Face(worker)) alike.Add($"{guest.Address} dresses like {worker.Address}");
                if (Glance(guest) is { Glasses: true } glance && Glance(worker) is { Glasses: true } other && glance.Top == other.Top &&
                    (glance.Hair == other.Hair || glance.Hat is not null && glance.Hat == other.Hat))
                    alike.Add($"{guest.Address} passes for {worker.Address}");
            }
        Assert.True(alike.Count == 0, string.Join("\n", alike));

        static IEnumerable<PuppetLook> Looks(int person) => GameDataHelp.Instance.GetPersonConfigById(person)!.skin
            .Select(skin => Art.Puppets.FindLook(GameDataHelp.Instance.GetSkinConfigById(skin)!.res)).OfType<PuppetLook>();

        static (string? Hair, string? Hat, string Skin) Head(PuppetLook look) =>
            (look.Parts.FirstOrDefault(part => part.StartsWith("hair-")), Hat(look), Colour(look, "--skin:"));

        static (string Things, string Skin, string Hair, string? Body) Face(PuppetLook look) =>
            (string.Join(" ", Things(look).Order()), Colour(look, "--skin:"), Colour(look, "--hair:"),
                look.Parts.FirstOrDefault(part => part.StartsWith("body-")));

        static (bool Glasses, string Top, string Hair, string? Hat) Glance(PuppetLook look) =>
            (Things(look).Contains("acc-glasses"), Colour(look, "--top:"), Colour(look, "--hair:"), Hat(look));

        static IEnumerable<string> Things(PuppetLook look) => look.Parts.Where(part => part.StartsWith("acc-"))
            .Select(part => part is "acc-specs" or "acc-shades" or "acc-monocle" ? "acc-glasses" : part);

        static string? Hat(PuppetLook look) => look.Parts.FirstOrDefault(part => part.StartsWith("hat-"));

        static string Colour(PuppetLook look, string name) => look.Palette.Split(' ').FirstOrDefault(colour => colour.StartsWith(name)) ?? "";
    }

    /// <summary>The visitor with the Lucky Finds walks the hall while the theatre's performers are on its stage: no worker wears his
    /// hat with his coat's colour, so that a performer on the stage is never taken for him, in two places at once.</summary>
    [Fact]
    public void NoWorkerDressesAsTheLuckyFindVisitor()
    {
        using var game = GameDriver.AtStar(1);
        var visitor = Art.Puppets.FindLook(AdSpotTemplates.VisitorLook)!;
        var alike = ConfigMgr.Instance.Rows<StaffConfig>().SelectMany(row => GameDataHelp.Instance.GetPersonConfigById(row.res_id)!.skin)
            .Select(skin => Art.Puppets.FindLook(GameDataHelp.Instance.GetSkinConfigById(skin)!.res)).OfType<PuppetLook>().Where(worker => Hat(worker) == Hat(visitor) && Colour(worker, "--top:") == Colour(visitor, "--top:"))
            .Select(worker => worker.Address);
        Assert.Empty(alike);

        static string? Hat(PuppetLook look) => look.Parts.FirstOrDefault(part => part.StartsWith("hat-"));

        static string Colour(PuppetLook look, string name) => look.Palette.Split(' ').FirstOrDefault(colour => colour.StartsWith(name)) ?? "";
    }

    /// <summary>The hall's groups take turns: one that has just come, served or turned away, waits while the others have
    /// theirs, so that none comes much more often than its share.</summary>
    [Fact]
    public void TheHallsGroupsTakeTurns()
    {
        using var game = GameDriver.AtStar(3);
        var hall = GameDataHelp.Instance.GetCustomerGroupByRoom((int)CustomerGroupType.大堂).ToDictionary(config => config, _ => 0);
        HashSet<CustomerGroup> seen = [];
        for (int second = 0; second < 1200; second++)
        {
            game.Wait(1, frameSeconds: 0.25f);
            foreach (var group in Restaurant.Current.CustomerGroups.Where(seen.Add))
                hall[group.Config]++;
        }
        var often = hall.MaxBy(pair => pair.Value);
        int turn = seen.Count / hall.Count;
        Assert.True(often.Value <= turn + 2, $"group {often.Key.id} came {often.Value} times, while {seen.Count} groups came");
    }

    /// <summary>An hour of the full house at star 15, where most guests are out and the few free ones come round: no hall party
    /// comes more than six times, as a guest's only party of one did seven or eight times while it was the one free to come.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void NoHallPartyComesRoundAgainAndAgainInAFullHousesHour(int seed)
    {
        using var game = new GameDriver(new() { Star = 15, Seed = seed });
        Dictionary<int, int> came = [];
        HashSet<CustomerGroup> seen = [];
        for (int second = 0; second < 3600; second++)
        {
            game.Wait(1, frameSeconds: 0.25f);
            foreach (var group in Restaurant.Current.CustomerGroups)
                if (group.Config.room == (int)CustomerGroupType.大堂 && seen.Add(group))
                    came[group.Config.id] = came.GetValueOrDefault(group.Config.id) + 1;
        }
        var often = came.MaxBy(pair => pair.Value);
        Assert.True(often.Value <= 6, $"hall party {often.Key} came {often.Value} times of {seen.Count}");
    }

    [Fact]
    public void TheHallSeesManyFacesInItsFirstTwentyMinutes()
    {
        using var game = GameDriver.AtStar(15);
        HashSet<int> seen = [];
        for (int second = 0; second < 1200; second += 5)
        {
            game.Wait(5, frameSeconds: 0.25f);
            foreach (var group in Restaurant.Current.CustomerGroups)
                if (group.Config.room == (int)CustomerGroupType.大堂)
                    seen.UnionWith(group.Config.res_ID);
        }

        Assert.True(seen.Count >= 32, $"only {seen.Count} guests came to the hall");
    }

    /// <summary>One guest is at one place at a time: no two live groups (at a table in any room, on the street, or on their way
    /// out) share a guest, even at star 15, where the house holds more people than there are guests.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(15)]
    public void NoGuestIsInTwoGroupsAtOnce(int star)
    {
        List<string> twice = [];
        Play(star, (second, groups) => twice.AddRange(groups
            .SelectMany(group => group.Config.res_ID.Select(guest => (Guest: guest, Group: group)))
            .GroupBy(seen => seen.Guest).Where(seen => seen.Count() > 1)
            .Select(seen => $"guest {seen.Key} at {second} s in " + string.Join(", ", seen.Select(one => $"{one.Group.Config.id} ({PlaceOf(one.Group)})")))));
        Assert.True(twice.Count == 0, string.Join("\n", twice.Take(10)));
    }

    /// <summary>The two grannies, Granny Zhou and Granny Cao, wear the same white bun with its hairpin, and from behind, as at a
    /// table, their heads are one: no guest sits down or queues while another guest with his head (<see cref="RoleBase.HeadMark"/>)
    /// sits or queues. The first stars' draws had the two grannies in the house together for minutes of every hour, at times
    /// seated at two tables at once.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void NoTwoGuestsWithOneHeadSitOrQueueAtOnce(int star, int seed)
    {
        Dictionary<int, string?> marks = [];
        List<string> twice = [];
        Play(star, (second, groups) => twice.AddRange((marks = marks.Count > 0 ? marks : Marks()).Count == 0 ? [] : groups
            .Where(group => group.Table is not null ||
                group.CurrentState is CustomerGroupState.GroupWaitState or CustomerGroupState.GroupGoToRestaurantState)
            .SelectMany(group => group.Config.res_ID.Select(guest => (Guest: guest, Group: group)))
            .Where(seen => marks[seen.Guest] is not null).GroupBy(seen => marks[seen.Guest]).Where(seen => seen.Count() > 1)
            .Select(seen => $"at {second} s: " + string.Join(", ", seen.Select(one => $"guest {one.Guest} ({PlaceOf(one.Group)})")))),
            seconds: 30 * 60, seed);
        Assert.NotNull(marks[GrannyZhou]);
        Assert.Equal(marks[GrannyZhou], marks[GrannyCao]);
        Assert.True(twice.Count == 0, $"{twice.Count} seconds with one head twice in the house:\n" + string.Join("\n", twice.Take(10)));

        static Dictionary<int, string?> Marks() => ConfigMgr.Instance.Rows<CustomerConfig>().ToDictionary(row => row.id,
            row => RoleBase.HeadMark(Art.Puppets.FindLook(RoleBase.GuestLook(row.res_id))!));
    }

    /// <summary>Which guests a player takes for alike across the hall: the two grannies by their white buns, and the white-haired
    /// old men by their white beards or moustaches, whatever their hats, but not a white-haired granny and an old man, nor two
    /// dark goatees, which many wear.</summary>
    [Theory]
    [InlineData(GrannyZhou, GrannyCao, true)]
    [InlineData(Fisher, Lamplighter, true)]
    [InlineData(Sailor, Chessman, true)]
    [InlineData(Grandpa, Professor, true)]
    [InlineData(GrannyZhou, Fisher, false)]
    [InlineData(Farmer, Tycoon, false)]
    public void GuestsLookAlikeByTheirWhiteBunsAndBeards(int one, int other, bool alike)
    {
        using var game = GameDriver.AtStar(1);
        Assert.Equal(alike, Marks(one).Intersect(Marks(other)).Any());

        static IEnumerable<string> Marks(int guest) =>
            ConfigMgr.Instance.Rows<CustomerConfig>().Where(row => row.id == guest).Select(row => Art.Puppets.FindLook(RoleBase.GuestLook(row.res_id))!)
                .SelectMany(look => RoleBase.AlikeMarks(look).Append(RoleBase.HeadMark(look) ?? ""))
                .Where(mark => mark != "");
    }

    const int GrannyZhou = 204, GrannyCao = 271, Grandpa = 203, Sailor = 214, Farmer = 220, Tycoon = 230, Professor = 233,
        Fisher = 242, Lamplighter = 249, Chessman = 254;

    /// <summary>The room of a group's table, the street while it comes or waits at the door, or "going" on its way out.</summary>
    static string PlaceOf(CustomerGroup group) => group.Table?.Region.ToString() ?? (group.CurrentState is
        CustomerGroupState.GroupIdleState or CustomerGroupState.GroupGoToRestaurantState or CustomerGroupState.GroupWaitState
            ? "street" : "going");

    /// <summary>At star 3, with few tables and more parties than sit down in twenty minutes, a party that has eaten sits again only
    /// once the others free to come have had their turn at a table: in three quarters of an hour none sits again within twelve
    /// minutes.</summary>
    [Fact]
    public void APartyThatSatComesBackToATableOnlyAfterTwelveMinutes()
    {
        Dictionary<int, int> satAt = [];
        List<string> soon = [];
        HashSet<CustomerGroup> sat = [];
        Play(3, (second, groups) =>
        {
            foreach (var group in groups.Where(group => group.Table is not null && sat.Add(group)))
            {
                if (satAt.TryGetValue(group.Config.id, out int before) && second - before < 12 * 60)
                    soon.Add($"party {group.Config.id} sat at {before} s and again at {second} s");
                satAt[group.Config.id] = second;
            }
        }, seconds: 45 * 60);
        Assert.True(satAt.Count > 40, $"only {satAt.Count} parties sat");
        Assert.True(soon.Count == 0, string.Join("\n", soon));
    }

    /// <summary>A player counting faces at the hall's tables in three quarters of an hour sees none sit down there again within five
    /// minutes of walking out from a table, in any party (each guest is in several), so none within five minutes of sitting either.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void AGuestSitsAtAHallTableAgainOnlyAfterFiveMinutes(int star)
    {
        Dictionary<int, int> leftAt = [];
        List<string> soon = [];
        HashSet<CustomerGroup> sat = [], seated = [];
        int shortest = int.MaxValue;
        Play(star, (second, groups) =>
        {
            foreach (var group in seated.Where(group => !groups.Contains(group)).ToList())
            {
                seated.Remove(group);
                foreach (int guest in group.Config.res_ID)
                    leftAt[guest] = second;
            }
            seated.UnionWith(groups.Where(group => group.Table is not null));
            foreach (var group in groups.Where(group => group.Table?.Region == RestaurantRegion.大堂 && sat.Add(group)))
                foreach (int guest in group.Config.res_ID.Where(leftAt.ContainsKey))
                {
                    shortest = Math.Min(shortest, second - leftAt[guest]);
                    if (second - leftAt[guest] < 5 * 60)
                        soon.Add($"guest {guest} walked out at {leftAt[guest]} s and sat again at {second} s in party {group.Config.id}");
                }
        }, seconds: 45 * 60);
        Assert.True(sat.Count > 70, $"only {sat.Count} parties sat in the hall");
        Assert.True(soon.Count == 0, $"{soon.Count} guests sat again within five minutes of walking out (shortest {shortest} s):\n" +
            string.Join("\n", soon.Take(10)));
    }

    /// <summary>At stars 3 and 5, where the door turns away most of the parties that come, the hall has so many parties (six rounds,
    /// each guest beside people new to it) that a player watching the tables for an hour sees fewer than one party in four sit down
    /// again within half an hour of sitting. Counted over three houses: one house's hour moves by several parties whenever its
    /// course does, about a fifth sitting again on most seeds and a quarter on a few.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void AHallPartySeldomSitsAgainWithinHalfAnHour(int star)
    {
        List<string> soon = [];
        int parties = 0;
        foreach (int seed in new[] { 1, 2, 3 })
        {
            Dictionary<int, int> satAt = [];
            HashSet<CustomerGroup> sat = [];
            Play(star, (second, groups) =>
            {
                foreach (var group in groups.Where(group => group.Table?.Region == RestaurantRegion.大堂 && sat.Add(group)))
                {
                    if (satAt.TryGetValue(group.Config.id, out int before) && second - before < 30 * 60)
                        soon.Add($"seed {seed}: party {group.Config.id} sat at {before} s and again at {second} s");
                    satAt[group.Config.id] = second;
                }
            }, seconds: 60 * 60, seed: seed);
            Assert.True(sat.Count > 100, $"only {sat.Count} parties sat in the hall (seed {seed})");
            parties += sat.Count;
        }
        Assert.True(soon.Count * 4 < parties, $"{soon.Count} of {parties} parties sat again within half an hour:\n" +
            string.Join("\n", soon.Take(10)));
    }

    /// <summary>At star 15, where most guests are in the house at any time, the hall's parties still draw from many faces: a party
    /// that sat at a hall table sits at one again after a median of a quarter of an hour. So many parties take their turns that in
    /// an hour only about twenty sit twice; an hour and a quarter gives the median enough of them.</summary>
    [Fact]
    public void AFullHallSeesAPartyAgainOnlyAfterAQuarterOfAnHour()
    {
        Dictionary<int, int> satAt = [];
        List<int> gaps = [];
        HashSet<CustomerGroup> sat = [];
        Play(15, (second, groups) =>
        {
            foreach (var group in groups.Where(group => group.Table is not null && group.Config.room == (int)CustomerGroupType.大堂 && sat.Add(group)))
            {
                if (satAt.TryGetValue(group.Config.id, out int before)) gaps.Add(second - before);
                satAt[group.Config.id] = second;
            }
        }, seconds: 75 * 60);
        gaps.Sort();
        Assert.True(gaps.Count > 20, $"only {gaps.Count} hall parties sat twice");
        int median = gaps[gaps.Count / 2];
        Assert.True(median >= 15 * 60, $"a hall party sat again after a median of {median} s ({gaps.Count} returns, {satAt.Count} parties)");
    }

    /// <summary>A party seen coming or going in the last quarter of an hour comes again only when no other party of its room may, and
    /// not at all while a party of its room waits at the door: none comes back within twelve minutes of last being seen while a
    /// party of its room unseen for longer had all its guests free, none of them gone from the house in the last five minutes, or
    /// while another party of its room stood in the queue. The door of the first stars turns most comers away, and a party turned
    /// away came round again eight minutes after; at star 6 the private rooms' few free parties came round a minute after.</summary>
    [Theory]
    [InlineData(6, 1)]
    [InlineData(6, 2)]
    public void APartySeenLatelyComesAgainOnlyWhenNoOtherMay(int star, int seed)
    {
        Dictionary<int, int> seenAt = [], leftAt = [];
        HashSet<int> about = [];
        HashSet<CustomerGroup> came = [], live = [], queued = [];
        List<string> soon = [];
        Play(star, (second, groups) =>
        {
            foreach (var group in groups.Where(came.Add))
                if (seenAt.TryGetValue(group.Config.id, out int before) && second - before < 12 * 60)
                {
                    string when = $"party {group.Config.id} was seen at {before} s and came again at {second} s";
                    if (GameDataHelp.Instance.GetCustomerGroupByRoom(group.Config.room).Find(other => IsFree(other, second)) is { } free)
                        soon.Add($"{when}, while party {free.id} was free");
                    if (groups.Find(other => other.Config.room == group.Config.room && queued.Contains(other) &&
                            other.CurrentState == CustomerGroupState.GroupWaitState) is { } waiting)
                        soon.Add($"{when}, while party {waiting.Config.id} stood in the queue");
                }
            foreach (var group in live.Where(group => !groups.Contains(group)))
                foreach (int guest in group.Config.res_ID)
                    leftAt[guest] = second;
            live = [.. groups];
            queued = [.. groups.Where(group => group.CurrentState == CustomerGroupState.GroupWaitState)];
            about.Clear();
            foreach (var group in groups)
            {
                seenAt[group.Config.id] = second;
                about.UnionWith(group.Config.res_ID);
            }
        }, seconds: 30 * 60, seed);
        Assert.True(came.Count > 150, $"only {came.Count} parties came");
        Assert.True(soon.Count == 0, $"{soon.Count} parties came again soon:\n" + string.Join("\n", soon.Take(10)));

        // Free a second ago and now, and not seen for longer than the house keeps a party back.
        bool IsFree(CustomerGroupConfig party, int second) => (party.groupLimit == 0 ||
                GameData.Instance.GetCustomerGroupConsumeCount(party.id) >= party.groupNum) &&
            Restaurant.Current.VisitingIn(party) == 0 && !party.res_ID.Any(about.Contains) &&
            !party.res_ID.Any(guest => leftAt.TryGetValue(guest, out int left) && second - left < 6 * 60) &&
            (!seenAt.TryGetValue(party.id, out int seen) || second - seen > 16 * 60);
    }

    /// <summary>At star 15, where the house holds more people than there are guests, the tea tables still find parties whose guests
    /// are all free: twenty minutes seat as many tea parties as before a guest kept out of the street and the room he is in.</summary>
    [Fact]
    public void AFullHouseStillSeatsItsTeaTables()
    {
        HashSet<CustomerGroup> sat = [];
        Play(15, (_, groups) => sat.UnionWith(groups.Where(group => group.Table is TeaTable)));
        Assert.True(sat.Count >= 45, $"only {sat.Count} tea parties sat");
    }

    /// <summary>Plays twenty minutes at a star, showing each second the groups in the house.</summary>
    static void Play(int star, Action<int, List<CustomerGroup>> look, int seconds = 1200, int seed = 1)
    {
        using var game = new GameDriver(new() { Star = star, Seed = seed });
        for (int second = 1; second <= seconds; second++)
        {
            game.Wait(1, frameSeconds: 0.25f);
            look(second, Restaurant.Current.CustomerGroups);
        }
    }

    static CustomerGroup Arrive(GameDriver game, CustomerGroupType type, CustomerGroupState state)
    {
        game.Settle();
        // The house sends the first parties of its parts one by one as it opens.
        game.WaitUntil(() => Restaurant.Current.CustomerGroups.Any(group => group.Config.room == (int)type), seconds: 30);
        var group = Restaurant.Current.CustomerGroups.First(group => group.Config.room == (int)type);
        game.WaitUntil(() => group.CurrentState == state, seconds: 150);
        return group;
    }

    /// <summary>Parties of three or four paying at the self-service hall's register over ten minutes of the top star: no member's place
    /// in its queue lies within a face's room of a groupmate's, where a hat a row back came over the chin in front and the party
    /// stood by the register as one heap of faces. A party for the hall is sent every half minute besides the house's own, so that
    /// enough of three or more come to pay whatever the draws of their sizes.</summary>
    [Fact]
    public void APartyQueuingAtTheBuffetsRegisterStandsAFacesRoomApart()
    {
        using var game = GameDriver.AtStar(15);
        BusyHouse.HireEveryone();
        game.Settle();
        var seen = new HashSet<CustomerGroup>();
        var close = new List<string>();
        for (int tick = 0; tick < 10 * 600; tick++)
        {
            if (tick % 300 == 0) Restaurant.Current.CreateCustomerGroup(CustomerGroupType.自助厅);
            game.Wait(0.1f, frameSeconds: 0.1f);
            foreach (var group in Restaurant.Current.CustomerGroups.Where(group => group is { CurrentState: CustomerGroupState.GroupAutoBillState, CustomerCount: >= 3 }
                && group.Customers.TrueForAll(guest => guest.DestinationNodeList.Count > 0 || guest.DestinationNode is not null) && !seen.Contains(group)))
            {
                var places = group.Customers.Select(guest => (guest.DestinationNodeList is [.., var last] ? last : guest.DestinationNode)!.Position).ToList();
                if (places.Distinct().Count() < places.Count || places.Any(place => Vector2.Distance(place, Restaurant.Current.AutoBill_Point_3F) > 4)) continue;
                seen.Add(group);
                foreach (var (one, at) in places.Index())
                    foreach (var other in places.Skip(one + 1))
                        if (Vector2.Abs(other - at) is var apart && apart.X < StreetQueue.FaceRoom.X && apart.Y < StreetQueue.FaceRoom.Y)
                            close.Add($"{at} and {other} of a party of {places.Count}");
            }
        }
        Assert.True(seen.Count >= 4, $"only {seen.Count} parties of three or more queued at the register");
        Assert.True(close.Count == 0, string.Join("\n", close));
    }

    /// <summary>Ten minutes of the top star's garden, everyone hired: no guest on her way from a tea table to the pay point walks
    /// along the back of a card table, over the bank a face's height behind its players, where she and the two at the table were
    /// one heap of faces on most tea parties' ways from the middle bridge; she goes round by the table's front.</summary>
    [Fact]
    public void AGuestGoingToPayForHerTeaWalksRoundTheCardTablesFronts()
    {
        using var game = GameDriver.AtStar(15);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.Courtyard);
        game.Settle();
        var backs = FacilityInstanceManager.Instance.GetTablesByArea(RestaurantRegion.Courtyard).OfType<CardTable>()
            .SelectMany(table => table.FacilityGo!.AllBelow<BoxCollider>().Where(box => box is { IsObstacle: true, Node.Name: "Footprint" }))
            .Select(box => Rect.Between(box.Node.ToWorld(box.Box.Min), box.Node.ToWorld(box.Box.Max)))
            .Select(floor => floor with { Y = floor.Top, Height = 1.2f }).ToList();
        Assert.Equal(2, backs.Count);
        float behind = 0;
        int paying = 0;
        string where = "";
        for (int tick = 0; tick < 10 * 600; tick++)
        {
            game.Wait(0.1f, frameSeconds: 0.1f);
            foreach (var group in Restaurant.Current.CustomerGroups.Where(group => group.CurrentState == CustomerGroupState.GroupPayTeaState))
                foreach (var guest in group.Customers.Where(guest => guest is { IsShown: true, IsOnTheWay: true }))
                {
                    paying++;
                    if (!backs.Exists(back => back.Contains(guest.Node.WorldPosition))) continue;
                    behind += 0.1f;
                    where = $"{guest.Node.WorldPosition}";
                }
        }
        Assert.True(paying > 300, $"guests walked to pay for {paying / 10f:0.0} s");
        Assert.True(behind < 0.5f, $"guests going to pay walked behind the card players for {behind:0.0} s, last at {where}");
    }

    /// <summary>A busy house at the top star, a party every two seconds, every other one for the self-service hall: there no guest
    /// walks on within a face's room behind a walker of another party going her way for more than a moment, as those leaving its
    /// register one after another up its side to the door, who came into view at the screen's edge three in a column, one over
    /// another; she stands till the other is a face ahead, as on the street.</summary>
    [Fact]
    public void InTheSelfServiceHallNoGuestWalksOnAFacesRoomBehindAnotherPartysWalker()
    {
        using var game = GameDriver.AtStar(15);
        game.Settle();
        var hall = Navigation.GraphAt(Restaurant.Current.PortalOutOf(RestaurantRegion.自助厅)!.Node.WorldPosition);
        Dictionary<(Customer, Customer), float> behind = [];
        float longest = 0;
        int pairs = 0;
        string what = "";
        for (int tick = 0; tick < 10 * 240; tick++)
        {
            if (tick % 20 == 0) Restaurant.Current.CreateCustomerGroup(tick % 40 == 0 ? CustomerGroupType.自助厅 : CustomerGroupType.大堂);
            game.Wait(0.1f, frameSeconds: 0.1f);
            var walkers = Restaurant.Current.CustomerGroups.SelectMany(group => group.Customers.Select(guest => (Group: group, Guest: guest)))
                .Where(each => each.Guest is { IsShown: true, IsOnTheWay: true, AiPath.IsStopped: false }
                    && Navigation.GraphAt(each.Guest.Node.WorldPosition) == hall).ToList();
            HashSet<(Customer, Customer)> now = [];
            foreach (var (group, back) in walkers)
                foreach (var (other, front) in walkers)
                {
                    var (way, theirs) = (Way(back), Way(front));
                    var between = front.Node.WorldPosition - back.Node.WorldPosition;
                    var apart = Vector2.Abs(between);
                    if (other == group || Vector2.Dot(way, theirs) <= 0.7f || Vector2.Dot(between, way + theirs) / 2 <= 0.05f
                        || apart.X >= StreetQueue.FaceRoom.X || apart.Y >= StreetQueue.FaceRoom.Y) continue;
                    now.Add((back, front));
                    float held = behind[(back, front)] = behind.GetValueOrDefault((back, front)) + 0.1f;
                    if (held > longest) (longest, what) = (held, $"one at {back.Node.WorldPosition} behind one at {front.Node.WorldPosition}");
                }
            pairs += now.Count(pair => !behind.ContainsKey(pair) || behind[pair] <= 0.1f);
            foreach (var pair in behind.Keys.Where(pair => !now.Contains(pair)).ToList()) behind.Remove(pair);
        }
        Assert.True(pairs >= 2, $"only {pairs} times did a guest come up behind another party's walker");
        Assert.True(longest <= 1, $"a guest walked on behind another party's walker going her way for {longest:0.0} s: {what}");

        static Vector2 Way(Customer guest)
        {
            float heading = float.DegreesToRadians(guest.AiPath.Heading);
            return new(-MathF.Sin(heading), MathF.Cos(heading));
        }
    }

    static readonly string[] WholeFigure = ["pack", "tail", "leg", "body", "head", "hair", "acc", "hat", "load", "arm", "right", "left", "toss"];

    /// <summary>A busy house at the top star, a party every two seconds, every other one for the self-service hall, the view on the
    /// street: nobody on foot there, a guest of a party or a passer-by, stands held on his way with a tenth or more of his figure as
    /// drawn off the screen's side and a tenth or more on it, cut in two by its edge; one walking out of the view, or into it, walks
    /// on. Passers-by at the street's ends stopped there behind the guests walking ahead of them, and guests behind their mates. A
    /// guest held behind another party's walker going his way, a face's room ahead, is held there still, for the moment the other
    /// takes to walk on: walking on into him, he held up those bound for the stools.</summary>
    [Fact]
    public void NobodyOnFootIsHeldCutByTheStreetsSides()
    {
        using var game = GameDriver.AtStar(15);
        BusyHouse.HireEveryone();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.门厅);
        game.Settle();
        var was = new Dictionary<Customer, Vector2>();
        float cut = 0, held = 0;
        string where = "";
        for (int tick = 0; tick < 10 * 240; tick++)
        {
            if (tick % 20 == 0) Restaurant.Current.CreateCustomerGroup(tick % 40 == 0 ? CustomerGroupType.自助厅 : CustomerGroupType.大堂);
            game.Wait(0.1f, frameSeconds: 0.1f);
            var view = Camera.Main!.View;
            foreach (var guest in Scenes.FindAll<Customer>())
            {
                var at = guest.Node.WorldPosition;
                bool still = was.TryGetValue(guest, out var before) && before == at;
                was[guest] = at;
                if (guest is not { IsShown: true, CurrentState: CustomerState.CustomerPatrolState, ReachedEndOfPath: false } || !guest.Node.ActiveInTree || !still
                    || guest.SkeletonAnim.DrawnBox(WholeFigure) is not { } figure || !figure.Overlaps(view) || guest.HeldBehindAWalker) continue;
                held += 0.1f;
                // A tenth or more of it off the screen, and a tenth or more on it.
                float off = MathF.Max(0, view.X - figure.X) + MathF.Max(0, figure.Right - view.Right);
                if (off < 0.1f * figure.Width || off > 0.9f * figure.Width) continue;
                cut += 0.1f;
                where = $"{at.X:F1},{at.Y:F1}";
            }
        }
        Assert.True(held >= 5, $"guests on foot stood held on their ways in view for only {held:F1} s");
        // A few frames where one held a step inside is eased aside across the edge, as he stands behind another, or where his
        // figure as drawn and as he would stand held differ by a sliver at the tenth.
        Assert.True(cut < 1, $"somebody on foot stood held on his way cut by the screen's side for {cut:F1} s, last at {where}");
    }

    /// <summary>Every place of the queue at the courtyard's pay point, for each member of a party of two, the most that take tea together, and either way the toss for
    /// it goes, stands on the walkable floor with the figure of a guest there wholly on the screen in the courtyard's view, entered at
    /// its middle, and clear of the furniture's floor, a step before it too: the pay point lay at the tea stall's side by the
    /// screen's right edge, and the guests paid there cut in two by it.</summary>
    [Fact]
    public void TheCourtyardsPayQueueStandsWhollyOnTheScreenAndClearOfTheStall()
    {
        using var game = GameDriver.AtStar(15);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.Courtyard);
        game.Settle();
        var view = Camera.Main!.View;
        var graph = Navigation.GraphAt(Restaurant.Current.AutoBill_Point_Cartyard)!;
        var pieces = Scenes.FindAll<BoxCollider>().Where(box => box is { IsObstacle: true, Node: { Name: "Footprint", ActiveInTree: true } })
            .Select(box => Rect.Between(box.Node.ToWorld(box.Box.Min), box.Node.ToWorld(box.Box.Max))).ToList();
        var faults = new List<string>();
        for (int position = 0; position < 2; position++)
            foreach (float toss in new[] { -1f, 0, 1 })
            {
                var feet = GroupPayTeaState.QueuePlace(position, toss);
                // A guest standing, as wide as she is drawn with her arms, and as high as her hat.
                var figure = new Rect(feet.X - 0.6f, feet.Y, 1.2f, 2.3f);
                if (figure.X < view.X || figure.Right > view.Right) faults.Add($"the place at {feet} stands cut by the screen's side");
                if (!graph.IsWalkable(feet)) faults.Add($"the place at {feet} lies off the floor");
                if (pieces.Find(floor => feet.X + 0.45f > floor.X && feet.X - 0.45f < floor.Right && feet.Y > floor.Y - 0.5f && feet.Y < floor.Top) is { Width: > 0 } piece)
                    faults.Add($"the place at {feet} stands in the piece of furniture on {piece}");
            }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
