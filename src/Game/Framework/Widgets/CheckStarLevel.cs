namespace Tavik;

/// <summary>Shows its node from the star level that a row of the menu conditions names.</summary>
public sealed class CheckStarLevel(int configId) : Component
{
    public void UpdateShow() =>
        Node.Active = LevelManager.Instance.StarLevel >= GameDataHelp.Instance.GetMenuItemConditionConfigByID(configId)!.showStar;

    protected override void OnStart()
    {
        Msg.Add(MsgType.StarLevelChange, UpdateShow);
        UpdateShow();
    }

    protected override void OnDestroy() => Msg.Remove(MsgType.StarLevelChange, UpdateShow);
}
