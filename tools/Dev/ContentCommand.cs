/*
 * Reads the content folder, runs the checker over it and prints each error it holds, then one line
 * of totals. The exit code is 1 as soon as a single error stands and 0 otherwise, so a calling
 * script can stop on it.
 */
using System.CommandLine;
using LanternLane.Content;

namespace LanternLane.Dev;

/// <summary>`./dev content`: compiles the content and reports every fault in it.</summary>
static class ContentCommand
{
    public static Command Create()
    {
        var command = new Command("content", "Compile and check content/.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        var content = ContentSource.Read("content");
        ContentChecker.Check(content, ContentFiles.Folder, "src/Game");
        foreach (var error in content.Errors) Console.WriteLine(error);
        var rows = content.Tables.Sum(table => table.Rows.Count);
        Console.WriteLine($"{content.Tables.Count} tables, {rows} rows, {content.Errors.Count} errors");
        return content.Errors.Count == 0 ? 0 : 1;
    }
}
