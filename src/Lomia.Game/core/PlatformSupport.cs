namespace Lomia.Game;

/// <summary>The one test that chooses between playing by touch and playing by keys and mouse.</summary>
public static class PlatformSupport
{
    public static bool IsMobilePlatform(this World world) => world.Platform.IsPhone;
}
