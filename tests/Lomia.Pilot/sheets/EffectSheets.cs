/*
 * Shows weather and magic effects in two ways: Draw lays their still pictures on a sheet, and
 * Write plays one village world and shoots it at set moments. The shots depend on each other, as
 * time runs on through them: quiet life first, then a group of dream effects that is removed
 * again, then wind and rain, and last thunder.
 */
using Lomia.Art;
using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>The effects' pictures, and the village view in fair weather, in a gale and in a thunderstorm.</summary>
public sealed class EffectSheets : ISheets
{
    public IEnumerable<Picture> Draw() =>
        [
            ContactSheet.Of(
                "effects",
                8,
                200,
                [
                    .. StormArt.Lightning,
                    .. StormArt.Splash[1..^1],
                    StormArt.CloudBank,
                    StormArt.Gust[5],
                    StormArt.Gust[10],
                    StormArt.WindLines[8],
                    .. LeafArt.Leaves,
                    LeafArt.Twig,
                    WaterArt.Whirlpool,
                    WaterArt.Jets,
                    WaterArt.Ripples,
                    WaterArt.Caustics[0],
                    WaterArt.Bubble,
                    WarningArt.Stripes,
                ]
            ),
        ];

    public void Write(SheetFolder folder)
    {
        // The fixed seed gives the world's chance the same start on each run.
        var world = new World(new HeadlessPlatform(), seed: 3);
        var scene = world.OpenScene(Village);
        Play(8f);
        folder.Shoot("effects-life", world);

        // Parent of all the dream effects, so that destroying it clears them away before the
        // weather shots.
        var dream = scene.Add("Dream");
        var portal = Glows.Portal(dream, new(8f, -0.6f, 7f));
        var rock = Clutter.Rock().AddTo(dream, new(-4f, 1.5f, 0f));
        var warnings = Glows.Warnings(
            dream,
            dream.Child("Rider", Vector3.Left * 20f),
            [Glows.Halo(rock, 1.5f, Vector3.Up * 0.4f)]
        );
        Glows.Caustics(dream, size: 40f);
        dream.BubbleSpring(new(3f, 0f, -3f));
        dream.Shoal(new(-1f, 4f, 0f), count: 6);
        // Lets the new effects run for a while before the portal's animation and the warnings
        // start.
        Play(1.5f);
        portal.PlayAnimation();
        warnings.StartWarning();
        Play(1.5f);
        folder.Shoot("effects-dream", world);
        var camera = world.MainCamera.Transform;
        camera.Position = new(8f, 5.5f, -4f);
        camera.LookAt(portal.Transform.Position);
        // Hidden for the close view of the portal only; the camera goes back to the village view
        // straight after that shot.
        dream.Transform.Find("Caustics")?.Hide();
        folder.Shoot("effects-portal", world);
        camera.Position = VillageView.Eye;
        camera.LookAt(VillageView.Target);
        dream.Destroy();

        var weather = world.Find<WeatherController>();
        // The level is set ahead of each StartDarkening call, first for the gale and again,
        // darker, for the storm.
        weather.envDarkLevel = 0.35f;
        weather.StartDarkening();
        weather.StartWind();
        weather.StartObjFlying();
        weather.StartRaining();
        Play(6f);
        folder.Shoot("effects-gale", world);
        (weather.envDarkLevel, weather.rainDensity) = (0.75f, 1f);
        weather.StartDarkening();
        Play(3f);
        world.Find<ThunderController>().StartEnvThundering();
        Play(2.9f);
        folder.Shoot("effects-storm", world);
        // These 15 steps follow the 174 since the thunder began, so changing either wait moves the
        // moment at which the lightning is shot.
        Play(0.25f);
        folder.Shoot("effects-lightning", world);

        // Steps at a fixed 60 frames a second whatever the real speed, so 8 seconds are 480 steps.
        // A part of a frame counts as a whole one.
        void Play(float seconds)
        {
            for (var frame = 0; frame < seconds * 60f; frame++)
                world.Step(1f / 60f);
        }
    }

    private static void Village(Scene scene)
    {
        // The land's water level places the duck, the hyacinth and the ripples; the ripples lie
        // 0.02 higher so that they do not coincide with the surface.
        var land = VillageView.BuildSet(scene);
        AudioRig.Build(scene);
        scene.Add("Camera", VillageView.Eye).Add(new Camera()).Transform.LookAt(VillageView.Target);
        var life = scene.Add("Life");
        life.Bystander(root => Cast.Lomia(root), default);
        life.RoamingHen(new(-7f, 0f, 2f));
        life.SwimmingDuck(new(7f, land.WaterLevel, 9f));
        life.FloatingHyacinth(new(7f, land.WaterLevel, 6.5f));
        life.Songbird(0, new(5f, 1.7f, 17f), new(3f, 0f, -2f));
        life.Butterflies(new(4f, 1.5f, -2f), new(-4f, 1.5f, 1f));
        life.FallingLeaves(new(-3f, 8f, 0f));
        Glows.Ripples(life, new(10.5f, land.WaterLevel + 0.02f, 8f), new(11f, 7f), new(0.3f, 0f));
        // Write looks up the weather and thunder controllers by type, so the scene must hold them
        // before it gets there.
        Storms.Weather(scene, land);
        Storms.Thunder(scene, [new(8f, 0f, 45f)]);
    }
}
