/*
 * Checks what the window's picture cache drops when tidied: a painting asked for in each of two
 * thousand frames and one made ahead come back as the same object, while one left unasked is
 * painted anew.
 */
using Lomia.Art;
using Lomia.Desktop;

namespace Lomia.Tests;

public sealed class PictureCacheTests
{
    private static Picture Square(string name) => new(name, 32, 32, p => p.Fill(Shape.Box(0, 0, 32, 32), Color.White));

    [LinuxFact]
    public void APaintingLongOutOfSightIsLetGoButOneInViewOrMadeAheadIsKept()
    {
        using var screen = Screen.Offscreen(64, 36);
        var pictures = screen.Window.Gpu.Pictures;
        var (gone, inView, ahead) = (Square("Gone"), Square("InView"), Square("Ahead"));
        var goneFirst = pictures.About(gone, 1f);
        var inViewFirst = pictures.About(inView, 1f);
        // Only paintings asked for while this is set count as made ahead, so it goes off before
        // the frames run.
        pictures.IsAhead = true;
        var aheadFirst = pictures.About(ahead, 1f);
        pictures.IsAhead = false;

        for (var frame = 0; frame < 2000; frame++)
        {
            pictures.About(inView, 1f);
            pictures.Tidy();
        }
        Assert.Same(inViewFirst, pictures.About(inView, 1f));
        Assert.Same(aheadFirst, pictures.About(ahead, 1f));
        Assert.NotSame(goneFirst, pictures.About(gone, 1f));
    }
}
