namespace Miso.Game;

/// <summary>Recommends another app of ours with one of two buttons: to its store page, or, once it is installed, into the app.</summary>
public abstract class AppPromo : Behaviour
{
    const int StoreButton = 0, OpenButton = 1;

    /// <summary>The button to the store page, then the one that opens the app.</summary>
    public required IReadOnlyList<Node> Buttons { get; init; }

    public static bool IsAppInstalled(string package) => Host.IsInstalled(package);

    public static void OpenStorePage(string package)
    {
        SoundManager.Live?.PlayUI(UiSound.Confirm);
        Host.OpenLink(Host.Apps.FirstOrDefault(app => app.Package == package)?.StorePage ?? "");
    }

    protected static void StartApp(string package)
    {
        Host.StartApp(package);
        SoundManager.Live?.PlayUI(UiSound.Confirm);
    }

    protected void Bind(Action openStorePage, Action openApp)
    {
        Buttons[StoreButton].Calls("OpenURL", openStorePage);
        Buttons[OpenButton].Calls("OpenApp", openApp);
    }

    protected void Offer(string package)
    {
        if (package != "") Buttons.ShowOnly(IsAppInstalled(package) ? OpenButton : StoreButton);
    }
}
