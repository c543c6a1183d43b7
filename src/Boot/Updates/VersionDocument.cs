using System.Text.Json;

namespace LanternLane.Boot;

/// <summary>Fetches one version document, and falls back on its built-in copy.</summary>
sealed class VersionDocument<T>(string publishedAs, string builtInPath, string builtInLoaded, string builtInMissing) where T : class
{
    const float Timeout = 5;

    readonly WebRequest request = WebRequest.Get(BootSettings.AddressOf(publishedAs), Timeout);

    public Operation Fetch => request;

    /// <summary>For when <see cref="Fetch"/> is done. Null if the built-in copy fails too.</summary>
    public T? Read()
    {
        if (request.Error is not null) Log.Error($"下载版本配置失败: {request.Error}");
        else if (Parse(request.Text, "解析网络版本配置失败: ") is { } fetched) return fetched;

        if (!ContentFiles.Exists(builtInPath))
        {
            Log.Error(builtInMissing);
            return null;
        }
        var builtIn = Parse(ContentFiles.ReadText(builtInPath), "解析本地版本配置失败: ");
        if (builtIn is not null) Log.Info(builtInLoaded);
        return builtIn;
    }

    static T? Parse(string json, string failure)
    {
        try
        {
            return Json.Read<T>(json);
        }
        catch (JsonException error)
        {
            Log.Error(failure + error.Message);
            return null;
        }
    }
}
