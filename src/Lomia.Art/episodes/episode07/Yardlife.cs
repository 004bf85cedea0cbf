namespace Lomia.Art.Episode07;

/// <summary>The creatures and things of the pond and the hens' yard: the crab, the egg and the meal on its plate.</summary>
public static class Yardlife
{
    private const float ScuttleSeconds = 0.5f;

    /// <summary>A pond crab, its root on its belly. While the bool "Swimming" is true it scuttles.</summary>
    public static Animator Crab(SceneObject root)
    {
        var body = root.Prop("Body", Episode06.SeaLife.PondCrab);
        body.Transform.LocalScale = new(0.55f);
        var animator = root.Add(new Animator(body.Transform));
        var moves = animator.Base;
        moves.State("Idle", Clip.Loop("Rest", 2f, (0f, Tilted(0f, 0f)), (1f, Tilted(0f, 0.01f)), (2f, Tilted(0f, 0f))));
        moves.While(
            "Swimming",
            Clip.Loop(
                "Scuttle",
                ScuttleSeconds,
                (0f, Tilted(-6f, 0f)),
                (ScuttleSeconds / 2f, Tilted(6f, 0.02f)),
                (ScuttleSeconds, Tilted(-6f, 0f))
            )
        );
        return animator;

        static Pose Tilted(float roll, float rise) => new(new Turn("Body", new(0f, 0f, roll), Vector3.Up * rise));
    }

    /// <summary>
    /// The fish also answers "GoIdle", which leaves it flapping, and "IdlePose", which lays it down as a basket holds it:
    /// on its belly, turned and set back so that a basket's roll of a right angle lays it level (see the art's fish).
    /// </summary>
    public static Animal Fish(SceneObject root, int look)
    {
        var fish = Animals.Fish(root, look);
        fish.Animator.Base.FromAny("Idle").On("GoIdle").Fade(0f);
        fish.Animator.Base.Hold("IdlePose", Art.Fish.Lying, fade: 0f);
        return fish;
    }

    /// <summary>A woven nest of straw with nothing in it, so that the egg a hen lays is the one that shows.</summary>
    public static Mesh Nest =>
        field ??= MeshBuilder.Make(mesh =>
            mesh.Ring(Vector3.Up * 0.12f, 0.42f, 0.16f, Episode01.Belongings.Weave(5, 1), 10, 4)
        );

    public static Mesh Egg =>
        field ??= MeshBuilder.Make(mesh =>
            mesh.Ball(Vector3.Up * 0.075f, new Vector3(0.06f, 0.078f, 0.06f), Palette.Cream.Lighter(0.3f), 10)
        );

    /// <summary>Rice, fish curry and a boiled egg on a tin plate, about 0.4 across.</summary>
    public static Mesh Meal =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Ball(default, new Vector3(0.21f, 0.02f, 0.21f), Palette.Tin, 16);
            mesh.Ball(new(-0.05f, 0.03f, 0.02f), new Vector3(0.1f, 0.045f, 0.09f), Color.White, 10, 0.02f, 3);
            mesh.Ball(new(0.09f, 0.03f, -0.05f), new Vector3(0.07f, 0.025f, 0.06f), Palette.Marigold.Darker(0.1f), 8);
            mesh.Ball(new(0.08f, 0.045f, 0.08f), new Vector3(0.04f, 0.03f, 0.035f), Color.White, 8);
            mesh.Ball(new(0.08f, 0.07f, 0.08f), new Vector3(0.02f, 0.01f, 0.02f), Palette.Marigold, 6);
        });

    /// <summary>An empty tin plate.</summary>
    public static Mesh Plate =>
        field ??= MeshBuilder.Make(mesh => mesh.Ball(default, new Vector3(0.21f, 0.02f, 0.21f), Palette.Tin, 16));
}
