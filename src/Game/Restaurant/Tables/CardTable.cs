namespace LanternLane.Simulation;

/// <summary>A courtyard table where a guest waits for a game of pot cards.</summary>
public sealed class CardTable() : CourtyardTable(FoodTemplates.CardBowl);
