namespace Quorvex.Platform.Services;

/// <summary>Where the game finds the services beyond itself. The host provides each before the first scene loads.</summary>
public static class Outside
{
    public static void Provide<TService>(TService service) where TService : class => Slot<TService>.Service = service;

    public static TService Get<TService>() where TService : class =>
        Slot<TService>.Service ?? throw new InvalidOperationException($"No {typeof(TService).Name} was provided.");

    static class Slot<TService> where TService : class
    {
        public static TService? Service;
    }
}
