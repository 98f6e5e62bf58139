using Tovra.Platform.Graphics.Animation;

namespace Tovra.Content.Models;

/// <summary>Bakes clips from functions that give a model for each phase from 0 to 1.</summary>
public static class Clips
{
    /// <summary>Walking, flapping, standing about: a loop that neighbours play out of step.</summary>
    public static PoseClip Cycle(float seconds, Func<float, Model> pose, int poses = 16) =>
        Bake(seconds, poses, Playback.Scattered, pose);

    /// <summary>An attack: a loop that starts when it is played. Each pose on show is a draw, so keep them few.</summary>
    public static PoseClip Loop(float seconds, Func<float, Model> pose, int poses = 12) =>
        Bake(seconds, poses, Playback.Loop, pose);

    /// <summary>A death: played once and held.</summary>
    public static PoseClip Once(float seconds, Func<float, Model> pose, int poses = 8) =>
        Bake(seconds, poses, Playback.Once, pose);

    /// <summary>A swing between -1 and 1 that goes round once in a cycle.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    private static PoseClip Bake(float seconds, int poses, Playback playback, Func<float, Model> pose) =>
        new(seconds, poses, playback, phase => pose(phase).ToMesh());
}
