using Lomia.Art;

namespace Lomia.Game;

/// <summary>Builds the vegetable field's snakes and crows.</summary>
internal static class FieldPests
{
    private static readonly Template Dropping = new(
        "Dropping",
        dropping =>
        {
            dropping.Add(new SpriteRenderer(FieldPictures.Dropping) { PixelsPerUnit = 90f });
            dropping.Add(new UiLookAt());
        }
    );

    /// <summary>The two numbers are neighbouring points of the game's grid.</summary>
    public static SnakeController Snake(ShobjiGameController game, int cameFrom, int startsAt)
    {
        var root = game.Object.Child("Snake");
        var snake = Animals.Snake(root);
        snake.Skin.CastsShadow = false;
        // Flat on the ground and carried with it: where her feet would make it give chase, or meet its tail.
        var reach = root.Child("Reach", new(0f, 0.04f, -FieldPictures.SnakeReachMiddle), new(90f, 0f, 0f));
        reach.Add(new SpriteRenderer(FieldPictures.SnakeReach) { PixelsPerUnit = FieldPictures.ReachPixelsPerUnit });
        var shadow = root.Child("Shadow");
        shadow.Child("Picture").Add(new SpriteRenderer(FieldPictures.Shade));
        // Above her head even when the snake is at her heels, and big enough to read from the field's camera.
        var warning = root.Child("Warning", Vector3.Up * 2.8f);
        warning.Active = false;
        warning.Add(
            new SpriteRenderer(Art.Episode02.StoryPictures.Warning)
            {
                PixelsPerUnit = Art.Episode02.StoryPictures.Warning.Size.X / 1.3f,
                FacesCamera = true,
                OnTop = true,
            }
        );
        return root.Add(
            new SnakeController
            {
                warning = warning,
                shobjiGame = game,
                prevPathIndex = cameFrom,
                currPathIndex = startsAt,
                shadow = shadow,
                shadowFollowingBone = snake.Bone("Spine0"),
                spineRootBone = snake.Bone("Spine0"),
            }
        );
    }

    public static SceneObject Crow(ShobjiGameController game, Vector3 perch)
    {
        var crow = game.Object.Child("Crow", perch, new(0f, 150f, 0f));
        // A slanting shadow would point to the wrong spot; the marks under the perch show the right one.
        Animals.Crow(crow).Skin.CastsShadow = false;
        crow.Transform.LocalScale = new(1.3f);
        // The ground under the perch where she tempts it; a child of the crow, so that it goes with it.
        var under = crow.Child("Under");
        under.Transform.Position = game.Transform.ToWorld(perch.WithY(0.05f));
        under.Transform.Rotation = Quaternion.Euler(90f, 0f, 0f);
        under.Transform.LocalScale = new(1f / 1.3f);
        under.Add(new SpriteRenderer(FieldPictures.CrowReach) { PixelsPerUnit = FieldPictures.ReachPixelsPerUnit });
        AudioRig.Voice(crow, "Crow", range: 70f);
        crow.Add(
            new CrowControllerShobjiGame
            {
                shobjiGame = game,
                poopTemplate = Dropping,
                poopGroundSprite = FieldPictures.Spatter,
                poopOnLomiaDeadSprite = FieldPictures.CrowDropping,
            }
        );
        return crow;
    }
}
