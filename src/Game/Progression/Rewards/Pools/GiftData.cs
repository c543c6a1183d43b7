namespace LanternLane.Progression;

public enum GoodsType { None, Skin, Building, Prop, Food }

/// <summary>A pool's own reward, or the consolation for a sub-pool that has run out.</summary>
public enum GiftType { Primary, Subsidized }

/// <summary>One drawn reward and the sub-pool it came from. All zeros is a draw that gave nothing.</summary>
public readonly record struct GiftData(
    int id, int num, GoodsType goodsType, GiftType giftType = GiftType.Primary, int droppingItemCfgID = 0);
