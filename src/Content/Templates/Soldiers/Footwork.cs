namespace Tovra.Content.Templates.Soldiers;

/// <summary>Turns a soldier's model to the enemy that he fights and steps up to it. His post stays where it is.</summary>
internal sealed class Footwork : Component
{
    private const float Quickness = 10f;

    /// <summary>The distance at which blades meet.</summary>
    private const float SwordsLength = 1.7f;

    public required Soldier Soldier { get; init; }
    public required float LongestStep { get; init; }

    protected override void OnUpdate()
    {
        if (!Soldier.IsAlive || (Soldier.IsAttcking && Soldier.CurrentTarget is not { IsAlive: true }))
            return;

        var toTarget = Soldier is { IsAttcking: true, CurrentTarget: { } target }
            ? Soldier.Node.ToLocal(target.Node.Position) with
            {
                Y = 0f,
            }
            : Vector3.Forward;
        var step = toTarget.Normalized * Math.Clamp(toTarget.Length() - SwordsLength, 0f, LongestStep);

        var blend = MathF.Min(1f, Quickness * Time.Delta);
        Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, Quaternion.LookAlong(toTarget), blend);
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, step, blend);
    }
}
