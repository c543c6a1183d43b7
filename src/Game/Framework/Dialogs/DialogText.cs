namespace Tavik;

/// <summary>The ids of the words that every dialog needs.</summary>
public static class DialogText
{
    public const int Ok = 545010;
    public const int Cancel = 545011;
    public const int Notice = 545012;
}
