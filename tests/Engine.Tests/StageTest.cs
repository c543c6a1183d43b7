namespace LanternLane.Engine.Tests;

/// <summary>A test on an empty stage. It fails on any logged error that it does not take out of <see cref="Errors"/>.</summary>
public abstract class StageTest : IDisposable
{
    protected const float Frame = 1 / 64f;

    readonly string folder = Directory.CreateTempSubdirectory("stage").FullName;

    protected StageTest()
    {
        Stage = new Stage(new Host { DataFolder = folder, Seed = 1 });
        Log.Written += Note;
    }

    protected Stage Stage { get; }
    protected List<string> Errors { get; } = [];
    protected static Node Root => Scenes.Active.Root;

    public void Dispose()
    {
        Log.Written -= Note;
        Stage.Dispose();
        Directory.Delete(folder, recursive: true);
        Assert.Empty(Errors);
    }

    protected void Run(float seconds = Frame)
    {
        for (float time = 0; time < seconds; time += Frame) Stage.Step(Frame);
    }

    void Note(LogKind kind, string message, string stack)
    {
        if (kind >= LogKind.Error) Errors.Add($"{message}\n{stack}");
    }
}
