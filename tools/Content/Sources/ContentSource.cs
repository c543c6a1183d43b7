/*
 * Reads a content folder into one SourceTable per schema and gathers faults in Errors instead of
 * stopping at the first. Read is the way in: it passes the row files to ReadFile in ordinal path
 * order, and ReadFile checks the header before ReadRow parses cells and adds the row to its table.
 * Later checks look rows up here and add their own faults through Report, so a caller should look
 * at Errors before compiling.
 */
namespace LanternLane.Content;

/// <summary>The content folder as written, with its CSV files parsed, and the faults found in it so far.</summary>
public sealed class ContentSource
{
    const string TablesFolder = "tables/";
    const string TextsFolder = "texts/";

    /// <summary>The short headers of the text files, and the columns of the text table that they fill.</summary>
    public static readonly IReadOnlyDictionary<string, string> Languages = new Dictionary<string, string>
    {
        ["en"] = nameof(LanguageConfig.English),
        ["zh"] = nameof(LanguageConfig.ChineseSimplified),
    };

    /// <summary>
    /// A table exists for each schema even when no file fills it, so looking one up by row type
    /// finds an empty table, not a missing key.
    /// </summary>
    readonly Dictionary<string, SourceTable> tables =
        TableSchema.All.ToDictionary(schema => schema.Name, schema => new SourceTable(schema));

    ContentSource(string folder) => Folder = folder;

    public string Folder { get; }
    public IReadOnlyCollection<SourceTable> Tables => tables.Values;
    public List<ContentError> Errors { get; } = [];

    public SourceTable this[Type rowType] => tables[rowType.Name];

    public static ContentSource Read(string folder)
    {
        var content = new ContentSource(Path.GetFullPath(folder));
        foreach (var path in FilesBelow(folder).Where(IsRowFile)) content.ReadFile(path);
        // Other tables keep the order of their files and lines. Sorting has to wait until the
        // files are read, since one table may be spread over several.
        foreach (var table in content.Tables.Where(table => table.Schema.Info.ByPosition)) table.Rows.Sort((a, b) => a.Id.CompareTo(b.Id));
        return content;
    }

    /// <summary>Relative paths with "/", in ordinal order, without hidden files such as a spreadsheet's lock.</summary>
    public static string[] FilesBelow(string folder) =>
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file)[0] is not ('.' or '~'))
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>The files that ship uncompiled.</summary>
    public IEnumerable<string> PlainFiles() => FilesBelow(Folder).Where(path => !IsRowFile(path));

    public bool HasText(int id) => this[typeof(LanguageConfig)].Find(id) != null;

    public void Report(SourceRow row, string column, string message) => Errors.Add(new(row.File, row.Line, column, message));

    static bool IsRowFile(string path) => path.StartsWith(TablesFolder) || path.StartsWith(TextsFolder);

    void ReadFile(string path)
    {
        var file = $"content/{path}";
        var isText = path.StartsWith(TextsFolder);
        // For "tables/Foo/a.csv" the table is Foo. A file directly in tables/ gives its own file
        // name here, which matches no table and is reported.
        if (!tables.TryGetValue(isText ? nameof(LanguageConfig) : path.Split('/')[1], out var table) || !path.EndsWith(".csv"))
        {
            Errors.Add(new(file, 1, "", "rows belong in tables/<name of a row class>/*.csv, texts in texts/*.csv"));
            return;
        }
        // A file with nothing but blank lines and comments has no header and is passed over
        // without a fault.
        if (CsvFile.Read(Path.Combine(Folder, path)) is not [var (headerLine, header), .. var lines]) return;

        // In a text file "en" becomes English; a name not in Languages is looked up unchanged. An
        // unknown name leaves null in the array.
        var columns = Array.ConvertAll(header, name =>
            Array.Find(table.Schema.Columns, column => column.Name == (isText ? Languages.GetValueOrDefault(name, name) : name)));
        var errorsBefore = Errors.Count;
        for (var i = 0; i < header.Length; i++)
        {
            // IndexOf finds the first use of a column, so a smaller index means a repeat. It
            // compares resolved columns, so "en" beside "English" is caught too.
            if (columns[i] == null) Errors.Add(new(file, headerLine, header[i], $"{table.Schema.Name} has no such column"));
            else if (Array.IndexOf(columns, columns[i]) < i) Errors.Add(new(file, headerLine, header[i], "the column is named twice"));
        }
        if (!header.Contains(nameof(BaseConfig.id))) Errors.Add(new(file, headerLine, nameof(BaseConfig.id), "the column is missing"));
        // A faulty header stops the file before its rows are read. ReadRow relies on this: no
        // column it gets is null, and there is at least one.
        if (Errors.Count > errorsBefore) return;

        foreach (var (line, cells) in lines) ReadRow(table, new SourceRow(table.Schema, file, line), columns!, cells);
    }

    void ReadRow(SourceTable table, SourceRow row, TableColumn[] columns, string[] cells)
    {
        if (cells.Length > columns.Length) Report(row, columns[^1].Name, "more cells than columns: quote a cell that holds a comma");
        // Zip ends at the shorter side, so a short line leaves its last columns unset. Unset and
        // empty cells read as the empty value of their type.
        foreach (var (column, text) in columns.Zip(cells).Where(cell => cell.Second != ""))
        {
            try
            {
                row[column.Name] = Cell.Parse(text, column);
            }
            catch (FormatException error)
            {
                Report(row, column.Name, error.Message);
            }
        }
        // This comes after the cells, because TryAdd reads the id from them. A missing or
        // unparsable id counts as 0, so a second such row is also reported as a duplicate of 0.
        if (!table.TryAdd(row) && table.Find(row.Id) is { } first)
        {
            Report(row, nameof(BaseConfig.id), $"id {row.Id} is already used at {first.File}({first.Line})");
        }
    }
}
