namespace Miso.Game;

/// <summary>The part of the scanner or of a remedy that must touch the cat in the right place.</summary>
public sealed class TriggerInjury : Behaviour, IContactStay
{
    public const string Target = "Finish";

    const float RubSeconds = 3;

    /// <summary>How long the ointment has been rubbed in.</summary>
    public float timeToEnable { get; private set; }

    public void OnContactStay(Collider other)
    {
        if (other.Node.Tag != Target) return;
        if (Node.Parent!.TryGet<DragTool>() is { } tool) Apply(tool, other.Node);
        else Node.Parent.Get<DragScanner>().Reach(other.Node);
    }

    void Apply(DragTool tool, Node target)
    {
        if (!tool.CanMove) return;
        if (tool.what == Remedy.Mell) Rub(tool);
        else if (tool.isTriggered) return;
        else if (tool.what == Remedy.Bend) tool.Bandage();
        else if (target == DrScenerManager.instance.ColliderLip) tool.Swallow();
    }

    void Rub(DragTool tool)
    {
        tool.Rub();
        timeToEnable += Time.Delta;
        if (timeToEnable < RubSeconds) return;
        timeToEnable = 0;
        tool.FinishRubbing();
    }
}
