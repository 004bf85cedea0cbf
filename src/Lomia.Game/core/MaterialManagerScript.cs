namespace Lomia.Game;

/// <summary>The scene's swaying and rippling materials, with the pace to which each returns after a storm.</summary>
public sealed class MaterialManagerScript : Behaviour
{
    public List<Material> materials = [];
    public List<float> defaultValues = [];

    public void ResetMaterials()
    {
        for (var i = 0; i < materials.Count; i++)
            materials[i].SetFloat(Material.AnimSpeed, defaultValues[i]);
    }

    protected override void OnCreate() => ResetMaterials();
}
