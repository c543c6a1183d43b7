namespace LanternLane.Dev;

/// <summary>What the player is told of the save on the title screen, before anything else.</summary>
static class SaveNoticeShots
{
    [Shot]
    static void SaveNoticeLastGoodCopy(GameDriver game) =>
        OnTitle(() => AccountSDK.Instance.Tell(LocalizationManager.GetString(530011), LoginText.Ok, () => { }));

    [Shot]
    static void SaveNoticeNewerVersion(GameDriver game) =>
        OnTitle(() => AccountSDK.Instance.ShowLoginTip(SaveNotice.Question("5.2.0", () => { })));

    static void OnTitle(Action tell)
    {
        var panel = LoadingPanel.Create();
        Scenes.Active.Root.AddChild(TitleCurtain.Create().With(panel.Node)).Get<Canvas>()!.Order = UILayer.System;
        tell();
    }
}
