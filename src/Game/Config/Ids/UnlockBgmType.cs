namespace LanternLane.Config;

/// <summary>The pieces of background music that an item can unlock.</summary>
public enum UnlockBgmType
{
    ChristMasMusicBox = 0,
    DoubleEleven = 1,
    MusicPassChannel = 2,
}
