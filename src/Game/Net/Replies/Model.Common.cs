/*
 * Handles server messages that belong to no login step: pushed data, the server clock, gift codes,
 * ban reports and account deletion. ListenToCommon ties each reply type to its handler. Pushed
 * data goes to the player object, while rewards go into the bag and are saved. Deletion runs in a
 * fixed order, from holding uploads through wiping the storage to quitting.
 */
namespace LanternLane.Network;

// Pushes, gift codes, operators' replies and the deletion of the account.
partial class Model
{
    const int GiftCodeRedeemedText = 9641;
    const float QuitDelayAfterDeletion = 1;

    void ListenToCommon()
    {
        On<res_sync_data>(player.OnSyncData);
        On<res_sync_serv_data>(reply =>
        {
            // Unpacks a batch into single pushes, so both message types take the same path.
            foreach (var (key, data) in reply.data) player.OnSyncData(new() { key = key, data = data });
        });
        On<res_sync_stime>(reply => GameTime.SetServerTime(reply.time));
        // Before the login the offer to try again carries the server's words.
        On<res_show_error>(reply =>
        {
            if (player.IsLogin || !Net.HasServer) Toast.Show(Net.InOwnLanguage(reply.msg));
        });
        On<res_get_cdkey_reward>(OnGiftCode);
        On<res_delete_player>(OnDeletePlayer);
        On<res_copydata>(reply =>
        {
            if (reply.rlt == Rlt.Ok) Download(atLogin: false);
        });
        On<res_ban_player>(reply =>
            ReportBans(reply.rlt, reply.fail_list, "封号处理成功！！", "本次封号存在封号失败玩家，请确认这些玩家id是否正确： "));
        On<res_del_ban_player>(reply =>
        {
            Log.Info("on_del_ban_player ------------------------ ");
            ReportBans(reply.rlt, reply.fail_list, "解封处理成功！！", "本次解封存在处理失败玩家，请确认这些玩家id是否正确： ");
        });
    }

    static void OnGiftCode(res_get_cdkey_reward reply)
    {
        if (reply.rlt == Rlt.Ok)
        {
            Grant(reply.awd, "cdkey");
            Toast.ShowByLangId(GiftCodeRedeemedText);
            Analytics.using_cdkey_succeeded(reply.cdkey);
            return;
        }
        // A code outside this list gives null: no toast appears, but the attempt is still reported
        // to analytics.
        int? refusal = reply.rlt switch
        {
            GiftCodeRlt.Unknown => 9636,
            GiftCodeRlt.Expired => 9637,
            GiftCodeRlt.AlreadyUsed => 9638,
            GiftCodeRlt.NotYetValid => 9639,
            GiftCodeRlt.UsedUp => 9640,
            GiftCodeRlt.Malformed => 9642,
            GiftCodeRlt.WrongChannel => 9643,
            _ => null,
        };
        if (refusal is { } text) Toast.ShowByLangId(text);
        Analytics.Using_cdkey_duplicated(reply.cdkey);
    }

    /// <summary>Saves at once: the server will not pay a second time.</summary>
    static void Grant(List<int>? items, string reason)
    {
        // A missing or empty list adds nothing and triggers no save.
        if (items is not { Count: > 0 }) return;
        BagManager.Instance.AddItems([.. items], reason);
        Save.SaveGameData(waitForDisk: false);
    }

    static void ReportBans(int rlt, List<int>? failed, string success, string failure)
    {
        if (rlt != Rlt.Ok) return;
        Log.Info(success);
        // Success is logged even when some ids failed. The ids are joined with a trailing comma,
        // so 12 and 34 end the line as "12,34,".
        if (failed is { Count: > 0 }) Log.Error(failure + string.Concat(failed.Select(pid => $"{pid},")));
    }

    void OnDeletePlayer(res_delete_player reply)
    {
        if (reply.rlt != Rlt.Ok)
        {
            Log.Error($"账号删除失败 ， code ： {reply.rlt}");
            return;
        }
        Log.Info("账号删除成功！");
        Analytics.delete_account();
        // Set before the delay, because the game keeps running for that second and DoUploadData
        // could otherwise send the save of the deleted account.
        UploadsHeld = true;
        YieldHelper.StartYield(WipeAndQuit());
    }

    static IEnumerable<Wait> WipeAndQuit()
    {
        yield return Wait.RealSeconds(QuitDelayAfterDeletion);
        Msg.Send(MsgType.SDKLoginOut);

        // A running game would write its save once more on the way out.
        Scenes.Active.Root.Active = false;
        LoginManager.WipeStorage();
        RestartGameController.Instance.QuitGame();
    }
}
