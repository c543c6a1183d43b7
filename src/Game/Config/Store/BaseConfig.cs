namespace Tavik;

/// <summary>A row of a table. The properties of a derived class, in the order declared, are the table's columns.</summary>
public abstract class BaseConfig
{
    public int id { get; set; }

    /// <summary>The group key; 0 in a table that is not grouped.</summary>
    public int sub_id { get; set; }

    /// <summary>Reads one row and leaves <paramref name="index"/> just past it.</summary>
    public void Serialize(byte[] data, ref int index)
    {
        foreach (var column in TableSchema.Of(GetType()).Columns) column.Read(this, data, ref index);
    }

    public override string ToString() =>
        string.Join("\n ", TableSchema.Of(GetType()).Columns.Select(column => $"{column.Name}:{column.Property.GetValue(this)}"));
}
