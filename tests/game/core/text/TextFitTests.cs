/*
 * Sets the pretend desktop's language, then has each tour report its stops to a Proofreader, which
 * gathers the faults it sees. Notices and tips are laid out together on one canvas instead. The
 * language is a static on PretendShell, so Dispose clears it for the tests that follow.
 */
namespace Miso.Tests;

/// <summary>Walks every tour in every language, looking for texts that are cut off, too small to read or under a hint finger.</summary>
public sealed class TextFitTests : IDisposable
{
    public static TheoryData<string> Languages => [.. TextManager.Languages];

    public void Dispose() => PretendShell.UsualLanguage = "";

    [Theory]
    [MemberData(nameof(Languages))]
    public void NoTextOfAnyTourIsCutOffTooSmallOrCovered(string language)
    {
        PretendShell.UsualLanguage = language;
        var reader = new Proofreader();
        foreach (var tour in Tour.All()) tour.Walk(reader);
        // Asserts once after all the tours, so a failure lists every finding with the name of its
        // shot.
        Assert.True(reader.CutOff.Count == 0, string.Join('\n', reader.CutOff));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryNoticeAndTipFits(string language)
    {
        PretendShell.UsualLanguage = language;
        // One reminder for each State, and each store notice twice, with and without hostMemory.
        var notices = Enum.GetNames<State>().Select(ReminderCards.For)
            .Concat(Enum.GetValues<StoreNotice>().SelectMany(trouble => new[] { Notice.Of(trouble), Notice.Of(trouble, hostMemory: true) }));
        // A twelve-letter name fills the argument, so the fit is tested with a long one.
        using var game = Play.Sandbox(() => Canvas.Of("Cards", 0, SoundRig.Manager())
            .With(notices.Select(notice => NoticeView.Build(notice with { Argument = "Maximilianus" }, 0))).With(Tip.All.Select(TipView.Build)));
        Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.Overflows);
    }

    sealed class Proofreader : Guide
    {
        /// <summary>
        /// A set, so the same finding under the same shot name is listed once.
        /// </summary>
        public HashSet<string> CutOff { get; } = [];

        public override void Shot(Play game, string name)
        {
            CutOff.UnionWith(game.Labels.Where(label => label.Overflows).Select(label => $"{name}: {label.Text}"));
            CutOff.UnionWith(game.SmallTexts.Select(label => $"{name}: {label.Text} drawn under {TextStyle.Smallest} px"));
            CutOff.UnionWith(game.CoveredWords.Select(label => $"{name}: {label.Text} under a finger"));
            CutOff.UnionWith(game.CoveredControls.Select(control => $"{name}: {control} under a finger"));
        }
    }
}
