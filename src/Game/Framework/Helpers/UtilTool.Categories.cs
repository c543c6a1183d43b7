/*
 * Turns kind numbers that count from 1 into icon addresses and localized names. The table lookups
 * read by position through Nth, so reordering a table changes what each kind shows. A kind outside
 * its table gives an empty string in some lookups, while pots and regions fall back to an entry of
 * their own.
 */
namespace Tavik;

public static partial class UtilTool
{
    /// <summary>The frame of a quality from 1 to 6.</summary>
    public static string GetIconPathByQuality(int quality) =>
        quality is >= 1 and <= 6 ? $"Ui/Icon/QualityBG/T_UI_Common_ItemLevel_L{quality}.png" : "";

    public static string GetIconPathByBigType(int bigType) => bigType switch
    {
        1 => CategoryIcon("guo0"),
        2 => "NewSynthesisItem[T_UI_category_Ingredient]",
        3 => CategoryIcon("liao0"),
        _ => "",
    };

    /// <summary>
    /// The icon's number differs from the pot type: 1 gives guo0_type2, 3 gives guo0_type4, and a
    /// type outside 1 to 5 gives guo0_type6.
    /// </summary>
    public static string GetIconPathByPotType(int potType) => CategoryIcon($"guo0_type{Nth<int>([2, 1, 4, 3, 5], potType, 6)}");

    public static string GetIconPathByFoodType(int foodType) =>
        Nth<string?>(["rou0", "cai0", "bao0", "jiu0", "yu0"], foodType, null) is { } name ? CategoryIcon(name) : "";

    /// <summary>
    /// An unknown food type gives an empty string, not the icon of big type 2.
    /// </summary>
    public static string GetIconPathBySmallType(int bigType, int smallType) => bigType switch
    {
        1 => GetIconPathByPotType(smallType),
        2 => GetIconPathByFoodType(smallType),
        _ => GetIconPathByBigType(bigType),
    };

    public static string GetFoodCategory(int foodType) => NthText([126, 127, 129, 130, 128], foodType);

    public static string GetBigCategory(int bigType) => NthText([8124, 8123, 8125], bigType);

    public static string GetPotCategory(int potType) => LocalizationManager.GetString(Nth([133, 134, 135, 136, 137], potType, 138));

    public static string GetRestaurantRegionName(RestaurantRegion region) =>
        LocalizationManager.GetString(Nth([3246, 57, 70, 3248, 56, 71, 72], (int)region, 162));

    public static string GetStaffTypeName(StaffCategory category) => NthText([164, 165, 166, 167, 3403, 163], (int)category);

    /// <summary>
    /// An id of 0 means no entry, which yields an empty text instead of GetString's
    /// "localization_0".
    /// </summary>
    static string NthText(ReadOnlySpan<int> textIds, int kind) =>
        Nth(textIds, kind, 0) is > 0 and var id ? LocalizationManager.GetString(id) : "";

    static string CategoryIcon(string name) => $"NewSynthesisItem[UI_Icon_Item_{name}]";

    /// <summary>The entry of a kind that counts from 1.</summary>
    static T Nth<T>(ReadOnlySpan<T> entries, int kind, T otherwise) => kind >= 1 && kind <= entries.Length ? entries[kind - 1] : otherwise;
}
