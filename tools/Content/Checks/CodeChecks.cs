using System.Text.RegularExpressions;

namespace LanternLane.Content;

/// <summary>The text ids and asset addresses that are written out in code exist. Those that code computes are left to the tests.</summary>
static partial class CodeChecks
{
    /// <summary>The first argument of a call that takes a text id, or one branch of it; or a constant or argument named as a text.</summary>
    [GeneratedRegex("""
        \b(LocalizationManager\.GetString|\w+ByLangId|LocalizationText)\(([^(),"?]*\?\s*(?<id>\d+)\s*:\s*)?(?<id>\d+)\s*[,)]
        | (?<=\bconst\ int\b.*)\w(Text|TextId|LangId)\ =\ (?<id>\d+)\s*[,;]
        | \b(title|textId|langId):\ (?<id>\d+)\s*[,)]
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex TextId { get; }

    /// <summary>A whole literal that is handed to a loader, or that is shaped like the address of a template or picture.</summary>
    [GeneratedRegex("""
        \b(Art\.Get|Assets\.(Get|Load|Instantiate)(<\w+>)?)\("(?<address>[^"]+)"[,)]
        | (?<![$+]\s*)"(?<address>\w+/[^"{}]+\.(prefab|png))"
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Address { get; }

    public static void Run(ContentSource content, string codeFolder)
    {
        foreach (var file in Directory.EnumerateFiles(codeFolder, "*.cs", SearchOption.AllDirectories))
        {
            foreach (var (index, line) in File.ReadLines(file).Index().Where(line => !line.Item.TrimStart().StartsWith("//")))
            {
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
