/*
 * Builds the pail from cached meshes and gives it an animator whose clips run between three fixed
 * poses. Carried has the handle up, Standing lets it drop, and Tipped lays the pail over; poses
 * and bones are matched by name, so a renamed prop needs its poses renamed too.
 */
namespace Lomia.Art.Episode01;

/// <summary>The milk bucket, standing on its origin, with a handle that rises to 1.07.</summary>
public static class MilkPail
{
    /// <summary>
    /// The handle's pivot and the milk's level follow this height; the radii of the bands and the
    /// handle do not.
    /// </summary>
    private const float Rim = 0.56f;
    private static readonly Color Zinc = Color.Hex(0xC9D6DE);
    /// <summary>
    /// Hides the puddle by scaling it to nothing. Standing and Tipped build on this pose, and
    /// static fields are set in written order, so keep the three in this sequence.
    /// </summary>
    private static readonly Pose Carried = Pose.Rest.Scaling("Spill", 0f, 0f, 0f);
    private static readonly Pose Standing = Carried.With(("Handle", 0, 0, -112));
    /// <summary>
    /// The pail turns about its foot, so without the lift of 0.27 about half of it would sink into
    /// the ground.
    /// </summary>
    private static readonly Pose Tipped = Standing
        .With(("Balti_Full", -96, 0, 0))
        .Moving("Balti_Full", 0f, 0.27f, -0.2f);

    private static Mesh Body =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Lathe(
                [
                    new(0f, 0f),
                    new(0.23f, 0f),
                    new(0.23f, 0f),
                    new(0.33f, Rim),
                    new(0.3f, Rim),
                    new(0.21f, 0.05f),
                    new(0f, 0.05f),
                ],
                Draft.Grounded(Zinc, Rim),
                14
            );
            mesh.Ring(Vector3.Up * Rim, 0.325f, 0.03f, Palette.Teal, 14, 4);
            // The outer wall is 0.23 + 0.1 × 0.2 / 0.56, or about 0.265, wide at this height; the
            // band follows it.
            mesh.Ring(Vector3.Up * 0.2f, 0.265f, 0.02f, Palette.Teal, 14, 4);
        });

    /// <summary>
    /// Both ends lie on the z axis, so a turn about z swings the bow while its ends stay at the
    /// rim.
    /// </summary>
    private static Mesh Handle =>
        field ??= MeshBuilder.Make(mesh =>
            mesh.Tube(
                [
                    new(0f, 0f, -0.34f),
                    new(0f, 0.33f, -0.25f),
                    new(0f, 0.5f, 0f),
                    new(0f, 0.33f, 0.25f),
                    new(0f, 0f, 0.34f),
                ],
                0.022f,
                Palette.Ink,
                4,
                10
            )
        );

    private static Mesh Milk =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Finish = new() { Unshaded = 0.8f };
            mesh.Ball(default, new Vector3(0.3f, 0.05f, 0.3f), Color.White, 12);
        });

    /// <summary>Triggers "HandleUp", "HandleDown" and "Fall"; the milk inside is "Balti_Full/iPrp_Pani".</summary>
    public static void Build(SceneObject root)
    {
        var pail = root.Prop("Balti_Full", Body);
        pail.Prop("iPrp_Pani", Milk, Vector3.Up * (Rim - 0.03f));
        // Spill hangs from the root, not the pail, so it stays on the ground when the pail tips.
        // The milk inside is the pail's child and tips with it.
        var bones = new Transform[]
        {
            pail,
            pail.Prop("Handle", Handle, Vector3.Up * Rim),
            root.Prop("Spill", Milk, new(0f, 0.01f, -1.1f)),
        };
        var moves = root.Add(new Animator(bones)).Base;
        moves.Hold("HandleUp", Clip.Once("Carried", (0f, Carried), (0.1f, Carried)));
        moves.Hold("HandleDown", Clip.Once("Standing", (0f, Standing), (0.1f, Standing)));
        // The pail lands at 0.5 s with the puddle still at zero size; the puddle then spreads
        // until 1.2 s.
        moves.Hold(
            "Fall",
            Clip.Once(
                "Fall",
                (0f, Standing),
                (0.5f, Tipped, Ease.OutBounce),
                (1.2f, Tipped.Scaling("Spill", 2.6f, 0.6f, 2.2f))
            )
        );
    }
}
