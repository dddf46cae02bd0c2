namespace Orrwn.Platform;

/// <summary>
/// Turns every device's keys into named actions. A map that is switched off goes quiet at once; one that is switched on
/// speaks from the next frame, so that the press which closed a menu does not also act in the world.
/// </summary>
public sealed class InputPlayer
{
    private readonly InputDevices devices;
    private readonly List<ActionState> actions = [];
    private readonly Dictionary<InputName, ActionState> actionsByName = [];
    private readonly Dictionary<InputName, MapState> maps = [];
    private Listener[] listeners = [];

    internal InputPlayer(InputDevices devices, IEnumerable<InputMap> layout)
    {
        this.devices = devices;
        foreach (var map in layout)
        {
            var state = maps[map.Category] = maps[map.Name] = new MapState();
            foreach (var action in map.Actions)
                actions.Add(actionsByName[action.Id] = actionsByName[action.Name] = new ActionState(action, state));
        }
    }

    public bool AnyHeld => actions.Exists(static action => action.Positive.Held);

    /// <summary>From -1 to 1, without smoothing.</summary>
    public float Axis(InputName action) => Of(action).Positive.Depth - Of(action).Negative.Depth;

    public bool IsHeld(InputName action) => Of(action).Positive.Held;

    public bool WasPressed(InputName action) => Of(action).Positive.Pressed;

    public bool WasReleased(InputName action) => Of(action).Positive is { Released: true, Held: false };

    public bool IsNegativeHeld(InputName action) => Of(action).Negative.Held;

    public bool WasNegativePressed(InputName action) => Of(action).Negative.Pressed;

    /// <summary>The first key of a device that gives this side of an action, for prompts.</summary>
    public Key KeyFor(InputName action, Controller controller, bool negative = false) =>
        Array.Find((negative ? Of(action).Action.Negative : Of(action).Action.Positive) ?? [], controller.Has);

    public bool HasAction(InputName action) => actionsByName.ContainsKey(action);

    public bool IsMapEnabled(InputName category) => maps.GetValueOrDefault(category) is { Enabled: true };

    public void SetMapEnabled(InputName category, bool enabled) => maps[category].Enabled = enabled;

    public void SetAllMapsEnabled(bool enabled)
    {
        foreach (var map in maps.Values) map.Enabled = enabled;
    }

    /// <summary>Silences every map but one, whatever their switches say or come to say. Null lets them all speak again.</summary>
    public void HearOnly(string? category)
    {
        foreach (var map in maps.Values) map.Silenced = category is not null && map != maps[category];
    }

    /// <summary>Calls back at the start of each frame in which the moment comes.</summary>
    public void Listen(InputName action, InputMoment moment, Action callback) =>
        listeners = [.. listeners, new Listener(Of(action).Action.Id, moment, callback)];

    public void StopListening(Action callback) => listeners = Array.FindAll(listeners, listener => listener.Callback != callback);

    internal void Sample()
    {
        foreach (var action in actions) action.Sample(devices);
        foreach (var listener in listeners)
            if (HasCome(listener) && listeners.Contains(listener)) Log.Guard(listener.Callback, listener.Callback.Target);
    }

    private bool HasCome(Listener listener) => listener.Moment switch
    {
        _ when listener.Callback.Target is Entity { IsDestroyed: true } => false,
        InputMoment.Pressed => WasPressed(listener.Action),
        InputMoment.NegativePressed => WasNegativePressed(listener.Action),
        _ => WasReleased(listener.Action),
    };

    private ActionState Of(InputName action) =>
        actionsByName.GetValueOrDefault(action) ?? throw new KeyNotFoundException($"There is no input action {action}.");

    private sealed record Listener(int Action, InputMoment Moment, Action Callback);

    private sealed class MapState
    {
        public bool Enabled = true;
        public bool Silenced;

        public bool Speaks => Enabled && !Silenced;
    }

    private sealed class ActionState(InputAction action, MapState map)
    {
        public InputAction Action => action;
        public Controller.KeyState Positive { get => map.Speaks ? field : default; private set; }
        public Controller.KeyState Negative { get => map.Speaks ? field : default; private set; }

        public void Sample(InputDevices devices) =>
            (Positive, Negative) = (Combine(devices, action.Positive), Combine(devices, action.Negative));

        private Controller.KeyState Combine(InputDevices devices, Key[]? keys)
        {
            var state = default(Controller.KeyState);
            if (!map.Speaks) return state;
            foreach (var key in keys ?? []) state |= devices.StateOf(key);
            return state;
        }
    }
}
