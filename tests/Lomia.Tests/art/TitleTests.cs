/*
 * Paints episode titles and the language button with a painter that only collects text, and
 * compares the words. Written makes a Scribe, which answers CanWrite according to whether a Bangla
 * font is present, and returns what the picture wrote. The picture makes the choice of words while
 * painting, so the same picture can give different results.
 */
using System.Text;
using Lomia.Art;

namespace Lomia.Tests;

public class TitleTests
{
    [Fact]
    public void WithoutABanglaFontEveryTitleAndTheLanguageButtonAreWrittenInEnglish()
    {
        foreach (var episode in Enumerable.Range(1, EpisodeCovers.All.Length))
        {
            var english = Written(EpisodeTitles.English(episode), hasBangla: false);
            Assert.Equal(english, Written(EpisodeTitles.Bangla(episode), hasBangla: false));
            // Without this check, a Bangla title that was English in both cases would pass.
            Assert.NotEqual(english, Written(EpisodeTitles.Bangla(episode), hasBangla: true));
        }
        Assert.Equal("BN", Written(MenuPictures.Languages.Bangla, hasBangla: false));
    }

    private static string Written(Picture picture, bool hasBangla)
    {
        var scribe = new Scribe(hasBangla);
        picture.Paint(scribe);
        return scribe.Words;
    }

    /// <summary>Keeps the words of a picture and nothing else.</summary>
    private sealed class Scribe(bool hasBangla) : Painter
    {
        public string Words { get; private set; } = "";

        /// <summary>
        /// Plain ASCII can be written without the font; other text needs it.
        /// </summary>
        public override bool CanWrite(string text) => hasBangla || Ascii.IsValid(text);

        /// <summary>
        /// Pieces are joined in painting order with no separator, so a title split differently
        /// still compares equal.
        /// </summary>
        public override void Text(
            string text,
            Vector2 center,
            float size,
            Ink ink,
            float maxWidth,
            Color? outline,
            float outlineWidth
        ) => Words += text;

        /// <summary>
        /// The content has to be painted here, or text inside groups would be lost.
        /// </summary>
        public override void Group(Matrix3x2 transform, Shape? clip, Action paint) => paint();

        public override void Fill(Shape shape, Ink ink, float blur) { }

        public override void Stroke(Shape shape, Ink ink, float width, float blur) { }

        public override void Draw(Photo photo, Rect area) { }
    }
}
