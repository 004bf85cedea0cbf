/*
 * Builds the canvas pieces of the note game, hidden at first, and returns them in one record.
 * Episode6Scene calls Build once and hands the pieces to BirdsMusicGame, which also supplies the
 * note count and the hidden height used here.
 */
using Lomia.Art;
using Lomia.Art.Episode06;

namespace Lomia.Game.Episode06;

/// <summary>The board of five note buttons that slides up from the bottom of the screen, its shutter and its captions.</summary>
internal sealed record MusicBoard(
    CanvasRect Board,
    List<Button> Buttons,
    Image Shutter,
    Image Unmute,
    Image Instruction,
    Image Listen,
    Image NextNote
)
{
    /// <summary>
    /// Distance between button centres; with buttons 150 wide it leaves 20 between neighbours.
    /// </summary>
    private const float Gap = 170f;

    public static MusicBoard Build(CanvasRect canvas)
    {
        var board = canvas.Image(
            "MusicBoard",
            Theme.Panel,
            new(0f, BirdsMusicGame.BoardHidden),
            new(940f, 230f),
            Anchor.Bottom,
            Anchor.Bottom
        );
        var buttons = new List<Button>();
        for (var i = 0; i < BirdsMusicGame.Notes; i++)
        {
            // Index 2 lands in the middle, so the row is centred only for five notes: x runs from
            // -340 to 340, inside the 940 wide panel.
            var key = board.Rect.Image(
                $"MusicButton{i}",
                DreamPictures.ButtonNormal,
                new((i - 2) * Gap, 0f),
                new(150f, 150f)
            );
            key.Rect.Image("Note", DreamPictures.NoteSymbols[i], default, new(100f, 100f));
            // List order is note order, so a button's index also picks its symbol.
            buttons.Add(key.Object.Add(new Button()));
        }
        // Added after the buttons so that it draws over them; at zero fill it covers nothing.
        var shutter = board.Rect.Image("ButtonShutter", DreamPictures.Shutter, default, new(900f, 180f));
        shutter.FillFrom = FillFrom.Bottom;
        shutter.FillAmount = 0f;
        var unmute = board.Rect.Image("UnmuteMsg", DreamPictures.Unmute, new(-320f, 190f));
        var instruction = board.Rect.Image("InstructionMsg", DreamPictures.YourTurn, new(-320f, 190f));
        var listen = board.Rect.Image("TutorialMsg", DreamPictures.Listen, new(-270f, 190f));
        // Over the shutter, so that it is seen pressing the button whose note comes next.
        var next = board.Rect.Image("NextNoteHand", Pointers.PressingHand, default, new(110f, 110f));
        next.Object.Active = false;
        // Hides the children too, though the captions stay active in themselves.
        board.Object.Active = false;
        return new(board.Rect, buttons, shutter, unmute, instruction, listen, next);
    }
}
