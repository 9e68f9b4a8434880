namespace Quorvex.Content.Theme;

/// <summary>The Grondak valley beside the board: its creatures, the volcano's eruption, the ledge and the eggs.</summary>
public static class GrondakSizes
{
    public const float Valley = 320, Ledge = 140;

    /// <summary>Beside four cards, whose pays need the room of a card's key and its bet, the valley shows less sky.</summary>
    public const float FourCardValley = 284;
    public static readonly Vector2 Flare = new(220, 130), Smoke = new(90, 90), Bomb = new(34, 34), Sauropod = new(260, 180);
    public static readonly Vector2 Grondak = new(200, 200), Eyes = new(120, 50), Jaw = new(180, 60), Rings = new(120, 120);
    public static readonly Vector2 Roarer = new(220, 200), RoarHead = new(220, 160), Pterodactyl = new(150, 68), Sign = new(400, 60);
    public static readonly Vector2 HatchGlow = new(120, 120), Egg = new(60, 75), Hatchling = new(58, 58), ShellTop = new(60, 45);
}

/// <summary>The Sethara tablet beside the board, the pays' scarab and bonus plate, and the digits on the doors.</summary>
public static class SetharaSizes
{
    public const float Tablet = 296;
    public static readonly Vector2 TabletScarab = new(110, 92), BonusScarab = new(150, 125), PaysScarab = new(66, 56);
    public static readonly Vector2 BonusPlate = new(300, 110), DoorDigit = new(74, 120);

    /// <summary>The banner over the board on a tablet, with a scarab at either end; no taller than the wide screen's and the room it leaves below sixteen by nine.</summary>
    public const float TabletBanner = 80;
    public static readonly Vector2 BannerScarab = new(72, 60);
}

/// <summary>The four-card temple: its plaque and digits in the top bar, the banner's win, and the door's faces and seal.</summary>
public static class FourCardSetharaSizes
{
    public static readonly Vector2 Plaque = new(720, 76), BarDigit = new(33, 52), BarSeal = new(70, 70), BarScarab = new(64, 54);
    public static readonly Vector2 BannerDigit = new(27, 44), BannerScarab = new(52, 44), PaysScarab = new(40, 34);
    public static readonly Vector2 DoorFace = new(1300, 300), DoorSeal = new(200, 200), DoorPlate = new(760, 180), DoorDigit = new(74, 120);
}

/// <summary>The Nevrin ball, its cradle in the tray, the burst where it lands and the sparks of its trail.</summary>
public static class NevrinSizes
{
    public const float Ball = 58, Halo = 150, Cradle = 132, RestingBall = 84, Burst = 150, Spark = 30, Sparkle = 110, SwitchFace = 40;
}

/// <summary>A card's row on QV Halvane keno's pays, whose line of figures also holds the pays with their multiplier.</summary>
public static class QVHalvaneSizes
{
    public const float CardId = 150;
}
