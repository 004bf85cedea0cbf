namespace Lomia.Art.Episode10;

/// <summary>The characters of Ziza's vaccination dream.</summary>
public static class DreamFolk
{
    /// <summary>How tall the injection stands at its full size.</summary>
    public const float InjectionHeight = Art.Episode10.Injection.Height;

    /// <summary>
    /// The comic injection, root at its soles. Bools "isMoving" (runs) and "HandsUp" (waves both hands high);
    /// trigger "Fall" drops it on its back, "GoIdle" stands it up. Bone "Body" leans, "Hips" carries all of it.
    /// </summary>
    public static Animal Injection(SceneObject root)
    {
        var injection = Art.Episode10.Injection.Kind.Build(root, "Idle", Art.Episode10.Injection.Idle);
        var moves = injection.Animator.Base;
        moves.While("isMoving", Art.Episode10.Injection.Run, fade: 0.12f);
        moves.While("HandsUp", Art.Episode10.Injection.HandsUp, fade: 0.15f);
        moves.Link("isMoving", "HandsUp").When("HandsUp").Fade(0.15f);
        moves.Link("HandsUp", "isMoving").When("isMoving").Fade(0.12f);
        moves.Hold("Fall", Art.Episode10.Injection.Fallen, fade: 0.1f);
        moves.FromAny("Idle").On("GoIdle");
        return injection;
    }

    /// <summary>
    /// The great swan, its root on the water line and its steering on the root; Ziza's "RajhashIdle" sits her on its
    /// back from there. Triggers "Hurt" and "GoIdle".
    /// </summary>
    public static Animal Swan(SceneObject root)
    {
        var swan = Art.Episode10.Swan.Kind.Build(root, "Idle", BirdClips.Perch, Art.Episode10.Swan.Draught);
        swan.Animator.Base.Once("Hurt", BirdClips.Flinch, fade: 0.06f);
        swan.Animator.Base.FromAny("Idle").On("GoIdle");
        return swan;
    }

    /// <summary>A soft dark patch on the ground under someone, as wide as that; it casts and takes no shadow.</summary>
    public static SceneObject BlobShadow(SceneObject parent, float width, Vector3 at = default)
    {
        var shadow = parent.Child("Shadow", at + Vector3.Up * 0.03f);
        shadow.Add(
            new MeshRenderer(
                MeshBuilder.Make(mesh =>
                {
                    mesh.Disc(default, width * 0.5f, Color.Hex(0x1E1430, 0.22f), 20);
                    mesh.Disc(Vector3.Up * 0.005f, width * 0.34f, Color.Hex(0x1E1430, 0.2f), 20);
                })
            )
            {
                CastsShadow = false,
                Material = new Material(Shader.Transparent),
            }
        );
        return shadow;
    }
}
