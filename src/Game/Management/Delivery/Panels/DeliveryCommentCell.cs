/*
 * Shows one comment as a row of DeliveryCommentPanel's list. Build lays out the controls, and
 * UpdateData then fills them and may run again with another comment. The reply button and the
 * reply itself exclude each other, as do the good and bad icons, so each pair is set together.
 */
namespace LanternLane.Management;

/// <summary>A customer's comment, and the shop's reply once the player has sent it.</summary>
public sealed class DeliveryCommentCell : Component
{
    /// <summary>
    /// Compared with the row's dimention; a row with another value gets the bad icon.
    /// </summary>
    const int Good = 1;

    DeliveryCenter.CommentData data = null!;
    Image faceImage = null!;
    Label nameText = null!, timeText = null!, commentText = null!, replyText = null!;
    Node replyBtn = null!, replyTrans = null!, goodTrans = null!, badTrans = null!;

    public static Node Build() => new DeliveryCommentCell().Layout();

    /// <summary>
    /// Null when the comment has no row. The panel leaves such comments out, and UpdateData relies
    /// on that.
    /// </summary>
    public static CommentConfig? RowOf(DeliveryCenter.CommentData comment) => ConfigMgr.Instance.GetConfig<CommentConfig>(comment.Id);

    public void UpdateData(DeliveryCenter.CommentData comment)
    {
        // Kept for OnReply, which must answer the comment now on show.
        data = comment;
        var row = RowOf(comment)!;
        faceImage.Show(DeliveryParts.FaceOf(comment.CId));
        nameText.Text = LocalizationManager.GetString(DeliveryParts.PersonOf(comment.CId).name);
        timeText.Text = GameTime.Shown(comment.Ts);
        commentText.Text = LocalizationManager.GetString(row.content);
        // Filled in even before the reply is sent; its frame stays hidden until then.
        replyText.Text = LocalizationManager.GetString(row.reply);
        (replyBtn.Active, replyTrans.Active) = (!comment.IsReply, comment.IsReply);
        (goodTrans.Active, badTrans.Active) = (row.dimention == Good, row.dimention != Good);
    }

    public void OnReply() => DeliveryManager.Instance.DeliveryCenter.SetCommentReply(data);

    /// <summary>
    /// Fills the control fields through the out parameters, so it has to run before UpdateData.
    /// </summary>
    Node Layout() => Kit.Sheet(
        Kit.Row(
            Kit.Icon(out faceImage, 96),
            Kit.Column(Kit.Text(out nameText, Lettering.Section.Left), Kit.Text(out timeText, Lettering.Note.Left)).Gap(0).Grow(),
            Kit.SmallButton(665071, OnReply, Tone.Gold).Named("Reply").As(out replyBtn),
            Kit.Icon("delivery-good", 72).As(out goodTrans),
            Kit.Icon("delivery-bad", 72).As(out badTrans)),
        Kit.Text(out commentText, Lettering.Body.Left).Margin(left: 10, right: 10),
        Kit.Inset(Kit.Row(Kit.Icon("icon-takeaway", 56), Kit.Text(out replyText, Lettering.Note.Left).Grow())).As(out replyTrans))
        .With(this);
}
