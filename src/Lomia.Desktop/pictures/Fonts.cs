/*
 * Picks a bold typeface for a character and remembers the answer. For asks Find on a first
 * request; Find tries the installed favourites in order and then the system's own match, which may
 * be null. CanWrite uses the same answers to tell whether a text can be shown, skipping blanks, so
 * an empty text passes.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Lomia.Desktop;

/// <summary>Finds the system's font for a character: the first favourite family that has it, or else any that does.</summary>
internal static class Fonts
{
    private static readonly string[] Families =
    [
        "Quicksand",
        "Arial Rounded MT Bold",
        "Segoe UI",
        "Lohit Bengali",
        "Nirmala UI",
        "Kohinoor Bangla",
        "Noto Sans Bengali",
    ];

    /// <summary>
    /// Families that the system lacks come back as null and are dropped, with the order kept.
    /// Static fields are initialised from top to bottom, so Families must stay above this.
    /// </summary>
    private static readonly SKTypeface[] Favourites =
    [
        .. Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).OfType<SKTypeface>(),
    ];

    /// <summary>
    /// A null is kept as well, so a character without a font is searched for only once it is new.
    /// </summary>
    private static readonly ConcurrentDictionary<Rune, SKTypeface?> Found = [];

    public static SKTypeface? For(Rune character) => Found.GetOrAdd(character, Find);

    public static bool CanWrite(string text) => text.EnumerateRunes().All(c => IsBlank(c) || For(c) is not null);

    /// <summary>Spaces and joiners belong to whatever font is around them.</summary>
    public static bool IsBlank(Rune character) =>
        Rune.IsWhiteSpace(character) || Rune.GetUnicodeCategory(character) == UnicodeCategory.Format;

    private static SKTypeface? Find(Rune character) =>
        Favourites.FirstOrDefault(face => Has(face, character))
        ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value);

    private static bool Has(SKTypeface face, Rune character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character.Value);
    }
}
