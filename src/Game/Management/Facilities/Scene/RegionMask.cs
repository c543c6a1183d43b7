namespace LanternLane.Management;

/// <summary>The dusk over a locked region, with a notice that says when it opens.</summary>
public sealed partial class RegionMask(RestaurantRegion region) : Component
{
    const int OpensAtText = 3445, ReadyText = 572012;

    Label nameText = null!, starText = null!;
    RegionMaskBtn lockBtn = null!, unlockBtn = null!;

    RegionConfig RegionConfig => GameDataHelp.Instance.GetRegionConfigById((int)region)!;

    protected override void OnAwake()
    {
        lockBtn.SetMask(this);
        unlockBtn.SetMask(this);
        this.Listen([MsgType.StarLevelChange, MsgType.RegionUnlock], UpdateMask);
    }

    protected override void OnStart() => UpdateMask();

    public void UpdateMask()
    {
        var row = RegionConfig;
        nameText.Text = LocalizationManager.GetString(row.localization);
        string rank = LocalizationManager.GetString(GameDataHelp.Instance.GetStarConfig(row.star)!.name);
        starText.Text = row.star > 0 ? LocalizationManager.GetString(OpensAtText, rank) : LocalizationManager.GetString(ReadyText);
        unlockBtn.Node.Active = GameData.Instance.GetStarLevel() >= row.star;
        lockBtn.Node.Active = !unlockBtn.Node.Active;
        Node.Active = !GameData.Instance.GetRegionUnlock(row.id);
    }

    public void OnUnlock() => UIManager.Instance.Show<FacilityManagementPanel>(param: RegionConfig);

    public void OnStarPanel() => UIManager.Instance.Show<StarPanel>(param: RegionConfig.star);
}
