namespace LanternLane.Management;

/// <summary>The latest comments, newest first. The tabs count all that were ever written.</summary>
public sealed class DeliveryCommentPanel() : DeliveryListPanel(MsgType.DeliveryCommentChange)
{
    /// <summary>All, good and bad: a tab's index is the kind of comment that it keeps.</summary>
    const int FirstTabText = 4980;

    TabController typeTabController = null!;

    protected override Node Build() =>
        Kit.Page(title: DeliveryText.CommentsText, onClose: Hide,
            Kit.Tabs(out typeTabController, OnTabSelected, ("all", ""), ("good", ""), ("bad", "")),
            Kit.List(out listView, DeliveryCommentCell.Build, empty: 665070).Fill());

    protected override void RefreshUI()
    {
        foreach (var (index, tab) in typeTabController.TabItems.Index())
        {
            string title = $"{LocalizationManager.GetString(FirstTabText + index)}({PriceTag.Format(GameData.Instance.GetDeliveryCommentCount(index))})";
            foreach (var label in tab.Node.AllBelow<Label>()) label.Text = title;
        }

        int kind = typeTabController.SelectedIndex;
        var comments = Manager.DeliveryCenter.Comments
            .FindAll(comment => DeliveryCommentCell.RowOf(comment) is { } row && (kind == 0 || row.dimention == kind));
        comments.Reverse();
        listView.Show(comments, (DeliveryCommentCell cell, DeliveryCenter.CommentData data) => cell.UpdateData(data), keepPosition: true);
    }
}
