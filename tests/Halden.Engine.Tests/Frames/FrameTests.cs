/*
 * Checks what a frame does with input, clocks, routines, drawing and exceptions. The rig steps
 * frames by hand at known times, and two tests call Host.RunFrame themselves to supply the
 * drawing. Routines are judged by the marks they leave: the real time at which they went on, or an
 * entry in a Diary.
 */
using System.Collections;

namespace Halden.Engine.Tests.Frames;

public class FrameTests
{
    [Fact]
    public void A_tap_shorter_than_a_frame_is_seen_on_two_frames_each_at_its_own_place() => Sandbox.Run(rig =>
    {
        Pointer.ReportPress(new Vector2(1f, 1f));
        Pointer.ReportRelease(new Vector2(2f, 2f));

        rig.Step();
        // The release was reported before the first frame too, but it waits for the second, so the
        // press isn't lost.
        Assert.Equal((true, true, false, 1f), (Pointer.WentDown, Pointer.IsHeld, Pointer.WentUp, Pointer.Position.X));
        rig.Step();
        Assert.Equal((false, false, true, 2f), (Pointer.WentDown, Pointer.IsHeld, Pointer.WentUp, Pointer.Position.X));
    });

    [Fact]
    public void A_stall_is_clamped_for_the_game_but_not_for_the_real_clock() => Sandbox.Run(rig =>
    {
        rig.Skip(TimeSpan.FromSeconds(5));

        Assert.Equal((Time.LongestFrame, 5.0), (Time.Delta, Time.RealSeconds));
    });

    [Fact]
    public void A_routine_starts_at_once_waits_on_either_clock_and_stops_with_its_owner() => Sandbox.Run(rig =>
    {
        var diary = new SceneObject("a").AddComponent<Diary>();
        var marks = new List<double>();
        Time.Scale = 0.5f;

        var routine = diary.StartRoutine(Outer());
        // The body has already run to its first wait inside StartRoutine.
        Assert.Single(marks);
        rig.Advance(4);
        diary.SceneObject.SetActive(false);
        diary.SceneObject.SetActive(true);
        rig.Advance(4);

        // At half speed 1 game second lasts 2 real ones, and 1 real second more makes 3. The last
        // wait would end at 5, but the owner is switched off at 4, and switching it on again
        // doesn't revive the routine.
        Assert.Equal([0, 2, 3], marks.Select(mark => Math.Round(mark, 1)));
        Assert.True(routine.IsDone);

        IEnumerator Outer()
        {
            marks.Add(Time.RealSeconds);
            yield return Inner(Wait.Seconds(1f));
            yield return Inner(Wait.RealSeconds(1f));
            yield return Inner(Wait.RealSeconds(2f));
        }

        IEnumerator Inner(IWaitable wait)
        {
            yield return wait;
            marks.Add(Time.RealSeconds);
        }
    });

    [Fact]
    public void An_end_of_frame_routine_goes_on_after_the_drawing() => Sandbox.Run(rig =>
    {
        var diary = new SceneObject("a").AddComponent<Diary>();
        diary.On("update", () => diary.StartRoutine(AfterDrawing()));

        Host.RunFrame(() => diary.Write("drawn"));

        Assert.EndsWith("a update, a late, a drawn, a resumed", Diary.Take());

        IEnumerator AfterDrawing()
        {
            yield return Wait.EndOfFrame;
            diary.Write("resumed");
        }
    });

    [Fact]
    public void Frames_with_running_tweens_and_waiting_routines_allocate_nothing() => Sandbox.Run(rig =>
    {
        var camera = new SceneObject("camera").AddComponent<Camera>();
        new Sequence().Append(camera.Transform.TweenX(1f, 0.1f)).WithLoops(Tween.Forever);
        camera.StartRoutine(new[] { Wait.Seconds(99f) }.GetEnumerator());
        // Start-up costs fall into these frames, so that only the steady state is measured.
        rig.Step(20);

        long before = GC.GetAllocatedBytesForCurrentThread();
        rig.Step(100);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    [Fact]
    public void A_frame_whose_drawing_throws_is_finished_even_when_a_log_listener_throws_too() => Sandbox.Run(rig =>
    {
        var doomed = new SceneObject("doomed");
        // Destroy takes effect at the end of a frame, so IsDestroyed below proves that the frame
        // got there.
        doomed.Destroy();
        EngineLog.Logged += _ => throw new IOException("disk full");

        Host.RunFrame(() => throw new InvalidOperationException("no shader"));

        Assert.True(doomed.IsDestroyed);
        Assert.Equal(["InvalidOperationException: no shader", "IOException: disk full"], rig.TakeExceptions());
    });
}
