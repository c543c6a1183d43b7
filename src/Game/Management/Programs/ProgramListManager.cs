namespace LanternLane.Management;

/// <summary>Runs the theatre's queue of shows: brings an actor on, counts the time, and takes the next once the stage is empty.</summary>
public sealed class ProgramListManager : MonoManagerBase<ProgramListManager>
{
    /// <summary>How many slots one actor may fill.</summary>
    public const int RestNum = 2;

    List<ProgramItem> programList = [];

    /// <summary>The show on stage. It stays first in the queue until its actor has walked off.</summary>
    public ProgramItem? CurrentProgram { get; private set; }

    public IReadOnlyList<ProgramItem> ProgramList => programList;
    public int ProgramMaxLength => GameData.Instance.GetProgramMaxLength();

    public bool IsCurrentShowTimeEnd() => CurrentProgram?.IsShowEnd ?? true;

    public void ApplyProgramsToList(IEnumerable<ProgramItem> items)
    {
        programList = [.. items];
        Msg.Send(MsgType.ProgramListChange);
        SaveData();
    }

    public void ToNextProgram()
    {
        ReleaseCurrentProgram();
        if (programList.Count > 0)
        {
            CurrentProgram = programList[0];
            LoadCurrentProgram();
            Msg.Send(MsgType.ProgramListChange);
        }
        SaveData();
    }

    /// <summary>Strikes an actor from the programme. Call it while the actor is still in the restaurant.</summary>
    public void RemoveActor(int actorId)
    {
        programList.RemoveAll(item => item.ActorId == actorId);
        if (CurrentProgram?.ActorId == actorId) ToNextProgram();
        else SaveData();
        Msg.Send(MsgType.ProgramListChange);
    }

    public void TryReleaseCurrentProgram()
    {
        if (CurrentActor(nameof(TryReleaseCurrentProgram)) is not { Node.Active: false }) return;
        ReleaseCurrentProgram();
        SaveData();
    }

    public void ReleaseCurrentProgram()
    {
        if (CurrentActor(nameof(ReleaseCurrentProgram)) is not { } actor) return;
        actor.Node.Active = false;
        programList.Remove(CurrentProgram!);
        CurrentProgram = null;
        Msg.Send(MsgType.ProgramListChange);
    }

    public void LoadCurrentProgram()
    {
        if (CurrentActor(nameof(LoadCurrentProgram)) is not { } actor) return;
        actor.Arrive();
        actor.Node.Active = true;
    }

    public void SaveData() =>
        GameData.Instance.SetProgramDatas(
            [.. programList.Select(item => new ProgramSerializationData { actorId = item.ActorId, showTime = item.ShowTime })]);

    public override void OnAppPause(bool pause) => OnAppQuit();

    public override void OnAppQuit()
    {
        if (IsInitialized) SaveData();
    }

    protected override void OnInitialize()
    {
        // A show whose actor is no longer hired could never end.
        programList = [.. GameData.Instance.GetProgramDatas()
            .Where(record => StaffManager.Instance.GetStaff_IsOwn(record.actorId))
            .Select(record => new ProgramItem(record.actorId, record.showTime))];
        if (programList is [{ IsShowEnd: true }, ..]) programList.RemoveAt(0);
    }

    protected override void OnUpdate(float dt)
    {
        if (!Restaurant.Current.IsStaffAddDone) return;
        if (CurrentProgram is { } show)
        {
            show.ShowTime += dt;
            if (show.IsShowEnd) TryReleaseCurrentProgram();
        }
        else if (programList.Count > 0)
        {
            ToNextProgram();
        }
    }

    Staff? CurrentActor(string operation)
    {
        if (CurrentProgram is null) return null;
        var actor = Restaurant.Current.GetStaffById(CurrentProgram.ActorId);
        if (actor is null) Log.Error($"ProgramListManager {operation} Actor Is Null ==> ActorId: {CurrentProgram.ActorId}");
        return actor;
    }
}
