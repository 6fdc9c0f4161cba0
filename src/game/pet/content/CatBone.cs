namespace Miso.Game;

/// <summary>The bones that bend the cat. Each is also the name of the node that clips move; L is the side at -x, the player's left.</summary>
public enum CatBone
{
    Hips, Belly, Chest, Head, EarL, EarR, WhiskersL, WhiskersR,
    ArmL, ArmR, PawL, PawR, LegL, LegR, FootL, FootR,
    Tail1, Tail2, Tail3, Tail4, Bell,
}
