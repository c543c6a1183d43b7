/*
 * Checks the framework's UI layer on the empty stage that StageTest sets up: page stack, windows,
 * recycling list, curve drawing, object lookup and scene singletons. Small nested classes record
 * what the framework calls on them, so a test can compare arguments and counts afterwards. Page
 * tests start from Pages, which prepares the shared UIManager, and read a page through Shown,
 * which first lets time run. List tests build their list through List, with cells of 100 by 50.
 */
using TKF;
using TKF.UI.Component;
using TKF.UI.Framework;
using TKF.UI.TKUI;
using MonoSingletonOfTkf = TKF.MonoSingleton<LanternLane.Game.Tests.TkfPageTests.Lone>;
using UIManager = TKF.UI.Framework.UIManager;

namespace LanternLane.Game.Tests;

/// <summary>The framework's page layer, recycling list, curve and object helpers, on an empty stage.</summary>
public sealed class TkfPageTests : StageTest
{
    sealed class Page : UIPage
    {
        public int Opened;
        /// <summary>
        /// Holds one entry for each opening, null included, so a reopening without its argument can
        /// be told from none at all.
        /// </summary>
        public readonly List<object?> Args = [];

        protected override void OnOpen(object? arg)
        {
            Opened++;
            Args.Add(arg);
        }
    }

    sealed class Window : UIWindow;

    sealed class Cell : UIListItem
    {
        public object? Data;

        public override void UpdateItem(int index, object? data) => Data = data;
    }

    static UIManager Pages()
    {
        Root.AddChild("UIRoot").Add(new UIRoot());
        // Each template builds a new node with its own Page, so finding the same Page twice proves
        // that the panel was reused.
        foreach (var name in new[] { "A", "B", "Main" }) Assets.Register(new Template(name, () => new Node().With(new Page())));
        var pages = UIManager.Instance;
        pages.Init("ui/");
        // Names the scene already active as the main one, so the return to the main page takes
        // place on this stage.
        UIManager.MainScene = Scenes.Active.Name;
        UIManager.MainPage = "Main";
        return pages;
    }

    Page Shown(string name)
    {
        // Opening finishes over later frames, so looking the page up at once could come too early.
        Run(0.1f);
        return UIRoot.Find<Page>(name)!;
    }

    [Fact]
    public void GoingBackReopensThePageLeftWithoutItsArgumentAndAnEmptyStackGoesToTheMainPage()
    {
        var pages = Pages();
        pages.OpenPage("A", 1);
        var a = Shown("A");
        pages.OpenPage("B", 2);
        var b = Shown("B");
        Assert.False(a.IsOpen);
        // Opening B closed A and put it on the back stack. Going back takes that entry off and
        // reopens A with null instead of 1, which leaves the stack empty.
        pages.GoBackPage();
        Run(0.1f);
        Assert.False(b.IsOpen);
        Assert.True(a.IsOpen);
        Assert.Equal([1, null], a.Args);
        Assert.Equal(0, pages.BackStackCount);
        // The same panel again: its object reopens and the loaded list does not grow.
        Assert.Equal(2, pages.LoadedPanels.Count);
        Assert.Same(a, UIRoot.Find<Page>("A"));

        // Nothing is left to go back to, so MainPage opens and becomes the third loaded panel,
        // after A and B.
        pages.GoBackPage();
        Assert.True(Shown("Main").IsOpen);
        Assert.False(a.IsOpen);
        Assert.Equal(3, pages.LoadedPanels.Count);
        Assert.Null(pages.OpenWindow("Common/UIMsgBox", null));
        Assert.Null(pages.OpenWidget("Any", null));
    }

    [Fact]
    public void AWindowsCloseSubscribersHearOnlyItsFirstClose()
    {
        var window = Root.AddChild("W").Add(new Window());
        var heard = new List<object?>();
        window.onClose += heard.Add;
        window.Open(null);
        window.Close(1);
        // The second close is silent, so the list holds 1 and not 2.
        window.Close(2);
        Assert.Equal([1], heard);
        Assert.False(window.IsOpen);
    }

    static UIList List(int rows, int columns, int buffer, UIList.Direction direction = UIList.Direction.Vertical)
    {
        var list = new UIList
        {
            m_itemTemplate = new Template("cell", () => new Node().Size(100, 50).With(new Cell())),
            m_pageRect = new(rows, columns),
            m_bufferSize = buffer,
            m_direction = direction,
        };
        Root.AddChild("List").Add(list);
        return list;
    }

    /// <summary>
    /// Views are reused for other data, so the index has to be read from the view and not from its
    /// place in Items.
    /// </summary>
    static int IndexOf(Node view) => view.Get<UIList.ItemIndex>()!.Index;

    [Fact]
    public void ARecyclingListKeepsAPageAndABufferAndMovesTheViewsThatScrollOut()
    {
        var list = List(2, 3, 1);
        Run();
        var data = Enumerable.Range(0, 20).Select(i => (object)$"d{i}").ToList();
        list.SetData(data);
        // Two rows and one buffer row of three columns make 9 views for 20 items. The content is
        // sized for all the data: 20 items fill 7 rows, so it measures 3 × 100 by 7 × 50.
        Assert.Equal(9, list.Items.Count);
        Assert.Equal(new Vector2(0, 0), list.GetItemPosByIndex(0));
        Assert.Equal(new Vector2(100, 0), list.GetItemPosByIndex(1));
        Assert.Equal(new Vector2(200, 0), list.GetItemPosByIndex(2));
        Assert.Equal(new Vector2(0, -50), list.GetItemPosByIndex(3));
        Assert.Equal(new Vector2(300, 350), list.ContentSize);
        Assert.Equal("d4", list.Items[4].Get<Cell>()!.Data);

        // Down a little more than two rows: the first line of views stands for 9, 10 and 11.
        list.Position = 2 * 50 + 1;
        // At 101 the first line of three views is out of reach and goes to the end of Items with
        // new data; no view is added.
        list.Scroll();
        Assert.Equal([9, 10, 11], list.Items.Skip(6).Select(IndexOf));
        Assert.Equal("d10", list.Items[7].Get<Cell>()!.Data);

        var shorter = data.Take(4).ToList();
        list.Position = 0;
        // Four items need fewer than the 9 views of a full page and buffer, so the surplus leaves
        // Items.
        list.SetData(shorter);
        Assert.Equal(4, list.Items.Count);
        Assert.All(list.Items, view => Assert.True(view.Active));
    }

    [Fact]
    public void ACurveDrawsALineBetweenEachPairOfPointsInItsScope()
    {
        var lines = new List<(Vector2, Vector2)>();
        var dots = 0;
        var pen = new CurvePen((a, b, _, _) => lines.Add((a, b)), (_, _, _, _) => dots++);
        var box = new Rect(0, 0, 100, 50);
        var curve = new GUICurve();
        curve.AddPoint(new(0, 0));
        // One point has no partner, so no line is drawn.
        curve.Draw(pen, box, curve.lineColor, 2, curve.pointColor, 3, 0, 0);
        Assert.Empty(lines);
        curve.AddRangePoint([new(1, 1), new(2, 0), new(4, 2)]);
        curve.Draw(pen, box, curve.lineColor, 2, curve.pointColor, 3, 0, 0);
        // Four points make three segments. The dots are not reset between the two draws, so 3 is
        // the total of both.
        Assert.Equal(3, lines.Count);
        Assert.Equal(3, dots);
        // Larger values are drawn higher: y runs down the box.
        Assert.Equal((new Vector2(0, 50), new Vector2(25, 25)), lines[0]);
        lines.Clear();
        // The scope takes in just (1, 1) and (2, 0), yet the scale still comes from all four
        // points: x 2 of 4 lands at 50.
        curve.Draw(pen, box, curve.lineColor, 2, curve.pointColor, 0, 1, 3);
        Assert.Equal([(new Vector2(25, 25), new Vector2(50, 50))], lines);
        curve.Clear();
        // Cleared bounds are turned inside out, so the next point added can replace both the lower
        // and the upper ones.
        Assert.Equal(float.MaxValue, curve.MinX);
        Assert.Equal(-float.MaxValue, curve.MaxY);
    }

    [Fact]
    public void DeactivatingRecursivelyLeavesTheChildrenOffAndPathsForgiveAFirstLettersCase()
    {
        var panel = Root.AddChild("Panel");
        var button = panel.AddChild("button");
        var deep = button.AddChild("Label");
        SceneObjectUtils.SetActiveRecursively(panel, false);
        // Switches on the panel's own flag alone; the children were switched off one by one and
        // keep their flags.
        panel.Active = true;
        Assert.False(button.Active);
        Assert.False(deep.Active);
        // This variant separates names with dots, and "Button" still finds "button".
        Assert.Same(button, SceneObjectUtils.FindSceneObject2(Root, "panel.Button"));
        Assert.Same(deep, SceneObjectUtils.FindSceneObject(Root, "Panel/button/Label"));
        Assert.Null(SceneObjectUtils.FindSceneObject(Root, "Panel/missing"));
    }

    /// <summary>
    /// Internal and not private, because the alias at the top of the file has to be able to name
    /// it.
    /// </summary>
    internal sealed class Lone : MonoSingletonOfTkf
    {
        public int Inits;

        public override void InitSingleton() => Inits++;
    }

    [Fact]
    public void ASceneSingletonWithNoneInTheSceneMakesItsOwnObjectOnce()
    {
        // The first access creates the object and runs InitSingleton; the second returns the same
        // one, so Inits stays at 1.
        var one = Lone.Instance;
        Assert.Same(one, Lone.Instance);
        Assert.Equal("[Singleton]Lone", one.Node.Name);
        Assert.Equal(1, one.Inits);
    }
}
