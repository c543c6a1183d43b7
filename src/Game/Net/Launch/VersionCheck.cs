/*
 * Execute asks Check2 again until a usable reply arrives, then runs Accepted or shows the refusal.
 * Accepted does nothing here; TimeCheck overrides it to offer an optional update, and shares
 * OfferRetry for its own waiting.
 */
namespace LanternLane.Network;

/// <summary>Asks the server whether this version may play. A refusal holds the start-up for good, with the link to the update.</summary>
public class VersionCheck(LoadingPanel panel) : Launcher.Task
{
    protected const int NewVersionText = 4560;
    const int StepText = 4559;

    protected LoadingPanel Panel => panel;

    public override IEnumerable<Wait> Execute()
    {
        CheckResponse? reply;
        while (true)
        {
            panel.SetStep(StepText);
            var check = Net.instance.Check2();
            yield return check;
            Net.ShowLoadingCircle(false);
            reply = check.result;
            // A refusal counts whatever its latest holds. An acceptance must carry a latest that
            // parses, since TimeCheck compares it with the running version; otherwise it is
            // retried like a null reply.
            if (reply is not null && (!reply.succeed || AppVersion.TryToNumber(reply.latest, out _))) break;
            yield return Wait.Steps(OfferRetry());
        }

        // The empty button text hides the only button that completes the tip, so a refused
        // start-up waits here.
        if (reply.succeed) yield return Wait.Steps(Accepted(reply));
        else yield return panel.Tip(RefusalText(reply), "", reply.updateURL);
    }

    protected virtual IEnumerable<Wait> Accepted(CheckResponse reply) => [];

    protected IEnumerable<Wait> OfferRetry()
    {
        yield return panel.Tip(LocalizationManager.GetString(LoginText.NetworkFailure), LocalizationManager.GetString(LoginText.Retry), "");
        Net.ShowLoadingCircle(true);
    }

    static string RefusalText(CheckResponse reply) => reply.errorCode == VersionError.TooOld
        ? LocalizationManager.GetString(NewVersionText, reply.latest)
        : Net.GetTip(reply.errorCode, reply.error);
}
