/*
 * Checks how frames of a sixtieth of a second drive waits, physics steps, routines and drawn
 * positions. The constructor stages a new application around one probe for each test case, so the
 * frame count and the log start afresh. Tests set the clock first, then run frames and compare
 * counts.
 */
namespace Brinco.Tests.Engine;

public class TimingTests
{
    private readonly Probe _probe = new();
    private readonly App _app;

    public TimingTests() => _app = Probe.Stage(new Node("a") { _probe });

    [Theory]
    [InlineData(0f, false, 1f, 1)]
    [InlineData(0.01f, false, 1f, 1)]
    [InlineData(0.05f, false, 1f, 3)]
    [InlineData(1f, false, 0.05f, 60)]
    [InlineData(0.2f, true, 1f, 12)]
    [InlineData(0.2f, true, 0.05f, 240)]
    public void AWaitLastsWholeFramesOfRealOrGameTime(float seconds, bool inGameTime, float scale, int frames)
    {
        _app.Clock.Scale = scale;
        long doneAt = 0;
        var wait = inGameTime ? Wait.GameSeconds(seconds) : Wait.Seconds(seconds);
        _probe.Later(wait, () => doneAt = _app.Clock.FrameCount);
        // Longer than the longest wait, which is 0.2 s of game time at scale 0.05: 4 s, or 240
        // frames. A wait of 0 still takes one frame.
        _app.Run(300);
        Assert.Equal(frames, doneAt);
    }

    [Theory]
    [InlineData(1f, 0.02f, 50)]
    [InlineData(0.05f, 0.001f, 50)]
    [InlineData(1f, 0.001f, 1000)]
    public void StepsFollowTheScaleAndTheStepLength(float scale, float step, int stepsInASecond)
    {
        (_app.Clock.Scale, _app.Clock.Step) = (scale, step);
        _app.Run(60);
        // Steps in a second are scale divided by step length: 0.05 / 0.001 gives 50, while 1 /
        // 0.001 gives 1000, many steps in each frame.
        Assert.Equal(stepsInASecond, _probe.Log.Count(line => line == "step a"));
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitNestsAndEndsWithItsObject()
    {
        List<int> passed = [];
        var handle = _probe.Start(Outer());
        Assert.Equal([1, 2], passed);
        _app.Frame();
        // One frame finishes the inner routine and also resumes the outer one, up to its next
        // wait.
        Assert.Equal([1, 2, 3, 4], passed);

        // Hiding the object ends its routine for good; showing it again does not resume it, so 5
        // is never added.
        _probe.Node.Active = false;
        _probe.Node.Active = true;
        _app.Run(5);
        Assert.Equal((4, false, 0), (passed.Count, handle.IsRunning, _app.Routines.Count));

        Routine Outer()
        {
            passed.Add(1);
            yield return Wait.For(Inner());
            passed.Add(4);
            yield return Wait.Frame;
            passed.Add(5);
        }

        Routine Inner()
        {
            passed.Add(2);
            yield return Wait.Frame;
            passed.Add(3);
        }
    }

    [Fact]
    public void WhatMovesInStepsIsDrawnMovingEvenlyUnlessItJumps()
    {
        var node = _probe.Node;
        // Each step moves the node 0.12, but some frames have no step. The drawn position must
        // even this out to 0.1 a frame.
        _probe.EachStep = () => node.Position += new Vector2(6 * _app.Clock.Step, 0);
        _app.Run(2);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = node.DrawnPosition.X;
            _app.Frame();
            Assert.Equal(0.1f, node.DrawnPosition.X - before, 1e-4f);
        }

        _probe.EachStep = () => node.Position = new Vector2(50, 0);
        _app.Frame();
        Assert.Equal(50, node.DrawnPosition.X);
    }
}
