namespace LanternLane.Pass;

/// <summary>The two looks of the pass: odd periods wear lacquer red, even ones jade. The panels are the same.</summary>
public sealed record PassTheme(bool IsT2, string Banner, string Icon, Tone Accent, Tone Second)
{
    public static readonly PassTheme T1 = new(false, "pass-banner-1", "icon-gatepass", Tone.Red, Tone.Gold);
    public static readonly PassTheme T2 = new(true, "pass-banner-2", "icon-gatepass-t2", Tone.Blue, Tone.Green);

    public static PassTheme Of(int period) => GatePassManager.IsT2(period) ? T2 : T1;

    /// <summary>Opens the panel of this look: the first type for T1, the second for T2.</summary>
    public void Show<TFirst, TSecond>(object? param = null) where TFirst : BaseUI where TSecond : BaseUI
    {
        if (IsT2) UIManager.Instance.Show<TSecond>(param: param);
        else UIManager.Instance.Show<TFirst>(param: param);
    }

    public void Tip(int title, int text, Action? action = null, string? flag = null) =>
        Show<PassTipPanel, PassTipT2Panel>(new PassTipPanelBase.Args(title, text, action, flag));
}
