using Lomia.Art;
using Lomia.Art.Episode06;

namespace Lomia.Game.Episode06;

/// <summary>The board of five note buttons that slides up from the bottom of the screen, its shutter and its captions.</summary>
internal sealed record MusicBoard(
    CanvasRect Board,
    List<Button> Buttons,
    Image Shutter,
    Label Unmute,
    Label Instruction,
    Label Listen
)
{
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
            var key = board.Rect.Image(
                $"MusicButton{i}",
                DreamPictures.ButtonNormal,
                new((i - 2) * Gap, 0f),
                new(150f, 150f)
            );
            key.Rect.Image("Note", DreamPictures.NoteSymbols[i], default, new(100f, 100f));
            buttons.Add(key.Object.Add(new Button()));
        }
        var shutter = board.Rect.Image("ButtonShutter", DreamPictures.Shutter, default, new(900f, 180f));
        shutter.FillFrom = FillFrom.Left;
        shutter.FillAmount = 0f;
        var unmute = board.Rect.Text("UnmuteMsg", "🔊 ?", new(0f, 170f), new(600f, 60f), 40f);
        var instruction = board.Rect.Text("InstructionMsg", "♪ ➜ ?", new(0f, 140f), new(600f, 60f), 44f);
        var listen = board.Rect.Text("TutorialMsg", "♪ ♪ ♪", new(0f, 140f), new(600f, 60f), 44f);
        board.Object.Active = false;
        return new(board.Rect, buttons, shutter, unmute, instruction, listen);
    }
}
