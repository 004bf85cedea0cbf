using static Lomia.Art.Palette;

namespace Lomia.Art.Episode02;

/// <summary>The hoop and stick of the race, and the way a child drives them.</summary>
public static class Hoops
{
    public const float Radius = 0.48f;

    private const int Stripes = 12;
    private static readonly Vector3 Grip = new(0.4f, 0.84f, 0.36f);

    /// <summary>It lies along +z, with its hook at the origin.</summary>
    public static Mesh Stick =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Rod(default, Vector3.Forward * 0.95f, 0.028f, Bamboo, 5);
            mesh.Tube([new(-0.1f, 0f, -0.12f), default, new(0.1f, 0f, -0.12f)], 0.022f, Wood, 4, 4);
        });

    /// <summary>Striped, so that it can be seen to spin about x.</summary>
    public static Mesh Hoop(Color color) =>
        MeshBuilder.Make(mesh =>
        {
            for (var i = 0; i < Stripes; i++)
                mesh.Tube([Rim(i), Rim(i + 0.5f), Rim(i + 1)], 0.055f, i % 2 == 0 ? color : Cream, 5, 2, closed: false);

            static Vector3 Rim(float stripe) =>
                Quaternion.Euler(stripe * 360f / Stripes, 0f, 0f) * Vector3.Up * (Radius - 0.055f);
        });

    /// <summary>On layer 1, "StickRing" takes the stick in hand and "isMoving" runs with it; a fright lets go.</summary>
    public static Person RollsHoop(this Person child, float speed)
    {
        var layer = child.Animator.Layer(1);
        var ready = Driving(
            child.Standing.Shift(0f, -0.04f, 0f).Bend(10f).Look(-10f, 35f).Step(Side.Left, new(-0.12f, 0f, 0.2f))
        );
        layer.Hold("StickRing", Motion.Loop("Ready", 0.8f, (0f, ready), (0.4f, ready.Shift(0f, -0.04f, 0.02f))));
        layer.While(PersonStates.Moving, new Gait(child.Body, speed).Clip(Driving), from: "StickRing");
        layer.FromAny(AnimatorLayer.Rest).On("ScaredE");
        return child;
    }

    /// <summary>"Gardening" weeds a flower bed just ahead.</summary>
    public static Person Gardens(this Person child)
    {
        var digging = child.Standing.Squatting.Reach(Side.Right, new(0.2f, 0.12f, 0.5f)).Look(16f).Grip(Side.Right);
        var pulling = digging.Reach(Side.Right, new(0.3f, 0.6f, 0.35f)).Bend(-10f);
        child.Animator.Base.Hold(
            "Gardening",
            Motion.Loop("Gardening", 1.4f, (0f, digging), (0.4f, digging.Bend(5f)), (0.8f, pulling))
        );
        return child;
    }

    /// <summary>Bounces on the spot and waves both arms, from the start.</summary>
    public static Person Cheers(this Person child)
    {
        var glad = child.Standing.Face(jaw: 0.6f, joy: 1f).Grips(0f);
        var (down, up) = (glad.Shift(0f, -0.12f, 0f).Arms(0.7f, 0.35f, 0.2f), glad.Arms(0.62f, 0.78f, 0.1f));
        child.Animator.Base.State(PersonStates.Idle, Motion.Loop("Cheer", 0.55f, (0f, down), (0.27f, up)));
        return child;
    }

    private static Stance Driving(Stance stance) =>
        stance
            .Reach(Side.Right, Grip.WithY(Grip.Y * stance.Body.ShoulderHeight / Physique.Girl.ShoulderHeight))
            .Grip(Side.Right);
}
