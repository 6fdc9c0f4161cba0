namespace Miso.Platform;

/// <summary>The nodes that bend a skinned mesh, in the order in which its lumps number them. Their places when it is made are the rest pose.</summary>
public sealed class Skeleton
{
    public const int MostBones = 32;

    readonly Node[] bones;
    readonly Matrix4x4[] fromRest, posed;

    /// <param name="space">The node in whose space the meshes were sculpted.</param>
    public Skeleton(Node space, IEnumerable<Node> bones)
    {
        this.bones = [.. bones];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(this.bones.Length, MostBones);
        fromRest = [.. this.bones.Select(bone => Matrix4x4.Invert(bone.WorldMatrix, out var toBone) ? space.WorldMatrix * toBone : Matrix4x4.Identity)];
        posed = new Matrix4x4[this.bones.Length];
    }

    internal Matrix4x4[] Pose()
    {
        for (int i = 0; i < bones.Length; i++) posed[i] = fromRest[i] * bones[i].WorldMatrix;
        return posed;
    }
}
