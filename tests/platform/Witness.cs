namespace Miso.Tests;

/// <summary>Writes down each moment of its life, and the messages it gets, under its node's name.</summary>
public sealed class Witness(List<string> story) : Behaviour, IHostListener
{
    public void Say(string word) => story.Add(word);

    protected override void Awake() => Note("wake");

    protected override void OnEnable() => Note("on");

    protected override void Start() => Note("start");

    protected override void OnDisable() => Note("off");

    protected override void OnDestroy() => Note("end");

    void Note(string moment) => story.Add($"{Node.Name}.{moment}");
}
