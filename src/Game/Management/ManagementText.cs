namespace LanternLane.Management;

/// <summary>The ids of the words that several management panels share.</summary>
public static class ManagementText
{
    public const int FacilityScore = 545001, FoodScore = 545002, ServiceScore = 545003;
    public const int Unlock = 620000, Buy = 620001, Use = 620002, InUse = 620003, Upgrade = 620004, MaxLevel = 620005;

    /// <summary>Takes the name of a star level.</summary>
    public const int NeedsStar = 3463;

    /// <summary>Takes a count.</summary>
    public const int InStock = 3466;

    public const int TablesChangeLater = 3509;

    /// <summary>Said once something is bought, as what the player did rather than as an unlock; takes its name.</summary>
    public const int Bought = 763230;

    /// <summary>Told after the description of a floor or a wall whose look brings furnishings of its own into the room.</summary>
    public const int ComesWithPieces = 763351;

    /// <summary>What the catalogue says of a piece: its description, and where its look brings furnishings that were not in the room
    /// before (a kitchen floor's dumpling table, fish tub and sleeping cat), that they come with it, so that none seems to come from
    /// nowhere once it is bought.</summary>
    public static string Description(FacilityConfig facility)
    {
        string info = LocalizationManager.GetString(facility.Display.info);
        bool pieces = GameDataHelp.Instance.GetFacilityInfoConfigByFacilityId(facility.id, -1) is { } look && FacilityLook.BringsPieces(look);
        return pieces ? $"{info} {LocalizationManager.GetString(ComesWithPieces)}" : info;
    }

    /// <summary>What stands between the names of a list.</summary>
    public static string Comma => LocalizationManager.GetString(620006);

    /// <summary>What stands between a label and its value.</summary>
    public static string Colon => LocalizationManager.GetString(692000);

    /// <summary>Says where a facility or a style comes from.</summary>
    public static int SourceOf(FacilityManager.GetWay way) => 400000 + (int)way;

    /// <summary>Levels are kept from 0 and shown from 1.</summary>
    public static string Level(int level) => $"Lv.{level + 1}";

    /// <summary>How far the player is with one condition of opening something.</summary>
    public static string Requirement(int have, int need) => Tally(have, need, ShortColor, MetColor);

    /// <summary>The colours of a condition's count while it falls short and once it is met.</summary>
    public const string ShortColor = "#963812", MetColor = "#3E7322";

    /// <summary>"7/10" or "2,030/2,000", with the first number in one colour while it falls short and in another from then on.</summary>
    public static string Tally(float have, float need, string shortColor, string metColor) =>
        $"<color={(have < need ? shortColor : metColor)}>{PriceTag.Format(have)}</color>/{PriceTag.Format(need)}";
}
