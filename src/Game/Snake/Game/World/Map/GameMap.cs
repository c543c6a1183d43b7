/*
 * Loads the map's view asynchronously and passes each step on to the script found on it. Load
 * fills in the size, view and script before it calls back, and Unload cancels a pending load or
 * destroys the finished view.
 */
using Coiler.Game.Data;

namespace Coiler.Game.Map;

/// <summary>The match's map: its drawing, loaded from its template under the scene root, and the script that runs it.</summary>
public sealed class GameMap
{
    MapScript? m_script;
    Node? m_view;
    Vector3 m_size;
    /// <summary>
    /// Handle of the load in flight; zero means there is nothing to cancel.
    /// </summary>
    uint m_request;

    public Vector3 Size => m_size;
    public Node? View => m_view;
    public MapScript? Script => m_script;

    public void Load(MapData data, Action loadMapCallBack)
    {
        m_request = ResourcesBuilder.Instance.GetGameObjectV2(SnakeLogicControl.mapObj, (view, _, _) =>
        {
            m_request = 0;
            m_view = view;
            m_size = SnakeTemplates.MapSize(view);
            m_script = view.Get<MapScript>();
            m_script?.InitCurMap();
            var root = SnakeYearGameController.Instance.m_SceneRoot;
            view.SetParent(root);
            view.Position = Vector2.Zero;
            view.Active = true;
            // Called last, because the manager's callback reads Size and the view's parent.
            loadMapCallBack();
        }, false, out _);
    }

    public void Unload()
    {
        if (m_request != 0) ResourcesBuilder.Instance.Cancel(ref m_request);
        m_script = null;
        m_view?.Destroy();
        m_view = null;
    }

    public void EnterFrame(int frameIndex) => m_script?.EnterFrame(frameIndex);
}
