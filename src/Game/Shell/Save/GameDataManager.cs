namespace LanternLane.Shell;

/// <summary>Decides when the save is written, and moves it to and from the server.</summary>
public sealed partial class GameDataManager : MonoManagerBase<GameDataManager>
{
    const int DiskRefusesText = 694000;

    public bool isAutoSaveLocal = true;
    public float localSaveInterval = 5;

    readonly SaveTimer localSaveTimer = new();
    bool toldOfRefusingDisk;

    static GameData Save => GameData.Instance;

    /// <summary>Writes the save at once, with the changes that leave it to the next tick to mark it dirty.</summary>
    public void SaveLocalData()
    {
        Save.SetDirty();
        Save.SaveGameData();
    }

    protected override void OnUpdate(float dt)
    {
        CheckLocalSave();
        TellOfRefusingDisk();
    }

    void CheckLocalSave()
    {
        if (isAutoSaveLocal && localSaveTimer.IsDue(Time.Real, localSaveInterval)) Save.SaveGameData(waitForDisk: false);
    }

    /// <summary>Tells the player once each time that the disk begins to refuse the save; the game goes on trying.</summary>
    void TellOfRefusingDisk()
    {
        if (Storage.WriteFailing == toldOfRefusingDisk) return;
        toldOfRefusingDisk = !toldOfRefusingDisk;
        if (!toldOfRefusingDisk) return;
        UIManager.Instance.Show<CommonTipPanel>(param: new CommonTipPanel.CommonTipShowParam(
            LocalizationManager.GetString(DiskRefusesText), style: CommonTipPanel.ShowStyle.Ok));
    }
}
