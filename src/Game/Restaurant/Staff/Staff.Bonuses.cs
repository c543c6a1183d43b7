/*
 * Works out a staff member's level bonus and a passing skill bonus, and turns both into walking
 * speed and attribute values. UpdateAttributes caches the level and must run first, since speed
 * and every skill lookup read it. CheckSkill then counts the timers down and, when they allow,
 * lets RandomSkill roll for a skill. Each change of skill goes through SetSkill, so that speed
 * follows it.
 */
namespace LanternLane.Simulation;

// The bonus that comes with the level, and the skill that strikes now and then.
public sealed partial class Staff
{
    int level;
    float skillCd;
    float skillDuration;

    public StaffAttribute NormalAttribute { get; private set; }

    /// <summary>Of type None while no skill is active.</summary>
    public StaffAttribute SkillAttribute { get; private set; }

    public float SpeedRate { get; private set; } = 1;

    /// <summary>
    /// A skill of the same type as the level's bonus adds to it; one of another type leaves this
    /// value alone.
    /// </summary>
    public float GetStaffAttributeValue(StaffAttributeType type) => NormalAttribute.ValueOf(type) + SkillAttribute.ValueOf(type);

    public float GetCleanAttributeValue() => GetStaffAttributeValue(StaffAttributeType.打扫时间减少);
    public float GetBillAttributeValue() => GetStaffAttributeValue(StaffAttributeType.结账效率提高);
    public float GetCookingFoodAttributeValue() => GetStaffAttributeValue(StaffAttributeType.做菜效率提高);
    public float GetWashAttributeValue() => GetStaffAttributeValue(StaffAttributeType.洗碗时间减少);
    public float GetComeCustomerAttributeValue() => GetStaffAttributeValue(StaffAttributeType.客流量增加);
    public float GetSpeedUpAttributeValue() => GetStaffAttributeValue(StaffAttributeType.行走速度提高);
    public float GetBillincomeAttributeValue() => GetStaffAttributeValue(StaffAttributeType.餐厅收益提高);

    public void UpdateAttributes()
    {
        // A member missing from StaffManager throws here, and a new level counts only once this
        // has run again.
        level = StaffManager.Instance.GetStaff(Id)!.Lv;
        NormalAttribute = new StaffAttribute(StaffData.GetConfigWorkShortenAttributeId(Id, level));
        UpdateAiSpeed();
    }

    void UpdateAiSpeed()
    {
        // The shares are added, not multiplied: 0.2 from the level and 0.1 from an attribute give
        // 1.3 times BaseSpeed.
        SpeedRate = 1 + StaffData.GetConfigWalkSpeed(Id, level) + GetSpeedUpAttributeValue();
        AiPath.MaxSpeed = SpeedRate * BaseSpeed;
    }

    /// <summary>
    /// Takes one Time.Delta off a single timer per call, so it belongs in a once-a-frame update.
    /// The cooldown stands still while a skill is active: with a cooldown of 30 and a duration of
    /// 10, the next roll comes about 40 seconds after the last.
    /// </summary>
    void CheckSkill()
    {
        if (SkillAttribute.Type != StaffAttributeType.None)
        {
            if (skillDuration > 0)
                skillDuration -= Time.Delta;
            else
                SetSkill(default);
        }
        else if (skillCd > 0)
        {
            skillCd -= Time.Delta;
        }
        else if (CurrentState != StaffState.StaffStateRest)
        {
            RandomSkill();
        }
    }

    void RandomSkill()
    {
        int chance = StaffData.GetConfigSkillProbability(Id, level);
        if (chance <= 0)
            return;

        // Set before the roll, so a failed roll also waits out the cooldown instead of rolling
        // again on the next call.
        skillCd = StaffData.GetConfigSkillCd(Id, level);
        if (Rng.Range(0, 101) > chance)
            return;

        skillDuration = StaffData.GetConfigSkillDuration(Id, level);
        SetSkill(new StaffAttribute(StaffData.GetConfigSkillAttributeId(Id, level)));
    }

    void SetSkill(StaffAttribute skill)
    {
        SkillAttribute = skill;
        UpdateAiSpeed();
    }
}
