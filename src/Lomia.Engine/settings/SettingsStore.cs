using System.Globalization;

namespace Lomia.Engine;

/// <summary>Whole and fractional numbers by key, kept between launches.</summary>
public sealed class SettingsStore
{
    private const string Whole = "int";
    private const string Fractional = "float";

    private readonly SettingsFile? file;
    private readonly Dictionary<string, (string Type, string Text)> values;

    /// <summary>With no folder, nothing outlives the process.</summary>
    public SettingsStore(string? folder, Log log)
    {
        file = folder is null ? null : new(folder, log);
        values = file?.Read() ?? [];
    }

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(TextOf(key, Whole), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        float.TryParse(TextOf(key, Fractional), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : fallback;

    public void SetInt(string key, int value) => values[key] = (Whole, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) =>
        values[key] = (Fractional, value.ToString(CultureInfo.InvariantCulture));

    public void Save() => file?.Write(values);

    private string? TextOf(string key, string type) =>
        values.TryGetValue(key, out var value) && value.Type == type ? value.Text : null;
}
