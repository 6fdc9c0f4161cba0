/*
 * Makes an EarlyRun on a temporary folder with a held log, then takes it, abandons it or has it
 * fail. The log ends in a StringWriter, which shows what was heard before and after LetThrough.
 * The test framework builds this class anew for each test, so each begins with the static state
 * reset.
 */
namespace Miso.Tests;

/// <summary>The game put together on a worker while the window opens, and its log, which is heard only once the window is open.</summary>
public sealed class EarlyRunTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly StringWriter heard = new();
    readonly HeldLog log;

    public EarlyRunTests()
    {
        StaticState.Reset();
        log = new HeldLog(heard);
    }

    RunOptions Options => new() { Folder = folder.Path, Shell = new PretendShell(), LogOutput = log };

    [Fact]
    public void ARunTakenOnThisThreadPlaysAndWhatItSaidIsHeardOnceLetThrough()
    {
        using var early = new EarlyRun(Options);
        using var run = early.Take();
        Assert.Equal("", heard.ToString());

        log.LetThrough();
        Assert.Contains("remoteConfig", heard.ToString());
        run.Game.MakeCurrent();
        run.Step(1 / 60f);
        Assert.Equal([SceneNames.Intro], run.Game.Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void ARunNeverTakenLetsGoOfItsFolderAndSaysNothing()
    {
        // Disposed without Take; the next line throws if the folder is still held.
        using (new EarlyRun(Options)) { }
        SettingsStore.ThrowIfInUse(folder.Path);
        Assert.Equal("", heard.ToString());
    }

    [Fact]
    public void WhatWentWrongInMakingItIsThrownAsItself()
    {
        // This store occupies the folder, so the run cannot be made. Throws accepts only the exact
        // type, so a wrapped exception would fail.
        using var store = SettingsStore.Open(folder.Path);
        using var early = new EarlyRun(Options);
        Assert.Throws<StoreInUseException>(() => early.Take());
    }

    public void Dispose() => folder.Dispose();
}
