namespace LanternLane.Home;

/// <summary>What is new in this version, in the server's words.</summary>
public sealed class PatchNotesPanel : BaseUI
{
    Label notesText = null!;

    protected override void OnShow(object? arg) => notesText.Text = SocialMediaPanel.News;

    protected override Node Build() =>
        Kit.Window(title: 600010, onClose: Hide, Kit.Inset(Kit.Scroll(Kit.Text(out notesText, Lettering.Body.Left)).AtMost(height: 900)));
}
