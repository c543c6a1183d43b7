/*
 * Plays the online game's mail, gift codes, notice board and invite points through a driven game,
 * and checks the balance, red dot and messages that result. A test starts a game, enters it as a
 * player, then opens a panel and presses buttons by their localized caption. Server settings are
 * put in place before the game starts, except where a test changes them midway to see the
 * difference. Rewards are checked against a diamond balance read beforehand, so repeating an
 * action shows whether it pays twice.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace LanternLane.Game.Tests;

public class MailAndGiftTests : OnlineTest
{
    /// <summary>
    /// These are text ids: a button is found by the localized caption its id yields.
    /// </summary>
    const int Delete = 535080, Collect = 535217, CollectAll = 535214, DeleteRead = 535213, Redeem = 535265;
    const int NothingRead = 535219, NothingWaiting = 535234;
    const string SatchelRow = "1";

    /// <summary>
    /// Read afresh at each use, so it can be compared before and after a collection.
    /// </summary>
    static int MailDot => RedPointMgr.Instance.GetRedDotCount(Model.MailRedDot);

    [Fact]
    public void MailIsAcceptedOnceAndDeletedAndItsRedDotFollows()
    {
        var game = Start();
        Play(game, "Red Pot");
        int diamonds = Save.GetDiamond();
        Assert.Equal(1, MailDot);

        // Goes in by the menu, satchel row first and then the mail entry, and closes every panel
        // beforehand so that it can run from whatever state the test is in.
        void OpenLetter()
        {
            game.CloseAllPanels();
            game.Tap(Scenes.FindAll<HomeMenuItem>().Single(item => item.Node.Name == SatchelRow));
            game.Tap(game.Panel<SecondMenuPanel>().Node.AllBelow<HomeMenuItem>().Single(item => item.Type == PanelType.MailPanel));
            game.Tap(game.Panel<MailPanel>().Node.GetBelow<MailListItem>()!);
        }
        game.Open<MailPanel>();
        game.Settle();
        // An unread letter with its reward waiting leaves nothing to delete as read, but something
        // to collect.
        Assert.Equal((true, false), (Locked(game, DeleteRead), Locked(game, CollectAll)));
        int letters = Model.Instance.get_mails().Count;
        // An idle button still takes the press: it answers with a message and the letter count
        // stays as it was.
        Press(game, DeleteRead);
        AssertShows(game, NothingRead);
        Assert.Equal(letters, Model.Instance.get_mails().Count);
        OpenLetter();
        AssertShows(game, 8242, 15);
        Press(game, Delete);
        AssertShows(game, 535215);
        // Sends the deletion straight to the server, past the window's own check, so the
        // uncollected letter must survive there too.
        Net.Rpc(new req_delete_mail { mail_sn = Model.Instance.get_mails()[0].sn });
        game.Settle();
        Assert.Single(Model.Instance.get_mails());
        Press(game, Collect);
        Assert.Equal((diamonds + 30, 0), (Save.GetDiamond(), MailDot));

        // After the restart the two buttons have swapped states, which holds only if the reading
        // and the collecting were both kept.
        game.Restart(kill: true);
        game.CloseAllPanels();
        game.Open<MailPanel>();
        game.Settle();
        Assert.Equal((false, true), (Locked(game, DeleteRead), Locked(game, CollectAll)));
        Press(game, CollectAll);
        AssertShows(game, NothingWaiting);
        Assert.Equal((diamonds + 30, 0), (Save.GetDiamond(), MailDot));

        // The same Delete that left the letter in place before is accepted now that its reward is
        // collected.
        OpenLetter();
        Press(game, Delete);
        AssertShows(game, 535211);
        // The box emptied under the window offers nothing to delete or collect.
        var mailbox = game.Panel<MailPanel>().Node;
        // Searches the labels directly because Locked needs exactly one visible match and would
        // throw on an emptied box.
        Assert.DoesNotContain(mailbox.AllBelow<Label>(), label => label.Node.ActiveInTree
            && (label.Text == LocalizationManager.GetString(DeleteRead) || label.Text == LocalizationManager.GetString(CollectAll)));
    }

    /// <summary>Whether the button of that caption is drawn as having nothing to do: grey, with no padlock, which is kept for
    /// what a later star opens.</summary>
    static bool Locked(GameDriver game, int text)
    {
        // Single makes a missing or doubled caption fail the test; the label's parent is the
        // button itself.
        var button = game.Panel<MailPanel>().Node.AllBelow<Label>()
            .Single(label => label.Node.ActiveInTree && label.Text == LocalizationManager.GetString(text)).Node.Parent!;
        bool idle = button.Get<Kit.ButtonLook>()!.IsIdle;
        Assert.False(idle && button.Find("Padlock") is { Active: true }, "a button with nothing to do wears a padlock");
        return idle;
    }

    /// <summary>A letter is dated by the player's own clock, as a bill is: read in the game's zone, the welcome letter of his evening
    /// was dated the next morning.</summary>
    [Fact]
    public void ALetterIsDatedByThePlayersOwnClock()
    {
        var game = Start();
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Player", TimeSpan.FromHours(-5), "Player", "Player");
        Play(game, "Red Pot");
        game.Open<MailPanel>();
        game.Settle();
        // The expected text is worked out from the stored Unix time: a letter sent at 01:00 UTC on
        // the 2nd must read 20:00 on the 1st at five hours behind.
        var sent = DateTimeOffset.FromUnixTimeSeconds(Model.Instance.get_mails()[0].time).ToOffset(TimeSpan.FromHours(-5));
        Assert.Contains(sent.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture), game.Texts(game.Panel<MailPanel>().Node));
    }

    [Fact]
    public void AnOperatorsMailArrivesWithTheNextPoll()
    {
        var game = Start();
        Play(game, "Red Pot");
        game.Open<EmailTips>();
        // The recipient is the player's own id, so the mail comes back to this same game.
        Fill<EmailTips>(game, $"{Net.instance.pid}", "", "Sorry", "For the outage", "{2002,5}");
        Press(game, 535233);
        AssertShows(game, 535225);

        // The first press was made without operator rights; only the operator list changes here,
        // and the form is sent again as it stands.
        Reconfigure(settings => settings with { Operators = [Net.instance.pid] });
        Press(game, 535233);
        // The wait must outlast the polling interval; quarter-second frames keep it to about 484
        // steps.
        game.Wait(121, frameSeconds: 0.25f);
        Assert.Equal("Sorry", Model.Instance.get_mails()[^1].title);
    }

    [Fact]
    public void EveryKindOfGiftCodePaysOnce()
    {
        // With two dollar signs, single braces are literal JSON and only the doubled ones insert
        // the code.
        static JsonNode Listing(string code) => JsonNode.Parse($$"""[{ "cdkey": "{{code}}", "itemId": [2002], "num": [7] }]""")!;
        (Server.Settings.RemoteConfig["cdkItems"], Server.Settings.RemoteConfig["cdkIDItems"]) = (Listing("PLAIN"), Listing("MINE"));
        var game = Start();
        Play(game, "Red Pot");

        (string, int)[] codes =
            [("lantern", 50), (SocialSettings.Current.BuiltInCode, 100), ("PLAIN", 7), (GiftCodes.GetPersonCDK("MINE"), 7), ("MINE", 0)];
        foreach (var (code, diamonds) in codes)
        {
            // Taken once per code, outside the attempts: PLAIN must leave the balance 7 higher
            // after the first try and still 7 higher after the second.
            int before = Save.GetDiamond();
            for (int attempt = 0; attempt < 2; attempt++)
            {
                game.CloseAllPanels();
                game.Open<SocialMediaPanel>();
                Fill<SocialMediaPanel>(game, code);
                Press(game, Redeem);
                Assert.Equal(before + diamonds, Save.GetDiamond());
                // What came is shown by the rewards' window alone, with no "Rewards received!" over its banner.
                if (attempt == 0 && diamonds > 0)
                    Assert.Equal((true, false), (game.IsOpen<GetEverythingPanel>(),
                        game.IsOpen<Toast>() && game.Texts(game.Panel<Toast>().Node).Contains(LocalizationManager.GetString(3502))));
            }
        }
    }

    /// <summary>The notice board, and the settings' "What's new", show the server's news in the game's language; where the server
    /// sends none, they say there is no news rather than stand empty.</summary>
    [Theory]
    [InlineData("Dumplings are in!\n---\n饺子上新啦！", "Dumplings are in!")]
    [InlineData("", "No news just now. New festivals and gift codes are posted here as they come.")]
    [InlineData("  \n ", "No news just now. New festivals and gift codes are posted here as they come.")]
    public void TheNoticeBoardShowsTheNewsOrSaysThereIsNone(string notes, string says)
    {
        // Set before Start, so the game meets this news from its first contact with the server.
        Server.Settings.RemoteConfig["patchNotes"] = notes;
        var game = Start();
        Play(game, "Red Pot");
        Assert.Contains(says, game.Texts(game.Open<SocialMediaPanel>().Node));
        game.CloseAllPanels();
        Assert.Contains(says, game.Texts(game.Open<PatchNotesPanel>().Node));
    }

    /// <summary>Redeem is drawn locked while the field is empty or blank, and still answers a click with why; a typed code
    /// unlocks it.</summary>
    [Fact]
    public void RedeemIsLockedUntilACodeIsTypedAndStillAnswers()
    {
        var game = Start();
        Play(game, "Red Pot");
        var panel = game.Open<SocialMediaPanel>();
        var redeem = panel.Node.Find("Redeem")!;
        // The closing empty case follows a typed code, so it checks that the button locks again
        // and not merely that it begins locked.
        foreach (var (code, locked) in new[] { ("", true), ("   ", true), ("HOTPOT", false), ("", true) })
        {
            // Cleared by hand because Fill is skipped for the empty case, which would otherwise
            // keep HOTPOT in the field.
            panel.Node.GetBelow<InputField>()!.Text = "";
            if (code != "") Fill<SocialMediaPanel>(game, code);
            game.Step(2);
            Assert.Equal((locked, false), (redeem.Get<Kit.ButtonLook>()!.IsIdle, redeem.Find("Padlock") is { Active: true }));
        }
        // The field is empty after the last case, so the idle button must answer with the
        // malformed-code message.
        Press(game, Redeem);
        AssertShows(game, 9642);
    }

    [Fact]
    public void AnEmptyOverlongOrOddCodeIsRefusedInWords()
    {
        const int Unknown = 9636, Malformed = 9642;
        var game = Start();
        Play(game, "Red Pot");
        int before = Save.GetDiamond();

        // The middle code carries a quote, markup and a format placeholder, yet must be answered
        // as merely unknown; 65 characters are refused with the same message as none.
        foreach (var (code, message) in new[] { ("", Malformed), ("'; DROP TABLE redeemed; <b>{0}", Unknown), (new('x', 65), Malformed) })
        {
            // Waits for an earlier showing of this message to go, since the first and last cases
            // share one and a leftover would pass for a new answer.
            game.WaitUntil(() => !game.Texts().Contains(LocalizationManager.GetString(message)));
            GiftCodes.Redeem(code);
            AssertShows(game, message);
            // A refused code must neither pay nor be recorded as used.
            Assert.Equal((before, false), (Save.GetDiamond(), Save.GetCDKIsUsed(code)));
        }
    }

    [Fact]
    public void InvitePointsComeFromTheServerAndAreSpentOnce()
    {
        var game = Start();
        Play(game, "Red Pot");
        int before = Save.GetDiamond();
        // The exchange is tried three times, but the total gain must be 40, with no points left
        // over.
        for (int attempt = 0; attempt < 3; attempt++)
        {
            game.CloseAllPanels();
            game.Tap(game.Open<ShareGetGiftPanel>().Node.Find("Exchange钻石")!);
            game.Settle();
        }
        Assert.Equal((before + 40, 0), (Save.GetDiamond(), Save.CurInviteScore));
    }
}
