namespace Miso.Game.BubbleBlast;

/// <summary>One bubble in the tank: a coloured one, a destroyer or a colour bomb.</summary>
public sealed class BubbleControl : Behaviour
{
    public const float Radius = 33;

    /// <summary>How much a bubble swells while it is chained or going off.</summary>
    public const float Swell = 0.45f / 0.38f;

    const float DimmedOpacity = 0.4f, DimRate = 5;

    /// <summary>The colour, 0 to 4.</summary>
    public int What { get; init; }

    public bool IsDestoyer { get; init; }

    public bool IsColorSelector { get; init; }

    public bool CanUseInTutorial { get; set; }

    /// <summary>The moves that popping it gives.</summary>
    public int HaveNumb { get; set; }

    /// <summary>Popped or bound to pop, so that nothing pops it again.</summary>
    public bool Spent { get; set; }

    public required Image Skin { get; init; }

    public required Picture Normal { get; init; }

    public required Picture Selected { get; init; }

    /// <summary>What is left where it popped.</summary>
    public required Func<Node> Effect { get; init; }

    public bool IsNormal => !IsDestoyer && !IsColorSelector;

    /// <summary>A destroyer that is going off.</summary>
    public bool CanDestroy => IsDestoyer && Spent;

    public bool IsUsable => CanUseInTutorial || !MiniGameManager.Tutorial;

    public float DistanceTo(Vector2 point) => Vector2.Distance(Node.XY, point);

    public void Select(bool selected)
    {
        Skin.Picture = selected ? Selected : Normal;
        Skin.Node.CancelTweens().ScaleTo(selected ? Swell : 1, 0.35f).Eased(Ease.OutElastic);
        if (selected) Node.BringToFront();
    }

    /// <summary>One frame of the fade.</summary>
    public void Dim(bool dimmed) => Node.Opacity = Maths.MoveTowards(Node.Opacity, dimmed ? DimmedOpacity : 1, DimRate * Time.RealDelta);
}
