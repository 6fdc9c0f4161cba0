/*
 * A clip's event names one of these methods and its argument, so renaming a method or a stage node
 * breaks the cartoons' cues.
 */
namespace Miso.Desktop;

/// <summary>Receives the events of a cartoon's clip.</summary>
public sealed class CartoonCues : Behaviour
{
    public void Face(string name)
    {
        // A name that matches no child leaves the cat without a face.
        foreach (var face in Node.Find(Puppet.Faces).Children) face.Active = face.Name == name;
    }

    public void Show(string name) => Node.Find(name).Show();

    public void Hide(string name) => Node.Find(name).Hide();
}
