namespace Miso.Game;

/// <summary>A challenge with the <see cref="EventDestination"/> of its button. Its picture and texts are named after its key.</summary>
public sealed record EventCard(Challenge Challenge, int Destination)
{
    public Picture Poster => Art.Picture($"event-posters#{Challenge.KeyName.ToLowerInvariant()}");
    public string TitleKey => $"EVENT_{Challenge.KeyName.ToUpperInvariant()}";
    public string GoalKey => $"{TitleKey}_GOAL";
}
