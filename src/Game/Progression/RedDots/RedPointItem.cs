namespace LanternLane.Progression;

/// <summary>Shows a node of the red-dot tree on a button. Of two items with one path, the one shown last is kept up to date.</summary>
public sealed class RedPointItem : Component
{
    Node? redPoint;
    Label? redPointText;
    string redPointType = "";

    /// <summary>The path of the red-dot tree that the dot shows.</summary>
    public string Path => redPointType;

    public void Init(Node obj, Label? text, string type)
    {
        (redPoint, redPointText, redPointType) = (obj, text, type);
        SetDotState(false, 0);
        Bind();
    }

    public void OnRefresh(RedPointNode node)
    {
        // A recycled cell still hears from the paths that it showed before.
        if (RedPointMgr.Instance.IsAt(node, redPointType)) SetDotState(node.rdCount > 0, node.rdCount);
    }

    public void SetDotState(bool isShow, int count)
    {
        if (!redPoint.IsAlive()) return;
        redPoint.Active = isShow;
        if (isShow && redPointText != null) redPointText.Text = count < 0 ? "" : PriceTag.Format(count);
    }

    protected override void OnEnable() => Bind();

    void Bind()
    {
        if (redPointType != "") RedPointMgr.Instance.SetRedDotNodeCallBack(redPointType, OnRefresh);
    }
}
