namespace LanternLane.Simulation;

/// <summary>The chopping block, where dishes are made. Until somebody who works at it (a chopper, or a head cook at his board) is
/// hired, the kitchen makes its dishes all the same with nobody at the block, and the block shows nothing of them: no dial and no
/// bits flying off its boards, as if somebody were at work behind it (an empty block stood under a dish's count from the first
/// star). The dishes come to the pass as they are made.</summary>
public sealed class CuttingTable : CookingStation
{
    /// <summary>The bits that fly off each board, from left to right.</summary>
    public Node[] Boards { get; init; } = [];

    protected override CookingLine Line => KitchenManager.Instance.CookHelper.Foods;

    protected override bool IsWorked => HasWorker();

    /// <summary>Whether one of the staff works at the block.</summary>
    public static bool HasWorker()
    {
        var roles = RoleManager.Instance.Roles;
        for (int i = 0; i < roles.Count; i++)
            if (roles[i] is Staff staff && staff.IsContainsState(StaffState.StaffStateCookFood))
                return true;
        return false;
    }

    /// <summary>Whether the dish in each place was under way with somebody at work, as last told.</summary>
    bool[] begun = [];

    /// <summary>Each dish begun at the block, or taken up again, draws the bits' chances afresh from the game's random source, as
    /// an effect's start does; the boards, turned on and off with the choppers, start with them and draw nothing themselves.</summary>
    protected override void Worked(int slot, bool worked)
    {
        if (begun.Length != Slots.Length) begun = new bool[Slots.Length];
        if (worked && !begun[slot])
        {
            int chances = Rng.Source.Next();
            for (int board = 0; board < Boards.Length; board++)
                if (Boards[board].Get<Emitter>() is { } bits) bits.Seed = chances + board;
        }
        begun[slot] = worked;
    }

    /// <summary>The bits fly off the board of each chopper at work, the one he stands at, whatever place the dish's dial takes: off
    /// the order's board they flew where nobody chopped, at the left end over the beard of the head cook, who works his wok there
    /// and chops nothing.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        var choppers = KitchenManager.Instance.CookFoodStaffs;
        for (int board = 0; board < Boards.Length; board++)
        {
            bool chopped = false;
            for (int i = 0; i < choppers.Count && !chopped; i++)
                chopped = choppers[i] is { Type: StaffType.墩子, CurrentState: StaffState.StaffStateCookFood } chopper
                    && BoardOf(chopper.Node.WorldPosition.X) == board;
            Boards[board].Active = chopped && Line.IsBusy;
        }
    }

    /// <summary>The board nearest to one standing this far across.</summary>
    int BoardOf(float x)
    {
        int nearest = 0;
        for (int board = 1; board < Boards.Length; board++)
            if (MathF.Abs(Boards[board].WorldPosition.X - x) < MathF.Abs(Boards[nearest].WorldPosition.X - x)) nearest = board;
        return nearest;
    }
}
