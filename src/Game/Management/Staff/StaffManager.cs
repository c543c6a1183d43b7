/*
 * Keeps one runtime entry for each staff row in the config, joined with its saved state, and
 * derives the service score from them. The constructor builds the roster; OnCreated then saves it
 * if nothing was stored, works out the score and listens for skin unlocks. Hiring goes through
 * EmployStaff, while dismissal and upgrades share Change; both recompute the score and save before
 * they tell listeners. Lookups by an unknown id give null or false, and changes to one do nothing.
 */
using System.Globalization;

namespace LanternLane.Management;

/// <summary>The roster of all staff, hired or not, and the service score. Prices and conditions are the caller's business.</summary>
public sealed class StaffManager : Singleton<StaffManager>
{
    readonly OrderedDictionary<int, RuntimeStaffData> staffs = [];

    public StaffManager()
    {
        var saved = GameData.Instance.GetStaffDatas() ?? [];
        // The config decides who is in the roster: a row without saved state starts unhired at
        // level 0, and a saved id with no row is left out, so the next SaveData drops it.
        foreach (var config in ConfigMgr.Instance.GetAllConfig<StaffConfig>())
            staffs[config.id] = new RuntimeStaffData(saved.FirstOrDefault(data => data.id == config.id, new() { id = config.id }), config);
    }

    public float Score { get; private set; }

    /// <summary>The service score as the player sees it and the stars ask for it: the staff's, with what items have added.</summary>
    public float ServiceScore => Score + GameData.Instance.GetItemServiceScore();

    /// <summary>By id, in table order.</summary>
    public IReadOnlyDictionary<int, RuntimeStaffData> Staffs => staffs;

    public RuntimeStaffData? GetStaff(int id) => staffs.GetValueOrDefault(id);

    public bool GetStaff_IsOwn(int id) => GetStaff(id) is { IsOwn: true };

    public bool GetStaff_IsWorking(int id) => GetStaff(id) is { IsWorking: true };

    /// <summary>
    /// Goes by the first entry in table order with this person, so a later entry sharing the same
    /// res_id is not looked at.
    /// </summary>
    public bool GetStaff_IsOwnByPersonID(int personId) => staffs.Values.FirstOrDefault(s => s.Config.res_id == personId) is { IsOwn: true };

    public RuntimeStaffData[] GetAllOwnStaffs() => [.. staffs.Values.Where(staff => staff.IsOwn)];

    /// <summary>
    /// StaffData is a struct, so callers get copies; changing one does not reach the roster.
    /// </summary>
    public StaffData[] GetOwnStaffs(StaffCategory category) => InCategory(category, isOwn: true);

    public StaffData[] GetCanEmployStaffs(StaffCategory category) => InCategory(category, isOwn: false);

    /// <summary>
    /// True as soon as one member, hired or not, has a level left to gain.
    /// </summary>
    public bool AllStaffCanUpLv() => staffs.Values.Any(staff => staff.CanUpLv);

    public int GetAllStaffSkinsCount() => staffs.Values.Sum(staff => staff.Person.skin.Length);

    /// <summary>A person's everyday look counts only while that person is hired.</summary>
    public int GetOwnStaffSkinsCount() => staffs.Values.Select(staff => staff.Person)
        .Sum(person => UnlockedSkins(person).Count(skin => skin != person.skin[0] || GetStaff_IsOwnByPersonID(person.id)));

    public void UnlockFirstSkin(RuntimeStaffData staff) =>
        GameData.Instance.SetRoleSkinIdUnlock(GameDataHelp.Instance.GetSkinConfigById(staff.Person.skin[0])!, false);

    public void EmployStaff(int id)
    {
        if (GetStaff(id) is not { } staff)
            return;

        // Must be read before Employ, which sets IsOwn. A repeat hire pays the compensation but
        // sends no EmployStaff message.
        bool isNew = !staff.IsOwn;
        staff.Employ();
        UpdateScore();
        UnlockFirstSkin(staff);
        SaveData();
        if (isNew)
            Msg.EmployStaff.Send(staff);
        Analytics.game_unlock_staff(id);
    }

    public void DismissalStaff(int id)
    {
        // An actor leaves the programme list before the dismissal, so listeners to DismissalStaff
        // find the list already updated.
        if (GetStaff(id) is { Config.type: (int)StaffType.演员 }) ProgramListManager.Existing?.RemoveActor(id);
        Change(id, staff => staff.Dismissal(), Msg.DismissalStaff);
    }

    public void UpgradeStaff(int id) => Change(id, staff => staff.Upgrade(), Msg.UpgradeStaff);

    /// <summary>
    /// Adds the level scores of hired staff, the points of unlocked skins and the delivery riders'
    /// score. Skins count even when their wearer is not hired: a hired member worth 30, an unhired
    /// one's unlocked skin worth 5 and riders worth 10 make 45.
    /// </summary>
    public void UpdateScore()
    {
        var roster = staffs.Values;
        Score = roster.Where(staff => staff.IsOwn).Sum(staff => StaffData.GetConfigScore(staff.ID, staff.Lv))
            + roster.SelectMany(staff => UnlockedSkins(staff.Person)).Sum(skin => GameDataHelp.Instance.GetSkinConfigById(skin)!.point)
            + (DeliveryManager.Existing?.DeliveryCenter.DeliveryMenScore ?? 0);
        // While the riders are uncounted the sum is too low, so it is kept in Score but not
        // stored.
        if (!DeliveryManager.AreRidersUncounted) GameData.Instance.SetRestaurantScore(GameData.ScoreType.Server, Score);
        // The invariant culture keeps the decimal point a point, whatever the player's locale.
        Msg.TaskEvent.Send(new(TaskType.ServeScore, ServiceScore.ToString(CultureInfo.InvariantCulture)));
    }

    public void SaveData() => GameData.Instance.SetStaffDatas([.. staffs.Values.Select(staff => staff.Data)]);

    protected override void OnCreated()
    {
        if (GameData.Instance.GetStaffDatas() is null or []) SaveData();
        UpdateScore();
        Msg.Add(MsgType.UnlockStaffSkin, UpdateScore);
    }

    static IEnumerable<int> UnlockedSkins(PersonConfig person) =>
        person.skin.Where(skin => GameData.Instance.IsUnlockRoleSkinId(person.id, skin));

    StaffData[] InCategory(StaffCategory category, bool isOwn)
    {
        var rows = GameDataHelp.Instance.GetStaffConfigs((int)category) ?? [];
        return [.. staffs.Values.Where(staff => staff.IsOwn == isOwn && rows.Any(row => row.id == staff.ID)).Select(staff => staff.Data)];
    }

    /// <summary>
    /// The order matters: listeners to the message find the score recomputed and the change already
    /// saved.
    /// </summary>
    void Change(int id, Action<RuntimeStaffData> change, Message<RuntimeStaffData> message)
    {
        if (GetStaff(id) is not { } staff)
            return;

        change(staff);
        UpdateScore();
        SaveData();
        message.Send(staff);
    }
}
