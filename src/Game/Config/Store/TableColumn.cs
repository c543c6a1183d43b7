using System.Reflection;

namespace Tavik;

/// <summary>One column of a table, with the encoding of its type in both directions.</summary>
public abstract class TableColumn(PropertyInfo property)
{
    delegate T Reader<out T>(byte[] data, ref int index);

    public PropertyInfo Property => property;
    public string Name => property.Name;

    /// <summary>For a column that holds rows of another table, that table. The file holds only their group key.</summary>
    public Type? GroupTarget { get; } = GroupTargetOf(property);

    /// <summary>The type of the value in the file.</summary>
    public Type StoredType => GroupTarget == null ? property.PropertyType : typeof(int);

    public abstract void Read(BaseConfig row, byte[] data, ref int index);

    /// <summary>Appends a value of <see cref="StoredType"/>.</summary>
    public abstract void Write(List<byte> bytes, object value);

    internal static TableColumn For(PropertyInfo property)
    {
        if (GroupTargetOf(property) != null) return new GroupColumn(property);
        var type = property.PropertyType;
        if (type == typeof(int)) return Typed<int>(property, Util.ReadIntU, Util.WriteIntU);
        if (type == typeof(float)) return Typed<float>(property, Util.ReadFloatU, Util.WriteFloatU);
        if (type == typeof(string)) return Typed<string>(property, Util.ReadStringU, Util.WriteStringU);
        if (type == typeof(int[])) return Typed<int[]>(property, Util.ReadIntArrayU, Util.WriteIntArrayU);
        if (type == typeof(float[])) return Typed<float[]>(property, Util.ReadFloatArrayU, Util.WriteFloatArrayU);
        if (type == typeof(string[])) return Typed<string[]>(property, Util.ReadStringArrayU, Util.WriteStringArrayU);
        throw new NotSupportedException($"{property.DeclaringType}.{property.Name}: a column cannot be of type {type}");
    }

    static Type? GroupTargetOf(PropertyInfo property) =>
        property.PropertyType.GetElementType() is { } element && element.IsSubclassOf(typeof(BaseConfig)) ? element : null;

    static TableColumn Typed<T>(PropertyInfo property, Reader<T> read, Action<List<byte>, T> write) =>
        (TableColumn)Activator.CreateInstance(
            typeof(ValueColumn<,>).MakeGenericType(property.DeclaringType!, typeof(T)), property, read, write)!;

    // Typed by row and value, so that reading a cell costs neither reflection nor boxing.
    sealed class ValueColumn<TRow, T>(PropertyInfo property, Reader<T> read, Action<List<byte>, T> write) : TableColumn(property)
        where TRow : BaseConfig
    {
        readonly Action<TRow, T> set = property.SetMethod!.CreateDelegate<Action<TRow, T>>();

        public override void Read(BaseConfig row, byte[] data, ref int index) => set((TRow)row, read(data, ref index));

        public override void Write(List<byte> bytes, object value) => write(bytes, (T)value);
    }

    sealed class GroupColumn(PropertyInfo property) : TableColumn(property)
    {
        public override void Read(BaseConfig row, byte[] data, ref int index) =>
            Property.SetValue(row, ConfigMgr.Instance.Table(GroupTarget!).Group(Util.ReadIntU(data, ref index)));

        public override void Write(List<byte> bytes, object value) => Util.WriteIntU(bytes, (int)value);
    }
}
