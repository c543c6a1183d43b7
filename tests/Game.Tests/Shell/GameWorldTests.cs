/*
 * Plays through starts, quits, kills and absences to check what survives them: the save, its
 * backup, the action points, the daily and weekly resets, migration and the chosen music. Each
 * test makes its own GameDriver, since some need a special start time or several games in turn. A
 * plain Restart lets the game quit properly, while kill leaves only what had already been written.
 * Save looks the instance up at each use, so after a restart it gives the newly loaded data.
 */
namespace LanternLane.Game.Tests.Shell;

public sealed class GameWorldTests
{
    static GameData Save => GameData.Instance;

    [Fact]
    public void A_new_game_gets_its_gift_once_and_quitting_loses_nothing()
    {
        using var game = new GameDriver();
        Assert.Equal((1000, 30, 1, 0), (Save.GetGold(), Save.GetActionPoint(), Save.GetPlayerLevel(), Save.OfflineTime));

        Save.AddGold(234);
        Save.SaveGameData();
        Save.IncruCount(Counter.AdsWatched, 3); // leaves the save clean
        game.Restart(away: TimeSpan.FromMinutes(1));

        // 1234 also shows that the starting 1000 was not granted a second time.
        Assert.Equal((1234, 30, 3), (Save.GetGold(), Save.GetActionPoint(), Save.GetCount(Counter.AdsWatched)));
        Assert.False(Save.IsFirstLogin);
        // The upper bound leaves room for the game time that the restart itself takes.
        Assert.InRange(Save.OfflineTime, 60, 62);
    }

    [Fact]
    public void A_killed_game_keeps_what_the_periodic_save_or_a_pause_wrote()
    {
        using var game = new GameDriver();
        Save.AddGold(1);
        // Just long enough for a periodic save, which must therefore come at least about every
        // five seconds.
        game.Wait(5.2f);
        game.Restart(kill: true);
        Assert.Equal(1001, Save.GetGold());

        Save.AddGold(1);
        // Nothing runs between the pause and the kill, so the pause itself has to write the save.
        game.Stage.SetPaused(true);
        game.Restart(kill: true);
        Assert.Equal(1002, Save.GetGold());
    }

    [Theory]
    [InlineData("key_player_data")]
    [InlineData("ExtraData_adData")]
    public void Unreadable_data_sets_the_file_aside_for_its_last_good_copy_and_the_player_is_told(string key)
    {
        using var game = new GameDriver();
        string store = Path.Combine(game.DataFolder, "values.dat");
        // The first text is cut off; the second is valid JSON but an array where an object is
        // expected.
        foreach (string damage in (string[])["{\"gold\":12", "[]"])
        {
            Save.SetGold(1500);
            Save.SaveGameData();
            Storage.SetString(key, damage);
            Storage.Flush();
            // Taken before the restart, which puts the good copy in this file's place.
            byte[] unreadable = File.ReadAllBytes(store);
            game.Restart(kill: true);

            Assert.Contains(LocalizationManager.GetString(530011), game.Texts(game.Panel<CommonTipPanel>().Node));
            Assert.Equal(1500, Save.GetGold());
            // The pattern allows for a suffix, as the second round finds a damaged file already
            // there.
            Assert.Contains(Directory.GetFiles(game.DataFolder, "values.dat.damaged*"), file => File.ReadAllBytes(file).SequenceEqual(unreadable));
        }

        // After the repair an ordinary restart must not bring the message back.
        game.Restart();
        game.Settle();
        Assert.False(game.IsOpen<CommonTipPanel>());
    }

    [Theory]
    [InlineData(false, 530011, 1500)]
    [InlineData(true, 530010, 1000)]
    public void A_damaged_store_is_set_aside_and_its_last_good_copy_used(bool copyDamagedToo, int told, int goldAfterwards)
    {
        using var game = new GameDriver();
        Save.SetGold(1500);
        Save.SaveGameData();
        // A second save moves 1500 into the backup, so falling back gives 1500 and not 1600. With
        // both files damaged the game starts anew with 1000.
        Save.SetGold(1600);
        Save.SaveGameData();
        string store = Path.Combine(game.DataFolder, "values.dat");
        byte[] damaged = Damage(store);
        if (copyDamagedToo) Damage(store + ".bak");
        game.Restart(kill: true);

        Assert.Contains(LocalizationManager.GetString(told), game.Texts(game.Panel<CommonTipPanel>().Node));
        Assert.Equal(goldAfterwards, Save.GetGold());
        // The damaged bytes are kept unchanged under another name, not thrown away.
        Assert.Equal(damaged, File.ReadAllBytes(store + ".damaged"));
    }

    [Fact]
    public void A_disk_that_refuses_the_save_is_told_of_once_and_the_last_good_save_kept()
    {
        using var game = new GameDriver();
        game.Allow("Could not write");
        Save.SetGold(1500);
        Save.SaveGameData();
        // A folder in the place of the store's next copy refuses any write, whoever runs the game.
        string refusing = Path.Combine(game.DataFolder, "values.dat.new");
        Directory.CreateDirectory(refusing);
        Save.SetGold(1600);
        // Six seconds cover at least one periodic save, which now fails.
        game.Wait(6);
        // The periodic save leaves the disk to another thread, which the game's clock does not wait for.
        Storage.AwaitWrites();
        Assert.Contains(LocalizationManager.GetString(694000), game.Texts(game.Panel<CommonTipPanel>().Node));
        game.CloseAllPanels();
        // Another periodic save fails in this time, but the player has already been told.
        game.Wait(6);
        Assert.False(game.IsOpen<CommonTipPanel>());
        game.Restart(kill: true);
        Assert.Equal(1500, Save.GetGold());

        // Once the disk accepts writes again, saving must work without further help.
        Directory.Delete(refusing);
        Save.SetGold(1700);
        game.Wait(6);
        game.Restart(kill: true);
        Assert.Equal(1700, Save.GetGold());
    }

    [Fact]
    public void Action_points_come_back_one_in_three_minutes_up_to_thirty()
    {
        using var game = new GameDriver();
        Save.AddActionPoint(-2);
        // A point takes 180 seconds: at 179 there is none, at 181 one. The last wait ends at 551,
        // past the second point at 360, and with 30 reached the countdown rests at 0.
        // Quarter-second frames add up exactly in floating point.
        game.Wait(179, frameSeconds: 0.25f);
        Assert.Equal(28, Save.GetActionPoint());
        game.Wait(2, frameSeconds: 0.25f);
        Assert.Equal(29, Save.GetActionPoint());
        game.Wait(370, frameSeconds: 0.25f);
        Assert.Equal((30, 0f), (Save.GetActionPoint(), GameWorld.Instance.ReplyAp_CD));
    }

    // Each case leaves with 120 s on the countdown.
    [Theory]
    [InlineData(10, 100, 10, 20)]
    [InlineData(10, 150, 11, 180)]
    [InlineData(10, 700, 13, 180)]
    [InlineData(28, 700, 30, 0)]
    [InlineData(35, 700, 35, 0)]
    public void Action_points_come_back_while_closed_or_minimised(int before, int secondsAway, int after, int countdown)
    {
        foreach (bool closed in (bool[])[true, false])
        {
            using var game = new GameDriver();
            // A new game has 30 points, so the difference sets the wanted number: -20 for 10, +5
            // for 35.
            Save.AddActionPoint(before - 30);
            game.Wait(60, frameSeconds: 0.25f);
            if (closed) game.Restart(TimeSpan.FromSeconds(secondsAway));
            else game.Minimise(TimeSpan.FromSeconds(secondsAway));
            game.Step(2);

            // After 100 seconds 20 remain and no point is due. After 150 one point has come and
            // the countdown is back at a full 180; the 30 seconds beyond it are not carried over.
            // The limit of 30 stops the refill but takes nothing from a player who has 35.
            Assert.Equal(after, Save.GetActionPoint());
            Assert.InRange(GameWorld.Instance.ReplyAp_CD, countdown - 2, countdown + 1);
        }
    }

    // The host's clock is given in another zone each time; only the moment may matter.
    [Theory]
    [InlineData("2027-03-10T10:59:50-05:00", false)] // Wednesday to Thursday
    [InlineData("2027-03-14T15:59:50+00:00", true)] // Sunday to Monday
    [InlineData("2026-12-31T23:59:50+08:00", false)] // New Year on a Friday
    [InlineData("2027-01-04T04:59:50+13:00", true)] // the first Monday of a year
    public void Midnight_in_UTC8_resets_the_day_once_and_on_Monday_the_week(string tenSecondsBefore, bool newWeek)
    {
        // The given times all mean 23:59:50 in UTC+8; 10:59:50-05:00, for instance, is 15:59:50
        // UTC.
        using var game = new GameDriver(new() { Now = DateTimeOffset.Parse(tenSecondsBefore) });
        int resets = 0;
        Msg.Add(MsgType.EverydayEvent, () => resets++);
        Save.IncruCount(Counter.CardMatches, 2);
        Save.IncruCount(Counter.AdsWatched, 2);
        Save.AddDailyServerCount();
        Save.AddWeeklyFavorLimit(7);

        // This reaches 23:59:58, and the next wait 00:00:01 of the new day.
        game.Wait(8);
        Assert.Equal(0, resets);
        game.Wait(3);
        // CardMatches is a daily counter and starts over; AdsWatched is not and keeps its 2.
        Assert.Equal((0, 0, 2), (Save.GetCount(Counter.CardMatches), Save.GetDailyServerCount(), Save.GetCount(Counter.AdsWatched)));
        Assert.Equal(newWeek ? 0 : 7, Save.GetWeeklyFavorLimit());

        Save.AddDailyServerCount();
        // It is now 23:00:01 on the same day, so the restart must not reset again. The hour away
        // after that crosses the next midnight.
        game.Skip(TimeSpan.FromHours(23));
        game.Restart();
        Assert.Equal((1, 1), (resets, Save.GetDailyServerCount()));

        game.Restart(away: TimeSpan.FromHours(1));
        Assert.Equal(0, Save.GetDailyServerCount());
    }

    [Theory]
    [InlineData("2.1.9", 0, 9)]
    [InlineData("2.6.1", 600, 0)]
    [InlineData("2.6.2", 600, 9)]
    [InlineData("2.x.1", 600, 9)]
    public void An_older_version_is_migrated(string version, int offlineTime, int arcadeCoins)
    {
        using var game = new GameDriver();
        Save.SetArcadeCoins(9);
        // The restart saves this version, and the next start takes it for the one last played.
        Save.SetAppVersion(version);
        game.Restart(away: TimeSpan.FromMinutes(10));

        // The ten minutes away are 600 seconds. Version 2.1.9 loses them but keeps its coins,
        // 2.6.1 loses only the coins, and a version that is not numeric is left alone like 2.6.2.
        Assert.InRange(Save.OfflineTime, offlineTime, offlineTime + 2);
        Assert.Equal(arcadeCoins, Save.GetArcadeCoins());
        Assert.Equal((version, Device.AppVersion), (Storage.GetString("old_version"), Save.GetAppVersion()));
    }

    [Fact]
    public void The_chosen_music_is_the_same_after_a_restart()
    {
        using var game = new GameDriver();
        GameWorld.Instance.AddBgmOption(UnlockBgmType.MusicPassChannel);
        Save.SetRoleSkinIdUnlock(GameDataHelp.Instance.GetSkinConfigById(11806)!, false);
        // The last option is the most sensitive choice: if an unlocked one were missing after the
        // restart, the index would no longer lead to the same music.
        Save.SetBgmIndex(GameWorld.Instance.BgmOptions.Count - 1);
        var chosen = GameWorld.Instance.CurrentBgmOption;
        game.Restart();

        Assert.Equal(chosen.AudioClip, Audio.Music.Clip?.Name);
        Assert.Equal(5, GameWorld.Instance.BgmOptions.Count);
    }

    /// <summary>
    /// Flips one bit in the middle of the file and returns the damaged bytes for comparison. The
    /// length stays the same, so only a check of the content can notice it. The flush comes first
    /// so that a pending write can't replace the damage; the file must not be empty.
    /// </summary>
    static byte[] Damage(string file)
    {
        Storage.Flush();
        byte[] bytes = File.ReadAllBytes(file);
        bytes[bytes.Length / 2] ^= 1;
        File.WriteAllBytes(file, bytes);
        return bytes;
    }
}
