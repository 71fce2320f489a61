using System.Text.Encodings.Web;
using System.Text.Json;

namespace OrchardKeep.Backend;

/// <summary>Requests and replies as the bytes of an HTTP body.</summary>
public static class Wire
{
    public const string MediaType = "application/json";

    // A save is JSON inside a JSON string: escaping for HTML would make each of its quotes six bytes.
    static readonly JsonSerializerOptions Options =
        new(BackendJson.Default.Options) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Write(object message) => JsonSerializer.SerializeToUtf8Bytes(message, message.GetType(), Options);

    /// <summary>Null when the bytes are no whole message of that type. No reason is given: it could quote a secret.</summary>
    public static object? Read(ReadOnlySpan<byte> json, Type type)
    {
        try
        {
            return JsonSerializer.Deserialize(json, type, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
