namespace LanternLane.Pass;

/// <summary>A picked dish on the serve panel's desk; a tap puts it back.</summary>
public sealed class ChallengeDeskItem : Component
{
    Image icon = null!;
    FoodStockManager.RuntimeFoodData data = null!;

    public static Node Build()
    {
        var c = new ChallengeDeskItem();
        return Kit.Stack(Kit.Icon(out c.icon, 100)).Size(112).OnTap(() => c.OnBtnClick()).With(c);
    }

    public void SetItem(FoodStockManager.RuntimeFoodData dish)
    {
        data = dish;
        Node.Name = $"Picked{dish.ID}";
        icon.Show(MooncakeIcon.Of(dish.Config));
    }

    public void OnBtnClick() => GatePassManager.Instance.RemoveCurrentFood(data);
}
