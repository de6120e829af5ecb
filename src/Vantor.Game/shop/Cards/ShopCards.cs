using static Vantor.Kit;

namespace Vantor;

/// <summary>The templates of the product cards and their reward cells, for the shop and for other windows that sell.</summary>
public static class ShopCards
{
    public const float Width = 660;
    public const float CellSize = 90;

    public static readonly Vector2 DiamondCardSize = new(212, 360);

    /// <summary>Three large cards fill the shop's page below the first purchase's banner.</summary>
    private const float LargeHeight = 276;
    private const float SlimHeight = 166;
    private const float ButtonHeight = 80;
    private const float PictureWidth = 250;
    private const float DetailsWidth = 392;
    private const float DetailsX = 116;
    private const float WellHeight = 112;
    private const float WellWidth = DetailsWidth + Space.M + Space.S;
    private const float WellX = DetailsX - Space.XS;
    private const float RewardGap = 6;
    private const float BurstSize = 120;

    /// <summary>The room on either side of a word in a star, which keeps the word's corners inside its inner circle.</summary>
    private const float BurstMargin = 36;

    /// <summary>Two lines of a reward cell's amount.</summary>
    private const float AmountHeight = 54;

    /// <summary>As wide as it can be while the well leaves a little room around it and the cell beside it.</summary>
    private const float WideCellWidth = WellWidth - (3 * RewardGap) - CellSize;
    private const int DiamondPictures = 6;

    private static readonly Color Sea = Color.Rgb(0x35B8C4);
    private static readonly Color Sunset = Color.Rgb(0xF5904A);
    private static readonly Color Violet = Color.Rgb(0x9668E8);
    private static readonly Color Sky = Color.Rgb(0x4C92E8);

    /// <summary>
    /// The card for a name that holds "ShopDWPacakge", or "OptionType" and a <see cref="ShopPackageViewType"/>.
    /// </summary>
    public static Node Template(string name) => name.Contains(ShopDWPackageView.CardName)
        ? Slim(name, Text("txt", TypeSize.Button, 600, 42), [CellRow("group").Pin(Anchor.BottomLeft, 20, 18), .. SlimPurchase()])
        : ShopPackageSimpleFactory.GetTemplateType(name) switch
        {
            ShopPackageViewType.Role => Large(name, Sea, HeroPicture()),
            ShopPackageViewType.Equip => Large(name, Sunset, GearPicture()),
            ShopPackageViewType.Plus => Large(name, Violet, Picture("Shop/pack_2")),
            _ => Large(name, Sky, Picture("Shop/pack_1")),
        };

    /// <summary>The card of a special offer, which pictures the entitlement it sells or else the hero to choose.</summary>
    public static Node Special(BaseShopIAPInfo product)
    {
        var name = product.refShopIAP.IAPID;
        if (product is ShopChooseIAPInfo)
        {
            return Large(name, Violet, HeroPicture()).With(IconButton("btnReplace", "swap").Pin(Anchor.BottomLeft, 190, 18));
        }

        var prize = RewardCells.Resolve(product.refShopIAP.itemDic)[0].Item;
        var color = product.IsTimedNoAds ? Sky : prize.ItemSID == (int)OtherItemType.AutoBless ? Sea : Sunset;
        var card = Large(
            name, color, Picture($"{ItemMgr.ItemPackagePath}/{ItemMgr.GetItemIconStr(prize)}", 170), product.IsTimedNoAds);
        if (prize.ItemType == ItemType.Other)
        {
            Util.GetChildControl<Node>(card, "RewardRoot").AddChild(WideCell(prize.Index)).MoveToFirst();
        }

        return card;
    }

    public static Node Free() => Slim("free",
        Caption("txt", "Daily gift", TypeSize.Button, 600, 42),
        Cell(RewardCells.TemplateName).Pin(Anchor.BottomLeft, 20, 18),
        Art("icon", "Shop/stamp", CellSize).Pin(Anchor.BottomLeft, 20, 18),
        ShopKit.Countdown("coolDown", "txt", 200, 70).Pin(Anchor.BottomRight, 20, 26),
        TextButton("shopBtn", "Free", ButtonKind.Confirm, 200, ButtonHeight).Pin(Anchor.BottomRight, 20, 22));

    /// <param name="position">The pack's place among the diamond packs, smallest first.</param>
    public static Node Diamonds(int position) => Panel("Diamond", Surfaces.Tile, DiamondCardSize.X, DiamondCardSize.Y,
    [
        Rays(210, Color.White).At(0, 28),
        Art("", $"Shop/diamonds_{Math.Min(position + 1, DiamondPictures)}", 136).At(0, 28),
        Layer("title",
            Text("txt", TypeSize.Small, 170, 54).Pin(Anchor.Top, 0, Space.S),
            Tag("txtCycle", Surfaces.Tile, Palette.Red, "First buy", TypeSize.Floor, new Vector2(124, 44), 12)
                .Turned(10).At(-52, 92)),
        Text("diaNum", TypeSize.Heading, 192, 40).At(0, -52),
        Row("numRoot", Space.S,
            FittedText("normal", TypeSize.Small, 80).With(Solid("", Palette.Alert).Fill(-2, 12, -2, 12)),
            FittedText("extra", TypeSize.Body, 104).Tinted(Palette.Gold)).At(0, -85),
        .. Purchase(188, 66, place => place.Pin(Anchor.Bottom, 0, 10)),
    ]).Tinted(Sky);

    /// <summary>
    /// The cells of the result window: the template, and one for each entitlement with room for its name below.
    /// </summary>
    public static IEnumerable<Node> ResultCells() => RefItem.cacheMap.Values
        .Where(item => item.ItemType == ItemType.Other)
        .Select(item => Cell($"{item.Index}", Text("txt", TypeSize.Small, 156, 52).Pin(Anchor.Bottom, 0, -54)))
        .Append(Cell(RewardCells.TemplateName));

    [Template("ui/Prefab/*")]
    private static Node? PackageCard(string name) => name.Contains("OptionType") ? Template(name) : null;

    private static Node Large(string name, Color color, Node picture, bool showsNoAdsTime = false) =>
        Panel(name, Surfaces.Tile, Width, LargeHeight,
        [
            Layer("", Rays(460, Color.White).At(-205, 0)).Fill(Space.XS).Masked(14),
            picture.Named("BG").Sized(PictureWidth, LargeHeight).Pin(Anchor.Left),
            ShopKit.Glints("Star", 200, 240).At(-205, 0),
            Group("title", Text("txt", TypeSize.Heading, DetailsWidth, 56)).At(DetailsX, 100),
            Backdrop("well", Surfaces.Rounded).Sized(WellWidth, WellHeight)
                .Tinted(Palette.Ink.WithAlpha(0.28f)).At(WellX, 14),
            CellRow("RewardRoot", RewardGap).At(WellX, 14),
            Layer("sign_root", Burst("hot", "Hot", Palette.Red), Burst("new", "New", Palette.Green)),
            .. Purchase(260, ButtonHeight, place => place.At(DetailsX, -88), showsNoAdsTime),
        ]).Tinted(color);

    private static Node Slim(string name, Node title, params IEnumerable<Node> children) =>
        Panel(name, Surfaces.Tile, Width, SlimHeight,
            [Layer("title", title.Ink().Aligned(Anchor.Left).Pin(Anchor.TopLeft, 22, 12)), .. children]).Tinted(Palette.Strip);

    private static Node[] SlimPurchase() => Purchase(200, ButtonHeight, place => place.Pin(Anchor.BottomRight, 20, 22));

    /// <summary>The buy button, and the cover and plate that replace it when the product is sold out.</summary>
    private static Node[] Purchase(float width, float height, Func<Node, Node> place, bool showsNoAdsTime = false) =>
    [
        place(Btn("shopBtn", ButtonKind.Buy, width, height,
            Group("group", Text("txt", TypeSize.Heading, width - Space.L, height - Space.L)).At(0, ButtonLift))),
        Backdrop("Lock", Surfaces.Rounded).Tinted(Palette.Dim.WithAlpha(0.4f)),
        place(Panel("SoldOut", Surfaces.Trough, width, height, showsNoAdsTime
            ? Text("txt", TypeSize.Button, width - Space.L, height - Space.M).With(new NotAdsTxtProxy())
            : Caption("txt", "Sold out", TypeSize.Button, width - Space.L, height - Space.M))),
    ];

    private static Node Picture(string path, float size = 220) => Group("", Art("", path, size).At(0, -8).Bobbing(8, 2.4f));

    private static Node HeroPicture() => Group("", Group("charMask", Art("char", null, 250)));

    private static Node GearPicture() => Group("",
        Group("EquipRoot", Art("armor", null, 150).At(40, -44), Art("weapon", null, 170).At(-22, 18)),
        Group("SkillRoot", Group("skill", Art("icon", null, 190))));

    private static Node Burst(string name, string key, Color color)
    {
        // The star widens from its corner with its word, which keeps, at full size, to the round inside the star's points:
        // they lie 43 units of its 128 from the middle. It keeps its height, so that a long word stretches it along the
        // card's top rather than down over the picture beneath it.
        var star = Art("", "Shop/burst", BurstSize, FittedCaption("", key, TypeSize.Body, float.MaxValue))
            .WidensWithWord(new Vector2(BurstSize), BurstMargin).Tinted(color);
        var picture = star.Get<Image>()!;
        picture.PreserveAspect = false;
        if (picture.Sprite is { } sprite)
        {
            sprite.Clearance = Clearance.Round(128, 64 - 43);
        }

        return Group(name, BurstSize, BurstSize, star.Pin(Anchor.TopLeft)).Pin(Anchor.TopLeft, 4, 4).Turned(12);
    }

    private static Node CellRow(string name, float gap = 10) => Row(name, gap, Cell(RewardCells.TemplateName));

    // An amount or a time, each written so that it keeps to one line at the tile's foot.
    private static Node Cell(string name) => Cell(name,
        Text("txt", TypeSize.Small, CellSize - (2 * OnTile), AmountHeight)
            .Aligned(Anchor.Bottom).Pivoted(Anchor.Bottom).Pin(Anchor.Bottom, 0, OnTile));

    private static Node Cell(string name, Node amount) => Group(name, CellSize, CellSize, CellTile().Fill(), amount);

    private static Node WideCell(int itemIndex) => Group($"{itemIndex}", WideCellWidth, CellSize,
        CellTile().Pin(Anchor.Left),
        Text("txt", TypeSize.Body, WideCellWidth - CellSize - Space.XS, CellSize).Aligned(Anchor.Left).Pin(Anchor.Right));

    private static Node CellTile() => RankFrame("iconBG", CellSize,
        Art("icon", null, 0).Fill(13, 10, 13, 16),
        ShopKit.Portrait("icon", CellSize - Space.M, 12)).Clickable();
}
