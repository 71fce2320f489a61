/*
 * Checks which error code a caller of HttpBackend gets when its address is refused, when nothing
 * answers and when the reply makes no sense. Both theories end in Failure, which sends one request
 * and returns the code of the BackendException. The second one first plays the server itself, with
 * a raw TCP listener and a canned answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace OrchardKeep.Server.Tests;

public sealed class HttpBackendTests
{
    [Theory]
    [InlineData("http://keep.example.com", ErrorCode.Forbidden)]
    [InlineData("http://localhost.example.com", ErrorCode.Forbidden)]
    [InlineData("ftp://localhost", ErrorCode.Forbidden)]
    [InlineData("no address", ErrorCode.Forbidden)]
    [InlineData("http://127.0.0.1:1", ErrorCode.Unavailable)]
    public async Task Plain_http_is_spoken_only_to_this_machine(string url, ErrorCode code) =>
        Assert.Equal(code, await Failure(url));

    /// <summary>
    /// The 307 points to port 1, where following it would end as Unavailable, so UnreadableReply
    /// shows that redirects are not followed.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.0 200 OK\r\n\r\n<html>", ErrorCode.UnreadableReply)]
    [InlineData("HTTP/1.0 200 OK\r\n\r\n{}", ErrorCode.UnreadableReply)]
    [InlineData("HTTP/1.0 200 OK\r\n\r\n{\"values\":{\"UserData\":null}}", ErrorCode.UnreadableReply)]
    [InlineData("HTTP/1.0 502 Bad Gateway\r\n\r\n", ErrorCode.UnreadableReply)]
    [InlineData("HTTP/1.0 307 Moved\r\nLocation: http://127.0.0.1:1/\r\n\r\n", ErrorCode.UnreadableReply)]
    [InlineData("HTTP/1.0 200 OK\r\nContent-Length: 99\r\n\r\n{", ErrorCode.Unavailable)]
    [InlineData("gibberish\r\n\r\n", ErrorCode.Unavailable)]
    // A code that a later host added reaches an earlier game as itself, to be handled as any code it does not know.
    [InlineData("HTTP/1.0 413 Content Too Large\r\n\r\n{\"code\":2999,\"message\":\"Later.\"}", (ErrorCode)2999)]
    public async Task Nonsense_from_the_server_is_an_error_code(string answer, ErrorCode code)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Not awaited yet, since the request cannot end before the code below accepts and answers
        // it.
        var failure = Failure($"http://{listener.LocalEndpoint}");

        using var socket = await listener.AcceptSocketAsync();
        await socket.SendAsync(Encoding.ASCII.GetBytes(answer));
        // Ends the reply: where Content-Length promises 99 bytes and one came, the body is now cut
        // short.
        socket.Shutdown(SocketShutdown.Send);

        Assert.Equal(code, await failure);
    }

    static async Task<ErrorCode> Failure(string url)
    {
        using var client = new HttpBackend(url);
        return (await Assert.ThrowsAsync<BackendException>(() => client.Send(new GetPlayerData(["UserData"]), "session"))).Code;
    }
}
