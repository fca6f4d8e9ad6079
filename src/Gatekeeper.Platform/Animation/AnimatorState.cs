namespace Gatekeeper.Platform.Animation;

/// <summary>A named state of a controller: the clip it plays, how fast, whether it loops, and what leaves it.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitionList = [];
    private readonly List<StateBehaviour> behaviourList = [];

    internal AnimatorState(AnimatorController controller, int index, string name, AnimationClip? clip, bool loop, float speed)
    {
        this.controller = controller;
        this.index = index;
        this.name = name;
        this.clip = clip;
        this.loop = loop;
        this.speed = speed;
    }

    public AnimatorController controller { get; }

    internal int index { get; }

    public string name { get; }

    /// <summary>The clip sampled while in this state; null holds the rig as it is.</summary>
    public AnimationClip? clip { get; }

    public bool loop { get; }

    /// <summary>Multiplies the state's playback rate.</summary>
    public float speed { get; }

    /// <summary>Tested in the order they were added, after the controller's any-state transitions.</summary>
    public IReadOnlyList<AnimatorTransition> transitions => transitionList;

    public IReadOnlyList<StateBehaviour> behaviours => behaviourList;

    public AnimatorState AddBehaviour(StateBehaviour behaviour)
    {
        ArgumentNullException.ThrowIfNull(behaviour);
        behaviourList.Add(behaviour);
        return this;
    }

    internal void AddTransition(AnimatorTransition transition) => transitionList.Add(transition);

    public override string ToString() => name;
}
