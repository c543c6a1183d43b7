namespace Tavik;

/// <summary>A panel that may open by itself on the home screen.</summary>
public sealed class PopConfig : BaseConfig
{
    public string prefabName { get; init; } = "";

    /// <summary>Lower opens first.</summary>
    public int weight { get; init; }

    /// <summary>0 pops up once only.</summary>
    public int isDaily { get; init; }

    /// <summary>1 switches the row off.</summary>
    public int isOn { get; init; }
}
