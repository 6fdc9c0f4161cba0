namespace Miso.Game;

/// <summary>The names of the home and of the scenes that open on top of it or in its place.</summary>
public static class SceneNames
{
    public const string Intro = "Intro", Loading = "Loading", Main = "Main";
    public const string Toilet = "Toilet", Bathroom = "Bathroom", Birthday = "Birthday";
    public const string Doctor = "Doctor Choice", Scanner = "DrScener", Dentist = "DrTeeths";
    public const string Gym = "Gym", Jump = "Jump", Run = "Run", Shake = "Shake", Weight = "Weight";
    public const string Stickers = "Stickers", Level = "Level", NewShop = "NewShop", Shop = "Shop";
    public const string Cup = "Cup", Basketball = "Basketball", Football = "Football", FindTheDifference = "FindTheDifference";
}
