namespace LanternLane.Shell;

// The background music that the player can choose from.
public partial class GameWorld
{
    /// <summary>Owning this skin unlocks a piece of music.</summary>
    const int MusicSkinId = 11806;

    /// <summary>A piece of music: the id of its title, in decimal, and its address.</summary>
    public sealed record BGMOption(string OptionText, string AudioClip);

    /// <summary>The pieces that every player has, and the others in the order of <see cref="UnlockBgmType"/>.</summary>
    public sealed record MusicSettings(BGMOption[] Free, BGMOption[] Unlockable);

    public List<BGMOption> BgmOptions => field ??= [.. Music.Free];

    public BGMOption CurrentBgmOption => GetBgmOption(Save.GetBgmIndex()) ?? BgmOptions[0];

    static MusicSettings Music => Settings.Read<MusicSettings>("music");

    public BGMOption? GetBgmOption(int index) => BgmOptions.ElementAtOrDefault(index);

    /// <summary>Completes the options from the save, in the order they were unlocked, so that the saved index keeps its meaning.</summary>
    public void InitBGMOptions()
    {
        foreach (int type in Save.GetUnlockBGMIDs().ToArray()) AddBgmOption((UnlockBgmType)type);
        if (GameDataHelp.Instance.GetSkinConfigById(MusicSkinId) is { } skin && Save.IsUnlockRoleSkinId(skin.role_ID, skin.id))
            AddBgmOption(UnlockBgmType.DoubleEleven);
    }

    public void AddBgmOption(UnlockBgmType type)
    {
        if (Music.Unlockable.ElementAtOrDefault((int)type) is not { } option || BgmOptions.Contains(option)) return;
        BgmOptions.Add(option);
        Save.AddUnlockBgm((int)type);
    }

    /// <summary>While the Christmas fair is on, the home screen plays its music instead of the chosen piece.</summary>
    public const string ChristmasBgm = "Audio/Music/ChristmasFair";

    public string HomeBgm => ChristmasManager.Instance.IsFestivalEnd() ? CurrentBgmOption.AudioClip : ChristmasBgm;

    public void PlayHomeBgm() => SoundManager.Instance.PlayMusic(HomeBgm);

    void PlayInitBgm()
    {
        InitBGMOptions();
        PlayHomeBgm();
    }
}
