using TKF;

namespace Coiler.Game;

/// <summary>
/// Turns the on-screen stick, the speed button and the keys A, D, W, S and Space into virtual keys for the player's snake. One lives
/// per match; its controls hide while the player's snake is down.
/// </summary>
public sealed class GameInput : Component
{
    static readonly Dictionary<GameKey, bool> m_MapKeyState = [];
    public static Action<int, float>? OnVkey;
    static GameInput? m_Instance;
    static uint ms_request;

    /// <summary>Whether more than one finger may steer at once; off once the player's snake has been knocked out.</summary>
    public static bool MultiTouchEnabled { get; private set; }

    public Joystick? m_stic;
    public HoldButton? m_btn;
    public float m_SpeedUPStepConfig = 2;
    bool m_stickWasHeld;
    Vector2 m_lastStick;

    public static GameInput? Instance => m_Instance.IsAlive() ? m_Instance : null;

    public static void Create()
    {
        if (Instance is not null || ms_request != 0) throw new InvalidOperationException("GameInput 不能重复初始化！");
        ms_request = ResourcesBuilder.Instance.GetGameObjectV2(SnakeLogicControl.InputObj, (node, _, _) =>
        {
            ms_request = 0;
            var input = SceneObjectUtils.EnsureComponent<GameInput>(node);
            m_Instance = input;
            if (ControlsParent() is { } slot) node.SetParent(slot);
            else
            {
                // No battle view to sit in: an overlay of its own.
                node.SetParent(Scenes.Persistent);
                node.Size(Screen.Width, Screen.Height).Add(new Canvas(UILayer.Panel));
            }
            node.Active = true;
        }, false, out _);
    }

    /// <summary>The battle view's slot for the controls, or an overlay of their own.</summary>
    static Node? ControlsParent() =>
        Tavik.UIManager.Existing?.FindUI<UISnakeBattleView>()?.ControlsRoot is { } slot && slot.IsAlive() ? slot : null;

    /// <summary>The battle view takes the controls into its slot when they came before it.</summary>
    public static void Adopt(Node slot)
    {
        if (Instance is not { } input || input.Node.Parent == slot) return;
        if (input.Node.Get<Canvas>() is { } overlay) overlay.Destroy();
        input.Node.SetParent(slot);
    }

    public static void Release()
    {
        m_MapKeyState.Clear();
        if (ms_request != 0) ResourcesBuilder.Instance.Cancel(ref ms_request);
        if (m_Instance.IsAlive()) m_Instance!.Node.Destroy();
        m_Instance = null;
        OnVkey = null;
    }

    public static void HandleVKey(int vkey, float arg) => OnVkey?.Invoke(vkey, arg);

    protected override void OnStart()
    {
        MultiTouchEnabled = true;
        Msg.Add(MsgType.OnMainPlayerDie, OnMainPlayerDie);
        Msg.Add(MsgType.OnMainPlayerReborn, OnMainPlayerReborn);
        m_SpeedUPStepConfig = SnakeLogicControl.Common.snakeAddSpeed;
        m_stic ??= Node.GetBelow<Joystick>();
        m_btn ??= Node.GetBelow<HoldButton>();
        if (m_btn is not null)
        {
            m_btn.Pressed += OnButtonDown;
            m_btn.Released += On_ButtonUp;
        }
    }

    protected override void OnDestroy()
    {
        if (m_btn is not null)
        {
            m_btn.Pressed -= OnButtonDown;
            m_btn.Released -= On_ButtonUp;
        }
        Msg.Remove(MsgType.OnMainPlayerDie, OnMainPlayerDie);
        Msg.Remove(MsgType.OnMainPlayerReborn, OnMainPlayerReborn);
        MultiTouchEnabled = false;
        if (m_Instance == this) m_Instance = null;
    }

    protected override void OnUpdate()
    {
        if (m_stic is not null)
        {
            // The stick reports while a finger holds it, and once more when it lets go.
            if (m_stic.IsPressed)
            {
                var v = m_stic.Direction;
                if (!m_stickWasHeld || v != m_lastStick) OnMoveSpeed(v);
                m_lastStick = v;
                m_stickWasHeld = true;
            }
            else if (m_stickWasHeld)
            {
                m_stickWasHeld = false;
                OnMoveEnd();
            }
        }
        HandleKey(GameKey.A, GameVKey.MoveX, -1, GameVKey.MoveX, 0);
        HandleKey(GameKey.D, GameVKey.MoveX, 1, GameVKey.MoveX, 0);
        HandleKey(GameKey.W, GameVKey.MoveY, 1, GameVKey.MoveY, 0);
        HandleKey(GameKey.S, GameVKey.MoveY, -1, GameVKey.MoveY, 0);
        HandleKey(GameKey.Space, GameVKey.SpeedUp, 2, GameVKey.SpeedUp, 1);
    }

    public void OnMoveSpeed(Vector2 v)
    {
        HandleVKey(GameVKey.MoveX, v.X);
        HandleVKey(GameVKey.MoveY, v.Y);
    }

    public void OnMoveEnd()
    {
        HandleVKey(GameVKey.MoveX, 0);
        HandleVKey(GameVKey.MoveY, 0);
    }

    void OnButtonDown() => On_ButtonDown(m_btn?.Node.Name ?? "");

    public void On_ButtonDown(string name)
    {
        SoundManager.Instance.PlayEffectOneShotInGame(SnakeLogicControl.SnakeSpeedUp);
        HandleVKey(GameVKey.SpeedUp, m_SpeedUPStepConfig);
    }

    public void On_ButtonUp()
    {
        SoundManager.Instance.PlayEffectOneShotInGame(SnakeLogicControl.SnakeSpeedEnd);
        HandleVKey(GameVKey.SpeedUp, 1);
    }

    /// <summary>Sends the press key on a key's first held frame and the release key on its first frame up; nothing in between.</summary>
    static void HandleKey(GameKey key, int pressKey, float pressArg, int releaseKey, float releaseArg)
    {
        var held = GameKeys.Held(key);
        var recorded = m_MapKeyState.GetValueOrDefault(key);
        if (held && !recorded)
        {
            m_MapKeyState[key] = true;
            HandleVKey(pressKey, pressArg);
        }
        else if (!held && recorded)
        {
            m_MapKeyState[key] = false;
            HandleVKey(releaseKey, releaseArg);
        }
    }

    void OnMainPlayerDie()
    {
        SetControlsShown(false);
        MultiTouchEnabled = false;
    }

    void OnMainPlayerReborn() => SetControlsShown(true);

    void SetControlsShown(bool shown)
    {
        if (m_stic is not null) m_stic.Node.Active = shown;
        if (m_btn is not null) m_btn.Node.Active = shown;
    }

    public bool ControlsShown => m_stic?.Node.Active ?? false;
}
