namespace Tavik;

/// <summary>The parsed rows of one table, in file order and by id.</summary>
sealed class ConfigTable(TableSchema schema)
{
    readonly OrderedDictionary<int, BaseConfig> byId = [];
    BaseConfig[]? rows;

    /// <summary>An array of the row class itself, so that it can be cast to one.</summary>
    public BaseConfig[] Rows => rows ??= AsRowArray([.. byId.Values]);

    public BaseConfig? Find(int id) => byId.TryGetValue(id, out var row) ? row : null;

    public BaseConfig[] Group(int key) => AsRowArray([.. Rows.Where(row => row.sub_id == key)]);

    public void Parse(byte[] data)
    {
        var index = 0;
        for (var left = Util.ReadIntU(data, ref index); left > 0; left--)
        {
            var row = schema.NewRow();
            row.Serialize(data, ref index);
            Add(row);
        }
    }

    public void Add(BaseConfig row)
    {
        if (!byId.TryAdd(row.id, row)) Log.Error($"存在重复配置:{row}");
        rows = null;
    }

    BaseConfig[] AsRowArray(BaseConfig[] source)
    {
        var typed = (BaseConfig[])Array.CreateInstance(schema.RowType, source.Length);
        source.CopyTo(typed, 0);
        return typed;
    }
}
