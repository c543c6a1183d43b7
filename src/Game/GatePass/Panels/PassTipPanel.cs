namespace LanternLane.Pass;

/// <summary>A title and a text; with an action it asks, and may offer not to ask again.</summary>
public abstract partial class PassTipPanelBase(PassTheme theme) : BaseUI
{
    /// <summary>Without an action the tip only informs; with a flag it offers not to ask again.</summary>
    public sealed record Args(Words Title, Words Text, Action? Action = null, string? FlagName = null, bool Asks = false)
    {
        public bool IsQuestion => Asks || Action is not null || FlagName is not null;
    }

    Action? callback;
    string flagName = "";

    protected PassTheme Theme => theme;

    protected override void OnShow(object? arg)
    {
        var args = arg as Args ?? new("", "");
        titleText.Text = args.Title.ToString();
        contentText.Text = args.Text.ToString();
        callback = args.Action;
        flagName = args.FlagName ?? "";
        cancel.Active = args.IsQuestion;
        checkRow.Active = args.FlagName is not null;
        checkTip.SetSilently(false);
    }

    public void OnBtnClick()
    {
        if (checkRow.Active && checkTip.IsOn) GameData.Instance.SetActivityAutoOpenFlag(flagName);
        var action = callback;
        Hide();
        action?.Invoke();
    }
}

public sealed class PassTipPanel() : PassTipPanelBase(PassTheme.T1);

public sealed class PassTipT2Panel() : PassTipPanelBase(PassTheme.T2);
