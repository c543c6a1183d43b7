/*
 * Follows accounts through binding, switching, deletion and passwords, with device and server
 * state compared side by side. Most tests begin with Start, which brings up a device, and Play,
 * which gives its restaurant a title that TitleOnServer can later look for. BindFirstDevice
 * prepares a device bound to the profile Mei and returns its pid, and SignIn walks through the
 * login page for a given profile. Titles act as markers: whichever one turns up on the device or
 * the server tells whose save was kept.
 */
namespace LanternLane.Game.Tests;

public class AccountTests : OnlineTest
{
    const int AgreeBox = 535046, SignInButton = 535053, PlatformButton = 535341, Switch = 8735;

    static void SignIn(GameDriver game, string profile)
    {
        game.CloseAllPanels();
        var box = game.Open<CloudSavePanel>(CloudSavePanel.Page.Login).Node.GetBelow<Toggle>()!;
        // Pressing the box toggles it, so it is pressed only when off; otherwise a second sign-in
        // would withdraw the consent.
        if (!box.IsOn) Press(game, AgreeBox);
        Press(game, PlatformButton);
        // A device that is already bound gets a further step to confirm switching before the
        // sign-in panel can be filled in.
        if (LoginManager.Instance.IsBindAccount()) Press(game, Switch);
        Fill<StandInSignInPanel>(game, profile);
        Press(game, SignInButton);
    }

    /// <summary>
    /// Leaves "First Pot" on the server under the returned pid, which later tests use to see
    /// whether that save survived. It also checks that neither the token nor the openid was written
    /// to the log.
    /// </summary>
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
        // The device's own identity is kept so that cancelling can be shown to restore it
        // completely.
        var (second, openid) = (Net.instance.pid, Net.m_openid);

        // The lower-case name must lead to the account bound as "Mei".
        SignIn(game, "mei");
        AssertShows(game, LoginManager.OtherAccountText, first.ToString(), second.ToString());
        Save.SetRestaurantTitle("Still Second");
        // While the question is open, an upload must not reach the server: the rename stays on the
        // device and the server still has "Second Pot".
        Upload(game);
        Assert.Equal("Second Pot", TitleOnServer(second));

        Press(game, LoginText.Cancel);
        // After Cancel, uploads work again and go to the device's own account; the first account's
        // save is untouched.
        Upload(game);
        Assert.Equal((second, openid, false), (Net.instance.pid, Net.m_openid, LoginManager.Instance.IsBindAccount()));
        Assert.Equal(("First Pot", "Still Second"), (TitleOnServer(first), TitleOnServer(second)));

        SignIn(game, "Mei");
        Press(game, LoginText.Ok);
        game.WaitForGame();
        // Accepting moves the device to the first pid and brings that save down; the second
        // device's title must not be uploaded over it.
        Assert.Equal((first, "First Pot", "First Pot"), (Net.instance.pid, Save.GetRestaurantTitle(), TitleOnServer(first)));
    }

    [Fact]
    public void BeingKilledAtTheQuestionLeavesTheDeviceOnItsOwnAccount()
    {
        int first = BindFirstDevice();
        var game = Start("second");
        Play(game, "Second Pot", star: 4);
        SignIn(game, "Mei");
        // Flushing first stores whatever the unanswered sign-in has written so far, so a switch
        // recorded too early would show after the kill.
        Storage.Flush();
        game.Restart(kill: true);
        Assert.Equal(("Second Pot", "First Pot"), (Save.GetRestaurantTitle(), TitleOnServer(first)));
    }

    [Fact]
    public void SwitchingAccountsStartsAfreshAndSwitchingBackLosesNothing()
    {
        int first = BindFirstDevice();
        var game = Start();
        // Renamed just before the switch with no upload by the test, so the switch itself has to
        // save the title. It is looked for again after switching back.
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
    public void ASwitchIsCalledOffWhenTheServerDoesNotTakeTheSave()
    {
        int first = BindFirstDevice();
        var game = Start();
        Save.SetRestaurantTitle("Only Here");
        // Raising the star on the server makes its save differ from the device's, so the upload
        // before the switch is not accepted. The device must then keep its pid and its local
        // title.
        Sql("UPDATE archives SET star = 9");

        SignIn(game, "Someone Else");

        game.Panel<DataChoosePanel>();
        Assert.Equal((first, "Only Here"), (LoginManager.Instance.GetPid(), Save.GetRestaurantTitle()));
    }

    [Fact]
    public void TheAccountPagesShowNoCredential()
    {
        var game = Start();
        Play(game, "Red Pot");
        // Read before signing in, because the openid may change with the account; both values are
        // checked below.
        string deviceKey = Net.m_openid;
        SignIn(game, "Mei");
        game.CloseAllPanels();

        string shown = string.Concat(game.Texts(game.Open<SettingPanel>().Node));
        shown += string.Concat(game.Texts(game.Open<CloudSavePanel>().Node));

        Assert.Contains(Device.Id, shown);
        // Looking for the last twelve characters also catches a credential that is shown in part.
        // The device id, by contrast, must be visible.
        Assert.All([deviceKey, Net.m_openid, Net.instance.m_token!], secret => Assert.DoesNotContain(secret[^12..], shown));
    }

    [Fact]
    public void DeletingTheAccountLeadsToACleanNewGame()
    {
        int first = BindFirstDevice();
        var game = Start();
        game.Open<DeletePlayerPanel>();
        Fill<DeletePlayerPanel>(game, "delete");
        // The word in lower case must not be enough, so the save is still on the server after this
        // press.
        Press(game, 535080);
        Assert.NotNull(TitleOnServer(first));

        Fill<DeletePlayerPanel>(game, "DELETE");
        game.TapText(535080);
        // Deletion ends by asking the game to quit, so the test waits for that before starting the
        // device again.
        game.WaitUntil(() => game.Stage.QuitRequested);
        Start();
        Assert.Equal((0, null, false), (Save.GetStarLevel(), TitleOnServer(first), LoginManager.Instance.IsBindAccount()));
        Assert.NotEqual(first, Net.instance.pid);
    }

    [Fact]
    public void ALocalAccountLogsInAndResetsItsPasswordWithNothingStoredInClear()
    {
        // The login question comes before the game loads, so Start must not wait for the game, and
        // the preset account has to be in place before launch.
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
        // Digits alone break the password rule, so this attempt must fail and leave the panel open
        // for the next one.
        Fill<NewcodeTip>(game, "123456", "123456");
        Press(game, LoginText.Confirm);
        Fill<NewcodeTip>(game, "second123", "second123");
        Press(game, LoginText.Confirm);
        LogIn("tester", "second123");
        game.WaitForGame();

        string stored = string.Concat(Storage.Values.Keys.Select(key => Storage.GetString(key)));
        // Finding the name proves that the account really was stored; without it, the search for
        // clear passwords could pass on empty storage.
        Assert.Contains("tester", stored);
        Assert.DoesNotMatch("first123|second123|goldfish", stored);
    }

    [Fact]
    public void APasswordChangeSaysWhatIsWrongAndChangesNothingUntilAllIsRight()
    {
        const int WrongOld = 535086, Same = 535087, Mismatch = 535083, Rule = NewAccountDataManager.PasswordRuleText;
        var game = Start();
        Play(game, "Red Pot");
        var accounts = NewAccountDataManager.Instance;
        accounts.Register("tester", "first123", "Pet?", "goldfish");
        // The long password has 21 characters and mixes letters with a digit, so its length is the
        // reason for refusal. Two empty fields match each other and therefore fail the rule, not
        // the comparison.
        string hash = accounts.currentData!.accountPwd, overlong = new string('a', 20) + "1";
        ChangeCodeTip.Show();
        (string[], int)[] refused =
        [
            (["", "second123", "second123"], WrongOld), (["first123", "first123", "first123"], Same),
            (["first123", "second123", "third123"], Mismatch), (["first123", "", ""], Rule), (["first123", overlong, overlong], Rule),
        ];

        foreach (var (typed, message) in refused)
        {
            Fill<ChangeCodeTip>(game, typed);
            game.TapText(LoginText.Confirm);
            AssertShows(game, message);
            // Comparing the stored hash after each refusal shows that the message was not given
            // after a change had already been made.
            Assert.Equal(hash, accounts.currentData.accountPwd);
        }

        Fill<ChangeCodeTip>(game, "first123", "second123", "second123");
        game.TapText(LoginText.Confirm);
        Assert.True(accounts.currentData.HasPassword("second123"));
    }

    [Fact]
    public void AReturningWeChatPlayerMustSitOutTheWarningBeforeSigningIn()
    {
        const int Yes = 8807, Warning = 8809, Ready = 8812;
        using var game = GameDriver.AtStar(2);
        game.CloseAllPanels();

        WeChatReminder.Show();
        Press(game, Yes);
        AssertShows(game, Warning);
        AssertShows(game, Ready, 0);
        // Answering Yes is not enough to settle the reminder; it stays due until the button is
        // pressed after the wait.
        Assert.True(WeChatReminder.IsDue);
        game.Wait(1.5f);
        Press(game, LocalizationManager.GetString(Ready, 0));

        Assert.False(WeChatReminder.IsDue);
    }

    /// <summary>
    /// The refused cases lack letters, lack digits, are too short, or end in a line break. The last
    /// one matters because $ in a .NET pattern also matches just before a final line break.
    /// </summary>
    [Theory]
    [InlineData("abc123", true)]
    [InlineData("123456", false)]
    [InlineData("abcdef", false)]
    [InlineData("ab12", false)]
    [InlineData("abc123\n", false)]
    public void APasswordMixesLettersAndDigits(string password, bool accepted) =>
        Assert.Equal(accepted, NewAccountDataManager.IsPwdCorrect(password));
}
