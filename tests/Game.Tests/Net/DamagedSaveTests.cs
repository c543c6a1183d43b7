/*
 * Damages the store file of a stopped game and checks what the next start tells the player,
 * restores and sets aside. Damage picks the kind of harm and returns the files expected to hold
 * the unreadable bytes, with those bytes, so the test can compare them after more play. Edit
 * changes values through KeyValueStore, while Flip goes behind its back to the raw file. The game
 * must be stopped before either is used, or it could write over the harm.
 */
namespace LanternLane.Game.Tests;

/// <summary>Data folders damaged in every way that has been seen, started on the real road with a cloud save behind them.</summary>
public sealed class DamagedSaveTests : OnlineTest
{
    const int LastGoodCopyText = 530011, SetAsideText = 530010;
    const string Title = "Ann's Pot";

    /// <summary>
    /// Pairs a kind of damage with the message it must bring. SetAsideText belongs to the cases
    /// where both local copies are spoilt; in the others one good copy is left. The first string is
    /// also the key that Damage switches on, so the two must be changed together.
    /// </summary>
    public static TheoryData<string, int> Cases => new()
    {
        { "the store fails its check", LastGoodCopyText },
        { "both copies of the store fail their check", SetAsideText },
        { "the record is JSON of the wrong shape", LastGoodCopyText },
        { "the record has a field of the wrong type", LastGoodCopyText },
        { "the record is cut short", LastGoodCopyText },
        { "the record is unreadable in both copies", SetAsideText },
        { "a blob is unreadable", LastGoodCopyText },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheLastGoodCopyIsKeptAndThePlayerToldFirst(string damage, int told)
    {
        var game = Start("device");
        Play(game, Title);
        // The archive has to exist before the damage is done, as it is the only source of the
        // title when both local copies are spoilt.
        Upload(game);
        Stop();

        string folder = Path.Combine(Folders, "device"), store = Path.Combine(folder, "values.dat");
        var unreadable = Damage(damage, store);

        game = Start("device", waitsForGame: false);
        AssertShows(game, told);
        // No other panel may be open yet: the player is told before anything else is asked.
        Assert.Equal([nameof(CommonTipPanel)], game.OpenPanels);
        Press(game, LoginText.Ok);
        game.WaitForGame();
        Assert.Equal(Title, Save.GetRestaurantTitle());

        // What could not be read lies where it was set aside, and stays so through the saves of further play.
        game.Wait(6);
        // A second start must find a good store, so the message does not return, and the saves
        // made meanwhile must not have touched the files set aside.
        game.Restart();
        game.WaitForGame();
        Assert.False(game.IsOpen<CommonTipPanel>());
        foreach (var (file, bytes) in unreadable) Assert.Equal(bytes, File.ReadAllBytes(file));
    }

    [Fact]
    public void ASaveOfANewerVersionIsKeptAndWrittenOverOnlyWithConsent()
    {
        var game = Start("device");
        Play(game, Title);
        Stop();
        string store = Path.Combine(Folders, "device", "values.dat");
        // Only the version is changed, so the store itself stays readable and the refusal rests on
        // the version alone.
        Edit(store, values => values.SetString("key_app_version", "99.0.0"));
        byte[] newer = File.ReadAllBytes(store);

        game = Start("device", waitsForGame: false);
        AssertShows(game, 770001, "99.0.0", Device.AppVersion);
        Press(game, 535076);
        Assert.True(game.Stage.QuitRequested);
        // The game is closed before the files are read, so that a write made on quitting would be
        // seen too. Declining must leave the version in the store at 99.0.0.
        Stop();
        Assert.Equal(newer, File.ReadAllBytes(store + ".from-99.0.0"));
        Assert.Equal("99.0.0", new KeyValueStore(store).GetString("key_app_version"));

        game = Start("device", waitsForGame: false);
        Press(game, 770002);
        game.WaitForGame();
        Assert.Equal(Title, Save.GetRestaurantTitle());
        // With consent given, this save may write over the store, but the copy named after the
        // newer version must keep its bytes.
        GameDataManager.Instance.SaveLocalData();
        Assert.Equal(newer, File.ReadAllBytes(store + ".from-99.0.0"));
    }

    static List<(string File, byte[] Bytes)> Damage(string damage, string store)
    {
        switch (damage)
        {
            case "the store fails its check":
                return [(store + ".damaged", Flip(store))];
            case "both copies of the store fail their check":
                return [(store + ".damaged", Flip(store)), (store + ".bak.damaged", Flip(store + ".bak"))];
            case "the record is JSON of the wrong shape":
                return Unreadable(store, GameData.key_player_data, _ => "[]");
            case "the record has a field of the wrong type":
                return Unreadable(store, GameData.key_player_data, _ => """{"restaurantTitle":5}""");
            case "the record is cut short":
                return Unreadable(store, GameData.key_player_data, record => record[..(record.Length / 2)]);
            // One edit spoils only the newest copy, as the cases above show. The second flush
            // leaves the first unreadable record behind as the backup, so neither copy can be
            // used.
            case "the record is unreadable in both copies":
                Edit(store, values => values.SetString(GameData.key_player_data, "{\"gold\":"));
                return Unreadable(store, GameData.key_player_data, _ => "{\"gold\":12");
            // Serves the blob case, but a name without a branch of its own lands here as well. A
            // new entry in Cases needs its own branch to test what it says.
            default:
                return Unreadable(store, "ExtraData_adData", _ => "{");
        }
    }

    /// <summary>Writes an unreadable text in place of another, as a faulty disk or editor might, and returns the file that holds it.</summary>
    static List<(string File, byte[] Bytes)> Unreadable(string store, string key, Func<string, string> spoil)
    {
        // Writing through the store keeps the file's own check valid, so only the content of this
        // one value is at fault.
        Edit(store, values => values.SetString(key, spoil(values.GetString(key))));
        return [(store + ".damaged", File.ReadAllBytes(store))];
    }

    static void Edit(string store, Action<KeyValueStore> change)
    {
        var values = new KeyValueStore(store);
        change(values);
        Assert.True(values.Flush());
    }

    /// <summary>
    /// Changes the lowest bit of the middle byte, for instance byte 5 of 10, and keeps the length.
    /// It returns the bytes after the change, which are the ones expected in the file set aside. An
    /// empty file would throw.
    /// </summary>
    static byte[] Flip(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        bytes[bytes.Length / 2] ^= 1;
        File.WriteAllBytes(file, bytes);
        return bytes;
    }
}
