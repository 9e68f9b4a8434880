namespace Quorvex.Game.Contests.Records;

/// <summary>A record that the contest backend sends. Each kind brings its own static reader, <c>From</c>.</summary>
public abstract class ContestAPIData;
