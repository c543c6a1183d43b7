namespace LanternLane.Simulation;

/// <summary>Switches cameras off while it is enabled. On a full-screen panel it saves drawing the restaurant behind.</summary>
public sealed class CameraJammer(CameraJammer.CloseCamera closeCamera = CameraJammer.CloseCamera.Main) : Component
{
    CameraController? jammed;

    [Flags]
    public enum CloseCamera { None = 0, UI = 1, Main = 2, All = UI | Main }

    protected override void OnEnable()
    {
        jammed = CameraController.Existing;
        Request(isEnable: false);
    }

    protected override void OnDisable() => Request(isEnable: true);

    void Request(bool isEnable)
    {
        if (closeCamera.HasFlag(CloseCamera.UI)) jammed?.RequestEnable_UICamera(isEnable);
        if (closeCamera.HasFlag(CloseCamera.Main)) jammed?.RequestEnable_MainCamera(isEnable);
    }
}
