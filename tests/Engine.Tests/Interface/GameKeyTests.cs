/*
 * Feeds key presses and releases to GameKeys, lets frames pass and checks what the keys, their
 * joint direction and a focused text field make of them. State is read after a Run that follows
 * the feed, and Down and Up are expected to last a single frame.
 */
namespace LanternLane.Engine.Tests;

public sealed class GameKeyTests : InterfaceTest
{
    [Fact]
    public void AKeyHeldForTenFramesReadsHeldOnEachAndDownAndUpOnceEach()
    {
        var log = new List<string>();
        GameKeys.FeedPress(GameKey.D);
        for (int frame = 0; frame < 12; frame++)
        {
            if (frame == 10) GameKeys.FeedRelease(GameKey.D);
            Run();
            // Frame 0 logs "down held", frames 1 to 9 "held", frame 10, whose release is fed
            // before its Run, "up", and frame 11 nothing.
            log.Add($"{(GameKeys.Down(GameKey.D) ? "down " : "")}{(GameKeys.Held(GameKey.D) ? "held" : "")}{(GameKeys.Up(GameKey.D) ? "up" : "")}");
        }

        Assert.Equal(["down held", .. Enumerable.Repeat("held", 9), "up", ""], log);
        Assert.False(GameKeys.Held(GameKey.A));
    }

    [Fact]
    public void AQuickTapIsStillSeenAndTheKeysMakeADirection()
    {
        GameKeys.FeedPress(GameKey.Space);
        GameKeys.FeedRelease(GameKey.Space);
        GameKeys.FeedPress(GameKey.W);
        GameKeys.FeedPress(GameKey.A);
        // Space went down and up before this frame, yet it reads Down now and Up after the next
        // Run.
        Run();
        Assert.True(GameKeys.Down(GameKey.Space));
        Assert.Equal(new Vector2(-1, 1), GameKeys.Direction);
        Run();
        Assert.True(GameKeys.Up(GameKey.Space));
    }

    [Fact]
    public void KeysAreIgnoredWhileAFieldHasFocusWhichTakesOnlyDigitsWhenAskedTo()
    {
        var text = new Node().With(out var label, new Label(Plain.OneLine)).With(new Node().As(out Node caret));
        var field = Screenful.AddChild(new Node().Size(400, 80).With(text)).Add(new InputField(label, caret) { DigitsOnly = true });
        GameKeys.FeedPress(GameKey.S);
        Run();
        Tap(Middle);
        Assert.True(field.IsFocused);
        Assert.False(GameKeys.Held(GameKey.S));

        GameKeys.FeedPress(GameKey.Space);
        Input.FeedText("a1 2,5");
        Run();
        Assert.False(GameKeys.Down(GameKey.Space));
        Assert.Equal(125, field.Number);
        // S, pressed before the focus and never released, reads held again after this; Space,
        // pressed during the focus, does not.
        field.Blur();
        Run();
        Assert.False(GameKeys.Held(GameKey.Space));
        Assert.True(GameKeys.Held(GameKey.S));
    }
}
