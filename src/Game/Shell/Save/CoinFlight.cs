namespace LanternLane.Shell;

/// <summary>What a change of gold or diamonds tells the counters: where a gain flies from, if anywhere, and the flag that may filter it;
/// for a spend, how much it took.</summary>
public readonly record struct CoinFlight(Vector2? From = null, int? Flag = null, int Spent = 0);
