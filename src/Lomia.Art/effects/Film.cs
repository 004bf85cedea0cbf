namespace Lomia.Art;

/// <summary>Paints the frames of a flipbook from one drawing that changes as time runs from 0 to 1.</summary>
public static class Film
{
    public static Picture[] Of(string name, int frames, float width, float height, Action<Painter, float> paint) =>
        [
            .. Enumerable
                .Range(0, frames)
                .Select(i => new Picture($"{name}{i}", width, height, p => paint(p, i / (frames - 1f)))),
        ];
}
