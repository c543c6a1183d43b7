namespace LanternLane.Simulation;

/// <summary>The kinds of staff bonus: cleaning, billing, cooking, washing, more guests, walking, income.</summary>
public enum StaffAttributeType { None, 打扫时间减少, 结账效率提高, 做菜效率提高, 洗碗时间减少, 客流量增加, 行走速度提高, 餐厅收益提高 }

/// <summary>One staff bonus as a fraction. Those that shorten a time are negative.</summary>
public readonly record struct StaffAttribute(StaffAttributeType Type, float Value)
{
    const int TextBeforeFirstKind = 3446;

    /// <summary>The bonus of a table row; no bonus when there is no such row.</summary>
    public StaffAttribute(int attrId) : this(StaffAttributeType.None, 0)
    {
        if (GameDataHelp.Instance.GetStaffAttributeConfigById(attrId) is not { } config)
            return;

        Type = (StaffAttributeType)config.type;
        Value = config.attribute / (Type is StaffAttributeType.打扫时间减少 or StaffAttributeType.洗碗时间减少 ? -1000f : 1000f);
    }

    public float ValueOf(StaffAttributeType type) => Type == type ? Value : 0;

    public string ToUIString() => Type is > StaffAttributeType.None and <= StaffAttributeType.餐厅收益提高
        ? LocalizationManager.GetString(TextBeforeFirstKind + (int)Type, MathF.Abs(Value * 100).ToString("G7"))
        : "";
}
