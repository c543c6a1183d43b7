/*
 * Brings the game to a day of the summer or winter run and stops it at the screen to be shown.
 * Every shot passes through Open, which moves the date, waits for the run's scene and adds scores.
 * Hub goes on to the edition's main panel, and Running plays the run with RunnerPilot steering;
 * End cuts such a run short and waits for its summary. The waits between steps matter, as the next
 * step uses the scene, panel or controller just waited for.
 */
namespace LanternLane.Dev;

/// <summary>Both runs: their hubs on each page, a run at speed, the summary, the ticket window and the music box's pieces.</summary>
static class RunnerShots
{
    /// <summary>
    /// These also choose the edition: the helpers compare the day with Winter exactly, so any other
    /// date, even another winter one, gets the summer panels and skin.
    /// </summary>
    public static readonly DateTime Summer = new(2027, 6, 20), Winter = new(2027, 12, 24);

    /// <summary>Moves to a day of the run's edition and waits until its scene is in.</summary>
    public static void Open(GameDriver game, DateTime day, int jersey = 260, int cup = 380)
    {
        game.Skip(day - GameTime.Now.Date);
        game.WaitUntil(() => ParkourManager.Instance.isLoadedScene, what: "the run scene");
        GameData.Instance.AddWorldCup22SkinScore(jersey);
        GameData.Instance.AddWorldCup22Score(cup);
    }

    static void Hub(GameDriver game, DateTime day, int tab = 0)
    {
        Open(game, day);
        ParkourManager.Instance.ShowWorldCupPanel();
        // Inside this class these names bind to the shot methods below, so a rename carried
        // through to here would change the panel that is looked for.
        var name = day == Winter ? nameof(ChristmasParkourPanel) : nameof(WorldCupPanel);
        game.WaitUntil(() => UIManager.Instance.FindUI(name) is not null, what: name);
        if (tab == 1) game.TapText(ParkourText.RedeemTab);
    }

    [Shot(Star = 5)] static void WorldCupPanel(GameDriver game) => Hub(game, Summer);

    [Shot(Star = 5)] static void WorldCupRedeem(GameDriver game) => Hub(game, Summer, 1);

    [Shot(Star = 5)] static void ChristmasParkourPanel(GameDriver game) => Hub(game, Winter);

    [Shot(Star = 5)] static void ChristmasParkourRedeem(GameDriver game) => Hub(game, Winter, 1);

    [Shot(Star = 5)]
    static void ChristmasGetTikectPanel(GameDriver game)
    {
        Hub(game, Winter);
        UIManager.Instance.FindUI<global::LanternLane.MiniGames.ChristmasParkourPanel>()!.Node.Find("TicketPanel")!.Active = true;
    }

    /// <summary>Both daily limits reached: each way to a ticket says so under its button.</summary>
    [Shot(Star = 5)]
    static void ChristmasGetTikectSpent(GameDriver game)
    {
        Hub(game, Winter);
        // Each count of tickets taken is set to its own limit from the config, before the window
        // is made active.
        var common = GameDataHelp.Instance.GetAllParkourCommonConfig()[1];
        GameData.Instance.SetChristmasParkourADTikTimes(common.ADGetTikTimes);
        GameData.Instance.SetChristmasParkourDiamTikTimes(common.DiamGetTimes);
        UIManager.Instance.FindUI<global::LanternLane.MiniGames.ChristmasParkourPanel>()!.Node.Find("TicketPanel")!.Active = true;
    }

    [Shot(Star = 5)]
    static void ChristmasParkourConfirmPanel(GameDriver game)
    {
        Hub(game, Winter, 1);
        UIManager.Instance.Show<global::LanternLane.MiniGames.ChristmasParkourConfirmPanel>(exclusive: false);
    }

    static void Running(GameDriver game, DateTime day, float seconds)
    {
        Open(game, day, 0, 0);
        ParkourManager.Instance.ShowParkourPanel(GameDataHelp.Instance.GetAllWorldCupSkinConfig()[day == Winter ? 3 : 1]);
        game.WaitUntil(() => UIManager.Instance.FindUI<ParkourPanel>() is not null, what: "the run");
        var rules = ParkourManager.Instance.Controller!.Rules;
        // Steers ten times a game second, so 24 seconds give about 240 moves, each chosen from
        // where the run stands after the wait. A run that ends early leaves the loop at once, and
        // the shot then shows that end.
        for (float t = 0; t < seconds && !rules.IsGameEnd; t += 0.1f)
        {
            game.Wait(0.1f);
            rules.Move(RunnerPilot.Steer(rules));
        }
    }

    [Shot(Star = 5)] static void ParkourPanel(GameDriver game) => Running(game, Summer, 24);

    [Shot(Star = 5)] static void ParkourWinterRun(GameDriver game) => Running(game, Winter, 20);

    static void End(GameDriver game, DateTime day)
    {
        Running(game, day, 12);
        Msg.Send(MsgType.CallParkourGameExit);
        // Either the run's own end panel or the edition's summary ends the wait, whichever is
        // found first.
        game.WaitUntil(() => UIManager.Instance.FindUI<ParkourEndPanel>() is not null || UIManager.Instance.FindUI(day == Winter ? "ChristmasParkourEndPanel" : "WorldCupEndPanel") is not null, what: "the summary");
    }

    [Shot(Star = 5)] static void WorldCupEndPanel(GameDriver game) => End(game, Summer);

    [Shot(Star = 5)] static void ChristmasParkourEndPanel(GameDriver game) => End(game, Winter);
}
