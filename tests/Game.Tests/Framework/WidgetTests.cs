using LanternLane.Dev;

namespace LanternLane.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly GameDriver game = new(new() { LoadsMain = false });

    public void Dispose() => game.Dispose();

    [Fact]
    public void CoinsFlyFromATapAndTheCounterStepsUpAsTheyLand()
    {
        var counter = Counter(out var label);
        Show(Kit.Button("Collect", () => counter.Fly(1000, Screen.ToInterface(Input.Pointer))).At(Anchor.BottomLeft));
        game.TapText("Collect");
        Assert.Equal(10, counter.IconsInFlight);
        HashSet<string> seen = [];
        for (int frame = 0; frame < 60; frame++, game.Step()) seen.Add(label.Text);
        Assert.Equal("1,000", label.Text);
        Assert.Contains(seen, text => text is not ("0" or "1,000") && text.EndsWith("00"));
    }

    /// <summary>Coins fly up from a bill under a face: one that lies over it at its own size, even grazing its edge where it would
    /// be clear if drawn small, neither hangs there nor is drawn whole, but passes at speed, small and faint, wherever it is drawn,
    /// from the frame it sets out in to each place its steps take it to.</summary>
    [Fact]
    public void ACoinOverWhatItMustNotHideNeverHangsThereButPassesAtSpeedSmallAndFaint()
    {
        // A face in the rooms, about the table whose bill the coins fly up from.
        var face = Rect.Around(new Vector2(Screen.Width / 2f, Screen.Height * 0.7f), new Vector2(120, 120));
        var counter = Counter(out _, face.Overlaps);
        counter.Fly(1000, Screen.ToInterface(face.Center));
        var icons = counter.Node.Find("Flights")!;
        // Where each coin was, and whether it lay over the face there.
        var were = new Dictionary<Node, (Vector2 At, bool Over)>();
        int framesOver = 0;
        for (int frame = 0; frame < 120 && counter.IconsInFlight > 0; frame++)
        {
            foreach (var icon in icons.Children.Where(icon => icon.Active))
            {
                if (were.TryGetValue(icon, out var was) && was.Over)
                    Assert.True(Vector2.Distance(icon.WorldPosition, was.At) >= 0.99f * IconFlight.PassingPace * IconFlight.UnitsPerSecond * Time.Delta,
                        $"a coin hung over the face at frame {frame}");
                var drawn = icon.Box.ScreenRect;
                bool over = face.Overlaps(Rect.Around(drawn.Center, drawn.Size / icon.Scale.X));
                if (over)
                {
                    framesOver++;
                    Assert.True(icon.Scale.X <= IconFlight.PassingScale, $"a coin passed over the face drawn at {icon.Scale.X} of its size at frame {frame}");
                    Assert.True(icon.Alpha <= IconFlight.PassingAlpha, $"a coin passed over the face drawn at {icon.Alpha} at frame {frame}");
                }
                were[icon] = (icon.WorldPosition, over);
            }
            game.Step();
        }
        Assert.True(framesOver > 0);
        Assert.Equal(0, counter.IconsInFlight);
    }

    [Fact]
    public void SpendingWhileCoinsFlyIsNotLost()
    {
        var counter = Counter(out var label);
        counter.Fly(500, Screen.InterfaceOrigin);
        counter.Set(200);
        Assert.Equal("0", label.Text);
        game.Wait(2);
        Assert.Equal("200", label.Text);
    }

    /// <summary>The figure rolls from the sum it shows to the new one, down on a spend and up on a gain, and never past it: a spend
    /// while a gain's coins were still landing stepped the figure up towards the gain's sum and then dropped it to the new one.</summary>
    [Theory]
    [InlineData("spend", 5000, 2500)]
    [InlineData("spend while coins land", 900, 200)]
    [InlineData("two spends", 5000, 1000)]
    [InlineData("gain without coins", 5000, 8000)]
    public void TheFigureRollsStraightToTheNewSumFromTheOneItShows(string change, int before, int after)
    {
        var counter = Counter(out var label);
        counter.Set(change == "spend while coins land" ? 0 : before);
        if (change == "spend while coins land")
        {
            counter.Fly(before, Screen.InterfaceOrigin);
            game.WaitUntil(() => Figure(label) > (before + after) / 2, seconds: 3);
        }
        game.Step();
        int start = Figure(label);
        if (change == "two spends")
        {
            counter.Spend((before + after) / 2, (before - after) / 2);
            game.Wait(0.3f);
            counter.Spend(after, (before - after) / 2);
        }
        else if (change == "gain without coins") counter.Roll(after);
        else counter.Spend(after, before - after);

        List<(int Figure, bool Seen)> shown = [];
        for (float time = 0; time < RollAndFly.SpentSeconds + 2 * RollAndFly.RollSeconds; time += Time.Delta, game.Step())
            shown.Add((Figure(label), label.Node.Alpha > 0.5f));
        int sign = Math.Sign(after - start);
        Assert.Equal(after, shown[^1].Figure);
        for (int i = 0; i < shown.Count; i++)
        {
            int was = i == 0 ? start : shown[i - 1].Figure;
            Assert.True(Math.Sign(shown[i].Figure - was) is 0 || Math.Sign(shown[i].Figure - was) == sign,
                $"{change}: the figure went from {was} to {shown[i].Figure} on its way from {start} to {after}");
            Assert.InRange(shown[i].Figure, Math.Min(start, after), Math.Max(start, after));
        }
        Assert.True(shown.Count(step => step.Seen && step.Figure != start && step.Figure != after) >= 5,
            $"{change}: the figure was not seen rolling from {start} to {after}, only {string.Join(" ", shown.Where(step => step.Seen).Select(step => step.Figure).Distinct())}");

        static int Figure(Label label) => int.Parse(label.Text.Replace(",", ""));
    }

    [Fact]
    public void TheHoleMaskLetsOnlyTapsInItsHoleThrough()
    {
        Show(Kit.Row(Kit.Button("A", () => { }).As(out Node inside), Kit.Button("B", () => { }).As(out Node outside)));
        var hole = new Node().Size(200, 100);
        Show(new Node().Fill().With(new HollowOutMask2(Color.Black)).With(hole));
        hole.WorldPosition = inside.WorldPosition;
        Assert.Equal((true, false), (game.CanTap(inside), game.CanTap(outside)));
    }

    [Fact]
    public void LabelsFollowTheLanguageWhichIsRememberedUnlessItIsNonsense()
    {
        Show(Kit.Text(DialogText.Cancel));
        LocalizationManager.Instance.SetLanguage(Language.ZH_CN);
        Assert.Equal(["取消"], game.Texts());
        game.Restart();
        Assert.Equal("0天 01:02:05", TimeTool.FormatTimeStrDHMS(3725, showSec: true));
        Storage.SetInt("Language", 99);
        game.Restart();
        Assert.Equal(Language.EN, LocalizationManager.Instance.Current);
    }

    /// <summary>A number given to a text is written as every amount is; an id given as a string, and a number that the text writes in a
    /// form of its own, are left as they are.</summary>
    [Fact]
    public void ANumberGivenToATextIsGroupedButNotAStringOrOneTheTextForms()
    {
        const int DaysToSecondsText = 9629;
        Assert.Equal("You have 12,500", LocalizationManager.GetString(ManagementText.InStock, 12500));
        Assert.Equal("You have 1,250.5", LocalizationManager.GetString(ManagementText.InStock, 1250.5f));
        Assert.Equal("You have 100001", LocalizationManager.GetString(ManagementText.InStock, "100001"));
        Assert.Equal("1,250d 02:03:04", LocalizationManager.GetString(DaysToSecondsText, 1250, 2, 3, 4));
    }

    [Fact]
    public void ADoubleClickOpensTheConsoleWhichSavesWhatItsFilterShows()
    {
        var console = Scenes.Active.Root.AddChild("Console").Add<LogHelp>();
        Log.Info("kept");
        Log.Warning("dropped");
        game.Tap(Vector2.One);
        game.Tap(Vector2.One);
        Assert.Contains("kept", game.Texts());
        console.Save();
        Assert.Equal("kept\n", File.ReadAllText(Directory.GetFiles(game.DataFolder, "log_*.txt").Single()));
    }

    [Fact]
    public void TheShippedWordListRefusesABannedName()
    {
        var filter = SensitiveWordsSDK.Instance;
        filter.Init();
        game.WaitUntil(() => filter.isInit);
        Assert.Equal((true, false), (filter.VerifyText("灯笼小馆"), filter.VerifyText("赌博小馆")));
    }

    [Fact]
    public void AnAsyncPictureShowsOnlyTheLastAddressAskedForAndGivesBackWhatItReplaces()
    {
        var loader = ResourcesBuilder.Instance;
        Show(Kit.Picture(out var image));
        var icon = new AsyncSprite(image);
        icon.Load("coin");
        icon.Load("sign-check");
        game.Step(3);
        var check = image.Sprite!;
        Assert.Same(Assets.Get<Sprite>("sign-check"), check);
        Assert.Equal((0, 1), (loader.ReferenceCount(Assets.Get<Sprite>("coin")!), loader.ReferenceCount(check)));
        icon.Load("sign-check");
        icon.Load("coin");
        game.Step(3);
        Assert.Equal((1, 0), (loader.ReferenceCount(image.Sprite!), loader.ReferenceCount(check)));
        icon.Clear();
        Assert.Equal((null, ""), (image.Sprite, icon.Address));
        Assert.Equal(0, loader.ReferenceCount(Assets.Get<Sprite>("coin")!));
    }

    RollAndFly Counter(out Label label, Func<Rect, bool>? hides = null)
    {
        var row = Show(Kit.Row(Kit.Icon("coin").As(out Node icon), Kit.Text(out label)).At(Anchor.TopRight));
        var counter = row.Add(new RollAndFly(label, icon, () => Kit.Icon("coin")) { Hides = hides });
        game.Step();
        return counter;
    }

    Node Show(Node node)
    {
        Scenes.Active.Root.AddChild(Canvas.CreateRoot("Sample").With(node));
        game.Step();
        return node;
    }
}
