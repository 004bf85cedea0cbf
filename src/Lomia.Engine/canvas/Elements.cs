namespace Lomia.Engine;

/// <summary>Makes interface elements.</summary>
public static class Elements
{
    extension(SceneObject item)
    {
        /// <summary>The object's transform, if it is an interface element.</summary>
        public CanvasRect Rect => (CanvasRect)item.Transform;
    }

    extension(Transform parent)
    {
        /// <summary>An empty rectangle; anchor and pivot are the centre unless given.</summary>
        public CanvasRect Element(
            string name,
            Vector2 at = default,
            Vector2 size = default,
            Vector2? anchor = null,
            Vector2? pivot = null
        )
        {
            var rect = new CanvasRect
            {
                AnchorMin = anchor ?? Anchor.Center,
                AnchorMax = anchor ?? Anchor.Center,
                Pivot = pivot ?? Anchor.Center,
                AnchoredPosition = at,
                SizeDelta = size,
            };
            return new SceneObject(parent.Object.Scene, name, rect, parent).Rect;
        }

        /// <summary>An element that shows a picture, at the picture's own size unless one is given.</summary>
        public Image Image(
            string name,
            Picture? sprite,
            Vector2 at = default,
            Vector2? size = null,
            Vector2? anchor = null,
            Vector2? pivot = null
        ) => parent.Element(name, at, size ?? sprite?.Size ?? default, anchor, pivot).Object.Add(new Image(sprite));

        /// <summary>A sheet of colour over the whole parent.</summary>
        public Image Cover(string name, Color color) =>
            parent.Element(name).Stretch().Object.Add(new Image(null) { Color = color });
    }

    extension(Template)
    {
        /// <summary>A template whose root is an interface element.</summary>
        public static Template OnCanvas(string name, Action<CanvasRect> build) =>
            new(name, item => build(item.Rect)) { NewTransform = static () => new CanvasRect() };
    }
}
