using System.Text.RegularExpressions;

namespace LanternLane.Content;

/// <summary>The text ids and asset addresses that are written out in code exist. Those that code computes are left to the tests.</summary>
static partial class CodeChecks
{
    /// <summary>The first argument of a call that takes a text id; or a constant or argument named as a text.</summary>
    [GeneratedRegex("""
        (LocalizationManager\.GetString | ByLangId | LocalizationText
            | Kit\.(Text|\w*Button|Section|Fact|Ribbon|Window|Page|FullScreen|Plaque))
            \(([^(),"?]*\?\ (?<id>\d+)\ :\ )?(?<id>\d+)[,)]
        | (Text|TextId|LangId)\ =\ (?<id>\d+)[,;](?<=const\ int\ .*)
        | (title|caption|hint|empty|textId|langId):\ (?<id>\d+)[,)]
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex TextId { get; }

    /// <summary>A whole literal that is handed to a loader, or that is shaped like the address of a template or picture.</summary>
    [GeneratedRegex("""
        (Art\.Get|Kit\.(Icon|Picture|IconButton|RoundButton)|Assets\.(Get|Load|Instantiate)(<\w+>)?)\("(?<address>[^"]+)"[,)]
        | "(?<![$+]\ ?")(?<address>\w+/[^"{}]+\.(prefab|png))"
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Address { get; }

    public static void Run(ContentSource content, string codeFolder)
    {
        foreach (var file in Directory.EnumerateFiles(codeFolder, "*.cs", SearchOption.AllDirectories))
        {
            foreach (var (index, line) in File.ReadLines(file).Index())
            {
                if (line.AsSpan().TrimStart().StartsWith("//")) continue;
                foreach (var id in Captured(TextId, "id", line).Select(int.Parse).Where(id => id > 0 && !content.HasText(id)))
                {
                    content.Errors.Add(new(file, index + 1, "", $"there is no text {id}"));
                }
                foreach (var address in Captured(Address, "address", line).Where(address => !Assets.Exists(address)))
                {
                    content.Errors.Add(new(file, index + 1, "", $"there is no asset \"{address}\""));
                }
            }
        }
    }

    static IEnumerable<string> Captured(Regex pattern, string group, string line) =>
        pattern.Matches(line).SelectMany(match => match.Groups[group].Captures).Select(capture => capture.Value);
}
