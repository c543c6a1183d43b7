namespace LanternLane.Simulation;

public sealed partial class Restaurant
{
    const float GuideStepSeconds = 0.2f;

    int cgIndex;

    /// <summary>A group that sat down less than this many seconds ago comes after the others free to come: a player watching the
    /// tables sees no party twice within a quarter of an hour while the house has others. Longer, the few groups free to come that
    /// have not sat lately, those turned away at a full door, would come round again and again.</summary>
    const float BackAfterSeconds = 15 * 60;

    /// <summary>A group last seen, coming or going, less than this many seconds ago comes only when no other group may: a player who
    /// watched it walk up the street, whether it sat, was turned away at a full door or went from the queue tired, does not see it
    /// come round again within a quarter of an hour while the house has any other. The door of a small house turns most comers away,
    /// and such a party, kept back only by the order it came in, came round again eight minutes after, or a minute after at a
    /// private room's full door.</summary>
    const float SeenBackAfterSeconds = 15 * 60;

    /// <summary>When each group was last seen: as it came, and as it went.</summary>
    readonly Dictionary<int, float> seenAt = [];

    /// <summary>When each group last came, counted in arrivals since the house opened; a group not in it has not come yet.</summary>
    readonly Dictionary<int, int> cameAt = [];
    int arrivals;

    /// <summary>A group with a guest who walked out, from a table in any party, less than this many seconds ago comes after the others
    /// free to come: a player watching the hall sees no face come back within five minutes of going while the house has fresh ones.
    /// Longer, the few groups left fresh, those turned away at a full door, come round again and again.</summary>
    const float GuestBackAfterSeconds = 5 * 60;

    /// <summary>While this many parties already stand waiting for a room, or walk up to its queue, a group with a guest who walked out
    /// in the last five minutes does not come at all, even where no fresh group is free: the room's next tables have comers without
    /// him, and a player sees no face he just saw go sit down again. With fewer, as in a house that seats more people than it has
    /// guests, he may come after the fresh ones, so that the tables do not stand empty; one waiting party alone is often turned
    /// away or seated the next moment, and the full house's hall then seats a tenth fewer parties an hour. Nor, while as many wait,
    /// does a party come that sat down or itself went from the queue tired in the last quarter of an hour, nor one with a guest whose
    /// look or head is on show: at the first stars, where the door turns most comers away, the fresh parties free to come run out
    /// for minutes at a time, and the one drawn first of the rest sat down again within eight minutes of its last meal, or brought the
    /// second granny to the queue while the first sat at a table.</summary>
    const int WaitingToKeepGuestsBack = 2;

    /// <summary>The groups the last draw found first in line, kept to be filled again.</summary>
    readonly List<CustomerGroupConfig> picks = [];

    /// <summary>When each group last sat down at a table.</summary>
    readonly Dictionary<int, float> satAt = [];

    /// <summary>The groups now visiting that have been given a table.</summary>
    readonly HashSet<CustomerGroup> seated = [];

    /// <summary>The groups now visiting that go without a table: turned away at a full door, or, false, tired of waiting at it.</summary>
    readonly Dictionary<CustomerGroup, bool> unseated = [];

    /// <summary>When each guest last walked out after sitting at a table, or was turned away at a full door, in any group.</summary>
    readonly Dictionary<int, float> guestLeftAt = [];

    /// <summary>When each guest last walked out after sitting at a table, in any group: one who ate ranks below one merely turned
    /// away at a full door (see ChooseGroup).</summary>
    readonly Dictionary<int, float> guestAteAt = [];

    /// <summary>When each guest last went from the queue tired of waiting for a table, in any group.</summary>
    readonly Dictionary<int, float> guestUnseatedAt = [];

    /// <summary>When each group last went from the queue tired of waiting for a table.</summary>
    readonly Dictionary<int, float> gaveUpAt = [];

    /// <summary>Each guest's <see cref="RoleBase.HeadMark"/> and <see cref="RoleBase.AlikeMarks"/>, looked up once.</summary>
    readonly Dictionary<int, (string? Head, string[] Alike)> lookMarks = [];

    /// <summary>The head marks, and the other marks of alike looks, of the guests in the house, filled anew by each draw that needs
    /// them.</summary>
    readonly HashSet<string> marksInHouse = [], alikeInHouse = [];

    /// <summary>The groups now visiting, oldest first.</summary>
    public List<CustomerGroup> CustomerGroups { get; } = [];

    /// <summary>How fast guests and passers-by come: 1, plus the bonus of an usher who is not resting.</summary>
    public float CustomerFlow =>
        1 + (UsherStaff is { CurrentState: not StaffState.StaffStateRest } usher ? usher.GetComeCustomerAttributeValue() : 0);

    /// <summary>The percentage of groups from the street that want the hall; it falls as rooms and theatre are furnished.</summary>
    public int GetHallGroupProbability()
    {
        int rooms = Furnished(RestaurantRegion.包间1, 1) + Furnished(RestaurantRegion.包间2, 1) + Furnished(RestaurantRegion.包间3, 1);
        return GameData.Instance.GetRegionUnlock((int)RestaurantRegion.演艺厅)
            ? (int)((12f - rooms - Furnished(RestaurantRegion.演艺厅, int.MaxValue)) / 12 * 100)
            : (int)((7f - rooms) / 7 * 100);

        static int Furnished(RestaurantRegion region, int most) => TablesOf(region).Take(most).Count(table => table.TotalSeat > 0);
    }

    /// <summary>Lets one group in, unless its part of the house is locked or no group would come yet.</summary>
    /// <param name="customerConfigID">The group to send, or 0 for any that the player has earned.</param>
    public void CreateCustomerGroup(CustomerGroupType groupType, int customerConfigID = 0)
    {
        if (!IsOpenTo(groupType) || ChooseGroup(groupType, customerConfigID) is not { } config)
            return;

        bool byCar = FacilityManager.Instance.m_IsCustomerTakeCar && TrafficManager.Instance.HasCar;
        cameAt[config.id] = ++arrivals;
        seenAt[config.id] = Time.Now;
        // A group sent by name, as a lesson's, comes as itself.
        int[] people = customerConfigID == 0 ? ComersOf(config) : CustomerGroup.Themselves(config);
        foreach (int person in people) personSeenAt[person] = Time.Now;
        var group = RoleManager.Instance.CreateCustomerGroup(config, byCar, people);
        group.Node.Name = $"CustomerGroup_[{cgIndex++}]";
        CustomerGroups.Add(group);
        group.Begin();
    }

    /// <summary>Makes a card-playing group that a tutorial moves about and removes by itself.</summary>
    public CustomerGroup CreateNPCGuideGroup(int groupId, Vector2 bornPos, Action? initGroupCallback)
    {
        var group = RoleManager.Instance.CreateCustomerGroup(ChooseGroup(CustomerGroupType.CourtyardCard, groupId)!, isUseTraffic: false);
        group.Node.Name = $"CustomerGuideGroup_[{groupId}]";
        group.Begin();
        group.SetGroupFreeControl();
        Run(PlaceWhenLoaded());
        return group;

        IEnumerable<Wait> PlaceWhenLoaded()
        {
            yield return Wait.Seconds(GuideStepSeconds);
            group.SetGroupFreeControl();
            yield return Wait.Seconds(GuideStepSeconds);
            group.SetGroupMoveTo(bornPos, isWalk: false, autoSit: true, null);
            initGroupCallback?.Invoke();
        }
    }

    public void DestroyCustomerGroup(CustomerGroup? group)
    {
        if (!group.IsAlive())
            return;

        CustomerGroups.Remove(group);
        seenAt[group.Config.id] = Time.Now;
        foreach (int person in group.People) personSeenAt[person] = Time.Now;
        if (seated.Remove(group))
            foreach (int guest in group.Config.res_ID)
                guestLeftAt[guest] = guestAteAt[guest] = Time.Now;
        // One turned away at a full door has just been seen going too, as one who ate: were he fresh at once, his party, of one
        // guest the most often, would be the one free to come while the house is full and come round again and again. One tired of
        // waiting in the queue is noted apart: alone, he too is kept back while others wait (see ChooseGroup).
        else if (unseated.Remove(group, out bool atTheDoor))
        {
            if (!atTheDoor) gaveUpAt[group.Config.id] = Time.Now;
            foreach (int guest in group.Config.res_ID)
                (atTheDoor ? guestLeftAt : guestUnseatedAt)[guest] = Time.Now;
        }
        RoleManager.Instance.DestroyCustomerGroup(group);
    }

    /// <summary>Notes that a group has been given its table.</summary>
    public void SatDown(CustomerGroup group)
    {
        satAt[group.Config.id] = Time.Now;
        seated.Add(group);
    }

    /// <summary>Notes that a group goes without a table: it found no room at the door, or waited there too long.</summary>
    public void GoesUnseated(CustomerGroup group, bool atTheDoor) => unseated[group] = atTheDoor;

    /// <summary>Whether the group has been turned away at the door, for want of a stool or a place in the queue.</summary>
    public bool IsTurnedAway(CustomerGroup group) => unseated.TryGetValue(group, out bool atTheDoor) && atTheDoor;

    /// <summary>When each person last came into the house as a guest, or went from it.</summary>
    readonly Dictionary<int, float> personSeenAt = [];

    static CustomerConfig GuestOf(int guest) => GameDataHelp.Instance.GetCustomerConfigById(guest)!;

    /// <summary>Who comes as each of a group's guests: the guest himself, or one of the people who come in his place
    /// (<see cref="CustomerConfig.alike"/>); of those whose look no figure in the scene wears, while there are such, the one seen in
    /// the house longest ago, one never seen first and the guest himself before his stand-ins. A party with a story still to tell
    /// comes as itself, so that the story's faces are the ones at the table. No random draw is made: the house draws its parties,
    /// their orders and their stories from the same stream as before there were stand-ins, and the stand-ins come by turns rather
    /// than at random, so that each look is seen as seldom as its guest's parties allow.</summary>
    internal int[] ComersOf(CustomerGroupConfig config)
    {
        var people = new int[config.res_ID.Length];
        bool untold = HasStoryToTell(config);
        HashSet<string>? looks = null;
        for (int at = 0; at < people.Length; at++)
        {
            var guest = GuestOf(config.res_ID[at]);
            people[at] = guest.res_id;
            if (untold || guest.alike.Length == 0) continue;
            looks ??= RoleBase.LooksInScene();
            var best = Standing(guest.res_id, at);
            foreach (int person in guest.alike)
                if (Standing(person, at) is var standing && standing.CompareTo(best) < 0)
                    (best, people[at]) = (standing, person);
        }
        return people;

        (bool Worn, bool LikeAMate, float Seen) Standing(int person, int at) =>
            (looks!.Contains(RoleBase.GuestLook(person)), LooksLikeOneOf(person, people.AsSpan(0, at)),
                personSeenAt.TryGetValue(person, out float seen) ? seen : float.MinValue);
    }

    /// <summary>Whether a person reads alike to one of those already coming in his party (<see cref="RoleBase.ReadAlike"/>): they sit
    /// side by side, and of his stand-ins one who does not comes first, after one whose look nobody in the scene wears: a row of
    /// stools at star 15 had two bearded men in headbands side by side, and two white-bearded men.</summary>
    static bool LooksLikeOneOf(int person, ReadOnlySpan<int> mates)
    {
        if (mates.IsEmpty || Art.Puppets.FindLook(RoleBase.GuestLook(person)) is not { } look) return false;
        foreach (int mate in mates)
            if (Art.Puppets.FindLook(RoleBase.GuestLook(mate)) is { } other && RoleBase.ReadAlike(look, other)) return true;
        return false;
    }

    /// <summary>Whether a party has a story still to tell, and so comes as itself, with none of its guests' stand-ins.</summary>
    static bool HasStoryToTell(CustomerGroupConfig config) => config.storyID is not ([] or [0, ..])
        && GameData.Instance.GetCustomerGroupStoryCount(config.id) < config.storyLimit.Length;

    /// <summary>The guests of the parties with a story still to tell, who may come in their own looks whoever wears them: a passer-by
    /// keeps off them. Filled anew at each call.</summary>
    public HashSet<int> GuestsOfUntoldStories()
    {
        guestsOfUntoldStories.Clear();
        foreach (var config in ConfigMgr.Instance.Rows<CustomerGroupConfig>())
            if (HasStoryToTell(config))
                foreach (int guest in config.res_ID) guestsOfUntoldStories.Add(guest);
        return guestsOfUntoldStories;
    }

    readonly HashSet<int> guestsOfUntoldStories = [];

    /// <summary>How many of a group's guests are in the house now.</summary>
    public int VisitingIn(CustomerGroupConfig config)
    {
        int visiting = 0;
        foreach (int guest in config.res_ID)
            if (IsVisiting(guest)) visiting++;
        return visiting;
    }

    /// <summary>Whether a guest is in the house, or somebody in the scene wears his look.</summary>
    public bool IsAbout(int guest, HashSet<string> looks) => IsVisiting(guest) || looks.Contains(LookOf(guest));

    static string LookOf(int guest) => RoleBase.GuestLook(GameDataHelp.Instance.GetCustomerConfigById(guest)!.res_id);

    (string? Head, string[] Alike) MarksOf(int guest)
    {
        if (!lookMarks.TryGetValue(guest, out var marks))
            lookMarks[guest] = marks = Art.Puppets.FindLook(LookOf(guest)) is { } look
                ? (RoleBase.HeadMark(look), RoleBase.AlikeMarks(look)) : (null, []);
        return marks;
    }

    /// <summary>Whether a guest is in the house now, in any group.</summary>
    public bool IsVisiting(int guest)
    {
        foreach (var group in CustomerGroups)
            if (Array.IndexOf(group.Config.res_ID, guest) >= 0) return true;
        return false;
    }

    /// <summary>Whether another group that shares a guest with this one sits in the room; only a group sent by name can share a guest
    /// with another, and it sits in no such room.</summary>
    bool SharesGuestIn(RestaurantRegion room, CustomerGroup group)
    {
        foreach (var other in CustomerGroups)
        {
            if (other == group || other.Table?.Region != room) continue;
            foreach (int guest in other.Config.res_ID)
                if (Array.IndexOf(group.Config.res_ID, guest) >= 0) return true;
        }

        return false;
    }

    public static bool IsOpenTo(CustomerGroupType groupType) => groupType switch
    {
        CustomerGroupType.自助厅 => GameData.Instance.GetRegionUnlock((int)RestaurantRegion.自助厅),
        CustomerGroupType.CourtyardEat or CustomerGroupType.CourtyardCard =>
            GameData.Instance.GetRegionUnlock((int)RestaurantRegion.Courtyard),
        _ => true,
    };

    /// <summary>Any group the player has earned none of whose guests is in the house now (in any room, on the street, or going), so
    /// that nobody is in two places at once, nor, for a party of one or one that comes as itself, went from the queue tired in the
    /// last five minutes; of those, at even odds, the ones none of whose guests walked out from a table (in any
    /// party) in the last five minutes while there are such, and of those the ones not seen coming or going in the last quarter of
    /// an hour while there are such (none of those comes at all while a party waits for the room) (and only those while two parties
    /// or more wait for the room, when a lone
    /// guest who went from the queue tired of waiting in the last five minutes comes not at all either, nor a party that is not fresh
    /// by the next two rules, since the queue has comers), and of those the ones that
    /// did not sit down, nor themselves go from the queue tired, in the last quarter of an hour while there are such (but before
    /// those, the ones with no guest whose look a figure other than a guest wears (the challenge guest, a worker, the merchant...),
    /// nor whose head a guest in the house has (<see cref="RoleBase.HeadMark"/>: the two grannies' white buns would read as one
    /// granny at two tables), while there are such: in the full house a granny seen twice is worse than a party seen a quarter of
    /// an hour ago), and of those the ones none of whose guests looks like one in the house (<see cref="RoleBase.AlikeMarks"/>: two
    /// white beards), while there are such, and of those the ones none of whose guests went from the queue
    /// tired in any party in the last five minutes while there are such, and of those the one that came longest ago since the house opened, and of those not come
    /// yet the ones served the fewest times: so no group comes round again while others wait, whether it was served or turned away,
    /// and a party of one, the most often free, does not sit down again and again; a passer-by keeps off the house's looks himself.
    /// Null when no such group is left: the spawn is skipped.</summary>
    internal CustomerGroupConfig? ChooseGroup(CustomerGroupType groupType, int id)
    {
        var configs = GameDataHelp.Instance.GetCustomerGroupByRoom((int)groupType);
        if (id != 0)
            return configs.Find(config => config.id == id);

        // Called for every spawn of every room, over hundreds of groups: it keeps to loops and a list of its own, so that a busy
        // house's frames do not feed the collector.
        HashSet<string>? looks = null, marks = null;
        int? waiting = null;
        var fewest = (GuestJustAte: true, GuestJustLeft: true, SeenLately: true, LoneJustSat: true, Twin: true, JustSat: true, OnShow: 2, GuestJustUnseated: true, Came: int.MaxValue, Served: int.MaxValue);
        picks.Clear();
        foreach (var config in configs)
        {
            if (VisitingIn(config) != 0 ||
                (config.groupLimit > 0 && GameData.Instance.GetCustomerGroupConsumeCount(config.id) < config.groupNum))
                continue;
            var crowd = Crowd(config);
            // A party of one whose guest went from the queue tired of waiting in the last five minutes, in any party, does not
            // come at all, nor a party with a story still to tell, which comes as itself, while one of its guests did: kept back
            // only while others waited, the lone guest came round again within seconds of giving up, the queue he left empty, and
            // the story party walked him up the street again in the face that had just walked off, as if nothing had happened.
            // A bigger party brings the stand-in seen longest ago in his place (ComersOf), another face, and only ranks after.
            if (crowd.GuestJustUnseated && (config.res_ID.Length == 1 || HasStoryToTell(config)))
                continue;
            // A bigger party with a guest who just went from the queue tired only ranks after the others (see Crowd), as so many
            // leave the queue of the first stars that, kept back, the few left would come round the more. A party that just sat
            // or walked off tired, or one whose look or head is on show, is kept back while others wait: the queue has comers, and
            // a spawn skipped is better than a party seen minutes ago or a second granny (see WaitingToKeepGuestsBack).
            if ((crowd.GuestJustLeft || crowd.JustSat || crowd.OnShow > 0) && (waiting ??= Waiting()) >= WaitingToKeepGuestsBack)
                continue;
            int order = picks.Count == 0 ? -1 : crowd.CompareTo(fewest);
            if (order < 0)
            {
                fewest = crowd;
                picks.Clear();
            }
            if (order <= 0)
                picks.Add(config);
        }
        // When the first in line is a party seen in the last quarter of an hour, the spawn is skipped while any party of its room
        // waits: the queue has a comer, and the small door of the first stars would only turn it away again. Kept back one by one
        // instead, such parties left those with a guest who just walked out first in line, and his face sat down again.
        if (picks.Count > 0 && fewest is { SeenLately: true, GuestJustLeft: false } && (waiting ??= Waiting()) >= 1)
            return null;
        return picks.Count == 0 ? null : Rng.Pick(picks);

        (bool GuestJustAte, bool GuestJustLeft, bool SeenLately, bool LoneJustSat, bool Twin, bool JustSat, int OnShow, bool GuestJustUnseated, int Came, int Served) Crowd(CustomerGroupConfig config)
        {
            bool justAte = false, justLeft = false, justUnseated = false;
            int onShow = 0;
            foreach (int guest in config.res_ID)
            {
                justAte |= JustSat(guestAteAt, guest, GuestBackAfterSeconds);
                justLeft |= JustSat(guestLeftAt, guest, GuestBackAfterSeconds);
                justUnseated |= JustSat(guestUnseatedAt, guest, GuestBackAfterSeconds);
                // A look worn or a head in the house ranks below a look merely alike to one in the house: a granny's white bun at
                // two tables reads as one granny in two places, two white beards as one kind of old man twice.
                var (head, alike) = MarksOf(guest);
                marks ??= MarksInHouse();
                if ((looks ??= RoleBase.LooksInScene(guests: false)).Contains(LookOf(guest)) || head is not null && marks.Contains(head))
                    onShow = 2;
                else
                    foreach (string mark in alike)
                        if (alikeInHouse.Contains(mark)) onShow = Math.Max(onShow, 1);
            }
            // A party that itself went from the queue tired ranks with those that just sat: seen walking off, it is no fresher, and
            // ranked with the fresh it came back again and again, a pair three times in twenty minutes. A guest's tiredness in any
            // party ranks low, below the looks on show: so many leave the queue of the first stars that, ranked higher, it left so
            // few parties above it that they came round the more, and sent back ones that had just sat.
            bool justSat = JustSat(satAt, config.id, BackAfterSeconds) || JustSat(gaveUpAt, config.id, BackAfterSeconds);
            // A party seen coming or going lately ranks below every other but those with a guest who just walked out, whose face
            // was seen later still.
            // A look worn or a head in the house ranks above having sat lately: in the full house, where fewer than two wait and
            // such a party may still come, two guests of one head were in the house ten minutes and more of every hour. A party of
            // one that sat lately still ranks below it: the most often free, it came back to the full hall seven times an hour.
            // A guest who walked out from a table ranks below one turned away at a full door: where every party free to come has
            // one or the other, as at a small door that turns most comers away while the queue holds its waiters long, a party whose
            // guests had eaten minutes before was drawn at even odds with the others and sat down again.
            return (justAte, justLeft, JustSat(seenAt, config.id, SeenBackAfterSeconds), justSat && config.res_ID.Length == 1, onShow == 2, justSat, onShow, justUnseated, cameAt.GetValueOrDefault(config.id),
                GameData.Instance.GetCustomerGroupConsumeCount(config.id));
        }

        HashSet<string> MarksInHouse()
        {
            marksInHouse.Clear();
            alikeInHouse.Clear();
            foreach (var group in CustomerGroups)
                foreach (int guest in group.Config.res_ID)
                {
                    var (head, alike) = MarksOf(guest);
                    if (head is not null) marksInHouse.Add(head);
                    foreach (string mark in alike) alikeInHouse.Add(mark);
                }
            return marksInHouse;
        }

        int Waiting()
        {
            int count = 0;
            foreach (var group in CustomerGroups)
                if (group.Config.room == (int)groupType
                    && group.CurrentState is CustomerGroupState.GroupWaitState or CustomerGroupState.GroupGoToRestaurantState) count++;
            return count;
        }

        bool JustSat(Dictionary<int, float> sitters, int sitter, float within) =>
            sitters.TryGetValue(sitter, out float sat) && Time.Now - sat < within;
    }
}
