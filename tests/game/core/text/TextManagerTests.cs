/*
 * Opens small scenes holding a TextManager and a label that tx_LOC translates. The manager picks
 * the language from the store, survives scene changes as Instance1 and updates labels already on
 * show.
 */
namespace Miso.Tests;

/// <summary>Choosing a language, and texts that follow it.</summary>
public sealed class TextManagerTests : Rig
{
    const string Key = "LANGUAGE_NAME";

    readonly Label label = new(Key, new TextStyle(20, 0xffffff));

    [Theory]
    [InlineData("de", "Deutsch")]
    [InlineData("fr", "English")]
    [InlineData("../local_de", "English")]
    public void TheStoredLanguageShowsIfItIsOneOfOurs(string code, string shown)
    {
        Store.Set("Language", code);
        // A counter far out of range must not disturb the choice made by the code.
        Store.Set("LangCounter", 99);
        Open(new Node("Panel", new Node("Title", label, new tx_LOC())), new Node("Texts", new TextManager()));
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void TheFirstManagerOutlivesItsSceneAndShownTextsFollowAChange()
    {
        Open(new Node("Texts", new TextManager().Out(out var first)));
        Open(new Node("Texts", new TextManager().Out(out var second)), new Node("Panel", new Node("Title", label, new tx_LOC())));
        // The later manager gives way to the first, whose scene has already been replaced.
        Assert.Equal((first, false), (TextManager.Instance1, second.Alive));

        // Takes the name with its "local_" prefix, whereas the store holds the bare code.
        TextManager.SetLanguage("local_ru");
        Assert.Equal("Русский", label.Text);
        Assert.Equal("NO_SUCH_KEY", TextManager.GetText("NO_SUCH_KEY"));
        Logged("text key NO_SUCH_KEY");
    }
}
