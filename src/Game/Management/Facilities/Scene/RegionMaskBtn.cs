namespace LanternLane.Management;

/// <summary>A button that stands in the scene, on the mask of a locked region or delivery district.</summary>
public sealed class RegionMaskBtn(RegionMaskBtn.BtnType btnType) : Component
{
    public const string Tag = "RegionMaskBtn";

    public enum BtnType { 解锁, 查看, 解锁外卖区域 }

    RegionMask? regionMask;
    DeliveryDistrictMask? districtMask;

    public static RegionMaskBtn Build(BtnType type, Tone tone, int text)
    {
        var node = new Node(type.ToString()) { Tag = Tag }
            .With(new SpriteView(Art.Get("region-button", tone.ArtClass())))
            .With(new BoxCollider(Rect.Around(Vector2.Zero, new(2.8f, 1.1f))));
        var button = new RegionMaskBtn(type);
        WorldLabel.Add(node, tone.Letters(Lettering.Heading), new(0, 0.05f), new(240, 60)).Node.Add(new LocalizationText(text));
        return node.Add(button);
    }

    public void SetMask(RegionMask mask) => regionMask = mask;

    public void SetMask(DeliveryDistrictMask mask) => districtMask = mask;

    public void OnInvoke()
    {
        if (btnType == BtnType.解锁) OnUnlock();
        else if (btnType == BtnType.查看) OnStarPanel();
        else OnUnlockDistrict();
    }

    public void OnUnlockDistrict()
    {
        if (districtMask is null) Log.Error("OnUnlockDistrict districtMask Is Null");
        else districtMask.OnUnlock();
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
