namespace LanternLane.Pass;

/// <summary>The challenge customer's figure in the restaurant, with a serve bubble or a gift bubble over its head.</summary>
public sealed class PassChallengeRole : RoleBase
{
    public const string Tag = "PassChallengeCustomer", Address = "Prefabs/Role/PassChallengeCustomer.prefab";

    public Node GiftTrans { get; set; } = null!;
    public Node ServeTrans { get; set; } = null!;
    public int personResId;

    /// <summary>The bubbles stand above the figure's own tap area, and players tap the bubble first.</summary>
    static readonly Vector2 BubbleAt = new(0, 1.95f);
    static readonly Rect BubbleTapArea = new(-0.5f, 1.45f, 1f, 1f);

    public void ShowTip(bool gift) => (GiftTrans.Active, ServeTrans.Active) = (gift, !gift);

    /// <summary>The serve or gift bubble over its head, which drops and cards keep off as they do the merchant's sign.</summary>
    public override SpriteView? Sign => (GiftTrans.Active ? GiftTrans : ServeTrans.Active ? ServeTrans : null)?.Get<SpriteView>();

    public void HideTips() => GiftTrans.Active = ServeTrans.Active = false;

    public void TapRole() => PassChallengeRoleManager.Instance.OnEventPanel();

    public override void OnClick() => TapRole();

    [Template(Address)]
    static Node Build()
    {
        var role = new PassChallengeRole();
        var node = RoleTemplates.Figure(role, "Role/Grandpa", Tag);
        role.GiftTrans = node.AddChild("Gift", BubbleAt).With(new SpriteView(Art.Get("Ui/Icon/Item/PassPoints.png")));
        role.ServeTrans = node.AddChild("Serve", BubbleAt).With(new SpriteView(Art.Get("icon-challenge")));
        role.HideTips();
        return node.With(new Node("BubbleTap") { Tag = Tag }.With(new BoxCollider(BubbleTapArea)));
    }
}
