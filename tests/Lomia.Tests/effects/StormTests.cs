/*
 * Plays storms and thunder in a small scene and checks both their height and what is left when
 * they end. The constructor builds the sound, a camera that looks along z, and a weather
 * controller with one material of leaves. Tests start the parts of the weather one by one, let the
 * world run past their ramps, and compare the overlays, sound, materials and objects. Thunder is
 * built by the tests that need it, each with its own places to strike.
 */
using Lomia.Game;

namespace Lomia.Tests;

public class StormTests
{
    private readonly World world = Worlds.Empty();
    private readonly Material leaves = new();
    private readonly WeatherController weather;

    public StormTests()
    {
        world.OpenScene(scene =>
        {
            AudioRig.Build(scene);
            scene.Add("Camera", Vector3.Up * 4f).Add(new Camera());
            // The default of 2 given here is the speed to which the leaves must return after a
            // storm.
            Storms.Weather(
                scene,
                scene.Add("Materials").Add(new MaterialManagerScript { materials = [leaves], defaultValues = [2f] })
            );
        });
        weather = world.Find<WeatherController>();
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(-0.5f)]
    public void AStormBlowsOverAndLeavesNothingBehind(float wind)
    {
        // The atmosphere is copied, so that darkening the scene's own cannot change the one kept
        // for comparing.
        var (fair, objects) = (world.Scene.Atmosphere with { }, world.Scene.Objects.Count());
        weather.windSpeed = wind;
        weather.StartDarkening();
        weather.StartWind();
        weather.StartRaining();
        weather.StartObjFlying();
        world.Play(5.1f);
        Assert.Equal(new(0.3f, 0.4f, 0.2f, 0.35f), weather.OverlayAlphas);
        Assert.True(world.Scene.Atmosphere.Sunlight.R < 0.7f);
        Assert.Equal(20f, leaves.GetFloat(Material.AnimSpeed));
        Assert.True(world.Find<AudioManager>().IsPlaying("Storm"));
        // The drops lean against the sign of the wind: with a wind of 0.5 their upper end points
        // to negative x.
        Assert.Equal(-MathF.Sign(wind), MathF.Sign(world.FindNamed("RainDrop")!.Transform.Up.X));

        weather.ResetWeather();
        world.Play(3f);
        Assert.Equal(fair, world.Scene.Atmosphere);
        // Equal counts show that the raindrops and flying things were removed, not just hidden.
        Assert.Equal(objects, world.Scene.Objects.Count());
        Assert.Equal(2f, leaves.GetFloat(Material.AnimSpeed));
        Assert.False(world.Find<AudioManager>().IsPlaying("Storm") || weather.canvasUiLayer.Object.Active);
    }

    [Fact]
    public void AStrikeFallsWhereTheCameraLooksAndLiftsTheDarkness()
    {
        // The second place lies straight ahead of the camera, the first far off to its side.
        var thunder = Storms.Thunder(world.Scene, [new(60f, 0f, 50f), new(0f, 0f, 65f)]);
        weather.StartDarkening();
        world.Play(5.1f);
        var dark = weather.OverlayAlphas;
        thunder.StartEnvThundering();
        world.Play(3.12f);
        // Stopping prevents further strikes but lets this one play out, so its lifting of the
        // darkness can still be measured.
        thunder.StopEnvThundering();
        Assert.Equal(new(1.625f), world.FindNamed("Strike")!.Transform.LocalScale);
        // The moment is halfway through a change. The fourth overlay goes between 0.4 and 1 of its
        // dark value, so it stands at 0.4 + 0.3 = 0.7 of it.
        Assert.Equal(dark * new Vector4(0.5f, 0.5f, 0.75f, 0.4f + 0.6f * 0.5f), weather.OverlayAlphas);
        world.Play(3f);
        Assert.Equal(dark, weather.OverlayAlphas);
        Assert.Null(world.FindNamed("Strike"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThunderFollowsTheEffectsSwitchEvenWhileItRolls(bool onAtFirst)
    {
        world.Settings.SetInt(AudioManager.SoundSetting, onAtFirst ? 1 : 0);
        Storms.Thunder(world.Scene, [new(0f, 0f, 65f)]).StartEnvThundering();
        world.Play(3.2f);
        var clap = world.FindNamed("Strike")!.Get<AudioSource>();
        // The clap plays even with the effects off, only muted, so that switching them on while it
        // rolls can make it heard.
        Assert.Equal((true, !onAtFirst), (clap.IsPlaying, clap.Muted));
        world.Find<AudioManager>().EnableSFX(!onAtFirst);
        world.PlayFrame();
        Assert.Equal(onAtFirst, clap.Muted);
    }

    [Fact]
    public void ObstaclesAppearOnlyWhenStruckAndHideAgainAtAReset()
    {
        // The two stand one unit apart on either side of the reach, so the strike shows the one at
        // 28 and not the one at 29.
        var (near, far) = (world.Scene.Add("Near", new(0f, 0f, 28f)), world.Scene.Add("Far", new(0f, 0f, 29f)));
        var thunder = Storms.Thunder(world.Scene, [], far, near);
        // The second attempt starts from the reset, and so proves that the obstacle was hidden and
        // can be struck again.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            world.Play(0.5f);
            Assert.False(near.Active);
            thunder.StartObstacleThundering();
            world.Play(0.5f);
            Assert.Equal((true, false), (near.Active, far.Active));
            thunder.StopObstacleThundering();
            thunder.ResetThunderObstacle();
        }
    }
}
