using System.Globalization;

namespace Lomia.Pilot;

/// <summary>How the pilot behaves.</summary>
public enum Style
{
    /// <summary>Does its best.</summary>
    Clean,

    /// <summary>Fails every game that can be failed, early and late, and then wins.</summary>
    Clumsy,

    /// <summary>A child: clicks everything, mashes keys, pauses and wanders off between stretches of play.</summary>
    Restless,
}

/// <summary>The settings of one run.</summary>
public sealed record PlayOptions(Style Style = Style.Clean, bool Touch = false, int Fps = 60, int Seed = 1)
{
    /// <summary>The folder for shots; with none, nothing is drawn.</summary>
    public string? Shots { get; init; }

    /// <summary>Seconds between shots taken on top of the named ones, or between the bursts that a bench draws; 0 for none.</summary>
    public float ShotsEvery { get; init; }

    /// <summary>Only the steps whose names hold this text are drawn.</summary>
    public string Only { get; init; } = "";

    /// <summary>
    /// With a value, runs and rides are steered by their hints alone, as a child who has not learnt the road: each
    /// move that a hint shows is made this many seconds after the hint comes up, and nothing else.
    /// </summary>
    public float? SteersByHintsAfter { get; init; }

    /// <summary>Null if the words are not understood.</summary>
    public static PlayOptions? Parse(ReadOnlySpan<string> words)
    {
        PlayOptions? options = new();
        for (; options is not null && !words.IsEmpty; words = words[Math.Min(2, words.Length)..])
            options = words switch
            {
                ["--seed", var text, ..] when int.TryParse(text, out var seed) => options with { Seed = seed },
                ["--fps", var text, ..] when int.TryParse(text, out var fps) && fps >= 10 => options with { Fps = fps },
                ["--style", var text, ..] when Enum.TryParse(text, true, out Style style) => options with
                {
                    Style = style,
                },
                ["--input", "desktop" or "touch", ..] => options with { Touch = words[1] == "touch" },
                ["--shots", var folder, ..] => options with { Shots = folder },
                ["--every", var text, ..]
                    when float.TryParse(text, CultureInfo.InvariantCulture, out var every) && every >= 0f =>
                    options with
                    {
                        ShotsEvery = every,
                    },
                ["--only", var step, ..] => options with { Only = step },
                ["--by-hints", var text, ..]
                    when float.TryParse(text, CultureInfo.InvariantCulture, out var after) && after >= 0f =>
                    options with
                    {
                        SteersByHintsAfter = after,
                    },
                _ => null,
            };
        return options;
    }
}
