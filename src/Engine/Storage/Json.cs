using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace PetCart.Engine;

/// <summary>
/// JSON for saved records: public fields only, in declaration order, compact; enums as integers; members
/// missing from the text keep their defaults; unknown members are ignored. Every member is written: an
/// absent array as an empty array and an absent text as an empty string (a null in the text still reads).
/// </summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = CreateOptions();

    private static JsonSerializerOptions CreateOptions()
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(FieldsOnly);
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = false,
            TypeInfoResolver = resolver,
            AllowTrailingCommas = false,
            NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.Strict,
        };
        options.MakeReadOnly();
        return options;
    }

    private static void FieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        var fields = info.Type.GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public)
            .Select(f => f.Name).ToList();
        for (int i = info.Properties.Count - 1; i >= 0; i--)
        {
            var p = info.Properties[i];
            if (p.AttributeProvider is not System.Reflection.FieldInfo) info.Properties.RemoveAt(i);
        }
        // Declaration order, whatever order reflection listed them in.
        var ordered = info.Properties.OrderBy(p => fields.IndexOf(((System.Reflection.FieldInfo)p.AttributeProvider!).Name)).ToList();
        info.Properties.Clear();
        foreach (var p in ordered)
        {
            WriteAbsentAsEmpty(p);
            info.Properties.Add(p);
        }
    }

    private static void WriteAbsentAsEmpty(JsonPropertyInfo property)
    {
        object? empty = property.PropertyType == typeof(string) ? ""
            : property.PropertyType.IsArray ? Array.CreateInstance(property.PropertyType.GetElementType()!, 0)
            : null;
        if (empty is null || property.Get is not { } get) return;
        property.Get = owner => get(owner) ?? empty;
    }

    public static string ToJson<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Parses a record; throws <see cref="JsonException"/> on damaged text.</summary>
    public static T? FromJson<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>Parses a record, or returns false (with the reason) for damaged or empty text.</summary>
    public static bool TryFromJson<T>(string text, out T? value, out string? error)
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(text, Options);
            error = value is null ? "empty document" : null;
            return value is not null;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
        {
            value = default;
            error = e.Message;
            return false;
        }
    }

    /// <summary>
    /// Reads a record member by member from an object whose whole parse failed: each public field takes its
    /// member when that member reads, and keeps its default otherwise. False when the text is not an object.
    /// </summary>
    public static bool TryReadMembers<T>(string text, out T value, out List<string> badMembers) where T : new()
    {
        value = new T();
        badMembers = new List<string>();
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return false;
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object) return false;
            object boxed = value;
            foreach (var field in typeof(T).GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public))
            {
                if (!document.RootElement.TryGetProperty(field.Name, out var member)) continue;
                try
                {
                    field.SetValue(boxed, member.Deserialize(field.FieldType, Options));
                }
                catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
                {
                    badMembers.Add(field.Name);
                }
            }
            value = (T)boxed;
            return true;
        }
    }

    /// <summary>
    /// The members of a cut-off or otherwise broken object that read whole before the break, as an object
    /// text of their own; null when the text does not start as an object. A number counts only once the text
    /// after it reads well, so a number cut short is not taken for a smaller one; a text, list or object that
    /// closed, or a whole true, false or null, counts at once.
    /// </summary>
    public static string? CompleteMembers(string text)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes);
        var kept = new List<string>();
        (int Start, int End)? pending = null;
        bool opened = false;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return null;
            opened = true;
            while (reader.Read())
            {
                if (pending is { } member) kept.Add(System.Text.Encoding.UTF8.GetString(bytes, member.Start, member.End - member.Start));
                pending = null;
                if (reader.TokenType != JsonTokenType.PropertyName) break;
                int start = (int)reader.TokenStartIndex;
                reader.Read();
                if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray) reader.Skip();
                // Only a number can read whole at the cut and still be the start of a longer one.
                if (reader.TokenType == JsonTokenType.Number) pending = (start, (int)reader.BytesConsumed);
                else kept.Add(System.Text.Encoding.UTF8.GetString(bytes, start, (int)reader.BytesConsumed - start));
            }
        }
        catch (JsonException)
        {
        }
        return opened ? "{" + string.Join(",", kept) + "}" : null;
    }
}
