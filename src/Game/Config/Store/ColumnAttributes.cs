namespace Tavik;

/// <summary>Says what a column holds, for `./dev content` to check. On a list it applies to each entry; 0 and "" mean none.</summary>
[AttributeUsage(AttributeTargets.Property)]
public abstract class ColumnAttribute : Attribute;

/// <summary>The id of a text.</summary>
public sealed class TextIdAttribute : ColumnAttribute;

/// <summary>The address of an asset.</summary>
public sealed class AddressAttribute : ColumnAttribute;

/// <summary>A time in UTC+8, "yyyy-MM-dd HH:mm:ss" or "yyyy/MM/dd HH:mm:ss".</summary>
public sealed class DateTextAttribute : ColumnAttribute;

/// <summary>A flat list of (item id, count) pairs.</summary>
public sealed class ItemPairsAttribute : ColumnAttribute;

/// <summary>A flat list of (type, value, param) conditions.</summary>
public sealed class ConditionsAttribute : ColumnAttribute;

/// <summary>Must not be left empty or 0.</summary>
public sealed class RequiredAttribute : ColumnAttribute;

/// <summary>Holds its place in the file format, but no feature reads it.</summary>
public sealed class UnusedAttribute : ColumnAttribute;

/// <summary>A list that, unless empty, has exactly this many entries.</summary>
public sealed class EntriesAttribute(int count) : ColumnAttribute
{
    public int Count => count;
}

/// <summary>A list as long as another list of the same row.</summary>
public sealed class ParallelToAttribute(string column) : ColumnAttribute
{
    public string Column => column;
}

/// <summary>A column whose values are defined by another type: a table or an enumeration.</summary>
public abstract class TargetAttribute(Type target, bool isGroup = false) : ColumnAttribute
{
    public Type Target => target;
    public bool IsGroup => isGroup;
}

/// <summary>The id of a row of <typeparamref name="T"/>.</summary>
public sealed class RowOfAttribute<T>() : TargetAttribute(typeof(T)) where T : BaseConfig;

/// <summary>The key of a group of <typeparamref name="T"/>.</summary>
public sealed class GroupOfAttribute<T>() : TargetAttribute(typeof(T), isGroup: true) where T : BaseConfig;

/// <summary>A number that the source files may write as the name of a <typeparamref name="T"/>.</summary>
public sealed class NamedByAttribute<T>() : TargetAttribute(typeof(T)) where T : Enum;
