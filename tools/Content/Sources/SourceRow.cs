namespace LanternLane.Content;

/// <summary>A row as written: where it stands, and the values of the cells that are not empty.</summary>
public sealed class SourceRow(TableSchema schema, string file, int line)
{
    readonly Dictionary<string, object> cells = [];

    public string File => file;
    public int Line => line;
    public int Id => (int)this[nameof(BaseConfig.id)];
    public int GroupKey => (int)cells.GetValueOrDefault(nameof(BaseConfig.sub_id), 0);

    public object this[TableColumn column] => cells.GetValueOrDefault(column.Name) ?? Cell.Empty(column.StoredType);

    public object this[string column]
    {
        get => cells.GetValueOrDefault(column) ?? this[schema.Columns.Single(each => each.Name == column)];
        set => cells[column] = value;
    }

    public static SourceRow Blank(TableSchema schema, int id) => new(schema, "", 0) { [nameof(BaseConfig.id)] = id };
}
