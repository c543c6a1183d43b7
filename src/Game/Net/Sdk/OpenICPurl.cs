namespace LanternLane.Network;

/// <summary>The website filing number of a domestic build, which leads to the public register.</summary>
public static class OpenICPurl
{
    const int FilingText = 535034;

    /// <summary>Null for a build without a number.</summary>
    public static Node? Build()
    {
        var settings = SdkSettings.Current;
        string number = settings.FilingNumbers.GetValueOrDefault(SDKAdapter.channel, settings.FilingNumber);
        if (number == "") return null;
        var line = Kit.Row(Kit.Text(FilingText, Lettering.Caption), Kit.Text(number, Lettering.Caption)).Gap(8);
        return Links.Current.FilingLookUp is "" ? line : line.OnTap(() => Links.Open(Links.Current.FilingLookUp));
    }
}
