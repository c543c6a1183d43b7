namespace LanternLane.Progression;

/// <summary>Says from which player level a button counts as unlocked, and what its notice shows and opens.</summary>
public sealed class ButtonUnlockCondition(Image icon) : Component
{
    public enum Condition { None, PlayerLevel }

    public Condition condition { get; init; }
    public int id { get; init; } = 1;
    public int playerLevel { get; init; }
    public bool isAnimation { get; init; } = true;
    public Image icon { get; } = icon;

    /// <summary>The panel that opens after the notice; empty for none.</summary>
    public string openPanel { get; init; } = "";
}

/// <summary>Answers whether a button's condition is met. It locks and announces nothing by itself.</summary>
public sealed class ButtonUnlockManager : MonoSingleton<ButtonUnlockManager>
{
    public bool CanUnlock(ButtonUnlockCondition button) =>
        button.condition == ButtonUnlockCondition.Condition.PlayerLevel && LevelManager.Instance.PlayerLevel >= button.playerLevel;
}
