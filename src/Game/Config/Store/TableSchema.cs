using System.Collections.Concurrent;
using System.Reflection;

namespace Tavik;

/// <summary>The layout of a table, as its row class declares it. The reader, the compiler and the checker all follow it.</summary>
public sealed class TableSchema
{
    static readonly ConcurrentDictionary<Type, TableSchema> Known = [];

    TableSchema(Type rowType)
    {
        RowType = rowType;
        Info = rowType.GetCustomAttribute<ConfigInfo>() ?? new ConfigInfo();
        Columns =
        [
            .. rowType.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => Info.Grouped || property.Name != nameof(BaseConfig.sub_id))
                .OrderBy(property => property.DeclaringType != typeof(BaseConfig))
                .ThenBy(property => property.MetadataToken)
                .Select(TableColumn.For),
        ];
    }

    public Type RowType { get; }
    public ConfigInfo Info { get; }
    public string Name => RowType.Name;

    /// <summary>In file order: the id, the group key of a grouped table, then the declared columns.</summary>
    public TableColumn[] Columns { get; }

    public static IEnumerable<TableSchema> All =>
        typeof(BaseConfig).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseConfig)) && !type.IsAbstract).Select(Of);

    public static TableSchema Of(Type rowType) => Known.GetOrAdd(rowType, type => new TableSchema(type));

    public BaseConfig NewRow() => (BaseConfig)Activator.CreateInstance(RowType)!;
}
