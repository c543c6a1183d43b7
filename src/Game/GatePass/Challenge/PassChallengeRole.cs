namespace LanternLane.Pass;

/// <summary>The challenge customer's figure in the restaurant, with a serve bubble or a gift bubble over its head.</summary>
public sealed class PassChallengeRole : RoleBase
{
    public const string Tag = "PassChallengeCustomer", Address = "Prefabs/Role/PassChallengeCustomer.prefab";

    public Node GiftTrans { get; set; } = null!;
    public Node ServeTrans { get; set; } = null!;
    public int personResId;

    /// <summary>The bubbles point down at the head from just above it, as the merchant's does, over the figure's own tap area.</summary>
    static readonly Vector2 BubbleAt = new(0, 1.85f);
    static readonly Rect BubbleTapArea = new(-0.55f, 1.85f, 1.1f, 1.15f);

    /// <summary>The bubbles, and the tap on them, come in front of whoever passes before the guest or sits at the table below her,
    /// so the sign stays in view over her head and a tap on it reaches her.</summary>
    static readonly Depth OverEveryone = new(DepthLayer.Overhead);

    public void ShowTip(bool gift) => (GiftTrans.Active, ServeTrans.Active, GiftTrans.Alpha, ServeTrans.Alpha) = (gift, !gift, 1, 1);

    /// <summary>Somebody may walk by behind her or come to stand there, as a worker at her post: while her bubble lies over a face it is
    /// drawn faint, as the merchant's bag is, its tap still where it was.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Sign is { } bubble)
            bubble.Node.Alpha = Faces.SeenThrough(bubble.Node.Alpha, Faces.SignOverAFace(this, bubble, RoleManager.Instance.Roles,
                RoleManager.Instance.Signed), Time.Delta);
    }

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
        role.GiftTrans = node.AddChild("Gift", BubbleAt).With(new SpriteView(Art.Get("challenge-gift-prompt")));
        role.ServeTrans = node.AddChild("Serve", BubbleAt).With(new SpriteView(Art.Get("challenge-prompt")));
        role.GiftTrans.Depth = role.ServeTrans.Depth = OverEveryone;
        role.HideTips();
        return node.With(new Node("BubbleTap") { Tag = Tag, Depth = OverEveryone }.With(new BoxCollider(BubbleTapArea)));
    }
}
