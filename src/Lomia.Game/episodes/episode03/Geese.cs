namespace Lomia.Game.Episode03;

/// <summary>How the geese of the bridge and of the river swim.</summary>
internal static class Geese
{
    private const float IdleSpeed = 0.5f;

    extension(Transform goose)
    {
        /// <summary>The child that is animated, and that leaps out of the water.</summary>
        public Transform Body => goose.Children[0];

        /// <summary>Drops whatever it was doing, turns, and swims straight to a point.</summary>
        public Tween SwimTo(Vector3 point, float seconds, float turnSeconds = 1f)
        {
            goose.KillTweens();
            goose.TurnTo(point, turnSeconds);
            return goose.MoveTo(point, seconds).Linear();
        }

        public void SwimToAndFro(Vector3 way) =>
            goose.SwimTo(goose.Position + way, way.Length() / IdleSpeed).Then(() => goose.SwimToAndFro(-way));
    }
}
