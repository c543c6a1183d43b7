/*
 * Moves one figure along a line between three places: a start where it is hidden, the seat, and an
 * end where it walks off. Init must set these places before a table state is applied.
 * InitStateByTableState puts the figure straight where a table's state wants it, while
 * SwitchStateByTableState answers a change of state with a walk. OnUpdate then carries the walk
 * forward, seats or hides the figure on arrival, and varies the clips while it eats.
 */
namespace LanternLane.Pass;

/// <summary>The customer of the table on show: waits out of sight, walks in and sits, eats, and walks off.</summary>
public sealed class PassChallengeCustomer : Component
{
    public enum State { PassChallengeCustomerIdleState, PassChallengeCustomerMoveState, PassChallengeCustomerSitState, PassChallengeCustomerEatState }

    /// <summary>
    /// Every walk takes this long whatever its distance, so a longer way means a faster figure.
    /// </summary>
    const float Duration = 2;

    /// <summary>The figure's box stands this high over the scene's bottom edge, which puts its feet 105 pixels above it, at the foot
    /// of the table's chair (<c>challenge-table</c>).</summary>
    const float Rise = 234;
    static readonly string[] eatState = ["01", "02"];

    readonly Puppet figure = new();
    Node body = null!;
    /// <summary>
    /// A moved of -1 means no walk is under way; from 0 up it is the time walked so far. The t
    /// counts down to the next choice of eating clip.
    /// </summary>
    float startPos, eatPos, endPos, from, to, moved = -1, t;
    State state;
    int customer;

    public State CurrentState => state;
    public bool isSit => state == State.PassChallengeCustomerSitState;
    public bool isEat => state == State.PassChallengeCustomerEatState;
    public float X => body.Box.Offset.X;

    public static Node Build(out PassChallengeCustomer customer)
    {
        customer = new PassChallengeCustomer();
        var node = Kit.Figure(customer.figure, 1.6f).On(Anchor.Bottom, 0, Rise).With(customer);
        customer.body = node;
        return node;
    }

    public void Init(float end, float start, float eat) => (endPos, startPos, eatPos) = (end, start, eat);

    public void Begin() => SwitchState(State.PassChallengeCustomerIdleState);

    public void SwitchState(State next)
    {
        state = next;
        switch (next)
        {
            case State.PassChallengeCustomerIdleState: PlayAnimation("idle", true); break;
            case State.PassChallengeCustomerMoveState: PlayAnimation("move", true); break;
            case State.PassChallengeCustomerSitState: PlayAnimation("sitDown_LR", true); break;
            case State.PassChallengeCustomerEatState:
                PlayAnimation("eat_LR_01", true);
                // With t at 0 the next update chooses a clip at once.
                t = 0;
                break;
        }
    }

    /// <summary>Plays on the figure and gives the clip's length; 0 when that clip is already playing.</summary>
    public float PlayAnimation(string name, bool loop)
    {
        // A clip the figure does not have also gives 0 and leaves the current one playing.
        if (figure.ClipName == name) return 0;
        return figure.HasClip(name) ? figure.Play(name, loop) : 0;
    }

    /// <summary>
    /// An id of 0, the id already worn, or one without a row keeps the present look; the action
    /// runs in every case.
    /// </summary>
    public void LoadCustomer(int id, Action? action = null)
    {
        if (id != 0 && id != customer && ConfigMgr.Instance.GetConfig<GatePassRoleConfig>(id) is { } row)
        {
            figure.SetLook(row.res);
            customer = id;
        }
        action?.Invoke();
    }

    public void InitStateByTableState(int tableState)
    {
        // Drops a walk under way, which would otherwise pull the figure off its new place on the
        // next update.
        moved = -1;
        switch ((GatePass.TableState)tableState)
        {
            case GatePass.TableState.WaitFood:
                Place(eatPos);
                SwitchState(State.PassChallengeCustomerSitState);
                break;
            case GatePass.TableState.Dining:
                Place(eatPos);
                SwitchState(State.PassChallengeCustomerEatState);
                break;
            default:
                Place(startPos);
                SwitchState(State.PassChallengeCustomerIdleState);
                break;
        }
    }

    /// <summary>
    /// Dining has no case, so a seated customer stays put and eating has to be started through
    /// SwitchState or InitStateByTableState.
    /// </summary>
    public void SwitchStateByTableState(int tableState)
    {
        switch ((GatePass.TableState)tableState)
        {
            case GatePass.TableState.WaitCustomer or GatePass.TableState.WaitCleaning: CustomerLeave(); break;
            case GatePass.TableState.WaitFood: CustomerEntry(); break;
        }
    }

    /// <summary>
    /// Starts from where the figure is now, so turning round in the middle of a walk causes no
    /// jump.
    /// </summary>
    public void CustomerEntry() => Walk(X, eatPos);

    public void CustomerLeave() => Walk(X, endPos);

    void Walk(float a, float b)
    {
        SwitchState(State.PassChallengeCustomerMoveState);
        (from, to, moved) = (a, b, 0);
        // Place hides the figure at the start, so it has to be shown again before it walks in.
        body.Active = true;
    }

    void Place(float x)
    {
        body.On(Anchor.Bottom, x, Rise);
        // The exact comparison works because callers pass startPos itself and not a computed
        // position.
        body.Active = x != startPos;
    }

    protected override void OnUpdate()
    {
        float dt = Time.Delta;
        if (moved >= 0)
        {
            moved = Math.Min(Duration, moved + dt);
            // From 400 to 0, a moved of 0.5 out of 2 puts the figure at 300; the cap above keeps
            // it from overshooting.
            body.On(Anchor.Bottom, from + (to - from) * moved / Duration, Rise);
            if (moved >= Duration)
            {
                moved = -1;
                // Only a walk to the seat ends in sitting; after any other the figure goes back to
                // the start and is hidden, ready for the next customer.
                if (to == eatPos) SwitchState(State.PassChallengeCustomerSitState);
                else Place(startPos);
            }
        }
        if (!isEat) return;
        if (t > 0)
        {
            t -= dt;
            return;
        }
        // Drawing the clip already playing gives a length of 0, so t stays 0 and the next update
        // draws again until the other clip comes up. A 1.5 second clip with a draw of 3 then runs
        // for 4.5 seconds.
        float length = PlayAnimation("eat_LR_" + eatState[Rng.Range(0, eatState.Length)], true);
        t = length * Rng.Range(1, 6);
    }
}
