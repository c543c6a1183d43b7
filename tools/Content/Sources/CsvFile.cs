using nietras.SeparatedValues;

namespace LanternLane.Content;

/// <summary>Reads the lines of a CSV file that hold data: neither blank nor a comment.</summary>
static class CsvFile
{
    static readonly SepReaderOptions Options = new(new Sep(',')) { HasHeader = false, Unescape = true, DisableColCountCheck = true };

    public static List<(int Line, string[] Cells)> Read(string path)
    {
        // Comments are blanked first, so that a lone quote in one cannot swallow the rows below it.
        var text = string.Join('\n', File.ReadLines(path).Select(raw => raw.StartsWith('#') ? "" : raw));
        List<(int, string[])> lines = [];
        using var reader = Options.FromText(text);
        var line = 1;
        foreach (var row in reader)
        {
            var cells = row[..].ToStringsArray();
            if (!cells.All(string.IsNullOrWhiteSpace)) lines.Add((line, cells));
            line = row.LineNumberToExcl;
        }
        return lines;
    }
}
