/*
 * Exercises messages that carry an argument, both at run time and at build time. The run-time
 * tests send through a bus of their own and through the static Msg class, checking listener order,
 * allocation and the refusal of a bare send. The build-time theory wraps one statement in a small
 * class, compiles it in memory against References and reads only the diagnostics, so the snippets
 * are never run.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace LanternLane.Game.Tests;

public sealed class TypedMessageTests : StageTest
{
    [Fact]
    public void AnArgumentReachesTypedAndPlainListenersInPriorityOrderWithoutAllocating()
    {
        var bus = new MsgCenter<MsgType>();
        string heard = "";
        int total = 0;
        bus.Add(MsgType.RegionUnlock, () => heard += "plain", priority: 1);
        // Added second yet heard first, so its default priority comes ahead of 1; adding order
        // alone would give "plaintyped7".
        bus.Add(MsgType.RegionUnlock, (int id) => heard += $"typed{id}");
        bus.SendMsg(MsgType.RegionUnlock, 7);
        Assert.Equal("typed7plain", heard);

        var quiet = new MsgCenter<MsgType>();
        quiet.Add(MsgType.TaskEvent, (TaskProgress progress) => total += progress.Count);
        quiet.SendMsg(MsgType.TaskEvent, new TaskProgress(TaskType.ServeTable, Count: 2));
        // Measuring starts after one send, because first-call work such as JIT compilation may
        // allocate. Both sends still count, so total ends at 2 + 3 = 5.
        long before = GC.GetAllocatedBytesForCurrentThread();
        quiet.SendMsg(MsgType.TaskEvent, new TaskProgress(TaskType.ServeTable, Count: 3));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(5, total);
    }

    [Fact]
    public void AMessageThatCarriesAnArgumentCannotBeSentBare()
    {
        SingletonHub.Instance.DestroyAll();
        var failure = Assert.Throws<InvalidOperationException>(() => Msg.Send(MsgType.RegionUnlock));
        Assert.Contains("Msg.RegionUnlock.Send", failure.Message);
    }

    // A sender or listener that names the wrong type for a message's argument does not build; the right type does.
    [Theory]
    [InlineData("Msg.RegionUnlock.Send(3);", null)]
    [InlineData("owner.Listen(Msg.RegionUnlock, (int id) => { });", null)]
    [InlineData("Msg.FusionOutPutItem.Send((default, true));", null)]
    [InlineData("Msg.RegionUnlock.Send(\"3\");", "CS1503")]
    [InlineData("Msg.GoldChange.Send(3);", "CS1503")]
    [InlineData("owner.Listen(Msg.RegionUnlock, (string id) => { });", "CS1503")]
    [InlineData("Msg.FusionOutPutItem.Send((true, default));", "CS1503")]
    [InlineData("Msg.Send(MsgType.RegionUnlock, 3);", "CS1501")]
    public void AWrongArgumentTypeFailsTheBuild(string statement, string? error)
    {
        string source = $$"""
            using Tavik;
            static class Snippet
            {
                static void Run(LanternLane.Engine.Component owner) { {{statement}} }
            }
            """;
        var compilation = CSharpCompilation.Create("Snippet", [CSharpSyntaxTree.ParseText(source)], References.Value,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        var errors = compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error).ToList();
        // With no expected id a single error fails the case; otherwise the id need only be among
        // the errors, which are printed on failure.
        Assert.True(error is null ? errors.Count == 0 : errors.Exists(d => d.Id == error), string.Join("\n", errors));
    }

    /// <summary>
    /// Lazy, so the theory's cases share one set of references. Distinct drops an assembly that the
    /// platform list already names.
    /// </summary>
    static readonly Lazy<MetadataReference[]> References = new(() =>
    {
        string platform = (string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!;
        string[] paths = [.. platform.Split(Path.PathSeparator), typeof(Msg).Assembly.Location, typeof(Component).Assembly.Location];
        return [.. paths.Distinct().Select(path => MetadataReference.CreateFromFile(path))];
    });
}
