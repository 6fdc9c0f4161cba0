namespace Miso.Game;

/// <summary>One prank: the cat's part and the props' part, which run side by side on one timeline, and its place in the panel.</summary>
/// <param name="Act">Writes the cat's part into a clip that has the prank's name.</param>
/// <param name="Props">Placed as seen from the cat's feet. The node has the animator that moves them.</param>
sealed record Gag(string Name, Func<Clip, Clip> Act, Func<Node> Props)
{
    public required int FreeUses { get; init; }
    public required int Stars { get; init; }

    /// <summary>The prop for the icon, which shows a ball of that radius around that height.</summary>
    public required (Piece Prop, float Height, float Radius) Emblem { get; init; }

    /// <summary>What ends up on the cat.</summary>
    public CatAttachment[] Worn { get; init; } = [];

    public CatAttachment[] Effects { get; init; } = [];

    public string TitleKey => $"PRANK_{Name.ToUpperInvariant()}";
    public Picture Icon => field ??= Portrait.Of(Name, new(160), () => Emblem.Prop.Model(Name), new(0, Emblem.Height, 0), Emblem.Radius, yaw: -18, pitch: 22);
}
