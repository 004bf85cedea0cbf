/*
 * Puts the day's people, the bicycle and the injection into the stage's scene in one constructor
 * run and hands them out through get-only properties. The place builders receive this one instance
 * and wire its bodies into their games, so the Ziza carried on the bicycle is the same object that
 * runs in the dream. The leans are made last, because they are attached to the transforms of Ziza
 * and the injection.
 */
using Lomia.Art;
using Lomia.Art.Episode01;
using Lomia.Art.Episode04;
using Lomia.Art.Episode10;

namespace Lomia.Game.Episode10;

/// <summary>The people of the day and the things that pass between them.</summary>
internal sealed class Cast10
{
    private const float DidusStroll = 2f;
    private const float HealthWorkersPace = 1.3f;
    private const float InjectionShadowWidth = 1.1f;
    private const float LeanDegrees = 12f;

    public Cast10(Stage stage)
    {
        var scene = stage.Scene;
        // Lomia's body comes from the stage; the other people are added to the scene here.
        Lomia = stage.LomiaBody.PedalsHerself();
        Didu = Cast.Didu(scene.Add("Didu")).Fishes(Episode01.Sockets.FishBasket).PullsEmpty().Walks(DidusStroll);
        Mother = Cast.Mother(scene.Add("Mother")).CarriesZiza();
        Father = Cast.Father(scene.Add("Father"));
        Grandmother = Cast.Grandmother(scene.Add("Grandmother")).CarriesFood();
        HealthWorker = Cast.HealthWorker(scene.Add("ShasthoApa")).Moves(HealthWorkersPace);
        Ziza = VaccinationDay.Ziza(scene.Add("Ziza")).RidesTheSwan();
        Bicycle = Vehicles.Bicycle(scene.Add("Cycle"));
        // The box is 1.2 high and centred at 0.6, so its underside lies at the bicycle's own
        // ground level. It starts disabled.
        Bicycle.Transform.Object.Add(
            new BoxCollider
            {
                Center = new(0f, 0.6f, 0f),
                Size = new(0.5f, 1.2f, 1.8f),
                Enabled = false,
            }
        );
        var injection = scene.Add("Injection");
        DreamFolk.Injection(injection);
        InjectionShadow = DreamFolk.BlobShadow(injection, InjectionShadowWidth);
        Injection = injection.Transform;
        (InjectionLeansLeft, InjectionLeansRight) = (Lean(Injection, "Body", 1f), Lean(Injection, "Body", -1f));
        (ZizaLeansLeft, ZizaLeansRight) = (
            Lean(Ziza.Transform, Bones.Spine, 1f),
            Lean(Ziza.Transform, Bones.Spine, -1f)
        );
    }

    public Person Lomia { get; }
    public Person Didu { get; }
    public Person Mother { get; }
    public Person Father { get; }
    public Person Grandmother { get; }
    public Person HealthWorker { get; }
    public Person Ziza { get; }
    public Vehicle Bicycle { get; }

    /// <summary>The injection of Ziza's dream, which runs after her on its own path.</summary>
    public Transform Injection { get; }
    public SceneObject InjectionShadow { get; }

    /// <summary>How Ziza and the injection lean into a change of lane, to the left and to the right.</summary>
    public BoneOverrideScript ZizaLeansLeft { get; }
    public BoneOverrideScript ZizaLeansRight { get; }
    public BoneOverrideScript InjectionLeansLeft { get; }
    public BoneOverrideScript InjectionLeansRight { get; }

    /// <summary>
    /// With side 1 the bone turns +12 degrees about z, with -1 it turns -12. Both leans of a
    /// character name the same bone, so each starts with canOverride off and neither is in force
    /// until it is switched on.
    /// </summary>
    private static BoneOverrideScript Lean(Transform character, string bone, float side)
    {
        var lean = character.AddBoneOverride(new Turn(bone, new(0f, 0f, LeanDegrees * side)));
        lean.canOverride = false;
        return lean;
    }
}
