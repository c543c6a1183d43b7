namespace LanternLane.Dev;

/// <summary>The smallest side scene, drawn by its own camera into a window over the restaurant.</summary>
public static class SideSceneShots
{
    [Shot]
    static void SideScene(GameDriver game) => Open(game);

    /// <summary>Shows the koi pond in a window and waits until its camera is in the view.</summary>
    public static CameraView Open(GameDriver game)
    {
        var view = new CameraView();
        bool chinese = LocalizationManager.Instance.Current == Language.ZH_CN;
        var window = Kit.Window(chinese ? "锦鲤池" : "Koi pond", () => { }, new Node("Pond").Size(860, 640).With(view));
        Scenes.Active.Root.AddChild(Canvas.CreateRoot("Sample", UILayer.Panel + 1).With(new ColorFill(Palette.Ink.WithAlpha(0.5f))).With(window));
        view.Run(MiniGames.SideScene.Show(KoiPondScene.Name, view));
        game.WaitUntil(() => view.Camera is not null, what: "the pond's camera");
        return view;
    }
}
