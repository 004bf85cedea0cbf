namespace Lomia.Game.Episode03;

/// <summary>The foam along the hull, which shows how fast the boat still glides.</summary>
public sealed class BoatWake(BoatRidingGameE3 game) : Behaviour
{
    private SpriteRenderer Foam => field ??= Object.Get<SpriteRenderer>();

    protected override void OnFrame() =>
        Foam.Color = Color.White.WithAlpha(game.canRiding ? game.boatSpeed / BoatRidingGameE3.RowingSpeed : 0f);
}
