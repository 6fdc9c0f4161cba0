namespace Miso.Game;

/// <summary>Moves the settings, their two small panels and the routing of notifications into the home.</summary>
static class SettingsContent
{
    public static void AddTo(Home home)
    {
        home.Ui.Templates[PanelKind.Settings] = SettingsTemplate.Build;
        home.Ui.Templates[PanelKind.Rate] = QuestionTemplates.Rate;
        home.Ui.Templates[PanelKind.Internet] = QuestionTemplates.Internet;
        home.LateManagers.Attach(new NotifControl());
        if (Host.Links.GamesPortal == "") return;
        home.AddButton(Rooms.Living, Rail.Right, Kit.TileButton(Icons.Globe, Palette.Sky, 68).Calls(home.Rooms.GoToGamesPortal));
    }
}
