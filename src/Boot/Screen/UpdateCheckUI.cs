/*
 * Leads the player from the first picture to the game module's Launcher. Flow waits for a network,
 * reads the two version documents, lets UpdateDecision judge them and, unless the player declines,
 * waits for BringUpToDate; OnAfterUpdate then publishes the content in use and instantiates the
 * Launcher. Questions go through Ask, which opens the dialog and returns an operation that Answer
 * completes when a button is pressed.
 */
namespace LanternLane.Boot;

/// <summary>The boot screen and its flow: check the network, decide on an update, fetch it, and start the game module's loader.</summary>
public sealed partial class UpdateCheckUI : Component
{
    public const string StoredVersionKey = "HOTUPDATE_VERSION";

    readonly LanguageType curSysLang = STLocalizationManager.GetSystemLanguage();
    OverlayStore overlay = null!;
    UpdateDecision decision;

    /// <summary>The answer to the dialog that is open or was last open: true for its confirm button.</summary>
    Operation<bool> answer = new();

    internal void ShowDamaged() => ProgressText.Text = "The game's files are damaged. Please install it again.";

    protected override void OnAwake() => Run(Flow());

    IEnumerable<Wait> Flow()
    {
        version.Text = Device.AppVersion;
        mWindow.Active = false;
        ProgressText.Text = Text("CHECKING_UPDATES");
        // Waited for first because BootSettings.AddressOf falls back on the server's address when
        // no update address is set.
        yield return Stage.Current.Host.ServerUrl;

        while (Device.Reachability == Reachability.None)
        {
            yield return Ask("NETWORK_ERROR", Text("CONNECTION_FAILED"), "EXIT_GAME", "RETRY");
            if (answer.Result) continue;
            Device.Quit();
            yield break;
        }
        bool onWifi = Device.Reachability == Reachability.LocalNetwork;
        Log.Info($"网络类型: {(onWifi ? "WIFI" : "移动网络")}");

        VersionDocument<VersionConfigData> configuration = new(
            VersionConfigData.FileName, $"boot/{VersionConfigData.FileName}", "已从本地资源加载版本配置", "Resources中未找到版本配置文件");
        VersionDocument<HotUpdateVersion> hotUpdate = new(
            $"{ChannelInfo.channel}/{HotUpdateVersion.FileName}", $"boot/{HotUpdateVersion.FileName}", "从本地Resources加载版本配置成功",
            "Resources中未找到version.json文件");
        // Created after both requests have been made, since its constructor hashes every installed
        // file and the transfers can go on meanwhile.
        overlay = new OverlayStore();
        yield return configuration.Fetch;
        yield return hotUpdate.Fetch;
        var (versions, newest) = (configuration.Read()?.VersionsOf(ChannelInfo.channel), hotUpdate.Read());
        decision = UpdateDecision.Make(versions, newest, Storage.GetInt(StoredVersionKey));
        Log.Info($"当前强结果{decision.IsForced}");

        // Stays false on Wi-Fi or with no pending version, so the manifest is checked then too;
        // only a refusal skips it.
        bool declined = false;
        if (decision.IsPending && !onWifi)
        {
            string refusal = decision.IsForced ? "EXIT_GAME" : "ENTER_GAME";
            // A pending decision implies that newest was read, which is why newest! holds here.
            yield return Ask("DOWNLOAD_RESOURCES", string.Format(Text("NON_WIFI_WARNING"), newest!.size), refusal, "DOWNLOAD_NOW");
            declined = !answer.Result;
        }
        if (declined && decision.IsForced)
        {
            Log.Info("强制更新被取消");
            Device.Quit();
            yield break;
        }

        // A routine of its own, so that whatever goes wrong in it, the game still starts with the content it has.
        if (!declined) yield return Run(BringUpToDate());
        OnAfterUpdate();
    }

    void OnAfterUpdate()
    {
        // Overlay and Installed must be set before the Launcher starts, as it checks the module
        // against Installed. Both are null without a usable update, and the shipped content plays.
        ContentFiles.Overlay = overlay.Installed?.Folder;
        BootModule.Current.Installed = overlay.Installed?.Catalog;
        Log.Info(Assets.Get<DataFile>("TestHotUpdate.txt")?.Text.Trim() ?? "");
        Assets.Get<Template>(Launcher.Address)!.Instantiate().Active = true;
        Log.Info("Launcher 加载成功");
    }

    /// <summary>
    /// The message comes as finished text because it may be formatted, while the others are text
    /// ids. Each question gets a new operation, so an earlier answer cannot settle it.
    /// </summary>
    Operation Ask(string title, string message, string cancel, string confirm)
    {
        (tipTitle.Text, tipInfo.Text, cancelBtnText.Text, confirmBtnText.Text) = (Text(title), message, Text(cancel), Text(confirm));
        mWindow.Active = true;
        return answer = new();
    }

    void Answer(bool confirmed)
    {
        mWindow.Active = false;
        answer.Complete(confirmed);
    }

    string Text(string id) => STLocalizationManager.GetText(id, curSysLang);
}
