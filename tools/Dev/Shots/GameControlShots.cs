/*
 * Builds a sample row of controls on its own canvas and drives it with fed pointer input, so that
 * the row ends in its pressed state.
 */
namespace LanternLane.Dev;

/// <summary>The mini-games' on-screen controls: the stick pulled up and right, and two hold buttons, one of them held.</summary>
static class GameControlShots
{
    [Shot]
    static void KitGameControls(GameDriver game)
    {
        bool chinese = LocalizationManager.Instance.Current == Language.ZH_CN;
        var bar = Kit.Row(
            Kit.Joystick(out var stick),
            new Node().Grow(),
            Kit.HoldButton(out var jump, "sign-arrow", chinese ? "跳" : "Jump", Tone.Gold),
            Kit.HoldButton(out var dash, "sign-next", chinese ? "冲刺" : "Dash")).Gap(40).Pad(60, 40);
        jump.Node.Find("Icon")!.Rotation = 90;
        Scenes.Active.Root.AddChild(Canvas.CreateRoot("Sample", UILayer.Panel + 1)
            .With(new ColorFill(Palette.Ink.WithAlpha(0.5f))).With(bar.On(Anchor.Bottom, 0, 560).Width(1080)));
        // The positions below are read from the nodes only after the new canvas has been stepped.
        game.Step(2);
        var middle = stick.Node.ScreenPoint;
        Input.FeedPress(middle);
        game.Step();
        // No release is fed for either press, so the last step runs with the stick pulled and Dash
        // still down.
        Input.FeedMove(middle + new Vector2(70, 90));
        Input.FeedPress(dash.Node.ScreenPoint);
        game.Step();
    }
}
