/*
 * Checks the language table and reports faults through ContentSource.Report, which adds them to
 * the content's error list. Run makes two passes: the first holds the texts named in Formats to
 * the number of arguments listed there, the second compares the languages of a row with one
 * another. Both reduce a text to its set of placeholder numbers with Placeholders.
 */
using System.Text.RegularExpressions;

namespace LanternLane.Content;

/// <summary>Every text is there in each language, with the same placeholders.</summary>
static partial class TextChecks
{
    [GeneratedRegex(@"\{(\d+)[^{}]*\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>A touch word: the game is played with a mouse, so its English says "click".</summary>
    [GeneratedRegex(@"\b(double-)?tap(s|ped|ping)?\b", RegexOptions.IgnoreCase)]
    private static partial Regex TouchWord { get; }

    /// <summary>Texts that code always formats with this many arguments.</summary>
    static readonly (int Id, int Arguments)[] Formats = [(9629, 4), (9675, 3), (3457, 3), (7458, 3)];

    public static void Run(ContentSource content)
    {
        foreach (var (id, arguments) in Formats)
        {
            // An id without a row is passed over here, with no report.
            if (content[typeof(LanguageConfig)].Find(id) is not { } format) continue;
            // Three arguments give the set 0, 1, 2. Sets are compared, so a translation may
            // reorder or repeat placeholders but not drop or add one.
            HashSet<string> expected = [.. Enumerable.Range(0, arguments).Select(index => $"{index}")];
            foreach (var (header, column) in ContentSource.Languages)
            {
                if (!Placeholders((string)format[column]).SetEquals(expected))
                    content.Report(format, header, $"code fills in {arguments} arguments, {{0}} to {{{arguments - 1}}}");
            }
        }

        var (firstHeader, firstColumn) = ContentSource.Languages.First();
        foreach (var row in content[typeof(LanguageConfig)].Rows)
        {
            var first = (string)row[firstColumn];
            foreach (var (header, column) in ContentSource.Languages)
            {
                var text = (string)row[column];
                // The branches exclude one another, so a cell gets at most one report from this
                // pass. When the first language's text is empty, the others are not compared with
                // it.
                if (text == "") content.Report(row, header, "the text is missing in this language");
                else if (header == "en" && TouchWord.IsMatch(text))
                {
                    content.Report(row, header, "says \"tap\": on the desktop a player clicks");
                }
                else if (first != "" && !Placeholders(text).SetEquals(Placeholders(first)))
                {
                    content.Report(row, header, $"the placeholders differ from those of {firstHeader}");
                }
            }
        }
    }

    /// <summary>
    /// The group captures just the digits, so {0} and {0:N1} both count as 0.
    /// </summary>
    static HashSet<string> Placeholders(string text) => [.. Placeholder.Matches(text).Select(match => match.Groups[1].Value)];
}
