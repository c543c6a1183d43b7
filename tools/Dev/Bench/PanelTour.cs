using System.Diagnostics;

namespace LanternLane.Dev;

/// <summary>Opens one panel after another in a running game, and times each one's first opening.</summary>
sealed class PanelTour(GameDriver game, FrameMeter meter)
{
    /// <summary>A panel fades in, so that its first frame may show nothing of it yet.</summary>
    const int FramesUntilSeen = 2;

    readonly Dictionary<string, (double Milliseconds, int FramesShown)> openings = [];

    /// <summary>Every panel that is shown as it stands, without an argument or a prepared state.</summary>
    public static IEnumerable<string> Panels => BaseUI.AllTypes().Select(type => type.Name);

    /// <summary>From the call to the end of the first frame that shows the panel, the slowest first.</summary>
    public IEnumerable<(string Panel, double Milliseconds)> Openings =>
        openings.Select(entry => (entry.Key, entry.Value.Milliseconds)).OrderByDescending(entry => entry.Milliseconds);

    /// <summary>Opens a panel as its picture does, and closes it again.</summary>
    public void Visit(string panel)
    {
        string[] before = [.. game.OpenPanels];
        foreach (string open in before) openings.TryAdd(open, (0, FramesUntilSeen));
        var plain = game.Frame;
        game.Frame = TimedFrame;
        try
        {
            Shot.All.First(shot => shot.Name == panel).SetUp(game);
            game.Step(FramesUntilSeen);
        }
        catch (Exception e) { Console.Error.WriteLine($"XX {panel}: {e.Message.Split('\n')[0]}"); }
        meter.Draw();
        game.Frame = plain;
        UIManager.Instance.HideAllExcept(before);
        game.Step();
    }

    void TimedFrame(float seconds)
    {
        long start = Stopwatch.GetTimestamp();
        game.Stage.Step(seconds);
        var opening = UIManager.Instance.ShowingList.Where(entry => openings.GetValueOrDefault(entry.uiName).FramesShown < FramesUntilSeen).ToList();
        if (opening.Count == 0) return;
        double logic = FrameMeter.MillisecondsSince(start);
        meter.Draw();
        double spent = FrameMeter.MillisecondsSince(start);
        if (spent > 40) Console.Error.WriteLine($"XX {opening[0].uiName} {logic:0} {spent:0} jit {System.Runtime.JitInfo.GetCompilationTime(true).TotalMilliseconds - jit:0} gc {GC.GetTotalPauseDuration().TotalMilliseconds:0}");
        jit = System.Runtime.JitInfo.GetCompilationTime(true).TotalMilliseconds;
        foreach (var entry in opening)
        {
            var (milliseconds, shown) = openings.GetValueOrDefault(entry.uiName);
            openings[entry.uiName] = (milliseconds + spent, entry.ui is null ? 0 : shown + 1);
        }
    }
    double jit;
}
