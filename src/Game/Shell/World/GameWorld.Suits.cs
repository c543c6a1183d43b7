namespace LanternLane.Shell;

// The furnishing that start-up sees to.
public partial class GameWorld
{
    /// <summary>Gives each region its initial suit, once.</summary>
    static void CheckRegionInit()
    {
        foreach (var region in GameDataHelp.Instance.GetAllRegionConfig())
        {
            if (Save.GetRegionIsInit(region.id)) continue;
            SuitManager.Instance.ApplySuit(region.initialSuit);
            Save.SetRegionInitFlag(region.id, true);
        }
    }

    /// <summary>The first star replaces the broken cash register. A save that still uses it has missed suits and gets them all.</summary>
    static void CheckBrokenRepair()
    {
        if (StarLevel < 1 || !FacilityManager.Instance.GetFacility_IsUsing(FacilityId.BrokenRegister)) return;

        foreach (var region in GameDataHelp.Instance.GetAllRegionConfig())
        {
            if (Save.GetRegionUnlock(region.id)) SuitManager.Instance.ApplySuit(region.unlockSuit);
        }
        for (int star = 0; star <= StarLevel; star++)
        {
            if (GameDataHelp.Instance.GetStarConfig(star) is { suit: not 0 and var suit }) SuitManager.Instance.ApplySuit(suit);
        }
        Log.Error("如果遇到这个打印一定一定要报告！！！！！！！！！！！！");
    }

    static void NewFaciAreaAdapt() => FacilityManager.Instance.CheckAreaAutoUnlock(AreaId.Arcade);
}
