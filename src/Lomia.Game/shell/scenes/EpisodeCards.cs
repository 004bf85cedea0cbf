using Lomia.Art;

namespace Lomia.Game;

/// <summary>Lays out the menu's scrolling row of episode cards.</summary>
internal static class EpisodeCards
{
    private static readonly Vector2 CardSize = new(500f, 730f);
    private const float ClipReach = 2000f;

    public static (CanvasRect View, List<LevelCardScript> Cards) Build(CanvasRect canvas)
    {
        // The view slides in and out with an overshoot, so the mask is held still around it at the window's edges.
        var frame = canvas.Element("LevelScrollFrame").Stretch();
        frame.Object.Add(new Mask());
        var view = frame.Element("LevelScrollView").Stretch();
        // While the view waits off to the right, the long row would still reach back into the window and scroll by
        // under the camera's swing, so the view clips it too: at its own left edge, and far beyond its right one,
        // where the still mask does the cutting.
        var clip = view.Element("Clip").Stretch();
        (clip.Pivot, clip.SizeDelta) = (new(0f, 0.5f), new(ClipReach, 0f));
        clip.Object.Add(new Mask());
        var content = clip.Element("Content", new(0f, -10f), new(0f, CardSize.Y), Anchor.Left, Anchor.Left);
        view.Object.Add(new ScrollView { Content = content });
        List<LevelCardScript> cards =
        [
            .. Enumerable.Range(1, EpisodeCovers.All.Length).Select(episode => Card(content, episode)),
        ];
        content.Row = new(Spacing: 24f, Padding: 110f);
        return (view, cards);
    }

    private static LevelCardScript Card(CanvasRect row, int episode)
    {
        var card = row.Image($"Card{episode}", Theme.Panel, size: CardSize).Rect;
        card.Image("Cover", EpisodeCovers.All[episode - 1], new(0f, 138f), new(432f, 388f));
        card.Image("Number", MenuPictures.Number(episode), new(-190f, 316f));
        var script = card.Object.Add(
            new LevelCardScript
            {
                episodeNumber = episode,
                starFill = card.ScoreStar(new(-108f, -232f), 130f),
                titleImage = card.Image("Title", null, new(0f, -102f), new(420f, 94f)),
                titleEng = EpisodeTitles.English(episode),
                titleBan = EpisodeTitles.Bangla(episode),
                playButton = card.Button("PlayButton", MenuPictures.CardPlay, new(96f, -236f)).Object.Get<Button>(),
                playSprite = MenuPictures.CardPlay,
                lockedSprite = MenuPictures.CardLocked,
                comingSoonSprite = MenuPictures.CardComingSoon,
            }
        );
        script.playButton.Clicked += script.PlayButtonAction;
        card.Object.Add(new Button()).Clicked += script.CardAction;
        return script;
    }
}
