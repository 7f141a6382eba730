/*
 * Converts the SDK's records to and from JSON with one shared set of options. Bare arrays pass
 * through a small wrapper object, so that they share the same two conversion methods.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace ZoSdk.Api;

/// <summary>The JSON form of the SDK's records: their public fields, by name and in order.</summary>
public static class JsonHelper
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, Options);

    public static T? FromJson<T>(string? json) where T : class => string.IsNullOrEmpty(json) ? null : JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>
    /// Turns [1,2] into { "array": [1,2]} and takes the field out again. The key must match the
    /// wrapper's field name exactly.
    /// </summary>
    public static T[] getJsonArray<T>(string json) => FromJson<Wrapper<T>>("{ \"array\": " + json + "}")!.array;

    public static string arrayToJson<T>(T[] array) => ToJson(new Wrapper<T> { array = array });

    public sealed class Wrapper<T>
    {
        public T[] array = [];
    }
}
