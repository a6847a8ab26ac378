/*
 * Drives a state machine frame by frame and reads its behaviour from a diary that the states'
 * Diarists share, so that calls on different states appear in the order they were made.
 */
namespace Engine.Tests;

public sealed class StateMachineTests : StageTest
{
    private readonly List<string> _diary = [];

    [Fact]
    public void A_switch_waits_for_the_next_evaluation_exits_first_and_the_last_request_wins()
    {
        var machine = Machine(State("a"), State("b"), State("c"));
        Step(2);
        machine.Play("b");
        machine.Play("c");
        Assert.Equal("a", machine.Current!.Name);

        Step();
        machine.Owner.Active = false;
        machine.Owner.Active = true;
        Step();

        // The step that switches gives an exit and an enter but no update. Reactivating the object
        // starts again at the first state, without an exit from "c".
        Assert.Equal(["enter a", "update a", "exit a", "enter c", "enter a"], _diary);
    }

    [Fact]
    public void States_follow_on_flags_and_on_time()
    {
        var (closed, open) = (State("closed"), State("open"));
        closed.When["wanted"] = "open";
        (open.Then, open.Seconds) = ("opened", 0.5f);
        var machine = Machine(closed, open, State("opened"));
        Step(5);

        machine.SetFlag("wanted", true);
        // The first of these steps makes the switch, so "open" has had 14 of its 15 frames (0.5
        // seconds) and needs the two steps below to run out.
        Step(15);
        Assert.Equal("open", machine.Current!.Name);
        Step(2);
        Assert.Equal("opened", machine.Current.Name);
    }

    private static StateMachine Machine(params State[] states) => new SceneObject("machine").Add<StateMachine>(it => it.States = states);

    private State State(string name) => new() { Name = name, Behaviour = new Diarist(name, _diary) };

    private sealed class Diarist(string name, List<string> diary) : StateBehaviour
    {
        protected internal override void OnEnter() => diary.Add($"enter {name}");

        protected internal override void OnUpdate() => diary.Add($"update {name}");

        protected internal override void OnExit() => diary.Add($"exit {name}");
    }
}
