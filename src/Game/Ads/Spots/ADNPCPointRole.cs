namespace LanternLane.Ads;

/// <summary>The visitor who runs in with an ad offer, shows it off, and runs out again.</summary>
public sealed class ADNPCPointRole : RoleBase
{
    public const string Tag = "Player";

    public Node isOpenTrans { get; set; } = null!;
    public Node effPoint { get; set; } = null!;
    public Node TapArea { get; set; } = null!;

    /// <summary>On the way out.</summary>
    public bool isEnd { get; private set; }

    /// <summary>The offer's bubble over his head while he shows it.</summary>
    public override SpriteView? Sign => isOpenTrans.ActiveInTree ? isOpenTrans.Get<SpriteView>() : null;

    public override void OnClick() => Node.Get<ADItem>()!.OnBtnClick(true);

    public void NpcComein(Node tragetPoint)
    {
        isEnd = false;
        RoleManager.Instance.KeepClearOfSigns(this);
        Perform("run", offering: false);
        SetDestinationNode(new DestinationNode(tragetPoint.WorldPosition));
    }

    public void SetNpcLeave()
    {
        isEnd = true;
        Perform("run", offering: false);
        Msg.ADNpcTipPoint.Send(false);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!ReachedEndOfPath) return;
        SetAiPathEnable(false);
        Perform(isEnd ? "idle" : "show", offering: !isEnd);
        if (isEnd)
        {
            Node.Active = false;
            return;
        }
        SetRoleDir(DestinationDir.Right);
        Msg.ADNpcTipPoint.Send(true);
    }

    void Perform(string clip, bool offering)
    {
        SetPlayAnimation(clip);
        isOpenTrans.Active = effPoint.Active = TapArea.Active = offering;
    }
}
