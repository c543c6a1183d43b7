namespace LanternLane.Boot;

/// <summary>The boot screen's own texts: it runs before the game's language table exists.</summary>
public static partial class STLocalizationManager
{
    public static string GetText(string id, LanguageType language) =>
        localizationData.GetValueOrDefault(id)?.GetValueOrDefault(language) ?? $"#{id}#";

    public static LanguageType GetSystemLanguage() => LanguageOf(Device.SystemLanguage);

    /// <summary>Chinese that names neither a script nor a region reads as English, like any unknown tag.</summary>
    public static LanguageType LanguageOf(string tag) => tag.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hans" or "cn" or "sg", ..] => LanguageType.ZH_CN,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => LanguageType.ZH_TW,
        ["ar", ..] => LanguageType.AR,
        ["fr", ..] => LanguageType.FR,
        ["de", ..] => LanguageType.DE,
        ["id", ..] => LanguageType.ID,
        ["it", ..] => LanguageType.IT,
        ["ja", ..] => LanguageType.JA,
        ["ko", ..] => LanguageType.KO,
        ["pt", ..] => LanguageType.PT_BR,
        ["ru", ..] => LanguageType.RU,
        ["es", ..] => LanguageType.ES,
        ["th", ..] => LanguageType.TH,
        ["tr", ..] => LanguageType.TR,
        ["vi", ..] => LanguageType.VN,
        _ => LanguageType.EN,
    };
}
