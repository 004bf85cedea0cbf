namespace Lomia.Game;

/// <summary>A material with its regular shader and the one under which its light is studied.</summary>
public sealed record LightBakeMaterial(Material material, Shader usedShader, Shader bakeShader);

/// <summary>Swaps a list of materials between their two shaders.</summary>
public sealed class LightBakeMaterialEditor : Behaviour
{
    public LightBakeMaterial[] lightBakeMaterials = [];

    public void SetRegularShaders()
    {
        foreach (var entry in lightBakeMaterials)
            entry.material.Shader = entry.usedShader;
    }

    public void SetLightBakeShaders()
    {
        foreach (var entry in lightBakeMaterials)
            entry.material.Shader = entry.bakeShader;
    }
}
