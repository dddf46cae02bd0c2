namespace Quorl.FSMBase;

/// <summary>Drives its object by a state machine, and holds what is that object's own among the shared states.</summary>
public sealed partial class StateController : StateControllerBase
{
    public required State CurrentState;
    public State RemainState = State.Remain;
    public Animator? Animator;
    public ScriptableFloat? HearingRange;
    public ScriptableFloat? AttackingRange;

    /// <summary>Run only in frames whose number is a multiple of these; 0 is every frame.</summary>
    public int updateEvery, fixUpdateEvery;

    public ReferencesContainer References = new();
    public Node? Eyes;
    public List<ScriptableTransform> Targets = [];
    public Vector3 StartingPosition;
    public Quaternion StartingRotation = Quaternion.Identity;
    public List<Node> WayPoints = [];
    public int NextWayPoint;
    public List<Node> SpawnPoints = [];
    public int NextSpawnPoint;

    /// <summary>The game time at which the current state began.</summary>
    public float Timer;

    /// <summary>A timer for actions to use as they like.</summary>
    public float FreeTimer;

    public List<SceneEvent> gameEvents = [];
    public bool useRaycast;

    /// <summary>What a reset restores.</summary>
    public bool ResetState = true, ResetPosition = true, ResetRotation = true;

    public bool ActivOnReset = true;
    public SceneEvent OnReset = [];

    /// <summary>What being enabled again restores, unless <see cref="ResetOnActivateField"/> asks for a whole reset.</summary>
    public bool AlwaysResetState = true, AlwaysResetPosition = true, AlwaysResetRotation = true;

    public SceneEvent OnActivateEvent = [];
    public SceneEvent OnActivateAndActiveEvent = [];
    public bool ResetOnActivate;
    public bool Reseteable = true;

    private State? startingState;
    private bool firstEnable = true;

    public bool Active { get; set; } = true;
    public bool FreeBool { get; set; }
    public bool TargetIsOnTheLeft { get; set; }
    public bool ResetOnActivateField { get => ResetOnActivate; set => ResetOnActivate = value; }
    public bool ReseteableField { get => Reseteable; set => Reseteable = value; }

    /// <summary>Changes state without running any action.</summary>
    public void TransitionToState(State nextState)
    {
        if (nextState == RemainState) return;
        OnStateChange();
        CurrentState = nextState;
    }

    public void OnStateChange()
    {
        Timer = Time.Now;
        ClearPhysicsCallbacks();
    }

    public override void ResetStateController()
    {
        if (!Reseteable) return;
        Restore(ResetState, ResetPosition, ResetRotation);
        NextWayPoint = 0;
        OnReset.Invoke();
        Active = ActivOnReset;
    }

    protected override void OnEnable()
    {
        Timer = Time.Now;
        if (firstEnable)
        {
            firstEnable = false;
            return;
        }

        if (ResetOnActivate)
        {
            ResetStateController();
        }
        else
        {
            Restore(AlwaysResetState, AlwaysResetPosition, AlwaysResetRotation);
            OnActivateEvent.Invoke();
        }

        if (Active) OnActivateAndActiveEvent.Invoke();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartingPosition = Node.LocalPosition;
        StartingRotation = Node.LocalRotation;
        startingState = CurrentState;
        lastPathUpdate = Time.Now;
    }

    protected override void OnFrame()
    {
        if (IsTurn(updateEvery)) CurrentState.UpdateState(this);
    }

    protected override void OnStep()
    {
        if (IsTurn(fixUpdateEvery)) CurrentState.FixedUpdateState(this);
    }

    private bool IsTurn(int every) => Active && (every == 0 || Time.Frame % every == 0);

    private void Restore(bool state, bool position, bool rotation)
    {
        // Before the first frame no start has been recorded, and the runner is still at it.
        if (startingState is null) return;
        if (position) Node.LocalPosition = StartingPosition;
        if (rotation) Node.LocalRotation = StartingRotation;
        if (state) TransitionToState(startingState);
    }
}
