using Lomia.Art;

namespace Lomia.Game.Episode01;

/// <summary>The village on the morning of the errands, with the family that goes about it and the storm that comes over it.</summary>
internal sealed class Morning
{
    private Morning(Village village)
    {
        Village = village;
        Family = new(village.Stage);
        Weather = Rainstorm(village.Stage.Scene, village.Land);
    }

    public Village Village { get; }
    public Family Family { get; }
    public WeatherController Weather { get; }

    public static Morning Open(Scene scene)
    {
        var village = Village.Open(scene, episode: 1, Daylight.Morning, seed: 11);
        var stage = village.Stage;

        // The roofs are tall here: the camera looks up enough to show the sky over them.
        (stage.FollowCamera.Transform.Angles, stage.FollowCamera.FieldOfView) = (new(7f, 0f, 0f), 41f);

        // The parrot must be found and tapped, and is seen far out over the pond.
        stage.Zizor.Transform.LocalScale = new(0.92f);
        return new(village);
    }

    // Half of the story plays under this sky, so the light below it stays bright enough for faces and colours.
    private static WeatherController Rainstorm(Scene scene, Landscape land)
    {
        var weather = Storms.Weather(scene, land);
        weather.rainDensity = 0.8f;
        var light = weather.Object.Get<StormLight>();
        light.stormy = light.stormy with { Sunlight = new(0.8f, 0.82f, 0.86f), Shade = new(0.56f, 0.61f, 0.78f) };
        return weather;
    }
}
