/*
 * Tests the preference store through its files: what survives a killed process, a damaged file, a
 * disk that refuses writes and a second opener. Each test has its own temporary folder, deleted by
 * Dispose. The kill test starts this same test program again as a child that runs only
 * Saves_until_it_is_killed, and an environment variable tells the child both that it is the victim
 * and which folder to write to.
 */
using System.Diagnostics;

namespace Engine.Tests;

public sealed class StorageTests : IDisposable
{
    const string FOLDER_VARIABLE = "MINIGAMES_TEST_FOLDER";

    readonly TemporaryFolder folder = new();

    /// <summary>Whether this process was started by the test that kills it.</summary>
    public static bool IsVictim => Environment.GetEnvironmentVariable(FOLDER_VARIABLE) is not null;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Being_killed_at_any_moment_leaves_a_whole_frame()
    {
        for (var round = 1; round <= 4; round++)
        {
            // Taken before the child starts, so a file left by an earlier round is too old to
            // count as its sign. A missing file reports a time in 1601 and does not count either.
            var started = DateTime.UtcNow;
            using var victim = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["-method", $"*{nameof(Saves_until_it_is_killed)}"])
            {
                Environment = { [FOLDER_VARIABLE] = folder.Path },
                RedirectStandardOutput = true,
            })!;

            // Half the kills come in the middle of a write, and half at some time after one.
            var sign = folder[round % 2 == 0 ? "preferences.json.tmp" : "preferences.json"];
            var isWriting = SpinWait.SpinUntil(() => File.GetLastWriteTimeUtc(sign) > started, TimeSpan.FromMinutes(1));
            // Even rounds sleep 0 ms and kill as soon as the temporary file is touched; rounds 1
            // and 3 sleep 37 and 111 ms after a finished write.
            Thread.Sleep(round % 2 * round * 37);
            victim.Kill();
            victim.WaitForExit();

            using var store = PreferenceStore.Open(folder.Path);
            // Checked only after the kill, so that a child that never wrote does not live on.
            Assert.True(isWriting);
            Assert.Equal(2000, store.Keys.Count());
            // The victim gives all 2000 keys the same number before each commit, so two different
            // values would mean a mix of two frames.
            Assert.Single(store.Keys.Select(key => store[key]).Distinct());
        }
    }

    [Fact(Skip = "Runs only as the victim of another test.", SkipUnless = nameof(IsVictim))]
    public void Saves_until_it_is_killed()
    {
        using var store = PreferenceStore.Open(Environment.GetEnvironmentVariable(FOLDER_VARIABLE)!);
        // The limit of two minutes ends the child even if its parent never kills it, and outlasts
        // the parent's wait of one minute.
        for (var (frame, clock) = (0, Stopwatch.StartNew()); clock.Elapsed < TimeSpan.FromMinutes(2); frame++)
        {
            for (var key = 0; key < 2000; key++)
                store[$"key{key}"] = frame;
            store.Commit();
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"Coin\": 2")]
    [InlineData("\0\u00ff garbage")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        // Two saves are needed: the second leaves Coin 1 as the earlier copy, which is what the
        // store falls back on once the file with Coin 2 is damaged.
        Save("Coin", 1);
        Save("Coin", 2);
        File.WriteAllText(folder["preferences.json"], damage);

        Save("Name", "Ada");

        using var store = PreferenceStore.Open(folder.Path);
        Assert.Equal([1, "Ada"], [store["Coin"], store["Name"]]);
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "*damaged*"))));
    }

    [Theory]
    [InlineData("full")]
    [InlineData("refusing")]
    public void When_the_disk_says_no_the_player_is_told_once_and_the_write_is_tried_again(string disk)
    {
        using var app = new TestApp(new());
        var obstacle = app.DataFile("preferences.json.tmp");
        // Both obstacles sit where the store writes its temporary file: a link to a device that
        // reports a full disk, or a directory, which cannot be opened as a file.
        var blocker = disk == "full" ? File.CreateSymbolicLink(obstacle, "/dev/full") : Directory.CreateDirectory(obstacle);

        app.Boot().WaitForThreads(() => app.CanTap("OK")).Tap("OK");
        Prefs.SetInt("Coin", 7);
        Assert.False(app.Wait(2).CanTap("OK"));

        blocker.Delete();
        app.WaitForThreads(() => !App.Current.Preferences.IsFailing).Restart();
        Assert.Equal(7, Prefs.GetInt("Coin"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_to_still_holds_values_for_the_run()
    {
        File.WriteAllText(folder["in the way"], "");
        // A plain file stands where the parent folder should be, so the data folder cannot be
        // created.
        using var store = PreferenceStore.Open(Path.Combine(folder["in the way"], "data"));

        store["Coin"] = 3;
        store.Commit();

        Assert.True(SpinWait.SpinUntil(() => store.IsFailing, TimeSpan.FromSeconds(30)));
        Assert.Equal(3, store["Coin"]);
    }

    [Fact]
    public void A_second_instance_is_turned_away()
    {
        using var first = PreferenceStore.Open(folder.Path);

        Assert.Contains("already running", Assert.Throws<StartupException>(() => PreferenceStore.Open(folder.Path)).Message);
    }

    void Save(string key, object value)
    {
        // Disposing writes the value without a Commit and lets the next Open of the folder
        // succeed.
        using var store = PreferenceStore.Open(folder.Path);
        store[key] = value;
    }
}
