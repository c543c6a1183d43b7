/*
 * Counts taps that follow each other closely and, at the fifth, offers to load the save text
 * stored under OldSaveKey. OnTap holds the count and the question; a yes leads to Restore, which
 * feeds the text to GameData and then leaves through SettingPanel.SaveAndQuit.
 */
using System.Text.Json;

namespace LanternLane.Home;

/// <summary>The hidden way back to the save of the game's previous edition: five quick taps on the version line.</summary>
public sealed class OldSaveRestore
{
    public const string OldSaveKey = "MyData_002";

    const int TapsNeeded = 5, NoOldSaveText = 535253, WarningText = 535254;
    const float LongestPause = 1;

    int taps;
    float lastTap;

    public void OnTap()
    {
        // The pause is measured from the previous tap, not from the first, and the late tap itself
        // still counts as number one of a new run.
        if (taps > 0 && Time.UnscaledNow - lastTap > LongestPause)
        {
            taps = 0;
            Log.Warning("连击中断");
        }

        lastTap = Time.UnscaledNow;
        if (++taps < TapsNeeded) return;
        taps = 0;
        Log.Warning("连击成功");

        if (Storage.GetString(OldSaveKey) is not { Length: > 0 } oldSave) Toast.ShowByLangId(NoOldSaveText);
        else
        {
            ConfirmPanel.ShowPanel(
                LocalizationManager.GetString(DialogText.Notice), LocalizationManager.GetString(WarningText), () => Restore(oldSave));
        }
    }

    static void Restore(string json)
    {
        try
        {
            GameData.Instance.UpdateGameData(json);
        }
        catch (JsonException)
        {
            Toast.ShowByLangId(NoOldSaveText);
            return;
        }
        // Reached only when the text was parsed, so a failed restore leaves this key alone and the
        // game running.
        Storage.Delete(SaveRepair.DoneKey);
        SettingPanel.SaveAndQuit();
    }
}
