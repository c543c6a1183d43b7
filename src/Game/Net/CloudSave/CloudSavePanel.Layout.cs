/*
 * Builds the save page and the login page into one window and keeps the nodes that change later.
 * Both pages exist from the start, and RefreshUI and RefreshLoginUI show one and hide the other,
 * so Build must have run before either. The sign-in buttons hand their login parameter to
 * OnChannelLoginBtnClick.
 */
namespace LanternLane.Network;

partial class CloudSavePanel
{
    Label title = null!, lastTsText = null!, openIDText = null!, curPid = null!;
    /// <summary>
    /// downloadBtn is the button that offers the old data for upload. The one that runs OnDownload
    /// needs no field, as it is not hidden on its own.
    /// </summary>
    Node saveTrans = null!, tokenRow = null!, downloadBtn = null!, loginBtn = null!;
    Node loginTrans = null!, tipText = null!, boundText = null!, wx = null!, platformMark = null!, weChatMark = null!;
    Toggle toggle = null!;

    /// <summary>
    /// Text id of the first sign-in button; a channel not listed here falls back to 535050.
    /// </summary>
    static int PlatformName => SDKAdapter.channel switch
    {
        ChannelName.Google => 535341,
        ChannelName.Apple or ChannelName.AppleChina => 535342,
        ChannelName.Tap => 535057,
        _ => 535050,
    };

    protected override Node Build() =>
        Kit.Window("", HidePanel, SavePage().As(out saveTrans), LoginPage().As(out loginTrans)).Titled(out title);

    /// <summary>
    /// The copy buttons read the openid and the token at the click, so they copy the current
    /// values, and the openid in full although its label shows only the first letters.
    /// </summary>
    Node SavePage() => Kit.Column(
        Kit.Sheet(Kit.Row(
            Kit.Icon("icon-cloud", 130),
            Kit.Column(Kit.Text(535343, Lettering.Note.Left), Kit.Text(out lastTsText, Lettering.Heading.Left)).Gap(0).Grow())),
        Kit.Inset(
            Kit.Fact(535247, Kit.Text(out curPid).With(new Serial())).Height(64),
            Kit.Fact(535344, Kit.Text(out openIDText).With(new Serial()), Kit.SmallButton(535202, () => Clipboard.Copy(Net.m_openid), Tone.Gold)),
            Kit.Fact(535345, Kit.SmallButton(535202, () => Clipboard.Copy(Net.instance.m_token), Tone.Gold)).As(out tokenRow)),
        Kit.Text(535346, Lettering.Note),
        Kit.Row(Kit.Button(DownloadTitle, OnDownload, Tone.Gold), Kit.Button(UploadTitle, OnUpload)),
        Kit.Divider(),
        Kit.Row(
            Kit.SmallButton(LoginTitle, RefreshLoginUI, Tone.Blue).As(out loginBtn),
            Kit.SmallButton(535347, () => Net.OfferOldData(Net.UploadOldData), Tone.Blue).As(out downloadBtn),
            Kit.SmallButton(535348, () => UIManager.Instance.Show<DeletePlayerPanel>(), Tone.Red)).Gap(12));

    /// <summary>
    /// tipText and boundText share a row: RefreshLoginUI leaves just one of them active, depending
    /// on whether an account is bound.
    /// </summary>
    Node LoginPage() => Kit.Column(
        Kit.Inset(Kit.Row(
            Kit.Icon("icon-account", 120),
            Kit.Text(535349, Lettering.Small.Left).Grow().As(out tipText),
            Kit.Text(535350, Lettering.Small.Left).Grow().As(out boundText))),
        SignInButton(PlatformName, LoginManager.PlatformLogin, out platformMark),
        SignInButton(535058, LoginManager.WeChatLogin, out weChatMark).As(out wx),
        Kit.Divider(),
        Kit.Checkbox(out toggle, 535046),
        DocumentPanel.Buttons());

    /// <summary>
    /// The mark is handed out so that RefreshLoginUI can show it on the button the bound account
    /// belongs to.
    /// </summary>
    Node SignInButton(int name, int param, out Node mark) => Kit.Button(name, () => OnChannelLoginBtnClick(param))
        .With(Kit.Icon("sign-check", 80).On(Anchor.TopRight, -20, -16).As(out mark));
}
