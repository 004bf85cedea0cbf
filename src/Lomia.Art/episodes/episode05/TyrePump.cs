/*
 * Builds a hand pump as four props under the given root and returns their transforms, so that the
 * caller can move the handle and swap the hoses. The meshes are modelled in metres-like root units
 * around shared heights, with the handle on its own origin so that it slides apart from the body.
 * Both hoses exist from the start, but the hanging one shows first. Nothing here animates the
 * pump.
 */
using static Lomia.Art.Palette;

namespace Lomia.Art.Episode05;

/// <summary>A hand pump for bicycle tyres: a foot plate, a red barrel, a T handle on its rod, and its hose in two forms.</summary>
public sealed record TyrePump(Transform Body, Transform Handle, Transform HandPipe, Transform BendPipe)
{
    /// <summary>The handle's height above the foot plate at rest.</summary>
    public const float HandleAtRest = 0.9f;

    /// <summary>
    /// The lathe's top, the upper ring and the rod's length are all worked out from this height, so
    /// the barrel can be made taller or shorter here alone.
    /// </summary>
    private const float BarrelTop = 0.72f;
    private static readonly Color Barrel = Color.Hex(0xD9432F);
    private static readonly Color Steel = Color.Hex(0x9AA3AD);
    private static readonly Color Rubber = Color.Hex(0x2E2A2B);
    private static readonly Color Grip = Color.Hex(0x1E1B1C);

    /// <summary>
    /// Made on first use and then shared by each pump that is built, so a change to the mesh itself
    /// would show on them all.
    /// </summary>
    private static Mesh BodyMesh =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.RoundedBox(new(0f, 0.025f, 0f), new(0.42f, 0.05f, 0.16f), 0.02f, Steel.Darker(0.2f));
            // Each point is a radius and a height. The profile starts and ends at radius 0, which
            // closes both ends, and it starts at 0.04, just under the plate's top, so no gap
            // shows.
            mesh.Lathe(
                [
                    new(0f, 0.04f),
                    new(0.06f, 0.04f),
                    new(0.055f, 0.1f),
                    new(0.05f, BarrelTop - 0.03f),
                    new(0.04f, BarrelTop),
                    new(0f, BarrelTop),
                ],
                Paint.Along(Barrel.Darker(0.25f), Barrel),
                12
            );
            mesh.Ring(Vector3.Up * 0.12f, 0.058f, 0.012f, Cream, 12, 4);
            mesh.Ring(Vector3.Up * (BarrelTop - 0.05f), 0.054f, 0.01f, Cream, 12, 4);
        });

    private static Mesh HandleMesh =>
        field ??= MeshBuilder.Make(mesh =>
        {
            // The rod hangs 0.9 - 0.72 + 0.02 = 0.2 below the handle's origin, so at rest its end
            // is at 0.7, 0.02 inside the barrel.
            mesh.Rod(Vector3.Down * (HandleAtRest - BarrelTop + 0.02f), Vector3.Zero, 0.014f, Steel, 6);
            mesh.Rod(new(-0.2f, 0.02f, 0f), new(0.2f, 0.02f, 0f), 0.03f, Grip, 8);
        });

    private static Mesh HangingHose =>
        field ??= MeshBuilder.Make(mesh =>
            mesh.Tube(
                [new(0.05f, 0.12f, 0f), new(0.12f, 0.2f, 0.02f), new(0.14f, 0.45f, 0.03f), new(0.1f, 0.62f, 0.02f)],
                0.012f,
                Rubber,
                6,
                8,
                closed: false
            )
        );

    /// <summary>
    /// Starts at the same point as the hanging hose, so that swapping the two leaves the joint at
    /// the barrel in place.
    /// </summary>
    private static Mesh HoseToTheTyre =>
        field ??= MeshBuilder.Make(mesh =>
            mesh.Tube(
                [new(0.05f, 0.12f, 0f), new(0.2f, 0.06f, 0.04f), new(0.45f, 0.1f, 0.05f), new(0.62f, 0.34f, 0.02f)],
                0.012f,
                Rubber,
                6,
                8,
                closed: false
            )
        );

    /// <summary>Stands upright on its foot plate at the root's origin; the hose leaves toward +x.</summary>
    public static TyrePump Build(SceneObject root)
    {
        var body = root.Prop("PumpBody", BodyMesh).Transform;
        var handle = root.Prop("Handle", HandleMesh, Vector3.Up * HandleAtRest).Transform;
        var hanging = root.Prop("HandPipe", HangingHose).Transform;
        var bent = root.Prop("BendPipe", HoseToTheTyre).Transform;
        // One hose shows at a time: whoever turns this one on must turn the hanging one off.
        bent.Object.Active = false;
        return new(body, handle, hanging, bent);
    }
}
