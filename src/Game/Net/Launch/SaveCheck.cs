namespace LanternLane.Network;

/// <summary>
/// Reads the save before anything can write to the storage, and tells the player at once what had to be done about it: that a
/// damaged part was set aside, or that a newer version wrote it, which is played on with only if the player agrees.
/// </summary>
public sealed class SaveCheck : Launcher.Task
{
    public override IEnumerable<Wait> Execute()
    {
        bool answered = false;
        if (SaveNotice.Damage() is { } damage)
        {
            AccountSDK.Instance.Tell(damage, LoginText.Ok, () => answered = true);
            yield return Wait.Until(() => answered);
        }
        SaveNotice.MarkTold();

        answered = false;
        if (SaveNotice.NewerVersion(() => answered = true) is not { } question) yield break;
        AccountSDK.Instance.ShowLoginTip(question);
        yield return Wait.Until(() => answered && GameData.Instance.NewerVersion == null);
    }
}
