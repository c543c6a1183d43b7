using Coiler.UI.Common;

namespace Coiler;

/// <summary>The arena's page names.</summary>
public static class UIDef
{
    public const string UIMsgBox = "Common/UIMsgBox";
    public const string UILoginPage = "Login/UILoginPage";
    public const string UIHomePage = "Home/UIHomePage";
    public const string UIPVEGamePage = "Prefabs/UI/UISnakeBattleView.prefab";
    public const string UIPVEPage = "PVE/UIPVEPage";
    public const string UIPVPGamePage = "PVP/UIPVPGamePage";
    public const string UIPVPRoomPage = "PVP/UIPVPRoomPage";
    public const string UIRoomFindWnd = "PVP/UIRoomFindWnd";
    public const string UIHostWnd = "Host/UIHostWnd";
}

/// <summary>The arena's settings record; nothing reads or writes its file.</summary>
public sealed class AppConfig
{
    public static AppConfig Value = new();
    public static string Path => System.IO.Path.Combine(Device.DataFolder, "AppConfig.data");

    public Service.UserManager.Data.UserData mainUserData = new();
    public bool enableBgMusic = true;
    public bool enableSoundEffect = true;
}

/// <summary>Shortcuts of the arena's pages.</summary>
public static class UIAPI
{
    /// <summary>
    /// Asks the page layer for the message box; the handler hears the pressed button's index when it closes. The page layer opens no
    /// windows, so nothing shows and the handler never runs.
    /// </summary>
    public static UIMsgBox? ShowMsgBox(string title, string content, string btnText, Action<object?>? onCloseEvent)
    {
        var arg = new UIMsgBoxArg { title = title, content = content, btnText = btnText };
        var window = TKF.UI.Framework.UIManager.Instance.OpenWindow(UIDef.UIMsgBox, arg) as UIMsgBox;
        if (window is not null && onCloseEvent is not null) window.onClose += onCloseEvent;
        return window;
    }
}
