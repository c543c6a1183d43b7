namespace LanternLane.Events;

/// <summary>The merchant's figure: a sign over his head while his offer stands, and a tap opens it.</summary>
public sealed class TravellingMerchantRole : RoleBase
{
    public const string Tag = "Merchant";

    public Node OpenMarker { get; set; } = null!;
    public Node TapArea { get; set; } = null!;

    public void SetOpen(bool isOpen) => OpenMarker.Active = TapArea.Active = isOpen;

    public void TapRole() => TravellingMerchantShop.Instance.OnEventPanel();

    public override void OnClick() => TapRole();

    public override SpriteView? Sign => OpenMarker.ActiveInTree ? OpenMarker.Get<SpriteView>() : null;
}
