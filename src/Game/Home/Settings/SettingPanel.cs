/*
 * Fills the settings window from the live managers and writes the player's choices back to them.
 * OnShow prepares the music options and calls Refresh, which copies the whole state into the
 * controls; the same Refresh answers login, cloud save and title messages. The handlers for sound,
 * music and language change a manager directly, and leaving goes through SaveAndQuit.
 */
namespace LanternLane.Home;

/// <summary>The restaurant's name, sound, language, the ways to the account and cloud save, and quitting.</summary>
public sealed partial class SettingPanel : BaseUI
{
    const int BoundButtonText = 8729, UnboundButtonText = 8653, BoundHintText = 8655, UnboundHintText = 8652, VersionText = 763904;
    const float Audible = 0.01f, UploadPatience = 2;

    readonly OldSaveRestore oldSave = new();

    static SoundManager Sound => SoundManager.Instance;

    protected override void OnAwake() =>
        this.Listen([MsgType.LoginSuccess, MsgType.RefreshCloudSavePanel, MsgType.RestaurantTitleChange], Refresh);

    protected override void OnShow(object? arg)
    {
        // Must come before Refresh, which reads BgmOptions for the dropdown.
        GameWorld.Instance.InitBGMOptions();
        Refresh();
    }

    void Refresh()
    {
        nameText.Text = GameData.Instance.GetRestaurantTitle();
        // Switching on sets the group's default volume, so running that handler from here would
        // overwrite a volume of, say, 0.3; hence SetSilently. A volume of 0.01 or less shows as
        // off.
        musicToggle.SetSilently(Sound.BackgroundVolme > Audible);
        soundToggle.SetSilently(Sound.EffectVolume > Audible);

        var world = GameWorld.Instance;
        // Entries keep the order of BgmOptions, because OnBgmChanged gets back only an index.
        // OptionText must be a text id in digits, or int.Parse throws.
        bgmDropdown.Show(
            [.. world.BgmOptions.Select(option => LocalizationManager.GetString(int.Parse(option.OptionText)))],
            world.BgmOptions.IndexOf(world.CurrentBgmOption));

        var languages = LocalizationManager.Instance.GetLanguages();
        // The same order as GetLanguages, which OnLanguageChange indexes again. A current language
        // missing from the list gives -1.
        langDropdown.Show(
            [.. languages.Select(entry => entry.Label)],
            Array.FindIndex(languages, entry => entry.Language == LocalizationManager.Instance.Current));
        LangTrans.Active = socialMediaBtn.Active = SDKAdapter.IsAbroad;

        bool isBound = LoginManager.Instance.IsBindAccount();
        loginTrans.Active = RemoteConfig.Instance.OptimizedLoginSystem == 0;
        loginBtnText.Text = LocalizationManager.GetString(isBound ? BoundButtonText : UnboundButtonText);
        loginTipText.Text = LocalizationManager.GetString(isBound ? BoundHintText : UnboundHintText);
        localAccountTrans.Active = AccountSDK.Instance.CurrName is not null;
        emailContactObj.Active = RemoteConfig.Instance.Contact;
        GmMail.Active = SDKAdapter.IsDebug;

        account_id.Text = Net.instance.pid.ToString();
        versionText.Text = LocalizationManager.GetString(VersionText, Device.AppVersion);
        buildText.Text = $"{Analytics.Instance.Channel} · {Analytics.Instance.DeviceId}";
    }

    static void MusicSwtich(bool isOn) => Switch(AudioGroup.Background, isOn);

    static void SoundSwtich(bool isOn)
    {
        Switch(AudioGroup.UI, isOn);
        Switch(AudioGroup.Effect, isOn);
    }

    static void Switch(AudioGroup group, bool isOn) => Sound.SetVolume(isOn ? Sound.GetDefaultVolume(group) : 0, group);

    static void OnBgmChanged(int index)
    {
        // Set first: the next line reads CurrentBgmOption to find the clip to play.
        GameData.Instance.SetBgmIndex(index);
        Sound.PlayMusic(GameWorld.Instance.CurrentBgmOption.AudioClip);
    }

    void OnLanguageChange(int index)
    {
        LocalizationManager.Instance.SetLanguage(LocalizationManager.Instance.GetLanguages()[index].Language);
        Model.Instance.ReloadMail();
        // Refresh looks its texts up by id, so running it again puts them in the new language.
        Refresh();
    }

    static void OnLogin() => UIManager.Instance.Show<CloudSavePanel>(param: CloudSavePanel.Page.Login);

    static void Open<T>() where T : BaseUI => UIManager.Instance.Show<T>();

    /// <summary>The server's login has made its own record the current one, so the local account is chosen again first.</summary>
    static void ForLocalAccount(Action show)
    {
        // CurrName may be null without a local account; Refresh hides the two buttons that lead
        // here in that case.
        NewAccountDataManager.Instance.SetCurrentAccountData(AccountSDK.Instance.CurrName!);
        show();
    }

    internal static void SaveAndQuit()
    {
        // The local save is written before the upload starts, and the callback ignores its result,
        // so the game quits whether or not the upload succeeded. OldSaveRestore leaves by this way
        // too.
        GameDataManager.Instance.SaveLocalData();
        Model.Instance.UploadThen(UploadPatience, _ => RestartGameController.Instance.QuitGame());
    }
}
