namespace LanternLane.Home;

/// <summary>The notice board: the server's news, and the field for gift codes.</summary>
public sealed class SocialMediaPanel : BaseUI
{
    const string NoticeRedDot = "Home/Menu/Funtion/Notice";
    const int EstablishedFromStar = 5;
    const int NoNewsText = 764350;

    Label notesText = null!;
    InputField cdkeyInputField = null!;
    Node beforeTrans = null!, afterTrans = null!, redeem = null!;

    protected override void OnShow(object? arg)
    {
        (cdkeyInputField.Text, notesText.Text) = ("", News);
        beforeTrans.Active = LevelManager.Instance.StarLevel < EstablishedFromStar;
        afterTrans.Active = !beforeTrans.Active;
        GameData.Instance.SetRedNodeVersion(RemoteConfig.Instance.RedNodeVersion);
        RedPointMgr.Instance.Set(NoticeRedDot, 0);
    }

    /// <summary>The server's news; where it has sent none (offline, or before its first word), the board says so rather than stand
    /// empty.</summary>
    public static string News => RemoteConfig.Instance.LocalPatchNotes is { } notes && !string.IsNullOrWhiteSpace(notes) ? notes
        : LocalizationManager.GetString(NoNewsText);

    /// <summary>Redeem is drawn plain grey until a code is typed; a click on it still answers, saying that a code is wanted.</summary>
    protected override void OnUpdate() => redeem.Idle(string.IsNullOrWhiteSpace(cdkeyInputField.Text));

    protected override Node Build() =>
        Kit.Window(535260, Hide,
            Kit.Inset(Kit.Scroll(Kit.Text(out notesText, Lettering.Body.Left)).AtLeast(height: 240).AtMost(height: 620)),
            Kit.Row(
                Kit.Figure(new Puppet("Role/Guide", "idle"), scale: 1.2f),
                Kit.Sheet(
                    Kit.Text(535261, Lettering.Small.Left).As(out beforeTrans),
                    Kit.Text(535262, Lettering.Small.Left).As(out afterTrans)).Grow()),
            Kit.Section(535263),
            Kit.Row(Kit.Input(out cdkeyInputField, 535264).Grow(), Kit.Button(535265, () => GiftCodes.Redeem(cdkeyInputField.Text)).Named("Redeem").As(out redeem)));
}
