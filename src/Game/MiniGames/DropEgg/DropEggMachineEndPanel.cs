namespace LanternLane.MiniGames;

/// <summary>Opens the drawn capsules, one large or five small, each in the colour of its prize's tier; after three seconds the
/// confirm button appears, and it puts the prizes in the bag.</summary>
public sealed partial class DropEggMachineEndPanel : BaseUI
{
    public sealed record Args(int[] Prizes, int[] Tiers);

    const float ConfirmAfter = 3;
    public const string m_ActivityName = "eggMachine";

    int[]? rewardItemList;
    int timer;

    public bool ConfirmShown => m_Confirm.Active;

    protected override void OnShow(object? arg)
    {
        var args = (Args)arg!;
        m_Confirm.Active = false;
        rewardItemList = args.Prizes;
        if (args.Tiers.Length < 2) Place(0, args.Tiers.Length == 0 ? 0 : args.Tiers[0], OneEggPos, 1);
        else
            for (int i = 0; i < args.Tiers.Length && i < oneEggs.Length; i++) Place(i, args.Tiers[i], FiveEggPos[i], 0.6f);
        SoundManager.Instance.PlayEffectOneShot(Sfx.Reward);
        timer = Timer.Instance.AddTimer(ConfirmAfter, ShowConfirm);
    }

    void ShowConfirm()
    {
        Timer.Instance.RemoveTimer(timer);
        m_Confirm.Active = true;
    }

    void Place(int index, int tier, Vector2 at, float scale)
    {
        var egg = oneEggs[index];
        egg.SetItemIcon(rewardItemList![index * 2]);
        egg.Node.On(Anchor.Center, at.X, at.Y);
        egg.Node.Scale = new(scale);
        egg.Node.Active = true;
        egg.ShowEgg(tier);
        egg.Node.StopTweens();
        egg.Node.Scale = new(scale * 0.3f);
        egg.Node.TweenScale(scale, 0.35f).Ease(Ease.OutBack);
    }

    protected override void OnHide()
    {
        Timer.Instance.RemoveTimer(timer);
        // Hidden without its confirmation, it gives nothing; only a game closed before this point keeps the prizes for its next start.
        GameData.Instance.ClearDropEggPending();
        rewardItemList = null;
        foreach (var egg in oneEggs) egg.Node.Active = false;
    }

    public void ConfirmGetReawrd()
    {
        if (!Node.Active || rewardItemList is null) return;
        BagManager.Instance.AddItems(rewardItemList, m_ActivityName, false, null);
        GameData.Instance.ClearDropEggPending();
        rewardItemList = null;
    }

    void OnConfirm()
    {
        ConfirmGetReawrd();
        Hide();
    }
}
