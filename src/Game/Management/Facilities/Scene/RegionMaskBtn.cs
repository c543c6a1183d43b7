namespace LanternLane.Management;

/// <summary>A button that stands in the scene, on the mask of a locked region or delivery district.</summary>
public sealed class RegionMaskBtn(RegionMaskBtn.BtnType btnType, Tone tone) : Component
{
    public const string Tag = "RegionMaskBtn";

    const int HeldOutline = 0x6E625C;

    public enum BtnType { 解锁, 查看, 解锁外卖区域 }

    RegionMask? regionMask;
    DeliveryDistrictMask? districtMask;
    Label word = null!;
    Node padlock = null!;

    /// <summary>Whether the button is drawn grey with a padlock, as one that cannot be pressed yet.</summary>
    public bool IsHeld { get; private set; }

    public static RegionMaskBtn Build(BtnType type, Tone tone, int text)
    {
        var node = new Node(type.ToString()) { Tag = Tag }
            .With(new SpriteView(Art.Get("region-button", tone.ArtClass())))
            .With(new BoxCollider(Rect.Around(Vector2.Zero, new(2.8f, 1.1f))));
        var button = new RegionMaskBtn(type, tone);
        button.word = WorldLabel.Add(node, tone.Letters(Lettering.Heading), new(0, 0.05f), new(240, 60));
        button.word.Node.Add(new LocalizationText(text));
        button.padlock = node.AddChild("Padlock", new(-0.95f, 0.04f)).With(new SpriteView(Art.Get("lock")));
        button.padlock.Scale = new(0.5f);
        button.padlock.Active = false;
        return node.Add(button);
    }

    /// <summary>Draws the button grey with a padlock, or in its tone again: while the tutorial holds the player to its hand, a
    /// green Open in the dimmed house read as one to press.</summary>
    public void Hold(bool held)
    {
        if (held == IsHeld) return;
        IsHeld = held;
        Node.Get<SpriteView>()!.Sprite = Art.Get("region-button", held ? "locked" : tone.ArtClass());
        word.Style = word.Style with { Outline = held ? Color.Hex(HeldOutline) : tone.Letters(word.Style).Outline };
        padlock.Active = held;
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
