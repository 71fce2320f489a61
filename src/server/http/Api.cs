/*
 * Carries the back-end's requests over HTTP. Map gives each request type a POST route to Answer,
 * which reads the body, takes the session from the Authorization header and lets BackendService
 * handle the request. A refusal on that path is thrown as a BackendException, which Answer passes
 * to Refuse for its status and body. Replies and refusals both leave through Write.
 */
using System.Buffers;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace OrchardKeep.Server;

/// <summary>A route for each request of the contract. Every refusal carries an <see cref="ErrorReply"/>.</summary>
static class Api
{
    const string Bearer = "Bearer ";

    public static void Map(WebApplication app)
    {
        foreach (var type in Routes.Requests)
            app.MapPost(Routes.Of(type), context => Answer(context, type));
        app.MapFallback("{*path}", context => Refuse(context, ErrorCode.UnknownRoute, "There is no such route."));
    }

    public static Task Refuse(HttpContext context, ErrorCode code, string message)
    {
        context.Response.StatusCode = StatusOf(code);
        return Write(context, new ErrorReply(code, message));
    }

    /// <summary>
    /// A code without an arm here gets 400, so a new ErrorCode that means another status needs one.
    /// </summary>
    public static int StatusOf(ErrorCode code) => code switch
    {
        ErrorCode.InvalidSession or ErrorCode.WrongEmailOrPassword => StatusCodes.Status401Unauthorized,
        ErrorCode.Forbidden => StatusCodes.Status403Forbidden,
        ErrorCode.UnknownRoute or ErrorCode.NotFound => StatusCodes.Status404NotFound,
        ErrorCode.EmailNotAvailable or ErrorCode.NameTaken or ErrorCode.AlreadyLinked or ErrorCode.LinkAlreadyClaimed =>
            StatusCodes.Status409Conflict,
        ErrorCode.RequestTooLarge or ErrorCode.DataFull => StatusCodes.Status413PayloadTooLarge,
        ErrorCode.TooManyRequests => StatusCodes.Status429TooManyRequests,
        ErrorCode.Unavailable => StatusCodes.Status503ServiceUnavailable,
        _ => StatusCodes.Status400BadRequest,
    };

    static async Task Answer(HttpContext context, Type type)
    {
        try
        {
            var request = await Read(context.Request, type);
            var header = context.Request.Headers.Authorization.ToString();
            // The scheme is matched without regard to case: "bearer abc" gives "abc". Another
            // scheme or no header gives null, which the service receives as the session.
            var session = header.StartsWith(Bearer, StringComparison.OrdinalIgnoreCase) ? header[Bearer.Length..] : null;
            var service = context.RequestServices.GetRequiredService<BackendService>();
            var source = ClientAddress.Of(context);
            // Asked before the service runs, so a request that the filter turns away never reaches
            // Handle.
            if (BackendService.IsPasswordRequest(request) &&
                !context.RequestServices.GetRequiredService<PasswordFilter>().Admit(source))
                throw new BackendException(ErrorCode.TooManyRequests, "Too many requests; try again later.");
            await Write(context, await service.Handle(request, session, source));
        }
        catch (BackendException refusal)
        {
            // Handle returns before the reply is begun, so its refusal can still set the status.
            await Refuse(context, refusal.Code, refusal.Message);
        }
        catch (BadHttpRequestException)
        {
            await Refuse(context, ErrorCode.MalformedRequest, "The body is broken.");
        }
    }

    // The size is checked here and not by the web server, which would cut the connection before the client hears why.
    static async Task<Request> Read(HttpRequest http, Type type)
    {
        // A missing length compares as false here and is left to the count of bytes below.
        if (http.ContentLength > Limits.RequestBytes)
            throw TooLarge();
        // The extra byte reveals a body over the limit. If the limit were 1000 and no length
        // given, 1001 bytes would be asked for: a body of 1000 ends short and passes, a longer one
        // fills all 1001 and is refused.
        var capacity = (int)(http.ContentLength ?? Limits.RequestBytes) + 1;
        var buffer = ArrayPool<byte>.Shared.Rent(capacity);
        try
        {
            // One plain read may return part of the body; this one goes on until the capacity is
            // full or the body ends, and ending early is the normal case.
            var length = await http.Body.ReadAtLeastAsync(buffer.AsMemory(0, capacity), capacity, throwOnEndOfStream: false);
            if (length > Limits.RequestBytes)
                throw TooLarge();
            // A rented array may be longer than asked for and hold old bytes, so only the part
            // just read is parsed, and before the buffer goes back.
            return Wire.Read(buffer.AsSpan(0, length), type) as Request
                ?? throw new BackendException(ErrorCode.MalformedRequest, $"The body is not a {type.Name} in JSON.");
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    static BackendException TooLarge() => new(ErrorCode.RequestTooLarge, "The request is too large.");

    static async Task Write(HttpContext context, object reply)
    {
        var body = Wire.Write(reply);
        context.Response.ContentType = Wire.MediaType;
        // The headers must be set before the first write, which sends them.
        context.Response.ContentLength = body.Length;
        await context.Response.BodyWriter.WriteAsync(body);
    }
}
