namespace Lomia.Engine;

/// <summary>Lines of text, wrapped to the rectangle and centred in its height. It knows the tags b, color=#RRGGBB and size=N.</summary>
public sealed class Label(string text) : Graphic
{
    public string Text { get; set; } = text;
    public float FontSize { get; set; } = 48f;

    /// <summary>0 is flush left, 0.5 centred, 1 flush right.</summary>
    public float Alignment { get; set; } = 0.5f;
}
