using static Miso.Game.CatPoses;
using static Miso.Game.Illustration;

namespace Miso.Game;

/// <summary>The stories that the pages tell.</summary>
static class Illustrations
{
    static readonly Illustration Picnic = new("picnic", Palette.Leaf, () => [Stand(CatRig.Posed(Laughing + PawsUp).Node, 200, 350, 1.3f)]);

    public static Illustration OfPage(int page) => Picnic;
}
