namespace LanternLane.Look;

/// <summary>What a Kit part says: a text id, which follows the language, or a literal such as a number.</summary>
public readonly record struct Words(int Id, string? Literal)
{
    public static implicit operator Words(int id) => new(id, null);

    public static implicit operator Words(string literal) => new(0, literal);

    public override string ToString() => Literal ?? (Id == 0 ? "" : LocalizationManager.GetString(Id));
}
