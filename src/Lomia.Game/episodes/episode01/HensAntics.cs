namespace Lomia.Game.Episode01;

/// <summary>
/// Tells the chase without words: feathers fly as the hen bolts; worn out, it sighs, sweats and sees stars; and then the
/// basket bobs to be taken, its marker the largest thing in view while she has yet to walk to it, and all the while that
/// the hen is tired and the basket is not in her hand she thinks of putting it over the hen: taking it is half the job.
/// Its bar goes from green to red as it runs out of breath, and while it gets its breath back out of her reach an arrow
/// over it calls her back to the chase.
/// </summary>
public sealed class HensAntics : CoreBehaviour
{
    private const float HaloTurnsPerSecond = 0.6f;
    private const float BobsPerSecond = 2.4f;
    private const float Bob = 0.09f;

    /// <summary>
    /// The basket's arrow, while it calls her over, is this much larger than the hen's, and swells by this: any larger, and
    /// from the yard's camera it would hang over the hen behind the basket.
    /// </summary>
    private const float Calling = 1.25f;
    private const float CallingSwell = 0.2f;
    private const float IdeaSeconds = 3.5f;

    /// <summary>Within this of the hen she is near enough to frighten it: the hen's own shyness.</summary>
    private const float CloseEnough = 3f;

    /// <summary>A hen that was run down this far and got all its breath back calls for the reminder again.</summary>
    private const float WindedBelow = 0.7f;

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

    /// <summary>A thought over the heroine: the basket, then the hen, while the hen is tired and she has no basket yet.</summary>
    public required SceneObject idea;

    /// <summary>
    /// Her thought as the chase begins, and again whenever the hen has got its breath back: keep it running, and it
    /// wears out.
    /// </summary>
    public required SceneObject chaseIdea;

    private bool wasTired;
    private bool wasChasing;
    private bool wasWinded;
    private float chaseIdeaLeft;
    private bool hasCarried;
    private float remindedLeft;

    private Transform CallSign => field ??= game.jhapiLocationMarker.Transform.Find("Sign")!;

    protected override void OnFrame()
    {
        var (running, tired) = (hen.GetBool("isMoving"), hen.GetBool("isTired"));
        if ((running || chicken.isCatching) && !feathers.IsPlaying)
            feathers.Play();
        dust.Enabled = running && !hen.GetBool("isFlying");
        sweat.Enabled = halo.Active = tired;
        halo.Transform.Rotate(new(0f, 360f * HaloTurnsPerSecond * Clock.FrameTime, 0f));
        var carrying = gameManager.lomiaController.equipedObject;
        hasCarried |= carrying;
        if (tired && !wasTired)
            sigh.Play();
        wasTired = tired;
        idea.Active = tired && !carrying && !chicken.isCatching;
        RemindToChase(tired);
        // While it gets its breath back out of her reach, the arrow calls her over to keep it running.
        var resting = chicken.Enabled && !running && !tired && !hen.GetBool("isFlying") && Breath < 1f;
        var far =
            Vector3.Distance(chicken.Transform.Position, gameManager.lomiaController.Transform.Position) > CloseEnough;
        pointer.Active = chicken.healthBarBase.Active && (carrying || resting && far);
        TintBar();
        BobBasket(game.jhapiLocationMarker.Active || game.jhapiTapMarker.Active);
        CallOver();
    }

    /// <summary>
    /// A press on the hen or the basket before the hen is worn out does nothing but this: her idea of chasing it comes
    /// again.
    /// </summary>
    public void Remind()
    {
        if (chicken.Enabled && !chicken.isChickenTired)
            remindedLeft = IdeaSeconds;
    }

    private void TintBar()
    {
        var fill = chicken.healthBarBase.Transform.Children[0].Object.Get<Image>();
        fill.Color = Art.Episode01.ChorePictures.StaminaTint(Breath);
    }

    private void RemindToChase(bool tired)
    {
        var (chasing, breath) = (chicken.Enabled, Breath);
        var rested = breath >= 1f;
        if (chasing && (!wasChasing || rested && wasWinded))
            chaseIdeaLeft = IdeaSeconds;
        (wasChasing, wasWinded) = (chasing, breath < WindedBelow || wasWinded && !rested);
        chaseIdeaLeft = chasing && !tired && !hasCarried ? chaseIdeaLeft - Clock.FrameTime : 0f;
        remindedLeft = chasing && !tired ? remindedLeft - Clock.FrameTime : 0f;
        chaseIdea.Active = chaseIdeaLeft > 0f || remindedLeft > 0f;
    }

    private float Breath => chicken.healthBarBase.Transform.Children[0].Object.Get<Image>().FillAmount;

    private void CallOver()
    {
        if (!game.jhapiLocationMarker.Active)
            return;
        var beat = MathF.Abs(float.SinPi((float)Clock.Time * BobsPerSecond));
        CallSign.LocalScale = new(Calling + CallingSwell * beat);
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
