using Lomia.Art.Episode02;

namespace Lomia.Game.Episode02;

/// <summary>The sign that the goat and the crow wear while they attack.</summary>
internal static class WarningSigns
{
    public static SceneObject WarningSign(this SceneObject creature, float height, float width)
    {
        var sign = creature.Child("Warning", Vector3.Up * height);
        sign.Active = false;
        return sign.Add(
            new SpriteRenderer(StoryPictures.Warning)
            {
                PixelsPerUnit = StoryPictures.Warning.Size.X / width,
                FacesCamera = true,
                OnTop = true,
            }
        ).Object;
    }
}
