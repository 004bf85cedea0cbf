namespace Lomia.Game.Episode07;

/// <summary>
/// Slides the hens' yard camera along the yard's width after the girl, part of the way, so that she never walks out of
/// the picture at its sides; it keeps its height, its distance and the way it looks.
/// </summary>
public sealed class PansAcrossTheYard : CameraExtension
{
    /// <summary>Where the camera stands while she is in the middle of the yard.</summary>
    public Vector3 eye;

    /// <summary>How much of her way across it follows, and how far to each side it may go.</summary>
    public float share = 0.5f;
    public float reach = 6f;

    protected override void AfterBody(ref Vector3 position)
    {
        var across = Math.Clamp((position.X - eye.X) * share, -reach, reach);
        position = eye + Vector3.Right * across;
    }
}
