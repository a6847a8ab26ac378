namespace Game;

/// <summary>Four calls that an animation can make, each wired to reactions in the scene.</summary>
public sealed class AnimationTrigger : Component
{
    public AnimationTriggerEvent OnTrigger = new(), OnTrigger2 = new(), OnTrigger3 = new(), OnTrigger4 = new();

    public void FireTrigger1() => OnTrigger.Invoke();

    public void FireTrigger2() => OnTrigger2.Invoke();

    public void FireTrigger3() => OnTrigger3.Invoke();

    public void FireTrigger4() => OnTrigger4.Invoke();

    public sealed class AnimationTriggerEvent : EventList;
}
