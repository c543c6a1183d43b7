namespace Tavik;

/// <summary>What sets a table apart from a plain list of rows with unique ids.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ConfigInfo : Attribute
{
    /// <summary>Rows carry a group key, <c>sub_id</c>, after their id.</summary>
    public bool Grouped { get; init; }

    /// <summary>The game takes the n-th row for id n, so ids run from 1 without a gap.</summary>
    public bool ByPosition { get; init; }

    /// <summary>The compiler closes gaps between ids with blank rows.</summary>
    public bool FillGaps { get; init; }

    /// <summary>Each id is also the id of a row of this other table.</summary>
    public Type? IdOf { get; init; }

    /// <summary>Each group key is the id of a row of this other table.</summary>
    public Type? GroupKeyOf { get; init; }
}
