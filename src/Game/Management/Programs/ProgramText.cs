/*
 * Holds the text ids of the programme's panels and turns an actor's id into a name or a skin.
 */
namespace LanternLane.Management;

/// <summary>The texts of the programme's panels, and how they name and picture an actor.</summary>
static class ProgramText
{
    public const int Showing = 3480, Waiting = 3481, Tired = 3522, NoMoreSlots = 3523, NoActor = 3524, ChooseOne = 8726;
    public const int Title = 660000, Hint = 660001, Apply = 660002, Add = 660003, Line = 660004, NewSlot = 660005;
    public const int ChooseTitle = 660006, Done = 660007, NothingOn = 660008, Arrange = 660009, ChooseHint = 660010;
    public const int AddFirst = 763986, Running = 763987, UnappliedTitle = 764011, Unapplied = 764012;

    public static string NameOf(int actorId) => LocalizationManager.GetString(StaffManager.Instance.GetStaff(actorId)!.Person.name);

    /// <summary>
    /// Goes from the actor's res_id to a role skin id and from that to its row. The staff member
    /// must exist, so callers keep out the 0 of an empty slot.
    /// </summary>
    public static SkinConfig SkinOf(int actorId) =>
        GameDataHelp.Instance.GetSkinConfigById(RoleBase.GetRoleSkinId(StaffManager.Instance.GetStaff(actorId)!.Config.res_id))!;
}
