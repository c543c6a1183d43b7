namespace LanternLane.Network;

/// <summary>Settles a conflict between the server's archive and the local save. It closes only by a choice.</summary>
public sealed class DataChoosePanel : BaseUI
{
    const int ConfirmText = 8669;

    /// <summary>The archive, and what to run after the local save was chosen.</summary>
    public sealed record Args(SaveSummary Server, Action? AfterLocalChoice);

    SaveCard server = null!, local = null!;
    Action? action;

    protected override void OnShow(object? arg)
    {
        if (arg is not Args given) return;
        action = given.AfterLocalChoice;
        server.Show(given.Server, chosen: false);
        local.Show(SaveSummary.Local, chosen: true);
        Analytics.new_game_login("login_show_datachoosepanel");
    }

    protected override Node Build() =>
        Kit.Window(535060, null,
            Kit.Text(535061),
            SaveCard.Pair(out server, 535062, "icon-cloud", out local, 535063, "icon-device"),
            Kit.Row(Kit.Button(535064, OnBtnClick)));

    void OnBtnClick() => AccountSDK.Instance.Ask(LocalizationManager.GetString(ConfirmText), LoginText.Confirm, () =>
    {
        if (server.IsChosen) Model.Download(atLogin: RestartGameController.InLoginScene);
        else
        {
            Model.Instance.DoUploadData(showReconnect: true, forced: true);
            action?.Invoke();
        }
        Analytics.new_game_login(server.IsChosen ? "login_use_cloudarchive" : "login_use_localarchive");
        Hide();
    });
}
