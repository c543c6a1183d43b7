namespace LanternLane.Content;

/// <summary>The rows of one table, joined from all its files.</summary>
public sealed class SourceTable(TableSchema schema)
{
    readonly Dictionary<int, SourceRow> byId = [];

    public TableSchema Schema => schema;
    public List<SourceRow> Rows { get; } = [];

    public SourceRow? Find(int id) => byId.GetValueOrDefault(id);

    /// <summary>False when the id is taken.</summary>
    public bool TryAdd(SourceRow row)
    {
        if (!byId.TryAdd(row.Id, row)) return false;
        Rows.Add(row);
        return true;
    }
}
