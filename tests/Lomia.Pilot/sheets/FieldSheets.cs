/*
 * Shows the field's pictures on a sheet and takes shots while a clumsy player works through the
 * plots. Write hooks two events of the player before it starts the run, and the handlers decide
 * what to shoot from the state of the world. They share a set of names already taken, which keeps
 * single moments from being shot twice.
 */
using Lomia.Art;
using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>The vegetable field: its pictures, and shots of a clumsy run with close views of the work.</summary>
public sealed class FieldSheets : ISheets
{
    private const int Plots = 5;

    public IEnumerable<Picture> Draw() =>
        [
            ContactSheet.Of(
                "field-pictures",
                2,
                new Vector2(580, 400),
                [
                    FieldPictures.SnakeBite,
                    FieldPictures.CrowDropping,
                    FieldPictures.FullBasket,
                    FieldPictures.EmptyBasket,
                    FieldPictures.RunFromSnakes,
                    FieldPictures.SafeWhilePicking,
                ]
            ),
        ];

    public void Write(SheetFolder folder)
    {
        var run = FieldScene.Run(new(Style.Clumsy, Fps: 20), Plots);
        var (taken, frame, popupFrames) = (new HashSet<string>(), 0, 0);
        run.Player.Watched += () =>
        {
            if (run.Player.RunningGame is null)
                return;
            // Add comes last because it marks the name as taken even if no shot followed. With no
            // dropping in the world the comparison with null is false.
            if (run.World.FindNamed("Dropping")?.Transform.Position.Y < 3f && taken.Add("dropping"))
                folder.Shoot("field/dropping", run.World);
            // Counts only calls with a popup up and shoots at 15, 80, 145 and so on; the count
            // runs on from one popup to the next.
            if (run.World.FindAll<GameOverPopupScript>().Any() && ++popupFrames % 65 == 15)
                folder.Shoot($"field/failure-{popupFrames}", run.World);
            var layer = run.Player.Lomia.animator.Layer(1);
            // The increment comes before the name is made, so the files are 0001, 0301, 0601.
            if (frame++ % 300 == 0)
                folder.Shoot($"field/{frame:0000}", run.World);
            var isLastPlot = run.Player.Find<ShobjiGameController>().Peek<int>("currFieldIndex") == Plots - 1;
            // One close view for each state and slice of 0.7 seconds: 1.5 seconds falls in slice
            // 2. The file number is the size of the whole set, so other moments use up numbers
            // too.
            if (isLastPlot && taken.Add($"{layer.Current!.Name}{(int)(layer.Seconds / 0.7f)}"))
                CloseUp($"field/work-{taken.Count:00}");
        };
        run.Player.Noticed += moment =>
        {
            if (moment == "plot" && taken.Add(moment))
                folder.Shoot("field/plot", run.World);
        };
        run.Play(1, player => new Harvesting(player).Play());

        void CloseUp(string name)
        {
            // Borrows the game's own camera and puts it back, so the run goes on with its view
            // unchanged.
            var (camera, lomia) = (run.World.MainCamera.Transform, run.Player.Lomia.Transform);
            var (position, rotation) = (camera.Position, camera.Rotation);
            camera.Position = lomia.ToWorld(new(3.4f, 2.6f, 1.2f));
            camera.LookAt(lomia.ToWorld(new(0f, 0.9f, 0.3f)));
            folder.Shoot(name, run.World);
            (camera.Position, camera.Rotation) = (position, rotation);
        }
    }
}
