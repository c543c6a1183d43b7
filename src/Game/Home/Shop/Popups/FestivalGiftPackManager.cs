namespace LanternLane.Home;

/// <summary>The home screen's festival gift. No festival has one, so its button stays hidden.</summary>
public sealed class FestivalGiftPackManager : MonoManagerBase<FestivalGiftPackManager>
{
    public const int id = 20220211;

    public bool IsHaveGiftPack() => false;

    public void GetGiftPackReward() { }
}
