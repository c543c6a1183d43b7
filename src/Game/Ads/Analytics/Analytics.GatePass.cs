/*
 * Reports the gate pass's tasks, levels, challenges and hole game, one event a call. The two
 * helpers at the top build properties that several events share, so that their keys and values
 * stay alike. Apart from task completion, whose name the caller gives, the event names are fixed
 * and begin with gamepass, not with the gatepass of the methods.
 */
namespace LanternLane.Ads;

// The gate pass.
public partial class Analytics
{
    /// <summary>
    /// Read from Save anew at each use, so an event carries the star level of the moment it is
    /// reported.
    /// </summary>
    static (string, object?) StarLevel => ("starLevel", Save.GetStarLevel());

    static (string, object?) PaidWith(bool isAD) => ("type", isAD ? "AD" : "Diamond");

    public static void gatepass_task_complete(string name, int taskID, int exp)
    {
        // A task that gives no experience leaves exp out rather than sending 0.
        if (exp == 0) Report(name, ("taskID", taskID), StarLevel);
        else Report(name, ("taskID", taskID), StarLevel, ("exp", exp));
    }

    public static void gatepass_task_getmax() => Report("gamepass_mission_ReachExpLimit", StarLevel);
    public static void gatepass_task_refresh(bool isAD) => Report("gamepass_mission_refresh", PaidWith(isAD));
    public static void gatepass_score_levelup(int level) => Report("gamepass_LevelUp", ("passport_level", level));
    public static void gatepass_score_rewards(int itemID) => Report("gamepass_LevelRewards", ("itemID", itemID));

    public static void gatepass_score_buy(int previousLevel, int num, int diamondCost) =>
        Report("gamepass_buy_level", ("previousLevel", previousLevel), ("num", num), ("diamondCost", diamondCost));

    /// <summary>
    /// Records both the grade refused and how the refusal was paid for, through PaidWith.
    /// </summary>
    public static void gatepass_challenge_refuse(int grade, bool isAD) =>
        Report("gamepass_order_refuse", ("gradeID", grade), PaidWith(isAD), StarLevel);

    public static void gatepass_challenge_finish(int grade, int score) =>
        Report("gamepass_order_getaward", ("gradeID", grade), StarLevel, ("score", score));

    public static void gatepass_challenge_replenish(int num) => Report("gamepass_order_UseMoney", ("cost", num));
    public static void gatepass_hole_refresh() => Report("gamepass_hole_refresh");
    public static void gatepass_hole_paly(int id, int num) => Report("gamepass_hole_play", ("id", id), ("num", num));
    public static void gatepass_consume_coins(int own, int consume) => Report("gamepass_consume_coins", ("own", own), ("consume", consume));
}
