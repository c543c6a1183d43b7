/*
 * Fills the root of the "Main" scene with its managers, views and HUD nodes, one statement after
 * another; since the statement order is the waking order, moving a line changes what already
 * exists when a later node wakes.
 */
namespace LanternLane.Shell;

/// <summary>The objects of the restaurant's scene, in the order in which they wake.</summary>
static class MainScene
{
    [Scene("Main")]
    static void Build(Node root)
    {
        root.AddChild("GameWorld").Add<GameWorld>();
        ViewBuilder.Build(root);
        HouseBuilder.Build(root);
        RestaurantBuilder.Build(root);
        DeliveryManager.Build(root);
        root.AddChild("GuideManager").Add<GuideManager>();
        root.AddChild(GuideBG.Build());
        ADUISpot.BuildAll(root);
        root.AddChild("OfflineGold", HouseLayout.Current.OfflineGold).Add<SceneOfflineHud>();
        root.AddChild("HudManager").Add<HudManager>();
        if (SDKAdapter.IsDebug) root.AddChild("Consoles").With(new LogHelp()).With(new LogCat());
        root.AddChild("Main").Add<Main>();
    }
}
