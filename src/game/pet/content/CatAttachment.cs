namespace Miso.Game;

/// <summary>A prop or an effect that rides on a bone and is placed as on the sculpted cat.</summary>
public sealed record CatAttachment(CatBone Bone, Func<Node> Build);
