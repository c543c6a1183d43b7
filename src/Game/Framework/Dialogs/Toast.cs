namespace Tavik;

/// <summary>Short messages that float up and fade. The panel stays open once it has been used.</summary>
public sealed class Toast : BaseUI
{
    const float Seconds = 2.4f;

    Node lines = null!;

    public static void Show(string tip)
    {
        if (UIManager.Instance.FindUI<Toast>() is { } toast) toast.Tip(tip);
        else UIManager.Instance.Show<Toast>(UILayer.Toast, useMask: false, exclusive: false, param: tip);
    }

    public static void ShowByLangId(int id) => Show(LocalizationManager.GetString(id));

    public static void ShowByLangId(int id, params object?[] args) => Show(LocalizationManager.GetString(id, args));

    /// <summary>Tells the player why something cannot be done.</summary>
    public static void Refuse(int id, params object?[] args)
    {
        SoundManager.Instance.PlayEffectOneShotInGame(Sfx.Refusal);
        ShowByLangId(id, args);
    }

    // Low on the screen, below the middle of a window, so that a message leaves the heading it answers in view.
    protected override Node Build() => Kit.Stack(Kit.Column().Gap(10).Width(960).At(Anchor.Bottom, 0, 620).As(out lines)).Fill();

    protected override void OnShow(object? arg)
    {
        if (arg is string tip) Tip(tip);
    }

    static Node BuildLine() => FloatingLine.Build(Kit.Pill(Kit.Text(out var text, Lettering.Light)).Pad(44, 18), text, Seconds);

    void Tip(string text) => FloatingLine.Show(lines, "Tip", BuildLine, text);
}
