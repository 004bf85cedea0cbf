using System.Runtime.CompilerServices;

namespace Lomia.Desktop;

/// <summary>A piece of an image: a rectangle that fills and masks cut down to a convex polygon.</summary>
internal struct Patch
{
    public static readonly Rect Whole = new(0f, 0f, 1f, 1f);

    private const int MostCorners = 20;

    private Corners corners;
    private int count;

    /// <summary>The rectangle shows a part of a picture, given in shares with y up.</summary>
    public Patch(Rect rect, Rect part, uint color)
    {
        for (count = 0; count < 4; count++)
        {
            var share = new Vector2(count / 2, (count + 1) / 2 % 2);
            var uv = part.Min + part.Size * share;
            corners[count] = new()
            {
                Position = new(rect.Min + rect.Size * share, 0f),
                Uv = uv.WithY(1f - uv.Y),
                Color = color,
            };
        }
    }

    /// <summary>Keeps the side of a line through a point that a direction points to.</summary>
    public void Keep(Vector2 point, Vector2 toward)
    {
        var (old, oldCount) = (corners, count);
        count = 0;
        for (var i = 0; i < oldCount; i++)
        {
            var (a, b) = (old[i], old[(i + 1) % oldCount]);
            var (sideA, sideB) = (
                Vector2.Dot(a.Position.XY - point, toward),
                Vector2.Dot(b.Position.XY - point, toward)
            );
            if (sideA >= 0f)
                corners[count++] = a;
            if (sideA * sideB >= 0f)
                continue;
            var share = sideA / (sideA - sideB);
            corners[count++] = a with
            {
                Position = Vector3.Lerp(a.Position, b.Position, share),
                Uv = Vector2.Lerp(a.Uv, b.Uv, share),
            };
        }
    }

    public void Keep(Rect rect)
    {
        Keep(rect.Min, Vector2.UnitX);
        Keep(rect.Min, Vector2.UnitY);
        Keep(rect.Max, -Vector2.UnitX);
        Keep(rect.Max, -Vector2.UnitY);
    }

    /// <summary>Cuts off the clear margin of a texture that fills a rectangle.</summary>
    public void Trim(Rect rect, Texture? texture)
    {
        if (texture?.Inked is { } inked)
            Keep(new Rect(rect.Min + rect.Size * inked.Min, rect.Size * inked.Size));
    }

    public void Transform(in Matrix4x4 matrix)
    {
        for (var i = 0; i < count; i++)
            corners[i].Position = Vector3.Transform(corners[i].Position, matrix);
    }

    public readonly void AddTo(QuadBatch quads, Texture? texture)
    {
        if (count >= 3)
            quads.Add(texture, corners[..count]);
    }

    [InlineArray(MostCorners)]
    private struct Corners
    {
        private Vertex first;
    }
}
