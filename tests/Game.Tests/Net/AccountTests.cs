namespace LanternLane.Game.Tests;

public class AccountTests : OnlineTest
{
    const int AgreeBox = 535046, SignInButton = 535053, PlatformButton = 535341, Switch = 8735;

    static void SignIn(GameDriver game, string profile)
    {
        game.CloseAllPanels();
        var box = game.Open<CloudSavePanel>(CloudSavePanel.Page.Login).Node.GetBelow<Toggle>()!;
        if (!box.IsOn) Press(game, AgreeBox);
        Press(game, PlatformButton);
        if (LoginManager.Instance.IsBindAccount()) Press(game, Switch);
        Fill<StandInSignInPanel>(game, profile);
        Press(game, SignInButton);
    }

    int BindFirstDevice()
    {
        var game = Start();
        Play(game, "First Pot");
        SignIn(game, "Mei");
        Assert.True(LoginManager.Instance.IsBindAccount());
        Assert.Equal(0, RedPointMgr.Instance.GetRedDotCount(CloudSavePanel.LoginRedDot));
        Assert.DoesNotContain(game.Lines, line => line.Message.Contains(Net.instance.m_token!) || line.Message.Contains(Net.m_openid));
        return Net.instance.pid;
    }

    [Fact]
    public void ASecondDeviceGetsTheSameRestaurantAndCancellingOverwritesNobody()
    {
        int first = BindFirstDevice();
        var game = Start("second");
        Play(game, "Second Pot", star: 4);
        var (second, openid) = (Net.instance.pid, Net.m_openid);

        SignIn(game, "mei");
        AssertShows(game, LoginManager.OtherAccountText, first, second);
        Save.SetRestaurantTitle("Still Second");
        Upload(game);
        Assert.Equal("Second Pot", TitleOnServer(second));

        Press(game, LoginText.Cancel);
        Upload(game);
        Assert.Equal((second, openid, false), (Net.instance.pid, Net.m_openid, LoginManager.Instance.IsBindAccount()));
        Assert.Equal(("First Pot", "Still Second"), (TitleOnServer(first), TitleOnServer(second)));

        SignIn(game, "Mei");
        Press(game, LoginText.Ok);
        game.WaitForGame();
        Assert.Equal((first, "First Pot", "First Pot"), (Net.instance.pid, Save.GetRestaurantTitle(), TitleOnServer(first)));
    }

    [Fact]
    public void BeingKilledAtTheQuestionLeavesTheDeviceOnItsOwnAccount()
    {
        int first = BindFirstDevice();
        var game = Start("second");
        Play(game, "Second Pot", star: 4);
        SignIn(game, "Mei");
        Storage.Flush();
        game.Restart(kill: true);
        Assert.Equal(("Second Pot", "First Pot"), (Save.GetRestaurantTitle(), TitleOnServer(first)));
    }

    [Fact]
    public void SwitchingAccountsStartsAfreshAndSwitchingBackLosesNothing()
    {
        int first = BindFirstDevice();
        var game = Start();
        Save.SetRestaurantTitle("Just Renamed");
        SignIn(game, "Someone Else");
        game.WaitForGame();
        Assert.Equal(0, Save.GetStarLevel());
        Assert.NotEqual(first, Net.instance.pid);

        Play(game, "Other Pot");
        SignIn(game, "Mei");
        game.WaitForGame();
        Assert.Equal((first, "Just Renamed"), (Net.instance.pid, Save.GetRestaurantTitle()));
    }

    [Fact]
    public void DeletingTheAccountLeadsToACleanNewGame()
    {
        int first = BindFirstDevice();
        var game = Start();
        game.Open<DeletePlayerPanel>();
        Fill<DeletePlayerPanel>(game, "delete");
        Press(game, 535080);
        Assert.NotNull(TitleOnServer(first));

        Fill<DeletePlayerPanel>(game, "DELETE");
        game.TapText(535080);
        game.WaitUntil(() => game.Stage.QuitRequested);
        Start();
        Assert.Equal((0, null, false), (Save.GetStarLevel(), TitleOnServer(first), LoginManager.Instance.IsBindAccount()));
        Assert.NotEqual(first, Net.instance.pid);
    }

    [Fact]
    public void ALocalAccountLogsInAndResetsItsPasswordWithNothingStoredInClear()
    {
        var game = Start(waitsForGame: false, prepare: () =>
        {
            LocalAccountSettings.Current.AskAtStart = true;
            LocalAccountSettings.Current.Presets.Add(new() { name = "tester", pwd = "first123", ques = "Pet?", answ = "goldfish" });
        });
        void LogIn(string name, string password)
        {
            Fill<AccountTips>(game, name, password);
            game.TapText(SignInButton);
        }
        Press(game, AgreeBox);
        LogIn("nobody", "first123");
        AssertShows(game, AccountSDK.NoSuchAccountText);
        LogIn("tester", "wrong123");
        AssertShows(game, 535021);

        Press(game, 535075);
        Fill<GetBackTip>(game, "goldfish");
        Press(game, 7784);
        Fill<NewcodeTip>(game, "123456", "123456");
        Press(game, LoginText.Confirm);
        Fill<NewcodeTip>(game, "second123", "second123");
        Press(game, LoginText.Confirm);
        LogIn("tester", "second123");
        game.WaitForGame();

        string stored = string.Concat(Storage.Values.Keys.Select(key => Storage.GetString(key)));
        Assert.Contains("tester", stored);
        Assert.DoesNotMatch("first123|second123|goldfish", stored);
    }

    [Theory]
    [InlineData("abc123", true)]
    [InlineData("123456", false)]
    [InlineData("abcdef", false)]
    [InlineData("ab12", false)]
    [InlineData("abc123\n", false)]
    public void APasswordMixesLettersAndDigits(string password, bool accepted) =>
        Assert.Equal(accepted, NewAccountDataManager.IsPwdCorrect(password));
}
