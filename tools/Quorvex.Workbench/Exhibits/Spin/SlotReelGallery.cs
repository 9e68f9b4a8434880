using Quorvex.Game.Poker.Hands;
using Quorvex.Game.Poker.Spin.Slots;
using Quorvex.Rules.Poker;

namespace Quorvex.Workbench.Exhibits.Spin;

/// <summary>The slot-reel template, which no game places: five reels of three stacked strips that show three hands.</summary>
sealed class SlotReelGallery : Gallery
{
    static readonly Vector2 CardSize = new(150, 210);
    static readonly string[] Hands = ["Ah Kh Qh Jh Th", "9s 9c 9d 4h 4s", "2c 5d 8h Js Kc"];

    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("SlotReels.Spinning", Profile.Bare, app => Spin(app).Wait(0.6)),
        new("SlotReels", Profile.Bare, app => Spin(app).Until(() => !STReelsManager.Current.AreReelsSpinning, "the reels to stop").Wait(0.5)),
    ];

    static App Spin(App app)
    {
        Hand[] hands = [.. Enumerable.Range(0, Hands.Length).Select(_ => new Hand())];
        STReel[] reels = [.. Enumerable.Range(0, 5).Select(column => new STReel { Reel = column })];
        app.Show(Group("Slot reels", Panels.Backdrop(),
            Logic("Cards", new CardSpriteBinding { SpritePairs = [.. new Pack(addJoker: false).Cards.Select(Pictures)] }),
            Logic("Slots", new STInterfaceManager { ReelSpinTime = 0.8f }, new STExtendedSystemManager(),
                new STExtendedReelManager { Reels = reels, Hands = hands }),
            Logic("Hands").Holding([.. hands.Select((hand, index) => Logic($"Hand {index + 1}", hand))]),
            Column(Space.Medium, Label.Title("SLOT REELS"), Row(Space.Small, [.. reels.Select(Reel)]))));

        foreach (var (index, hand) in hands.Index())
        {
            hand.Initialise(index);
            foreach (var (slot, card) in Card.ParseAll(Hands[index]).Index())
                hand.Cards[slot] = card;
        }
        STReelsManager.Current.InitializeReels();
        STSlotSystemManager.Current.SetSymbolMap(hands);
        STReelsManager.Current.SpinReels();
        return app;
    }

    static Node Reel(STReel reel, int column) => new Node($"Reel {column + 1}").With(reel).Holding(Column(Space.Tiny,
    [
        .. Enumerable.Range(0, 3).Select(_ => new Node("Strip") { ClipsChildren = true }.Sized(CardSize).With(new STExtendedSegment())
            .Holding([.. Enumerable.Range(0, 3).Select(position => new Image(CardArt.Back).Sized(CardSize).At(0, (1 - position) * CardSize.Y))])),
    ]));

    static CardSpritePair Pictures(Card card) => new(card.Rank, card.Suit, CardArt.Face(card.Eval), CardArt.SmallFace(card.Eval));
}
