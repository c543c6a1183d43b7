/*
 * Reads and writes whole files, turning the expected I/O and access failures into a log entry and
 * a return value: null or empty text from a read, −1 from a write. The string forms go through the
 * byte forms and share that handling. SaveFile gets the folder from PathUtils and creates it
 * before writing.
 */
using System.Text;

namespace TKF;

/// <summary>Whole-file reads and writes that log their failures instead of throwing.</summary>
public static class FileUtils
{
    public const string LOG_TAG = "FileUtils";

    public static byte[]? ReadFile(string fullpath)
    {
        if (!File.Exists(fullpath))
        {
            Debuger.LogError(LOG_TAG, "ReadFile() File is Not Exist: {0}", fullpath);
            return null;
        }
        try
        {
            // The file can vanish or be locked after the existence check, so the read needs its
            // own catch.
            return File.ReadAllBytes(fullpath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debuger.LogError(LOG_TAG, "ReadFile() Path:{0}, Error:{1}", fullpath, e.Message);
            return null;
        }
    }

    /// <summary>
    /// A missing, unreadable or empty file gives the same empty string; ReadFile tells them apart.
    /// </summary>
    public static string ReadString(string fullpath) => ReadFile(fullpath) is { } bytes ? Encoding.UTF8.GetString(bytes) : "";

    public static string ReadStringASCII(string fullpath) => ReadFile(fullpath) is { } bytes ? Encoding.ASCII.GetString(bytes) : "";

    /// <summary>The number of bytes written, or −1.</summary>
    public static int SaveFile(string fullpath, byte[]? content)
    {
        var dir = PathUtils.GetParentDir(fullpath);
        try
        {
            // Thrown only to reach the catch below: a bare name such as "save.txt" has no folder
            // and ends in −1.
            if (dir.Length == 0) throw new IOException("no folder in the path");
            Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Debuger.LogError(LOG_TAG, "SaveFile() CreateDirectory Error! Dir:{0}, Error:{1}", dir, e.Message);
            return -1;
        }
        try
        {
            // Null content writes an empty file and returns 0.
            content ??= [];
            File.WriteAllBytes(fullpath, content);
            return content.Length;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debuger.LogError(LOG_TAG, "SaveFile() Path:{0}, Error:{1}", fullpath, e.Message);
            return -1;
        }
    }

    public static int SaveFile(string fullpath, string content) => SaveFile(fullpath, Encoding.UTF8.GetBytes(content));
}

public static class PathUtils
{
    /// <summary>The part before the last separator; empty for a path that ends with one or has none.</summary>
    public static string GetParentDir(string path)
    {
        var i = path.LastIndexOfAny(['/', '\\']);
        // "a/b.txt" gives "a"; "a/b/" and "b.txt" give "".
        return i < 0 || i == path.Length - 1 ? "" : path[..i];
    }
}
