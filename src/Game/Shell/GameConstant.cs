/*
 * Holds fixed numbers and decides whether a restaurant's name is accepted: IsVerifyName turns away
 * null or empty, then VerifySensitiveWords judges the rest. Neither looks at length, which
 * GetStringCharNum measures separately.
 */
namespace LanternLane.Shell;

/// <summary>The game's fixed numbers, and the checks of a restaurant's name.</summary>
public static class GameConstant
{
    public const int RestaurantNameLength_ZH = 12;
    public const int RestaurantNameLength_Foreign = 6;
    public const int InitGold = 1000;
    public const int InitSuit = 1;

    /// <summary>Action points regenerate up to here; rewards may take them higher.</summary>
    public const int AP_Max = 30;
    public const int ReplyAP_Power = 1;
    public const int ReplyAP_Interval = 180;

    public const float WaiterClearTime = 5;
    public const float WaiterWashTime = 5;

    const int EmptyNameText = 3501;
    const int RefusedNameText = 9652;

    /// <summary>The foods that come with the first star.</summary>
    public static IReadOnlyList<int> Onlv1UnlockFoodIds { get; } = [701, 102, 104, 106, 202];

    public static bool IsVerifyName(string? name, bool isShowToast)
    {
        if (!string.IsNullOrEmpty(name)) return VerifySensitiveWords(name, isShowToast);
        if (isShowToast) Toast.ShowByLangId(EmptyNameText);
        return false;
    }

    public static bool VerifySensitiveWords(string name, bool isShowToast)
    {
        // Whitespace goes first, so spacing out a word does not change what is checked; a name of
        // spaces alone becomes "" and gets the refused text, not the empty one.
        string letters = string.Concat(name.Where(c => !char.IsWhiteSpace(c)));
        // Abroad, any name with a visible character passes without the SDK being asked.
        bool accepted = letters != "" && (SDKAdapter.IsAbroad || SensitiveWordsSDK.Instance.VerifyText(letters));
        if (!accepted && isShowToast) Toast.ShowByLangId(RefusedNameText);
        return accepted;
    }

    /// <summary>
    /// "Bar灯" gives 1+1+1+2 = 5; an emoji stored as a surrogate pair gives 4.
    /// </summary>
    public static int GetStringCharNum(string name) => name.Sum(SingleCharTrans);

    public static int SingleCharTrans(char singChar) => char.IsAscii(singChar) ? 1 : 2;
}
