namespace LanternLane.Simulation;

/// <summary>A courtyard table where guests drink over a hand of cards and pay for the drinks.</summary>
public sealed class TeaTable() : CourtyardTable(FoodTemplates.Card)
{
    List<FoodData> foodDatas = [];

    public void SetOrderTeaData(List<FoodData> drinks) => foodDatas = drinks;

    public List<FoodData> GetTeaOrderDatas() => foodDatas;
}
