namespace Lomia.Game.Episode01;

/// <summary>Tells the chase without words: feathers fly as the hen bolts, and it sees stars when it can be caught.</summary>
public sealed class HensAntics : CoreBehaviour
{
    public required ChickenController chicken;
    public required Animator hen;
    public required ParticleBurst feathers;
    public required Smoulder dust;
    public required Smoulder stars;

    /// <summary>Shows where to take the basket, until the heroine is near enough for the tap hint.</summary>
    public required SceneObject pointer;

    protected override void OnFrame()
    {
        var running = hen.GetBool("isMoving");
        if ((running || chicken.isCatching) && !feathers.IsPlaying)
            feathers.Play();
        dust.Enabled = running && !hen.GetBool("isFlying");
        stars.Enabled = hen.GetBool("isTired");
        pointer.Active = gameManager.lomiaController.equipedObject && chicken.healthBarBase.Active;
    }
}
