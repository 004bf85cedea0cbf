namespace Lomia.Game.Episode02;

/// <summary>Shows the water going into the big jar, and a blue drop on its board for each pot poured.</summary>
public sealed class WaterJar : Behaviour
{
    private const float FlowsFrom = 0.55f;
    private const float FlowsUntil = 1.45f;

    public required pourTrigger pours;
    public required Animator pourer;
    public required SceneObject stream;
    public required SceneObject[] drops;
    public required Template reward;

    protected override void OnFrame()
    {
        stream.Active =
            pourer.IsIn("PouringWater", layer: 1) && pourer.Layer(1).Seconds is > FlowsFrom and < FlowsUntil;
        for (var i = 0; i < drops.Length; i++)
        {
            var isWon = i < pours.counter && (drops[i].Active || stream.Active);
            if (isWon && !drops[i].Active)
                Scene.Spawn(reward, drops[i].Transform.Position + Vector3.Back * 0.3f, Quaternion.Identity);
            drops[i].Active = isWon;
        }
    }
}
