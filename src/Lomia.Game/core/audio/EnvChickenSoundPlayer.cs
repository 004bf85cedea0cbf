namespace Lomia.Game;

/// <summary>The clucking that is heard around a hen yard.</summary>
public sealed class EnvChickenSoundPlayer : Random2DSoundPlayer
{
    public EnvChickenSoundPlayer() =>
        (soundName, volume, maxDistance, minDelay, maxDelay) = ("EnvChicken", 0.6f, 35f, 8f, 12f);

    protected override float RecheckDelay => 3f;
}
