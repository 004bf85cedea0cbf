namespace Lomia.Game.Episode03;

/// <summary>What the ground tells the player: the lane to aim for, where she stopped the arrow, and the throws left.</summary>
public sealed class MarblePitch : Behaviour
{
    private const float PopSeconds = 0.35f;
    private const float TakeSeconds = 0.15f;
    private const float RefillStagger = 0.06f;
    private const float TraceSeconds = 2f;

    /// <summary>It turns about the foot of the fan, and carries the lit lane and the pointer over the parrot.</summary>
    public required Transform target;
    public required SpriteRenderer trace;

    /// <summary>The aiming arrow, which lights while a throw would go down the marked lane.</summary>
    public required SpriteRenderer arrow;
    public required Picture aiming;
    public required Picture lit;
    public required ParticleBurst sparkles;

    /// <summary>One marble for each throw still to make; a miss fills the board again.</summary>
    public required List<Transform> tally;

    public void Refill()
    {
        target.Hide();
        foreach (var (i, marble) in tally.Index())
        {
            marble.KillTweens();
            if (marble.Object.Active && marble.LocalScale == Vector3.One)
                continue;
            (marble.LocalScale, marble.Object.Active) = (Vector3.Zero, true);
            marble.ScaleTo(1f, PopSeconds).After(i * RefillStagger).Eased(Ease.OutBack);
        }
    }

    /// <summary>Takes the marble of the throw off the board, as the one in his hand is shown.</summary>
    public void Take(int thrown)
    {
        var marble = tally[thrown - 1];
        marble.KillTweens();
        marble.ScaleTo(0f, TakeSeconds).Eased(Ease.InSine).Then(marble.Hide);
    }

    public void Light(bool onTarget) => arrow.Sprite = onTarget ? lit : aiming;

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

    public void Sink(Transform hole)
    {
        target.Hide();
        sparkles.Transform.Position = hole.Position;
        sparkles.Play();
    }
}
