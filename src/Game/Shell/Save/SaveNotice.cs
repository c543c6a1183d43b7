namespace LanternLane.Shell;

/// <summary>
/// What the player must hear of the save before anything else: that part of it was damaged and set aside, or that a newer version
/// wrote it. Told once a run, whichever screen comes first.
/// </summary>
public static class SaveNotice
{
    const int SaveSetAsideText = 530010, LastGoodCopyText = 530011, NewerVersionText = 770001, PlayOnText = 770002, QuitText = 535076;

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

    /// <summary>
    /// The question to ask before a newer version's save is played on with, or null when there is none: "Play on" lets the save be
    /// written, "Quit" leaves it as it is. <paramref name="answered"/> follows either.
    /// </summary>
    public static CommonTipPanel.CommonTipShowParam? NewerVersion(Action answered) =>
        GameData.Instance.NewerVersion is { } version ? Question(version, answered) : null;

    /// <inheritdoc cref="NewerVersion"/>
    public static CommonTipPanel.CommonTipShowParam Question(string version, Action answered) => new(
        LocalizationManager.GetString(NewerVersionText, version, Device.AppVersion),
        click =>
        {
            if (click == CommonTipPanel.ClickType.Ok) GameData.Instance.AcceptNewerSave();
            else RestartGameController.Instance.QuitGame();
            answered();
        },
        CommonTipPanel.ShowStyle.all, LocalizationManager.GetString(PlayOnText), LocalizationManager.GetString(QuitText));

    public static void MarkTold()
    {
        GameData.Instance.FoundDamage = false;
        told = true;
    }
}
