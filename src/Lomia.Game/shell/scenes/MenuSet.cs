/*
 * Builds the village as a 3D set and returns the few references that the menu steers: the three
 * characters, the play sign and the episode camera. Build first has the landscape laid out and
 * finished, then adds the animals, which need its water level, then the cameras and the cast.
 * Positions are matched by hand between the methods, with z growing away from the home camera, so
 * moving a pond or path can leave an animal or a piece in the wrong place.
 */
using Lomia.Art;

namespace Lomia.Game;

/// <summary>The village behind the menu, where the children wait and the parrot holds up the play sign.</summary>
internal sealed record MenuSet(
    Transform Lomia,
    Transform Didu,
    Transform Zizor,
    SceneObject PlayControl,
    VirtualCamera EpisodeCamera
)
{
    private const float Lens = 42f;

    public static MenuSet Build(Scene scene)
    {
        var set = scene.Add("Set");
        // The argument is evaluated first, so the landscape is finished before any animal is put
        // on it.
        BringToLife(set, BuildVillage(scene));

        var camera = scene.Add("MainCamera");
        camera.Add(new Camera());
        camera.Add(new CameraDirector { BlendSeconds = 1.2f });
        // Only the home camera has its priority set here. The episode camera keeps what
        // StoryCamera gives it and goes to the menu as levelSelectionCamera.
        set.StoryCamera("HomeCamera", new(0f, 2f, -6.3f), new(0f, 1.72f, 0f), Lens).Priority =
            CameraPriorities.Following;

        // Kept in a variable because it is used three times: dressed as the parrot, returned, and
        // made the parent of the play sign, which therefore moves with it.
        var zizor = set.Child("Zizor", new(0f, 1.56f, -0.7f), new(0f, 180f, 0f));
        Animals.Zizor(zizor);
        return new(
            Cast.Lomia(set.Child("Lomia", new(-1.7f, 0f, -0.4f), new(0f, 158f, 0f))).Transform,
            Cast.Didu(set.Child("Didu", new(1.65f, 0f, -0.5f), new(0f, 204f, 0f))).Transform,
            zizor,
            PlaySign(zizor),
            set.StoryCamera("EpisodeCamera", new(7f, 3.2f, 0f), new(17f, 3f, 20f), Lens)
        );
    }

    /// <summary>The middle is left open to the horizon, so that the title stands against the sky.</summary>
    private static Landscape BuildVillage(Scene scene)
    {
        scene.Atmosphere = Daylight.Morning;
        var land = new Landscape(scene, seed: 11, waterLevel: -0.3f);
        land.Stage(-18f, 22f, -4f, 30f);
        // This area takes in the home camera's own place, at x 0 and z -6.3.
        land.KeepClear(new(0f, 0f, -6f), new(14f, 10f));
        land.KeepLow(new(0f, 0f, 62f), new(56f, 70f));
        land.Path(
            [new(-22f, 0f, 1f), new(-9f, 0f, -0.4f), new(0f, 0f, -1.2f), new(9f, 0f, -1f), new(24f, 0f, 1f)],
            3.8f
        );
        land.Path([new(0f, 0f, 0f), new(-1.5f, 0f, 6f), new(-5.5f, 0f, 12f), new(-11f, 0f, 19f)], 2f);
        land.Yard(new(0f, 0f, -4.2f), new(12f, 5f));
        land.Pond(new(11f, 0f, 11f), new(16f, 11f));
        land.Field(Crop.Mustard, new(0f, 0f, 38f), new(24f, 24f));
        land.Fence([new(-10.5f, 0f, 9f), new(-6.5f, 0f, 9.5f)], lattice: true);
        land.Fence([new(-5f, 0f, 24f), new(2f, 0f, 24.5f)]);
        (Piece Piece, float X, float Z, float Yaw, float Scale)[] pieces =
        [
            (Houses.MudHouse(0), -16.5f, 26f, -24f, 1f),
            (Houses.TinHouse(0), 19f, 31f, 24f, 1f),
            (Farmyard.Haystack(0), -8.2f, 29f, 0f, 0.9f),
            (Farmyard.WashingLine(0), 10f, 26f, 10f, 1f),
            (Fixtures.Ghat(), 12f, 17.5f, 0f, 1f),
            (Trees.FlameTree(0), -24f, 35f, 40f, 1.4f),
            (Trees.Mango(0), 29f, 27f, 0f, 1.2f),
            (Palms.Coconut(0), -13f, 13f, 200f, 0.95f),
            (Palms.Coconut(2), 18.5f, 20f, 170f, 1f),
            (Palms.Banana(2), 22f, 15f, 0f, 1f),
            (Clutter.Pot(0), -5.2f, 3.4f, 0f, 0.75f),
            (Clutter.Pot(1), -5.9f, 3f, 0f, 0.55f),
            (Plants.FloweringBush(0), -8f, 6.4f, 0f, 0.8f),
            (Plants.FloweringBush(1), 3.6f, 18f, 0f, 0.9f),
            (Plants.Flowers(0), -3.6f, 1.3f, 0f, 0.8f),
            (Plants.Flowers(1), 3.6f, 1.2f, 0f, 0.8f),
            (Plants.Flowers(2), 4.8f, 2f, 0f, 0.9f),
            (Plants.Flowers(3), -4.9f, 1.6f, 0f, 0.9f),
        ];
        // The columns are piece, x, z, yaw and scale, with the ground at y 0. The mango tree's
        // row, for one, puts it at (29, 0, 27), unturned and 1.2 times its size.
        foreach (var (piece, x, z, yaw, scale) in pieces)
            land.Put(piece, new(x, 0f, z), yaw, scale, solid: false);
        // Comes after all the paths, water, fences and pieces have been given to the landscape;
        // put new ones above it.
        land.Finish();
        return land;
    }

    private static void BringToLife(SceneObject set, Landscape land)
    {
        set.RoamingHen(new(-0.6f, 0f, 12f), heading: 80f, distance: 2.6f);
        // The height comes from the landscape, so the duck follows a change of water level. Its x
        // and z do not: (8, 12) has to stay within the pond laid about (11, 11).
        set.SwimmingDuck(new(8f, land.WaterLevel, 12f), distance: 4f);
        set.Butterflies(new(-3.5f, 0.9f, 0.6f), new(3.7f, 1.1f, 1f));
    }

    private static SceneObject PlaySign(SceneObject parrot)
    {
        // The parrot is turned by 180 degrees and the sign by 180 more, which makes a full turn,
        // so the sign's own z axis points away from the home camera again. The depths given to the
        // ornaments rely on this.
        var sign = parrot.Child("PlayControl", new(0f, -0.5f, 0f), new(0f, 180f, 0f));
        // It reaches round the parrot too, whom a child is as likely to tap.
        sign.Add(new SphereCollider { Radius = 1f, Center = new(0f, 0.25f, 0f) });
        // The greater depth is the farther one: the rays stand at z -0.7 + 0.3 = -0.4 and the sign
        // at -0.6, so the rays turn behind it.
        Ornament("Rays", MenuPictures.PlayRays, 0.3f, new() { degreesPerSecond = -14f });
        Ornament("Sign", MenuPictures.Play, 0.1f, new() { swell = 0.045f });
        return sign;

        void Ornament(string name, Picture picture, float depth, Flourish flourish)
        {
            var ornament = sign.Child(name, new(0f, 0f, depth));
            // The sprite's size in the world is its pixels divided by this number: 490 pixels
            // would make 2 units.
            ornament.Add(new SpriteRenderer(picture) { PixelsPerUnit = 245f });
            ornament.Add(flourish);
        }
    }
}
