namespace Lomia.Game.Episode04;

/// <summary>A row of marks at the top of the screen that fills, one star at a time, as a game counts its successes: Ziva caught, swarms driven back, crows shooed.</summary>
public sealed class CatchTally : Behaviour
{
    public required Image[] marks;
    public required Picture uncaught;
    public required Picture caught;

    /// <summary>When set, each place shows its own picture until it is filled, in place of the one shared picture.</summary>
    public Picture[]? uncaughtEach;

    /// <summary>Shows the row with that many marks filled; the newest one pops.</summary>
    public void Count(int catches)
    {
        Object.Active = true;
        for (var i = 0; i < marks.Length; i++)
        {
            var isNew = i == catches - 1 && marks[i].Sprite != caught;
            marks[i].Sprite = i < catches ? caught : uncaughtEach?[i] ?? uncaught;
            if (isNew)
            {
                // Big enough, and long enough, to catch an eye that is on the game below.
                marks[i].Rect.KillTweens();
                marks[i].Rect.LocalScale = new(2.2f);
                marks[i].Rect.ScaleTo(Vector3.One, 0.7f).Eased(Ease.OutBack);
            }
        }
    }

    public void Hide() => Object.Active = false;
}
