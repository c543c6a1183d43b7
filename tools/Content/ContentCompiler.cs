/*
 * Builds the output folder from a ContentSource that has been read. Compile gathers the wanted
 * files in memory, keyed by relative path: plain files as raw bytes, tables through Encode. Mirror
 * then makes the folder match that dictionary, deleting before it writes.
 */
namespace LanternLane.Content;

/// <summary>Makes the folder that ships: the binary tables, and every other content file as it is.</summary>
public static class ContentCompiler
{
    public static void Compile(ContentSource content, string outputFolder)
    {
        var files = content.PlainFiles().ToDictionary(path => path, path => File.ReadAllBytes(Path.Combine(content.Folder, path)));
        foreach (var table in content.Tables) files[$"{ConfigMgr.Label}/{table.Schema.Name}.bytes"] = Encode(table);
        Mirror(files, outputFolder);
    }

    public static byte[] Encode(SourceTable table)
    {
        // The bytes hold the row count, then the cells in schema column order with no names or ids
        // between them, so a reader needs the same column order.
        var rows = table.Schema.Info.FillGaps ? WithGapsFilled(table) : table.Rows;
        List<byte> bytes = [];
        Util.WriteIntU(bytes, rows.Count);
        foreach (var row in rows)
        {
            foreach (var column in table.Schema.Columns) column.Write(bytes, row[column]);
        }
        return [.. bytes];
    }

    /// <summary>
    /// Ids 1 and 4 give four rows, with 2 and 3 blank; an empty table gives none. The last row's id
    /// sets the length, so rows must stand in ascending id order.
    /// </summary>
    static List<SourceRow> WithGapsFilled(SourceTable table) =>
        [.. Enumerable.Range(1, table.Rows.LastOrDefault()?.Id ?? 0).Select(id => table.Find(id) ?? SourceRow.Blank(table.Schema, id))];

    /// <summary>Leaves exactly these files in the folder, touching only those that differ.</summary>
    static void Mirror(Dictionary<string, byte[]> files, string folder)
    {
        Directory.CreateDirectory(folder);
        // FilesBelow leaves out names that start with "." or "~", so such files in the output
        // folder are not deleted.
        foreach (var stale in ContentSource.FilesBelow(folder).Except(files.Keys)) File.Delete(Path.Combine(folder, stale));
        foreach (var (name, bytes) in files)
        {
            var path = Path.Combine(folder, name);
            if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) continue;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }
}
