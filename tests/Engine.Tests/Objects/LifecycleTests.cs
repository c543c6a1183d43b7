/*
 * Checks the life of nodes and components: the order of their callbacks, routines, loading,
 * reparenting and searches of the scenes. Probe components write the name of each callback into a
 * list, which the tests compare after running frames. Some effects are expected at once, such as a
 * routine's first step, and others with a later frame, such as the callbacks of a destroyed
 * component, so the place of each Run matters.
 */
namespace LanternLane.Engine.Tests;

public class LifecycleTests : StageTest
{
    readonly List<string> calls = [];

    [Fact]
    public void AComponentSleepsUntilItIsInASceneAndStartsOnlyOnce()
    {
        var node = new Node().With(new Probe(calls));
        Run();
        Assert.Empty(calls);

        Root.AddChild(node);
        Run();
        node.Active = false;
        Run();
        node.Active = true;
        Run();
        node.Destroy();
        // The component counts as dead at once, but its "disable" and "destroy" come with the next
        // Run, so "update" is still the last call.
        Assert.False(node.Get<Probe>().IsAlive());
        Assert.Equal("update", calls[^1]);
        Run();
        Assert.Equal("awake enable start update disable enable update disable destroy", string.Join(' ', calls));
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        // This probe writes to a list of its own, so an "update" in calls can come only from the
        // sound one.
        Root.AddChild("Faulty").Add(new Probe([], () => throw new InvalidOperationException("burnt")));
        Root.AddChild("Sound").Add(new Probe(calls));
        Run();
        Assert.Contains("update", calls);
        Assert.Contains("burnt", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void ARoutineRunsItsFirstStepAtOnceObeysTheTimeScaleAndStopsWithItsOwner()
    {
        var owner = Root.AddChild("Owner").Add(new Probe([]));
        owner.Run(Steps());
        Assert.Equal(["first"], calls);

        Time.Scale = 0;
        // With time stopped, the wait of one real second ends, while the scaled one after it does
        // not begin to pass.
        Run(3);
        Assert.Equal(["first", "real"], calls);
        Time.Scale = 1;
        Run(1.1f);
        Assert.Equal(["first", "real", "scaled"], calls);

        // Off and on again with no frame between still ends the routine: its last wait had under a
        // second left, and two seconds bring no "late".
        owner.Node.Active = false;
        owner.Node.Active = true;
        Run(2);
        Assert.DoesNotContain("late", calls);

        IEnumerable<Wait> Steps()
        {
            calls.Add("first");
            yield return Wait.RealSeconds(1);
            calls.Add("real");
            yield return Wait.Seconds(1);
            calls.Add("scaled");
            yield return Wait.Seconds(1);
            calls.Add("late");
        }
    }

    [Fact]
    public void LoadsFinishOnALaterFrameInOrderAndAnUnknownAddressIsAnError()
    {
        Assets.Register(new Template("Things/Pot.prefab", () => new Node().With(new Probe([]))));
        Assets.Instantiate("Things/Pot.prefab").Then(node => calls.Add($"{node!.Name} active={node.Active}"));
        Assets.Instantiate("Things/Pan.prefab").Then(node => calls.Add($"missing={node is null}"));
        // Neither callback has run yet, not even the one for the unknown address, which later gets
        // null instead of a node.
        Assert.Empty(calls);
        Run();
        Assert.Equal(["Pot active=False", "missing=True"], calls);
        Assert.Contains("Things/Pan.prefab", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void ReparentingCanKeepThePlaceInTheWorld()
    {
        var tray = Root.AddChild(new Node { Position = new(3, 1), Rotation = 90, Scale = new(2) });
        var bowl = Root.AddChild("Bowl", new(3, 5));
        bowl.SetParent(tray, keepWorld: true);
        // The bowl is (0, 4) from the tray. Turned back by 90 degrees that is (4, 0), and halved
        // by the tray's scale (2, 0); its own turn and scale become 0 - 90 and 1 / 2.
        Assert.True(Vector2.Distance(new(2, 0), bowl.Position) < 0.001f);
        Assert.Equal((-90f, new Vector2(0.5f)), (bowl.Rotation, bowl.Scale));
    }

    [Fact]
    public void ASearchOfTheScenesSeesEveryChangeOfTheActiveTreesAndNoneOfThoseAsleep()
    {
        // A tall mark, written with a ^, is a mark too: a search for either type sees a change of one.
        var (a, b, asleep) = (Marked("A"), Marked("B", tall: true), Root.AddChild("Asleep"));
        asleep.Active = false;
        var (c, e, loose) = (Marked("C", tall: true, under: asleep), Root.AddChild("E"), new Node("Loose"));
        // The changes build on one another, so their order matters. Found lists names in tree
        // order, a node before its children: with C moved below A, "B^ D A C^".
        var changes = new (string What, Action Change, string Found)[]
        {
            ("a mark put on a node asleep", () => asleep.AddChild("D").Add<Mark>(), "A B^"),
            ("the sleeper woken", () => asleep.Active = true, "A B^ C^ D"),
            ("one with marks below it put first", () => asleep.SiblingIndex = 0, "C^ D A B^"),
            ("one put before the others", () => b.SiblingIndex = 0, "B^ C^ D A"),
            ("one moved below another", () => c.SetParent(a), "B^ D A C^"),
            ("a mark put on an active node", () => e.Add<TallMark>(), "B^ D A C^ E^"),
            ("a mark taken off", () =>
            {
                b.Get<Mark>()!.Destroy();
                // The removed mark is given a frame before the search, unlike the destroyed node
                // in the last change, which must be gone at once.
                Run();
            }, "D A C^ E^"),
            ("one moved below a sleeper", () =>
            {
                // Putting the sleeper to sleep hides D as well as the C moved below it.
                asleep.Active = false;
                c.SetParent(asleep);
            }, "A E^"),
            ("a node put together out of the tree and then put in", () =>
            {
                loose.AddChild("F").Add<Mark>();
                loose.SetParent(Root);
            }, "A E^ F"),
            ("one destroyed", () => a.Destroy(), "E^ F"),
        };
        List<Mark> marks = [];
        List<TallMark> tall = [];
        foreach (var (what, change, expected) in changes)
        {
            // Searching before the change too means that a result kept from then would show up as
            // wrong after it. The same two lists are used throughout, so a search must replace
            // what they hold, not add to it.
            Scenes.FindAll(marks);
            Scenes.FindAll(tall);
            change();
            Scenes.FindAll(marks);
            Scenes.FindAll(tall);
            string found = string.Join(' ', marks.Select(mark => mark.Node.Name + (mark is TallMark ? "^" : "")));
            Assert.True(expected == found, $"{what}: {found}");
            // The names with a ^ are the tall marks, so the one expected string serves both
            // searches.
            Assert.Equal(expected.Split(' ').Where(name => name.EndsWith('^')).Select(name => name.TrimEnd('^')), tall.Select(mark => mark.Node.Name));
        }

        static Node Marked(string name, bool tall = false, Node? under = null)
        {
            var node = (under ?? Root).AddChild(name);
            node.Add(tall ? new TallMark() : new Mark());
            return node;
        }
    }

    class Mark : Component;

    sealed class TallMark : Mark;

    /// <summary>
    /// Logs "update" before calling onUpdate, so the entry stands even when that throws.
    /// </summary>
    sealed class Probe(List<string> calls, Action? onUpdate = null) : Component
    {
        protected override void OnAwake() => calls.Add("awake");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnUpdate()
        {
            calls.Add("update");
            onUpdate?.Invoke();
        }

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
