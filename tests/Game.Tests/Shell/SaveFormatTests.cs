/*
 * Checks the save format in both directions: storage text, the packed archive and the extra blobs.
 * The tests act on the GameData singleton inside a GameDriver, and xUnit builds a new instance of
 * the class for each case, so each has its own driver. CurrentJson packs the live save and unpacks
 * it again, which gives the tests one text to compare.
 */
using System.Text.Json.Nodes;
using Record = LanternLane.Shell.GameData.SerializationGameData;

namespace LanternLane.Game.Tests.Shell;

public sealed class SaveFormatTests : IDisposable
{
    static readonly string SavesFolder = Path.Combine(AppContext.BaseDirectory, "Shell", "Saves");

    readonly GameDriver game = new(new() { LoadsMain = false });

    public static TheoryData<string> CheckedInSaves => [.. Directory.GetFiles(SavesFolder).Select(path => Path.GetFileName(path))];

    static GameData Save => GameData.Instance;
    static string CurrentJson => Json.Write(SaveArchive.Read(Save.SaveNetData()));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_field_survives_the_storage_and_the_archive()
    {
        var record = SampleSave.Of<Record>();
        Save.UpdateGameData(Json.Write(record));
        Save.SaveGameData();
        // The restart makes the record come back from storage. The reset further down does the
        // same for the archive: without it, values still in memory would hide a failed restore.
        game.Restart(kill: true);
        string archive = Save.SaveNetData();
        Save.ResetGameData();
        Save.RestoreNetData(archive);

        Assert.StartsWith("H4sI", archive);
        Assert.Equivalent(record, SaveArchive.Read(Save.SaveNetData()), strict: true);
    }

    [Theory, MemberData(nameof(CheckedInSaves))]
    public void A_released_save_is_read_and_written_back_with_every_value_in_its_place(string file)
    {
        var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(SavesFolder, file)))!.AsObject();
        foreach (var (key, value) in stored) Storage.SetString(key, value!.ToJsonString());
        var save = new GameData();
        // The save must already hold its values here. With storage emptied, the text read below
        // can only be what SaveGameData wrote.
        Storage.DeleteAll();
        save.SetDirty();
        save.SaveGameData();

        foreach (var (key, value) in stored)
        {
            var written = JsonNode.Parse(Storage.GetString(key))!.AsObject();
            // Members are compared in order, and only as many as the stored object has, so a new
            // field may follow the old ones but not come between them.
            Assert.Equal(Members(value!.AsObject()), Members(written).Take(value.AsObject().Count));
        }

        static IEnumerable<string> Members(JsonObject json) => json.Select(member => $"{member.Key}={member.Value!.ToJsonString()}");
    }

    [Fact]
    public void Odd_but_readable_text_is_taken_as_far_as_it_goes()
    {
        // Keys and values pair up by position: 1 gets 10, 2 gets 20, then the repeated 1
        // overwrites 10 with 30 but keeps its first place. Key 3 has no value and is dropped,
        // which leaves keys 1, 2 with values 30, 20.
        Save.UpdateGameData("""
            {"gold":5,"fromTheFuture":[1],"foodDatas":null,"pointData":null,"countData":{"keys":[1]},
             "bagData":{"keys":[1,2,1,3],"values":[10,20,30]}}
            """);

        Assert.Equal(5, Save.GetGold());
        Assert.Equal(-1, Save.GetGuideIndex());
        Assert.Empty(Save.GetFoodDatas());
        Assert.Equal((0, 0), (Save.GetPoint(1), Save.GetCount(1)));
        Assert.Contains("""
            "bagData":{"keys":[1,2],"values":[30,20]}
            """, CurrentJson);
    }

    [Fact]
    public void What_is_no_archive_changes_nothing()
    {
        Save.SetGold(77);
        string before = CurrentJson;
        string whole = Save.SaveNetData();
        // The last three are properly packed but hold no JSON object, so the check has to reach
        // past the unpacking to the content.
        string[] texts = ["not Base64!", "bm90IGd6aXA=", whole[..200], .. new[] { "not JSON", "null", "[]" }.Select(SaveArchive.Pack)];

        foreach (string text in texts)
        {
            Assert.Throws<InvalidDataException>(() => Save.RestoreNetData(text));
            Assert.Throws<InvalidDataException>(() => Save.SaveSpecialAccountGameData("account", text));
        }
        Save.RestoreNetData("");

        Assert.Equal(before, CurrentJson);
        Assert.False(Storage.Has("account") || Save.Flag);
    }

    [Fact]
    public void The_blobs_travel_as_one_object_of_texts()
    {
        Save.SetRewardDic(5, 10);
        Save.SetChangeNameFlag();
        string blobs = Save.SerializeAllExtraData();
        Save.ResetGameData();
        Assert.True(Save.GetCanFreeChangeName());

        Save.LoadExtraServerData(blobs);
        // This load names neither the reward nor the rename blob, so the values restored by the
        // load before it must survive.
        Save.LoadExtraServerData("""{"adData":"","unknown":"{}"}""");

        Assert.Equal(["adData", "sevenAdData", "renameData", "FreeCadeData"], Json.Read<Dictionary<string, string>>(blobs).Keys);
        Assert.Equal((10, false), (Save.GetRewardValue(5), Save.GetCanFreeChangeName()));
    }
}
