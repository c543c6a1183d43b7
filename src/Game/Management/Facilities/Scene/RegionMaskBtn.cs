namespace LanternLane.Management;

/// <summary>A button that stands in the scene, on the mask of a locked region.</summary>
public sealed class RegionMaskBtn(RegionMaskBtn.BtnType btnType) : Component
{
    public const string Tag = "RegionMaskBtn";

    public enum BtnType { 解锁, 查看, 解锁外卖区域 }

    RegionMask? regionMask;

    public void SetMask(RegionMask mask) => regionMask = mask;

    public void OnInvoke()
    {
        if (btnType == BtnType.解锁) OnUnlock();
        else if (btnType == BtnType.查看) OnStarPanel();
    }

    public void OnUnlock() => Open(nameof(OnUnlock), mask => mask.OnUnlock());

    public void OnStarPanel() => Open(nameof(OnStarPanel), mask => mask.OnStarPanel());

    void Open(string action, Action<RegionMask> open)
    {
        if (regionMask is null)
        {
            Log.Error($"RegionMaskUnlockBtn {action} RegionMask Is Null");
            return;
        }
        open(regionMask);
        Msg.Send(MsgType.HideHiddenPanel);
    }
}
