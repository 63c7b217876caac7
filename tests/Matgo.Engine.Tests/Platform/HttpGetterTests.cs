/*
 * Checks that HttpGetter returns the body of a good answer and null for failures, without touching
 * the network. Getter wires a FakeHandler in place of the real transport, so each test supplies
 * the answer as a function and can see whether it was asked at all. The short time limit and the
 * small size cap set there are what the failure cases run into.
 */
using System.Net;
using Matgo.Engine.Platform;

namespace Matgo.Engine.Tests.Platform;

public sealed class HttpGetterTests
{
    /// <summary>
    /// Passes the cancellation token on to the answer function, which is how the getter's time
    /// limit can end an answer that would otherwise wait forever.
    /// </summary>
    private sealed class FakeHandler(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            answer(request, cancel);
    }

    /// <summary>A body of unknown length, so only the streamed count can catch its size.</summary>
    private sealed class UnsizedContent(byte[] bytes) : HttpContent
    {
        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) => stream.WriteAsync(bytes).AsTask();

        /// <summary>
        /// Returning false leaves the response without a Content-Length header, so the size can't
        /// be refused before reading.
        /// </summary>
        protected override bool TryComputeLength(out long length)
        {
            length = 0;
            return false;
        }
    }

    /// <summary>
    /// The 200 ms limit keeps the case that never answers quick, and the cap of 100 bytes makes 101
    /// the smallest body that is too large.
    /// </summary>
    private static HttpGetter Getter(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer, int maxBytes = 100) =>
        new(TimeSpan.FromMilliseconds(200), maxBytes, new FakeHandler(answer));

    private static Task<HttpResponseMessage> Respond(HttpStatusCode code, HttpContent content) =>
        Task.FromResult(new HttpResponseMessage(code) { Content = content });

    [Fact]
    public async Task A_good_answer_gives_its_body()
    {
        string? asked = null;
        using var getter = Getter((request, _) =>
        {
            asked = request.Method + " " + request.RequestUri;
            return Respond(HttpStatusCode.OK, new StringContent("2~https://example.com/맞고"));
        });

        // The Korean text checks decoding as well: StringContent sends UTF-8, where those two
        // characters take six bytes.
        Assert.Equal("2~https://example.com/맞고", await getter.GetStringAsync("https://example.com/verCheck.php?GCode=201"));
        Assert.Equal("GET https://example.com/verCheck.php?GCode=201", asked);
    }

    /// <summary>
    /// The failures arise at different points: a status code, a declared length, a count while
    /// reading, an exception and a timeout. ByteArrayContent knows its length and so declares 101,
    /// while UnsizedContent reveals it only as it is read.
    /// </summary>
    public static TheoryData<string, Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>>> Failures => new()
    {
        { "server error", (_, _) => Respond(HttpStatusCode.InternalServerError, new StringContent("x")) },
        { "not found", (_, _) => Respond(HttpStatusCode.NotFound, new StringContent("x")) },
        { "declared too large", (_, _) => Respond(HttpStatusCode.OK, new ByteArrayContent(new byte[101])) },
        { "streamed too large", (_, _) => Respond(HttpStatusCode.OK, new UnsizedContent(new byte[101])) },
        { "no connection", (_, _) => throw new HttpRequestException("connection refused") },
        { "never answers", async (_, cancel) => { await Task.Delay(Timeout.Infinite, cancel); return new HttpResponseMessage(); } },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task A_failure_gives_null(string what, Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer)
    {
        using var getter = Getter(answer);
        // Compared by hand so that the case's name appears when the assertion fails.
        Assert.True(await getter.GetStringAsync("https://example.com/") == null, what);
    }

    [Fact]
    public async Task A_body_exactly_at_the_cap_is_kept()
    {
        // The cap is inclusive: 100 bytes pass where 101 fail. Each zero byte decodes to one
        // character, so the string's length equals the byte count.
        using var getter = Getter((_, _) => Respond(HttpStatusCode.OK, new UnsizedContent(new byte[100])));
        Assert.Equal(100, (await getter.GetStringAsync("https://example.com/"))!.Length);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("not an address")]
    public async Task Only_web_addresses_are_fetched(string url)
    {
        bool called = false;
        using var getter = Getter((_, _) =>
        {
            called = true;
            return Respond(HttpStatusCode.OK, new StringContent("x"));
        });
        Assert.Null(await getter.GetStringAsync(url));
        // A null result alone could also come from a failed request; the flag shows that the
        // address was turned down before any request went out.
        Assert.False(called);
    }
}
