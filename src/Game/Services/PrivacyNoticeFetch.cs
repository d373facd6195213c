using System.Net;
using System.Net.Http.Headers;
using System.Text.RegularExpressions;

namespace GrillRush.Game.Services;

/// <summary>
/// Fetches the plain-text privacy notice off the frame loop: http and https only, a bounded wait, a bounded body, and only
/// a text/plain answer that does not look like a web page. Anything else is a failure with its reason, never an exception.
/// </summary>
public static class PrivacyNoticeFetch
{
    /// <summary>Seconds a fetch may take before it counts as failed.</summary>
    public const double TimeoutSeconds = 5;

    /// <summary>Largest body taken, in bytes; a longer one is refused.</summary>
    public const int MaxBytes = 64 * 1024;

    // Words that mark a web page rather than a notice (the page would show as markup): as a tag in any case (<div>, </HEAD>,
    // <script src=...>), or as a word of their own in the case given, never as letters inside a word ("individual").
    private static readonly Regex PageMarks = new(
        @"</?(?i:head|div|element|script)(?=[\s/>])|\b(?:head|div|element|script)\b", RegexOptions.CultureInvariant);

    /// <summary>What a fetch ended with: the notice, or the reason it could not be used.</summary>
    public readonly record struct Result(string? Text, string? Failure)
    {
        public bool Ok => Text != null;
    }

    /// <summary>True when the address is an absolute http or https address.</summary>
    public static bool IsFetchable(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>
    /// False for addresses that can never answer: not http(s), or on a domain reserved for examples (the placeholders
    /// until the studio's pages exist), so no fetch is started for them.
    /// </summary>
    public static bool CanAnswer(string? address)
    {
        if (!IsFetchable(address)) return false;
        var host = new Uri(address!).Host;
        return !(host.EndsWith(".example", StringComparison.OrdinalIgnoreCase) || host.EndsWith(".invalid", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Starts the fetch on the thread pool; the caller looks at the task from its own frame loop.</summary>
    public static Task<Result> Start(string address, double timeoutSeconds = TimeoutSeconds) =>
        Task.Run(() => FetchAsync(address, TimeSpan.FromSeconds(timeoutSeconds)));

    private static async Task<Result> FetchAsync(string address, TimeSpan timeout)
    {
        if (!IsFetchable(address)) return new Result(null, "not an http or https address");
        try
        {
            using var cancel = new CancellationTokenSource(timeout);
            // No redirects: a redirect could lead to an address the check above never saw.
            using var handler = new HttpClientHandler { AllowAutoRedirect = false, UseProxy = false };
            using var client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancel.Token);
            if (response.StatusCode != HttpStatusCode.OK) return new Result(null, "status " + (int)response.StatusCode);
            if (!IsPlainText(response.Content.Headers.ContentType)) return new Result(null, "not plain text");
            if (response.Content.Headers.ContentLength > MaxBytes) return new Result(null, "longer than " + MaxBytes + " bytes");
            var body = await ReadCapped(response.Content, cancel.Token);
            if (body == null) return new Result(null, "longer than " + MaxBytes + " bytes");
            var text = System.Text.Encoding.UTF8.GetString(body);
            if (LooksLikePage(text)) return new Result(null, "looks like a web page");
            if (string.IsNullOrWhiteSpace(text)) return new Result(null, "empty");
            return new Result(text.Trim(), null);
        }
        catch (OperationCanceledException)
        {
            return new Result(null, "no answer within " + timeout.TotalSeconds + " s");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException)
        {
            return new Result(null, e.Message);
        }
    }

    /// <summary>True when the text holds "head", "div", "element" or "script" as a tag or as a whole word.</summary>
    public static bool LooksLikePage(string text) => PageMarks.IsMatch(text);

    private static bool IsPlainText(MediaTypeHeaderValue? type) =>
        type?.MediaType != null && type.MediaType.Equals("text/plain", StringComparison.OrdinalIgnoreCase);

    // Null when the body runs past the cap.
    private static async Task<byte[]?> ReadCapped(HttpContent content, CancellationToken cancel)
    {
        await using var stream = await content.ReadAsStreamAsync(cancel);
        var buffer = new byte[MaxBytes + 1];
        var total = 0;
        while (total < buffer.Length)
        {
            var read = await stream.ReadAsync(buffer.AsMemory(total), cancel);
            if (read == 0) break;
            total += read;
        }
        return total > MaxBytes ? null : buffer[..total];
    }
}
