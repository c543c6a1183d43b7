/*
 * Holds the checks on the house's facilities, areas and suits, reached through House, Areas and
 * Suits. Each method hands the inherited Each or Table a column, a sentence for the content writer
 * and a predicate that is true while the rule holds. The predicates follow ids into other tables
 * with Row and Rows, so the compiled content must be loaded first. The suit checks also ask
 * IsBroken, which reads FacilityModels.Current, because a facility can stand in a suit and still
 * be out of use.
 */
using LanternLane.Management;
using LanternLane.Shell;
using LanternLane.Simulation;

namespace LanternLane.Content;

// The slots, styles and suits of the house.
sealed partial class CoreRules
{
    /// <summary>The seated tables: dining tables and waiting benches, card tables and tea tables.</summary>
    static readonly int[] Seated = [(int)FacilityType.桌椅, (int)FacilityType.CardTable, (int)FacilityType.TeaTable];

    /// <summary>The ways of getting a facility that its styles know.</summary>
    static readonly int[] StyleWays = [1, 2, 5, 9, 10, 13, 14];

    /// <summary>
    /// Most rules here compare lists by position: resId gives the count of styles and
    /// environmentGain the count of levels. A style or level added to one list must be added to its
    /// partners too.
    /// </summary>
    void House()
    {
        // Id 2100222 splits into region 2 (divided by 1,000,000) and category 10 (210 modulo 100),
        // so the row must carry areaType 2 and categoryType 10. The range keeps ids at seven
        // digits, without which the split would give other numbers.
        Each<FacilityConfig>("id", "the id begins with the region and then two digits of the category",
            row => row.id is >= 1_000_000 and < 10_000_000
                && (row.id / 1_000_000, row.id / 10_000 % 100) == (row.areaType, row.categoryType));
        Table<FacilityConfig>("categoryType", "the entrance needs a snack counter",
            rows => rows.Any(row => (row.areaType, row.categoryType) == (1, (int)FacilityType.小吃台)));
        Each<FacilityConfig>("tag", "facility 2100222 stands in the slot tagged 桌上摆件2",
            row => row.id != 2100222 || row.tag == "桌上摆件2");
        Each<FacilityConfig>("resId", "gold, type, star, passPeriod and newSuitTags need one entry for each style",
            row => new[] { row.gold, row.type, row.star, row.passPeriod, row.newSuitTags }.All(list => list.Length == row.resId.Length));
        Each<FacilityConfig>("thirdAttributeIDbyRes", "two or more styles need a bonus each",
            row => row.resId.Length < 2 || row.thirdAttributeIDbyRes.Length == row.resId.Length);
        // Skip(1) frees the first style from the second test: type [0, 5] passes, while [5, 0]
        // fails because 0 is not in StyleWays.
        Each<FacilityConfig>("type", "ways of getting run from 0 to 16, and a later style knows only 1, 2, 5, 9, 10, 13 and 14",
            row => row.type.All(way => way is >= 0 and <= 16) && row.type.Skip(1).All(StyleWays.Contains));
        // An empty thirdAttributeID exempts the row, whatever lvCost holds.
        Each<FacilityConfig>("lvCost", "thirdAttributeID and lvCost need one entry for each level of environmentGain",
            row => row.thirdAttributeID is [] || (row.thirdAttributeID.Length == row.environmentGain.Length
                && row.lvCost.Length == row.environmentGain.Length));
        // The rule above makes a filled thirdAttributeID as long as environmentGain, so here it is
        // enough to compare the levels with the styles: three styles need at least three levels.
        Each<FacilityConfig>("thirdAttributeID", "a third-floor facility needs a bonus for each level, and a level for each style",
            row => row.areaType != (int)RestaurantRegion.自助厅
                || (row.thirdAttributeID.Length > 0 && row.environmentGain.Length >= row.resId.Length));
    }

    void Areas()
    {
        Each<AreaConfig>("gold", "the arcade machine opens by itself at star 7",
            row => row.id != ArcadeArea || row is { gold: 0, unlockStar: 7 });
        Each<AreaConfig>("gold", "the take-out shop has a price", row => row.id != TakeOutShop || row.gold > 0);
    }

    const int ArcadeArea = 107;

    void Suits()
    {
        Reserved<SuitConfig>(GameConstant.InitSuit);
        // Zip pairs each facility with the type at the same position. A seated table is accepted
        // only when IsBroken says that it has no seats yet, and a region whose suit has no row
        // passes.
        Each<RegionConfig>("initialSuit", "a region puts no seated table in place while it is locked",
            row => Row<SuitConfig>(row.initialSuit) is not { } suit
                || suit.facilityId.Zip(suit.type).All(slot => !Seated.Contains(slot.Second) || IsBroken(slot.First)));
        Each<RegionConfig>("unlockSuit", "the self-service hall opens with a prep bench, a sink and a conveyor counter",
            row => row.id != (int)RestaurantRegion.自助厅
                || Holds(row.unlockSuit, FacilityType.配菜台, FacilityType.洗碗槽, FacilityType.回转台面));
        Each<RegionConfig>("unlockSuit", "the courtyard opens with a drink cabinet",
            row => row.id != (int)RestaurantRegion.Courtyard || Holds(row.unlockSuit, FacilityType.酒柜));
        // The rows are ignored because the answer is spread over the region, star, suit and
        // facility tables; KitchenByStar1 gathers it into one set.
        Table<RegionConfig>("unlockSuit", "by star 1 the kitchen has a prep bench, a cutting table and a sink",
            _ => KitchenByStar1().IsSupersetOf([(int)FacilityType.配菜台, (int)FacilityType.墩子台, (int)FacilityType.洗碗槽]));
        Each<NewSuitConfig>("type", "1 is a suit and 2 a single piece", row => row.type is 1 or 2);
        Each<NewSuitConfig>("getway", "1 gold, 2 activity or 3 purchase", row => row.getway is >= 1 and <= 3);
        // The pattern needs at least one facility, so a reward fails both when its suit is empty
        // and when the suit has no row.
        Each<SuitRewardsConfig>("id", "rewards go with a suit of the book that holds facilities",
            row => Row<NewSuitConfig>(row.id)?.facilitys is [_, ..]);
    }

    /// <summary>Every style of the facility is drawn in a broken theme, which has no seats.</summary>
    static bool IsBroken(int facility) => Row<FacilityConfig>(facility)?.resId
        .Select(style => Path.GetFileNameWithoutExtension(Row<FacilityInfoConfig>(style)?.res ?? ""))
        .All(theme => FacilityModels.Current.Themes.GetValueOrDefault(theme, -1) == 0) ?? true;

    /// <summary>What works in the kitchen by star 1, by category: the kitchen's own suits and those of the stars up to 1.</summary>
    static HashSet<int> KitchenByStar1()
    {
        const int Kitchen = (int)RestaurantRegion.厨房;
        // The stars include 0 and 1. A missing kitchen row counts as suit 0, and a suit without a
        // row adds no facilities below.
        int[] suits = [Row<RegionConfig>(Kitchen)?.initialSuit ?? 0, Row<RegionConfig>(Kitchen)?.unlockSuit ?? 0,
            .. Rows<StarConfig>().Where(star => star.star <= 1).Select(star => star.suit)];
        // Ids without a row become null and OfType drops them. The region filter leaves out what a
        // star's suit puts elsewhere.
        var facilities = suits.SelectMany(suit => Row<SuitConfig>(suit)?.facilityId ?? [])
            .Select(Row<FacilityConfig>).OfType<FacilityConfig>().Where(facility => facility.areaType == Kitchen);
        // A broken facility does not count, so a suit with a broken sink alone still leaves the
        // sink missing.
        return [.. facilities.Where(facility => !IsBroken(facility.id)).Select(facility => facility.categoryType)];
    }

    /// <summary>
    /// Reads the suit's own type column, not the facility rows; the facilityId rule in Facilities
    /// keeps the two in agreement. A suit without a row gives false.
    /// </summary>
    static bool Holds(int suit, params FacilityType[] categories) =>
        Row<SuitConfig>(suit) is { } row && categories.All(category => row.type.Contains((int)category));
}
