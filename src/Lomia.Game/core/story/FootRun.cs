using Lomia.Art;

namespace Lomia.Game;

/// <summary>A lane game on foot: the runner's strides, swerves and jumps, with their sounds.</summary>
public abstract class FootRun<TManager> : LaneGame<TManager>
    where TManager : EpisodeManager
{
    private const string Strides = "RunFast";

    private bool jumping;

    protected Transform Runner => runningController.runningCharacter;

    public override void JumpAction() => SetJumping(true);

    public override void DidActionComplete()
    {
        if (jumping)
            SetJumping(false);
    }

    protected override void ChangeLane(bool left)
    {
        Runner.Act(left ? "GoLeft" : "GoRight");
        audioManager.Play("LaneChange");
    }

    /// <summary>If the runner is the heroine, it also takes her over.</summary>
    protected override void StartRun()
    {
        if (Runner == lomia.Transform)
            lomia.TakeOver(LomiaController.LomiaState.AutoRunning);
        jumping = false;
        base.StartRun();
        Runner.SetRunning(true);
        SoundStrides(true);
    }

    protected override void EndRun()
    {
        base.EndRun();
        SoundStrides(false);
        Runner.SetRunning(false);
        Runner.SetBool("isGrounded", true);
    }

    /// <summary>She falls at what she ran into, and the failure shows her beside it.</summary>
    protected void Tumble(Collider hit, string afterRespawn) =>
        FailByFalling(afterRespawn, cause: Portraits.TrippedOver(hit.Object.Name));

    /// <summary>Holds the run still while a hint is shown, or lets it go on.</summary>
    protected void Freeze(bool frozen)
    {
        runningController.canUpdate = !frozen;
        Runner.Animator.Speed = zizor.animator.Speed = frozen ? 0f : 1f;
        SoundStrides(!frozen);
    }

    private void SetJumping(bool inTheAir)
    {
        jumping = inTheAir;
        Runner.SetBool("isGrounded", !inTheAir);
        audioManager.Play(inTheAir ? "JumpStart" : "JumpLand");
        SoundStrides(!inTheAir);
    }

    private void SoundStrides(bool on)
    {
        if (on)
            audioManager.Play(Strides, loop: true);
        else
            audioManager.Stop(Strides);
    }
}
