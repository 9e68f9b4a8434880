namespace Quorvex.Game.Adviser;

/// <summary>The trainer's three lamps, of which at most one is lit.</summary>
public sealed class TrafficLight : Component
{
    public required Node Red { get; init; }

    public required Node Yellow { get; init; }

    public required Node Green { get; init; }

    public void Reset() => Red.Active = Yellow.Active = Green.Active = false;

    public void SetGreen() => Light(Green);

    public void SetYellow() => Light(Yellow);

    public void SetRed() => Light(Red);

    void Light(Node lamp)
    {
        Reset();
        lamp.Active = true;
    }
}
