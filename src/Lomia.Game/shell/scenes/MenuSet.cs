using Lomia.Art;

namespace Lomia.Game;

/// <summary>The village behind the menu, where the children wait and the parrot holds up the play sign.</summary>
internal sealed record MenuSet(Transform Lomia, Transform Didu, Transform Zizor, SceneObject PlayControl, VirtualCamera EpisodeCamera)
{
    private const float SignDrop = 0.52f;

    public static MenuSet Build(Scene scene)
    {
        VillageView.BuildSet(scene);
        var camera = scene.Add("MainCamera");
        camera.Add(new Camera());
        camera.Add(new CameraDirector { BlendSeconds = 1.2f });
        scene.Add("HomeCamera", new(0f, 1.9f, -7.6f), new(1.5f, 0f, 0f)).Add(new VirtualCamera { Priority = CameraPriorities.Following });

        var zizor = scene.Add("Zizor", new(0f, 1.62f, -1f), new(0f, 180f, 0f));
        Animals.Zizor(zizor);
        return new(
            Cast.Lomia(scene.Add("Lomia", new(-1.75f, 0f, -0.4f), new(0f, 162f, 0f))).Transform,
            Cast.Didu(scene.Add("Didu", new(1.7f, 0f, -0.5f), new(0f, 200f, 0f))).Transform,
            zizor,
            PlaySign(zizor),
            scene.Add("EpisodeCamera", new(4f, 3f, -7f), new(4f, 62f, 0f)).Add(new VirtualCamera())
        );
    }

    private static SceneObject PlaySign(SceneObject parrot)
    {
        var sign = parrot.Child("PlayControl", new(0f, -SignDrop, 0f), new(0f, 180f, 0f));
        sign.Add(new SphereCollider { Radius = 1.1f, Center = new(0f, 0.2f, 0f) });
        Ornament("Rays", MenuPictures.PlayRays, 0.3f, 190f, new() { degreesPerSecond = -14f });
        Ornament("Sign", MenuPictures.Play, 0.1f, 230f, new() { swell = 0.045f });
        return sign;

        void Ornament(string name, Picture picture, float depth, float pixelsPerUnit, Flourish flourish)
        {
            var ornament = sign.Child(name, new(0f, 0f, depth));
            ornament.Add(new SpriteRenderer(picture) { PixelsPerUnit = pixelsPerUnit });
            ornament.Add(flourish);
        }
    }
}
