/*
 * Sends HTTP requests with retries and, for the group methods, with fallback from one host to the
 * next. The public methods differ in verb, address and result type, but all the loads run through
 * Attempts, which resends within a shared deadline. TryEach gives the next host as the error
 * callback of the current one, so the caller's error runs only when the list is used up.
 */
using Form = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace LanternLane.Network;

/// <summary>Turns a request into a bounded series of attempts that ends in exactly one of two callbacks.</summary>
public static class HTTPLoader
{
    /// <summary>Seconds for one attempt, and for all attempts of a load together.</summary>
    public const float AttemptTimeout = 5, LoadTimeout = 8;

    const int DefaultAttempts = 3;

    /// <summary>
    /// Leaves exactly one slash at the join: "a/" with "/b", "a" with "b", and "a/" with "b" all
    /// give "a/b".
    /// </summary>
    public static string UrlPathCombine(string a, string b) => (a.EndsWith('/'), b.StartsWith('/')) switch
    {
        (true, true) => a[..^1] + b,
        (false, false) => $"{a}/{b}",
        _ => a + b,
    };

    public static void LoadOne(string host, string api, Form? form, Action<string>? rst, Action? error, int retryCount) =>
        Load(Address(host, api), form, request => rst?.Invoke(request.Text), error, retryCount);

    public static Routine Load(string url, Form? form, Action<WebRequest> rst, Action? error, int retryCount) =>
        YieldHelper.StartYield(Attempts(() => WebRequest.Post(url, form, AttemptTimeout), rst, error, retryCount));

    public static Routine LoadGet(string url, Action<WebRequest> rst, Action? error) =>
        YieldHelper.StartYield(Attempts(() => WebRequest.Get(url, AttemptTimeout), rst, error, DefaultAttempts));

    public static void LoadString(string[]? hosts, string api, Form? form, Action<string> rst, Action? error) =>
        LoadGroup(hosts, api, form, rst, error, request => request.Text);

    public static void LoadBytes(string[]? hosts, string api, Action<byte[]> rst, Action? error) =>
        LoadGroup(hosts, api, null, rst, error, request => request.Bytes);

    public static void LoadGet(string[]? hosts, Action<string> rst, Action? error) =>
        LoadGetGroup(hosts, rst, error, request => request.Text);

    /// <summary>
    /// The conversion runs inside the success callback, so if handleWWW throws, the load counts as
    /// failed and the next host is tried. A host has its own attempts and its own deadline, so
    /// three dead hosts may take about 24 seconds.
    /// </summary>
    public static void LoadGroup<T>(string[]? hosts, string api, Form? form, Action<T> rst, Action? error, Func<WebRequest, T> handleWWW) =>
        TryEach(hosts, error, (host, next) => Load(Address(host, api), form, request => rst(handleWWW(request)), next, DefaultAttempts));

    public static void LoadGetGroup<T>(string[]? hosts, Action<T> rst, Action? error, Func<WebRequest, T> handleWWW) =>
        TryEach(hosts, error, (host, next) => LoadGet(host, request => rst(handleWWW(request)), next));

    static string Address(string host, string api) => api == "" ? host : UrlPathCombine(host, api);

    static void TryEach(string[]? hosts, Action? error, Action<string, Action> load)
    {
        // A null or empty list goes straight to error, which is also how the recursion ends after
        // the last host.
        if (hosts is [var first, .. var rest]) load(first, () => TryEach(rest, error, load));
        else error?.Invoke();
    }

    static IEnumerable<Wait> Attempts(Func<WebRequest> send, Action<WebRequest> rst, Action? error, int retryCount)
    {
        // Shared by the attempts: if the first times out after 5 seconds, the second is cut off at
        // 8 and the third is not sent.
        float deadline = Time.UnscaledNow + LoadTimeout;
        // retryCount is the total number of sends, not the extra ones; with 0 nothing is sent and
        // error runs at once.
        for (int attempt = 1; attempt <= retryCount; attempt++)
        {
            var request = send();
            yield return Wait.Until(() => request.IsDone || Time.UnscaledNow >= deadline);
            if (!request.IsDone)
            {
                request.Abandon();
                break;
            }
            if (request.Error is null)
            {
                if (Handled(rst, request)) yield break;
                // The server did answer, so the request is not repeated when the callback throws.
                // The rest of the deadline is waited out before error: a throw at 2 seconds delays
                // it by 6.
                yield return Wait.RealSeconds(deadline - Time.UnscaledNow);
                break;
            }
            Log.Warning($"{request.Error} | {request.Url}");
        }
        error?.Invoke();
    }

    /// <summary>
    /// Turns an exception from the callback into false, so that the routine goes on and can still
    /// report the failure through error.
    /// </summary>
    static bool Handled(Action<WebRequest> rst, WebRequest request)
    {
        try
        {
            rst(request);
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }
}
