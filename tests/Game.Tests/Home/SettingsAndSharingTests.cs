/*
 * Drives the settings, rename, share and rating panels as a player would and checks the effect on
 * the save, the sound, the picture files and the opened links. A test starts its own GameDriver at
 * a star level, closes the panels that are up, opens the one it needs and taps its controls.
 * Singletons such as GameData.Instance then tell the outcome. Where a change must last, the test
 * restarts the game and reads the singletons again.
 */
using SkiaSharp;

namespace LanternLane.Game.Tests;

public class SettingsAndSharingTests
{
    static void Choose(GameDriver game, int dropdown, Words option)
    {
        game.Tap(game.Panel<SettingPanel>().Node.AllBelow<Dropdown>()[dropdown]);
        game.TapText(option);
        game.Settle();
    }

    [Fact]
    public void SoundMusicAndLanguageChangeAtOnceAndPersist()
    {
        using var game = GameDriver.AtStar(3);
        game.CloseAllPanels();
        game.Tap(game.Open<SettingPanel>().Node.AllBelow<Toggle>()[1]);
        var tune = GameWorld.Instance.BgmOptions[1];
        // OptionText holds a text id written as digits, so it is parsed to let Choose look up the
        // label; the language below is tapped by its literal name.
        Choose(game, 0, int.Parse(tune.OptionText));

        Choose(game, 1, "简体中文");
        var labels = UIManager.Instance.ShowingList.Where(entry => entry.ui is not HudPanel).SelectMany(entry => game.Texts(entry.shell));
        // A capital followed by two small letters counts as leftover English: "Shop" would fail,
        // "VIP" passes. The restaurant's title is left out because it is the player's own text and
        // does not change with the language.
        Assert.All(labels.Except([GameData.Instance.GetRestaurantTitle()]), text => Assert.DoesNotMatch("[A-Z][a-z]{2}", text));

        // The first round checks the running game, the second the same values after a restart.
        for (int run = 0; run < 2; run++)
        {
            Assert.Equal((0, tune.AudioClip), (SoundManager.Instance.EffectVolume, Audio.Music.Clip?.Name));
            Assert.Equal(Language.ZH_CN, LocalizationManager.Instance.Current);
            game.Restart();
        }
    }

    [Fact]
    public void TheMusicSwitchSilencesOnlyTheMusicAndPersists()
    {
        using var game = GameDriver.AtStar(3);
        game.CloseAllPanels();

        game.Tap(game.Open<SettingPanel>().Node.AllBelow<Toggle>()[0]);
        game.Restart();

        Assert.Equal((0, true), (SoundManager.Instance.BackgroundVolme, SoundManager.Instance.EffectVolume > 0));
    }

    [Fact]
    public void FiveQuickTapsBringBackTheOldSaveWithNothingOfTheRunningGameInIt()
    {
        using var game = GameDriver.AtStar(2);
        // Storage is only read after this save, so the copy holds the two-star game. The facility
        // count is taken here too, before the five-star save takes its place.
        GameDataManager.Instance.SaveLocalData();
        string oldSave = Storage.GetString(GameData.key_player_data);
        int facilities = GameData.Instance.GetFacilityDatas().Length;
        PreparedSave.Write(5);
        GameDataManager.Instance.SaveLocalData();
        game.Restart(kill: true);
        Assert.Equal(5, GameData.Instance.GetStarLevel());
        Storage.SetString(OldSaveRestore.OldSaveKey, oldSave);
        game.CloseAllPanels();

        var version = game.Open<SettingPanel>().Node.Find("Version")!;
        for (int tap = 0; tap < 5; tap++) game.Tap(version);
        game.Settle();
        game.TapText(DialogText.Ok);
        // The restored save is judged only after the game has asked to quit and started again. If
        // the running game wrote itself over it on the way out, the star level below would be 5
        // instead of 2.
        game.WaitUntil(() => game.Stage.QuitRequested);
        game.Restart();

        Assert.Equal((2, facilities), (GameData.Instance.GetStarLevel(), GameData.Instance.GetFacilityDatas().Length));
    }

    [Fact]
    public void TheFirstRenameIsFreeAndLaterOnesMustBePaid()
    {
        using var game = GameDriver.AtStar(3);
        var save = GameData.Instance;
        // Adds the difference, which may be negative, so the balance is exactly 20 whatever the
        // prepared save held.
        save.AddDiamond(20 - save.GetDiamond());
        (string, int) Rename(string name)
        {
            game.CloseAllPanels();
            var panel = game.Open<RenamePanel>().Node;
            game.Type(panel.GetBelow<InputField>()!, name);
            game.Step();
            // Drawn plain grey with no letter in the field, and answering its click all the same.
            Assert.Equal(string.IsNullOrWhiteSpace(name), panel.Find("Apply")!.Get<Kit.ButtonLook>()!.IsIdle);
            game.Tap(panel.Find("Apply")!);
            return (save.GetRestaurantTitle(), save.GetDiamond());
        }
        // The expected title is read before Rename runs, so a blank name must leave both title and
        // diamonds as they were and must not use up the free rename.
        Assert.Equal((save.GetRestaurantTitle(), 20), Rename("  "));
        // Nine characters are cut to eight and cost nothing. The next rename takes all 20
        // diamonds, and the one after that is refused at a balance of 0.
        Assert.Equal(("一二三四五六七八", 20), Rename("一二三四五六七八九"));
        Assert.Equal(("Second", 0), Rename("Second"));
        Assert.Equal(("Second", 0), Rename("Third"));
        game.Restart();
        Assert.Equal("Second", GameData.Instance.GetRestaurantTitle());
    }

    [Fact]
    public void SharePicturesShowTheRestaurantAndNeverReplaceEachOther()
    {
        using var game = GameDriver.AtStar(3);
        game.CloseAllPanels();
        string album = Path.Combine(game.Stage.Host.PicturesFolder, "灯笼巷小馆");
        game.Open<SharePanel>();
        for (int count = 1; count <= 2; count++)
        {
            game.TapText(535272);

            // The file is written on another thread, in real time; only the toast says that the panel is ready again.
            Assert.True(SpinWait.SpinUntil(StepAndSeeToast, 60_000));
            Assert.Equal(count, Directory.GetFiles(album).Count(IsWholePicture));
            // Waits for the toast to go, or the next round would take this one for its own and
            // count the files too early.
            game.WaitUntil(() => !StepAndSeeToast());
        }
        using var saved = SKBitmap.Decode(Path.Combine(album, "kmtrvbwa.png"));
        Assert.Equal((1080, 1920), (saved.Width, saved.Height));

        // An empty frame would be of one colour.
        Assert.True(Enumerable.Range(400, 900).Select(y => saved.GetPixel(540, y)).Distinct().Count() > 20);

        // Steps the game before looking, because SpinUntil only polls and the toast could not
        // appear in a game that stands still.
        bool StepAndSeeToast()
        {
            game.Step();
            return game.Texts().Contains(LocalizationManager.GetString(4616));
        }
    }

    /// <summary>Submit stays plain grey until a star is picked (a click then only asks for one); any rating pays.</summary>
    [Fact]
    public void AnyRatingPaysInTheRewardsWindowAndOnlyFiveStarsOpenTheStore()
    {
        using var game = GameDriver.AtStar(3);
        Links.Current.StorePage = "https://example.org/store";
        // The pages are a running total for the whole game, not per row, so the order of the rows
        // matters: a second five-star row would have to expect the earlier page as well.
        foreach (var (stars, paid, pages) in new[] { (0, 0, 0), (3, 10000, 0), (5, 10000, 1) })
        {
            game.CloseAllPanels();
            var panel = game.Open<CommentPanel>().Node;
            var row = panel.Find("Stars")!;
            // Children count from zero, so three stars means the child at index 2.
            if (stars > 0) game.Tap(row.Children[stars - 1]);
            var submit = panel.Find("Submit")!;
            Assert.Equal((stars == 0, false), (submit.Get<Kit.ButtonLook>()!.IsIdle, submit.Find("Padlock")?.Active ?? false));
            long before = GameData.Instance.GetGold();
            game.TapText(535105);
            Assert.Equal((before + paid, pages), (GameData.Instance.GetGold(), game.OpenedUrls.Count));
            game.Settle();
            Assert.Equal(paid > 0, game.IsOpen<GetEverythingPanel>());
            if (paid > 0) Assert.Contains(PriceTag.Format(paid), game.Texts(game.Panel<GetEverythingPanel>().Node));
        }
    }

    [Fact]
    public void TheMiniGameShareRewardIsCollectedOnce()
    {
        const int Collect = 535217, Collected = 535218;
        using var game = GameDriver.AtStar(3);
        game.CloseAllPanels();
        int before = GameData.Instance.GetDiamond();

        // Takes the last button that carries any text, which passes over buttons showing only a
        // picture.
        game.Tap(game.Open<WxGameSharePanel>().Node.AllBelow<Button>().Last(button => game.Texts(button.Node).Any()));
        game.TapText(Collect);
        game.Settle();

        Assert.Contains(LocalizationManager.GetString(Collected), game.Texts(game.Open<WxGameSharePanel>().Node));
        Assert.Equal(before + SocialSettings.Current.ShareDiamonds, GameData.Instance.GetDiamond());
    }

    /// <summary>
    /// Tells a finished picture from one still being written: the file must end with the closing
    /// bytes, and a file that cannot be opened yet throws an IOException and counts as unfinished.
    /// </summary>
    static bool IsWholePicture(string path)
    {
        try
        {
            return File.ReadAllBytes(path).AsSpan().EndsWith<byte>([0xAE, 0x42, 0x60, 0x82]);
        }
        catch (IOException)
        {
            return false;
        }
    }
}
