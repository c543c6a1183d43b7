namespace Tavik;

/// <summary>Row 1 holds the favour needed for each level past the last.</summary>
public sealed class CustomerFavorabilityGlobaConfig : BaseConfig
{
    public int param { get; init; }
}
