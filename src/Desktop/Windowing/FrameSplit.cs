namespace Derevezir.Desktop;

/// <summary>One frame's time: the stage's step, its recording and comparison with the frame before, and the painting and showing.</summary>
public readonly record struct FrameSplit(TimeSpan Step, TimeSpan Record, TimeSpan Paint);
