/*
 * Turns the marked fields of savable components into indented JSON and puts such text back into
 * them. Both directions take their fields from FieldsOf and key a component by its GUID and a
 * field by its name, so renaming a marked field orphans its saved value. Apply parses the whole
 * text before touching a component, then sends each field through ApplyField and ConvertTo, where
 * a failure costs only that field.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>The save document's format: a JSON object of identities, each an object of field names and values.</summary>
internal static class SaveDocument
{
    /// <summary>
    /// Named literals let a float of NaN be written as the string "NaN" instead of making the write
    /// throw; ConvertTo parses it back.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Of several savables with one identity, only the first is written.</summary>
    public static string Write(IEnumerable<Pelko.DependencyBehaviour> savables)
    {
        var document = new System.Text.Json.Nodes.JsonObject();
        foreach (var savable in savables.DistinctBy(savable => savable.GUID))
        {
            var fields = FieldsOf(savable).ToDictionary(field => field.Name, field => field.GetValue(savable));
            document[savable.GUID] = JsonSerializer.SerializeToNode(fields, Format);
        }
        return document.ToJsonString(Format);
    }

    /// <exception cref="JsonException">The text is no object of objects; nothing has been applied.</exception>
    public static void Apply(string text, IEnumerable<Pelko.DependencyBehaviour> savables)
    {
        var document = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, JsonElement>>>(text);
        // The text null parses to a null document, and {"a": null} to a null member, without the
        // parser throwing.
        if (document is null || document.Values.Any(member => member is null))
            throw new JsonException("The save document is not an object of objects.");

        foreach (var savable in savables)
        {
            if (!document.TryGetValue(savable.GUID, out var member))
                continue;

            foreach (var field in FieldsOf(savable))
                ApplyField(savable, field, member);
        }
    }

    private static FieldInfo[] FieldsOf(object savable) => MarkedFields<SaveFieldAttribute>.Of(savable.GetType());

    private static void ApplyField(object savable, FieldInfo field, Dictionary<string, JsonElement> member)
    {
        try
        {
            // A missing name throws here and is logged below. The field keeps its present value
            // then, on an empty array, and when conversion fails, since that comes before
            // SetValue.
            var saved = member[field.Name];
            if (saved.ValueKind != JsonValueKind.Array || saved.GetArrayLength() > 0)
                field.SetValue(savable, ConvertTo(field.FieldType, saved));
        }
        catch (Exception failure)
        {
            // Any kind: converting runs the constructors and setters of the field's class.
            Log.Info($"Failed to load saved field: {field.Name}\n{failure.Message}");
        }
    }

    private static object? ConvertTo(Type type, JsonElement saved)
    {
        if (saved.ValueKind == JsonValueKind.Null)
            throw new InvalidCastException("The saved value is null.");
        if (!type.IsPrimitive && type != typeof(string) && type != typeof(decimal))
            return saved.Deserialize(type, Format);

        // Whole numbers are tried as 64-bit integers first, because a double holds them all
        // exactly only up to 2^53. ChangeType then narrows: 300 for a byte field overflows and
        // throws, while 2.5 for an int field becomes 2.
        object? plain = saved.ValueKind switch
        {
            JsonValueKind.Number when type == typeof(decimal) => saved.GetDecimal(),
            JsonValueKind.Number when saved.TryGetInt64(out long whole) => whole,
            JsonValueKind.Number when saved.TryGetUInt64(out ulong large) => large,
            JsonValueKind.Number => saved.GetDouble(),
            JsonValueKind.String => saved.GetString(),
            JsonValueKind.True or JsonValueKind.False => saved.GetBoolean(),
            _ => throw new InvalidCastException($"A JSON {saved.ValueKind} is no {type.Name}."),
        };
        return Convert.ChangeType(plain, type, CultureInfo.InvariantCulture);
    }
}
