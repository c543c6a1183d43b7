/*
 * Checks how binary tables become rows. Give puts handwritten bytes into ConfigMgr.AllData under
 * the row type's name, and the test then reads them through Store, which parses them. Give has to
 * come before the first read of that table, because the outcome is kept: a damaged or missing
 * table throws once and later reads answer with the rows that were saved. Numbers are
 * little-endian, and tables, lists and strings start with their count or length.
 */
using LanternLane.Dev;

namespace LanternLane.Game.Tests;

/// <summary>The bytes here are written by hand, so that the compiler and the reader cannot be wrong together.</summary>
public sealed class TableStoreTests : IDisposable
{
    readonly GameDriver game = new(new() { LoadsMain = false });

    static ConfigMgr Store => ConfigMgr.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Drops whatever is not a hex digit, so the spaces that set fields apart in the tests have no
    /// meaning.
    /// </summary>
    static void Give<T>(string hex) =>
        ConfigMgr.AllData[typeof(T).Name] = new(typeof(T).Name, Convert.FromHexString(string.Concat(hex.Where(char.IsAsciiHexDigit))));

    [Fact]
    public void Start_up_finds_135_tables_and_each_parses()
    {
        var init = Routine.Start(ConfigMgr.Init());
        game.WaitUntil(() => init.IsDone);

        Assert.Contains((LogKind.Info, "ConfigMgr---135"), game.Lines);
        Assert.Equal(33, TableSchema.All.Count(schema => schema.Info.Grouped));
        // The first four bytes of a table hold its row count, which must equal the number of rows
        // parsed; a dropped or unread row would show here.
        Assert.All(TableSchema.All, schema =>
            Assert.Equal(BitConverter.ToInt32(ConfigMgr.Load(schema.Name).Datas), Store.Table(schema.RowType).Rows.Length));
    }

    [Fact]
    public void Strings_and_lists_of_strings_are_read()
    {
        // One row: id, icon, three pieces of debris (the last with a negative length), award, and bytes that no row owns.
        Give<PuzzleConfig>("01000000  07000000  04000000 E9948521  03000000 01000000 61 00000000 FBFFFFFF  FEFFFFFF  ABCD");

        // The icon's length of 4 counts UTF-8 bytes: three for the first character and one for
        // "!". FBFFFFFF is -5 and reads as an empty string. sub_id has no bytes in the row and
        // stays 0.
        var row = Assert.Single(Store.Rows<PuzzleConfig>());
        Assert.Equal((7, 0, "锅!", -2), (row.id, row.sub_id, row.icon, row.award));
        Assert.Equal(["a", "", ""], row.debris);
    }

    [Fact]
    public void Floats_and_lists_of_numbers_are_read_through_a_shared_base_class()
    {
        Give<MasParkourStagesConfig>("01000000  01000000  0000C03F 000020C1  64000000  02000000 01000000 00010000  00000000  0000803E");

        // 0000C03F is 1.5 and 0000803E is 0.25. The items are a count of 2, then 1 and 00010000,
        // which is 256; the next count is 0 and gives an empty list, not null.
        var row = Store.GetConfig<MasParkourStagesConfig>(1)!;
        Assert.Equal((1.5f, -10f, 100, 0.25f), (row.startTime, row.endTime, row.probability, row.interval));
        Assert.Equal([1, 256], row.items);
        Assert.Empty(row.itemProbabilitys);
    }

    [Fact]
    public void A_group_key_becomes_the_rows_of_that_group()
    {
        // Cards (id, sub_id, foodID): 9 and 3 are in group 2. Then two types, whose fifth number is the group key.
        Give<CardsConfig>("03000000  09000000 02000000 00000000  05000000 01000000 00000000  03000000 02000000 00000000");
        // Six zero numbers of eight hex digits each fill the row after its group key.
        var rest = new string('0', 6 * 8);
        Give<PotCardsTypeConfig>($"02000000  01000000 00000000 00000000 00000000 02000000 {rest}"
            + $"02000000 00000000 00000000 00000000 08000000 {rest}");

        // Key 2 collects cards 9 and 3 in table order, not sorted by id. No card has group 8, so
        // the second type gets an empty list.
        var types = Store.Rows<PotCardsTypeConfig>();
        Assert.Equal([Store.GetConfig<CardsConfig>(9)!, Store.GetConfig<CardsConfig>(3)!], types[0].CardsConfig);
        Assert.Empty(types[1].CardsConfig);
    }

    [Fact]
    public void A_repeated_id_is_logged_and_dropped()
    {
        game.Allow("存在重复配置");
        Give<ConditionConfig>("02000000  01000000 0A000000  01000000 0B000000");

        // The first row with id 1 wins, with desc 0A or 10; the error names the dropped row, desc
        // 11.
        Assert.Equal(10, Assert.Single(Store.Rows<ConditionConfig>()).desc);
        Assert.Contains((LogKind.Error, "存在重复配置:id:1\n desc:11"), game.Lines);
    }

    /// <summary>
    /// Row 1 is whole in all three. Row 2 breaks off inside a number, or has a count of -1, or one
    /// of 2147483647, far more than the bytes that follow.
    /// </summary>
    [Theory]
    [InlineData("02000000  01000000 00000000  02000000 0100")]
    [InlineData("02000000  01000000 00000000  02000000 FFFFFFFF")]
    [InlineData("02000000  01000000 00000000  02000000 FFFFFF7F")]
    public void A_damaged_table_fails_once_and_keeps_the_rows_before_the_damage(string hex)
    {
        Give<MiniGameConfig>(hex);

        Assert.Throws<InvalidDataException>(() => Store.GetConfig<MiniGameConfig>(1));
        // The second access no longer throws and sees the one row read before the damage.
        Assert.Equal(1, Store.GetConfigSize<MiniGameConfig>());
    }

    [Fact]
    public void A_missing_table_fails_once_and_then_reads_as_empty()
    {
        game.Allow("加载配置失败");
        ConfigMgr.AllData.Remove(nameof(PopConfig));

        // The first read throws with the table's path; the second returns an empty result, so
        // callers meet the failure once.
        Assert.Equal("加载配置失败: Configs/PopConfig", Assert.Throws<InvalidDataException>(Store.GetAllConfig<PopConfig>).Message);
        Assert.Empty(Store.GetAllConfig<PopConfig>());
    }

    [Fact]
    public void The_stream_encoding_reads_back_and_expands_escapes()
    {
        using var stream = new MemoryStream();
        Util.WriteLong(stream, long.MinValue + 5);
        // The text holds a backslash with n, and %1; they come back as a line break and a comma.
        Util.WriteStringArray(stream, ["a\\nb%1", ""]);
        Util.WriteEnum(stream, ItemType.Bait);
        Util.WriteVector3(stream, new(1, 2, 3));
        Util.WriteByte(stream, 2);
        stream.Position = 0;

        // Reads follow the order of the writes, since the values are told apart only by position.
        Assert.Equal(long.MinValue + 5, Util.ReadLong(stream));
        Assert.Equal(["a\nb,", ""], Util.ReadStringArray(stream));
        Assert.Equal(ItemType.Bait, Util.ReadEnum<ItemType>(stream));
        Assert.Equal(new(1, 2, 3), Util.ReadVector3(stream));
        // The byte 2 does not count as true. It was the last one, so the next read meets the end
        // of the stream and throws.
        Assert.False(Util.ReadBool(stream));
        Assert.Throws<EndOfStreamException>(() => Util.ReadInt(stream));
    }
}
