using static LanternLane.Shell.GameConstant;

namespace LanternLane.Shell;

// The regeneration of action points, while playing and while away.
public partial class GameWorld
{
    bool replyApFlag;

    /// <summary>Seconds until the next action point; 0 while there are enough.</summary>
    public float ReplyAp_CD { get; private set; }

    public void ReplyAd()
    {
        if (Save.GetActionPoint() >= AP_Max)
        {
            replyApFlag = false;
            ReplyAp_CD = 0;
            return;
        }
        if (!replyApFlag)
        {
            replyApFlag = true;
            ReplyAp_CD = ReplyAP_Interval;
        }

        if (ReplyAp_CD > 0)
        {
            ReplyAp_CD -= Time.Delta;
        }
        else
        {
            Save.AddActionPoint(ReplyAP_Power);
            ReplyAp_CD = ReplyAP_Interval;
        }
        Save.SetActionPointReplyCd(ReplyAp_CD);
    }

    /// <summary>Grants a point for each full interval away after the saved countdown ran out. The rest is not carried over.</summary>
    public void OfflineRegainAction()
    {
        int missing = AP_Max - Save.GetActionPoint();
        if (missing <= 0) return;

        float countdown = Save.GetActionPointReplyCd();
        int earned = Math.Clamp((Save.OfflineTime - (int)countdown) / ReplyAP_Interval, 0, missing);
        replyApFlag = true;
        ReplyAp_CD = earned > 0 ? ReplyAP_Interval : countdown - Save.OfflineTime;
        Save.AddActionPoint(earned);
    }
}
