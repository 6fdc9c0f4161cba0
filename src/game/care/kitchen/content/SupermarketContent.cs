namespace Miso.Game;

/// <summary>The supermarket's page: six shelves under an awning, their price tags, and the basket.</summary>
static class SupermarketContent
{
    const float FoodSize = 128;
    static readonly Vector2 TagSize = new(136, 52);

    /// <summary>Where a shelf's foods stand, from the left of the top row; a shelf holds no more foods than this.</summary>
    public static readonly Vector2[] Slots = [new(-160, 170), new(0, 170), new(160, 170), new(-82, -46), new(82, -46)];

    /// <summary>Two foods of each shelf but the potions can be had for a video, so such a shelf holds no fewer.</summary>
    public const int VideoOffers = 2;

    /// <summary>The pages, in the order they slide past, each with its colour and sign.</summary>
    public static readonly (Shelf Shelf, Hue Hue, string Title)[] Pages =
    [
        (Shelf.Vegetables, Palette.Leaf, "MARKET_VEGETABLES"), (Shelf.Fruits, Palette.Coral, "MARKET_FRUIT"),
        (Shelf.Cakes, Palette.Berry, "MARKET_CAKES"), (Shelf.Juices, Palette.Sky, "MARKET_DRINKS"),
        (Shelf.FastFood, Palette.Orange, "MARKET_FAST_FOOD"), (Shelf.Potions, Palette.Violet, "MARKET_POTIONS"),
    ];

    /// <summary>By need.</summary>
    static Picture[] NeedIcons => [Icons.Heart, Icons.Fish, Icons.Drop, Icons.Moon];

    public static Node Build(FoodManager kitchen)
    {
        var market = kitchen.Market = new Supermarket { Kitchen = kitchen, Basket = Basket(), PrefabWV = VideoTag };
        market.CasesSuper = [.. Pages.Select(page => ShelfPage(market, page.Shelf, page.Hue, page.Title).Hidden())];
        market.LockedInfo = LockedInfo().Hidden().Get<Animator>();
        var look = new PanelLook("MARKET_TITLE") { Hue = Palette.Mint, Ribbon = Palette.Teal, Close = Kit.CloseButton().Calls(market.EDSuper, false) };
        var page = Kit.Page("Supermarket", look,
            new Node("Backdrop", new Image(Art.Picture("market#hall")) { Solid = true }),
            new Node("Shelves", market.CasesSuper),
            market.Basket.Bucket.Node,
            Kit.RoundButton(Glyphs.Left, Palette.Teal, 76).Calls(market.ArrowSuper, true).At(-220, -290),
            Kit.RoundButton(Glyphs.Right, Palette.Teal, 76).Calls(market.ArrowSuper, false).At(220, -290),
            market.LockedInfo.Node);
        market.SuperMark = page.Hidden().Get<Animator>();
        return Canvas.Of("Market", Layers.Page, market, page);
    }

    static Node ShelfPage(Supermarket market, Shelf shelf, Hue hue, string title)
    {
        var foods = market.Kitchen.FoodCollection.OnShelf(shelf);
        Node[] slots = [.. foods.Select((food, slot) => Slot(market, food).At(Slots[slot]))];
        if (shelf != Shelf.Potions) market.ListOfWV.Add(new(slots, [.. foods.Select(food => food.Id)]));
        var sign = Kit.Card(250, 50, hue, 16).With(Kit.Text(title, Kit.Outlined(26, hue.Deep), 220).At(0, 3));
        return new Node("Shelf", Image.Of(Art.Picture("market#shelves", hue.Light)).At(0, 50), sign.At(0, 278)).With(slots);
    }

    static Node Slot(Supermarket market, Food food)
    {
        int id = food.Id;
        var buy = ListEditor(food).Calls(market.BuyFood, id);
        var slot = new Node("Slot", Kit.Icon(food.Spritee[0], FoodSize).Swaying(2, 3, id * 0.3f), Gain(food), buy);
        if (id == FoodIds.LovePotion) return Lockable(market, slot, food);
        if (!food.IsPotion) return slot;
        market.PotionsBtns.Add(buy);
        market.WWPotionsBtns.Add(slot.Add(VideoTag().Calls(market.WatchVideoPotion, id)));
        return slot;
    }

    /// <summary>The tag hangs from the shelf's edge, but the food above it can be pressed too.</summary>
    static Node Tag(Picture icon, Node text, Hue hue)
    {
        var tag = Kit.Surface("Tag", Surfaces.Candy(TagSize, hue, TagSize.Y / 2)).With(Kit.Captioned(Kit.Icon(icon, 36), text).At(0, 3));
        return Kit.Pressable(Kit.Space(150, 196).With(tag.At(0, -64))).At(0, -28);
    }

    /// <summary>A food's buy button, with its price and currency written in.</summary>
    static Node ListEditor(Food food) =>
        Tag(food.IsDiamond ? Icons.Diamond : Icons.Coin, Kit.Literal($"{food.Price}", Kit.Outlined(26, Palette.Leaf.Deep), 60), Palette.Leaf);

    static Node VideoTag() => Tag(Icons.Video, Kit.Text("KIT_FREE", Kit.Outlined(21, Palette.Orange.Deep), 76), Palette.Orange);

    /// <summary>What the food is good for, and by how much.</summary>
    static Node? Gain(Food food)
    {
        var needs = food.Raises;
        if (needs.Count == 0) return null;
        var amount = Kit.Literal($"+{Nourishment.PointsOf(food)}", Kit.Inked(18), 40);
        var row = Kit.Row(0, [.. needs.Select(need => Kit.Icon(NeedIcons[need], 24)), amount]);
        return Kit.Plate(row.Size.X + 12, 28, Colour.White.Faded(0.92f)).With(row).At(needs.Count == 1 ? 42 : 0, -54);
    }

    static Node Lockable(Supermarket market, Node slot, Food food)
    {
        var padlock = Kit.Pressable(Kit.Space(150, 150).With(Kit.Icon(food.Spritee[0], FoodSize).Faded(0.4f), Kit.Icon(Icons.Lock, 72).At(0, -8)));
        market.LovePotion = slot;
        market.ListOfLocked.Add(padlock.Calls(market.CallLockedInfo));
        return new Node("Lockable", slot, padlock);
    }

    static Node LockedInfo()
    {
        var gone = Pose.Scale("", 0);
        var level = Kit.Icon(Icons.GoldStar, 72).With(Kit.Number(Supermarket.LovePotionLevel, 28, 40).At(0, -3));
        return Kit.Card(420, 104).With(Kit.Row(8, Kit.Icon(Icons.Lock, 56), Kit.Text("MARKET_LOCKED", 24, 230), level)).At(0, 30)
            .With(new Animator(new Clip("Enter").Key(0, gone).Key(0.3f, Pose.Rest, Ease.OutBack),
            new Clip("Exit").Key(0.2f, gone, Ease.InBack))
            { RealTime = true });
    }

    static Basket Basket()
    {
        var goods = new Node("Goods").At(20, 272);
        var swing = new Clip("R").Key(0.2f, Pose.Turn("", -7) + Pose.Move("", -26, 4), Ease.OutQuad).Key(0.9f, Pose.Rest, Ease.OutElastic);
        var bucket = new Animator(swing, swing.Mirrored("L"));
        new Node("Basket", bucket, Image.Of(Art.Picture("market#basket-back")), goods, Image.Of(Art.Picture("market#basket-front"))).At(0, -340);
        return new()
        {
            Bucket = bucket,
            CaseForFalled = goods,
            FallObject = picture => new Node("Purchase", Kit.Icon(picture, 112).Scaled(0.6f).Turned(Rng.Range(-25f, 25f))),
            FallPoints = Slots,

            // It has landed after the first half of its time, and wobbles for the rest.
            Curv = share => Ease.OutBounce(MathF.Min(1, 2 * share)),
        };
    }
}
