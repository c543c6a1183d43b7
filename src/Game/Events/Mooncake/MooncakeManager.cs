namespace LanternLane.Events;

/// <summary>
/// The player's own mooncake, dish 300001: made in the mooncake workshop during the mid-autumn festival from a crust, a filling and a
/// plate, and named by the player. Guests served while the festival lasts unlock more parts.
/// </summary>
public sealed partial class MooncakeManager : MonoManagerBase<MooncakeManager>
{
    public const int MooncakeId = 300001;
    public const int DefaultNameText = 720200;
    public const string Festival = nameof(MooncakeManager);
    const int NeedsStarText = 720210;

    public enum ModuleType { 面皮 = 1, 馅料 = 2, 盘子 = 3 }

    public static FestivalDates Dates { get; } = new(Festival);

    public MooncakeData Mooncake { get; } = new();

    /// <summary>From the end of the latest edition, and before the first.</summary>
    public static bool IsFestivalEnd() => Dates.IsFestivalEnd();

    public static bool CanJoinFestival() => Dates.CanJoinFestival();

    /// <summary>The home screen's mooncake button.</summary>
    public static void ShowMooncakePanel()
    {
        if (IsFestivalEnd()) Toast.ShowByLangId(FestivalDates.ClosedText);
        else if (!CanJoinFestival()) Toast.ShowByLangId(NeedsStarText, LevelManager.StarName(Dates.StarLv));
        else UIManager.Instance.Show<MooncakePanel>();
    }

    /// <summary>Saves the mooncake and gives the dish its name.</summary>
    public void SaveData()
    {
        Mooncake.SaveData();
        ShowName();
    }

    protected override void OnBegin()
    {
        Mooncake.RestoreData();
        ShowName();
        this.Listen(MsgType.CustomerGroupConsume, OnServed);
    }

    void OnServed()
    {
        if (!IsFestivalEnd() && CanJoinFestival()) GameData.Instance.AddMooncakeServeCount();
    }

    void ShowName() => LocalizationManager.Instance.SetPlayerText(DefaultNameText, GameData.Instance.GetMooncakeName() is { Length: > 0 } name ? name : null);
}
