namespace Tavik;

/// <summary>A message given by text ids, whose buttons can be retitled and disabled while it is open.</summary>
public sealed partial class CommonTip2 : BaseUI
{
    public enum Element { Message, Ok, Cancel }

    /// <summary>The show argument. Without a cancel title there is no cancel button.</summary>
    public sealed record Args(int MessageId, int OkTitleId, Action? OnOk, int? CancelTitleId = null, Action? OnCancel = null);

    public void UpdateUIText(Element element, string text) { }

    public void SetUIElementEnable(Element element, bool enable) { }

    protected override Node Build() => new();
}
