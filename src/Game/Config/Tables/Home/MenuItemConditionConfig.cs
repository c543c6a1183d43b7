namespace Tavik;

/// <summary>The star levels at which a function is announced and shown.</summary>
public sealed class MenuItemConditionConfig : BaseConfig
{
    [TextId] public int name { get; init; }
    public int unlockStar { get; init; }
    public int showStar { get; init; }
}
