/*
 * Sends each request as one HTTP POST and turns the answer into a typed reply or a
 * BackendException. The constructor settles the address once; without one, Send fails before
 * anything leaves the process. A success body is read as the reply and any other as an ErrorReply,
 * both through Read. Cancellation is not converted and reaches the caller as it is.
 */
using System.Net.Http.Headers;

namespace OrchardKeep.Backend;

/// <summary>The client of a hosted back-end.</summary>
public sealed class HttpBackend : IBackend, IDisposable
{
    const int MaxReplyBytes = 32 << 20;

    readonly Uri? address;
    readonly HttpClient client;

    /// <summary>An address that is not safe to send passwords to fails every request.</summary>
    public HttpBackend(string url)
    {
        // The closing slash keeps the address's last path segment when a route is resolved against
        // it; without it, a final "/api" would be replaced.
        if (Uri.TryCreate(url.TrimEnd('/') + "/", UriKind.Absolute, out var uri) && IsSafe(uri))
            address = uri;
        // A redirect or a proxy could carry plain HTTP off this machine.
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            UseProxy = address is { IsLoopback: false },
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        };
        // The client sets no time limit of its own, so a caller that wants one must bring it in
        // the cancellation token.
        client = new HttpClient(handler) { MaxResponseContentBufferSize = MaxReplyBytes, Timeout = Timeout.InfiniteTimeSpan };
    }

    public async Task<TReply> Send<TReply>(Request<TReply> request, string? session = null, CancellationToken cancel = default)
    {
        if (address is null)
            throw new BackendException(ErrorCode.Forbidden, "The back-end's address must be HTTPS, or HTTP on this machine.");
        var body = Wire.Write(request);
        if (body.Length > Limits.RequestBytes)
            throw new BackendException(ErrorCode.RequestTooLarge, "The request is too large.");

        using var message = new HttpRequestMessage(HttpMethod.Post, new Uri(address, "." + Routes.Of(request.GetType())));
        message.Content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue(Wire.MediaType) } };
        try
        {
            if (session is not null)
                message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", session);
            using var response = await client.SendAsync(message, cancel);
            var reply = await response.Content.ReadAsByteArrayAsync(cancel);
            if (response.IsSuccessStatusCode)
                return Read<TReply>(reply);
            // The error code comes from the body, not from the HTTP status. Redirects, which are
            // not followed, land here too.
            var error = Read<ErrorReply>(reply);
            throw new BackendException(error.Code, error.Message);
        }
        catch (Exception exception) when (exception is HttpRequestException or FormatException)
        {
            // A BackendException thrown above does not match the filter, so the host's own code
            // reaches the caller unchanged.
            throw new BackendException(ErrorCode.Unavailable, "The back-end cannot be reached: " + exception.Message, exception);
        }
    }

    public void Dispose() => client.Dispose();

    static bool IsSafe(Uri uri) => uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback);

    /// <summary>
    /// The type pattern refuses null, and IsWhole what the types cannot express: a Done whose Ok is
    /// false, or a time in the year 2000, ends as UnreadableReply.
    /// </summary>
    static T Read<T>(byte[] json) => Wire.Read(json, typeof(T)) is T reply && IsWhole(reply)
        ? reply
        : throw new BackendException(ErrorCode.UnreadableReply, "The back-end's answer makes no sense.");

    // The serialiser enforces nullability for members, but not inside collections.
    static bool IsWhole(object reply) => reply switch
    {
        DataReply data => !data.Values.ContainsValue(null!),
        Leaderboard board => board.Entries.All(entry => entry is not null),
        ServerTime time => time.Now.Year is > 2000 and < 3000,
        Done done => done.Ok,
        _ => true,
    };
}
