namespace Lomia.Game.Episode01;

/// <summary>
/// Tells the chase without words: feathers fly as the hen bolts; worn out, it sighs, sweats and sees stars; and then the
/// basket bobs to be taken.
/// </summary>
public sealed class HensAntics : CoreBehaviour
{
    private const float HaloTurnsPerSecond = 0.6f;
    private const float BobsPerSecond = 2.4f;
    private const float Bob = 0.09f;

    public required ChickenController chicken;
    public required ChickenChaseGame game;
    public required Animator hen;
    public required ParticleBurst feathers;
    public required Smoulder dust;
    public required Smoulder sweat;

    /// <summary>Stars that circle over its head while it is tired.</summary>
    public required SceneObject halo;
    public required AudioSource sigh;

    /// <summary>Shows where to take the basket, until the heroine is near enough for the tap hint.</summary>
    public required SceneObject pointer;

    private bool wasTired;

    protected override void OnFrame()
    {
        var (running, tired) = (hen.GetBool("isMoving"), hen.GetBool("isTired"));
        if ((running || chicken.isCatching) && !feathers.IsPlaying)
            feathers.Play();
        dust.Enabled = running && !hen.GetBool("isFlying");
        sweat.Enabled = halo.Active = tired;
        halo.Transform.Rotate(new(0f, 360f * HaloTurnsPerSecond * Clock.FrameTime, 0f));
        if (tired && !wasTired)
            sigh.Play();
        wasTired = tired;
        pointer.Active = gameManager.lomiaController.equipedObject && chicken.healthBarBase.Active;
        BobBasket(game.jhapiLocationMarker.Active || game.jhapiTapMarker.Active);
    }

    // Only while it lies waiting on the ground: in a hand it must keep its size.
    private void BobBasket(bool wanted)
    {
        if (game.jhapi.Parent == game.lomiaRightHand)
            return;
        var beat = wanted ? MathF.Abs(float.SinPi((float)Clock.Time * BobsPerSecond)) : 0f;
        game.jhapi.LocalScale = new(1f + Bob * beat);
    }
}
