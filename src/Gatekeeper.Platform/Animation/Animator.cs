using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Loop;

namespace Gatekeeper.Platform.Animation;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object. Once per frame (after the game's frame
/// hooks) it takes at most one transition, then advances the current state and poses the rig
/// from its clip, firing the clip's events it passes. Naming a parameter or state the controller
/// lacks writes a warning line and changes nothing.
/// </summary>
public sealed class Animator : Component
{
    public AnimatorController? controller;

    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;

    private AnimatorController? bound;
    private bool[] values = [];
    private ClipBinding?[] bindings = [];
    private AnimatorState? current;
    private float stateTime;
    private float eventCursor;

    /// <summary>The current state's name; null without a controller or states.</summary>
    public string? currentStateName => Bind() ? current?.name : null;

    /// <summary>Seconds of the current state's clip played so far, over its length (above 1 after a full pass). A state without a clip reads 1.</summary>
    public float normalizedTime
    {
        get
        {
            if (!Bind() || current is null) return 0f;
            var length = current.clip?.length ?? 0f;
            return length > 0f ? stateTime / length : 1f;
        }
    }

    public bool IsInState(string stateName) => currentStateName == stateName;

    public void SetBool(string parameter, bool value)
    {
        var index = Parameter(parameter, AnimatorParameterKind.Bool);
        if (index >= 0) values[index] = value;
    }

    public bool GetBool(string parameter)
    {
        var index = Parameter(parameter, AnimatorParameterKind.Bool);
        return index >= 0 && values[index];
    }

    /// <summary>Sets the trigger until a transition testing it is taken, or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string parameter)
    {
        var index = Parameter(parameter, AnimatorParameterKind.Trigger);
        if (index >= 0) values[index] = true;
    }

    public void ResetTrigger(string parameter)
    {
        var index = Parameter(parameter, AnimatorParameterKind.Trigger);
        if (index >= 0) values[index] = false;
    }

    /// <summary>Whether the trigger is set and not yet consumed.</summary>
    public bool GetTrigger(string parameter)
    {
        var index = Parameter(parameter, AnimatorParameterKind.Trigger);
        return index >= 0 && values[index];
    }

    /// <summary>Switches to the state at once, from the start of its clip, with no blending.</summary>
    public void Play(string stateName)
    {
        if (!Bind(warn: true)) return;
        var state = stateName is null ? null : bound!.FindState(stateName);
        if (state is null)
        {
            Engine.Log.Warning($"Animator on '{name}' has no state '{stateName}'.");
            return;
        }
        Enter(state);
    }

    protected internal override void OnActivate()
    {
        Bind();
        AnimationSystem.Of(Engine).Animators.Add(this);
    }

    protected internal override void OnDeactivate() => AnimationSystem.Of(Engine).Animators.Remove(this);

    internal void Advance(FrameClock clock)
    {
        if (!Bind() || current is null) return;
        TakeTransition();
        if (current is null) return;
        var delta = updateMode == AnimatorUpdateMode.UnscaledTime ? clock.unscaledDeltaTime : clock.deltaTime;
        stateTime += delta * current.speed;
        var clip = current.clip;
        if (clip is null) return;
        var binding = BindingFor(current);
        binding.Sample(ClipBinding.PlaybackTime(stateTime, clip.length, current.loop));
        var reached = current.loop ? stateTime : MathF.Min(stateTime, clip.length);
        if (reached > eventCursor)
        {
            binding.FireCrossed(eventCursor, reached, current.loop);
            eventCursor = reached;
        }
    }

    private void TakeTransition()
    {
        var any = bound!.anyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            if (!ReferenceEquals(any[i].destination, current) && Holds(any[i]))
            {
                Take(any[i]);
                return;
            }
        }
        var own = current!.transitions;
        for (var i = 0; i < own.Count; i++)
        {
            if (Holds(own[i]))
            {
                Take(own[i]);
                return;
            }
        }
    }

    private bool Holds(AnimatorTransition transition)
    {
        if (transition.exitTime is { } exit && normalizedTime < exit) return false;
        var conditions = transition.conditions;
        for (var i = 0; i < conditions.Count; i++)
        {
            if (values[conditions[i].parameter] != conditions[i].expected) return false;
        }
        return true;
    }

    private void Take(AnimatorTransition transition)
    {
        var conditions = transition.conditions;
        var parameters = bound!.parameters;
        for (var i = 0; i < conditions.Count; i++)
        {
            var index = conditions[i].parameter;
            if (parameters[index].kind == AnimatorParameterKind.Trigger) values[index] = false;
        }
        Enter(transition.destination);
    }

    private void Enter(AnimatorState state)
    {
        current = state;
        stateTime = 0f;
        // Below zero so that an event at the clip's very start fires on the first step.
        eventCursor = -1f;
        var behaviours = state.behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            try
            {
                behaviours[i].OnStateEnter(this);
            }
            catch (Exception failure)
            {
                Engine.Log.Failure($"{behaviours[i].GetType().Name}.OnStateEnter", this, failure);
            }
        }
    }

    private ClipBinding BindingFor(AnimatorState state)
    {
        if (bindings.Length < bound!.states.Count) Array.Resize(ref bindings, bound.states.Count);
        var binding = bindings[state.index];
        if (binding is null || !ReferenceEquals(binding.Clip, state.clip))
        {
            binding = new ClipBinding(state.clip!, sceneObject, Engine.Log);
            bindings[state.index] = binding;
        }
        return binding;
    }

    private int Parameter(string parameter, AnimatorParameterKind kind)
    {
        if (!Bind(warn: true)) return -1;
        var index = parameter is null ? -1 : bound!.FindParameter(parameter);
        if (index < 0)
        {
            Engine.Log.Warning($"Animator on '{name}' has no parameter '{parameter}'.");
            return -1;
        }
        var declared = bound!.parameters[index].kind;
        if (declared != kind)
        {
            Engine.Log.Warning($"Animator on '{name}': parameter '{parameter}' is a {declared}, not a {kind}.");
            return -1;
        }
        return index;
    }

    /// <summary>Takes up the controller (again, if it was replaced); new parameters start at their defaults.</summary>
    private bool Bind(bool warn = false)
    {
        if (controller is null)
        {
            if (warn) Engine.Log.Warning($"Animator on '{name}' has no controller.");
            return false;
        }
        var parameters = controller.parameters;
        if (!ReferenceEquals(controller, bound))
        {
            bound = controller;
            values = new bool[parameters.Count];
            for (var i = 0; i < values.Length; i++) values[i] = parameters[i].defaultValue;
            bindings = new ClipBinding?[controller.states.Count];
            current = null;
            if (controller.defaultState is { } start) Enter(start);
        }
        else if (values.Length < parameters.Count)
        {
            var known = values.Length;
            Array.Resize(ref values, parameters.Count);
            for (var i = known; i < values.Length; i++) values[i] = parameters[i].defaultValue;
        }
        if (current is null && controller.defaultState is { } late) Enter(late);
        return true;
    }
}
