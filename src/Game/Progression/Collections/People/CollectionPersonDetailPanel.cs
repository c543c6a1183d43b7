namespace LanternLane.Progression;

/// <summary>A guest's page with the rewards of their favour.</summary>
public sealed class CollectionPersonDetailPanel : PersonCollectInfoPanel
{
    CustomerFavorPanel favorPanel = null!;

    protected override void OnShow(object? arg)
    {
        base.OnShow(arg);
        favorPanel.SetCustomer(((CustomerConfig)arg!).id);
    }

    protected override Node Extra() => CustomerFavorPanel.Build(out favorPanel);
}
