namespace LanternLane.Shell;

/// <summary>Decides when the save is written, and moves it to and from the server.</summary>
public sealed partial class GameDataManager : MonoManagerBase<GameDataManager>
{
    public bool isAutoSaveLocal = true;
    public float localSaveInterval = 5;

    readonly SaveTimer localSaveTimer = new();

    static GameData Save => GameData.Instance;

    /// <summary>Writes the save at once, with the changes that leave it to the next tick to mark it dirty.</summary>
    public void SaveLocalData()
    {
        Save.SetDirty();
        Save.SaveGameData();
    }

    protected override void OnUpdate(float dt) => CheckLocalSave();

    void CheckLocalSave()
    {
        if (isAutoSaveLocal && localSaveTimer.IsDue(Time.Real, localSaveInterval)) Save.SaveGameData(waitForDisk: false);
    }
}
