/*
 * Fetches a web address as text within a time and size limit, turning a refused address, an HTTP
 * or I/O error, a time-out or a cancellation into null plus an error line. The constructors fix
 * the limits and build one HttpClient, which calls share until Dispose. GetStringAsync checks the
 * address, awaits the headers, then gathers the body while counting bytes and decodes it once
 * complete.
 */
using System.Text;
using Matgo.Engine.Logging;

namespace Matgo.Engine.Platform;

/// <summary>HTTP GET with a time-out and a cap on the body size. Failures give null and an error line.</summary>
public sealed class HttpGetter : IHttpGetter, IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);
    public const int DefaultMaxBytes = 64 * 1024;

    private readonly HttpClient _client;
    private readonly TimeSpan _timeout;
    private readonly int _maxBytes;

    public HttpGetter() : this(DefaultTimeout, DefaultMaxBytes)
    {
    }

    public HttpGetter(TimeSpan timeout, int maxBytes, HttpMessageHandler? handler = null)
    {
        _timeout = timeout;
        _maxBytes = maxBytes;
        // The client owns a handler passed in here, so Dispose disposes that too.
        _client = handler == null ? new HttpClient() : new HttpClient(handler);
        // Our own token enforces the time-out, over headers and body alike.
        _client.Timeout = Timeout.InfiniteTimeSpan;
    }

    public async Task<string?> GetStringAsync(string url, CancellationToken cancel = default)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) ||
            (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Error("http get refused (not an http address): " + url);
            return null;
        }
        // One token fires on the caller's cancellation or the time-out; the catch filters tell
        // them apart by looking at cancel alone.
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        timeout.CancelAfter(_timeout);
        try
        {
            // Returns once the headers are in, so an oversized body can be dropped before it is
            // buffered.
            using var response = await _client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                Log.Error("http get failed: " + (int)response.StatusCode + " " + uri);
                return null;
            }
            // An undeclared length is null and compares false, leaving the loop below to enforce
            // the cap.
            if (response.Content.Headers.ContentLength > _maxBytes)
            {
                Log.Error("http get body too large: " + uri);
                return null;
            }
            await using var body = await response.Content.ReadAsStreamAsync(timeout.Token).ConfigureAwait(false);
            // The extra byte keeps the buffer non-empty for a cap of 0; a zero-length read would
            // look like the end of the body.
            var buffer = new byte[Math.Min(_maxBytes + 1, 16 * 1024)];
            using var kept = new MemoryStream();
            int read;
            while ((read = await body.ReadAsync(buffer, timeout.Token).ConfigureAwait(false)) > 0)
            {
                // With 60000 bytes kept and a cap of 65536, a read of 5536 passes and 5537 is
                // refused.
                if (kept.Length + read > _maxBytes)
                {
                    Log.Error("http get body too large: " + uri);
                    return null;
                }
                kept.Write(buffer, 0, read);
            }
            // GetBuffer avoids a copy but may have spare room at its end, hence the explicit
            // length.
            return Encoding.UTF8.GetString(kept.GetBuffer(), 0, (int)kept.Length);
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            Log.Error("http get timed out: " + uri);
            return null;
        }
        catch (OperationCanceledException)
        {
            Log.Error("http get cancelled: " + uri);
            return null;
        }
        catch (HttpRequestException e)
        {
            Log.Error("http get failed: " + e.Message);
            return null;
        }
        catch (IOException e)
        {
            Log.Error("http get failed: " + e.Message);
            return null;
        }
    }

    public void Dispose() => _client.Dispose();
}
