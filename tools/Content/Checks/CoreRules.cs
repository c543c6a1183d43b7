/*
 * Checks the tables that the restaurant runs on, from star levels and counters to foods, guests,
 * staff and items. Run calls one method for each group, and each passes predicates to the
 * inherited Each, Table, Unique and Reserved; a predicate sees one row, a row with its position,
 * or the whole table, and returns true while the rule holds. Links between tables are followed
 * with Row, which gives null for an id without a row, so each predicate decides whether a missing
 * target passes or fails. The compiled content must therefore be loaded before Run.
 */
using System.Text.RegularExpressions;
using LanternLane.Shell;

namespace LanternLane.Content;

/// <summary>What the restaurant itself relies on: levels, facilities, foods, people and items.</summary>
sealed partial class CoreRules(ContentSource content) : Rules(content)
{
    /// <summary>
    /// Matches "1:2" and "1:2,0:3", but not "1-2", "1:2," or an empty text. Customers tests it
    /// before splitting a numlist at its commas and colons.
    /// </summary>
    [GeneratedRegex(@"^\d+:\d+(,\d+:\d+)*$")]
    private static partial Regex Ranges { get; }

    /// <summary>
    /// The groups hand each other no results, so their order carries no meaning for the rules, but
    /// a new group runs only if it is called here.
    /// </summary>
    public void Run()
    {
        Levels();
        Counters();
        Facilities();
        House();
        Areas();
        Suits();
        Foods();
        Customers();
        Staff();
        Items();
    }

    void Levels()
    {
        Reserved<GameConfig>(1);
        Reserved<GameGlobalConfig>(1, 2);
        // Passes when row 1, which holds the limit, is missing. Otherwise each text of each
        // proposal is measured: with a limit of 12, six ideographs just fit.
        Table<GameGlobalConfig>("param", "every proposed restaurant name fits, an ideograph weighing 2",
            rows => Row<GameGlobalConfig>(1) is not { } limit
            || NamePanel.Proposals.All(id => Texts(id).All(name => UtilTool.GetStringLength(name) <= limit.param)));
        Reserved<CountConfig>(ConstantsOf(typeof(Counter)));
        // The position counts from 0, so the third row must have star 2 and id 3. A gap, a repeat
        // or a row out of order fails from that point on.
        Each<StarConfig>("star", "rows are the star levels from 0, and each id is its level + 1",
            (row, at) => row.star == at && row.id == at + 1);
        // Star 0 takes the first row, so reaching star 15 takes 16 rows.
        Table<StarConfig>("star", "the levels reach star 15 at least", rows => rows.Length > 15);
        Each<StarConfig>("timeInterval", "both times are 1 or more", row => row.timeInterval.All(seconds => seconds >= 1));
        // An empty list passes. A filled one needs a sum above 0, or a draw by weight would have
        // nothing to choose from.
        Each<StarConfig>("catConfig", "the rows need some weight",
            row => row.catConfig is [] || row.catConfig.Sum(cat => cat.probability) > 0);
        Each<StarConfig>("foodScore", "star 1 comes before any food or level", row => row.star != 1 || row is { foodScore: 0, rank: <= 1 });
        // The count must be exactly 1, so an empty table, which has 0 groups, fails like one with
        // two.
        Table<GrowthConfig>("sub_id", "one group only: every level past the table reuses its last row",
            rows => rows.Select(row => row.sub_id).Distinct().Count() == 1);
        // The comparisons bind tighter than ==, so two yes-or-no answers are compared: at position
        // 0 the experience must not be above 0, and at each later position it must be. The gift
        // rule below works the same way.
        Each<GrowthConfig>("experience", "level 1 is free and every later level is not", (row, at) => row.experience > 0 == at > 0);
        Each<GrowthConfig>("itemId", "every level but the first has a gift", (row, at) => row.itemId.Length > 0 == at > 0);
        Each<GrowthConfig>("itemId", "gifts are distinct pocket items",
            row => Distinct(row.itemId) && row.itemId.All(id => ItemId.Pocket.Contains(id)));
        Each<AttributeConfig>("type", "types run from 1 to 20", row => row.type is >= 1 and <= 20);
    }

    void Counters()
    {
        Each<CountConfig>("MaxCount", "arcade ad plays, store refreshes and fruit-slot plays need a daily limit",
            row => row.id is not (Counter.ArcadeAdPlays or Counter.LimitedStoreAdRefreshes or Counter.FruitSlotPlays) || row.MaxCount > 0);
        // A missing counter gives null, which is not 1, so the row fails.
        Each<MonthCardConfig>("CountId", "the daily claim is counted once", row => Row<CountConfig>(row.CountId)?.MaxCount == 1);
        Each<GrowthFundConfig>("CountId", "each tier is claimed once in a lifetime",
            row => new[] { row.FreeCountId, row.CountId }.All(OnceForLife));
        Each<CollectionRewardsConfig>("CountId", "each reward is claimed once in a lifetime", row => OnceForLife(row.CountId));
    }

    /// <summary>
    /// A daily counter is refused even with a limit of 1, because it would allow the claim again on
    /// another day. A counter without a row gives false as well.
    /// </summary>
    static bool OnceForLife(int counter) => !Counter.IsDaily(counter) && Row<CountConfig>(counter)?.MaxCount == 1;

    void Facilities()
    {
        Table<RegionConfig>("id", "there are nine regions", rows => rows.Length == 9);
        Each<RegionConfig>("number", "the number equals the id", row => row.number == row.id);
        Each<AreaConfig>("ifShow", "the value is 0 or 1", row => row.ifShow is 0 or 1);
        // Only an empty facility list fails. A link to an area without a row gives null, which
        // passes this rule.
        Each<AreaConfig>("link", "a linked area needs a facility",
            row => row.link.All(id => Row<AreaConfig>(id)?.facilityConfig is not []));

        Reserved<FacilityConfig>(2070101, 2080102, 2120102, 2240101, 2250102, 5130102, 5140102);
        Each<FacilityConfig>("categoryType", "categories run from 1 to 36", row => row.categoryType is >= 1 and <= 36);
        Each<FacilityConfig>("tag", "the save repair erases the tag 0", row => row.tag != "0");
        // A row whose preID leads to no facility passes, which lets the first grade of a slot
        // stand without a predecessor. Otherwise region, category and tag must all agree.
        Each<FacilityConfig>("preID", "the earlier grade stands in the same slot", row => Row<FacilityConfig>(row.preID) is not { } earlier
            || (earlier.areaType, earlier.categoryType, earlier.tag) == (row.areaType, row.categoryType, row.tag));
        // Only the first style's gold counts: gold [0, 500] with diamond 20 passes, while gold
        // [500] with diamond 20 sets two prices and fails. An empty gold list counts as 0.
        Each<FacilityConfig>("gold", "set only one of gold, ConsumeItem and diamond",
            row => new[] { row.gold.FirstOrDefault(), row.ConsumeItem, row.diamond }.Count(price => price > 0) <= 1);
        // The three lists are read side by side by position. A facility id without a row passes
        // here. Holds and the seated-table rule read only the suit's type column and so lean on
        // this agreement.
        Each<SuitConfig>("facilityId", "each facility belongs in the slot that type and tag name", suit => suit.facilityId
            .Zip(suit.type, suit.tag)
            .All(slot => Row<FacilityConfig>(slot.First) is not { } row || (row.categoryType, row.tag) == (slot.Second, slot.Third)));
        // An id without an item row gives null and passes; the rule judges only the kind of items
        // that exist.
        Each<SuitRewardsConfig>("rewardsID", "rewards are facilities or styles",
            row => row.rewardsID.All(id => (ItemType?)Row<ItemConfig>(id)?.itemType is null or ItemType.Building or ItemType.Building3L));
    }

    void Foods()
    {
        Reserved<FoodConfig>(701, 102, 104, 106, 202, 723, 506);
        // A dish of type 5 passes and a condiment of type 2 fails. A sub_id outside the three
        // kinds matches no arm and fails too.
        Each<FoodConfig>("type_id", "pot bases have types 1 to 6, dishes 1 to 5, condiments 1",
            row => ((FoodKind)row.sub_id, row.type_id) is (FoodKind.PotBase, <= 6) or (FoodKind.Dish, <= 5) or (FoodKind.Condiment, 1));
        Each<FoodConfig>("outTime", "cooking takes time at every level", row => row.outTime.All(seconds => seconds > 0));
        Each<FoodConfig>("gameScore", "every food is a card of the flip game", row => row.gameScore > 0);
        Each<FoodConfig>("floor3pot", "a pot base needs sceneIcon and floor3pot",
            row => row.sub_id != (int)FoodKind.PotBase || row is { sceneIcon: not "", floor3pot: not "" });
        Each<FoodConfig>("limit", "the value is 0 or 1", row => row.limit is 0 or 1);
        // The grouping yields two pools, pot bases and everything else, and limit 1 marks the
        // foods that count. Setting the last such food of a pool to 0 breaks the rule.
        Table<FoodConfig>("limit", "each development pool needs a food",
            rows => rows.GroupBy(row => row.sub_id == (int)FoodKind.PotBase).All(pool => pool.Any(row => row.limit == 1)));
        Each<FoodConfig>("propSale", "a drink needs its tea price",
            row => (row.sub_id, row.type_id) != ((int)FoodKind.Dish, 4) || row.propSale > 0);
        Table<FoodConfig>("sub_id", "the third floor and delivery need 10 pot bases, 20 dishes and 20 condiments",
            rows => Count(rows, FoodKind.PotBase) >= 10 && Count(rows, FoodKind.Dish) >= 20 && Count(rows, FoodKind.Condiment) >= 20);
        // That makes ten pairs of kind and type. Type 6, which a pot base may also have, is not
        // required.
        Table<FoodConfig>("type_id", "pot bases and dishes are both needed in kinds 1 to 5",
            rows => new[] { FoodKind.PotBase, FoodKind.Dish }
                .All(kind => Enumerable.Range(1, 5).All(type => rows.Any(row => row.sub_id == (int)kind && row.type_id == type))));
    }

    /// <summary>
    /// The first is an id in CustomerGroupConfig, the second a sub_id that the pages in StoryConfig
    /// share.
    /// </summary>
    const int CourtyardGuideGuest = 226, TutorialStory = 14;

    static int Count(FoodConfig[] foods, FoodKind kind) => foods.Count(row => row.sub_id == (int)kind);

    void Customers()
    {
        // Ranges belong to types by position: type_id [1, 4] with "1:2,0:1" asks for one or two of
        // type 1 and at most one of type 4. Without types the text is not looked at.
        Each<CustomerConfig>("numlist", "write one min:max range for each entry of type_id",
            row => row.type_id is [] || (Ranges.IsMatch(row.numlist) && row.numlist.Split(',').Length == row.type_id.Length));
        Each<CustomerConfig>("favorite", "ten favourites at most", row => row.favorite.Length <= 10);
        // A malformed numlist passes here because the rule above reports it, and int.Parse would
        // throw on it. Only the minimum counts: for type_id [1, 4], "1:2,0:1" passes, but
        // "0:2,1:1" fails, as type 1 might not be ordered at all.
        Each<CustomerConfig>("numlist", "a diner orders at least one meat or vegetable dish",
            row => row.type_id is [] || !Ranges.IsMatch(row.numlist)
            || row.type_id.Zip(row.numlist.Split(',')).Any(entry => entry.First is 1 or 2 && int.Parse(entry.Second.Split(':')[0]) >= 1));
        Each<CustomerConfig>("alike", "one who comes in a guest's place is no guest himself, nor comes in another's place",
            row => row.alike.All(person => Rows<CustomerConfig>().Count(other => other.res_id == person || other.alike.Contains(person)) == 1));
        Each<CustomerConfig>("alike", "one who comes in a guest's place is a child as the guest is, or a grown-up as he is",
            row => row.alike.All(person => Row<PersonConfig>(person)?.kids == Row<PersonConfig>(row.res_id)?.kids));
        Each<CustomerGroupConfig>("room", "rooms run from 1 to 5", row => row.room is >= 1 and <= 5);
        Each<CustomerGroupConfig>("limit", "self-service groups take at least one dish", row => row.room != 3 || row.limit >= 1);
        // A group with groupLimit 1 or more does not count, so raising the limit of a room's only
        // open group fails the table.
        Table<CustomerGroupConfig>("groupLimit", "each room needs a group that can come from the start",
            rows => rows.GroupBy(row => row.room).All(room => room.Any(row => row.groupLimit <= 0)));
        Each<PersonConfig>("dropItem", "a drop chance needs an item", row => row.dropPr <= 0 || row.dropItem.Length > 0);
        // The test at == 0 must come first, since there is no row before the first one to compare
        // with. Equal scores fail, as each must be higher than the last.
        Each<CustomerFavorabilityConfig>("level", "levels run from 1 with rising scores",
            (row, at) => row.level == at + 1 && (at == 0 || row.score > Rows<CustomerFavorabilityConfig>()[at - 1].score));
        Table<CustomerFavorabilityConfig>("level", "two levels at the very least", rows => rows.Length >= 2);
        // An empty awards list becomes item 0 through FirstOrDefault and is judged like any other
        // id.
        Each<CustomerFavorabilityConfig>("awards", "the first award is an item with a picture",
            row => Row<ItemConfig>(row.awards.FirstOrDefault())?.res is not (null or ""));
        // Only the first award of the last row is followed. Its param is the pool id, and it must
        // be a key in both pool tables.
        Table<CustomerFavorabilityConfig>("awards", "the last level repeats and pays a gift pool that both pool tables hold",
            rows => Row<ItemConfig>(rows[^1].awards.FirstOrDefault()) is { itemType: (int)ItemType.RandomItem } gift
                && Row<NewDroppingConfig>(gift.param) != null && Row<DroppingConfig>(gift.param) != null);
        // If the last two scores are 300 and 450, param must be 150. Changing either score means
        // changing param too. With fewer than two levels there is no step to compare, and the rule
        // passes.
        Table<CustomerFavorabilityGlobaConfig>("param", "the step past the last level equals the last step",
            rows => Rows<CustomerFavorabilityConfig>() is not [.., var before, var last] || rows[0].param == last.score - before.score);
        Reserved<PersonConfig>(1);
        Each<CustomerGroupConfig>("groupNum", "the courtyard guide's card guest comes alone, to the card tables, and never at random",
            row => row.id != CourtyardGuideGuest || row is { room: 5, res_ID.Length: 1, groupLimit: 1, groupNum: 1 });
        Table<StoryConfig>("sub_id", "the tutorial's story has three pages at most",
            rows => rows.Count(row => row.sub_id == TutorialStory) <= 3);
    }

    void Staff()
    {
        Unique<StaffConfig, int>("res_id", row => row.res_id);
        Each<StaffConfig>("type", "types run from 1 to 12", row => row.type is >= 1 and <= 12);
        Each<StaffConfig>("area", "area codes run from 1 to 6", row => row.area.All(code => code is >= 1 and <= 6));
        Each<StaffConfig>("restArea", "staff rest in 1, 2, 4, 5 or 6", row => row.restArea.All(code => code is 1 or 2 or 4 or 5 or 6));
        Each<StaffConfig>("point", "two levels at least", row => row.point.Length >= 2);
        Each<StaffConfig>("obtain", "1 hired, 2 shop, 3 snake-year shop or 4 egg machine", row => row.obtain is >= 1 and <= 4);
        Reserved<StaffConfig>(36);
        Each<StaffAttributeConfig>("type", "types run from 1 to 7", row => row.type is >= 1 and <= 7);
        // Sorting makes the row order free, while a gap or a repeat still fails: 1, 2, 3, 3, 5, 6
        // is refused.
        Table<EmployeeConfig>("type", "one row for each category from 1 to 6",
            rows => rows.Select(row => row.type).Order().SequenceEqual(Enumerable.Range(1, 6)));
        // Grants looks up foods and skins by the item's own id, so an id that was both a food and
        // a skin would leave open which one an item stands for.
        Each<SkinConfig>("id", "a skin shares its id with no food", row => Row<FoodConfig>(row.id) == null);
        Reserved<SkinConfig>(11806);
        // A cost of 0 or from NotForSale upwards frees the row from the costType test. For any
        // other cost, 12 and 13 fail, as they lie between the two ranges.
        Each<SkinConfig>("costType", "a skin for sale is paid in one of the ways 1 to 11 and 14 to 18",
            row => row.cost is 0 or >= NotForSale || row.costType is >= 1 and <= 11 or >= 14 and <= 18);
        // The whole path is compared, letter case included, so a renamed asset must be renamed in
        // MirroredLooks too.
        Each<SkinConfig>("res", "this look is drawn mirrored", row => !MirroredLooks.Contains(row.res));
    }

    /// <summary>
    /// A threshold, not a price: this cost and anything above it mark a skin that is not sold.
    /// </summary>
    const int NotForSale = 9_999_999;

    static readonly string[] MirroredLooks =
        ["Role/Usher01/Usher01_09/anin_SkeletonData.asset", "Role/Cashier01/Cashier01_09/Cashier01_09_SkeletonData.asset"];

    void Items()
    {
        Reserved<ItemConfig>(ConstantsOf(typeof(ItemId)));
        Each<ItemConfig>("quality", "quality runs from 1 to 6", row => row.quality is >= 1 and <= 6);
        // Pocket items are exempt. Any other item with the id of a food must be of type Dish, and
        // one with the id of a skin must be of type EmployeeSkin; an id found in neither table
        // passes.
        Each<ItemConfig>("id", "only the item that grants a food or skin may share its id", row => ItemId.Pocket.Contains(row.id)
            || ((Row<FoodConfig>(row.id) == null || row.itemType == (int)ItemType.Dish)
                && (Row<SkinConfig>(row.id) == null || row.itemType == (int)ItemType.EmployeeSkin)));
        Each<ItemConfig>("param", "what the item grants is missing, or a food or skin has another id than its item", Grants);
        // Items stand at positions 0, 2, 4 and so on; the entries between them are not ids and are
        // skipped.
        Each<ShopConfig>("cost", "this item cannot be paid", row => row.cost.Where((_, at) => at % 2 == 0).All(CanPay));
        Each<FacilityConfig>("ConsumeItem", "this item cannot be paid", row => row.ConsumeItem == 0 || CanPay(row.ConsumeItem));
        Each<PersonConfig>("dropItem", "pocket items would wait on the board", row => !row.dropItem.Any(IsPocket));
        Each<ItemConfig>("dropID", "pocket items would wait on the board", row => !row.dropID.Any(IsPocket));
        // The first five entries of ItemId.Pocket are the flavour bottles. The fusion chains count
        // on the same order, so a new pocket item must not be put among them.
        Each<OutPutConfig>("outputId", "a producer yields no flavour bottle",
            row => !row.outputId.Any(id => ItemId.Pocket[..5].Contains(id)));
    }

    static bool IsPocket(int item) => ItemId.Pocket.Contains(item);

    /// <summary>
    /// An id without an item row passes, so only existing items are judged. By the listed types, 13
    /// can be paid, while 10 and 15 cannot.
    /// </summary>
    static bool CanPay(int item) => Row<ItemConfig>(item)?.itemType is not { } type || type is 1 or 2 or 3 or 7 or 8 or 9
        or >= 11 and <= 14 or >= 23 and <= 27 or 100 or 101 or 106 or 117 or 118;

    /// <summary>
    /// Dishes and skins are found by the item's own id, the others through param or arrayParam, and
    /// a type without an arm passes. Building3L needs exactly three entries, the last a style
    /// counted from 0: with three styles, 2 passes and 3 fails, and a missing facility fails too.
    /// FullGift is read in pairs that start with an item id, so an odd entry at the end forms a
    /// chunk of one and fails, while an empty list passes.
    /// </summary>
    static bool Grants(ItemConfig item) => (ItemType)item.itemType switch
    {
        ItemType.Dish => (item.param == 0 || item.param == item.id) && Row<FoodConfig>(item.id) != null,
        ItemType.EmployeeSkin => item.param == item.id && Row<SkinConfig>(item.id) != null,
        ItemType.Employee => Row<StaffConfig>(item.param) != null,
        ItemType.Building => Row<FacilityConfig>(item.param) != null,
        ItemType.Building3L => item.arrayParam is [_, var facility, var style] && style < Row<FacilityConfig>(facility)?.resId.Length,
        ItemType.MonthCard => Row<MonthCardConfig>(item.param) != null,
        ItemType.SelfSelectionGift => Row<GiftBoxConfig>(item.param) != null,
        ItemType.RandomItem => Row<NewDroppingConfig>(item.param) != null,
        ItemType.AdvertisingCard => Row<ADFreeCardsConfig>(item.param) != null,
        ItemType.FullGift => item.arrayParam.Chunk(2).All(pair => pair is [var id, _] && Row<ItemConfig>(id) != null),
        _ => true,
    };
}
