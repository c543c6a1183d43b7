/*
 * Compares the rows of each table that has any with the attributes on its row class, and reports
 * every fault to the ContentSource against its row and column. Run checks a table's ids and group
 * keys first and then goes through its columns. Faults turns one attribute and one value into
 * messages, while MissingRows and MissingGroups look references up in other tables. Nothing stops
 * at the first fault, so one run lists them all.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace LanternLane.Content;

/// <summary>Holds every row to what its class declares about the table and its columns.</summary>
sealed class ColumnChecks(ContentSource content)
{
    /// <summary>
    /// The first format is the one quoted in the fault message.
    /// </summary>
    static readonly string[] DateFormats = ["yyyy-MM-dd HH:mm:ss", "yyyy/MM/dd HH:mm:ss"];

    public void Run()
    {
        foreach (var table in content.Tables.Where(table => table.Rows.Count > 0))
        {
            CheckKeys(table);
            foreach (var column in table.Schema.Columns) CheckColumn(table, column);
        }
    }

    void CheckKeys(SourceTable table)
    {
        // Rows are taken in their stored order. In a table read by position, ids 1, 2, 4, 5 give
        // one report, at 4, saying that 3 is missing; since previous moves on regardless, 5 is in
        // order again.
        var info = table.Schema.Info;
        var previous = 0;
        foreach (var row in table.Rows)
        {
            if (row.Id < 1) content.Report(row, "id", "ids start at 1");
            else if (info is { ByPosition: true, FillGaps: false } && row.Id != previous + 1)
            {
                content.Report(row, "id", $"{table.Schema.Name} is read by position, but id {previous + 1} is missing");
            }
            previous = row.Id;

            if (info.Grouped && row.GroupKey == 0 && table.Schema.RowType != typeof(LanguageConfig))
            {
                content.Report(row, "sub_id", "group key 0 means none, so no row may have it");
            }
            if (info.IdOf is { } idTable) Report(row, "id", MissingRows(idTable, [row.Id]));
            // A key of 0 passes here, because MissingRows skips ids below 1.
            if (info.GroupKeyOf is { } keyTable) Report(row, "sub_id", MissingRows(keyTable, [row.GroupKey]));
        }
    }

    void CheckColumn(SourceTable table, TableColumn column)
    {
        var attributes = column.Property.GetCustomAttributes<ColumnAttribute>().ToArray();
        // This attribute switches off all checks of the column, the group lookup below included.
        if (attributes.Any(attribute => attribute is UnusedAttribute)) return;
        foreach (var row in table.Rows)
        {
            foreach (var attribute in attributes) Report(row, column.Name, Faults(attribute, row[column], row));

            // A feature whose table is still empty may already be named by the rows that will hold its groups.
            if (column.GroupTarget is { } target && content[target].Rows.Count > 0)
            {
                Report(row, column.Name, MissingGroups(target, Entries<int>(row[column])));
            }
        }
    }

    /// <summary>
    /// The first arm that matches wins, so order matters: item pairs are counted before their ids
    /// are looked up. In [2002, 5] the even index 0 holds the item id and index 1 the count, which
    /// is not looked up. EntriesAttribute lets an empty list pass; only RequiredAttribute objects
    /// to that. A target that is an enum falls through to no faults.
    /// </summary>
    IEnumerable<string> Faults(ColumnAttribute attribute, object value, SourceRow row) => attribute switch
    {
        RequiredAttribute when value is 0 or 0f or "" or ICollection { Count: 0 } => ["a value is required"],
        EntriesAttribute entries when Count(value) > 0 && Count(value) != entries.Count =>
            [$"{Count(value)} entries, but {entries.Count} are needed"],
        ParallelToAttribute other when Count(value) != Count(row[other.Column]) =>
            [$"{Count(value)} entries, but {other.Column} has {Count(row[other.Column])}"],
        ConditionsAttribute when Count(value) % 3 != 0 => ["conditions are (type, value, param) triples"],
        ItemPairsAttribute when Count(value) % 2 != 0 => ["items are listed as (id, count) pairs"],
        ItemPairsAttribute => MissingRows(typeof(ItemConfig), Entries<int>(value).Where((_, index) => index % 2 == 0)),
        TextIdAttribute => Entries<int>(value).Where(id => id > 0 && !content.HasText(id)).Select(id => $"there is no text {id}"),
        AddressAttribute => Entries<string>(value).Where(address => address != "" && !Assets.Exists(address))
            .Select(address => $"there is no asset \"{address}\""),
        DateTextAttribute when value is string date and not "" && !IsDate(date) => [$"\"{date}\" is not a date like {DateFormats[0]}"],
        TargetAttribute { Target.IsEnum: false } reference when reference.IsGroup => MissingGroups(reference.Target, Entries<int>(value)),
        TargetAttribute { Target.IsEnum: false } reference => MissingRows(reference.Target, Entries<int>(value)),
        _ => [],
    };

    /// <summary>
    /// An id of 0 or less counts as no reference and is skipped.
    /// </summary>
    IEnumerable<string> MissingRows(Type table, IEnumerable<int> ids) =>
        ids.Where(id => id > 0 && content[table].Find(id) == null).Select(id => $"{table.Name} has no row {id}");

    /// <summary>
    /// Unlike row ids, negative keys are looked up too; only 0 means no group.
    /// </summary>
    IEnumerable<string> MissingGroups(Type table, IEnumerable<int> keys) =>
        keys.Where(key => key != 0 && !content[table].Rows.Exists(row => row.GroupKey == key))
            .Select(key => $"{table.Name} has no group {key}");

    void Report(SourceRow row, string column, IEnumerable<string> faults)
    {
        foreach (var fault in faults) content.Report(row, column, fault);
    }

    /// <summary>
    /// Lets single values and lists share one check: the number 7 is treated as [7]. A value of
    /// another type makes the cast throw.
    /// </summary>
    static T[] Entries<T>(object value) => value as T[] ?? [(T)value];

    /// <summary>
    /// Throws for a value that is not a collection, so the attributes that count entries belong on
    /// list columns only.
    /// </summary>
    static int Count(object list) => ((ICollection)list).Count;

    /// <summary>
    /// Exact formats and the invariant culture give the same verdict on every machine.
    /// </summary>
    static bool IsDate(string text) => DateTime.TryParseExact(text, DateFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);
}
