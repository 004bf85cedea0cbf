using Lomia.Art;
using Lomia.Art.Episode03;

namespace Lomia.Game.Episode03;

/// <summary>Three holes in the swept earth before the house.</summary>
internal sealed class MarbleYard
{
    public static readonly Vector3 DidusPlace = new(6f, 0f, -5f);

    private static readonly Vector3 LaidFlat = new(90f, 0f, 0f);

    public MarbleYard(Stage stage, Family family, DiduRunningGameE3 next)
    {
        family.Didu.Transform.Position = DidusPlace;
        var pitch = stage.Scene.Add("MarbleYard", DidusPlace + new Vector3(1.35f, 0f, 0.4f));
        var arrow = pitch.Child("ArrowBase", new(0f, 0.06f, -0.15f), LaidFlat).Child("Arrow");
        arrow.Add(new SpriteRenderer(Marbles.AimingArrow) { Pivot = Anchor.Bottom, PixelsPerUnit = 80f });
        pitch
            .Child("Lanes", new(0f, 0.015f, -0.1f), LaidFlat)
            .Add(new SpriteRenderer(Marbles.Lanes) { Pivot = Anchor.Bottom });
        var hand = pitch.Transform.ToLocal(DidusPlace + DiduClips.Release);
        for (var i = 0; i < 5; i++)
            pitch.Prop(
                "Spare",
                Marbles.Marble(i, 0.1f),
                new Vector3(1.3f, 0.1f, -0.1f) + Solids.Outward(i * 0.38f) * i * 0.1f
            );
        BesideDidu = pitch.Spot("BesideDidu", new(-3.2f, 0f, 0.4f), 125f);
        Camera = pitch.StoryCamera("MarbleCamera", new(0f, 4.2f, -6.3f), new(0f, 1.3f, 2.6f), 44f);
        next.marbleGame = pitch
            .Child("MarbleGame")
            .Add(
                new DiduMarbleGame
                {
                    holePoints = [Hole(pitch, -1), Hole(pitch, 0), Hole(pitch, 1)],
                    throwPoint = pitch.Spot("ThrowPoint", hand),
                    arrow = arrow,
                    marble = pitch.Prop("Marble", Marbles.Marble(0, 0.13f), hand),
                    zizorDeadSprite = StoryPictures.ParrotHit,
                    tapTutorial = stage.Hints.Tap(new(430f, -40f)),
                    lomiaStairPoint = pitch.Spot("StairFoot", pitch.Transform.ToLocal(Home.House + Houses.StairFoot)),
                    zizorFinalPoint = pitch.Spot("ZizorsPlace", new(1.9f, 0f, 0.9f), 215f),
                    bubbleSpeechShasthoApa = pitch.Bubble(
                        "FetchHelp",
                        new(-2.8f, 2.15f, 0.4f),
                        StoryPictures.FetchHelp,
                        1.5f
                    ),
                    diduRunningGame = next,
                }
            );
    }

    public Transform BesideDidu { get; }
    public VirtualCamera Camera { get; }

    private static Transform Hole(SceneObject pitch, int side)
    {
        var angle = side * Marbles.HoleAngle;
        return pitch.Spot(
            "Hole",
            Quaternion.Euler(0f, angle, 0f) * Vector3.Forward * Marbles.HoleDistance,
            180f + angle
        );
    }
}
