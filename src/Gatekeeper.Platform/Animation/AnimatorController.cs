namespace Gatekeeper.Platform.Animation;

/// <summary>
/// The state machine of one kind of rig, built in code and shared by every <see cref="Animator"/>
/// that uses it: parameters, states (the first added is the default), and transitions between
/// them. Building mistakes (a duplicate name, a transition to a missing state or on a missing
/// parameter) throw at once, so a broken controller never reaches play.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> parameterList = [];
    private readonly Dictionary<string, int> parameterIndex = [];
    private readonly List<AnimatorState> stateList = [];
    private readonly Dictionary<string, AnimatorState> stateIndex = [];
    private readonly List<AnimatorTransition> anyStateList = [];

    public AnimatorController(string name) => this.name = name ?? throw new ArgumentNullException(nameof(name));

    public string name { get; }

    public IReadOnlyList<AnimatorParameter> parameters => parameterList;

    public IReadOnlyList<AnimatorState> states => stateList;

    /// <summary>Tested before the current state's own transitions, in the order added.</summary>
    public IReadOnlyList<AnimatorTransition> anyStateTransitions => anyStateList;

    /// <summary>The state an animator starts in: the first added unless set.</summary>
    public AnimatorState? defaultState { get; private set; }

    public AnimatorController AddBool(string parameter, bool defaultValue = false) => AddParameter(parameter, AnimatorParameterKind.Bool, defaultValue);

    public AnimatorController AddTrigger(string parameter) => AddParameter(parameter, AnimatorParameterKind.Trigger, false);

    public AnimatorState AddState(string stateName, AnimationClip? clip = null, bool loop = true, float speed = 1f)
    {
        ArgumentException.ThrowIfNullOrEmpty(stateName);
        if (!float.IsFinite(speed)) throw new ArgumentOutOfRangeException(nameof(speed), speed, "A state's speed must be finite.");
        if (stateIndex.ContainsKey(stateName)) throw new ArgumentException($"Controller '{name}' already has a state '{stateName}'.", nameof(stateName));
        var state = new AnimatorState(this, stateList.Count, stateName, clip, loop, speed);
        stateList.Add(state);
        stateIndex.Add(stateName, state);
        defaultState ??= state;
        return state;
    }

    public AnimatorController SetDefaultState(string stateName)
    {
        defaultState = RequireState(stateName);
        return this;
    }

    public AnimatorTransition AddTransition(string from, string to)
    {
        var transition = new AnimatorTransition(this, RequireState(to));
        RequireState(from).AddTransition(transition);
        return transition;
    }

    /// <summary>A transition taken from whichever state the animator is in, except the destination itself.</summary>
    public AnimatorTransition AddAnyStateTransition(string to)
    {
        var transition = new AnimatorTransition(this, RequireState(to));
        anyStateList.Add(transition);
        return transition;
    }

    public AnimatorState? FindState(string stateName) => stateIndex.GetValueOrDefault(stateName);

    /// <summary>Index of the parameter in <see cref="parameters"/>, or -1.</summary>
    public int FindParameter(string parameter) => parameterIndex.GetValueOrDefault(parameter, -1);

    internal int RequireParameter(string parameter, AnimatorParameterKind kind)
    {
        var index = FindParameter(parameter);
        if (index < 0) throw new ArgumentException($"Controller '{name}' has no parameter '{parameter}'.", nameof(parameter));
        if (parameterList[index].kind != kind) throw new ArgumentException($"Parameter '{parameter}' of controller '{name}' is a {parameterList[index].kind}, not a {kind}.", nameof(parameter));
        return index;
    }

    private AnimatorState RequireState(string stateName) =>
        FindState(stateName) ?? throw new ArgumentException($"Controller '{name}' has no state '{stateName}'.", nameof(stateName));

    private AnimatorController AddParameter(string parameter, AnimatorParameterKind kind, bool defaultValue)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        if (!parameterIndex.TryAdd(parameter, parameterList.Count)) throw new ArgumentException($"Controller '{name}' already has a parameter '{parameter}'.", nameof(parameter));
        parameterList.Add(new AnimatorParameter(parameter, kind, defaultValue));
        return this;
    }

    public override string ToString() => name;
}
