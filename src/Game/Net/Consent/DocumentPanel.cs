namespace LanternLane.Network;

/// <summary>The user agreement or the privacy policy, read inside the game.</summary>
public sealed class DocumentPanel : BaseUI
{
    const int AgreementTitle = 535040, AgreementText = 535041, PrivacyTitle = 535042, PrivacyText = 535043;

    Label title = null!, body = null!;

    /// <summary>The two buttons that lead to the documents.</summary>
    public static Node Buttons() => Kit.Row(
        Kit.SmallButton(AgreementTitle, () => Open(AgreementTitle, Links.Current.UserAgreement), Tone.Blue),
        Kit.SmallButton(PrivacyTitle, () => Open(PrivacyTitle, Links.Current.PrivacyPolicy), Tone.Blue));

    protected override void OnShow(object? arg)
    {
        bool isPrivacy = arg is PrivacyTitle;
        title.Text = LocalizationManager.GetString(isPrivacy ? PrivacyTitle : AgreementTitle);
        body.Text = LocalizationManager.GetString(isPrivacy ? PrivacyText : AgreementText);
    }

    protected override Node Build() =>
        Kit.Window("", Hide, Kit.Scroll(Kit.Text(out body, Lettering.Body.Left)).AtMost(height: 1100)).Titled(out title);

    /// <summary>Abroad a document is a web page, where one is set.</summary>
    static void Open(int document, string url)
    {
        if (SDKAdapter.IsAbroad && url != "") Links.Open(url);
        else AccountSDK.ShowAboveAll<DocumentPanel>(document);
    }
}
