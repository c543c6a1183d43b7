namespace LanternLane.Shell;

/// <summary>What the player gets in place of a facility, food, member of staff or skin that is owned already.</summary>
public static class Compensation
{
    const int PaidText = 7458;

    /// <param name="reward">An item and its count; anything else pays nothing.</param>
    /// <param name="name">The text that names what was granted again.</param>
    public static void Pay(int[]? reward, int name, string source)
    {
        if (reward is not [int itemId, int count]) return;
        BagManager.Instance.AddItem(itemId, count, source, false);
        Toast.ShowByLangId(PaidText, LocalizationManager.GetString(name), BagManager.GetItemName(itemId), count);
    }
}
