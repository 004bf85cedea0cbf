namespace Lomia.Engine;

/// <summary>A graphic to draw, with its groups' alpha in its colour and its masks' rectangle in pixels.</summary>
public readonly record struct CanvasDraw(Graphic Graphic, Color Color, Rect? Clip)
{
    /// <summary>Adds what is visible of a canvas to the list, back to front.</summary>
    public static void Collect(SceneObject item, List<CanvasDraw> draws, float alpha = 1f, Rect? clip = null)
    {
        alpha *= item.TryGet<CanvasGroup>()?.Alpha ?? 1f;
        if (!item.Active || alpha <= 0f)
            return;
        if (item.TryGet<Graphic>() is { IsOn: true, Color.A: > 0f } graphic)
            draws.Add(new(graphic, graphic.Color.WithAlpha(graphic.Color.A * alpha), clip));
        if (item.TryGet<Mask>() is not null)
            clip = clip?.Intersection(item.Rect.ScreenRect) ?? item.Rect.ScreenRect;
        for (var i = 0; i < item.Transform.Children.Count; i++)
            Collect(item.Transform.Children[i].Object, draws, alpha, clip);
    }
}
