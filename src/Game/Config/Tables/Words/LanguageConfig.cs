/*
 * Keeps one string property per language, so supporting another language takes a new property
 * here. Each defaults to an empty string, so a translation missing from the data reads as blank
 * text and not as null.
 */
namespace Tavik;

/// <summary>One text in every language. Compiled from content/texts.</summary>
[ConfigInfo(Grouped = true)]
public sealed class LanguageConfig : BaseConfig
{
    public string ChineseSimplified { get; init; } = "";
    public string ChineseTraditional { get; init; } = "";
    public string English { get; init; } = "";
    public string French { get; init; } = "";
    public string German { get; init; } = "";
    public string Korean { get; init; } = "";
    public string Portuguese { get; init; } = "";
    public string Russian { get; init; } = "";
    public string Spanish { get; init; } = "";
    public string Thai { get; init; } = "";
    public string Vietnamese { get; init; } = "";
    public string Japanese { get; init; } = "";
    public string Indonesian { get; init; } = "";
}
