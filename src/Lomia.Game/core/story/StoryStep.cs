namespace Lomia.Game;

/// <summary>A scene of the story or a mini-game, with the verbs in which its routines read from top to bottom.</summary>
/// <remarks>A verb that gives a <see cref="Wait"/> begins at once; yield it to go on when it is done.</remarks>
public abstract class StoryStep<TManager> : Behaviour
    where TManager : EpisodeManager
{
    private const float ListeningSeconds = 2.5f;
    private const int MostDeathsCounted = 5;
    private const float LossPerDeath = 0.1f;

    /// <summary>The failures of this game so far; failing through this class counts them.</summary>
    public int deathCount;

    protected TManager gameManager => field ??= World.Find<TManager>();
    protected TapInputController tapInput => field ??= World.Find<TapInputController>();
    protected AudioManager audioManager => gameManager.audioManager;
    protected TouchController touchController => gameManager.touchController;
    protected GoArrowHelperScript goArrowHelper => gameManager.goArrowHelper;
    protected LomiaController lomia => gameManager.lomiaController;
    protected ZizorController zizor => gameManager.zizorController;

    /// <summary>The collider on this step's own object, through which the heroine enters it.</summary>
    protected Collider Entrance => field ??= Object.Get<Collider>();

    /// <summary>The share of an objective that is left after some failures.</summary>
    protected static float ShareAfter(int deaths) => 1f - Math.Min(MostDeathsCounted, deaths) * LossPerDeath;

    /// <summary>The heroine has walked into the trigger on this step's object.</summary>
    protected virtual void OnLomiaEnter() { }

    protected virtual void OnLomiaExit() { }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsLomia)
            OnLomiaEnter();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsLomia)
            OnLomiaExit();
    }

    /// <summary>Walks the heroine straight to a point, with the player's input locked.</summary>
    protected Wait WalkLomia(Vector3 point, Vector3 facing = default) =>
        Wait.ForCallback(arrived => lomia.GotoCertainPoint(point, facing, arrived));

    /// <summary>Walks her from place to place; at the last one she faces its way.</summary>
    protected Wait WalkLomia(params Transform[] places)
    {
        return Wait.ForCallback(arrived => WalkFrom(0, arrived));

        void WalkFrom(int leg, Action arrived)
        {
            if (leg == places.Length - 1)
                lomia.GotoCertainPoint(places[leg].Position, places[leg].Forward, arrived);
            else
                lomia.GotoCertainPoint(places[leg].Position, callback: () => WalkFrom(leg + 1, arrived));
        }
    }

    protected Wait TurnLomiaTo(Vector3 point) => Wait.ForCallback(turned => lomia.LookAroundToPoint(point, turned));

    protected Wait TurnLomiaToPlayer() => TurnLomiaTo(gameManager.lomiaRegularCamera.Transform.Position);

    /// <summary>Sends the parrot to perch on a place, facing its way.</summary>
    protected Wait FlyZizor(Transform place) =>
        Wait.ForCallback(perched => zizor.GotoCertainPoint(place.Position, place.Forward, perched));

    /// <summary>
    /// Walks anyone but the heroine straight to a point, with a looping sound of steps unless that is null; the animator's
    /// bool is "isMoving" unless another is named, such as "Walking" for a stroll.
    /// </summary>
    protected Wait Walk(
        Transform actor,
        Vector3 point,
        float speed = 2f,
        string? sound = "Walk",
        string gait = "isMoving"
    )
    {
        if (sound is not null)
            audioManager.Play(sound, loop: true);
        actor.SetBool(gait, true);
        actor.TurnTo(point);
        return actor
            .GlideTo(point, speed)
            .Then(() =>
            {
                actor.SetBool(gait, false);
                if (sound is not null)
                    audioManager.Stop(sound);
            });
    }

    /// <summary>Hands the view from one camera to another over a blend of its own length, then gives the usual length back.</summary>
    protected Wait BlendOver(float seconds, VirtualCamera from, VirtualCamera to) =>
        Wait.For(Blending(seconds, from, to));

    /// <summary>Shows a bubble for five seconds and shrinks it away; the speaker talks, and halfway the listener nods.</summary>
    protected Wait Say(SpeechBubble bubble, Transform? speaker = null, Transform? listener = null) =>
        Wait.ForCallback(said => StartRoutine(Conversation(bubble, speaker, listener, said)));

    /// <summary>Blacks the screen out, rearranges the world and its cameras with no blend, and clears again: a second in all.</summary>
    protected Wait Cut(Action rearrange) =>
        Wait.ForCallback(clear =>
            gameManager.cameraCutEffect.PlayCutEffect(gameManager.BeginCut + rearrange, gameManager.EndCut + clear)
        );

    /// <summary>Scores an objective, less a tenth for each failure unless a share is given; its icon flies from a point.</summary>
    protected void Score(int objective, Vector3 from, float? share = null) =>
        gameManager.ScoreObjective(objective, share ?? ShareAfter(deathCount), from);

    /// <summary>Fails with a picture, or the default one; the named method of this object is called after the respawn.</summary>
    protected void Fail(string afterRespawn, Picture? picture = null)
    {
        CountDeath(afterRespawn);
        gameManager.FailWith(picture);
    }

    /// <summary>Fails by a fall of the heroine, backward (-1) or forward (+1), with a picture of why, or the default one.</summary>
    protected void FailByFalling(
        string afterRespawn,
        int direction = -1,
        float distance = 2f,
        float seconds = 0.5f,
        Picture? cause = null
    )
    {
        CountDeath(afterRespawn);
        lomia.FalldownDeadAction(direction, distance, seconds, cause);
    }

    /// <summary>Whether the tutorial stored under a key has yet to be finished.</summary>
    protected bool NeedsTutorial(string key) => !World.Settings.IsSwitchedOn(key, fallback: false);

    protected void FinishTutorial(string key)
    {
        World.Settings.SetInt(key, 1);
        World.Settings.Save();
    }

    private IEnumerator<Wait> Blending(float seconds, VirtualCamera from, VirtualCamera to)
    {
        var usual = gameManager.director.BlendSeconds;
        gameManager.director.BlendSeconds = seconds;
        from.HandOverTo(to);
        yield return Wait.Seconds(seconds);
        gameManager.director.BlendSeconds = usual;
    }

    private void CountDeath(string afterRespawn)
    {
        deathCount++;
        gameManager.AddRespawnCompleteReceiver(Object, afterRespawn);
    }

    private static IEnumerator<Wait> Conversation(
        SpeechBubble bubble,
        Transform? speaker,
        Transform? listener,
        Action said
    )
    {
        bubble.Show();
        speaker?.Act("Talking");
        yield return Wait.Seconds(ListeningSeconds);
        listener?.Act("SayYes");
        yield return Wait.Seconds(ListeningSeconds);
        bubble.Hide().Then(said);
    }
}
