using System.Text.RegularExpressions;

namespace LanternLane.Content;

/// <summary>Every text is there in each language, with the same placeholders.</summary>
static partial class TextChecks
{
    [GeneratedRegex(@"\{(\d+)[^{}]*\}")]
    private static partial Regex Placeholder { get; }

    public static void Run(ContentSource content)
    {
        var (firstHeader, firstColumn) = ContentSource.Languages.First();
        foreach (var row in content[typeof(LanguageConfig)].Rows)
        {
            var first = (string)row[firstColumn];
            foreach (var (header, column) in ContentSource.Languages)
            {
                var text = (string)row[column];
                if (text == "") content.Report(row, header, "the text is missing in this language");
                else if (first != "" && !Placeholders(text).SetEquals(Placeholders(first)))
                {
                    content.Report(row, header, $"the placeholders differ from those of {firstHeader}");
                }
            }
        }
    }

    static HashSet<string> Placeholders(string text) => [.. Placeholder.Matches(text).Select(match => match.Groups[1].Value)];
}
