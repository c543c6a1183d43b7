/*
 * Holds one float per GameAttributeType, filled from attribute config rows by SetData and read
 * through named properties. Values are fractions, negated for some types, except offline income,
 * which stays as the row gives it. Bundles combine with +, while AttributeToString words a row
 * directly, without the stored values.
 */
using static LanternLane.Simulation.GameAttributeType;

namespace LanternLane.Simulation;

/// <summary>A bundle of bonuses. Time bonuses are negative, so that one plus the value shortens the time.</summary>
public sealed class GameAttribute
{
    const int OfflineText = 3439, RegisterText = 3440, NameTextBase = 10000;

    /// <summary>
    /// Indexed by the enum's number, so the length is the highest type, 20, plus one; slot 0 stays
    /// unused. A type numbered higher needs this bound raised.
    /// </summary>
    readonly float[] values = new float[(int)全局设施评分增加 + 1];

    public float OrderTime => this[点餐时间减少];
    public float EattingTime => this[顾客用餐时间减少];
    public float CookPotTime => this[锅底制作时间减少];
    public float MeatSale => this[荤菜售价增加];
    public float Billincome => this[结账收益增加];
    public float BillTime => this[结账速度增加];
    public float WineSale => this[酒水收益增加];
    public float ComeTime => this[来客速度概率增加];
    /// <summary>A share of a waiting party's own patience, as its card reads ("Patience in the queue +20%"), not seconds.</summary>
    public float WaitTime => this[排队等待时间增加];
    public float SeafoodSale => this[生鲜售价增加];
    public float WashTime => this[洗碗速度增加];
    public float CookSnackTime => this[小吃制作时间减少];
    public float DrinkSale => this[饮料收益增加];
    public float DipSale => this[蘸料收益增加];
    public float CookFoodTime => this[制作菜品时间减少];
    public float OfflineReward => this[离线收益];
    public float ConveyorSpeed => this[转速增加];
    public float CashGoldMax => this[存钱罐上限提高];
    public float LocalEnvironmentGain => this[区域设施评分增加];
    public float GlobalEnvironmentGain => this[全局设施评分增加];

    float this[GameAttributeType type] => values[(int)type];

    /// <summary>Overwrites the bonus that each row names. Unknown ids and types are skipped.</summary>
    public void SetData(params ReadOnlySpan<int> attrIds)
    {
        // Two ids of the same type do not add up: the later one wins. Types not named keep their
        // value, so Clear must come first when a bundle is refilled.
        foreach (int id in attrIds)
        {
            // The IsDefined check also keeps the row's type within the array.
            if (GameDataHelp.Instance.GetAttributeConfigById(id) is not { } row || !Enum.IsDefined((GameAttributeType)row.type)) continue;
            // Rows count in thousandths: 200 is stored as 0.2, or as -0.2 for the types negated
            // here.
            values[row.type] = (GameAttributeType)row.type switch
            {
                离线收益 => row.attribute,
                点餐时间减少 or 顾客用餐时间减少 or 锅底制作时间减少 or 结账速度增加 or 来客速度概率增加
                    or 洗碗速度增加 or 小吃制作时间减少 or 制作菜品时间减少 or 转速增加 => -row.attribute / 1000,
                _ => row.attribute / 1000,
            };
        }
    }

    public void Clear() => Array.Clear(values);

    /// <summary>
    /// Adds type by type into a new bundle and leaves both operands as they were.
    /// </summary>
    public static GameAttribute operator +(GameAttribute a, GameAttribute b)
    {
        var sum = new GameAttribute();
        for (int i = 0; i < sum.values.Length; i++) sum.values[i] = a.values[i] + b.values[i];
        return sum;
    }

    /// <summary>One bonus as the player reads it.</summary>
    public static string AttributeToString(AttributeConfig? attributeConfig)
    {
        if (attributeConfig is null) return "";
        // Thousandths to percent: 200 reads "20". Taken from the row, it keeps the row's sign even
        // for types that SetData negates.
        string percent = (attributeConfig.attribute / 10).ToString("G7");
        return (GameAttributeType)attributeConfig.type switch
        {
            离线收益 => LocalizationManager.GetString(OfflineText, attributeConfig.attribute),
            存钱罐上限提高 => LocalizationManager.GetString(RegisterText, HouseLayout.Current.Buffet.BaseMaxGold, percent),
            _ => $"{LocalizationManager.GetString(NameTextBase + attributeConfig.type)}<color=#08736A>        +{percent}%</color>",
        };
    }
}
