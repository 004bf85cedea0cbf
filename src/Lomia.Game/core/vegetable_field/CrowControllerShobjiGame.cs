namespace Lomia.Game;

/// <summary>A crow on a perch over the field, which lets a dropping fall now and then, and at once if the heroine comes under it.</summary>
public sealed class CrowControllerShobjiGame : Behaviour
{
    private const float TemptedWithin = 3f;
    private const float FallSeconds = 0.8f;
    private const float BasketRadius = 0.5f;
    private const float LomiaRadius = 0.6f;
    private const float SplatScale = 1.6f;

    /// <summary>Until the screen has gone dark for the field to start over.</summary>
    private const float SplatSeconds = 3f;

    public required ShobjiGameController shobjiGame;
    public required Template poopTemplate;
    public required Picture poopGroundSprite;
    public required Picture poopOnLomiaDeadSprite;

    private Transform? poop;

    private Transform Lomia => field ??= World.Find<GameManager>().lomiaController.Transform;

    protected override void OnStart() => StartRoutine(RandomPooping());

    protected override void OnFrame()
    {
        if (!shobjiGame.canAttack)
            return;
        if (poop is null && Vector3.Distance(Transform.Position.Flat, Lomia.Position) < TemptedWithin)
        {
            StopRoutine(nameof(RandomPooping));
            Pooping();
        }
        if (poop is not null && Hits(poop.Position))
        {
            var at = poop.Position;
            ClearPoop();
            SplatOnHer(at);
            shobjiGame.CrowPoopOnLomia(poopOnLomiaDeadSprite);
        }
    }

    private bool Hits(Vector3 point) =>
        point.Y is > 0.5f and < 2.5f
        && (
            Vector3.Distance(point, shobjiGame.dala.Position) <= BasketRadius
            || point.FlatDistanceTo(Lomia.Position) <= LomiaRadius
        );

    private IEnumerator<Wait> RandomPooping()
    {
        yield return Wait.Seconds(Random.Range(10f, 25f));
        Pooping();
    }

    private void Pooping()
    {
        Object.Get<AudioSource>().Play();
        var dropping = poop = Scene.Spawn(poopTemplate, Transform.Position + Vector3.Down * 0.2f, Quaternion.Identity);
        dropping.MoveTo(Axis.Y, 0.01f, FallSeconds).Linear().Then(() => Splat(dropping.Object));
    }

    private void Splat(SceneObject dropping)
    {
        dropping.Get<UiLookAt>().Enabled = false;
        dropping.Transform.Forward = Vector3.Up;
        var picture = dropping.Get<SpriteRenderer>();
        picture.Sprite = poopGroundSprite;
        picture.FadeTo(0f, 1f).After(2f).Then(ClearPoop);
    }

    /// <summary>Where it hit her, a splat that stays in sight until the field starts over: she sees what ended the game.</summary>
    private void SplatOnHer(Vector3 at)
    {
        var splat = Scene.Spawn(poopTemplate, at, Quaternion.Identity);
        splat.Transform.LocalScale = new(SplatScale);
        var picture = splat.Get<SpriteRenderer>();
        (picture.Sprite, picture.OnTop) = (poopGroundSprite, true);
        picture.FadeTo(0f, 0.25f).After(SplatSeconds).Then(splat.Destroy);
    }

    private void ClearPoop()
    {
        poop?.Object.Destroy();
        poop = null;
        StartRoutine(RandomPooping());
    }
}
