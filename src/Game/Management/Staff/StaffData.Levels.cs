/*
 * Reads a staff member's figures for a level from the config table and turns its bonuses into
 * display text. The getters all go through Row, and the string methods build on the getters,
 * returning an empty string where there is no bonus to tell of. Levels count from 0 and index the
 * row's arrays directly, so a level past an array's end throws.
 */
namespace LanternLane.Management;

// What a staff member is worth at a level.
public partial struct StaffData
{
    const int TextWalkBonus = 3454, TextGuestBonus = 3455, TextWorkBonus = 3456, TextSkill = 3457;

    public static int GetConfigScore(int id, int lv) => Row(id).score[lv];
    /// <summary>
    /// The table holds whole percents: 25 becomes 0.25.
    /// </summary>
    public static float GetConfigWalkSpeed(int id, int lv) => Row(id).walkSpeedup[lv] / 100f;
    public static int GetConfigUpLevelPoint(int id, int lv) => Row(id).point[lv];
    public static int GetConfigWorkShortenAttributeId(int id, int lv) => Row(id).workShorten[lv];
    public static int GetConfigSkillAttributeId(int id, int lv) => Row(id).skill[lv];
    public static int GetConfigSkillProbability(int id, int lv) => Row(id).probability[lv];
    public static float GetConfigSkillCd(int id, int lv) => Row(id).cd[lv];
    /// <summary>
    /// The duration is one value for the whole row, so lv has no effect here.
    /// </summary>
    public static float GetConfigSkillDuration(int id, int lv) => Row(id).duration;

    /// <summary>
    /// Tests the fraction but prints the table's percent, so 25 is shown as 25 and not as 0.25.
    /// </summary>
    public static string GetSpeedUpString(int id, int lv) =>
        GetConfigWalkSpeed(id, lv) > 0 ? LocalizationManager.GetString(TextWalkBonus, Row(id).walkSpeedup[lv]) : "";

    public static string GetNormalAttributeString(int id, int lv) => new StaffAttribute(GetConfigWorkShortenAttributeId(id, lv)) switch
    {
        { Type: StaffAttributeType.None } => "",
        { Type: StaffAttributeType.客流量增加 } bonus => LocalizationManager.GetString(TextGuestBonus, bonus.ToUIString()),
        var bonus => LocalizationManager.GetString(TextWorkBonus, bonus.ToUIString()),
    };

    public static string GetSkillAttributeString(int id, int lv) => new StaffAttribute(GetConfigSkillAttributeId(id, lv)) switch
    {
        { Type: StaffAttributeType.None } => "",
        var skill => LocalizationManager.GetString(
            TextSkill, GetConfigSkillProbability(id, lv), skill.ToUIString(), GetConfigSkillDuration(id, lv)),
    };

    /// <summary>
    /// The id must be in the table; the ! merely quiets the compiler.
    /// </summary>
    static StaffConfig Row(int id) => GameDataHelp.Instance.GetStaffConfigById(id)!;
}
