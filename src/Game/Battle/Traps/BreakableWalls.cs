/*
 * Holds a wall's health and breaks it into flying pieces when that runs out. Damage goes through
 * DeductDamage, which calls DestroyWalls at zero or below; DestroyWalls can also be called
 * directly and acts only once. The upgrade index is kept in the preferences and shared by all
 * walls, and it replaces the starting health only when the defense layout is disabled.
 */
using System.Numerics;
using Tovra.Game.Core.Configuration;
using Tovra.Platform.Input;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Tovra.Platform.Storage;
using Tovra.Platform.Tweening;

namespace Tovra.Game.Battle.Traps;

/// <summary>A wall that enemies stop to break.</summary>
public sealed class BreakableWalls : Component
{
    private const string UpgradeIndexKey = "BWallUpgradeIndex";

    /// <summary>How long the broken pieces lie about before they shrink away.</summary>
    private const float PieceRestSeconds = 4f;

    private const float PieceShrinkSeconds = 2f;

    public required float TotalHealth { get; set; }

    /// <summary>The wall's health by upgrade, for a game without the defense layout.</summary>
    public IReadOnlyList<float> UpgradeHealthValue { get; init; } = [];

    /// <summary>The pieces that fly apart.</summary>
    public required IReadOnlyList<Body> Walls { get; init; }

    public bool IsBroken { get; private set; }

    /// <summary>
    /// Only the stored index changes; a wall already standing keeps its health until
    /// RefreshUpgradeValue runs on it.
    /// </summary>
    public static void UpgradeWalls() => Prefs.SetInt(UpgradeIndexKey, Prefs.GetInt(UpgradeIndexKey) + 1);

    public void RefreshUpgradeValue()
    {
        // A stored index of 5 with three values becomes 2. Index 0, or the -1 that an empty list
        // gives, leaves TotalHealth as it was set.
        var index = Math.Min(Prefs.GetInt(UpgradeIndexKey), UpgradeHealthValue.Count - 1);
        if (index > 0)
            TotalHealth = UpgradeHealthValue[index];
    }

    public void DeductDamage(float damage)
    {
        if (TotalHealth > 0f)
            TotalHealth -= damage;
        if (TotalHealth <= 0f)
            DestroyWalls();
    }

    public void DestroyWalls()
    {
        if (IsBroken || IsDestroyed)
            return;

        IsBroken = true;
        // Breaking a wall that still has health brings 100 down to 0, while an overkill of -30
        // stays as it is.
        TotalHealth = MathF.Min(TotalHealth, 0f);
        // The node outlives the break by three seconds, so its collider is turned off at once.
        Node.Get<Collider>()?.Enabled = false;
        foreach (var piece in Walls)
        {
            // A kinematic body ignores forces, so this must come before the explosion.
            piece.IsKinematic = false;
            piece.AddExplosionForce(100f, Node.Position - Vector3.Forward, 10f);
            piece.Node.ScaleTo(0f, PieceShrinkSeconds).Delayed(PieceRestSeconds).Then(() => piece.Node.Destroy());
        }
        Node.Destroy(3f);
    }

    protected override void OnFirstFrame()
    {
        if (!RemoteConfigLoader.OrganiseDefenseConfig.IsEnabled)
            RefreshUpgradeValue();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.X))
            DestroyWalls();
    }
}
