namespace Lomia.Game.Episode03;

/// <summary>What the ground tells the player: the lane to aim for, where she stopped the arrow, and her count.</summary>
public sealed class MarblePitch : Behaviour
{
    private const float PopSeconds = 0.35f;
    private const float TraceSeconds = 2f;

    /// <summary>It turns about the foot of the fan, and carries the lit lane and the pointer over the parrot.</summary>
    public required Transform target;
    public required SpriteRenderer trace;
    public required ParticleBurst sparkles;

    /// <summary>One marble for each good throw.</summary>
    public required List<Transform> tally;

    public void Clear()
    {
        target.Hide();
        tally.ForEach(marble => marble.Hide());
    }

    public void Mark(Transform hole)
    {
        target.Forward = -hole.Forward;
        target.Show();
    }

    /// <summary>Leaves the arrow's outline behind, so that a miss explains itself.</summary>
    public void Trace(Transform arrow)
    {
        (trace.Transform.Rotation, trace.Color) = (arrow.Rotation, Color.White);
        trace.FadeTo(0f, TraceSeconds).Eased(Ease.InCubic);
    }

    public void Count(int holed, Transform hole)
    {
        target.Hide();
        sparkles.Transform.Position = hole.Position;
        sparkles.Play();
        var marble = tally[holed - 1];
        marble.LocalScale = Vector3.Zero;
        marble.Show();
        marble.ScaleTo(1f, PopSeconds).Eased(Ease.OutBack);
    }
}
