namespace Miso.Game;

/// <summary>Turns a tree of pictures laid out in world units into one for a canvas.</summary>
public static class ChangeToUi
{
    const float PixelsPerUnit = 100;

    /// <summary>Children named "Button" or "Button_..." become buttons, and each level's drawing order is reversed.</summary>
    public static Node Convert(Node root)
    {
        foreach (var child in root.Children.Reverse().ToList())
        {
            child.Position *= PixelsPerUnit;
            child.Size *= PixelsPerUnit;
            child.TryGet<Image>()?.Stretch = false;
            if (child.Name.Split('_')[0] == "Button") child.Attach(new Button());
            Convert(child).BringToFront();
        }

        return root;
    }
}
