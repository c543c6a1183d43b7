/*
 * Puts the game into chosen states of the Christmas fair and leaves the matching window, or the
 * theatre, on view. Every shot moves to FairDay through OnDay before it touches the shared save,
 * and the save is filled before a panel opens on it. The tree shots share Decorate, which unlocks
 * rows, opens the tree panel and hangs the pieces, but leaves the date to its caller.
 */
namespace LanternLane.Dev;

/// <summary>The Christmas fair on a day of its 2027 edition: its poster, the tree being decorated, and the recipes.</summary>
static class ChristmasShots
{
    public static readonly DateTime FairDay = new(2027, 12, 18);

    static GameData Save => GameData.Instance;

    [Shot]
    static void ChristmasHomePanel(GameDriver game)
    {
        OnDay(game, FairDay);
        Save.AddScoreXmas23(260);
        for (int i = 0; i < 3; i++) Save.AddXmas23PlayCount();
        game.Open<Events.ChristmasHomePanel>();
    }

    [Shot]
    static void ChristmasHomePaid(GameDriver game)
    {
        OnDay(game, FairDay);
        // Counts two plays more than the free limit, so the allowance stays used up even if the
        // constant changes.
        for (int i = 0; i < Events.ChristmasHomePanel.DefaultFreePlayLimit + 2; i++) Save.AddXmas23PlayCount();
        game.Open<Events.ChristmasHomePanel>();
    }

    [Shot]
    static void ChristmasTreePanel(GameDriver game)
    {
        OnDay(game, FairDay);
        Decorate(game);
        game.Wait(0.5f);
    }

    [Shot]
    static void ChristmasTreePendants(GameDriver game)
    {
        OnDay(game, FairDay);
        var panel = Decorate(game);
        game.Step(2);
        SelectTab(game, panel, "4");
    }

    [Shot]
    static void ChristmasTreeUnlock(GameDriver game)
    {
        OnDay(game, FairDay);
        Save.AddScoreXmas23(150);
        var panel = game.Open<Events.ChristmasTreePanel>();
        game.Step(2);
        SelectTab(game, panel, "5");
        // Unlocks through the open panel, unlike Decorate, which writes its unlocks to the save
        // before the panel exists.
        panel.UnlockItem(GameDataHelp.Instance.GetChristmasTreeConfigById(17)!);
    }

    /// <summary>The saved tree, stood in the theatre as its picture.</summary>
    [Shot(Star = 12)]
    static void ChristmasTreeInTheatre(GameDriver game)
    {
        OnDay(game, FairDay);
        Decorate(game).OnSave();
        // The render that follows OnSave runs on over later frames, so the panels may close only
        // once it has ended.
        game.WaitUntil(() => !ChristmasManager.Instance.Render.IsRendering);
        game.CloseAllPanels();
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.演艺厅);
        game.Wait(1);
        // Climbs from the tree's own node to the root and scrolls to each facility met on the way.
        // There is no break, so with nested facilities the outermost has the last word.
        for (var node = Scenes.FindAll<ChristmasTree>()[0].Node; node is not null; node = node.Parent)
            if (node.Get<FacilityInstance>() is { } facility) CameraController.Instance.Scroll(facility);
        game.Wait(2);
    }

    [Shot]
    static void ChristmasRedeemPanel(GameDriver game)
    {
        OnDay(game, FairDay);
        Save.AddScoreXmas23(420);
        FoodStockManager.Instance.Unlock(309, true);
        game.Open<Events.ChristmasRedeemPanel>();
    }

    /// <summary>A tree with its ribbon, star, pendants hung about it and ornaments at its foot.</summary>
    public static Events.ChristmasTreePanel Decorate(GameDriver game)
    {
        Save.AddScoreXmas23(90);
        // Unlocks eleven rows, ten of which are put on the tree below; row 2 is only owned. Keep
        // this list in step with the rows applied.
        foreach (var row in GameDataHelp.Instance.GetAllChristmasTreeConfig())
            if (row.id is 1 or 2 or 4 or 8 or 10 or 11 or 12 or 13 or 14 or 16 or 17) Save.UnlockTreeItemXmas23(row.id);
        var panel = game.Open<Events.ChristmasTreePanel>();
        game.Step(2);
        var rows = GameDataHelp.Instance;
        panel.ApplyToTree(rows.GetChristmasTreeConfigById(1)!);
        panel.ApplyToTree(rows.GetChristmasTreeConfigById(8)!);
        panel.ApplyToTree(rows.GetChristmasTreeConfigById(4)!);
        (int Row, float X, float Y)[] placed =
        [
            (10, -120, -40), (11, 90, 20), (12, -40, 140), (13, 130, -150), (14, 20, -100), (10, 50, 200), (11, -150, -170),
            (16, -170, -300), (17, 180, -270),
        ];
        foreach (var (row, x, y) in placed)
        {
            // Relies on ApplyToTree adding the new piece at the end of Items, so the move must
            // follow at once. Row 10 is listed twice and so is hung twice.
            panel.ApplyToTree(rows.GetChristmasTreeConfigById(row)!);
            panel.Items[^1].MoveTo(new(x, y));
        }
        return panel;
    }

    static void SelectTab(GameDriver game, Events.ChristmasTreePanel panel, string tag)
    {
        panel.Node.GetBelow<TabController>()!.SelectedTag(tag);
        game.Step(2);
    }

    static void OnDay(GameDriver game, DateTime date)
    {
        // Both sides are midnights, so the skip is a whole number of days: from 16 December at
        // 09:30 to FairDay it is two.
        game.Skip(date - GameTime.Now.Date);
        game.CloseAllPanels();
    }
}
