/*
 * Runs the music puzzle as a chain of routines and tween callbacks. SetupGame arms a trigger;
 * entering it walks Lomia to her stand, slides the board in and calls StartMusicGame, and from
 * there BirdsPlayMusic sounds one note at a time and decides what follows. The notes share
 * playIndex, autoPlay and isTutorial: a first visit goes through a demonstration, the player's
 * turn and a closing replay, while a retry begins with the player's turn. A wrong button leads to
 * Failed, which names SetupGame as the way back in. After the replay, LomiaPlayMagic and
 * CreateWaterPortal carry the story on to lomiaMermaidGame.
 */
namespace Lomia.Game.Episode06;

/// <summary>
/// Five birds sing a tune, one note each, and Lomia plays it back on the board's buttons; the wand she wins turns the
/// stone basket of fruit back to life and opens the water portal in the pond.
/// </summary>
public sealed class BirdsMusicGame : StoryStep<EpisodeManager6>
{
    public const int Notes = 5;
    public const float BoardHidden = -360f;
    public const float BoardShown = 100f;
    private const float NoteRise = 1f;
    private const float NoteSize = 0.75f;

    private static readonly (Vector3 At, Vector3 Angles) WandInHand = (
        new(0.123f, -0.04f, -0.043f),
        new(180f, 0f, -6f)
    );

    public required Transform lomiaStandPoint;
    public required Transform lomiaPondPoint;
    public required Transform musicGameTrigger;
    public required Transform[] musicBirds;
    public required Transform fruitsDala;
    public required Picture dalaColorTexture;
    public required Picture dalaStoneTexture;
    public required Picture fruitColorTexture;
    public required Picture fruitStoneTexture;
    public required CanvasRect musicBoard;
    public required List<Button> musicButtons;
    public required Picture btnNormalSprite;
    public required Picture btnRedSprite;
    public required Picture btnGreenSprite;
    public required Image buttonShutter;

    /// <summary>The captions are pictures, for many players can't read yet.</summary>
    public required Graphic unmuteMsg;
    public required Graphic instructionMsg;
    public required Graphic tutorialMsg;
    public required Picture deadSpriteMusicGame;

    /// <summary>
    /// For the note that was next and the key pressed instead, the failure picture of that wrong bird singing, so that a
    /// child sees whose turn it was; or none, for the one picture above.
    /// </summary>
    public Picture[][]? wrongNotePictures;
    public required LomiaMermaidGame lomiaMermaidGame;

    /// <summary>A light round each bird in its note's colour, lit while it sings, so that the tune is seen as well as heard.</summary>
    public required SceneObject[] birdGlows;

    /// <summary>A pressing hand that sits on the button of the note to play next while it is the player's turn.</summary>
    public Image? nextNoteHand;

    /// <summary>
    /// Index of the note now due, from 0. It moves on when a note has finished sounding and reaches
    /// Notes after the last one, which is no valid index for the buttons.
    /// </summary>
    public int playIndex;
    /// <summary>
    /// True while the birds play by themselves, in the demonstration and in the closing replay; the
    /// buttons then stay shut.
    /// </summary>
    public bool autoPlay;
    /// <summary>
    /// True until the demonstration has been played through. SetupGame reads it but doesn't set it,
    /// so a retry skips the demonstration.
    /// </summary>
    public bool isTutorial = true;

    private Renderer Basket => fruitsDala.Object.Get<Renderer>();
    private Renderer Fruit => fruitsDala.Children[0].Object.Get<Renderer>();

    /// <summary>
    /// Sound names count from 1 and indexes from 0, so index 0 gives BirdsMusic1 and index 4 gives
    /// BirdsMusic5.
    /// </summary>
    public static string NoteName(int index) => $"BirdsMusic{index + 1}";

    /// <summary>
    /// Serves the first visit and the retries alike, so what a broken-off attempt leaves behind,
    /// such as red and green buttons or a filled shutter, has to be reset here.
    /// </summary>
    public void SetupGame()
    {
        zizor.Object.Active = false;
        gameManager.musicGameCamera.GiveBack();
        gameManager.currentRespawnPointIndex = 2;
        gameManager.cameraBlocks[0].Show();
        goArrowHelper.PointAt(musicGameTrigger);
        musicGameTrigger.Show();
        musicBoard.Object.Active = false;
        musicBoard.AnchoredPosition = musicBoard.AnchoredPosition.WithY(BoardHidden);
        buttonShutter.FillAmount = 0f;
        // A retry can come while the caption's delayed fade is still waiting; unless it is dropped
        // first, it would change the alpha again later.
        unmuteMsg.KillTweens();
        unmuteMsg.Alpha = 0f;
        (instructionMsg.Alpha, tutorialMsg.Alpha) = isTutorial ? (0f, 1f) : (1f, 0f);
        foreach (var button in musicButtons)
            Look(button, btnNormalSprite);
        foreach (var glow in birdGlows)
            glow.Active = false;
        EnableMusicButtons(false);
        autoPlay = isTutorial;
    }

    public void EnterMusicArea(Collider other)
    {
        if (!other.IsLomia)
            return;
        // Hidden at once, so that stepping in again can't start the routine a second time.
        musicGameTrigger.Hide();
        goArrowHelper.animationEnabled = false;
        gameManager.musicGameCamera.TakeOver();
        StartRoutine(TakeTheStand());
    }

    /// <summary>
    /// The button of the note due plays on, a green one was already played in this turn and is
    /// ignored, and any other fails. With playIndex 2, buttons 0 and 1 do nothing, button 2 plays,
    /// and 3 and 4 fail.
    /// </summary>
    public void MusicButtonClick(Button clickButton)
    {
        var index = musicButtons.IndexOf(clickButton);
        if (index == playIndex)
            StartRoutine(BirdsPlayMusic());
        else if (Sprite(clickButton) != btnGreenSprite)
        {
            deathCount++;
            // Shut before the press animation, so that a second click can't fail twice or move
            // playIndex before Failed reads it.
            EnableMusicButtons(false);
            Press(clickButton)
                .Then(() =>
                {
                    Look(clickButton, btnRedSprite);
                    clickButton.Transform.ScaleTo(1f, 0.15f).Eased(Ease.OutSine).Then(() => Failed(index));
                });
        }
    }

    /// <summary>
    /// Opens or shuts the whole board, and the hand with it. The hand needs a note to point at, so
    /// it stays away during autoplay and once playIndex has run past the last note.
    /// </summary>
    public void EnableMusicButtons(bool enable)
    {
        foreach (var button in musicButtons)
            button.Interactable = enable;
        LeadTheTune(enable && !autoPlay && playIndex < Notes);
    }

    /// <summary>The hand moves to the next note's button each time the buttons open, so the tune can be followed note by note.</summary>
    private void LeadTheTune(bool show)
    {
        if (nextNoteHand is null)
            return;
        nextNoteHand.Object.Active = show;
        if (!show)
            return;
        var key = musicButtons[playIndex].Object.Get<Image>().Rect;
        // The hand is set 50 to the right of the button and 50 below it: a button at (200, 0) puts
        // it at (250, -50).
        nextNoteHand.Rect.AnchoredPosition = key.AnchoredPosition + new Vector2(50f, -50f);
    }

    /// <summary>
    /// Begins a round at the first note. autoPlay must be right beforehand, for it decides whether
    /// the birds start or the buttons open.
    /// </summary>
    public void StartMusicGame()
    {
        playIndex = 0;
        if (autoPlay)
            StartRoutine(BirdsPlayMusic());
        else
            EnableMusicButtons(true);
    }

    protected override void OnCreate()
    {
        foreach (var button in musicButtons)
            button.Clicked += () => MusicButtonClick(button);
    }

    protected override void OnStart()
    {
        // The stone look is put on here and not in SetupGame, since it changes only in
        // LomiaPlayMagic, when the puzzle can no longer fail.
        Basket.Material.SetTexture(Material.Albedo, dalaStoneTexture);
        Fruit.Material.SetTexture(Material.Albedo, fruitStoneTexture);
        isTutorial = true;
    }

    private IEnumerator<Wait> TakeTheStand()
    {
        yield return WalkLomia(lomiaStandPoint);
        musicBoard.Object.Active = true;
        yield return musicBoard.MoveAnchoredTo(Axis.Y, BoardShown, 0.6f).Eased(Ease.OutBack);
        StartMusicGame();
        // With sound effects off the tune can't be heard, so a caption is up for about 5 s; the
        // game runs on meanwhile.
        if (!audioManager.enabledSFX)
        {
            unmuteMsg.FadeTo(1f, 0.5f);
            unmuteMsg.FadeTo(0f, 0.5f).After(4.5f);
        }
    }

    /// <summary>
    /// Plays one note, for autoplay or for a right click, then picks the next step. Up to index 3
    /// that is the next note or open buttons. After index 4 it is the player's turn if the
    /// demonstration has ended, the closing replay if the player has finished, and the story if the
    /// replay has.
    /// </summary>
    private IEnumerator<Wait> BirdsPlayMusic()
    {
        // Copied before the wait, because playIndex is raised further down while the branches
        // after it still ask about this note.
        var (name, button, index) = (NoteName(playIndex), musicButtons[playIndex], playIndex);
        // First throws if no sound has the name, so each of the notes needs its entry in sounds.
        var length = audioManager.sounds.First(sound => sound.name == name).clip.Length;
        EnableMusicButtons(false);
        audioManager.Play(name);
        Sing(index, true);
        // In the closing replay the buttons are still green from the player's turn, so they aren't
        // pressed again and the shutter stays open.
        if (Sprite(button) != btnGreenSprite)
            Press(button)
                .Then(() =>
                {
                    Look(button, btnGreenSprite);
                    button
                        .Transform.ScaleTo(1f, 0.15f)
                        .Eased(Ease.OutSine)
                        .Then(() =>
                        {
                            if (!autoPlay)
                                buttonShutter.FillTo(1f, 0.3f);
                        });
                });
        var note = Scene.Add("MusicNote").Add(new SpriteRenderer(NoteSymbol(button)) { FacesCamera = true });
        MusicNoteAnimation(note.Object, index);
        yield return Wait.Seconds(length);
        Sing(index, false);
        // Raised only after the sound has ended, since MusicNoteAnimation repeats for as long as
        // playIndex equals this note's index.
        playIndex++;
        if (index < Notes - 1)
        {
            if (autoPlay)
                StartRoutine(BirdsPlayMusic());
            else
                buttonShutter.FillTo(0f, 0.3f).Then(() => EnableMusicButtons(true));
        }
        else if (isTutorial)
        {
            (autoPlay, isTutorial) = (false, false);
            (tutorialMsg.Alpha, instructionMsg.Alpha) = (0f, 1f);
            // Green buttons are ignored when clicked out of turn, so the demonstration's marks
            // must go before the player begins.
            foreach (var each in musicButtons)
                Look(each, btnNormalSprite);
            StartMusicGame();
        }
        else if (!autoPlay)
        {
            autoPlay = true;
            instructionMsg.Alpha = 0f;
            buttonShutter.FillTo(0f, 0.3f).Then(StartMusicGame);
        }
        else
            musicBoard
                .MoveAnchoredTo(Axis.Y, BoardHidden, 0.6f)
                .Eased(Ease.InBack)
                .Then(() => StartRoutine(LomiaPlayMagic()));
    }

    /// <summary>The bird lights up and bobs while its note sounds.</summary>
    private void Sing(int index, bool singing)
    {
        birdGlows[index].Active = singing;
        var bird = musicBirds[index];
        // A bob still under way would pull at the scale together with the new one.
        bird.KillTweens();
        if (singing)
        {
            // The resting size is read once, from the first bird to sing, and serves for all of
            // them, so the birds need the same scale; 0 means not read yet. Reading it each time
            // could take a bird in mid-bob for one at rest.
            birdSize = birdSize == 0f ? bird.LocalScale.X : birdSize;
            bird.ScaleTo(birdSize * 1.2f, 0.15f).Eased(Ease.OutSine);
        }
        else if (birdSize > 0f)
            bird.ScaleTo(birdSize, 0.15f).Eased(Ease.InSine);
    }

    private float birdSize;

    /// <summary>
    /// Floats the symbol up from the bird and starts over while its note is still current. One rise
    /// takes 1.5 s and the symbol has faded by 1.4 s, so its return to the bird isn't seen. A 2 s
    /// note gets two rises: at 1.5 s playIndex is unchanged, at 3 s it has moved on and the symbol
    /// is destroyed.
    /// </summary>
    private void MusicNoteAnimation(SceneObject musicNote, int index)
    {
        var sprite = musicNote.Get<SpriteRenderer>();
        sprite.KillTweens();
        sprite.Color = sprite.Color.WithAlpha(0f);
        sprite.FadeTo(1f, 0.3f);
        sprite.FadeTo(0f, 0.4f).After(1f);
        var note = musicNote.Transform;
        note.Position = musicBirds[index].Position + 0.8f * Vector3.Up;
        note.LocalScale = new(NoteSize);
        note.MoveTo(note.Position + NoteRise * Vector3.Up, 1.5f)
            .Then(() =>
            {
                if (playIndex == index)
                    MusicNoteAnimation(musicNote, index);
                else
                    musicNote.Destroy();
            });
    }

    private IEnumerator<Wait> LomiaPlayMagic()
    {
        var (wand, effect, grab) = (gameManager.magicWand, gameManager.magicEffect, gameManager.lomiaHandGrab);
        gameManager.lomiaRightHand.Hold(wand, WandInHand.At, WandInHand.Angles);
        // Already in her hand but hidden until 1 s after the flash is set off, so that it seems to
        // come out of the light.
        wand.Hide();
        grab.excludeBones.Add(wand);
        SpellFlash.Flash(effect, wand, 0.3f, "Play_Yellow");
        audioManager.Play("WandAppear");
        yield return Wait.Seconds(1f);
        wand.Show();
        grab.weight = 0.8f;
        grab.WeightIn(0.2f, false);
        yield return Wait.Seconds(1.5f);
        // The grip's weight goes out for the cast and comes back after it, as in the other wand
        // scenes.
        grab.WeightOut(0.2f, true);
        lomia.Transform.Act("WandCast");
        yield return Wait.Seconds(1f);
        SpellFlash.Flash(effect, fruitsDala, 1f, "Play_Yellow");
        audioManager.Play("MagicFX");
        yield return Wait.Seconds(1f);
        Basket.Material.SetTexture(Material.Albedo, dalaColorTexture);
        Fruit.Material.SetTexture(Material.Albedo, fruitColorTexture);
        yield return Wait.Seconds(1f);
        lomia.Transform.Act("BackToIdle");
        grab.WeightIn(0.2f, false);
        yield return Wait.Seconds(1f);
        fruitsDala.Hide();
        Score(2, fruitsDala.Position + 0.5f * Vector3.Up);
        gameManager.QueenObjectiveChange(1);
        yield return Wait.Seconds(1f);
        // This walk isn't waited for: the cut is called 2.5 s later and places her anew.
        lomia.GotoCertainPoint(lomiaStandPoint.Position - 20f * lomiaStandPoint.Forward);
        gameManager.musicGameCamera.GiveBack();
        gameManager.cameraBlocks[0].Hide();
        yield return Wait.Seconds(2.5f);
        yield return Cut(() =>
        {
            // She is taken over while her position and facing are set by hand, and released before
            // GotoCertainPoint walks her; Surface keeps the same order.
            lomia.TakeOver();
            lomia.Transform.Position = lomiaPondPoint.Position + 12f * Vector3.Right;
            lomia.Transform.Forward = Vector3.Left;
            lomia.Release();
            lomia.GotoCertainPoint(
                lomiaPondPoint.Position,
                lomiaPondPoint.Forward,
                () =>
                {
                    gameManager.pondWaterPortalCamera.TakeOver();
                    StartRoutine(CreateWaterPortal());
                }
            );
        });
    }

    private IEnumerator<Wait> CreateWaterPortal()
    {
        var (grab, portal) = (gameManager.lomiaHandGrab, gameManager.waterPortal.Transform);
        yield return Wait.Seconds(1f);
        grab.WeightOut(0.2f, true);
        lomia.Transform.Act("WandCast");
        // The birds stay silent during the swim; the mermaid game sets the density to 0.5 once she
        // has surfaced.
        audioManager.birdsSoundDensity = 0f;
        yield return Wait.Seconds(1f);
        SpellFlash.Flash(gameManager.magicEffect, portal, 2f, "Play_Blue");
        audioManager.Play("MagicFX");
        yield return Wait.Seconds(0.75f);
        gameManager.waterPortal.PlayAnimation();
        yield return Wait.Seconds(1.25f);
        lomia.Transform.Act("BackToIdle");
        grab.WeightIn(0.2f, false);
        yield return Wait.Seconds(1f);
        lomia.TakeOver();
        lomia.Transform.JumpTo(portal.Position + lomiaPondPoint.Forward + 3f * Vector3.Down, 4f, 2f).Linear();
        lomia.Transform.SetBool("isGrounded", false);
        audioManager.Play("JumpStart");
        yield return Wait.Seconds(1.5f);
        yield return Cut(() =>
        {
            // The cut is called 1.5 s after the leap begins, so what is left of the tween must go,
            // or it would carry her off the pond point.
            lomia.Transform.KillTweens();
            lomia.Transform.PlaceAt(lomiaPondPoint);
            lomia.Release();
            lomia.Transform.SetBool("isGrounded", true);
            gameManager.pondWaterPortalCamera.GiveBack();
            gameManager.waterPortal.StopAnimation();
            lomiaMermaidGame.SetupGame();
        });
        Object.Active = false;
    }

    /// <summary>
    /// Looks the picture up by the note due and the button pressed: with note 2 due, button 4 reads
    /// [2][4]. Without a table, or with a null entry, it falls back to deadSpriteMusicGame.
    /// </summary>
    private void Failed(int pressed) =>
        Fail(nameof(SetupGame), wrongNotePictures?[playIndex][pressed] ?? deadSpriteMusicGame);

    private static Tween Press(Button button) => button.Transform.ScaleTo(0.7f, 0.15f).Eased(Ease.InSine);

    private static Picture? Sprite(Button button) => button.Object.Get<Image>().Sprite;

    private static void Look(Button button, Picture picture) => button.Object.Get<Image>().Sprite = picture;

    private static Picture? NoteSymbol(Button button) => button.Transform.Children[0].Object.Get<Image>().Sprite;
}
