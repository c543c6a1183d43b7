namespace LanternLane.Dev;

/// <summary>The offline gold and the calendars.</summary>
static class SignInShots
{
    [Shot]
    static void OfflinePanel(GameDriver game)
    {
        game.Minimise(TimeSpan.FromMinutes(47));
        game.Open<OfflinePanel>();
    }

    [Shot]
    static void OfflineGoldInTheHall(GameDriver game)
    {
        game.Minimise(TimeSpan.FromMinutes(47));
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.大堂);
    }

    [Shot]
    static void SignPanel(GameDriver game)
    {
        for (int day = 0; day < 7; day++) GameData.Instance.AddSignDayCount();
        GameData.Instance.SetIsSignDaily();
        game.Open<SignPanel>();
    }

    [Shot]
    static void SignInSevenPanel(GameDriver game)
    {
        GameData.Instance.SetSevenDayCumulativeDays(2);
        foreach (string receipt in (string[])["0_free", "0_ad", "1_free"]) GameData.Instance.SetSignInSevenReward($"SignInSeven_{receipt}");
        game.Open<SignInSevenPanel>();
    }

    /// <summary>Too few diamonds for the second gifts: their price and the late day's price are red on grey buttons.</summary>
    [Shot]
    static void SignInSevenShortOfDiamonds(GameDriver game)
    {
        SignInSevenPanel(game);
        GameData.Instance.AddDiamond(5 - GameData.Instance.GetDiamond());
        game.Step(2);
    }

    /// <summary>A newcomer's first day, with nothing taken yet.</summary>
    [Shot]
    static void SignInSevenFirstDay(GameDriver game) => game.Open<SignInSevenPanel>();

    /// <summary>The fourth day's padlock clicked on the third: the message says it comes on the next day played.</summary>
    [Shot]
    static void SignInSevenPadlockSaysWhen(GameDriver game)
    {
        SignInSevenPanel(game);
        game.Settle();
        var day = game.Panel<SignInSevenPanel>().Node.AllBelow<SignInSevenItem>().Single(item => item.Node.Name == "Day3");
        game.Tap(day.Node.FindActive("Locked")!);
        game.Wait(0.3f);
    }

    [Shot]
    static void SignInMidAutumnPanel(GameDriver game) => OnDay<SignInMidAutumnPanel>(game, new(2027, 9, 14));

    [Shot]
    static void ActivityCommonSignInPanel(GameDriver game) => OnDay<ActivityCommonSignInPanel>(game, new(2027, 12, 22));

    [Shot]
    static void ActivityCommonSignInPanel2(GameDriver game) => OnDay<ActivityCommonSignInPanel2>(game, new(2028, 1, 26));

    static void OnDay<T>(GameDriver game, DateTime date) where T : BaseUI
    {
        game.Skip(date - GameTime.Now.Date);
        game.CloseAllPanels();
        game.Open<T>();
    }
}
