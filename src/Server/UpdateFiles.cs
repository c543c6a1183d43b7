/*
 * Answers a request path from the published folder. Serve checks the path against the pattern,
 * sends the matching file if it exists, and otherwise lets BeforeFirstUpdate supply an empty
 * document or refuse.
 */
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;

namespace LanternLane.Server;

/// <summary>Serves what "./dev publish" wrote: the version documents, each channel's signed manifest, and files by digest.</summary>
sealed partial class UpdateFiles(string folder, ServerSettings settings)
{
    /// <summary>
    /// Group 1 is the path below the folder: "/updates/abc/version.json" gives "abc/version.json".
    /// No form admits "..", and \z, unlike $, rejects a trailing newline.
    /// </summary>
    [GeneratedRegex(@"^/updates/(QX_version_config\.json|[A-Za-z0-9]+/(version|manifest)\.json|files/[0-9a-f]{64})\z")]
    private static partial Regex Published { get; }

    public Task Serve(string path, HttpResponse response)
    {
        if (Published.Match(path) is not { Success: true } match) throw Refusal.NotFound();
        var file = new FileInfo(Path.Combine(folder, match.Groups[1].Value));
        if (file.Exists)
        {
            response.ContentLength = file.Length;
            return response.SendFileAsync(file.FullName);
        }
        // Only the last part of the path counts here, so a missing digest file ends as not found.
        return response.WriteAsync(BeforeFirstUpdate(file.Name));
    }

    string BeforeFirstUpdate(string name) => name switch
    {
        "QX_version_config.json" => WireJson.Write(new
        {
            channels = settings.Channels.Select(channelName => new { channelName, versions = Array.Empty<object>() }),
        }),
        "version.json" => """{"version":0,"size":"0 B"}""",
        "manifest.json" => """{"catalog":"","signature":""}""",
        _ => throw Refusal.NotFound(),
    };
}
