namespace Quorvex.Local;

/// <summary>Provides an on-device stand-in for each outside service.</summary>
public static class LocalServices
{
    public static void Provide()
    {
    }
}
