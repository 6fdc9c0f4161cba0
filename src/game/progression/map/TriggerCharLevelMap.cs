namespace Miso.Game;

/// <summary>A level's place, whose number steps aside when the cat's figure arrives, and back when it next does.</summary>
public sealed class TriggerCharLevelMap : Behaviour, IContactEnter
{
    public const string FigureTag = "CharImg";

    public required Animator ShowLevelImg { get; init; }
    public bool whichImg { get; private set; }

    public void OnContactEnter(Collider other)
    {
        if (other.Node.Tag != FigureTag) return;
        ShowLevelImg.Play(whichImg ? "LevelimgInverse" : "LevelImg");
        whichImg = !whichImg;
    }
}
