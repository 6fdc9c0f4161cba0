/*
 * Checks the script protocol, in which each command line gets one line of JSON in reply. The first
 * test talks to the real tool as a child process; the others feed a ScriptRunner in memory through
 * Serve. Those play on Counter, a sandbox with one reachable button that adds 2 to a stored Count.
 * The replies, the clocks and the store are then compared with what the commands should have done.
 */
using System.Text.Json.Nodes;

namespace Miso.Tests;

/// <summary>The protocol of <c>./playtest script</c>, on which scripts outside this repository rely.</summary>
public sealed class ScriptTests
{
    const string Done = """{"ok":true}""";

    [Fact]
    public void TheToolAnswersEachLineBeforeTheNextAndPrintsNothingElse()
    {
        using var folder = new TempFolder();
        // A null removes the variable from the child's environment, so the pictures must be drawn
        // without a display.
        Dictionary<string, string?> noScreen = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };
        using var tool = ChildProcess.Dotnet("Miso.Playtest", ["script", "--data", folder["data"], "--seed", "7", "--pictures"], noScreen);
        // Reads the reply before the next command is sent, so a tool that held its answers back
        // until the input ended would fail here.
        string Ask(string command)
        {
            tool.WriteLine(command);
            return tool.ReadLine();
        }

        // The order matters: the values are set before the first start and must still be there
        // after the kill and second start. The double space and the space in the file name check
        // that the rest of a line is taken as it stands.
        string[] commands = ["set int A -3", "set float B 0.5", "set text C two  words", "start", "wait 1", $"shot {folder["a shot.png"]}", "kill", "start"];
        Assert.All(commands, command => Assert.Equal(Done, Ask(command)));

        var state = JsonNode.Parse(Ask("state"))!;
        Assert.Equal((-3, 0.5f, "two  words"), ((int)state["store"]!["A"]!, (float)state["store"]!["B"]!, (string?)state["store"]!["C"]));
        Assert.Empty(state["errors"]!.AsArray());

        using var shot = SkiaSharp.SKBitmap.Decode(folder["a shot.png"]);
        Assert.Equal((Layout.Width, Layout.Height), (shot.Width, shot.Height));
        Assert.True(shot.Pixels.Distinct().Count() > 100, "The picture is blank.");
        // Closes the tool's input, which ends the script. Output then holds only lines that no Ask
        // has read, so it must be empty.
        Assert.Equal(0, tool.WaitForExit());
        Assert.Empty(tool.Output);
    }

    [Theory]
    [InlineData("dance")]
    [InlineData("start")]
    [InlineData("set int Coins 5")]
    [InlineData("wait soon")]
    [InlineData("tap NoSuchControl")]
    [InlineData("tap Covered")]
    [InlineData("shot without-pictures.png")]
    [InlineData("mic no-such-file.wav")]
    [InlineData("quit", "wait 1")]
    [InlineData("kill", "tap 10 10")]
    [InlineData("damage Count 1")]
    [InlineData("quit", "damage NoSuchKey 1")]
    public void ACommandThatCannotBeDoneIsRefusedAndTheScriptGoesOn(params string[] commands)
    {
        using var game = Counter();
        // The last command given is the one that must be refused; those before it only set the
        // scene. The added "state" shows that the script still answers.
        var replies = Serve(game, [.. commands, "state"]);
        Assert.False((bool)replies[^2]["ok"]!);
        Assert.NotEmpty((string)replies[^2]["error"]!);
        Assert.True((bool)replies[^1]["ok"]!);
    }

    [Fact]
    public void StateListsWhatAPressWouldReachAndHandsOverRequestsAndErrorsOnce()
    {
        using var game = Counter();
        // Three presses reach the button, by name, by point and by down and up, which makes 6. The
        // node at (-100, 300) is reported at (170, 180), since here y runs downwards; 170 780 is
        // where it would be if y were not turned over, and adds nothing.
        var replies = Serve(game, "tap Add(2)", "tap 170 180", "tap 170 780", "down 170 180", "move 180 190 0.2", "up", "call Nobody home", "state", "state");
        var (first, second) = (replies[^2], replies[^1]);

        Assert.Equal("""[{"name":"Add(2)","x":170,"y":180}]""", first["controls"]!.ToJsonString());
        Assert.Equal(6, (int)first["store"]!["Count"]!);
        Assert.Contains("""["ShowBanner","UP"]""", first["sent"]!.ToJsonString());
        Assert.Contains("Nobody", (string)Assert.Single(first["errors"]!.AsArray())!);
        Assert.Equal(("[]", "[]"), (second["sent"]!.ToJsonString(), second["errors"]!.ToJsonString()));
    }

    [Fact]
    public void WaitMovesBothClocksAndAwayOnlyTheWallClock()
    {
        using var game = Counter();
        var (date, played) = (Time.Now, Time.Game);
        Serve(game, "wait 600", "away 3600", "away -60");
        // 600 + 3600 - 60 = 4140: time away can also be negative.
        Assert.Equal(4140, (Time.Now - date).TotalSeconds, 0.05);
        Assert.Equal(600, Time.Game - played, 0.01f);
    }

    /// <summary>
    /// The tap only sets Count and does not save it, so 2 can come only from a save made on
    /// quitting.
    /// </summary>
    [Theory]
    [InlineData("quit", 2)]
    [InlineData("kill", 0)]
    public void WhatWasSetButNotSavedSurvivesOnlyAnOrderlyEnd(string end, int count)
    {
        using var game = Counter();
        Serve(game, "tap Add(2)", end);
        Assert.Equal(count, game.Store.Int("Count"));
    }

    [Fact]
    public void ASpoiltValueComesBackFromTheLastGoodCopy()
    {
        using var game = Counter();
        // The quit comes first, because damage is refused while the game runs.
        Serve(game, "tap Add(2)", "quit", "damage Count \"lots\"");
        Assert.Equal(2, game.Store.Int("Count"));
        Assert.True(game.Store.TryTakeNotice(out var notice) && notice == StoreNotice.RestoredFromBackup);
    }

    [Fact]
    public void WhatTheFullDiskRefusedIsLostAndTheNextStartSaysSo()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var game = Counter();
        Serve(game, "tap Add(2)", "disk full", "tap Add(2)", "quit", "disk free");
        // The second tap would have made 4, but it came after the disk was full.
        Assert.Equal(2, game.Store.Int("Count"));
        Assert.True(game.Store.TryTakeNotice(out var notice) && notice == StoreNotice.LastChangesLost);
    }

    static void Add(int amount)
    {
        Store.Set("Count", Store.Int("Count") + amount);
        Host.Request("ShowBanner", "UP");
    }

    static Play Counter()
    {
        // The later node lies over the smaller "Covered" at the same place, so that one can never
        // be tapped. The caller must dispose the game.
        var game = Play.Sandbox(() => Canvas.Of("Counter", 0,
            new Node("Covered", new Button()).Sized(80, 80).At(-100, 300),
            new Node("Plus").Sized(100, 100).At(-100, 300).Calls(Add, 2)));
        game.Strict = false;
        return game;
    }

    static JsonNode[] Serve(Play game, params string[] commands)
    {
        var replies = new StringWriter();
        new ScriptRunner(game).Serve(new StringReader(string.Join('\n', commands)), replies);
        var lines = replies.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // One reply to each command, or the tests that count replies from the end would look at
        // the wrong one.
        Assert.Equal(commands.Length, lines.Length);
        return [.. lines.Select(line => JsonNode.Parse(line)!)];
    }
}
