/*
 * Pins down when components are created, enabled, started and updated, and what becomes of waits,
 * tweens and failures. The tests play frames on a test stage and compare the calls list, into
 * which Probe writes its callbacks and the tests their own marks. The order of the entries matters
 * as much as their presence. xUnit makes a new instance for each test, so the list starts empty.
 */
using Tumelin.Engine.Animation;

namespace Tumelin.Engine.Tests;

public sealed class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_hidden_node_is_created_with_its_scene_and_starts_once_when_first_shown()
    {
        var probe = new Probe(calls).Hidden();
        using var test = TestStage.Showing(() => [probe]);
        Assert.Equal(["create"], calls);

        // The first round adds enable, start and update, the hidden one nothing, and the third
        // only enable and update.
        foreach (var active in new[] { true, false, true })
        {
            probe.Node.Active = active;
            test.Frame();
        }

        Assert.Equal(["create", "enable", "start", "update", "enable", "update"], calls);
    }

    [Fact]
    public void Loading_a_scene_ends_the_old_nodes_with_their_waits_and_tweens_but_not_those_that_stay()
    {
        var (leaving, staying) = (new Probe([]), new Probe([]));
        staying.EnsureNode().Stays = true;
        // Starts as true, so the test also fails if the second scene is never built. Its factory
        // must find the leaving probe already dead.
        var aliveForNextScene = true;
        using var test = TestStage.Showing(() => [leaving, staying], () =>
        {
            aliveForNextScene = Component.IsAlive(leaving);
            return [];
        });
        leaving.After(1, () => calls.Add("leaving wait"));
        leaving.Node.FadeTo(0, 1).OnComplete(() => calls.Add("leaving tween"));
        staying.After(1, () => calls.Add("staying wait"));

        test.Stage.LoadScene(1);
        test.Play(2);

        Assert.False(aliveForNextScene);
        Assert.Equal(["staying wait"], calls);
    }

    [Fact]
    public void Failures_in_callbacks_and_in_work_nobody_awaits_are_logged_and_the_loop_goes_on()
    {
        var probe = new Probe(calls);
        using var test = TestStage.Showing(() => [new EveryFrame(() => throw new InvalidOperationException("in a frame")), probe]);
        // Nobody awaits this task, so its exception reaches no caller and shows only in the log.
        probe.After(0, () => throw new InvalidOperationException("in the background"));

        test.Frame();

        Assert.Equal(2, calls.Count(call => call == "update"));
        Assert.Contains(test.Log.Errors, line => line.Contains("in a frame"));
        Assert.Contains(test.Log.Errors, line => line.Contains("in the background"));
        test.Log.Clear();
    }

    [Fact]
    public void An_await_finished_on_another_thread_continues_in_the_next_frame()
    {
        using var test = TestStage.Showing(() => []);
        var elsewhere = new TaskCompletionSource();
        var continuedOn = 0;
        // The awaiter captures the current synchronization context, so the continuation waits for
        // the stage's next frame instead of running on the thread that sets the result. Zero is no
        // managed thread id and means that it has not run.
        elsewhere.Task.GetAwaiter().OnCompleted(() => continuedOn = Environment.CurrentManagedThreadId);

        var thread = new Thread(elsewhere.SetResult);
        thread.Start();
        thread.Join();
        Assert.Equal(0, continuedOn);

        test.Frame();
        Assert.Equal(Environment.CurrentManagedThreadId, continuedOn);
    }

    [Fact]
    public void A_tween_waits_out_its_delay_and_a_yoyo_ends_where_it_began()
    {
        var node = new Node();
        using var test = TestStage.Showing(() => [node]);
        node.ScaleXTo(2, 1).Delayed(0.5f).Yoyo(2).Eased(Ease.InOutQuad).OnComplete(() => calls.Add("done"));
        test.Frame();

        // The first half second only uses up the delay, so the scale is still 1. Then come halfway
        // out, the far end, halfway back and the start, where the sixth sample finds it at rest.
        Assert.Equal([1, 1.5f, 2, 1.5f, 1, 1], Enumerable.Range(0, 6).Select(_ =>
        {
            test.Frame(0.5);
            return node.Scale.X;
        }));
        Assert.Equal(["done"], calls);
    }

    private sealed class Probe(List<string> calls) : Component, IUpdatable
    {
        public void After(float seconds, Action action)
        {
            Run(Later());

            async Task Later()
            {
                await Wait(seconds);
                action();
            }
        }

        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        void IUpdatable.OnUpdate() => calls.Add("update");
    }
}
