/*
 * Builds the angler's node under the path that CrawFishManager passes to SpawnRole. The tagged Tap
 * child carries the collider, while the FestivalRole holds the Tapped action that the manager sets
 * after loading.
 */
namespace LanternLane.Events;

/// <summary>The angler as the restaurant shows him.</summary>
public static class CrawFishTemplates
{
    public const string Angler = "Prefabs/Role/CrawfishAngler.prefab";
    public const string AnglerLook = "Role/Angler";

    /// <summary>
    /// Centred on the figure: x runs from -0.6 to 0.6, y from -0.1 to 2.5.
    /// </summary>
    static readonly Rect TapArea = new(-0.6f, -0.1f, 1.2f, 2.6f);

    [Template(Angler)]
    static Node BuildAngler()
    {
        var role = new FestivalRole();
        var node = RoleTemplates.Figure(role, AnglerLook);
        role.AiPath.MaxSpeed = 1.2f;
        node.AddChild("Prompt", new(0, 1.85f)).With(new SpriteView(Art.Get("crawfish-prompt")));
        return node.With(new Node("Tap") { Tag = FestivalRole.Tag }.With(new BoxCollider(TapArea)));
    }
}
