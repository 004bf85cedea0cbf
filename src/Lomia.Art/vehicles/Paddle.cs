namespace Lomia.Art;

/// <summary>The boat's paddle, whose pivot is placed so that the shaft lies in the fist when the game hands it over.</summary>
internal static class Paddle
{
    public const float HandsApart = 0.34f;

    private static readonly Vector3 InHand = new(-0.79f, 0.11f, 0.06f);
    private static readonly Vector3 InHandAngles = new(-2.79f, 90.085f, -99.477f);
    private static readonly Vector3 Fist = new(0.09f, 0.04f, 0f);

    /// <summary>The middle of the blade, in the frame of the hand that holds the paddle.</summary>
    public static readonly Vector3 Blade = Fist + Vector3.Forward * 1.25f;

    public static Mesh Mesh => field ??= MeshBuilder.Make(Sculpt);

    public static SceneObject Under(SceneObject parent) => parent.Prop("Paddle", Mesh, InHand, InHandAngles);

    private static void Sculpt(MeshBuilder mesh)
    {
        var undo = Quaternion.Euler(InHandAngles).Inverted;
        using var place = mesh.At(undo * (Fist - InHand), undo);
        mesh.Rod(Vector3.Back * (HandsApart + 0.12f), Vector3.Forward, 0.035f, Palette.Bamboo);
        mesh.Plume(
            Vector3.Forward * 0.75f,
            Vector3.Forward * 1.7f,
            0.38f,
            Paint.Along(Palette.Bamboo, Palette.Red),
            Vector3.Right,
            0.2f,
            6
        );
    }
}
