using LanternLane.Server;

namespace LanternLane.Dev;

/// <summary>The server's refusals as the player sees them, arriving through the game's own reply dispatch.</summary>
static class RefusalShots
{
    const int Pid = 100001;

    [Shot]
    static void RefusalWrongPassword(GameDriver game) => AtLogin(game, RefusalWords.WrongPassword);

    [Shot]
    static void RefusalNameLocked(GameDriver game) => AtLogin(game, RefusalWords.NameLocked);

    [Shot]
    static void RefusalTooManyAccounts(GameDriver game) => AtLogin(game, RefusalWords.TooManyAccounts);

    [Shot]
    static void RefusalSessionRunOut(GameDriver game) => Reply(new res_show_error { msg = RefusalWords.SessionRunOut });

    [Shot]
    static void RefusalBannedDuringPlay(GameDriver game) => Reply(new res_login { rlt = LoginRlt.Banned, pid = Pid });

    /// <summary>On the title screen, where a refused login leaves the player: the reason, and the offer to try again.</summary>
    static void AtLogin(GameDriver game, string words)
    {
        var panel = LoadingPanel.Create();
        Scenes.Active.Root.AddChild(TitleCurtain.Create().With(panel.Node)).Get<Canvas>()!.Order = UILayer.System;
        panel.SetStep(8209);
        Net.instance.OfferReconnect("login", Net.InOwnLanguage(words));
    }

    static void Reply(ProtoBase reply) => Net.OnResponse(Convert.ToBase64String(WireJson.WriteBytes(reply)) + "\n");
}
