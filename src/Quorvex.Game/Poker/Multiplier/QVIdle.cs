/*
 * Behaves just as Idle does, under a type of its own.
 */
using Quorvex.Game.Poker.States;

namespace Quorvex.Game.Poker.Multiplier;

public sealed class QVIdle : Idle;
