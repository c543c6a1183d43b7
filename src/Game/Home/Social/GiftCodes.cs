namespace LanternLane.Home;

/// <summary>Redeems a gift code: the built-in one, then the server's two lists, and only then by asking the server.</summary>
public static class GiftCodes
{
    const int AlreadyUsedText = 3708;

    public static string GetPersonCDK(string baseCdk) =>
        SocialSettings.Current.PersonalCodePrefix + string.Concat(
            SocialSettings.Current.PersonalCodePositions.Select(at => Device.Id[at])) + baseCdk;

    public static void Redeem(string code)
    {
        var remote = RemoteConfig.Instance;
        var listed = Array.Find(remote.CDKItems, entry => entry.Cdkey == code)
            ?? Array.Find(remote.CDKIDItems, entry => GetPersonCDK(entry.Cdkey) == code);
        if (GameData.Instance.GetCDKIsUsed(code))
        {
            Toast.ShowByLangId(AlreadyUsedText);
            Analytics.Using_cdkey_duplicated(code);
        }
        else if (code == SocialSettings.Current.BuiltInCode)
        {
            Pay(code, SocialSettings.Current.BuiltInCodeItems.Chunk(2).Select(pair => (pair[0], pair[1])));
        }
        else if (code == MooncakeSettings.Current.GiftCode)
        {
            if (MooncakeManager.IsFestivalEnd())
            {
                Toast.ShowByLangId(FestivalDates.ClosedText);
                return;
            }
            Pay(code, MooncakeSettings.Current.GiftItems.Chunk(2).Select(pair => (pair[0], pair[1])));
        }
        else if (listed is { Cdkey.Length: > 0 })
        {
            Pay(code, listed.ItemId.Zip(listed.Num));
            Analytics.using_cdkey_succeeded(listed.Cdkey);
        }
        else Net.Rpc(new req_get_cdkey_reward { cdkey = code });
    }

    /// <summary>An item that this version does not know is passed over. The rewards' window shows what came, with no message over it.
    /// </summary>
    static void Pay(string code, IEnumerable<(int Id, int Count)> items)
    {
        var known = items.Where(item => GameDataHelp.Instance.GetFusionItemConfigById(item.Id) is not null).ToList();
        foreach (var (id, count) in known) BagManager.Instance.AddItem(id, count, "CDKEY");
        GameData.Instance.SetCDKUsedFlag(code);
        GetEverythingPanel.ShowPanel([.. known.Select(item => GetEverythingItem.ItemData.Of(item.Id, item.Count))]);
    }
}
