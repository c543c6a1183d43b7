namespace LanternLane.Progression;

/// <summary>Base of the screens of the album and the atlas, which hide the restaurant altogether.</summary>
public abstract class CollectionPanel : BaseUI
{
    protected internal override bool PopsIn => false;

    protected Node FullScreen(Words title, params IEnumerable<Node?> rows) => Kit.FullScreen(title, Hide, rows).With(new CameraJammer());
}
