/*
 * Lays the game's pictures out on sheets, so that a whole set of art can be looked over at once.
 * Most exhibits hand Exhibit.Sheet a function that builds a node, and those functions share Table
 * for the grid, Each for numbered art and SpritesOf for art held in properties. The effects sheet
 * is driven as an app instead, because particles need time to pass.
 */
namespace Quorvex.Workbench.Exhibits;

sealed class ArtGallery : Gallery
{
    /// <summary>
    /// Indexes for CardArt.Face, in the order shown: fourteen of them fill two rows of seven.
    /// </summary>
    static readonly int[] Portraits = [9, 10, 11, 52, 22, 23, 24, 35, 36, 37, 12, 48, 49, 50];

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.Sheet("Sheet.Deck", () => Deck(CardArt.Face, CardArt.Wild, CardArt.Back, new(130, 182))),
        Exhibit.Sheet("Sheet.SmallDeck", () => Deck(CardArt.SmallFace, CardArt.SmallWild, CardArt.SmallBack, new(60, 84))),
        Exhibit.Sheet("Sheet.Portraits", () => Table(7, new(250, 350), Portraits.Select(CardArt.Face))),
        Exhibit.Sheet("Sheet.BadgesAndChips", BadgesAndChips),
        Exhibit.Sheet("Sheet.Tiles", () => Table(3, new(549, 261), FamilyArt.Families.Select(FamilyArt.Tile))),
        Exhibit.Sheet("Sheet.Icons", AllIcons),
        Exhibit.Sheet("Sheet.CoinsAndEmblems", () => Column(Space.Huge,
            Table(5, new(340, 274), Each(0, CoinArt.PileSizes, CoinArt.Pile)),
            Table(5, new(240), SpritesOf(typeof(EmblemArt))),
            Table(4, new(96), SpritesOf(typeof(CoinArt))))),
        Exhibit.Sheet("Sheet.WheelAndBrand", WheelAndBrand),
        Exhibit.Sheet("Sheet.LoadingPicture", () => new Image(BrandArt.LoadingPicture).Fill()),
        new("Sheet.Effects", Profile.Bare, Celebrate),
    ];

    /// <summary>
    /// 53 faces, 4 wilds and the back make 58 cells: four full rows of 13 and a fifth of six.
    /// </summary>
    static Node Deck(Func<int, Sprite> face, Func<int, Sprite> wild, Sprite back, Vector2 card) =>
        Table(13, card, [.. Each(0, 53, face), .. Each(0, 4, wild), back]);

    /// <summary>
    /// Each state covers the numbers 2 to 12, eleven in all, and so fills one row of its own.
    /// </summary>
    static Node BadgesAndChips() => Column(Space.Large,
        Table(11, new(140), [.. Each(2, 11, BadgeArt.Active), .. Each(2, 11, BadgeArt.Next), .. Each(2, 11, BadgeArt.Inactive)]),
        Table(8, new(160), ChipArt.All));

    static Node AllIcons()
    {
        // Volume and Speed take a number, so SpritesOf cannot find their pictures and they are
        // added by hand: 0 to 3 and 1 to 3.
        Sprite[] icons = [.. SpritesOf(typeof(Icons)), .. Each(0, 4, Icons.Volume), .. Each(1, 3, Icons.Speed)];
        return Grid(9, new(190, 150), new(Space.Small),
            [.. icons.Select(icon => Column(Space.Small, new Image(icon).Sized(72), Label.Small(icon.Name)))]);
    }

    static Node WheelAndBrand() => Row(Space.Huge,
        new Node().Holding(
            new Image(WheelArt.Face([800, 2000, 400, 300, 1000, 200, 700, 3000, 600, 4000, 500])),
            new Image(WheelArt.Rim),
            new Image(WheelArt.Hub),
            new Image(WheelArt.Pointer).At(Anchor.Top, y: 40)),
        Column(Space.Large,
            new Image(BrandArt.Logo).Sized(800),
            new Image(BrandArt.Wordmark),
            Row(Space.Large, new Image(BrandArt.WindowIcon).Sized(160), new Image(BrandArt.Avatar))));

    static void Celebrate(App app)
    {
        ParticleEmitter[] emitters = [Effects.CoinShower(), Effects.Confetti(), Effects.CoinFountain()];
        // The fireworks are kept apart from the array, so they are started by a call of their own
        // below.
        app.Show(Group("Effects", [Panels.Backdrop(), Effects.Fireworks().As(out var fireworks), .. emitters]));
        Array.ForEach(emitters, emitter => emitter.Play());
        fireworks.Play();
        // Lets the particles spread before the picture is taken; at the moment of Play there is
        // little to see.
        app.Wait(1.2);
    }

    static Node Table(int columns, Vector2 cell, IEnumerable<Sprite> sprites) =>
        Grid(columns, cell, new(14), [.. sprites.Select(sprite => new Image(sprite))]);

    /// <summary>
    /// The second number is a count, not an end: Each(1, 3, art) asks for 1, 2 and 3.
    /// </summary>
    static IEnumerable<Sprite> Each(int first, int count, Func<int, Sprite> art) => Enumerable.Range(first, count).Select(art);

    /// <summary>
    /// Reads the public properties by reflection, so a new sprite property appears on its sheet
    /// unasked. Reading with a null target works for static properties alone, and OfType drops
    /// nulls and values of other types.
    /// </summary>
    static IEnumerable<Sprite> SpritesOf(Type holder) =>
        holder.GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>();
}
