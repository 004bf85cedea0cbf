namespace Lomia.Tests;

/// <summary>What the test assembly does when it is run as a program: it saves over and over, for a test to kill it.</summary>
internal static class EndlessSaver
{
    public const string Key = "Saves";

    private static void Main(string[] arguments)
    {
        var store = new SettingsStore(arguments[0], new(Console.Error.WriteLine));
        for (var end = DateTime.UtcNow.AddSeconds(30); DateTime.UtcNow < end; )
        {
            store.SetInt(Key, store.GetInt(Key) + 1);
            store.Save();
            Console.WriteLine(store.GetInt(Key));
        }
    }
}
