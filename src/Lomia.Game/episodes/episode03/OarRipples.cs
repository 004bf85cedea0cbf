namespace Lomia.Game.Episode03;

/// <summary>Rings spread on the water wherever the oar's blade goes in, so that even one quick stroke is seen to work.</summary>
public sealed class OarRipples : Behaviour
{
    private const float SpreadSeconds = 0.9f;
    private const float FirstScale = 0.25f;
    private const float LastScale = 1.1f;
    private const float FirstAlpha = 0.9f;

    public required BoatRidingGameE3 game;
    public required Transform hand;

    /// <summary>The middle of the blade, in the hand's frame.</summary>
    public required Vector3 blade;

    public required float waterLevel;

    /// <summary>Flat rings on the water, used in turn.</summary>
    public required List<SpriteRenderer> rings;

    private bool wasIn = true;
    private int next;

    protected override void OnFrame()
    {
        var at = hand.ToWorld(blade);
        var isIn = at.Y < waterLevel;
        if (isIn && !wasIn && game.canRiding)
            Spread(at.WithY(waterLevel));
        wasIn = isIn;
    }

    private void Spread(Vector3 at)
    {
        var ring = rings[next];
        next = (next + 1) % rings.Count;
        ring.Transform.KillTweens();
        ring.KillTweens();
        (ring.Transform.Position, ring.Transform.LocalScale) = (at, new(FirstScale));
        ring.Color = Color.White.WithAlpha(FirstAlpha);
        ring.Transform.ScaleTo(LastScale, SpreadSeconds);
        ring.FadeTo(0f, SpreadSeconds);
    }
}
