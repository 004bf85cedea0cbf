using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>Works the menu and the popups.</summary>
public static class Menus
{
    private const float Patience = 20f;

    extension(Player player)
    {
        /// <summary>From the launch, or the episode page, to the moment when the episode is uncovered.</summary>
        public void PickEpisode(int number)
        {
            player.Until("the menu", () => player.World.FindAll<MainMenuController>().Any(), Patience);
            var menu = player.World.Find<MainMenuController>();
            var play = player
                .World.FindAll<TapDownSender>()
                .First(sender => sender.receiverName == nameof(menu.PlayButtonAction));
            player.Wait(1f);
            player.Begin("menu");
            player.Until(
                "the episode page",
                () => menu.ShowsEpisodes && menu.canTap,
                Patience,
                () => player.Click(play.Object)
            );
            player.Shot("cards");
            player.EnterEpisode(menu.levelCards[number - 1].playButton.Object);
        }

        /// <summary>Presses a button that leads to an episode, and waits until that is uncovered.</summary>
        public void EnterEpisode(SceneObject button)
        {
            var loader = player.World.Find<SceneLoader>();
            player.Until("the loading to begin", () => loader.IsChanging, Patience, () => player.Click(button));
            player.Until("the loading to end", () => !loader.IsChanging, Patience);
        }

        /// <summary>Waits until the congratulations have been shown in full.</summary>
        public CongratulationPopupScript Congratulations()
        {
            player.Until("the episode's end", () => player.Game.isGamePlayEnd, 60f);
            var popup = player.World.Find<CongratulationPopupScript>();
            player.Until("the congratulations", () => popup.canTap, Patience);
            player.Shot("congratulations");
            return popup;
        }

        /// <summary>Called every frame while the game is paused, it presses the resume button.</summary>
        public void Resume() =>
            player.Click(player.Game.menuManager.Object.FindInChildren<PauseMenuPopupScript>()?.playButton.Object);
    }
}
