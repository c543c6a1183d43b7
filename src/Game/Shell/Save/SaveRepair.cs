namespace LanternLane.Shell;

/// <summary>Mends what older versions left wrong in a save, once for each app version.</summary>
public static class SaveRepair
{
    public const string DoneKey = "CheckVersionDataResult2";

    const int SecondsFrom1970To2000 = 946_684_800;
    const int OldElementBallCount = 5, LongestElementCooldown = 10800, RewardedAdSlots = 3, LongestAdWaitMs = 30_000;

    public static void CheckVersionData()
    {
        if (Storage.GetString(DoneKey) == Device.AppVersion) return;
        Log.Info("版本检测--开始修复数据");
        var save = GameData.Instance;

        var facilities = save.GetFacilityDatas();
        foreach (ref var facility in facilities.AsSpan())
        {
            if (facility.tag == "0") facility.tag = "";
        }
        save.SetFacilityDatas(facilities);

        // Older versions stored a Unix time. A time that is merely a little ahead of the server's clock is not one.
        int lastOnline = save.GetLastOnlineTime();
        if (lastOnline - GameTime.CurrentTimeToSeconds() > SecondsFrom1970To2000 / 2)
            save.SetLastOnlineTime(lastOnline - SecondsFrom1970To2000);

        var balls = save.GetFusionElementBalls();
        if (balls.Length == OldElementBallCount && balls.Any(ball => ball.outPutCd >= LongestElementCooldown))
            save.SetFusionElementBalls([]);

        long now = GameTime.GetCurrentTime();
        for (int slot = 0; slot < RewardedAdSlots; slot++)
        {
            if (save.GetRewardAdNextRewardDate(slot) > now + LongestAdWaitMs) save.SetRewardAdNextRewardDate(slot, now);
        }

        save.SetDirty();
        save.SaveGameData();
        Storage.SetString(DoneKey, Device.AppVersion);
    }
}
