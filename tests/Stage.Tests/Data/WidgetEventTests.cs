/*
 * Checks how a WidgetEvent runs its two kinds of subscriber: listeners added in code and
 * persistent calls, which name a method on a target component. The constructor puts one CallTarget
 * into a new scene, its methods append to the target's received list, and most tests compare that
 * list after Invoke. Other tests cover calls that are refused when added, targets destroyed later
 * and exceptions thrown by the called method.
 */
using Stage.Tests.Data.Model;
using Stage.UI;

namespace Stage.Tests.Data;

public class WidgetEventTests : IDisposable
{
    private readonly CallTarget target;

    public WidgetEventTests()
    {
        // The scene comes first so that the target object has one to live in.
        SceneManager.CreateScene("events");
        target = new SceneObject("Target").AddComponent<CallTarget>();
    }

    public void Dispose() => SceneManager.UnloadAll();

    [Fact]
    public void Persistent_calls_run_after_runtime_listeners_in_the_order_they_were_added()
    {
        var clicked = new WidgetEvent();
        clicked.AddPersistentCall(PersistentCall.Create(target, "Ping"));
        clicked.AddPersistentCall(PersistentCall.Create(target, "Say", "hi"));
        // Added last yet expected first, which shows that the kind of subscriber decides before
        // the order of adding does.
        clicked.AddListener(() => target.received.Add("listener"));

        clicked.Invoke();

        Assert.Equal(["listener", "Ping", "Say:hi"], target.received);
    }

    [Fact]
    public void Each_argument_mode_reaches_its_method_with_its_argument()
    {
        var changed = new WidgetEvent<bool>();
        changed.AddPersistentCall(PersistentCall.Create(target, "Say", "text"));
        changed.AddPersistentCall(PersistentCall.Create(target, "SetFlag", true));
        changed.AddPersistentCall(PersistentCall.Create(target, "Count", 42));
        changed.AddPersistentCall(PersistentCall.Create(target, "Scale", 0.5f));
        // This call stores no argument and passes on what Invoke is given. It therefore records
        // False, while the earlier SetFlag call records its stored True.
        changed.AddPersistentCall(PersistentCall.CreateWithEventValue(target, "SetFlag"));

        changed.Invoke(false);

        Assert.Equal(["Say:text", "SetFlag:True", "Count:42", "Scale:0.5", "SetFlag:False"], target.received);
        Assert.Equal([PersistentCallMode.String, PersistentCallMode.Bool, PersistentCallMode.Int, PersistentCallMode.Float, PersistentCallMode.EventValue],
            Enumerable.Range(0, changed.persistentCallCount).Select(i => changed.GetPersistentCall(i).mode));
        // Index 2 is the Count call, since persistent calls keep the order in which they were
        // added.
        Assert.Equal(42, changed.GetPersistentCall(2).argument);
    }

    [Theory]
    [InlineData("Secret", "is not public")]
    [InlineData("Shared", "is static")]
    [InlineData("GetHashCode", "not a component")]
    [InlineData("Pair", "does not take zero parameters")]
    [InlineData("Missing", "no method named 'Missing'")]
    public void Adding_a_forbidden_call_is_refused_and_leaves_the_event_unchanged(string method, string reason)
    {
        var clicked = new WidgetEvent();

        // Creating and adding both happen inside the lambda, so the test does not fix which of the
        // two throws. No argument is passed, which is why Pair is refused for its parameter count.
        var error = Assert.Throws<ArgumentException>(() => clicked.AddPersistentCall(PersistentCall.Create(target, method)));

        Assert.Contains($"'{method}' on 'Target'", error.Message);
        Assert.Contains(reason, error.Message);
        Assert.Equal(0, clicked.persistentCallCount);
    }

    [Fact]
    public void An_event_value_call_needs_an_event_with_a_value_of_the_methods_parameter_type()
    {
        // An event without a value has nothing to pass on, and a bool event cannot feed Say, which
        // takes a string as the accepted case below shows.
        Assert.Throws<ArgumentException>(() => new WidgetEvent().AddPersistentCall(PersistentCall.CreateWithEventValue(target, "Say")));
        Assert.Throws<ArgumentException>(() => new WidgetEvent<bool>().AddPersistentCall(PersistentCall.CreateWithEventValue(target, "Say")));
        Assert.Throws<ArgumentException>(() => new WidgetEvent<System.Numerics.Vector2>().AddPersistentCall(PersistentCall.CreateWithEventValue(target, "Point")));
        var typed = new WidgetEvent<string>();
        typed.AddPersistentCall(PersistentCall.CreateWithEventValue(target, "Say"));
        typed.Invoke("value");
        Assert.Equal(["Say:value"], target.received);
    }

    [Fact]
    public void A_call_whose_target_was_destroyed_is_skipped_and_removing_listeners_keeps_persistent_calls()
    {
        var other = new SceneObject("Other").AddComponent<CallTarget>();
        var clicked = new WidgetEvent();
        clicked.AddPersistentCall(PersistentCall.Create(other, "Ping"));
        clicked.AddPersistentCall(PersistentCall.Create(target, "Ping"));
        clicked.AddListener(() => target.received.Add("listener"));
        // Destroyed only after the call was added, so the call stays in the list and has to be
        // skipped at each Invoke. That is why the count is still 2 at the end.
        EngineObject.Destroy(other);

        clicked.RemoveAllListeners();
        clicked.Invoke();

        Assert.Equal(["Ping"], target.received);
        Assert.Equal(2, clicked.persistentCallCount);
    }

    [Fact]
    public void An_exception_thrown_by_the_method_reaches_the_caller_unwrapped()
    {
        var clicked = new WidgetEvent();
        clicked.AddPersistentCall(PersistentCall.Create(target, "Fail"));

        // Assert.Throws accepts only the exact exception type, so a TargetInvocationException
        // wrapped around the method's own exception would fail here.
        var error = Assert.Throws<InvalidOperationException>(clicked.Invoke);

        Assert.Equal("failed on purpose", error.Message);
    }
}
