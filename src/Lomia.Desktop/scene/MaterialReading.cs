namespace Lomia.Desktop;

/// <summary>What a material's named values come to when it is drawn.</summary>
internal static class MaterialReading
{
    extension(Material material)
    {
        /// <summary>The tint at its intensity, with the alpha at its own.</summary>
        public Color Color
        {
            get
            {
                var tint = Color.Lerp(
                    Color.White,
                    material.GetColor(Material.Tint),
                    material.GetFloat(Material.TintIntensity)
                );
                return tint.WithAlpha(Maths.Clamp01(tint.A * material.GetFloat(Material.AlphaIntensity)));
            }
        }

        /// <summary>The glow from 0 to 1: a faint one shows at once, and a strong one never overshoots.</summary>
        public float Radiance => 1f - MathF.Exp(-2.5f * MathF.Max(0f, material.GetFloat(Material.Glow)));

        public string PictureSlot =>
            material.GetTexture(Material.AlbedoAlpha) is null ? Material.Albedo : Material.AlbedoAlpha;
    }
}
