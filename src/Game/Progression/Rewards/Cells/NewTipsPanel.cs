namespace LanternLane.Progression;

/// <summary>The item tip that <see cref="ItemTips"/> opens; it can lie over another tip.</summary>
public sealed class NewTipsPanel : TipsPanel;
