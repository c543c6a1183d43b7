using Coiler.Game.Entity.Factory;

namespace Coiler.Game.Entity.Food;

/// <summary>A food on the map: a row of the food table, or the exit (food 0), which ends the match when the player reaches it.</summary>
public sealed class NormalFood : EntityObject
{
    int m_color;
    int m_type;
    Vector3 m_pos;
    public int foodID;
    public bool IsExitPoint;

    public int Color => m_color;

    public override Vector3 Position() => m_pos;

    public void Create(int type, int color, Vector3 pos, int foodid, int foodItemID, bool isExitFood, float scale)
    {
        m_color = color;
        m_type = type;
        m_pos = pos;
        foodID = foodid;
        IsExitPoint = isExitFood;
        var name = "exitFood";
        if (foodid != 0 && ConfigMgr.Instance.GetConfig<SnakeFoodConfig>(foodid) is { } row)
        {
            name = row.foodRespath;
            scale = row.itemScale;
        }
        ViewFactory.CreateView(SnakeLogicControl.GetFoodResPathByName(name), SnakeLogicControl.DefaultFoodResPath, this, null, scale);
    }

    public override void Release() => ViewFactory.ReleaseView(this);
}
