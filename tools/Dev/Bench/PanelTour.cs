using System.Diagnostics;

namespace LanternLane.Dev;

/// <summary>Opens one panel after another in a running game, and times each one's first opening.</summary>
sealed class PanelTour(GameDriver game, FrameMeter meter)
{
    const int FramesOfClosing = 13;

    /// <summary>Their pictures need a state that a late game is past: the tutorial, a bill that no cashier takes, an offer.</summary>
    static readonly string[] OutOfReach = [nameof(NamePanel), nameof(GuiPanel), nameof(BillPanel), nameof(AdbannerPanel)];

    readonly Dictionary<string, double> openings = [];
    readonly Dictionary<string, Cost> costs = [];
    readonly HashSet<string> seen = [.. game.OpenPanels];

    public static IEnumerable<string> Panels => BaseUI.AllTypes().Select(type => type.Name).Except(OutOfReach);

    /// <summary>For each panel, the milliseconds of the frames from the call to the first one that shows it, drawing included.</summary>
    public IReadOnlyDictionary<string, double> Openings => openings;

    /// <summary>What an opening's frames held besides the game's own work: how many there were, and the collections run in them.</summary>
    public readonly record struct Cost(int Frames, int Collections, double CollectionMs)
    {
        public override string ToString() =>
            $"{Frames} frames, {Collections} {(Collections == 1 ? "collection" : "collections")} pausing {CollectionMs:0.#} ms";
    }

    public Cost CostOf(string panel) => costs.GetValueOrDefault(panel);

    /// <summary>Opens a panel as its picture does, and closes it again.</summary>
    public void Visit(string panel)
    {
        string[] before = [.. game.OpenPanels];
        var plain = game.Frame;
        game.Frame = TimedFrame;
        try
        {
            Shot.All.First(shot => shot.Name == panel).SetUp(game);
            game.Step(2);
        }
        catch (Exception error) when (error is not GameErrorException)
        {
            Console.Error.WriteLine($"{panel} was left out: {error.Message}");
        }
        meter.Draw();
        game.Frame = plain;
        // Closing one panel may lead back to another.
        do
        {
            UIManager.Instance.HideAllExcept(before);
            // A match left running in the snake arena would refuse the next one; leaving ends it, as reaching the gate does.
            if (Coiler.Game.GameManager.Instance.IsRunning) Msg.Send(MsgType.OnSnakeGameEnd);
            game.Step(2);
        }
        while (game.OpenPanels.Except(before).Any());
        for (int frame = 0; frame < FramesOfClosing; frame++) meter.Step();
    }

    void TimedFrame(float seconds)
    {
        long start = Stopwatch.GetTimestamp();
        int collections = GC.CollectionCount(0);
        var paused = GC.GetTotalPauseDuration();
        game.Stage.Step(seconds);
        var opening = UIManager.Instance.ShowingList.Where(entry => !seen.Contains(entry.uiName)).ToList();
        if (opening.Count == 0) return;
        meter.Draw();
        double spent = FrameMeter.MillisecondsSince(start);
        var frame = new Cost(1, GC.CollectionCount(0) - collections, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds);
        foreach (var entry in opening)
        {
            openings[entry.uiName] = openings.GetValueOrDefault(entry.uiName) + spent;
            var cost = costs.GetValueOrDefault(entry.uiName);
            costs[entry.uiName] = new(cost.Frames + 1, cost.Collections + frame.Collections, cost.CollectionMs + frame.CollectionMs);
            if (entry.ui is not null) seen.Add(entry.uiName);
        }
    }
}
