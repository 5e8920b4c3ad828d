using System.Text.Json;
using PetCart.Engine;

namespace PetCart.Game.Data;

/// <summary>Records to compact JSON and back (public fields in declaration order, enums as numbers).</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions _pretty = new(Json.Options) { WriteIndented = true };

    public static string ToJson<T>(T json) => Json.ToJson(json);

    /// <summary>The record, or none for an empty document; throws <see cref="JsonException"/> on damaged text.</summary>
    public static T? FromJson<T>(string json) => Json.FromJson<T>(json);

    /// <summary>An array as an object with the single member "Items".</summary>
    public static string ToJsonArray<T>(T[] array) => ToJsonArray(array, false);

    public static string ToJsonArray<T>(T[] array, bool prettyPrint)
    {
        var wrapper = new Wrapper<T> { Items = array };
        return prettyPrint ? JsonSerializer.Serialize(wrapper, _pretty) : Json.ToJson(wrapper);
    }

    public static T[]? FromJsonArray<T>(string json) => Json.FromJson<Wrapper<T>>(json)?.Items;

    [Serializable]
    public sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
