using System.Diagnostics;

namespace Lomia.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly Log log = new(_ => { });

    private string MainFile => Path.Combine(folder.FullName, "settings.txt");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("")]
    [InlineData("int Unlocked 1")]
    [InlineData("\0\u00ff garbage\nend\n")]
    public void ADamagedFileIsSetAsideAndLosesNothing(string damaged)
    {
        SaveUnlocked(12);
        File.WriteAllText(MainFile, damaged);
        Assert.Equal(12, Open().GetInt("Unlocked"));
        Assert.Equal(12, Open().GetInt("Unlocked"));
        Assert.Contains("unreadable", Assert.Single(log.Problems));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(folder.GetFiles("*unreadable*")).FullName));
    }

    [Fact]
    public void ASaveThatFailsKeepsTheLastOne()
    {
        SaveUnlocked(3);
        Directory.CreateDirectory($"{MainFile}.new");
        SaveUnlocked(4);
        Assert.Equal(3, Open().GetInt("Unlocked"));
        Assert.Single(log.Problems);
    }

    [Fact]
    public async Task KillingTheProcessWhileItSavesLosesNothing()
    {
        for (var round = 0; round < 4; round++)
        {
            var program = typeof(SettingsTests).Assembly.Location;
            using var saver = Process.Start(
                new ProcessStartInfo("dotnet", [program, folder.FullName]) { RedirectStandardOutput = true }
            )!;
            var saved = int.Parse((await saver.StandardOutput.ReadLineAsync())!);
            await Task.Delay(7 * round);
            saver.Kill();
            await saver.WaitForExitAsync();
            Assert.True(Open().GetInt(EndlessSaver.Key) >= saved);
        }
        Assert.Empty(log.Problems);
    }

    [Fact]
    public void ValuesOfTheWrongTypeOrNotFiniteReadAsTheirDefault()
    {
        var store = Open();
        store.SetFloat("Best score", 73.5f);
        store.SetFloat("Broken", float.NaN);
        store.Save();
        store = Open();
        Assert.Equal(
            (73.5f, 7, 2f),
            (store.GetFloat("Best score"), store.GetInt("Best score", 7), store.GetFloat("Broken", 2f))
        );
    }

    private SettingsStore Open() => new(folder.FullName, log);

    private void SaveUnlocked(int episode)
    {
        var store = Open();
        store.SetInt("Unlocked", episode);
        store.Save();
    }
}
