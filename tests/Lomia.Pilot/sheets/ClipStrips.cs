using Lomia.Art;

namespace Lomia.Pilot;

/// <summary>Shows a person's clips as rows of frames.</summary>
public static class ClipStrips
{
    private const int Frames = 8;
    private const float CellSize = 200f;

    public static Picture Of(string name, params IEnumerable<Cell>[] strips) =>
        ContactSheet.Of(name, Frames, CellSize, strips.SelectMany(strip => strip));

    /// <summary>One row. The clip's maker may add props; a yaw of 180 faces the camera, and the view is that many units high.</summary>
    public static IEnumerable<Cell> Strip(
        string label,
        Func<SceneObject, Person> who,
        Func<Person, AnimationClip> clipOf,
        float yaw = 140f,
        float view = 2.7f
    ) =>
        Enumerable
            .Range(0, Frames)
            .Select(frame => new Cell(
                $"{label} {frame}",
                Framed(
                    scene =>
                    {
                        var person = who(scene.Add(label, angles: Vector3.Up * yaw));
                        var clip = clipOf(person);
                        person.Animator.Enabled = false;
                        person.Animator.Sample(clip, clip.Length * frame / (clip.Loops ? Frames : Frames - 1));
                    },
                    view
                )
            ));

    /// <summary>A view from a little above of what stands on a patch of ground at the origin.</summary>
    public static Photo Framed(Action<Scene> build, float view) =>
        new(
            scene =>
            {
                scene
                    .Add("Ground")
                    .Show(MeshBuilder.Make(mesh => mesh.Disc(default, view * 3f, Palette.Path, 24)), false);
                build(scene);
            },
            new Vector3(0f, 0.9f, -2.8f) * view,
            Vector3.Up * view * 0.43f,
            FieldOfView: 20f
        );
}
