namespace LanternLane.Dev;

/// <summary>Watches the staff frame by frame: how often each worker dozes, how many of those dozes held the house up (the card
/// naming the dozer, as bills, dirty tables, pots or dishes wait on him), and for how many seconds.</summary>
public sealed class DozeRecord
{
    public sealed class Worker(int id, StaffType type, TimeSpan since)
    {
        public int Id { get; } = id;
        public StaffType Type { get; } = type;

        /// <summary>The play time at which the worker was first seen at work.</summary>
        public TimeSpan Since { get; } = since;

        public int Dozes { get; set; }

        /// <summary>Dozes during which the house waited on this worker.</summary>
        public int HeldUp { get; set; }

        public float HeldUpSeconds { get; set; }
    }

    readonly Dictionary<int, Worker> workers = [];
    readonly Dictionary<Staff, bool> heldThisDoze = [];
    readonly Func<TimeSpan> now;

    /// <param name="now">The play time, to say since when each worker was seen.</param>
    public DozeRecord(GameDriver game, Func<TimeSpan> now)
    {
        this.now = now;
        var step = game.Frame;
        game.Frame = seconds =>
        {
            step(seconds);
            Look(seconds);
        };
    }

    /// <summary>Every worker seen, actors aside, in the order they were first seen.</summary>
    public IReadOnlyCollection<Worker> Workers => workers.Values;

    /// <summary>Seconds in which the card named somebody dozing through a hold-up.</summary>
    public float HoldUpSeconds { get; private set; }

    void Look(float seconds)
    {
        if (Restaurant.Current is null || StaffManager.Instance is null) return;
        var staff = InteractiveChecker.Hired(null, null);
        var stall = staff.Count > 0 ? InteractiveChecker.CheckStall() : null;
        var holdingUp = stall?.Dozing ?? [];
        if (holdingUp.Count > 0) HoldUpSeconds += seconds;
        foreach (var member in staff)
        {
            if (member.Type == StaffType.演员) continue;
            if (!workers.TryGetValue(member.Id, out var worker)) workers[member.Id] = worker = new(member.Id, member.Type, now());
            bool dozes = member.CurrentState == StaffState.StaffStateRest;
            if (!dozes)
            {
                heldThisDoze.Remove(member);
                continue;
            }
            if (!heldThisDoze.TryGetValue(member, out bool held))
            {
                worker.Dozes++;
                heldThisDoze[member] = held = false;
            }
            if (!holdingUp.Contains(member)) continue;
            worker.HeldUpSeconds += seconds;
            if (!held)
            {
                worker.HeldUp++;
                heldThisDoze[member] = true;
            }
        }
    }
}
