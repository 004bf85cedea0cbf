using Lomia.Art;
using Lomia.Art.Episode03;

namespace Lomia.Game.Episode03;

/// <summary>Three holes in the swept earth before the house.</summary>
internal sealed class MarbleYard
{
    public static readonly Vector3 DidusPlace = new(6f, 0f, -5f);

    private const float HoleDistance = 4.3f;
    private const float HoleAngle = 18f;

    private static readonly Vector3 LaidFlat = new(90f, 0f, 0f);

    public MarbleYard(Stage stage, Family family, DiduRunningGameE3 next)
    {
        family.Didu.Transform.Position = DidusPlace;
        var pitch = stage.Scene.Add("MarbleYard", DidusPlace + DiduClips.Release.Flat);
        var arrow = pitch.Child("ArrowBase", new(0f, 0.06f, 0f), LaidFlat).Child("Arrow");
        arrow.Add(new SpriteRenderer(Marbles.AimingArrow) { Pivot = Anchor.Bottom, PixelsPerUnit = 84f });
        var hand = Vector3.Up * DiduClips.Release.Y;
        for (var i = 0; i < 5; i++)
            pitch.Prop(
                "Spare",
                Marbles.Marble(i, 0.1f),
                new Vector3(1.3f, 0.1f, -0.1f) + Solids.Outward(i * 0.38f) * i * 0.1f
            );
        BesideDidu = pitch.Spot("BesideDidu", new(-2.5f, 0f, 0.1f), 125f);
        Camera = pitch.StoryCamera("MarbleCamera", new(0.5f, 3.9f, -6.6f), new(0.1f, 1.35f, 2.6f), 44f);
        next.marbleGame = pitch
            .Child("MarbleGame")
            .Add(
                new DiduMarbleGame
                {
                    holePoints = [Hole(pitch, -HoleAngle), Hole(pitch, 0f), Hole(pitch, HoleAngle)],
                    throwPoint = pitch.Spot("ThrowPoint", hand),
                    arrow = arrow,
                    marble = pitch.Prop("Marble", Marbles.Marble(0, 0.13f), hand),
                    zizorDeadSprite = StoryPictures.ParrotHit,
                    tapTutorial = stage.Hints.Tap(new(430f, -40f)),
                    lomiaStairPoint = pitch.Spot("StairFoot", pitch.Transform.ToLocal(Home.House + Houses.StairFoot)),
                    zizorFinalPoint = pitch.Spot("ZizorsPlace", new(1.4f, 0f, 1.6f), 215f),
                    bubbleSpeechShasthoApa = pitch.Bubble(
                        "FetchHelp",
                        new(-1.9f, 2.2f, 0.1f),
                        StoryPictures.FetchHelp,
                        1.5f
                    ),
                    diduRunningGame = next,
                }
            );
    }

    public Transform BesideDidu { get; }
    public VirtualCamera Camera { get; }

    private static Transform Hole(SceneObject pitch, float angle)
    {
        var place = Quaternion.Euler(0f, angle, 0f) * Vector3.Forward * HoleDistance;
        pitch.Child("Hollow", place + new Vector3(0f, 0.03f, -0.05f), LaidFlat).Add(new SpriteRenderer(Marbles.Hole));
        return pitch.Spot("Hole", place, 180f + angle);
    }
}
