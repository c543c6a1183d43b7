namespace LanternLane.MiniGames;

/// <summary>The character that walks the board, one state at a time. Its position is in board pixels.</summary>
public sealed class MonopolyPlayer
{
    /// <summary>The states by number; the machine finds each by its class name.</summary>
    public enum State
    {
        MonopolyPlayerNoneState, MonopolyPlayerIdleState, MonopolyPlayerMoveState, MonopolyPlayerGetItemState, MonopolyPlayerForkState,
        MonopolyPlayerPortalState, MonopolyPlayerEventState, MonopolyPlayerShoppingState, MonopolyPlayerChestState,
        MonopolyPlayerDebutShowState,
    }

    public const string idleStateString = nameof(State.MonopolyPlayerIdleState);

    readonly StateMachine stateMachine = new();
    Vector2 hopFrom, hopTo;
    float hopTime, hopLength;
    int hopSteps;

    public MonopolyPlayer(MonopolyGameController controller)
    {
        Controller = controller;
        stateMachine.Reload(
        [
            new MonopolyPlayerIdleState(this), new MonopolyPlayerMoveState(this), new MonopolyPlayerGetItemState(this),
            new MonopolyPlayerForkState(this), new MonopolyPlayerPortalState(this), new MonopolyPlayerEventState(this),
            new MonopolyPlayerShoppingState(this), new MonopolyPlayerChestState(this), new MonopolyPlayerDebutShowState(this),
        ], idleStateString);
    }

    public MonopolyGameController Controller { get; }

    /// <summary>Hop speed in board units a second.</summary>
    public float Speed => Controller.Boards.Speed;

    public MonopolyMap? CurrentMap { get; private set; }
    public bool IsFront { get; private set; } = true;
    public int GridIdx { get; private set; }
    public int StepCount { get; private set; }
    public float WaitSec { get; private set; }
    public bool IsMoving { get; private set; }
    public Vector2 Position { get; private set; }

    /// <summary>+1 facing right, -1 facing left.</summary>
    public float Facing { get; private set; } = 1;

    /// <summary>The clip playing now, and the time since it began.</summary>
    public string Clip { get; private set; } = "idle";

    public bool ClipLoops { get; private set; } = true;
    public float ClipTime { get; private set; }
    public string? QueuedClip { get; private set; }

    public string CurrentState => stateMachine.currentState?.stateType ?? "";
    public bool IsIdle => CurrentState == idleStateString;

    /// <summary>Ready for a new run; a walk left unfinished by the last run is forgotten.</summary>
    public void Init()
    {
        CurrentMap = null;
        IsFront = true;
        GridIdx = 0;
        Facing = 1;
        StepCount = 0;
        IsMoving = false;
        hopLength = 0;
        if (stateMachine.currentState is null) stateMachine.Begin(nameof(State.MonopolyPlayerDebutShowState));
        else
        {
            // At once, so that a walk cut short by the last run takes no further step.
            stateMachine.Enter(nameof(State.MonopolyPlayerDebutShowState));
            stateMachine.EnterImmediately();
        }
    }

    public void SetMoveStep(int step, float wait)
    {
        WaitSec = wait;
        StepCount = Math.Abs(step);
        IsFront = step >= 0;
    }

    /// <summary>Stands on the board that has just become current, where the character left it, or at its walk's end.</summary>
    public void ResetToMap(MonopolyMap? map)
    {
        CurrentMap?.RecordRoleLastIndx(GridIdx);
        CurrentMap = map;
        if (map is null) return;
        GridIdx = map.RecordIdx != -1 ? map.RecordIdx : IsFront ? 0 : map.MoveableGridsCount - 1;
        if (map.GetMoveableGrid(GridIdx) is { } grid) Position = grid.Position;
        IsMoving = false;
        hopLength = 0;
    }

    public void SwitchState(State state) => stateMachine.Enter(state.ToString());

    /// <summary>One hop to a cell, at <see cref="Speed"/>.</summary>
    public void MoveTo(MonopolyGrid grid, int i)
    {
        IsMoving = true;
        var delta = grid.Position - Position;
        if (MathF.Abs(delta.X) > 1e-5f) Facing = MathF.Sign(delta.X);
        hopFrom = Position;
        hopTo = grid.Position;
        hopTime = 0;
        hopSteps = i;
        hopLength = delta.Length() / MonopolyBoards.PixelsPerUnit / Math.Max(0.01f, Speed);
        if (hopLength <= 0) EndHop();
    }

    /// <summary>How far the hop has gone, 0 to 1; 0 when standing.</summary>
    public float HopProgress => IsMoving && hopLength > 0 ? hopTime / hopLength : 0;

    public void Update(float dt)
    {
        ClipTime += dt;
        if (QueuedClip is { } next && !ClipLoops && ClipTime >= MonopolyText.ClipLength(Clip)) PlayAnimation(next, true);
        if (IsMoving)
        {
            hopTime += dt;
            Position = Vector2.Lerp(hopFrom, hopTo, Math.Min(1, hopTime / hopLength));
            if (hopTime >= hopLength) EndHop();
        }
        stateMachine.UpdateCurrentState(dt);
        stateMachine.UpdateNextState();
    }

    void EndHop()
    {
        Position = hopTo;
        IsMoving = false;
        hopLength = 0;
        GridIdx += hopSteps;
    }

    /// <summary>Plays a clip; the same clip already playing goes on. Gives the clip's length.</summary>
    public float PlayAnimation(string animName, bool loop, float mix = 0.1f)
    {
        QueuedClip = null;
        if (Clip == animName && ClipLoops == loop) return 0;
        (Clip, ClipLoops, ClipTime) = (animName, loop, 0);
        return MonopolyText.ClipLength(animName);
    }

    /// <summary>Queues a looping clip after the one playing.</summary>
    public void AddAnimation(string animName) => QueuedClip = animName;

    /// <summary>Leaves whatever state listens for messages.</summary>
    public void Disable() => (stateMachine.currentState as MonopolyPlayerBaseState)?.StopListening();
}
