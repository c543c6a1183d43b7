namespace LanternLane.Progression;

/// <summary>The book of guests, one entry for each person.</summary>
public sealed class PersonAtlasPanel() : AtlasBasePanel<CustomerConfig>(PersonAtlasItem.Build)
{
    public const int TitleText = 8480;

    public static IReadOnlyList<CustomerConfig> ListDatas => CollectionPersonAndDishManager.Instance.ListDatas;

    public void UpdateDatas() => UpdateDatas(ListDatas, TitleText, ListDatas.Count(customer => customer.IsMet));
}
