namespace Tavik;

/// <summary>Gives every text by its id in the current language, and tells listeners when the texts change.</summary>
public sealed class LocalizationManager : SdkMonoSingleton<LocalizationManager>
{
    /// <summary>What an id without a text reads as, followed by the id.</summary>
    public const string MissingPrefix = "localization_";

    const string StorageKey = "Language";

    /// <summary>The language menu, with the start of the device's language tag that chooses each entry.</summary>
    static readonly (string SystemLanguage, Language Language, string Label)[] Offered =
    [
        ("en", Language.EN, "English"),
        ("zh", Language.ZH_CN, "简体中文"),
    ];

    readonly HashSet<Action> listeners = [];
    readonly Dictionary<int, string> playerTexts = [];
    Dictionary<int, LanguageConfig>? texts;

    public Language Current { get; private set; } = Language.EN;

    public static string GetString(int key) => Find(key) ?? MissingPrefix + key;

    public static string GetString(int key, params object?[] args) => Find(key) is { } text ? Format(key, text, args) : GetString(key);

    /// <summary>Null for an unknown id, before the tables have loaded, and in a language that the table has no column for.</summary>
    public static string? Find(int key) =>
        Instance.playerTexts.TryGetValue(key, out string? named) ? named : Instance.Row(key) is { } row ? Column(row, Instance.Current) : null;

    /// <summary>Gives a text the words that the player chose, in every language, such as the name of their own dish; null undoes it.</summary>
    public void SetPlayerText(int key, string? text)
    {
        if (text is null) playerTexts.Remove(key);
        else playerTexts[key] = text;
        Notify();
    }

    public (string Label, Language Language)[] GetLanguages() => [.. Offered.Select(entry => (entry.Label, entry.Language))];

    public void SetLanguage(Language language)
    {
        Current = language;
        Storage.SetInt(StorageKey, (int)language);
        Notify();
    }

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    protected override void OnAwake()
    {
        var stored = (Language)Storage.GetInt(StorageKey, -1);
        Current = Enum.IsDefined(stored) ? stored
            : Offered.FirstOrDefault(entry => Device.SystemLanguage.StartsWith(entry.SystemLanguage), Offered[0]).Language;
        if (!ConfigMgr.IsInit) Run(NotifyOnceLoaded());
    }

    static string Format(int key, string text, object?[] args)
    {
        try
        {
            return string.Format(text, Written(text, args));
        }
        catch (FormatException)
        {
            Log.Error($"Text {key} does not fit {args.Length} arguments: {text}");
            return text;
        }
    }

    /// <summary>
    /// A number given to a text is a count or an amount, written as every amount of the game is ("12,500", "2.5"); an id, a year or a
    /// version is given as a string. A number that the text writes in a form of its own ("{1:D2}") is left to it.
    /// </summary>
    static object?[] Written(string text, object?[] args)
    {
        var written = (object?[])args.Clone();
        for (int i = 0; i < written.Length; i++)
        {
            if (text.Contains($"{{{i}:")) continue;
            written[i] = written[i] switch
            {
                int or long or short or ushort or uint or byte or sbyte => PriceTag.Format(Convert.ToInt64(written[i])),
                ulong or float or double or decimal => PriceTag.Format(Convert.ToDouble(written[i])),
                var other => other,
            };
        }
        return written;
    }

    static string? Column(LanguageConfig row, Language language) => language switch
    {
        Language.ZH_TW => row.ChineseTraditional,
        Language.ZH_CN => row.ChineseSimplified,
        Language.EN => row.English,
        Language.FR => row.French,
        Language.DE => row.German,
        Language.JA => row.Japanese,
        Language.KO => row.Korean,
        Language.PT_BR => row.Portuguese,
        Language.RU => row.Russian,
        Language.ES => row.Spanish,
        Language.TH => row.Thai,
        Language.VN => row.Vietnamese,
        Language.ID => row.Indonesian,
        _ => null,
    };

    LanguageConfig? Row(int key)
    {
        if (texts is null && ConfigMgr.IsInit) texts = ConfigMgr.Instance.Rows<LanguageConfig>().ToDictionary(row => row.id);
        return texts?.GetValueOrDefault(key);
    }

    IEnumerable<Wait> NotifyOnceLoaded()
    {
        yield return Wait.Until(() => ConfigMgr.IsInit);
        Notify();
    }

    void Notify()
    {
        foreach (var listener in listeners.ToArray()) Guard.Run(listener);
    }
}
