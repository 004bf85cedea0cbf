namespace Lomia.Game.Episode09;

/// <summary>Lomia runs along the village path to the healer, and the parrot flies at him to break off his chanting.</summary>
public sealed class LomiaRunningGameE9 : FootRun<EpisodeManager9>
{
    private static readonly Vector3 AttackFromHim = new(-1f, 1.5f, 0f);
    private const float ParrotSpeed = 2f;

    public required Transform lomiaOjhaPoint;
    public required Transform lomiaCamOutPoint;

    /// <summary>Where the parrot settles when he has done, facing the healer.</summary>
    public required Transform zizorSitPoint;

    /// <summary>Called once the parrot has settled on his perch.</summary>
    public Action? parrotSettled;

    public void SetupGame()
    {
        gameManager.lomiaRunningGameCamera.GiveBack();
        StartRoutine(WalkToThePath());
    }

    public override void DidFinishRun()
    {
        EndRun();
        lomia.Release();
        gameManager.lomiaRunningGameCamera.GiveBack();
        StartRoutine(ZizorAttack());
    }

    public override void DidFailedRun(Collider hitCollider)
    {
        EndRun();
        Tumble(hitCollider, nameof(SetupGame));
        lomia.Transform.SetUpperLayer(false);
    }

    private IEnumerator<Wait> WalkToThePath()
    {
        yield return WalkLomia(runningController.runningPaths[0].Position);
        gameManager.lomiaRunningGameCamera.TakeOver();
        yield return Wait.For(OnHerMarksWithTheKeys());
        StartRun();
    }

    private IEnumerator<Wait> ZizorAttack()
    {
        var ojha = gameManager.ojha;
        yield return WalkLomia(lomiaOjhaPoint);
        Score(1, ojha.Position + Vector3.Up * 2f);
        var target = ojha.Position + AttackFromHim;
        zizor.Enabled = false;
        var parrot = zizor.Transform;
        var way = (target - parrot.Position).Flat;
        parrot.TurnToward(way, 0.5f);
        yield return parrot.MoveTo(target, way.Length() / ParrotSpeed).Linear();
        zizor.animator.SetBool("FlyingAttack", true);
        audioManager.Play("ZizorKak");
        StartRoutine(ZizorDisturbOjha());
    }

    private IEnumerator<Wait> ZizorDisturbOjha()
    {
        var ojha = gameManager.ojha;
        yield return Wait.Seconds(1f);
        ojha.SetBool("SpellCast", false);
        ojha.Act("Hurt");
        audioManager.Play("ZizorKak");
        yield return Wait.Seconds(1f);
        audioManager.Play("ZizorKak");
        yield return Wait.Seconds(1f);
        zizor.Enabled = true;
        zizor.animator.SetBool("FlyingAttack", false);
        zizor.GotoCertainPoint(zizorSitPoint.Position, zizorSitPoint.Forward, () => parrotSettled?.Invoke());
        yield return Wait.Seconds(1f);
        gameManager.ojhaDisturbGameCamera.TakeOver();
        yield return Wait.Seconds(1.5f);
        yield return WalkLomia(lomiaCamOutPoint.Position);
    }
}
