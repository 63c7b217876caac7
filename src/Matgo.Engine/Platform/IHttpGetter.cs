namespace Matgo.Engine.Platform;

/// <summary>An HTTP GET whose body is kept in memory.</summary>
public interface IHttpGetter
{
    /// <summary>The body as text, or null (with an error line) on any failure, time-out or oversized body.</summary>
    Task<string?> GetStringAsync(string url, CancellationToken cancel = default);
}
