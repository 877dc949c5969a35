/*
 * Checks the tween engine by stepping a headless host by hand and reading what the tweens leave
 * behind: the position of one shared node and a list that callbacks write to. Slide makes linear
 * movements, so expected positions are plain proportions of time, and Note makes callbacks that
 * record the order of events. Tweens advance only when the host or its stage is stepped, so tests
 * build them first and assert after the steps. xUnit creates a new instance for every test, which
 * gives each its own host, node and list.
 */
namespace Derevezir.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Initialisers run in textual order, so the host exists before the node is added to the
    /// persistent scene.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Node _node = Scenes.Persistent.AddChild(new Node().AnchorAt(Vector2.Zero));
    private readonly List<string> _calls = [];

    private float X => _node.LocalPosition.X;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Unset eases like a quadratic ease-out: at 0.5 it gives 1 - 0.5 * 0.5 = 0.75. The Back and
    /// Elastic rows show that results may leave the range 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Unset, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutSine, 0.75f, 0.8536f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0997f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.Flash, 0.25f, 0.25f)]
    [InlineData(Ease.InternalCustom, 0.6f, 0.6f)]
    public void Eases_have_their_standard_shapes(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Evaluate(t), 1e-3f);

    [Fact]
    public void A_tween_reads_its_start_when_it_first_runs_and_ends_on_time()
    {
        // No ease is set, so halfway through the second the tween has covered 0.75 of its way. It
        // starts from 100, the position set after it was made, which gives 100 + 0.75 * 100 = 175.
        var tween = _node.LocalMoveXTo(200, 1).OnComplete(Note("complete")).OnKill(Note("kill"));
        var finished = tween.AsTask();
        _node.LocalPosition = new Vector3(100, 0, 0);

        _host.Step(30);
        Assert.Equal(175, X, 0.01f);
        _host.Step(29);
        Assert.True(tween.IsPlaying);
        _host.Step();

        Assert.Equal(200, X);
        Assert.Equal(["complete", "kill"], _calls);
        Assert.True(finished.IsCompleted);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void After_a_rest_only_tweens_made_in_that_frame_are_held_back_and_only_in_their_first_step()
    {
        var stage = _host.Stage;
        var running = Slide(100, 1);
        Tween? chained = null;
        // The outer wait ends during the first step, and its callback makes the chained wait
        // inside that step. The chained wait therefore has no time on it until the next one.
        Tween.Delay(0, () => chained = Tween.Delay(0.5f, Note("chained")));
        _host.Step();
        Assert.NotNull(chained);

        // The click that ends the rest starts these, in the frame's updates: a wait made by a callback before it is not one of them.
        ValueTween<float>? fresh = null;
        _node.Add(new InNextUpdate(() =>
        {
            fresh = Scenes.Persistent.AddChild(new Node()).LocalMoveXTo(100, 1).Ease(Ease.Linear);
            Tween.Delay(0.5f, Note("waited"));
        }));
        // The limit is set before the step in which the component makes its tweens. They get one
        // frame's time from a step of 0.1 s, while those made earlier get all of it.
        stage.Tweens.FirstStepAtMost = Stage.FrameSeconds;
        stage.Step(0.1f);
        Assert.Equal(Stage.FrameSeconds, fresh!.Elapsed, 1e-4f);
        Assert.Equal(Stage.FrameSeconds + 0.1f, running.Elapsed, 1e-4f);
        Assert.Equal(0.1f, chained!.Elapsed, 1e-4f);

        // However long the host goes on resting, a wait is not drawn out past its first step.
        for (var i = 0; i < 3; i++)
        {
            stage.Step(0.1f);
        }

        // The chained wait now stands at 0.4 s of 0.5, and the other at one frame plus 0.3 s. The
        // next step ends the first, and the one after it ends the second.
        Assert.Empty(_calls);
        stage.Step(0.1f);
        Assert.Equal(["chained"], _calls);
        stage.Step(0.1f);
        Assert.Equal(["chained", "waited"], _calls);
    }

    [Fact]
    public void A_sequence_knows_its_length_at_once_and_even_an_empty_one_waits_for_the_next_step()
    {
        // The interval fills 0 to 1 and the slide 1 to 2. The joined fade starts with the slide
        // and runs twice, to 3, while the inserted slide is over at 0.6, so the latest end gives
        // 3.
        var sequence = Tween.Sequence()
            .AppendInterval(1).Append(Slide(10, 1)).Join(_node.FadeTo(0, 1).Loops(2)).Insert(0.5f, Slide(5, 0.1f));
        var instant = Tween.Sequence().AppendCallback(Note("first")).OnComplete(() => Tween.Delay(0, Note("second")));

        Assert.Equal(3, sequence.Duration);
        Assert.True(instant.IsPlaying);
        Assert.Empty(_calls);
        _host.Step();
        Assert.Equal(["first"], _calls);
        _host.Step();
        Assert.Equal(["first", "second"], _calls);
    }

    [Fact]
    public void A_long_frame_fires_every_skipped_callback_in_order_with_the_values_of_its_moment()
    {
        // One step of 0.3 s covers the whole timeline: the slide until 0.1, two inner loops of
        // 0.05 until 0.2, then the last callback. The callback at 0.05 must still see x = 5, not
        // the final 10.
        Tween.Sequence()
            .Append(Slide(10, 0.1f).OnComplete(Note("slid")))
            .InsertCallback(0.05f, () => _calls.Add($"x={X:F0}"))
            .Append(Tween.Sequence().AppendCallback(Note("inner")).AppendInterval(0.05f).Loops(2))
            .AppendCallback(Note("last"))
            .OnComplete(Note("complete"));

        _host.Stage.Step(0.3f);

        Assert.Equal(["x=5", "slid", "inner", "inner", "last", "complete"], _calls);
    }

    [Fact]
    public void An_ease_on_a_sequence_warps_its_whole_timeline_and_an_overshoot_repeats_no_callback()
    {
        // At 0.5 s the ease puts the timeline at 0.75 s, halfway through the slide that starts at
        // 0.5, hence 50.
        Tween.Sequence().AppendInterval(0.5f).Append(Slide(100, 0.5f)).Ease(Ease.OutQuad);
        // The bounce carries the timeline past 0.9 and back more than once, yet the callback there
        // may run only the first time.
        Tween.Sequence().AppendInterval(0.9f).AppendCallback(Note("once")).AppendInterval(0.1f).Ease(Ease.OutBounce);

        _host.Wait(0.5f);
        Assert.Equal(50, X, 0.01f);
        _host.Wait(0.5f);
        Assert.Equal(["once"], _calls);
    }

    [Theory]
    [InlineData(Ease.OutBack, 0.7f, 108)]
    [InlineData(Ease.InBack, 0.3f, -8)]
    public void An_overshooting_ease_on_a_sequence_carries_its_tweens_past_the_ends_and_lands_on_them(
        Ease ease, float peakAt, float peak)
    {
        var seen = new List<float>();
        // A sequence inside the eased one must hand the overshoot on to its own tween, so the
        // value is recorded as well as the position.
        var inner = Tween.Sequence().Append(Tween.Value(0f, 100f, 1, seen.Add).Ease(Ease.Linear));
        Tween.Sequence()
            .Append(Slide(100, 1))
            .Join(inner)
            .InsertCallback(0.5f, Note("middle"))
            .AppendCallback(Note("end"))
            .Ease(ease)
            .OnComplete(Note("complete"));

        _host.Wait(peakAt);
        Assert.Equal(peak, X, 0.1f);
        Assert.Equal(peak, seen[^1], 0.1f);
        _host.Wait(1);
        // Compared without tolerance: after the overshoot both must land on exactly 100.
        Assert.Equal((100, 100), (X, seen[^1]));
        Assert.Equal(["middle", "end", "complete"], _calls);
    }

    /// <summary>
    /// Progress outside 0 to 1 goes on along the curve where the formula allows it. InCirc has no
    /// real value at 1.5, where its root would be of 1 - 2.25, and gives its end value 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.InOutBack, 1.1f, 1.0663f)]
    [InlineData(Ease.OutBack, -0.1f, -0.5369f)]
    [InlineData(Ease.InCirc, 1.5f, 1)]
    [InlineData(Ease.Linear, 1.25f, 1.25f)]
    public void An_overshot_progress_can_be_eased_on_along_the_curve(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.EvaluateUnclamped(t), 1e-3f);

    [Theory]
    [InlineData(LoopType.Restart, 2, 1.25f, 50)]
    [InlineData(LoopType.Restart, 2, 3, 200)]
    [InlineData(LoopType.Yoyo, 2, 1.25f, 150)]
    [InlineData(LoopType.Yoyo, 2, 1.75f, 50)]
    [InlineData(LoopType.Yoyo, 2, 3, 0)]
    [InlineData(LoopType.Yoyo, Tween.Forever, 10.25f, 50)]
    public void Loops_restart_or_come_back(LoopType type, int loops, float seconds, float expected)
    {
        // One pass lasts 1 s and goes from 0 over 100 to 200. At 1.25 s a restart is 0.25 s into
        // its second pass, at 50, while a yoyo is on its way back at 0.75 s, at 150.
        Tween.Sequence().Append(Slide(100, 0.5f)).Append(Slide(200, 0.5f)).Loops(loops, type);
        _host.Wait(seconds);
        Assert.Equal(expected, X, 0.01f);
    }

    [Theory]
    [InlineData(false, 50, "kill")]
    [InlineData(true, 100, "later,complete,kill")]
    public void A_sequence_may_kill_itself_from_its_own_callback(bool complete, float x, string calls)
    {
        var sequence = Tween.Sequence().Append(Slide(100, 0.2f)).AppendCallback(Note("later"));
        // The kill comes at 0.1 s, halfway through the slide. A plain kill leaves x at 50 and
        // skips the remaining callbacks; a completing one moves x to 100 and runs them before the
        // kill callback.
        sequence.InsertCallback(0.1f, () => sequence.Kill(complete)).OnComplete(Note("complete")).OnKill(Note("kill"));

        _host.Stage.Step(0.3f);
        _host.Step();

        Assert.Equal(x, X, 0.01f);
        Assert.Equal(calls, string.Join(",", _calls));
    }

    [Fact]
    public void A_kept_tween_can_be_paused_and_restarted_until_it_is_killed_by_its_target()
    {
        // The delay takes the first 0.5 s, so after 1 s the slide is half done.
        var tween = Slide(100, 1).After(0.5f).KeepAlive();
        _host.Wait(1);
        tween.Pause();
        _host.Wait(1);
        Assert.Equal(50, X, 0.01f);

        tween.Complete();
        // Completing does not end a kept tween, so it can restart. The restart puts x back at once
        // and repeats the delay: 0.75 s later the slide has run for 0.25 s, at 25.
        tween.Restart();
        Assert.Equal(0, X);
        _host.Wait(0.75f);
        Tween.KillAll(_node);
        _host.Wait(1);
        Assert.Equal(25, X, 0.01f);
    }

    [Fact]
    public void Tweens_of_a_destroyed_node_end_quietly_but_a_sequence_still_reaches_its_callbacks()
    {
        var single = Slide(100, 1).OnComplete(Note("single"));
        var endless = Tween.Sequence().Append(_node.FadeTo(0, 1)).Loops(Tween.Forever);
        // Its only tween loses its target, but the timeline still runs its full second and reaches
        // the callback.
        Tween.Sequence().Append(_node.ScaleTo(2, 1)).AppendCallback(Note("sequence"));
        _host.Step();

        _node.DestroyNow();
        _host.Wait(1);

        Assert.False(single.IsActive || endless.IsActive);
        Assert.Equal(["sequence"], _calls);
    }

    [Fact]
    public void A_failing_callback_is_reported_and_the_sequence_goes_on()
    {
        _host.Stage.ErrorReported += error => _calls.Add(error.Message);
        Tween.Sequence().AppendCallback(() => throw new InvalidOperationException("broken")).AppendCallback(Note("next"));
        _host.Step();
        Assert.Equal(["broken", "next"], _calls);
    }

    /// <summary>
    /// From 0 to 350 the shorter way is -10, so halfway is -5. The rows on either side of 180 show
    /// where the direction flips.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Shortest, 350, -5)]
    [InlineData(RotateMode.Shortest, 179.9f, 89.95f)]
    [InlineData(RotateMode.Shortest, 180.1f, -89.95f)]
    [InlineData(RotateMode.Full, 720, 360)]
    public void A_rotation_takes_the_shorter_way_or_the_full_angle(RotateMode mode, float to, float halfway)
    {
        _node.RotateTo(to, 1, mode).Ease(Ease.Linear);
        _host.Wait(0.5f);
        Assert.Equal(halfway, _node.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void A_path_passes_through_its_waypoints()
    {
        var start = _node.Position;
        // The two legs are equally long, so a linear run is at the middle waypoint at half time.
        Vector3[] waypoints = [start, start + new Vector3(100, 100, -5), start + new Vector3(200, 0, 0)];
        _node.MoveAlong(waypoints, 1).Ease(Ease.Linear);

        _host.Wait(0.5f);
        Assert.InRange(Vector3.Distance(waypoints[1], _node.Position), 0, 0.1f);
        _host.Wait(0.5f);
        Assert.Equal(waypoints[2], _node.Position);
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        var idle = BytesAllocatedInASecond();
        // A pass of 0.2 s makes the measured second contain several loops and callbacks, not just
        // plain movement.
        Tween.Sequence().Append(Slide(100, 0.2f)).Join(_node.FadeTo(0, 0.2f)).AppendCallback(() => { }).Loops(Tween.Forever);
        Assert.InRange(BytesAllocatedInASecond(), 0, idle);
    }

    /// <summary>
    /// The first second is left out of the count, so that the cost of creating and starting tweens
    /// does not weigh on the result. The counter covers this thread only.
    /// </summary>
    private long BytesAllocatedInASecond()
    {
        _host.Wait(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Wait(1);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private sealed class InNextUpdate(Action act) : Component
    {
        private Action? _act = act;

        protected override void OnUpdate()
        {
            _act?.Invoke();
            // Cleared after the call, so that the action runs in one update only.
            _act = null;
        }
    }

    private ValueTween<float> Slide(float x, float seconds) => _node.LocalMoveXTo(x, seconds).Ease(Ease.Linear);

    private Action Note(string call) => () => _calls.Add(call);
}
