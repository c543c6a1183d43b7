/*
 * Stores music choices, menu and sharing settings, the invitation score, the pending rating
 * request and used redeem codes in the save record. The invitation score is kept as two running
 * totals, earned and used, and the balance is worked out from them.
 */
namespace LanternLane.Shell;

// Settings, sharing, invitations and redeem codes.
public partial class GameData
{
    /// <summary>
    /// Returns the live list; add through `AddUnlockBgm`, which skips duplicates and marks the save
    /// dirty.
    /// </summary>
    public List<int> GetUnlockBGMIDs() => data.UnlockedBgmID;
    public void AddUnlockBgm(int BgmTypeID) => AddOnce(data.UnlockedBgmID, BgmTypeID);

    public int GetBgmIndex() => data.currentBgmIndex;
    public void SetBgmIndex(int index) => Edit.currentBgmIndex = index;

    public bool GetIsShowDropMenu() => data.isShowDropMenu;
    public void SetIsShowDropMenu(bool flag) => Edit.isShowDropMenu = flag;

    public int GetShowWXlaunch() => data.RemindWXlauchUser;
    public void SetShowWXlaunch(int num) => Edit.RemindWXlauchUser = num;

    public int GetSocialMediaNumber() => data.socialMediaNumber;
    public void SetSocialMediaNumber(int num) => Edit.socialMediaNumber = num;

    public int GetShopShareState() => data.shopshare;
    public void SetShopShareState(int state) => Edit.shopshare = state;

    public int InviteTotaleScore
    {
        get => data.inviteTotaleScore;
        set => Edit.inviteTotaleScore = value;
    }

    public int InviteUseScore => data.inviteUseScore;
    public int CurInviteScore => InviteTotaleScore - InviteUseScore;

    public void UseInviteScore(int score)
    {
        // A negative score or one above the balance is ignored without a sign to the caller. With
        // 50 earned and 20 used, 30 is accepted and 31 is not, so check `CurInviteScore` before
        // granting anything.
        if (score >= 0 && score <= CurInviteScore) Edit.inviteUseScore += score;
    }

    /// <summary>The area whose purchase asks for a rating that has not been shown yet; 0 for none.</summary>
    public int RatingAskArea
    {
        get => data.ratingAskArea;
        set => Edit.ratingAskArea = value;
    }

    public bool GetCDKIsUsed(string cdk) => data.cdkUsedList.Contains(cdk);
    /// <summary>
    /// Codes are compared exactly, so the same letters in another case count as a different code.
    /// </summary>
    public void SetCDKUsedFlag(string cdk) => AddOnce(data.cdkUsedList, cdk);
}
