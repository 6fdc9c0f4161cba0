namespace Miso.Tests;

/// <summary>Writes down its contacts: "+Name" as one begins and "-Name" as it ends.</summary>
public sealed class Feeler(List<string> story) : Behaviour, IContactEnter, IContactStay, IContactExit
{
    public Action<Collider>? Entered { get; init; }

    /// <summary>How long contacts have lasted, added up as game code would.</summary>
    public float Touching { get; private set; }

    public void OnContactEnter(Collider other)
    {
        story.Add($"+{other.Node.Name}");
        Entered?.Invoke(other);
    }

    public void OnContactStay(Collider other) => Touching += Time.Delta;

    public void OnContactExit(Collider other) => story.Add($"-{other.Node.Name}");
}
