using LanternLane.PotCards;

namespace LanternLane.Progression;

/// <summary>Runs one kind of guide step in three phases: prepare the screen, wait for the player or the world, tidy up.</summary>
public abstract class GuideStepExecutorBase
{
    protected NewGuidePanel guidePanel = null!;
    protected static CustomerGroup? customer;

    public void InitGuidePanel(NewGuidePanel panel) => guidePanel ??= panel;

    public abstract void Begin(PotCardsGuideConfig config, Action onComplete);

    public abstract void Execute(PotCardsGuideConfig config, Action onComplete);

    public virtual void Complete(PotCardsGuideConfig config) => CheckComplete(config);

    /// <summary>Saves the guide's place, and with it that the guest or the match has been reached.</summary>
    public static void CheckComplete(PotCardsGuideConfig config)
    {
        if (config.CompleteFlag < 1) return;
        GameData.Instance.SetNewGuideID(config.id);
        if (config.CompleteFlag == 3) GameData.Instance.SetNewGuideGameFlag(true);
        else if (config.CompleteFlag == 2) GameData.Instance.SetNewGuideRoleFlag(true);
    }
}

/// <summary>Points at a control and waits until a panel opens.</summary>
public sealed class OpenPanelGuide : GuideStepExecutorBase
{
    public override void Begin(PotCardsGuideConfig config, Action onComplete)
    {
        guidePanel.SetHollwOutTrans(config.FindTrans);
        onComplete();
    }

    public override void Execute(PotCardsGuideConfig config, Action onComplete) => guidePanel.Run(WaitFor(config, onComplete));

    IEnumerable<Wait> WaitFor(PotCardsGuideConfig config, Action onComplete)
    {
        while (UIManager.Instance.FindUI(config.PanelName) is null) yield return Wait.Frame;
        guidePanel.HideHollowOutTrans();
        onComplete();
    }
}

/// <summary>Points at a control and waits for its click.</summary>
public sealed class ButtonClickGuide : GuideStepExecutorBase
{
    public override void Begin(PotCardsGuideConfig config, Action onComplete)
    {
        guidePanel.SetHollwOutTrans(config.FindTrans);
        onComplete();
    }

    public override void Execute(PotCardsGuideConfig config, Action onComplete) => guidePanel.CheckButtonClick(config.FindTrans, onComplete);

    public override void Complete(PotCardsGuideConfig config)
    {
        guidePanel.HideHollowOutTrans();
        base.Complete(config);
    }
}

/// <summary>Brings the lesson's guest in and walks it to the card table, where it sits down and shows its bubble.</summary>
public sealed class RoleMoveGuide : GuideStepExecutorBase
{
    static readonly Vector3 BubbleOffset = new(108, 108, 0);

    public override void Begin(PotCardsGuideConfig config, Action onComplete)
    {
        guidePanel.ShowBG();
        if (config.StartPos.Length < 2) return;
        var start = new Vector2(config.StartPos[0], config.StartPos[1]);
        CameraController.Instance.SwitchVcamByRegion(RestaurantRegion.Courtyard);
        if (!customer.IsAlive()) customer = Restaurant.Current.CreateNPCGuideGroup(config.RoleID, start, onComplete);
        else onComplete();
    }

    public override void Execute(PotCardsGuideConfig config, Action onComplete)
    {
        if (config.StartPos.Length < 2) return;
        int arrived = 0;
        var group = customer!;
        group.SetGroupMoveTo(new(config.EndPos[0], config.EndPos[1]), isWalk: true, autoSit: config.isSit == 1, () =>
        {
            if (++arrived < group.CustomerCount) return;
            guidePanel.HideNodes();
            onComplete();
            if (config.isSit != 1 || group.Leader is null) return;
            NewGuideManager.Instance.HudItem = CardPlayHudItem.ShowOver(group, BubbleOffset);
        });
    }
}

/// <summary>Mei speaks: the pages of a dialogue, perhaps pointing at the controls that it talks about.</summary>
public sealed class TalkGuide : GuideStepExecutorBase
{
    Action? ac;

    public override void Begin(PotCardsGuideConfig config, Action onComplete)
    {
        guidePanel.SetRoleIcon(config);
        if (config.TipTrans.Length > 0)
        {
            guidePanel.SetHollwOutTipTrans(config.TipTrans);
            guidePanel.ShowHollowOutTipTrans();
        }
        onComplete();
    }

    public override void Execute(PotCardsGuideConfig config, Action onComplete)
    {
        ac = onComplete;
        guidePanel.OnDialogueComplete += ac;
        guidePanel.ShowStory(config.StoryConfig);
    }

    public override void Complete(PotCardsGuideConfig config)
    {
        if (config.TipTrans.Length > 0) guidePanel.HideHollowOutTipTrans();
        if (ac is not null) guidePanel.OnDialogueComplete -= ac;
        ac = null;
        base.Complete(config);
    }
}
