/*
 * Exercises SettingsStore on real files: what comes back after closing, after a kill, from damaged
 * files and from a disk that refuses writes. Most tests write through one store, close it, tamper
 * with the save or its backup, then open another store on the same folder and compare values and
 * notices. Stores on one folder must follow one another, because an open store holds its folder.
 * Closing a store saves its changes, and opening one may repair files, so the order of these steps
 * is part of each test.
 */
using System.Text;

namespace Miso.Tests;

/// <summary>The saved game survives restarts, kills, damage and a disk that refuses it.</summary>
public sealed class SettingsStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share a folder.
    /// </summary>
    readonly TempFolder folder = new();

    string SaveFile => folder[StoreFiles.SaveName];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EveryKindOfValueComesBackExactlyAndOnlyAsItsOwnType()
    {
        const string awkward = "Мисо \"🐈\"\n\\";
        SaveAndClose(store =>
        {
            store.Set("Int", int.MinValue);
            store.Set("Third", 1f / 3);
            store.Set("Whole", 50f);
            store.Set("Endless", float.PositiveInfinity);
            store.Set(awkward, awkward);
            store.Set("Flag", true);
            // A key has one type at a time: once the text "7" replaces the number, asking for an
            // int gives the default.
            store.Set("Retyped", 1);
            store.Set("Retyped", "7");
            store.Set("Gone", 1);
            store.Flush();
            // Deleted after the flush, so only closing the store can carry the deletion to the
            // disk.
            store.Delete("Gone");
        });

        using var store = SettingsStore.Open(folder.Path);
        Assert.Equal((1f / 3, 50f, float.PositiveInfinity), (store.Float("Third"), store.Float("Whole"), store.Float("Endless")));
        Assert.Equal((int.MinValue, awkward, 1, false), (store.Int("Int"), store.Text(awkward), store.Int("Flag"), store.Has("Gone")));
        // A whole float such as 50 must not come back as an int, nor an int as a float or text;
        // each wrong type yields the default that was passed in. A bool is the exception, read
        // back above as the int 1.
        Assert.Equal((-1, -1f, "none", -1), (store.Int("Whole", -1), store.Float("Int", -1), store.Text("Int", "none"), store.Int("Retyped", -1)));
        Assert.Empty(Notices(store));
    }

    [Fact]
    public void AProcessKilledWhileSavingLeavesAWholeStoreWithAllItHadFlushed()
    {
        var random = new Random(1);
        for (var kill = 0; kill < 12; kill++)
        {
            using var saver = ChildProcess.Dotnet("Miso.Tests", [folder.Path]);
            // Waiting for the first printed round makes sure the child has the folder open and has
            // flushed once, so the attempt to open it here must fail.
            var first = saver.ReadLine();
            Assert.Throws<StoreInUseException>(() => SettingsStore.Open(folder.Path));
            Thread.Sleep(random.Next(60));
            saver.Kill();

            using var store = SettingsStore.Open(folder.Path);
            Assert.Empty(Notices(store));
            Assert.Equal(EndlessSaver.Keys, store.Entries.Count());
            // The saver gives all its keys the same number in a round, so two different values
            // would mean that a half-saved round was read.
            var round = (int)Assert.Single(store.Entries.Select(entry => entry.Value).Distinct());
            // A round is printed only after its flush, so the disk may be ahead of the output but
            // not behind it. If nothing followed the first line, that line is the measure.
            Assert.True(round >= int.Parse(saver.Output.LastOrDefault(first)));
        }
    }

    [Fact]
    public void WhatAFrameSavedReachesTheDiskByItselfAndAnUnfinishedFrameNever()
    {
        var store = SettingsStore.Open(folder.Path);
        store.Set("Coins", 150);
        store.Save();
        // Set after Save but before the frame ends, and still expected on the disk: what is
        // written is the state at EndFrame. The later 100 is saved without an EndFrame and then
        // abandoned, so 150 stays.
        store.Set("Apples", 1);
        store.EndFrame();
        Eventually.True(() => File.Exists(SaveFile), "the writer");

        store.Set("Coins", 100);
        store.Save();
        store.Abandon();
        store.Dispose();

        using var reopened = SettingsStore.Open(folder.Path);
        Assert.Equal((150, 1), (reopened.Int("Coins"), reopened.Int("Apples")));
    }

    [Fact]
    public void SavingEveryFrameAllocatesNothingOnTheGamesThread()
    {
        using var store = SettingsStore.Open(folder.Path);
        var before = 0L;
        for (var frame = 0; frame < 1000; frame++)
        {
            // The first ten frames may allocate while things are set up. The counter covers this
            // thread alone, so the work of the writer is not included.
            if (frame == 10) before = GC.GetAllocatedBytesForCurrentThread();
            store.Set("Progress", frame * 0.1f);
            store.Save();
            store.EndFrame();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\n  \"ints\": {\n    \"Coins\": 1")]
    [InlineData("\0\0\0\0\u00ff\u00fe garbage")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"ints":{"\ud800":1},"floats":{},"texts":{}}""")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string content)
    {
        SaveAndClose(store => store.Set("Coins", 150));
        var damage = Encoding.Latin1.GetBytes(content);
        File.WriteAllBytes(SaveFile, damage);

        AssertOpensWith(coins: 150, StoreNotice.RestoredFromBackup);
        Assert.Equal(damage, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Path, "*damaged*"))));
        // The first opening has to leave a good save behind, or this second one would give a
        // notice again.
        AssertOpensWith(coins: 150);
    }

    [Fact]
    public void ASaveThatNeverEndsIsSetAsideRatherThanReadUntilMemoryRunsOut()
    {
        const string Endless = "/dev/zero";
        if (!File.Exists(Endless)) return;
        SaveAndClose(store => store.Set("Coins", 150));
        File.Delete(SaveFile);
        File.CreateSymbolicLink(SaveFile, Endless);

        AssertOpensWith(coins: 150, StoreNotice.RestoredFromBackup);
        // The link itself must no longer be the save: either nothing is there or an ordinary file,
        // whose LinkTarget is null.
        Assert.False(File.Exists(SaveFile) && new FileInfo(SaveFile).LinkTarget is not null, "The endless file is still read as the save.");
    }

    [Fact]
    public void WithNoGoodCopyTheGameStartsAfreshAndKeepsBothFiles()
    {
        File.WriteAllText(SaveFile, "one");
        File.WriteAllText(folder[StoreFiles.BackupName], "two");

        AssertOpensWith(coins: 0, StoreNotice.StartedAfresh);
        // Sorted because the order in which files are listed is not fixed.
        Assert.Equal(["one", "two"], Directory.GetFiles(folder.Path, "*damaged*").Select(File.ReadAllText).Order());
    }

    [Theory]
    [InlineData("ints", "\"lots\"")]
    [InlineData("ints", "99999999999")]
    [InlineData("ints", "1.5")]
    [InlineData("ints", "null")]
    [InlineData("floats", "[]")]
    [InlineData("floats", "1e999")]
    [InlineData("floats", "1e40")]
    [InlineData("floats", "\"fast\"")]
    [InlineData("texts", "3")]
    [InlineData("texts", "null")]
    public void OneBadValueTakesTheLastGoodCopysAndTheCopyKeepsIt(string section, string bad)
    {
        SaveAndClose(store =>
        {
            store.Set("Coins", 150);
            store.Set("Speed", 2.5f);
            store.Set("Name", "Miso");
        });
        var key = section switch { "ints" => "Coins", "floats" => "Speed", _ => "Name" };
        // Puts the bad value under the key and moves the good one to a new key: "Coins": 150
        // becomes "Coins": "lots", "CoinsWas": 150. The file stays well-formed JSON with one wrong
        // entry. The pattern relies on the single space the store writes after a colon.
        var damage = File.ReadAllText(SaveFile).Replace($"\"{key}\": ", $"\"{key}\": {bad}, \"{key}Was\": ");
        File.WriteAllText(SaveFile, damage);

        using (var store = SettingsStore.Open(folder.Path))
        {
            Assert.Equal((150, 2.5f, "Miso"), (store.Int("Coins"), store.Float("Speed"), store.Text("Name")));
            Assert.Equal([StoreNotice.RestoredFromBackup], Notices(store));
            // Gives the store something to save on closing, so that the files are examined after a
            // write and not only after the repair.
            store.Set("Apples", 1);
        }

        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "*damaged*"))));
        // The backup must hold the good value as well; a save that lost it there would leave
        // nothing to restore from next time.
        foreach (var file in new[] { SaveFile, folder[StoreFiles.BackupName] })
        {
            Assert.Equal(150, StoreFormat.Read(File.ReadAllText(file)).GetValueOrDefault("Coins").Int);
        }

        AssertOpensWith(coins: 150);
    }

    [Fact]
    public void ABadValueThatNoCopyHoldsReadsAsItsDefaultAndBothFilesAreKept()
    {
        const string unreadable = """{"ints":{"Coins":"lots","Apples":3},"floats":{},"texts":{}}""";
        File.WriteAllText(SaveFile, unreadable);
        File.WriteAllText(folder[StoreFiles.BackupName], unreadable);

        using var store = SettingsStore.Open(folder.Path);
        // The bad entry costs only itself: Coins falls back to 0 while Apples, in the same
        // section, is still read.
        Assert.Equal((0, 3), (store.Int("Coins"), store.Int("Apples")));
        Assert.Equal([StoreNotice.RestoredFromBackup], Notices(store));
        Assert.Equal([unreadable, unreadable], Directory.GetFiles(folder.Path, "*damaged*").Select(File.ReadAllText));
    }

    [Fact]
    public void AHeldFolderCanBeReadButNotTakenAndStaysAsItWas()
    {
        using var store = SettingsStore.Open(folder.Path);
        store.Set("Language", "de");
        store.Flush();
        var names = Directory.GetFiles(folder.Path);
        var backup = File.ReadAllBytes(folder[StoreFiles.BackupName]);

        Assert.Throws<StoreInUseException>(() => SettingsStore.ThrowIfInUse(folder.Path));
        Assert.Equal(("de", null), (SettingsStore.PeekText(folder.Path, "Language"), SettingsStore.PeekText(folder.Path, "Coins")));
        // With the save unreadable, the peek has to answer from the backup. It must do so without
        // setting anything aside, since the folder belongs to the open store; the names and the
        // backup's bytes are compared for that reason.
        File.WriteAllText(SaveFile, "garbage");
        Assert.Equal("de", SettingsStore.PeekText(folder.Path, "Language"));
        Assert.Equal(names, Directory.GetFiles(folder.Path));
        Assert.Equal(backup, File.ReadAllBytes(folder[StoreFiles.BackupName]));
    }

    [Fact]
    public void ADeletedStoreDoesNotComeBackFromItsCopy()
    {
        SaveAndClose(store => store.Set("Coins", 150));
        SaveAndClose(store => store.DeleteAll());
        AssertOpensWith(coins: 0);

        // Damaging the save forces a restore, which shows that DeleteAll emptied the backup too.
        // Otherwise the 150 coins would return here.
        File.WriteAllText(SaveFile, "garbage");
        AssertOpensWith(coins: 0, StoreNotice.RestoredFromBackup);
    }

    // Permissions do not stop root, so a read-only disk is played by something standing in the way.
    [Theory]
    [InlineData("the folder cannot be made")]
    [InlineData("the file cannot be written")]
    [InlineData("the disk is full")]
    public void ADiskThatRefusesGivesOneNoticeAndTheSaveFollowsWhenItRelents(string trouble)
    {
        var data = folder["data"];
        var obstacle = Obstruct(data, trouble);

        using (var store = SettingsStore.Open(data))
        {
            for (var coins = 1; coins <= 3; coins++)
            {
                store.Set("Coins", coins);
                store.Flush();
            }

            // Three failed flushes give one notice, not three.
            Assert.Equal([StoreNotice.CannotSave], Notices(store));
            // Removed while the store is still open, so the save made on closing succeeds and
            // carries the last value, 3.
            obstacle.Delete();
        }

        using var reopened = SettingsStore.Open(data);
        Assert.Equal(3, reopened.Int("Coins"));
    }

    [Fact]
    public void WhileTheDiskRefusesThePlayerHearsOfItAgainAfterAPaymentAndAfterAWhile()
    {
        var data = folder["data"];
        var obstacle = Obstruct(data, "the disk is full");
        var remindEvery = TimeSpan.FromSeconds(3);

        using (var store = SettingsStore.Open(data, remindEvery))
        {
            store.Set("Coins", 1);
            store.Flush();
            Assert.Equal([StoreNotice.CannotSave], Notices(store));

            // An ordinary failed save soon after the first notice stays silent.
            store.Set("Stroked", 1);
            store.Flush();
            Assert.Empty(Notices(store));

            store.Set("Coins", 2);
            store.SavePayment();
            store.EndFrame();
            // The limit of one second is shorter than the three of the reminder, so a notice in
            // this time is due to the payment. Each check also takes the notice away, so the next
            // wait needs a new one.
            Eventually.True(() => Notices(store).Count == 1, "the notice after a payment", TimeSpan.FromSeconds(1));

            Eventually.True(() => Notices(store).Count == 1, "the notice again after a while", remindEvery * 3);
        }

        // The obstacle outlives the store, so not even closing could save. The next store finds no
        // coins and says that changes were lost, and once it has saved, the opening after it is
        // silent.
        obstacle.Delete();
        using (var reopened = SettingsStore.Open(data))
        {
            Assert.Equal(0, reopened.Int("Coins"));
            Assert.Equal([StoreNotice.LastChangesLost], Notices(reopened));
            reopened.Set("Coins", 3);
        }

        AssertOpensWith(coins: 3, data);
    }

    [Theory]
    [InlineData("the file cannot be written")]
    [InlineData("the disk is full")]
    public void AGameKilledWhileTheDiskRefusedIsToldOfAtTheNextStart(string trouble)
    {
        var data = folder["data"];
        var obstacle = Obstruct(data, trouble);
        var store = SettingsStore.Open(data);
        store.Set("Coins", 1);
        store.Flush();
        // Plays the kill: the store gets no further chance to write, so the sign that changes were
        // lost must already be on the disk from the failed flush.
        store.Abandon();
        obstacle.Delete();

        using var reopened = SettingsStore.Open(data);
        Assert.Equal([StoreNotice.LastChangesLost], Notices(reopened));
    }

    /// <summary>
    /// Puts something in the way of the store and returns it, so that deleting it makes the disk
    /// work again. A plain file in place of the folder keeps the folder from being made. Otherwise
    /// the name of the draft, the save's name with ".tmp", is taken by a directory, which cannot be
    /// written as a file, or on Linux by a link to /dev/full, where writes fail for lack of space.
    /// </summary>
    static FileSystemInfo Obstruct(string data, string trouble)
    {
        if (trouble.Contains("folder"))
        {
            File.WriteAllText(data, "");
            return new FileInfo(data);
        }

        var draft = Path.Combine(Directory.CreateDirectory(data).FullName, StoreFiles.SaveName + ".tmp");
        return trouble.Contains("full") && OperatingSystem.IsLinux() ? File.CreateSymbolicLink(draft, "/dev/full") : Directory.CreateDirectory(draft);
    }

    /// <summary>
    /// Takes the notices out of the store as it lists them, so a second call returns only those
    /// that came in between.
    /// </summary>
    static List<StoreNotice> Notices(SettingsStore store)
    {
        var notices = new List<StoreNotice>();
        while (store.TryTakeNotice(out var notice)) notices.Add(notice);
        return notices;
    }

    /// <summary>
    /// Leaving the method disposes the store, which saves the change and frees the folder for the
    /// next opening.
    /// </summary>
    void SaveAndClose(Action<SettingsStore> change)
    {
        using var store = SettingsStore.Open(folder.Path);
        change(store);
    }

    void AssertOpensWith(int coins, params StoreNotice[] notices) => AssertOpensWith(coins, folder.Path, notices);

    /// <summary>
    /// Notices must match in number and order, so a call that names none demands a silent opening.
    /// </summary>
    static void AssertOpensWith(int coins, string data, params StoreNotice[] notices)
    {
        using var store = SettingsStore.Open(data);
        Assert.Equal(coins, store.Int("Coins"));
        Assert.Equal(notices, Notices(store));
    }
}
