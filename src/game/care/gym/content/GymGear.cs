namespace Miso.Game;

/// <summary>Gives the cat the props that it holds in the gym.</summary>
public static class GymGear
{
    /// <summary>The node that clips move along with the paw that holds an ingredient, so that it stays upright.</summary>
    public const string Held = "Ingredient";

    /// <summary>Where the right paw holds the rope.</summary>
    public static readonly Vector3 RopePaw = new(1.17f, 1.32f, 0.2f);

    public static readonly Piece Dumbbell = Equipment.Dumbbell(Lacquer.Violet);

    public static ManipulationTool Mount(CatRig rig)
    {
        Node Weight(CatBone paw, int side) =>
            rig.Wear(paw, Dumbbell.Model("Dumbbell").At(CatShape.Hand * new Vector3(side, 1, 1)).Turned(90 - 20 * side).Hidden());

        Node[] ingredients = [.. Equipment.Ingredients.Select(piece => piece.Model("Shake element").Hidden())];
        rig.Wear(CatBone.Chest, new Node(Held, ingredients));
        var rope = Equipment.Rope.Model("Rope").With(new SkippingRope { Anim = rig.Anim }).At(RopePaw with { X = 0 }).Hidden();
        return new([Weight(CatBone.PawL, -1), Weight(CatBone.PawR, 1)], ingredients, rig.Wear(CatBone.Chest, rope));
    }
}
