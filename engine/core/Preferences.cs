using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brenmoor.Engine;

/// <summary>Integers, floats and texts by key, kept between launches as one flat JSON object.</summary>
public sealed class Preferences
{
    private const double SaveDelaySeconds = 0.5;
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly IPreferenceStorage storage;
    private readonly JsonObject values;
    private readonly HashSet<string> reportedKeys = [];
    private bool hasChanged;
    private double? saveAt;

    internal Preferences(IPreferenceStorage storage)
    {
        this.storage = storage;
        values = storage.Load();
    }

    /// <summary>A whole number beyond the 32-bit range reads as the nearest one within it.</summary>
    public int GetInt(string key, int fallback = 0)
    {
        if (values[key] is not { } stored)
            return fallback;
        if (stored is JsonValue value && value.TryGetValue(out int exact))
            return exact;
        if (AsNumber(stored) is not { } number || Math.Floor(number) != number)
            return Substitute(key, fallback);
        return Substitute(key, (int)Math.Clamp(number, int.MinValue, int.MaxValue));
    }

    /// <summary>An integer that is never stored below 0; one that an edited file holds all the same reads as 0.</summary>
    public int GetCount(string key) => GetInt(key) is >= 0 and var count ? count : Substitute(key, 0);

    public float GetFloat(string key, float fallback = 0) => values[key] switch
    {
        null => fallback,
        var stored when AsNumber(stored) is { } number && float.IsFinite((float)number) => (float)number,
        _ => Substitute(key, fallback),
    };

    public string GetString(string key, string fallback = "") => values[key] switch
    {
        null => fallback,
        JsonValue value when value.TryGetValue(out string? text) => text,
        _ => Substitute(key, fallback),
    };

    public void SetInt(string key, int value) => Set(key, JsonValue.Create(value));

    /// <exception cref="ArgumentOutOfRangeException">JSON cannot hold the value.</exception>
    public void SetFloat(string key, float value) =>
        Set(key, float.IsFinite(value) ? JsonValue.Create(value) : throw new ArgumentOutOfRangeException(nameof(value)));

    public void SetString(string key, string value) => Set(key, JsonValue.Create(value));

    public void DeleteAll()
    {
        values.Clear();
        hasChanged = true;
    }

    /// <summary>Called between frames, so that a snapshot never holds half of a purchase.</summary>
    internal void SaveWhenDue(double realTime)
    {
        if (!hasChanged)
            return;

        saveAt ??= realTime + SaveDelaySeconds;
        if (realTime >= saveAt)
            HandOverSnapshot();
    }

    internal void SaveNow()
    {
        if (hasChanged)
            HandOverSnapshot();
        storage.Flush();
    }

    private static double? AsNumber(JsonNode node) =>
        node.GetValueKind() == JsonValueKind.Number
            ? double.Parse(node.ToJsonString(), System.Globalization.CultureInfo.InvariantCulture)
            : null;

    private void Set(string key, JsonNode? value)
    {
        // As text, because JsonNode.DeepEquals throws on a stored number with an absurd exponent.
        if (values[key]?.ToJsonString() == value?.ToJsonString())
            return;

        values[key] = value;
        hasChanged = true;
    }

    private T Substitute<T>(string key, T substitute)
    {
        if (reportedKeys.Add(key))
        {
            Log.Warning(FormattableString.Invariant(
                $"The preference \"{key}\" holds {values[key]?.ToJsonString()}, which cannot be used; it reads as \"{substitute}\"."));
        }
        return substitute;
    }

    private void HandOverSnapshot()
    {
        storage.Save(values.ToJsonString(Indented));
        hasChanged = false;
        saveAt = null;
    }
}
