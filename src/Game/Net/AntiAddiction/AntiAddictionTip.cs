/*
 * Decides from the SDK's authentication state, play window and remaining time which buttons a
 * notice offers: enter, real-name form or exit. Show passes the occasion to OnShow, which sets the
 * buttons first and then picks the info text by them. Entering only sets a flag in the SDK, while
 * exiting quits from the login scene and elsewhere saves and restarts the game.
 */
using static LanternLane.Network.AntiAddictionSDK;

namespace LanternLane.Network;

/// <summary>Tells a minor, or someone not yet checked, whether they may play now.</summary>
public sealed class AntiAddictionTip : BaseUI
{
    public const int noAuthPlay = 535106;
    const int authPlay = 535107, inHealth = 535108, remainStr = 535109, exitStr = 535110, noAuthStr = 535111;

    /// <summary>On entering the game, during play.</summary>
    public enum ShowType { 进入游戏, 游玩中提示 }

    Label contentText = null!, infoText = null!;
    Node enterBtn = null!, antiAddictionBtn = null!, exitBtn = null!;

    static AntiAddictionSDK Sdk => AntiAddictionSDK.Instance;

    public static void Show(ShowType type) => AccountSDK.ShowAboveAll<AntiAddictionTip>(type);

    protected override void OnShow(object? arg)
    {
        // Any argument other than 游玩中提示, null included, counts as entering.
        bool entering = arg is not ShowType.游玩中提示;
        var status = Sdk.authStatus;
        // isHealthTime is true outside the minors' play window, so it has to be false here.
        enterBtn.Active = entering && status == AuthStatus.未成年 && !Sdk.isHealthTime && Sdk.playRemainTime > 0;
        antiAddictionBtn.Active = entering && status == AuthStatus.未认证;
        exitBtn.Active = !entering || status != AuthStatus.成人 && !enterBtn.Active;

        contentText.Text = LocalizationManager.GetString(status == AuthStatus.未成年 ? authPlay : noAuthPlay);
        // Goes by the buttons, so they must be set by now. Inside the window, a minor allowed 3600
        // seconds who has played 1200 can enter and reads remainStr; after 3600 the exit button
        // shows, with exitStr.
        infoText.Text = LocalizationManager.GetString(
            antiAddictionBtn.Active ? noAuthStr : !exitBtn.Active ? remainStr : Sdk.isHealthTime ? inHealth : exitStr);
    }

    protected override Node Build() =>
        Kit.Window(535112, null,
            Kit.Text(out infoText, Lettering.Heading),
            Kit.Inset(Kit.Text(out contentText, Lettering.Small.Left)),
            Kit.Row(
                Kit.Button(535076, OnExit, Tone.Gold).As(out exitBtn),
                Kit.Button(535102, Certification.Show).As(out antiAddictionBtn),
                Kit.Button(535113, OnEnter).As(out enterBtn)));

    void OnEnter()
    {
        Sdk.Enter();
        DestroySelf();
    }

    void OnExit()
    {
        if (RestartGameController.InLoginScene)
        {
            RestartGameController.Instance.QuitGame();
            return;
        }
        // CountPlayTime set the scale to 0 when the time ran out, so it is put back before the
        // save and the restart.
        Time.Scale = 1;
        DestroySelf();
        GameDataManager.Instance.SaveLocalData();
        RestartGameController.Instance.RestartGame();
    }
}
