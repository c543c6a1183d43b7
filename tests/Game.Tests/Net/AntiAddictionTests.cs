namespace LanternLane.Game.Tests;

public class AntiAddictionTests : OnlineTest
{
    const string Adult = "110105199001010029", ChildOfTen = "11010520170101002X";
    const int Submit = 535105, Enter = 535113, Quit = 535076, OutsideTheWindow = 535108;

    GameDriver StartChecked() => Start(waitsForGame: false, prepare: () => SdkSettings.Current.EnableAntiadition = true);

    static void Identify(GameDriver game, string number)
    {
        Fill<Certification>(game, "小美", number);
        game.TapText(Submit);
    }

    [Fact]
    public void AnAdultIsCheckedOnce()
    {
        var game = StartChecked();
        Identify(game, "12345");
        AssertShows(game, 535101);
        Identify(game, Adult);
        game.WaitForGame();

        StartChecked().WaitForGame();
    }

    [Fact]
    public void AMinorPlaysOnlyInsideTheWindowAndIsNotAskedAgain()
    {
        var game = StartChecked();
        Identify(game, ChildOfTen);
        AssertShows(game, OutsideTheWindow);
        Press(game, Quit);
        Assert.True(game.Stage.QuitRequested);

        // From Wednesday noon to Saturday, a minute before nine.
        Server.Clock.Advance(new TimeSpan(3, 8, 59, 0));
        game = StartChecked();
        Press(game, Enter);
        game.WaitForGame();
        Assert.Equal(10, AntiAddictionSDK.Instance.userAge);
        Assert.DoesNotContain(ChildOfTen, string.Concat(Storage.Values.Keys.Select(key => key + Storage.GetString(key))));

        game.Skip(TimeSpan.FromMinutes(1));
        Assert.Equal(0, Time.Scale);
        Press(game, Quit);
        game.WaitUntil(() => RestartGameController.InLoginScene && game.IsOpen<AntiAddictionTip>());
    }

    /// <summary>The hourly break opens by itself once the hand is still: a click on its way to the Staff button as the hour strikes
    /// opens the staff, and the break comes up over them a moment later.</summary>
    [Fact]
    public void TheHourlyBreakLetsAClickOnItsWayThroughAndComesUpAfter()
    {
        using var game = GameDriver.AtStar(2);
        var staff = game.Panel<HomePanel>().Node.Find("Tabs/Staff")!.ScreenPoint;
        AntiAddictionSDK.Instance.HintIn(0.1f);
        Input.FeedMove(staff);
        Input.FeedPress(staff);
        game.Wait(0.3f);
        Input.FeedRelease(staff);
        game.Step(3);
        Assert.True(game.IsOpen<StaffPanel>(), "the click meant for the staff was taken");

        game.Wait(Input.ClickGrace + 0.2f);
        Assert.True(game.IsOpen<PlayTimeTip>(), "the break did not come");
    }
}
