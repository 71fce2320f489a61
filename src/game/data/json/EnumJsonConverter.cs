/*
 * Serves enum types through one factory: CreateConverter closes the nested Converter over the
 * requested type by reflection. Values are written as ints and table keys as names, while text
 * read in either place goes through Parse.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace OrchardKeep.Data;

/// <summary>Writes a member as its number, or as its name where it keys a table; reads either form in both places.</summary>
sealed class EnumJsonConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter? CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter?)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(typeToConvert));

    sealed class Converter<T> : JsonConverter<T> where T : struct, Enum
    {
        /// <summary>
        /// BitCast demands equal sizes, so an enum that isn't 32 bits wide throws here and in
        /// Write. The number isn't checked against the members.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? Unsafe.BitCast<int, T>(reader.GetInt32()) : Parse(reader.GetString());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Unsafe.BitCast<T, int>(value));

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Parse(reader.GetString());

        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value.ToString());

        /// <summary>
        /// TryParse also takes digits, so the key "3" gives the value 3, defined or not; null or an
        /// unknown name throws.
        /// </summary>
        static T Parse(string? name) =>
            Enum.TryParse(name, out T member) ? member : throw new JsonException($"{typeof(T).Name} has no member {name}.");
    }
}
