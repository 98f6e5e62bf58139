namespace Tovra.Playtest.Bench;

/// <summary>What one frame took: the engine's step alone, and the whole of it with the drawing.</summary>
/// <param name="StepCpuMs">The processor time of the step, which a busy machine hardly changes; 0 where unknown.</param>
/// <param name="BareMs">What a bare draw of a frozen scene took, drawn straight after; 0 without one.</param>
public readonly record struct FrameCost(
    double StepMs,
    double FrameMs,
    long Bytes,
    int DrawCalls,
    double StepCpuMs = 0,
    double BareMs = 0
);
