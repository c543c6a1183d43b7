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

    /// <summary>A button that reads as the purchase it leads to: the coin and the price on it, as the catalogue's own unlock shows
    /// them, and drawn grey while the purchase cannot be made there. The price is in the label given back.</summary>
    public static RegionMaskBtn BuildPrice(BtnType type, Tone tone, out Label amount)
    {
        var node = new Node(type.ToString()) { Tag = Tag }
            .With(new SpriteView(Art.Get("region-button", tone.ArtClass())))
            .With(new BoxCollider(Rect.Around(Vector2.Zero, new(2.8f, 1.1f))));
        var coin = Assets.Get<Sprite>("coin")!;
        node.AddChild("Coin", new Vector2(-0.8f, 0.02f)).With(new SpriteView(coin)).Scale = new Vector2(CoinPixels / coin.Size.X);
        amount = WorldLabel.Add(node, tone.Letters(Lettering.Heading).OneLine, new(0.3f, 0.05f), new(170, 60));
        return node.Add(new RegionMaskBtn(type));
    }

    /// <summary>The size of the coin on a button with a price, in pixels: that of a price's coin beside heading letters.</summary>
    const float CoinPixels = 54;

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
