using System.Numerics;
using Tovra.Game.Battle.Soldiers;
using Tovra.Game.Core.Flow;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Content.Templates.Soldiers;

/// <summary>Turns a soldier's model to the enemy that he fights and steps up to it. His post stays where it is.</summary>
internal sealed class Footwork : Component
{
    private const float Quickness = 10f;

    /// <summary>The distance at which blades meet.</summary>
    private const float SwordsLength = 1.7f;

    /// <summary>The line is wider than the view, so between fights he stands this share of the way to its middle.</summary>
    private const float ClosedRanks = 0.24f;

    public required Soldier Soldier { get; init; }

    /// <summary>How far from his post he goes to meet an enemy.</summary>
    public required float LongestStep { get; init; }

    private Vector3 AtEase
    {
        get
        {
            var post = Soldier.Node.Position;
            var inward = Math.Clamp(post.X * ClosedRanks, -LongestStep, LongestStep);
            return Soldier.Node.ToLocal(post with { X = post.X - inward });
        }
    }

    protected override void OnUpdate()
    {
        if (!Soldier.IsAlive || (Soldier.IsAttcking && Soldier.CurrentTarget is not { IsAlive: true }))
            return;

        if (Soldier is { IsAttcking: true, CurrentTarget: { } target })
            Engage(Soldier.Node.ToLocal(target.Node.Position) with { Y = 0f });
        else
            Approach(GameManager.IsGameRunning ? AtEase : Vector3.Zero, facing: Vector3.Forward);
    }

    private void Engage(Vector3 toTarget) =>
        Approach(toTarget.Normalized * Math.Clamp(toTarget.Length() - SwordsLength, 0f, LongestStep), toTarget);

    private void Approach(Vector3 place, Vector3 facing)
    {
        var blend = MathF.Min(1f, Quickness * Time.Delta);
        Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, Quaternion.LookAlong(facing), blend);
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, place, blend);
    }
}
