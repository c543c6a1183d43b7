using LanternLane.Server;

namespace LanternLane.Dev;

/// <summary>The panels that show what the server sends, filled from its shipped settings.</summary>
static class SettingsShots
{
    [Shot]
    static void MailPanel(GameDriver game)
    {
        ReceiveMail();
        game.Open<MailPanel>();
    }

    [Shot]
    static void MailEmpty(GameDriver game) => game.Open<MailPanel>();

    /// <summary>More letters than the window holds: it stands as tall as a page and its list scrolls.</summary>
    [Shot]
    static void MailFull(GameDriver game)
    {
        ReceiveMail(letters: 12);
        game.Open<MailPanel>();
    }

    [Shot]
    static void MailDetaiPanel(GameDriver game)
    {
        ReceiveMail();
        game.Open<MailDetaiPanel>(2);
    }

    [Shot]
    static void SocialMediaPanel(GameDriver game) => WithServerSettings<SocialMediaPanel>(game);

    /// <summary>The notice board with a gift code typed: Redeem is no longer locked.</summary>
    [Shot]
    static void SocialMediaPanelCodeTyped(GameDriver game)
    {
        WithServerSettings<SocialMediaPanel>(game);
        game.Type(game.Panel<SocialMediaPanel>().Node.GetBelow<InputField>()!, "LANTERN");
        game.Step(2);
    }

    [Shot]
    static void PatchNotesPanel(GameDriver game) => WithServerSettings<PatchNotesPanel>(game);

    /// <summary>The notice board with no news from the server, as offline: it says so rather than stand empty.</summary>
    [Shot]
    static void SocialMediaPanelNoNews(GameDriver game) => game.Open<SocialMediaPanel>();

    [Shot]
    static void HiddenPanel(GameDriver game) => Home.HiddenPanel.ShowPanel();

    static void WithServerSettings<T>(GameDriver game) where T : BaseUI
    {
        RemoteConfig.Instance.SetData(ServerSettings.Load().RemoteConfig.ToJsonString());
        game.Open<T>();
    }

    [Shot]
    static void CloudSavePanelLogin(GameDriver game) => game.Open<CloudSavePanel>(CloudSavePanel.Page.Login);

    static void ReceiveMail(int letters = 2)
    {
        var letter = ServerSettings.Load().WelcomeMails[0];
        string InLanguage(Translated text) => LocalizationManager.Instance.Current == Language.ZH_CN ? text.Zh : text.En;
        query_mails_mails Mail(int sn) => new()
        {
            sn = sn,
            time = TimeTool.GetTimeStamp(GameTime.Now.AddDays(sn - letters)),
            title = InLanguage(letter.Title),
            content = InLanguage(letter.Content),
            its = [.. letter.Items],
        };
        Model.Instance.player.serverData.mail.accept = MailFlags.Pack([1]);
        Msg.OnRpcMessage.Send(new res_query_mails { mails = [.. Enumerable.Range(1, letters).Select(Mail)] });
    }
}
