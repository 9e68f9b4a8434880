namespace Quorvex.Game.Shell.Effects;

/// <summary>Rains coins over the whole screen. Without one in the scene, these calls do nothing.</summary>
public sealed class CoinShower : Singleton<CoinShower>
{
    public required ParticleEmitter ShowerParticles { get; init; }

    /// <summary>For how many seconds new coins fall.</summary>
    public required float ShowerTime { get; init; }

    public static void PlayOneShot() => Instance?.ShowerParticles.Play(Instance.ShowerTime);

    public static void Stop() => Instance?.ShowerParticles.Stop();
}
