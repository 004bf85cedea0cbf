/*
 * Tests that a SettingsStore keeps its values through damaged files, failed saves, rival writers
 * and a killed process. Each test gets its own temporary folder, deleted in Dispose, and one log
 * shared by the stores it opens. The usual path is to save a value, spoil something on disk, then
 * read through a new store and count the log's problems. Values stand in settings.txt and again in
 * settings.copy.txt, on which the store falls back.
 */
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
        // The cases are an empty file, a good line with no end line after it, and garbage that
        // does have one.
        File.WriteAllText(MainFile, damaged);
        Assert.Equal(12, Open().GetInt("Unlocked"));
        // The second opening must find nothing left to repair, as one problem and one file set
        // aside are expected in all.
        Assert.Equal(12, Open().GetInt("Unlocked"));
        Assert.Contains("unreadable", Assert.Single(log.Problems));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(folder.GetFiles("*unreadable*")).FullName));
    }

    [Fact]
    public void ASaveThatFailsKeepsTheLastOneAndSaysSoOnce()
    {
        SaveUnlocked(3);
        var store = Open();
        var moved = $"{folder.FullName}-moved";
        Directory.Move(folder.FullName, moved);
        // A file at the folder's path makes both saves fail; the real folder is put back before
        // the check, and Dispose needs it there too.
        File.WriteAllText(folder.FullName, "A file where the folder was.");
        store.SetInt("Unlocked", 4);
        store.Save();
        store.Save();
        File.Delete(folder.FullName);
        Directory.Move(moved, folder.FullName);
        Assert.Equal(3, Open().GetInt("Unlocked"));
        Assert.Contains("could not be saved", Assert.Single(log.Problems));
    }

    public enum Obstacle
    {
        Folder,
        Pipe,
        /// <summary>
        /// Well formed, but nearly 89,000 characters long and with Unlocked at 99, so a store that
        /// accepted it would not answer 12.
        /// </summary>
        TooLarge,
    }

    [Theory]
    [InlineData("settings.txt", Obstacle.Folder, true)]
    [InlineData("settings.txt", Obstacle.Folder, false)]
    [InlineData("settings.copy.txt", Obstacle.Folder, true)]
    [InlineData("settings.copy.txt", Obstacle.Folder, false)]
    [InlineData("settings.txt", Obstacle.Pipe, true)]
    [InlineData("settings.copy.txt", Obstacle.Pipe, true)]
    [InlineData("settings.txt", Obstacle.TooLarge, true)]
    public async Task WhatStandsInPlaceOfAFileIsSetAsideAndTheSaveGoesOn(string name, Obstacle obstacle, bool atLaunch)
    {
        SaveUnlocked(12);
        var path = Path.Combine(folder.FullName, name);
        // Left null, the store is opened only once the obstacle stands; otherwise it has already
        // read good files and meets the obstacle when it saves.
        var store = atLaunch ? null : Open();
        File.Delete(path);
        if (obstacle == Obstacle.Folder)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside.txt"), "kept");
        else if (obstacle == Obstacle.Pipe)
            Process.Start("mkfifo", [path]).WaitForExit();
        else
            File.WriteAllText(
                path,
                $"int Unlocked 99\n{string.Concat(Enumerable.Range(0, 5000).Select(n => $"int Padding{n} 0\n"))}end\n"
            );
        // Opening a pipe to read can block until someone writes, so this runs on another thread
        // with a 20-second limit, and a hang fails the test.
        store ??= await Task.Run(Open).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal(12, store.GetInt("Unlocked"));

        store.SetInt("Unlocked", 13);
        store.Save();
        Assert.Equal(13, Open().GetInt("Unlocked"));
        foreach (var file in (string[])["settings.txt", "settings.copy.txt"])
            Assert.Contains("int Unlocked 13\n", File.ReadAllText(Path.Combine(folder.FullName, file)));
        var aside = Assert.Single(folder.GetFileSystemInfos($"{name}.unreadable-*"));
        Assert.Equal(obstacle == Obstacle.Folder, aside is DirectoryInfo);
        Assert.Contains($"{name} is unreadable", Assert.Single(log.Problems));
    }

    [Fact]
    public async Task WritersSavingAtOnceNeitherTearNorFailASave()
    {
        SaveUnlocked(1);
        var writers = Enumerable
            .Range(0, 4)
            .Select(writer =>
                Task.Run(() =>
                {
                    var store = Open();
                    for (var save = 0; save < 40; save++)
                    {
                        store.SetInt($"Writer{writer}", save);
                        store.Save();
                    }
                })
            )
            .ToArray();
        var reads = 0;
        // Reads go on while a writer is busy, and happen at least once. Each writer's store was
        // opened with Unlocked at 1 and saves it along, so another answer means a torn or missing
        // file.
        for (; !writers.All(saving => saving.IsCompleted) || reads == 0; reads++)
            Assert.Equal(1, Open().GetInt("Unlocked"));
        await Task.WhenAll(writers);
        Assert.Empty(log.Problems);
        Assert.Empty(folder.GetFiles("*.new"));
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
            // The count is printed after its save, so it must survive the kill; more saves may
            // come before the kill, hence the comparison with at least. Delays of 0, 7, 14 and 21
            // milliseconds vary the moment.
            var saved = int.Parse((await saver.StandardOutput.ReadLineAsync())!);
            await Task.Delay(7 * round);
            saver.Kill();
            await saver.WaitForExitAsync();
            Assert.True(Open().GetInt(EndlessSaver.Key) >= saved);
        }
        Assert.Empty(log.Problems);
    }

    [Fact]
    public void AnUnreadableValueIsTakenFromTheCopyAndNeverSavedOverIt()
    {
        var store = Open();
        store.SetInt("Unlocked", 3);
        store.SetFloat("Best score", 73.5f);
        store.SetInt("Sound", 0);
        store.SetFloat("Broken", float.NaN);
        store.Save();
        File.WriteAllText(
            MainFile,
            File.ReadAllText(MainFile)
                .Replace("int Unlocked 3", "float Unlocked 3.5")
                .Replace("float Best%20score 73.5", "float Best%20score Infinity")
                .Replace("int Sound 0", "int Sound zero")
        );

        // The game saves once at launch, before it reads any of them.
        Open().Save();
        store = Open();
        // Three values come back from the copy; Broken, set to NaN, gives the caller's 2 on both
        // reads but is logged once.
        Assert.Equal(
            (3, 73.5f, 0, 2f, 2f),
            (
                store.GetInt("Unlocked"),
                store.GetFloat("Best score"),
                store.GetInt("Sound", 1),
                store.GetFloat("Broken", 2f),
                store.GetFloat("Broken", 2f)
            )
        );
        Assert.Equal(["Unlocked", "Best score", "Sound", "Broken"], log.Problems.Select(line => line.Split('"')[1]));
        Assert.All(log.Problems.Take(3), line => Assert.Contains("the copy's", line));

        store.Save();
        Assert.Equal(
            (3, 73.5f, 0),
            (Open().GetInt("Unlocked"), Open().GetFloat("Best score"), Open().GetInt("Sound", 1))
        );
        Assert.Equal(4, log.Problems.Count);
    }

    private SettingsStore Open() => new(folder.FullName, log);

    /// <summary>
    /// One save has to fill both files, since tests spoil either one and expect the value from the
    /// other.
    /// </summary>
    private void SaveUnlocked(int episode)
    {
        var store = Open();
        store.SetInt("Unlocked", episode);
        store.Save();
    }
}
