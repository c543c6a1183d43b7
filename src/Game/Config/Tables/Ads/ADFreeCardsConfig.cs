namespace Tavik;

/// <summary>A card that skips rewarded ads.</summary>
public sealed class ADFreeCardsConfig : BaseConfig
{
    /// <summary>Days of validity, 0 for ever.</summary>
    public int day { get; init; }

    public int dailyLimit { get; init; }
    [Address] public string pic { get; init; } = "";
}
