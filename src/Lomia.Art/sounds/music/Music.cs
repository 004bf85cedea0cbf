/*
 * Holds the background tunes as note data and turns them into looping clips. For picks a tune by
 * episode number, while Dream uses one kept out of that rotation. Both work out the loop's length
 * from its beats and hand Track.LongLoop a callback, in which a new Band plays the tune on the
 * track it is given. No clip is stored here, so each call builds another.
 */
namespace Lomia.Art;

/// <summary>The tunes of the menu and of the episodes.</summary>
public static class Music
{
    /// <summary>
    /// The target for the root mean square of the loudest tenth of a second. Track scales the whole
    /// loop to it, but stays quieter where the peak would otherwise pass 0.85.
    /// </summary>
    private const float Loudness = 0.08f;

    /// <summary>
    /// Tune.Pitch needs all seven entries, as it folds a degree into 0 to 6 before indexing. The
    /// mark "6," is degree -2: octave -1 and entry 5, so -12 + 9 = 3 semitones below the keynote.
    /// </summary>
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] FlatSeventh = [0, 2, 4, 5, 7, 9, 10];

    /// <summary>
    /// Each melody must split into exactly 48 marks, or Strain.Notes throws once it is enumerated.
    /// The opening "1 - 2 3 - 5" gives degrees 0, 1, 2 and 4 on beats 0, 2, 3 and 5, lasting 2, 1,
    /// 2 and 1 beats.
    /// </summary>
    private static readonly Tune Welcome = new(
        392f,
        Major,
        0.21f,
        "D.tT.t",
        Verse: new(
            "11411451",
            """
            1 - 2 3 - 5 | 6 - 5 3 - - | 6 - 1' 6 - 5  | 3 - 2 3 - -
            1 - 2 3 - 5 | 6 - 1' 6 5 3 | 2 - 3 2 - 6, | 1 - - - - .
            """
        ),
        Chorus: new(
            "12114651",
            """
            5 - 6 1' - 1' | 2' - 1' 6 - - | 1' - 2' 3' - 2' | 1' - 6 5 - -
            6 - 1' 6 - 5  | 3 - 5 6 5 3   | 2 - 3 5 3 2     | 1 - - - - .
            """
        ),
        Bridge: new(
            "61614155",
            """
            3 3 5 6 - 6 | 5 6 5 3 - . | 3 3 5 6 - 1' | 5 6 3 5 - .
            6 6 5 4 - 6 | 5 5 3 1 - . | 2 3 5 5 6 3  | 2 - - - - .
            """
        )
    );

    private static readonly Tune MorningChores = new(
        440f,
        Major,
        0.19f,
        "D.tTDt",
        Verse: new(
            "11451451",
            """
            3 - 3 5 - 5 | 3 2 1 3 - - | 4 - 4 6 - 6 | 5 3 1 2 - -
            3 - 3 5 - 5 | 6 5 6 1' - 6 | 5 - 3 2 3 2 | 1 - - - - .
            """
        ),
        Chorus: new(
            "41514151",
            """
            6 - - 1' - 6 | 5 - 3 5 - - | 2 3 4 5 - 4 | 3 - 2 3 - 5
            6 - - 1' - 2' | 1' - 6 5 - 3 | 2 3 4 5 - 2 | 1 - - - - .
            """
        ),
        Bridge: new(
            "66224455",
            """
            6 - 3 6 - 3 | 6 5 3 1 - . | 4 - 2 4 - 2 | 6 5 4 2 - .
            1 2 3 4 - 6 | 1' - 6 4 - . | 5 6 5 2 3 4 | 5 - - - - .
            """
        )
    );

    /// <summary>
    /// A "." cuts a note short where "-" would hold it: in the bridge, "4 . 4" sounds for one beat
    /// and then rests.
    /// </summary>
    private static readonly Tune SchoolRoad = new(
        415.3f,
        Major,
        0.18f,
        "DtTDtT",
        Verse: new(
            "14151451",
            """
            5 - 3 5 - 3 | 4 5 6 4 - - | 3 - 1 3 - 5 | 2 3 2 5, - -
            5 - 3 5 - 3 | 4 5 6 1' - 6 | 5 4 3 2 - 3 | 1 - - - - .
            """
        ),
        Chorus: new(
            "15611451",
            """
            1' - 1' 1' 7 6 | 5 - 2 5 - - | 6 - 6 6 5 3 | 5 - 3 1 - -
            1' - 1' 3' 2' 1' | 6 - 4 6 - 1' | 5 6 5 4 3 2 | 1 - - - - .
            """
        ),
        Bridge: new(
            "41412255",
            """
            4 . 4 6 . 6 | 5 3 1 3 - . | 4 . 4 6 . 1' | 5 6 5 3 - .
            2 3 4 6 - 4 | 2 3 4 6 - . | 5 - 7 2' - 7 | 5 - - - - .
            """
        )
    );

    /// <summary>
    /// With this scale a 7 lies 10 semitones up, and "7," 2 below the keynote.
    /// </summary>
    private static readonly Tune RiverSong = new(
        392f,
        FlatSeventh,
        0.23f,
        "D.tT..",
        Verse: new(
            "11711471",
            """
            3 - 4 5 - - | 5 6 5 3 - - | 4 - 2 7, - 2 | 3 2 1 3 - -
            3 - 4 5 - - | 6 7 6 4 - 6 | 4 - 3 2 - 7, | 1 - - - - .
            """
        ),
        Chorus: new(
            "17414171",
            """
            5 - 6 1' - - | 2' - 1' 7 - - | 6 7 1' 6 - 4 | 5 - - - - .
            6 - 1' 6 - 4 | 5 - 6 5 - 3   | 4 3 2 4 - 2  | 1 - - - - .
            """
        ),
        Bridge: new(
            "41416277",
            """
            1 - 4 6 - 4 | 5 4 3 1 - . | 4 - 6 1' - 6 | 5 4 3 5 - .
            6 - 5 3 - 6 | 4 - 3 2 - . | 2 3 4 7 - 6  | 4 - - 2 - .
            """
        )
    );

    /// <summary>
    /// Static fields are initialised in textual order, so a scale must stand above the tunes that
    /// use it, or they would capture null.
    /// </summary>
    private static readonly int[] Lydian = [0, 2, 4, 6, 7, 9, 11];

    /// <summary>The dream's tune: slow and floating, with the raised fourth of a lydian scale.</summary>
    private static readonly Tune Dreamland = new(
        349.23f,
        Lydian,
        0.3f,
        "D..t..",
        Verse: new(
            "15411541",
            """
            5 - - 3 - 4 | 5 - 6 5 - - | 3 - 2 1 - 2 | 3 - - - - .
            5 - - 6 - 7 | 1' - 7 6 - 5 | 4 - 3 2 - 4 | 3 - - - - .
            """
        ),
        Chorus: new(
            "41564151",
            """
            1' - - 7 - 6 | 5 - 4 5 - - | 6 - 5 4 - 3 | 2 - - - - .
            1' - 2' 1' - 7 | 6 - 5 6 - 4 | 3 - 2 3 - 2 | 1 - - - - .
            """
        ),
        Bridge: new(
            "64154411",
            """
            3 - 4 5 - 7 | 6 - - 5 - . | 4 - 5 6 - 1' | 7 - - 5 - .
            6 - 5 4 - 3 | 2 - 3 4 - . | 5 - 4 3 - 2 | 1 - - - - .
            """
        )
    );

    /// <summary>
    /// Must stay below its tunes for the same reason. The order decides which episode gets which
    /// tune.
    /// </summary>
    private static readonly Tune[] Tunes = [Welcome, MorningChores, SchoolRoad, RiverSong];

    /// <summary>The music of dreams, which no episode's daytime shares.</summary>
    public static AudioClip Dream()
    {
        // One strain here lasts 48 × 0.3 = 14.4 seconds. Notes that ring past the total wrap round
        // to the loop's start.
        var seconds = Band.StrainsPerRound * Strain.Beats * Dreamland.BeatSeconds;
        return Track.LongLoop("DreamMusic", seconds, Loudness, track => new Band(Dreamland, track).PlayRound());
    }

    public static int TuneCount => Tunes.Length;

    /// <summary>An episode's music (0 is the menu's). It is large, so each scene gets its own and takes it along when it closes.</summary>
    public static AudioClip For(int episode)
    {
        // Episodes beyond the last tune start over, so 4 plays Welcome again. A negative number
        // can leave a negative remainder, which throws.
        var tune = Tunes[episode % Tunes.Length];
        var seconds = Band.StrainsPerRound * Strain.Beats * tune.BeatSeconds;
        // The name carries the episode, so 1 and 5 share a tune under different names.
        return Track.LongLoop($"Music{episode}", seconds, Loudness, track => new Band(tune, track).PlayRound());
    }
}
