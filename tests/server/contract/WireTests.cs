/*
 * Checks that each message type survives serialisation and that each request type gets past
 * routing, parsing and session checks on a real host. Both tests start from the route table, so a
 * new request is covered without being listed here. Sample builds a filled value of a type by
 * reflection, and WriteOrFail turns it into JSON; the first test reads that back, while the second
 * posts it and inspects the answer.
 */
using System.Collections;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;

namespace OrchardKeep.Server.Tests;

/// <summary>
/// Every request of the contract, found by its type, and every reply cross the wire; the embedded back-end never puts them
/// on it, so only a hosted one would find a type that cannot.
/// </summary>
public sealed class WireTests
{
    /// <summary>Refusals from before a handler, or in its place; any other is a handler's, of the sample's values.</summary>
    static readonly ErrorCode[] BeforeAnyHandler =
        [ErrorCode.UnknownRoute, ErrorCode.MalformedRequest, ErrorCode.InvalidSession, ErrorCode.TooManyRequests];

    /// <summary>
    /// ErrorReply is added by hand because a refused request gets it in place of its own reply.
    /// Distinct keeps a reply that several requests share from being tested twice.
    /// </summary>
    public static TheoryData<string> Messages =>
        [.. Routes.Requests.SelectMany(request => new[] { request, ReplyOf(request) }).Append(typeof(ErrorReply))
            .Select(type => type.Name).Distinct()];

    [Theory]
    [MemberData(nameof(Messages))]
    public void A_message_reads_back_as_itself(string message)
    {
        // Only the name is passed in, so every message has to live in the assembly and namespace
        // of Request; any other fails here.
        var type = typeof(Request).Assembly.GetType($"{typeof(Request).Namespace}.{message}", throwOnError: true)!;
        var sample = Sample(type);

        var json = WriteOrFail(sample);
        var read = Wire.Read(json, type);

        Assert.True(read?.GetType() == type, $"{message} does not read back from {Encoding.UTF8.GetString(json)}");
        // Compares the JSON, not the objects, because lists inside them would compare by
        // reference. A member lost in reading would come back as its default and change the text.
        Assert.Equal(Encoding.UTF8.GetString(json), Encoding.UTF8.GetString(WriteOrFail(read)));
    }

    [Fact]
    public async Task Every_request_reaches_its_handler_on_a_host()
    {
        await using var server = await TemporaryServer.Start();
        using var backend = new HttpBackend(server.Url);
        using var client = new HttpClient { BaseAddress = new Uri(server.Url) };
        List<string> unhandled = [];
        foreach (var type in Routes.Requests)
        {
            // A session of its own, which no request before it can have ended.
            var login = await backend.Send(new LoginWithDevice(Guid.NewGuid().ToString("N"), CreateAccount: true));
            using var request = new HttpRequestMessage(HttpMethod.Post, Routes.Of(type))
            {
                Content = new ByteArrayContent(WriteOrFail(Sample(type))),
                Headers = { Authorization = new AuthenticationHeaderValue("Bearer", login.Session) },
            };
            using var response = await client.SendAsync(request);
            var body = await response.Content.ReadAsByteArrayAsync();
            // The status decides the type to read: the request's own reply on success, ErrorReply
            // otherwise.
            var answer = Wire.Read(body, response.IsSuccessStatusCode ? ReplyOf(type) : typeof(ErrorReply));

            // A handler may well refuse values such as "sample", and that still proves the request
            // arrived. Failures are gathered so that one run names every unhandled type.
            if (answer is null || (answer is ErrorReply refusal && BeforeAnyHandler.Contains(refusal.Code)))
                unhandled.Add($"{type.Name}: {Encoding.UTF8.GetString(body)}");
        }

        Assert.True(unhandled.Count == 0, "Not handled:\n" + string.Join('\n', unhandled));
    }

    static Type ReplyOf(Type request)
    {
        // Climbs from the request to its Request<TReply> ancestor and takes the type argument, so
        // a request may derive from it at any depth.
        for (var type = request; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Request<>))
                return type.GetGenericArguments()[0];
        }
        throw new ArgumentException($"{request.Name} is no Request<TReply>.", nameof(request));
    }

    static byte[] WriteOrFail(object? message)
    {
        try
        {
            return Wire.Write(message!);
        }
        catch (NotSupportedException)
        {
            // Turns the serialiser's exception into a message that says what to add. The throw
            // after it is there for the compiler, which wants every path to return or throw.
            Assert.Fail($"{message!.GetType().Name} is missing from {nameof(BackendJson)}.");
            throw;
        }
    }

    /// <summary>A value of every member, none of them the default, so that a member that the wire drops shows.</summary>
    static object Sample(Type type)
    {
        // Unwrapped first, so that an int? becomes 7 and not null.
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return Sample(underlying);
        // The values come in ascending unsigned order, so the last is not 0 unless the enum has
        // nothing else.
        if (type.IsEnum)
            return Enum.GetValues(type).Cast<object>().Last();
        if (type.IsArray)
        {
            var array = Array.CreateInstance(type.GetElementType()!, 1);
            array.SetValue(Sample(type.GetElementType()!), 0);
            return array;
        }
        // Tests whether a List would fit the member, which covers interfaces such as
        // IReadOnlyList<T> as well as List<T> itself.
        if (type.IsGenericType && type.GetGenericArguments() is [var item]
            && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)))
        {
            var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(item))!;
            list.Add(Sample(item));
            return list;
        }
        // Likewise for maps: an IReadOnlyDictionary<string, int> gets the single entry "sample"
        // with 7.
        if (type.IsGenericType && type.GetGenericArguments() is [var key, var value]
            && type.IsAssignableFrom(typeof(Dictionary<,>).MakeGenericType(key, value)))
        {
            var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(key, value))!;
            map.Add(Sample(key), Sample(value));
            return map;
        }
        // Types without a fixed sample are built through their longest constructor, each parameter
        // sampled in turn, which fills the positional members of a record.
        return type switch
        {
            _ when type == typeof(string) => "sample",
            _ when type == typeof(bool) => true,
            _ when type == typeof(int) => 7,
            _ when type == typeof(long) => 7L,
            _ when type == typeof(double) => 0.5,
            _ when type == typeof(DateTimeOffset) => new DateTimeOffset(2026, 5, 4, 3, 2, 1, TimeSpan.FromHours(2)),
            _ when type == typeof(JsonElement) => JsonDocument.Parse("""{"sample":[1,"two"]}""").RootElement.Clone(),
            _ when type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length) is { } constructor =>
                constructor.Invoke([.. constructor.GetParameters().Select(parameter => Sample(parameter.ParameterType))]),
            _ => throw new ArgumentException($"There is no sample of {type}; add one to {nameof(Sample)}.", nameof(type)),
        };
    }
}
