namespace LanternLane.Simulation;

/// <summary>The kinds of bonus that facilities and star levels give.</summary>
public enum GameAttributeType
{
    点餐时间减少 = 1,
    顾客用餐时间减少 = 2,
    锅底制作时间减少 = 3,
    荤菜售价增加 = 4,
    结账收益增加 = 5,
    结账速度增加 = 6,
    酒水收益增加 = 7,
    来客速度概率增加 = 8,
    排队等待时间增加 = 9,
    生鲜售价增加 = 10,
    洗碗速度增加 = 11,
    小吃制作时间减少 = 12,
    饮料收益增加 = 13,
    蘸料收益增加 = 14,
    制作菜品时间减少 = 15,
    离线收益 = 16,
    转速增加 = 17,
    存钱罐上限提高 = 18,
    区域设施评分增加 = 19,
    全局设施评分增加 = 20,
}
