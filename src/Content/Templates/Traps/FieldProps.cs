namespace Tovra.Content.Templates.Traps;

/// <summary>Props that fight for the castle without a card, for a scene to put on the field.</summary>
public static class FieldProps
{
    private const int Darts = 5;

    public static Template<FireBox> FireBox { get; } = new(BuildFireBox);

    public static Template<MachineGun> MachineGun { get; } = new(BuildMachineGun);

    /// <summary>Darts that fan out ahead of it, along +z, and plunge eight units.</summary>
    public static Template<MultiArrowTargetManager> MultiArrow { get; } = new(BuildMultiArrow);

    private static Numbers Values => DataFile.Read<Numbers>("props.json");

    /// <summary>A root over a <see cref="Game.Battle.Traps.Round"/> and its blast.</summary>
    public static Template<Node> Round(Round.ArrowType type) => new(() => BuildRound(type));

    private static FireBox BuildFireBox()
    {
        var node = TrapParts.Pad("Fire box", 2.6f, 2.6f);
        node.Show(PropModels.Brazier);
        node.Add(Auras.Flame.Playing(1.6f)).Node.LocalPosition = Vector3.Up * 0.8f;
        return node.Attach(new FireBox { DamagerPerSecond = Values.FireBoxDamagePerStep });
    }

    private static MachineGun BuildMachineGun()
    {
        var node = TrapParts.Ring("Machine gun", Values.GunRange);
        node.Show(PropModels.Tripod, shadow: Shadow.Blob);
        var head = node.Show(PropModels.Gun, Vector3.Up * 1.8f);
        head.LocalEulerAngles = new(0f, 180f, 0f);

        var flash = head.Add(Bursts.HitSpark.Idle(0.6f));
        flash.Node.LocalPosition = Vector3.Forward * 2f;
        return node.Attach(
            new MachineGun
            {
                DamagePerShot = Values.GunDamage,
                GunHead = head,
                FireAnimation = flash,
            }
        );
    }

    private static MultiArrowTargetManager BuildMultiArrow()
    {
        var volley = new Node("Multi-arrow");
        Vector3[] ends = [.. Enumerable.Range(0, Darts).Select(i => new Vector3((i - Darts / 2) * 2f, -8f, 8f))];
        return volley.Attach(
            new MultiArrowTargetManager { Positions = ends, Object = [.. ends.Select(end => Dart(volley, end))] }
        );
    }

    private static Node Dart(Node volley, Vector3 end)
    {
        var dart = volley.Show(PropModels.Dart);
        (dart.Layer, dart.LocalRotation) = (Layers.Missile, Quaternion.LookAlong(end));
        dart.Attach(new SphereCollider { IsTrigger = true, Radius = 0.5f });
        dart.Attach(new MultiArrowTarget());
        return dart;
    }

    private static Node BuildRound(Round.ArrowType type)
    {
        var root = new Node("Round");
        var shell = root.Show(PropModels.Shell);
        shell.Attach(new ParticleEmitter(DefenseEffects.Streak(EffectColors.Fire)));
        shell.Attach(
            new Round
            {
                Type = type,
                Damage = Values.RoundDamage,
                FiringParticle = root.Add(Bursts.Explosion.Idle(Values.RoundBlastRadius)),
                EnemiesLayerMask = TrapParts.Enemies,
                ExplosionRadius = Values.RoundBlastRadius,
            }
        );
        return root;
    }

    private sealed record Numbers(
        float FireBoxDamagePerStep,
        float GunDamage,
        float GunRange,
        float RoundDamage,
        float RoundBlastRadius
    );
}
