/*
 * Holds what the chapters of the dream share and runs the panel with the queen's current wish. The
 * games reach it as gameManager, take cameras over and give them back, and move props such as the
 * wand between hands, so a prop's state carries over from one chapter to the next. The panel's
 * methods are chains of tweens that return at once; callers don't wait for them.
 */
namespace Lomia.Game.Episode06;

/// <summary>The cast, the props and the cameras of the night on which Lomia dreams of a queen, a magic carpet and the sea.</summary>
public sealed class EpisodeManager6 : EpisodeManager
{
    private static readonly (Vector3 At, Vector3 Angles) BabyInArm = (
        new(-0.103f, 0.175f, 0.045f),
        new(23.25f, -96.1f, 52.13f)
    );
    private const float PanelShownAt = -20f;
    private const float PanelSlide = 0.3f;

    public required Transform ziza;
    public required Transform magicCarpet;
    public required Transform queen;
    public required Transform queenBaby;
    public required Transform queenLeftHand;
    public required Transform queenRightHand;
    public required Transform lomiaRightHand;
    public required HandGrabOverrideScript lomiaHandGrab;
    public required SceneObject lomiaBlobShadow;
    public required ObstacleWarningEffect fantasyObstacleEffect;
    public required Picture deadSpriteMagicCarpet;
    public required SpeechBubble bubbleSpeechDream;
    /// <summary>
    /// Goes into Lomia's right hand in the music game and from there to the queen's in the carpet
    /// game.
    /// </summary>
    public required Transform magicWand;
    public required Transform magicEffect;
    public required WaterPortalAnimator waterPortal;
    /// <summary>
    /// Switched on when the fish are collected and off again just before the carpet ride.
    /// </summary>
    public required SceneObject riverCollider;
    public required CanvasRect queenSuggesionUI;
    public required Image queenNextObjective;
    public required Image queenObjectiveTikMark;
    /// <summary>
    /// Indexed by the number given to QueenObjectiveChange. The music game asks for 1 and the
    /// mermaid game for 2, so at least three pictures are needed.
    /// </summary>
    public required Picture[] queenObjectiveSprites;
    public required VirtualCamera lomiaHouseCamera;
    public required VirtualCamera zizaToyGameCamera;
    public required VirtualCamera lomiaDreamCamera;
    public required VirtualCamera magicCarpetCamera;
    public required VirtualCamera musicGameCamera;
    public required VirtualCamera pondWaterPortalCamera;
    public required VirtualCamera mermaidGameCamera;
    public required VirtualCamera carpetRideWitchCamera;

    /// <summary>The light of the waking world and of the dream, swapped behind the cuts.</summary>
    public required DreamLight dreamLight;

    public void QueenObjectiveShow()
    {
        // Switched on before the slide, for QueenObjectiveComplete leaves the panel switched off.
        queenSuggesionUI.Object.Active = true;
        queenSuggesionUI.MoveAnchoredTo(Axis.Y, PanelShownAt, PanelSlide);
        audioManager.Play("ObjectiveShow");
    }

    /// <summary>Ticks the wish shown, blinks it away and shows the next: the new wish is up about 3.6 s later.</summary>
    public void QueenObjectiveChange(int index) =>
        queenObjectiveTikMark
            .FadeTo(1f, 0.5f)
            .Then(() =>
                queenNextObjective
                    .FadeTo(0f, 0.2f)
                    .After(1f)
                    .Then(() =>
                        queenNextObjective
                            .FadeTo(1f, 0.2f)
                            .Then(() =>
                                queenNextObjective
                                    .FadeTo(0f, 0.2f)
                                    .Then(() => queenNextObjective.FadeTo(1f, 0.2f).Then(() => NextWish(index)))
                            )
                    )
            );

    /// <summary>
    /// Ticks the last wish, leaves it up for 2 s, then slides the panel by its own height and
    /// switches it off when the slide is over, about 2.8 s after the call. Switching it off sooner
    /// would cut the slide short.
    /// </summary>
    public void QueenObjectiveComplete() =>
        queenObjectiveTikMark
            .FadeTo(1f, 0.5f)
            .Then(() =>
                queenSuggesionUI
                    .MoveAnchoredTo(Axis.Y, queenSuggesionUI.SizeDelta.Y, PanelSlide)
                    .After(2f)
                    .Then(() => queenSuggesionUI.Object.Active = false)
            );

    protected override void BeginEpisode()
    {
        lomiaController.Transform.Part("Lomia_Bag").Hide();
        queenLeftHand.Hold(queenBaby, BabyInArm.At, BabyInArm.Angles);
        queen.Act("IdleWithChild");
    }

    /// <summary>
    /// Last link of QueenObjectiveChange, entered after the blinking, about 2.3 s after the call.
    /// The tick and the old wish fade together, so the new wish comes up unticked.
    /// </summary>
    private void NextWish(int index)
    {
        queenObjectiveTikMark.FadeTo(0f, 0.3f);
        queenNextObjective
            .FadeTo(0f, 0.3f)
            .Then(() =>
            {
                // Changed while the picture is fully faded, so the switch isn't seen. The new wish
                // starts to show 1 s later, and the sound comes when it is fully up.
                queenNextObjective.Sprite = queenObjectiveSprites[index];
                queenNextObjective.FadeTo(1f, 0.5f).After(1f).Then(() => audioManager.Play("ObjectiveShow"));
            });
    }
}
