namespace LanternLane.Shell;

/// <summary>
/// What the player must hear of the save before anything else: that part of it was damaged and set aside, or that a newer version
/// wrote it. Told once a run, whichever screen comes first.
/// </summary>
public static class SaveNotice
{
    const int SaveSetAsideText = 530010, LastGoodCopyText = 530011, NewerVersionText = 770001;

    public const int PlayOnText = 770002, QuitText = 535076;

    // Survives a restart of the game, which does not open the storage again.
    static bool told;

    /// <summary>The damage to tell of, or null when there is none or it has been told.</summary>
    public static string? Damage()
    {
        // Reading the save may be what sets the file aside.
        var save = GameData.Instance;
        var recovery = told ? StoreRecovery.None : Storage.Values.Recovery;
        int? text = save.FoundDamage || recovery == StoreRecovery.StartedEmpty ? SaveSetAsideText
            : recovery == StoreRecovery.UsedLastGoodCopy ? LastGoodCopyText
            : null;
        return text is { } id ? LocalizationManager.GetString(id) : null;
    }

    /// <summary>The question to ask before a newer version's save is played on with, or null.</summary>
    public static string? NewerVersion() => GameData.Instance.NewerVersion is { } version
        ? LocalizationManager.GetString(NewerVersionText, version, Device.AppVersion)
        : null;

    public static void MarkTold()
    {
        GameData.Instance.FoundDamage = false;
        told = true;
    }
}
