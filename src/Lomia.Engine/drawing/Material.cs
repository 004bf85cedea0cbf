namespace Lomia.Engine;

/// <summary>The ways in which a surface can be drawn.</summary>
public enum Shader
{
    /// <summary>Opaque, in two-tone light with shadows and haze.</summary>
    Lit,

    /// <summary>Opaque rippling water with glints; the vertex colour gives its depth.</summary>
    Water,

    /// <summary>Unlit and see-through, seen from both sides, sorted by depth.</summary>
    Transparent,

    /// <summary>As <see cref="Transparent"/>, but it adds its light to what lies behind.</summary>
    Additive,
}

/// <summary>How a renderer looks: a shader and its named values.</summary>
public sealed class Material(Shader shader = Shader.Lit)
{
    /// <summary>A texture that multiplies the vertex colour.</summary>
    public const string Albedo = "_Albedo";

    /// <summary>A texture that multiplies colour and alpha; it is used in place of <see cref="Albedo"/> if set.</summary>
    public const string AlbedoAlpha = "_Albedo_Alpha";

    /// <summary>The picture that a projector casts.</summary>
    public const string ShadowTex = "_ShadowTex";

    /// <summary>A colour that multiplies everything; white by default.</summary>
    public const string Tint = "_Color";

    /// <summary>Multiplies the alpha; 1 by default.</summary>
    public const string AlphaIntensity = "_Alpha_intensity";

    /// <summary>How strongly <see cref="Tint"/> applies; 1 by default.</summary>
    public const string TintIntensity = "_Tint_intensity";

    /// <summary>From 0 to 1, reddens the vertices that can blush.</summary>
    public const string AngryMeter = "_Angry_Meter";

    /// <summary>The pace of sway and ripples: 1 by default, about 20 in a storm, which also bends plants further.</summary>
    public const string AnimSpeed = "_Anim_Speed";

    /// <summary>Above 0, a bright halo that says "this one".</summary>
    public const string Glow = "_scale";

    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Color> colors = [];
    private readonly Dictionary<string, Picture?> textures = [];
    private readonly Dictionary<string, Vector2> offsets = [];

    public Shader Shader { get; set; } = shader;

    /// <summary>The width of the dark outline in world units; 0 for none.</summary>
    public float Outline { get; set; }

    public float GetFloat(string name) =>
        floats.TryGetValue(name, out var value) ? value
        : name is AlphaIntensity or TintIntensity or AnimSpeed ? 1f
        : 0f;

    public Color GetColor(string name) => colors.GetValueOrDefault(name, Color.White);

    public Picture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public Vector2 GetTextureOffset(string name) => offsets.GetValueOrDefault(name);

    public Material SetFloat(string name, float value) => Set(floats, name, value);

    public Material SetColor(string name, Color value) => Set(colors, name, value);

    public Material SetTexture(string name, Picture? value) => Set(textures, name, value);

    public Material SetTextureOffset(string name, Vector2 value) => Set(offsets, name, value);

    private Material Set<T>(Dictionary<string, T> values, string name, T value)
    {
        values[name] = value;
        return this;
    }
}
