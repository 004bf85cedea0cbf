/*
 * Picks a command by matching the shape of the arguments and returns the exit code: 0 for a clean
 * play or bench, 1 for one that was not, 2 for a command that was not understood. The sheets
 * command returns its own code.
 */
using System.Text.Json;
using Lomia.Pilot;

return args switch
{
    ["play", var number, .. var words] when Understood(number, words) is var (episode, options) => Play(
        episode,
        options
    ),
    ["bench", var number, .. var words] when Understood(number, words) is var (episode, options) => Measure(
        episode,
        options
    ),
    ["sheets", var folder, .. var names] => SheetsCommand.Run(folder, names),
    _ => Usage(),
};

// A null fails the pattern in the switch, so "play 11" or a bad option falls through to the usage
// text.
static (int, PlayOptions)? Understood(string number, string[] words) =>
    int.TryParse(number, out var episode) && episode is >= 1 and <= 10 && PlayOptions.Parse(words) is { } options
        ? (episode, options)
        : null;

static int Play(int episode, PlayOptions options)
{
    var result = new Playthrough(options, Reaching(episode)).Play(episode);
    return Report(result, result);
}

// An episode still being made is played with the episodes that come before it, as the game will offer it.
static IReadOnlyList<Lomia.Engine.SceneRecipe>? Reaching(int episode) =>
    episode > Lomia.Game.LomiaGame.Episodes.Count ? [.. Lomia.Game.LomiaGame.AllEpisodes.Take(episode)] : null;

static int Measure(int episode, PlayOptions options)
{
    var (play, cost) = new Bench(episode, options).Run();
    // Without a cost, the play's own result is printed instead. The cast gives the two types a
    // common one.
    return Report(play, cost ?? (object)play);
}

// Errors go to standard error, which leaves the JSON alone on standard output. As lastLine is
// declared as object, the serializer writes the properties of its runtime type.
static int Report(PlayResult play, object lastLine)
{
    foreach (var error in play.Errors)
        Console.Error.WriteLine(error);
    Console.WriteLine(JsonSerializer.Serialize(lastLine, JsonSerializerOptions.Web));
    return play.IsClean() ? 0 : 1;
}

static int Usage()
{
    Console.Error.WriteLine(
        """
        usage: pilot.sh play N [--seed S] [--fps F] [--style clean|clumsy|restless] [--input desktop|touch]
                               [--shots DIR [--every SECONDS] [--only STEP]]
               pilot.sh bench N [--fps F] [--every SECONDS] [--only STEP]
               pilot.sh sheets DIR [NAME...]
        """
    );
    return 2;
}
