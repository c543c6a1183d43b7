/*
 * Holds serverData and updates it piece by piece from the server's sync messages. The constructor
 * fills two tables: decoders for a whole key or a named part of it, and entryDecoders for a single
 * numbered entry in a dictionary. OnSyncData turns the Base64 payload into JSON, Apply picks the
 * decoder, and listeners then hear which key and subkey came in. OnLogin marks the login as
 * complete and takes the player id from the connection.
 */
using System.Text.Json;

namespace LanternLane.Network;

/// <summary>The mirror of the server's record of this player, and whether the login has completed.</summary>
public sealed partial class Player
{
    /// <summary>
    /// Keyed by "key" or "key__subkey".
    /// </summary>
    readonly Dictionary<string, Action<string>> decoders = [];
    readonly Dictionary<string, Action<string, int>> entryDecoders = [];

    public Player()
    {
        Accept<int>("facilityScore", value => serverData.facilityScore = value);
        Accept<int>("serviceScore", value => serverData.serviceScore = value);
        Accept<int>("foodScore", value => serverData.foodScore = value);
        Accept<int>("star", value => serverData.star = value);
        Accept<int>("diamond", value => serverData.diamond = value);
        Accept<int>("pid", value => serverData.pid = value);
        Accept<int>("tm_create", value => serverData.tm_create = value);
        Accept<string>("ip_reg", value => serverData.ip_reg = value);
        Accept<string>("name", value => serverData.name = value);
        Accept<data_data>("data", value => serverData.data = value);
        Accept<int>("data__archive_time", value => serverData.data.archive_time = value);
        Accept<string>("data__archive_version", value => serverData.data.archive_version = value);
        Accept<string>("data__archive", value => serverData.data.archive = value);
        Accept<data_mail>("mail", value => serverData.mail = value);
        // The lambda looks up serverData.mail when it runs, so it writes to the current object
        // even after a "mail" message has replaced the whole of it.
        Accept<Dictionary<int, int>>("mail__read", value => serverData.mail.read = value);
        Accept<Dictionary<int, int>>("mail__delete", value => serverData.mail.delete = value);
        Accept<Dictionary<int, int>>("mail__accept", value => serverData.mail.accept = value);
        Accept<Dictionary<int, int>>("charge_data", value => serverData.charge_data = value);
        Accept<Dictionary<int, Dictionary<int, data_operate_0>>>("operate", value => serverData.operate = value);
        // Sets one entry and keeps the others, whereas the decoder of the same name in decoders
        // replaces the dictionary.
        entryDecoders["charge_data"] = (json, n) => serverData.charge_data[n] = WireJson.Read<int>(json);
        entryDecoders["operate"] = (json, n) => serverData.operate[n] = WireJson.Read<Dictionary<int, data_operate_0>>(json);
    }

    public ServerDataDefine serverData { get; } = new();
    public int pid => serverData.pid;
    public bool IsLogin { get; private set; }

    public void OnLogin()
    {
        IsLogin = true;
        // Must come before the id is saved, as pid reads serverData.
        serverData.pid = Net.instance.pid;
        AccountManager.Instance.SaveLocalPlayerId(pid);
        GameData.Instance.TrySetRegistTime();
        CountdownGGManager.Instance.InitSaveData();
    }

    public void OnSyncData(res_sync_data pb)
    {
        try
        {
            Apply(pb.key, pb.subkey, CryptographHelper.Base64ToText(pb.data));
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            Log.Error($"OnSyncData , data unseralize failed , key : {pb.key} , subkey : {pb.subkey}");
        }
        // Also sent after a failed decode, so it does not prove that the value changed.
        Msg.OnSyncPlayerData.Send((pb.key, pb.subkey));
    }

    void Apply(string key, string subkey, string json)
    {
        // The exact name is tried first, and a number only after that. Key "mail" with subkey
        // "read" finds "mail__read"; key "charge_data" with subkey "12" finds no
        // "charge_data__12", so 12 is parsed and charge_data[12] is set.
        if (decoders.TryGetValue(subkey == "" ? key : $"{key}__{subkey}", out var decode)) decode(json);
        else if (subkey == "") Log.Error($"OnSyncData , data UnserializeFunc get failed , data key :{key}");
        else if (!int.TryParse(subkey, out int n))
            Log.Info($"OnSyncData failed , no regist unseralize function , key : {key}, sub_key : {subkey}");
        else if (entryDecoders.TryGetValue(key, out var decodeEntry)) decodeEntry(json, n);
        else Log.Error($"OnSyncData , data unseralize failed , key : {key} , subkey : {subkey}");
    }

    void Accept<T>(string name, Action<T> store) => decoders[name] = json => store(WireJson.Read<T>(json));
}
