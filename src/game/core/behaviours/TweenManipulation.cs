namespace Miso.Game;

/// <summary>Pops a list of nodes in, one after another, each time it is enabled.</summary>
public sealed class TweenManipulation : Behaviour
{
    readonly List<Tween> pops = [];

    public Vector3 StartScale { get; init; } = Vector3.Zero;
    public Vector3 EndScale { get; init; } = Vector3.One;
    public float StartDelay { get; init; } = 0.01f;

    /// <summary>Between one node and the next.</summary>
    public float Delay { get; init; } = 0.01f;

    /// <summary>The seconds that each pop takes.</summary>
    public float TweenSpeed { get; init; } = 0.8f;

    public List<Node> ListOfTweens { get; init; } = [];

    public void CallOnEnable()
    {
        StopRoutines();
        foreach (var pop in pops) pop.Cancel();
        pops.Clear();
        foreach (var node in ListOfTweens) node.Scale = StartScale;
        Run(PopInTurn());
    }

    public void LeanStart(Node node) => pops.Add(node.ScaleTo(EndScale, TweenSpeed).Eased(Ease.OutElastic));

    protected override void OnEnable() => CallOnEnable();

    IEnumerable<Wait> PopInTurn()
    {
        yield return Wait.EndOfFrame;
        if (StartDelay > 0) yield return Wait.Seconds(StartDelay);
        for (int i = 0; i < ListOfTweens.Count; i++)
        {
            LeanStart(ListOfTweens[i]);
            yield return Wait.Seconds(Delay);
        }
    }
}
