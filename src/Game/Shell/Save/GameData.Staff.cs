/*
 * Stores staff, the show programme and staff skins in the save record. Staff and skin changes also
 * send a message, whereas programme changes are stored silently. A skin's ownership is kept under
 * a key made of role id and skin id.
 */
namespace LanternLane.Shell;

// Staff, their skins and the show programme.
public partial class GameData
{
    public const int MaxProgramSlots = 6;

    public StaffData[] GetStaffDatas() => data.staffDatas;
    public void SetStaffDatas(StaffData[] datas) => Set(ref data.staffDatas, datas, MsgType.StaffChange);

    public ProgramSerializationData[] GetProgramDatas() => data.programDatas;
    public void SetProgramDatas(ProgramSerializationData[] datas) => Edit.programDatas = datas;

    public int GetProgramMaxLength() => Math.Min(data.programMaxLength, MaxProgramSlots);
    /// <summary>
    /// Adds to the capped length, not the stored one, so any excess is dropped first. From 5,
    /// adding 2 stores 7 and reads as 6; adding 1 more stores 7 again.
    /// </summary>
    public void AddProgramMaxLength(int n) => Edit.programMaxLength = GetProgramMaxLength() + n;

    public int GetRoleApplySkinId(int roleId) => data.roleApplySkinId.GetValue(roleId);
    public void SetRoleApplySkinId(int roleId, int skinId) => Edit.roleApplySkinId[roleId] = skinId;

    public bool IsUnlockRoleSkinId(int roleId, int skinId) => data.roleSkinIdUnlock.GetValue($"{roleId}_{skinId}");
    public int UnlockSkinsCount() => data.roleSkinIdUnlock.Count(skin => skin.Value);

    /// <summary>Unlocks a skin. With <paramref name="compen"/>, one that is already owned pays its compensation.</summary>
    public void SetRoleSkinIdUnlock(SkinConfig skinConfig, bool compen)
    {
        // Ownership has to be checked before the unlock below, after which each skin would look
        // already owned.
        if (compen && IsUnlockRoleSkinId(skinConfig.role_ID, skinConfig.id))
            Compensation.Pay(skinConfig.compensation, skinConfig.name, "skin_compensation");
        // The key must have the same form as in `IsUnlockRoleSkinId`: role 3 with skin 12 gives
        // "3_12".
        Edit.roleSkinIdUnlock[$"{skinConfig.role_ID}_{skinConfig.id}"] = true;
        Msg.Send(MsgType.UnlockStaffSkin);
    }
}
