/*
 * Presents one guest in the layout of AtlasBaseItem, and opens that guest's page from the entry or
 * its button.
 */
namespace LanternLane.Progression;

/// <summary>A guest's entry in the atlas.</summary>
public sealed class PersonAtlasItem : AtlasBaseItem<CustomerConfig>
{
    const int ProfileText = 673065;

    CustomerConfig customer = null!;

    public static Node Build() => new PersonAtlasItem().Assemble(ProfileText);

    public override void UpdateData(CustomerConfig data)
    {
        customer = data;
        Node.Name = $"Customer{data.id}";
        string name = data.IsMet ? LocalizationManager.GetString(data.Person.name) : CollectionText.Unknown;
        // ShowInfo masks the text by number of visits, apart from IsMet, so a named guest may
        // still show question marks.
        Show(data.Skin.icon, AtlasOverviewItem.GuestQuality, name, PersonCollectInfoPanel.ShowInfo(data), data.IsMet);
    }

    protected override void OnDetail()
    {
        // The entry can be tapped before the guest is met, unlike the button, which Show hides
        // until then.
        if (customer.IsMet) OnInfoDetail();
        else Toast.Refuse(CollectionText.GuestLocked);
    }

    protected override void OnInfoDetail() => UIManager.Instance.Show<PersonCollectInfoPanel>(param: customer);
}
