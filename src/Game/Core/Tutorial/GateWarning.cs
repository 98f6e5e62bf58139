using System.Numerics;
using Tovra.Game.Battle.Enemies;
using Tovra.Game.Battle.Waves;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Flow;
using Tovra.Game.Core.Player;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using Layers = Tovra.Game.Core.Common.Layers;

namespace Tovra.Game.Core.Tutorial;

/// <summary>
/// Tells a new player that the gate is being struck, until the crosshair is on those who strike it. Neither its words
/// nor its hand ever hide those enemies or a boss's health bar: a part that would is left out until it would not.
/// </summary>
public sealed class GateWarning : Component
{
    /// <summary>From the next level on there are archers, who do not strike from the gate.</summary>
    private const int LastWarnedLevel = 2;

    /// <summary>How far past the gate's reach the crosshair may meet the ground and still be on those who stand there.</summary>
    private const float StrikersDepth = 2.5f;

    private const float SightRange = 200f;

    public required Node Warning { get; init; }

    /// <summary>The words and the hand.</summary>
    public required IReadOnlyList<RectNode> Parts { get; init; }

    /// <summary>The volume where enemies stop to strike the castle.</summary>
    public required Collider Gate { get; init; }

    private bool IsAimedAtGate
    {
        get
        {
            var aim = WeaponCreator.Required.WeaponCamera.FpsCam.Node;
            var (eye, forward) = (aim.Position, aim.Forward);
            if (
                Probe.Ray(eye, forward, SightRange, LayerMask.Of(Layers.Enemy), out var hit)
                && hit.Collider.Node.Get<GroundUnit>() is { IsAttackingOnCastle: true }
            )
                return true;

            return forward.Y < 0f && (eye + forward * (eye.Y / -forward.Y)).Z >= Gate.Bounds.Min.Z - StrikersDepth;
        }
    }

    protected override void OnCreate() =>
        GameEvents.OnCastleDamageTaken.Listen(
            this,
            fromEnemy => Warning.Active = fromEnemy && DataManager.CurrentLevel <= LastWarnedLevel
        );

    protected override void OnLateUpdate()
    {
        if (!Warning.Active)
            return;

        if (IsAimedAtGate || GameManager.IsGameOver || !LevelPatternGenerator.Required.HasLivingEnemies)
        {
            Warning.Active = false;
            return;
        }

        if (Camera.Main is not { } view)
            return;
        for (var i = 0; i < Parts.Count; i++)
            Parts[i].Active = !HidesWhatCounts(Parts[i].CanvasRect, view);
    }

    private static bool HidesWhatCounts(Rect area, Camera view)
    {
        var wave = LevelPatternGenerator.Required.RunningWave;
        for (var i = 0; i < wave.Count; i++)
        {
            if (wave[i] is not { IsAlive: true, Node.IsActiveInHierarchy: true } unit)
                continue;

            if (
                unit is GroundUnit { IsAttackingOnCastle: true }
                && Covers(area, view, unit.Node.Require<Collider>().Bounds)
            )
                return true;

            if (
                unit is { IsBoss: true, Look.HealthBarEffect: { Node.IsActiveInHierarchy: true } bar }
                && Covers(area, view, bar.HealthBarSprite)
            )
                return true;
        }
        return false;
    }

    private static bool Covers(Rect area, Camera view, Bounds box)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = new(
                (i & 1) == 0 ? box.Min.X : box.Max.X,
                (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                (i & 4) == 0 ? box.Min.Z : box.Max.Z
            );
        }
        return Covers(area, view, corners);
    }

    private static bool Covers(Rect area, Camera view, WorldSprite bar)
    {
        var (from, to) = (-bar.Pivot * bar.Size, (Vector2.One - bar.Pivot) * bar.Size);
        Span<Vector3> corners =
        [
            bar.Node.ToWorld(new(from, 0f)),
            bar.Node.ToWorld(new(to, 0f)),
            bar.Node.ToWorld(new(from.X, to.Y, 0f)),
            bar.Node.ToWorld(new(to.X, from.Y, 0f)),
        ];
        return Covers(area, view, corners);
    }

    /// <summary>Whether the area of the canvas overlaps what the points span there. Behind the eye, nothing is hidden.</summary>
    private static bool Covers(Rect area, Camera view, ReadOnlySpan<Vector3> points)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            var seen = view.WorldToCanvas(point);
            if (seen.Z <= 0f)
                return false;
            (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
        }
        return !area.Intersect(new Rect(min, max)).IsEmpty;
    }
}
