namespace Miso.Game;

/// <summary>One class of the wardrobe: the bones that its items ride on, and how a cat wearing one is photographed for the item's icon.</summary>
sealed record Rack(int Class, string Name, Picture Icon, params CatBone[] Bones)
{
    static readonly Vector2 IconSize = new(160);

    public required Pose Pose { get; init; }

    /// <summary>The icon shows a ball of that radius around that height.</summary>
    public required (float Height, float Radius) Frame { get; init; }

    public ClassOfRoom Holding(params IReadOnlyList<Item> items) => new(Name, Icon, items);

    /// <summary>An item that is drawn on the cat, with whatever stands out from the drawing.</summary>
    public Item Drawn(int id, string name, Picture look, params CatAttachment[] parts) => Make(id, name, look, parts) with { Clothes = [new(look)] };

    public Item Drawn(int id, string name, string symbol, params CatAttachment[] parts) => Drawn(id, name, Art.Picture($"outfit-{Name}#{symbol}"), parts);

    public Item Worn(int id, string name, params CatAttachment[] parts) => Make(id, name, Picture.Blank, parts);

    public CreatePoints AnchorsOn(CatRig cat) => new([.. Bones.Select(bone => cat.Wear(bone, new Node($"{Name} on {bone}")))]);

    /// <summary>Dresses a cat that poses for a picture in one of this rack's items.</summary>
    public void PutOn(CatRig cat, Item item)
    {
        foreach (var look in item.Clothes) Paint(cat, look.Textures);
        foreach (var (bone, template) in Bones.Zip(item.AssetPrefab)) cat.Wear(bone, template());
    }

    Item Make(int id, string name, Picture look, CatAttachment[] parts)
    {
        if (parts.FirstOrDefault(part => !Bones.Contains(part.Bone)) is { } stray) throw new ArgumentException($"{name} has no anchor on {stray.Bone}.");
        return new()
        {
            Id = id,
            NameOfAsset = EditTexts.Normalise(name),
            AssetPrefab = parts.Length == 0 ? [] : [.. Bones.Select(bone => TemplateOf(name, parts, bone))],
            SpecialOutFit = Class == OutfitClass.Special,
            SpriteOfItem = Portrait.Of(name, IconSize, () => Mannequin(look, parts), new(0, Frame.Height, 0), Frame.Radius, yaw: -10, pitch: 6),
        };
    }

    static Func<Node> TemplateOf(string name, CatAttachment[] parts, CatBone bone) =>
        () => new Node(name, parts.Where(part => part.Bone == bone).Select(part => part.Build()));

    Node Mannequin(Picture look, CatAttachment[] parts)
    {
        var cat = CatRig.Posed(Pose);
        Paint(cat, look);
        foreach (var part in parts) cat.Wear(part.Bone, part.Build());
        return cat.Node;
    }

    void Paint(CatRig cat, Picture look)
    {
        if (Class == OutfitClass.Eyes) cat.Eyes.Material.Pictures["_MainTex"] = look;
        else cat.Body.Material.Pictures[Class == OutfitClass.Fur ? "_SkinTex" : "_ClothTex"] = look;
    }
}
