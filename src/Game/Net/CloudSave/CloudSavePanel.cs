/*
 * Shows when the server's archive was written and starts uploads and downloads. RefreshUI fills
 * the save page once per call, while OnUpdate follows the time stamp in GameDataManager, so the
 * label changes by itself after an upload. OnUpload and OnDownload both choose their path by
 * Stamp, where null means that there is no archive to date.
 */
namespace LanternLane.Network;

/// <summary>The account pages of the settings. This file has the save page: upload, download, old data and deletion.</summary>
public sealed partial class CloudSavePanel : BaseUI
{
    const int SaveTitle = 535248, NeverUploadedText = 4613, TooSoonText = 7788;
    const int UploadTitle = 4589, UploadText = 4590, DownloadTitle = 4591, DownloadText = 4592;
    /// <summary>
    /// saveInterval is in seconds; showStarLevel is the highest star level, itself included, at
    /// which old data is still offered.
    /// </summary>
    const int saveInterval = 30, showStarLevel = 5, OpenIdLettersShown = 4;

    /// <summary>The show argument.</summary>
    public enum Page { Save, Login }

    /// <summary>
    /// The raw stamp that the label was last written from; OnUpdate compares against it to format
    /// the text only on a change.
    /// </summary>
    string? lastTs;

    /// <summary>The time of the server's archive in Unix seconds; null when it has none.</summary>
    static int? Stamp => int.TryParse(GameDataManager.Instance.LastSaveTimeStamp, out int seconds) ? seconds : null;

    protected override void OnAwake()
    {
        // These two messages lead back to the save page, the two below to the login page.
        this.Listen([MsgType.WXLoginSuccess, MsgType.TokenInvalid], RefreshUI);
        this.Listen([MsgType.LoginSuccess, MsgType.RefreshCloudSavePanel], RefreshLoginUI);
    }

    protected override void OnShow(object? arg)
    {
        lastTs = null;
        if (arg is Page.Login) RefreshLoginUI();
        else RefreshUI();
    }

    protected override void OnUpdate()
    {
        if (lastTs == GameDataManager.Instance.LastSaveTimeStamp) return;
        lastTs = GameDataManager.Instance.LastSaveTimeStamp;
        lastTsText.Text = Stamp is { } stamp ? FormatStamp(stamp) : LocalizationManager.GetString(NeverUploadedText);
    }

    static string FormatStamp(int stamp) => GameTime.Shown(stamp);

    void HidePanel()
    {
        // While ConType is anything but None, the close button does nothing.
        if (GameDataManager.Instance.ConType == GameDataManager.ControlType.None) Hide();
    }

    void RefreshUI()
    {
        (title.Text, saveTrans.Active, loginTrans.Active) = (LocalizationManager.GetString(SaveTitle), true, false);

        // The openid alone logs in, so it can be copied but not read off the screen.
        openIDText.Text = $"{string.Concat(Net.m_openid.Take(OpenIdLettersShown))}********";
        curPid.Text = Model.Instance.player.pid.ToString();
        tokenRow.Active = !string.IsNullOrEmpty(Net.instance.m_token);
        loginBtn.Active = RemoteConfig.Instance.OptimizedLoginSystem == 0;
        // Old data is offered only if the login button shows too, a token and a stored backup
        // exist, and the player has at most showStarLevel stars.
        downloadBtn.Active = loginBtn.Active && LoginManager.CurrentToken != "" && Storage.GetString(Net.BackUpKey) != ""
            && GameData.Instance.GetStarLevel() <= showStarLevel;
    }

    static void OnUpload()
    {
        // Without an archive there is nothing to overwrite, so the upload starts unasked.
        // Otherwise the archive must be 30 seconds old: with a stamp of 1000, a click at 1010
        // reports a wait of 20, and from 1030 on the confirmation opens.
        if (Stamp is not { } stamp) Model.Instance.DoUploadData(false);
        else if (stamp + saveInterval - TimeTool.GetTimeStamp(GameTime.Now) is > 0 and int wait) Toast.ShowByLangId(TooSoonText, wait);
        else ConfirmPanel.ShowPanel(
            LocalizationManager.GetString(UploadTitle), LocalizationManager.GetString(UploadText, FormatStamp(stamp)),
            () => Model.Instance.DoUploadData(true));
    }

    static void OnDownload()
    {
        // Only a dated archive is confirmed first. With no stamp, the token decides: without one
        // the player is told that nothing was uploaded, with one the restore starts at once.
        if (Stamp is { } stamp)
        {
            ConfirmPanel.ShowPanel(
                $"{LocalizationManager.GetString(DownloadTitle)} (UTC+8)", LocalizationManager.GetString(DownloadText, FormatStamp(stamp)),
                GameDataManager.Instance.RestoreNetData);
        }
        else if (string.IsNullOrEmpty(Net.instance.m_token)) Toast.ShowByLangId(NeverUploadedText);
        else GameDataManager.Instance.RestoreNetData();
    }
}
