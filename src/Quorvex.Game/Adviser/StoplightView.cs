/*
 * Bundles the lamps, hand and labels that StoplightInterface updates, on its current layout only.
 */
namespace Quorvex.Game.Adviser;

/// <summary>One layout of the trainer's panel.</summary>
public sealed class StoplightView : Component
{
    public required TrafficLight TrafficLight { get; init; }

    public required StoplightHand Hand { get; init; }

    public required Label HandsCorrect { get; init; }

    public required Label HandsPlayed { get; init; }

    /// <summary>
    /// Correct over played as a whole percent, "0%" while none are played.
    /// </summary>
    public required Label HandsPercentageCorrect { get; init; }
}
