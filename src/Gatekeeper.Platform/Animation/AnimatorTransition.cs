namespace Gatekeeper.Platform.Animation;

/// <summary>
/// A move to <see cref="destination"/> taken when every condition holds (and, with an exit
/// time, once the current state has played that fraction of its clip). Taking it clears the
/// triggers it tests.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly AnimatorController controller;
    private readonly List<AnimatorCondition> conditionList = [];

    internal AnimatorTransition(AnimatorController controller, AnimatorState destination)
    {
        this.controller = controller;
        this.destination = destination;
    }

    public AnimatorState destination { get; }

    public IReadOnlyList<AnimatorCondition> conditions => conditionList;

    /// <summary>Normalized time of the current state the transition waits for; null waits for nothing.</summary>
    public float? exitTime { get; private set; }

    public AnimatorTransition WhenBool(string parameter, bool value)
    {
        conditionList.Add(new AnimatorCondition(controller.RequireParameter(parameter, AnimatorParameterKind.Bool), value));
        return this;
    }

    public AnimatorTransition WhenTrigger(string parameter)
    {
        conditionList.Add(new AnimatorCondition(controller.RequireParameter(parameter, AnimatorParameterKind.Trigger), true));
        return this;
    }

    /// <summary>Waits until the current state's normalized time reaches <paramref name="normalizedTime"/> (1 = one full pass of its clip).</summary>
    public AnimatorTransition WithExitTime(float normalizedTime)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(normalizedTime);
        exitTime = normalizedTime;
        return this;
    }
}
