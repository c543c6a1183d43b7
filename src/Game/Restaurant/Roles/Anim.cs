/*
 * Gives the clip names for figures, as constants for fixed actions and through methods where the
 * clip depends on the way a figure faces. Left and right facings share one clip in each method, so
 * the name alone does not tell the side. The methods return null for a facing of None, which
 * callers must handle.
 */
namespace LanternLane.Simulation;

/// <summary>The names of the clips that the simulation plays on figures.</summary>
public static class Anim
{
    public const string Idle = "idle";
    public const string Move = "move";
    public const string Rest = "rest";
    public const string Work = "work";
    public const string BackToWork = "towork";
    public const string TakeOrder = "diancai";
    public const string CarryPot = "move02";
    public const string CarryDishes = "move_duancai";
    public const string ClearTable = "shoushi";
    public const string ActorRest = "rest01";
    public const string SitFront = "sitDown_F";

    /// <summary>
    /// Being at a table matters only to the sideways facings: Left gives "sitDown_LR" at a table
    /// and "sitDown_LR_outSide" away from one, while Front gives SitFront either way.
    /// </summary>
    public static string? Sit(DestinationDir dir, bool atTable) => dir switch
    {
        DestinationDir.Front => SitFront,
        DestinationDir.Back => "sitDown_B",
        DestinationDir.LeftB45 or DestinationDir.RightB45 => "sitDown_B45",
        DestinationDir.LeftF45 or DestinationDir.RightF45 => "sitDown_F45",
        DestinationDir.Left or DestinationDir.Right => atTable ? "sitDown_LR" : "sitDown_LR_outSide",
        _ => null,
    };

    /// <summary>Each facing has two ways of eating.</summary>
    public static string? Eat(DestinationDir dir, bool first) => dir switch
    {
        DestinationDir.Front => first ? "eat_F_01" : "eat_F_02",
        DestinationDir.Back => first ? "eat_B_01" : "eat_B_02",
        DestinationDir.LeftB45 or DestinationDir.RightB45 => first ? "eat_B45_01" : "eat_B45_02",
        DestinationDir.LeftF45 or DestinationDir.RightF45 => first ? "eat_F45_01" : "eat_F45_02",
        DestinationDir.Left or DestinationDir.Right => first ? "eat_LR_01" : "eat_LR_02",
        _ => null,
    };

    /// <summary>
    /// Front and Back share one clip, and the last arm takes every other facing, diagonals
    /// included, so a newly added direction would get "Play_cards" here but null from Sit and Eat.
    /// </summary>
    public static string? PlayCards(DestinationDir dir) => dir switch
    {
        DestinationDir.None => null,
        DestinationDir.Front or DestinationDir.Back => "Play_cards_F",
        _ => "Play_cards",
    };
}
