namespace LanternLane.Network;

/// <summary>The launcher scene: the title picture, the SDK components and the list of start-up tasks.</summary>
static class LoginScene
{
    /// <summary>The root that holds the SDK components. It moves on into scene "Main" and ends with it.</summary>
    const string SdkRoot = "SDK";

    [Scene(RestartGameController.LoginScene)]
    static void Build(Node root)
    {
        root.AddChild(SdkRoot).With(new Net()).With(new SDKManager()).With(new AccountSDK()).With(new NewAccountDataManager())
            .With(new AntiAddictionSDK()).With(new PlatformBridge());

        var panel = LoadingPanel.Create();
        root.AddChild(TitleCurtain.Create().With(panel.Node));

        var launcher = new Launcher
        {
            m_tasks =
            [
                new SaveCheck { priority = -1 },
                new UpdateCheck { priority = 0 },
                new WXLauncherGamePreload { priority = 0 },
                new PrivacyPolicyCheck(panel) { priority = 1 },
                new IDFACheck { priority = 1 },
                new RemoteCfgCheck { priority = 2 },
                new TimeCheck(panel) { priority = 2 },
                new SensitiveWordsLoader(panel) { priority = 2 },
                new LoginCheck { priority = 3 },
                new WXLauncherGame(panel) { priority = 4 },
            ],
        };

        // The tasks speak to the player, so they wait for the texts.
        root.AddChild("Launcher").Hidden().With(launcher);
        root.AddChild("AssetPrepare").With(new AssetPrepare(panel.Node, onTablesLoaded: () => launcher.Node.Active = true));
    }

    /// <summary>Wakes scene "Main" behind the title picture and ends the launcher scene.</summary>
    public static IEnumerable<Wait> Leave(LoadingPanel panel, Operation<Scene?> loading)
    {
        panel.SetStep(LoginText.EnteringStep);
        yield return loading;
        var (login, main) = (Scenes.Active, loading.Result!);

        // Before "Main" wakes, this scene's singletons must count as gone, or it would take them for its own.
        var curtain = panel.Node.GetAbove<TitleCurtain>()!;
        curtain.Node.SetParent(Scenes.Persistent);
        var sdk = login.Root.Find(SdkRoot)!;
        sdk.SetParent(Scenes.Persistent);
        login.Root.DestroyChildren();

        Main.isLoading = true;
        Scenes.Active = main;
        main.Activate();
        sdk.SetParent(main.Root);
        curtain.LiftOnceGameHasStarted();
        Scenes.Unload(login.Name);
    }
}
