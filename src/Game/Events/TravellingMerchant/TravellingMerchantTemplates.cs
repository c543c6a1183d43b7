/*
 * Builds the merchant's node under its prefab path: a role figure with a prompt sprite and a
 * tagged tap area as children, each also handed to the role's own fields.
 */
namespace LanternLane.Events;

/// <summary>The merchant as the restaurant shows him.</summary>
public static class TravellingMerchantTemplates
{
    public const string Merchant = "Prefabs/Role/TravellingMerchant.prefab";

    [Template(Merchant)]
    static Node BuildMerchant()
    {
        var role = new TravellingMerchantRole();
        var node = RoleTemplates.Figure(role, "Role/Merchant");
        role.AiPath.MaxSpeed = 1.8f;
        var prompt = Art.Get("merchant-prompt");
        role.OpenMarker = node.AddChild("Prompt", TravellingMerchantRole.SignAt).With(new SpriteView(prompt));
        // The collider takes its reach from the prompt picture, so changing the picture changes
        // the area that answers a tap.
        role.TapArea = node.AddChild(new Node("Tap") { Tag = TravellingMerchantRole.Tag }
            .With(new BoxCollider(TravellingMerchantRole.TapReach(prompt))));
        role.TapNode = role.TapArea;
        return node;
    }
}
