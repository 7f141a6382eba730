using System.Text.Json;

namespace Rollcrest.Game;

/// <summary>An object as bytes and back. The reader states the type, so the bytes can never choose what gets built.</summary>
public static class SerializationUnit
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static byte[]? SerializeObject(object? value) => value is null ? null : JsonSerializer.SerializeToUtf8Bytes(value, Options);

    public static T? DeserializeObject<T>(byte[]? bytes) => bytes is null ? default : JsonSerializer.Deserialize<T>(bytes, Options);
}
