using System.Globalization;
using Values = System.Collections.Generic.Dictionary<string, (string Type, string Text)>;

namespace Lomia.Engine;

/// <summary>Whole and fractional numbers by key, kept between launches.</summary>
public sealed class SettingsStore
{
    private const string Whole = "int";
    private const string Fractional = "float";

    private readonly SettingsFile? file;
    private readonly Log log;
    private readonly Values values;

    /// <summary>The copy's entries for keys that the main file holds unreadable or of another type; kept until the game reads or sets them.</summary>
    private readonly Values spare = [];

    /// <summary>With no folder, nothing outlives the process.</summary>
    public SettingsStore(string? folder, Log log)
    {
        this.log = log;
        file = folder is null ? null : new(folder, log);
        var (main, copy) = file?.Read() ?? (null, null);
        values = main ?? copy ?? [];
        if (main is null || copy is null)
            return;
        foreach (var (key, kept) in copy)
            if (
                main.TryGetValue(key, out var entry)
                && entry != kept
                && (!IsReadable(entry) || entry.Type != kept.Type)
            )
                spare[key] = kept;
    }

    public int GetInt(string key, int fallback = 0) => Get(key, Whole, fallback, ParseWhole);

    public float GetFloat(string key, float fallback = 0f) => Get(key, Fractional, fallback, ParseFractional);

    public void SetInt(string key, int value) => Set(key, Whole, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => Set(key, Fractional, value.ToString(CultureInfo.InvariantCulture));

    public void Save() => file?.Write(values, spare);

    private static int? ParseWhole(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static float? ParseFractional(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;

    private static bool IsReadable((string Type, string Text) entry) =>
        entry.Type switch
        {
            Whole => ParseWhole(entry.Text) is not null,
            Fractional => ParseFractional(entry.Text) is not null,
            _ => false,
        };

    /// <summary>An unreadable value never replaces a good one: the copy's is taken where it is good, and the default is only read.</summary>
    private T Get<T>(string key, string type, T fallback, Func<string, T?> parse)
        where T : struct
    {
        if (!values.TryGetValue(key, out var entry))
            return fallback;
        if (entry.Type == type && parse(entry.Text) is { } value)
            return value;
        if (spare.TryGetValue(key, out var kept) && kept.Type == type && parse(kept.Text) is { } good)
        {
            Set(key, kept.Type, kept.Text);
            log.Warning($"The stored \"{key}\" was unreadable as {type}; the copy's {kept.Text} is taken.");
            return good;
        }
        log.Warning($"The stored \"{key}\" is unreadable as {type}; it reads as {fallback}.");
        return fallback;
    }

    private void Set(string key, string type, string text)
    {
        values[key] = (type, text);
        spare.Remove(key);
    }
}
