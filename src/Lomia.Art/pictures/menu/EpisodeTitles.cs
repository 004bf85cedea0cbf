namespace Lomia.Art;

/// <summary>The episodes' names as pictures, in English and in Bangla.</summary>
public static class EpisodeTitles
{
    private static readonly (string English, string Bangla)[] Names =
    [
        ("A Meal for Mother", "মায়ের জন্য খাবার"),
        ("The Crow and the Key", "কাক আর চাবি"),
        ("The Bamboo Bridge", "বাঁশের সাঁকো"),
        ("Soap and Bubbles", "সাবান আর বুদবুদ"),
        ("Through the Storm", "ঝড়ের পথে"),
        ("The Magic Carpet", "জাদুর গালিচা"),
        ("Fish, Greens and Eggs", "মাছ, শাক আর ডিম"),
        ("Zizor in a Cage", "খাঁচায় বন্দি জিজর"),
        ("The Wobbly Boat", "টলমলে নৌকা"),
        ("The Swan and the Wand", "রাজহাঁস আর জাদুর কাঠি"),
    ];

    public static Picture English(int episode) =>
        Title($"English{episode}", p => Write(p, Names[episode - 1].English, 38f));

    /// <summary>Shows the English name on a machine that has no Bangla font.</summary>
    public static Picture Bangla(int episode) =>
        Title(
            $"Bangla{episode}",
            p =>
            {
                var name = Names[episode - 1].Bangla;
                if (p.CanWrite(name))
                    Write(p, name, 48f);
                else
                    English(episode).Paint(p);
            }
        );

    private static Picture Title(string name, Action<Painter> paint) => new(name, 400, 90, paint);

    // The thin outline in the same ink makes light fonts bold enough for a title.
    private static void Write(Painter p, string name, float size) =>
        p.Text(name, new(200, 45), size, Palette.Ink, 384f, Palette.Ink, 1.2f);
}
