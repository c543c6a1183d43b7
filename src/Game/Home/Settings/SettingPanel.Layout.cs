/*
 * Lays out the settings window and ties its controls to the handlers in the class's other half.
 * Build stores the controls that change later in fields through out parameters and As; Refresh
 * then fills them and shows or hides whole rows. Texts that never depend on state are given here
 * by number, while the others stay blank until Refresh has run.
 */
namespace LanternLane.Home;

partial class SettingPanel
{
    /// <summary>
    /// Build assigns these, so nothing may touch them earlier; the null! only quiets the compiler.
    /// </summary>
    Label nameText = null!, loginBtnText = null!, loginTipText = null!, account_id = null!, versionText = null!, buildText = null!;
    Toggle musicToggle = null!, soundToggle = null!;
    Dropdown bgmDropdown = null!, langDropdown = null!;
    Node LangTrans = null!, loginTrans = null!, localAccountTrans = null!, socialMediaBtn = null!, emailContactObj = null!, GmMail = null!;

    /// <summary>
    /// The lambdas read their state when clicked: the copy button takes whatever account_id shows
    /// at that moment. The login button starts with an empty caption because Refresh picks one of
    /// two by whether an account is bound. The name is drawn with Markup off, as it is text the
    /// player typed. Both local account buttons go through ForLocalAccount, and their row is hidden
    /// while there is no such account.
    /// </summary>
    protected override Node Build() =>
        Kit.Window(535240, Hide,
            Kit.Scroll(
                Kit.Sheet(Kit.Row(
                    Kit.Icon("icon-shop", 110),
                    Kit.Column(Kit.Text(535241, Lettering.Note.Left), Kit.Text(out nameText, Lettering.Large.Left with { Markup = false }))
                        .Gap(0).Grow(),
                    Kit.SmallButton(535242, Open<RenamePanel>, Tone.Gold))),
                Kit.Inset(
                    Line("icon-music", 535243, Kit.Switch(out musicToggle, MusicSwtich)),
                    Line("icon-sound", 535244, Kit.Switch(out soundToggle, SoundSwtich)),
                    Line("icon-record", 535245, Kit.Dropdown(out bgmDropdown, OnBgmChanged).Width(430)),
                    Line("icon-globe", 535246, Kit.Dropdown(out langDropdown, OnLanguageChange).Width(430)).As(out LangTrans)),
                Kit.Inset(
                    Line("icon-account", 535247, Kit.Text(out account_id).With(new Serial()),
                        Kit.SmallButton(535202, () => Clipboard.Copy(account_id.Text), Tone.Gold)),
                    Line("icon-cloud", 535248, Kit.SmallButton(535249, Open<CloudSavePanel>, Tone.Gold)),
                    Kit.Row(
                        Kit.Icon("icon-device", 72),
                        Kit.Text(out loginTipText, Lettering.Small.Left).Grow(),
                        Kit.SmallButton("", OnLogin).As(out loginBtnText).RedDot(CloudSavePanel.LoginRedDot))
                            .AtLeast(height: 92).As(out loginTrans),
                    Kit.Row(
                        Kit.SmallButton(535088, () => ForLocalAccount(ChangeCodeTip.Show), Tone.Gold),
                        Kit.SmallButton(535079, () => ForLocalAccount(DeleteAccountTip.Show), Tone.Red)).As(out localAccountTrans)),
                Kit.Row(
                    Kit.SmallButton(535250, Open<PatchNotesPanel>, Tone.Blue),
                    Kit.SmallButton(535251, Open<SocialMediaPanel>, Tone.Blue).As(out socialMediaBtn),
                    Kit.SmallButton(535200, Open<EmailContactPanel>, Tone.Blue).As(out emailContactObj)),
                Kit.Row(Kit.SmallButton(535227, Open<EmailTips>, Tone.Plum)).As(out GmMail),
                WebLinks()).AtMost(height: 1250),
            Kit.Row(Kit.Button(535252, SaveAndQuit, Tone.Red)),
            // The version as players know it; the channel and the device's id, which a bug report asks for, small below it.
            Kit.Column(Kit.Text(out versionText, Lettering.Note), Kit.Text(out buildText, Lettering.Fine with { Size = 20 }))
                .Gap(0).With(new ClickListener { Callback = oldSave.OnTap }).Named("Version"));

    /// <summary>
    /// The name grows to take the free width, which pushes the controls to the right edge of the
    /// row.
    /// </summary>
    static Node Line(string icon, int name, params IEnumerable<Node?> controls) =>
        Kit.Row(Kit.Icon(icon, 72), Kit.Text(name, Lettering.Body.Left).Grow()).With(controls).AtLeast(height: 92);

    /// <summary>
    /// Gives null when no page has an address, and the window is then built without the grid.
    /// </summary>
    static Node? WebLinks()
    {
        var links = Links.Current;
        (Words Title, string Url)[] pages =
        [
            (535040, links.UserAgreementChinese), (535042, links.PrivacyPolicyChinese),
            ("Facebook", links.Facebook), ("Twitter", links.Twitter), ("Instagram", links.Instagram), ("Discord", links.Discord),
        ];
        // An empty address leaves its page out: with three of the six filled, the two-column grid
        // holds three buttons. ToList matters, since Count and the grid would otherwise each run
        // the query and build the buttons anew.
        var buttons =
            pages.Where(page => page.Url != "").Select(page => Kit.SmallButton(page.Title, () => Links.Open(page.Url), Tone.Blue)).ToList();
        return buttons.Count == 0 ? null : Kit.Grid(2, buttons);
    }
}
