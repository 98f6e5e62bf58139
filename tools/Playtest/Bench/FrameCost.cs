namespace Tovra.Playtest.Bench;

/// <summary>What one frame took: the engine's step alone, and the whole of it with the drawing.</summary>
public readonly record struct FrameCost(double StepMs, double FrameMs, long Bytes, int DrawCalls);
