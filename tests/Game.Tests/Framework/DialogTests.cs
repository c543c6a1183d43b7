/*
 * Checks how dialogs, messages and queued pop-ups share the screen: which one takes taps and
 * Escape, what is drawn, and in which order they come. The driver is told not to load the main
 * game, so the tests open their windows themselves. Callbacks append to the answer field, which
 * turns the order and number of calls into one string: a callback run twice would read "donedone".
 * Fades and moves need a Step, Wait or Settle before positions and pictures are read.
 */
using LanternLane.Dev;
using SkiaSharp;
using static Tavik.CommonTipPanel;

namespace LanternLane.Game.Tests;

public sealed class DialogTests : IDisposable
{
    readonly GameDriver game = new(new() { LoadsMain = false });
    string answer = "";

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A null button leaves Escape alone to answer: it cancels when there is a Cancel, and
    /// otherwise counts as done.
    /// </summary>
    [Theory]
    [InlineData("Ok", true, "done")]
    [InlineData("Cancel", true, "cancelled")]
    [InlineData("Close", true, "cancelled")]
    [InlineData(null, true, "cancelled")]
    [InlineData(null, false, "done")]
    public void AConfirmationIsAnsweredOnceByAButtonOrEscape(string? button, bool hasCancel, string expected)
    {
        ConfirmPanel.ShowPanel("Title", "Sure?", () => answer += "done", () => answer += "cancelled", hasCancel);
        var panel = game.Panel<ConfirmPanel>();
        if (button is not null) game.Tap(panel.Node.Find(button)!);
        // Pressed after a button too, when the dialog is already closed; it must not add a second
        // answer.
        game.Escape();
        Assert.Equal(expected, answer);
        Assert.Empty(game.OpenPanels);
    }

    [Fact]
    public void AConfirmationCanLeadToAnother()
    {
        // The second dialog is opened from the first one's answer, so closing the first must not
        // take the second with it.
        ConfirmPanel.ShowPanel("", "First", () => ConfirmPanel.ShowPanel("", "Second"));
        game.Tap(game.Panel<ConfirmPanel>().Node.Find("Ok")!);
        Assert.Contains("Second", game.Texts(game.Panel<ConfirmPanel>().Node));
    }

    [Fact]
    public void OnlyTheTopDialogTakesTapsAndEscape()
    {
        var lower = game.Open<TipsPanel>(ItemId.Diamond);
        game.Open<CommonTipPanel>(new CommonTipShowParam("Sure?", click => answer += click));
        // The message takes no part in the order: the first Escape cancels the top dialog, the
        // second closes the lower one, and the message is what stays open.
        Toast.Show("Over both");
        game.Settle();
        Assert.False(game.CanTap(lower.Node.Find("Close")!));
        game.Escape();
        Assert.Equal(("Cancel", true), (answer, game.IsOpen<TipsPanel>()));
        game.Escape();
        Assert.Equal([nameof(Toast)], game.OpenPanels);
    }

    /// <summary>A window opened over another, narrower or lower than it, would leave the close button at the corner of the one
    /// beneath beside its own: only the top window's is drawn, and the one beneath draws its own again once the top one goes. So too
    /// with a help page opened undimmed over a game's board, whose help button would peek out at the other corner.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheTopWindowDrawsItsCloseButton(bool helpOverTheBoard)
    {
        var beneath = helpOverTheBoard ? game.Open<FusionPanel>().Node : game.Open<TipsPanel>(ItemId.Diamond).Node;
        var lower = beneath.Subtree().Where(node => node.Name is UIManager.CloseName or UIManager.HelpName).ToList();
        // The board has a close and a help button, the tip just a close button. The count guards
        // the checks below, which would pass on an empty list.
        Assert.Equal(helpOverTheBoard ? 2 : 1, lower.Count);
        if (helpOverTheBoard) game.Tap(beneath.FindActive(UIManager.HelpName)!);
        else ConfirmPanel.ShowPanel("Title", "Sure?");
        var upper = helpOverTheBoard ? game.Panel<GuidePanel>().Node : game.Panel<ConfirmPanel>().Node;
        game.Settle();
        Assert.All(lower, node => Assert.Equal(0f, node.Alpha));
        Assert.Equal(1f, upper.FindActive("Close")!.Alpha);

        game.Tap(upper.FindActive("Close")!);
        game.Settle();
        Assert.All(lower, node => Assert.Equal(1f, node.Alpha));
    }

    [Fact]
    public void AClosedWindowIsGoneAtOnceWhileItsPictureFadesEvenWhenPaused()
    {
        using var renderer = new Renderer();
        using var window = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(window);
        int empty = Brightness();
        ConfirmPanel.ShowPanel("Title", "Sure?");
        var panel = game.Panel<ConfirmPanel>();
        game.Settle();
        int open = Brightness();

        Time.Scale = 0;
        panel.OnDone();
        // The window leaves the open panels at once, while the picture drawn before the next step
        // is still the full one.
        Assert.Empty(game.OpenPanels);
        Assert.Equal(open, Brightness());
        game.Step(2);
        // Two frames on, the pixel must be at least 20 away from both states: with 40 empty and
        // 200 open, from 60 to 180. As the time scale is 0, the fade must run on unscaled time.
        Assert.InRange(Brightness(), empty + 20, open - 20);
        game.Step(3);
        Assert.Equal(empty, Brightness());
        Assert.Empty(UIManager.Instance.Node.AllBelow<PopOut>());

        // Draws a whole frame and samples the green of one pixel that the open dialog changes.
        // Drawing does not advance the game, so step frames between calls to see the fade move.
        int Brightness()
        {
            renderer.Draw(canvas, window.Info.Rect);
            return window.GetPixel(90, 500).Green;
        }
    }

    [Fact]
    public void AReusedTipForgetsItsEarlierCancelButton()
    {
        var tip = game.Open<CommonTip2>(
            new CommonTip2.Args(DialogText.Notice, DialogText.Ok, null, DialogText.Cancel, () => answer += "no"));
        // With Ok disabled, tapping its text adds nothing and leaves the tip open for Cancel.
        // Reopening returns the same object, which must bring Ok back and drop Cancel.
        tip.SetUIElementEnable(CommonTip2.Element.Ok, false);
        game.TapText(DialogText.Ok);
        game.TapText(DialogText.Cancel);
        Assert.Same(tip, game.Open<CommonTip2>(new CommonTip2.Args(DialogText.Notice, DialogText.Ok, () => answer += "yes")));
        Assert.False(tip.Node.Find("Cancel")!.Active);
        game.TapText(DialogText.Ok);
        Assert.Equal("noyes", answer);
    }

    [Fact]
    public void MessagesStackWithoutRepeatsThenLeaveByThemselvesEvenWhilePaused()
    {
        Toast.Show("one");
        TiaoziPanel.Show(TiaoziPanel.TipsType.菜品, "+ 20");
        var toast = game.Panel<Toast>();
        Toast.Show("two");
        Toast.Show("one");
        // The repeated "one" neither adds a line nor changes the order. The "+ 20" is not under
        // the toast's node, so only the search of the whole screen finds it.
        Assert.Equal(["one", "two"], game.Texts(toast.Node));
        Assert.Contains("+ 20", game.Texts());
        Time.Scale = 0;
        game.Step(90);
        Assert.Empty(game.Texts());
        Toast.Show("three");
        Assert.Equal(["three"], game.Texts());
        // Still two lines: the third message reuses one whose text has left.
        Assert.Equal(2, toast.Node.AllBelow<FloatingLine>().Count);
    }

    [Fact]
    public void AMessageThatAnswersAClickLeavesTheControlClickedReadable()
    {
        var panel = game.Open<NamePanel>().Node;
        // A name of blanks is refused with a message, and that message must not land on the button
        // just tapped.
        game.Type(panel.GetBelow<InputField>()!, "   ");
        var apply = panel.FindActive("Apply")!;
        game.Tap(apply);
        game.Wait(1);
        var line = game.Panel<Toast>().Node.AllBelow<Label>().First(label => label.Node.ActiveInTree);
        Assert.False(line.Node.Parent!.Box.ScreenRect.Overlaps(apply.Box.ScreenRect), $"\"{line.Text}\" covers the button.");
    }

    /// <summary>The first name it rolls is never the one it opened on, and each later one is never the one before.</summary>
    [Fact]
    public void SurpriseMeShowsAnotherNameAtEveryClick()
    {
        var panel = game.Open<NamePanel>().Node;
        var field = panel.GetBelow<InputField>()!;
        // The roll is random, so one click proves little; over forty, a repeat of the name in the
        // field would be likely to show.
        for (int click = 0; click < 40; click++)
        {
            string before = field.Text;
            game.Tap(panel.FindActive("Random")!);
            Assert.NotEqual(before, field.Text);
        }
    }

    [Fact]
    public void AWindowOpenedOverAMessageStillInViewMovesItOffItsWords()
    {
        Toast.Show("A long message sent by a click before the window opened");
        game.Wait(0.2f);
        var panel = game.Open<NamePanel>();
        game.Wait(0.3f);
        var line = game.Panel<Toast>().Node.AllBelow<Label>().First(label => label.Node.ActiveInTree).Node.Parent!;
        Assert.DoesNotContain(Toast.WordsOf(panel), word => word.Overlaps(line.Box.ScreenRect));
    }

    [Fact]
    public void PopUpsComeOneAtATimeAndAOnceOnlyOneIsRemembered()
    {
        // The pop added second has the lower weight, -2 against -1, and so comes first; the other
        // waits until it is hidden.
        var table = ConfigMgr.Instance.Table(typeof(PopConfig));
        table.Add(new PopConfig { id = 9001, prefabName = nameof(PanelType.None), weight = -1 });
        table.Add(new PopConfig { id = 9002, prefabName = nameof(PanelType.HiddenPanel), weight = -2, isDaily = 1 });
        GameData.Instance.SetIsNewFlag(false);
        GameData.Instance.RecordGuideIndex(GuideManager.LastOption);
        var pops = PopManager.Instance;
        pops.AddPop(PanelType.None, () => answer += "second");
        pops.AddPop(PanelType.HiddenPanel, () => UIManager.Instance.Show(nameof(PanelType.HiddenPanel)));
        pops.BeginExecute();
        game.Settle();
        Assert.Equal("", answer);
        UIManager.Instance.Hide(nameof(PanelType.HiddenPanel));
        game.Settle();
        Assert.Equal("second", answer);
        // The flag goes off for the pop without isDaily, which has had its one showing, and stays
        // on for the daily one.
        Assert.False(GameData.Instance.GetActivityAutoOpenFlag(nameof(PanelType.None)));
        Assert.True(GameData.Instance.GetActivityAutoOpenFlag(nameof(PanelType.HiddenPanel)));
    }

    [Fact]
    public void APopUpWaitsUntilThePlayersOwnWindowIsClosed()
    {
        ConfigMgr.Instance.Table(typeof(PopConfig)).Add(new PopConfig { id = 9001, prefabName = nameof(PanelType.None), weight = -1 });
        GameData.Instance.SetIsNewFlag(false);
        GameData.Instance.RecordGuideIndex(GuideManager.LastOption);
        ConfirmPanel.ShowPanel("New dish", "Learned!", () => { });
        var pops = PopManager.Instance;
        pops.AddPop(PanelType.None, () => answer += "opened");
        pops.BeginExecute();
        // Three seconds show that the queue is held and not just slow. Escape then closes the
        // player's window, and the pop-up follows.
        game.Wait(3);
        Assert.Equal("", answer);
        game.Escape();
        game.Settle();
        Assert.Equal("opened", answer);
    }
}
