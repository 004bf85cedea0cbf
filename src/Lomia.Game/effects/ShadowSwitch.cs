namespace Lomia.Game;

/// <summary>A body casts its shadow only while this object is shown.</summary>
public sealed class ShadowSwitch(MeshRenderer body) : Behaviour
{
    protected override void OnEnable() => body.CastsShadow = true;

    protected override void OnDisable() => body.CastsShadow = false;
}
