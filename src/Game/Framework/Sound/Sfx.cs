/*
 * Names sound effects by compile-time strings that can be handed to
 * SoundManager.PlayEffectOneShot, which passes them unchanged to Assets.Get when the sound is due.
 * Because they are constants, their values are copied into the assemblies that use them, so those
 * must be rebuilt after a change.
 */
namespace Tavik;

/// <summary>The addresses of the sound effects in content/audio.</summary>
public static class Sfx
{
    public const string Tap = "Audio/Effect/Tap";
    public const string WindowOpen = "Audio/Effect/WindowOpen";
    public const string WindowClose = "Audio/Effect/WindowClose";
    public const string PageTurn = "Audio/Effect/PageTurn";
    public const string Refusal = "Audio/Effect/Refusal";
    public const string Purchase = "Audio/Effect/Purchase";
    public const string Reward = "Audio/Effect/Reward";
    public const string LevelUp = "Audio/Effect/LevelUp";
    public const string Unlock = "Audio/Effect/Unlock";
    public const string Coin = "Audio/Effect/Coin";
    public const string Order = "Audio/Effect/Order";
    public const string Serve = "Audio/Effect/Serve";
    public const string Bill = "Audio/Effect/Bill";
    public const string Sizzle = "Audio/Effect/Sizzle";
    public const string Wash = "Audio/Effect/Wash";
    public const string Clean = "Audio/Effect/Clean";
    public const string Build = "Audio/Effect/Build";
    public const string Wake = "Audio/Effect/Wake";
    /// <summary>
    /// From here on the addresses sit directly under Audio and carry a file extension, unlike those
    /// above, so no common prefix or suffix can be added in code.
    /// </summary>
    public const string Fusion = "Audio/sound_fusion.mp3";
    public const string FusionExp = "Audio/sound_fusion_getExp.mp3";
    public const string FusionOpenBox = "Audio/sound_ui_Fusion_openbox.mp3";
    public const string GetMoney = "Audio/sound_getmoney.mp3";
}
