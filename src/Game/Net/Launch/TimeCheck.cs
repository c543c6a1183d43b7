namespace LanternLane.Network;

/// <summary>Waits for the server's time, then checks the version and also offers an update that is not required.</summary>
public sealed class TimeCheck(LoadingPanel panel) : VersionCheck(panel)
{
    const int StepText = 4561;

    public override IEnumerable<Wait> Execute()
    {
        Panel.SetStep(StepText);
        while (!GameTime.isValid)
        {
            GameTime.SynchronousTime();
            yield return Wait.Until(() => !GameTime.requesting);
            if (!GameTime.isValid) yield return Wait.Steps(OfferRetry());
        }
        yield return Wait.Steps(base.Execute());
    }

    protected override IEnumerable<Wait> Accepted(CheckResponse reply)
    {
        if (Net.ToVersion(Device.AppVersion) >= Net.ToVersion(reply.latest)) yield break;

        // No channel SDK here has an update prompt of its own, so the tip follows on this channel too.
        if (SDKAdapter.channel == ChannelName.Tap) Msg.Send(MsgType.SDKVersionUpdate);
        yield return Panel.Tip(
            LocalizationManager.GetString(NewVersionText, reply.latest), LocalizationManager.GetString(LoginText.Cancel), reply.updateURL);
    }
}
