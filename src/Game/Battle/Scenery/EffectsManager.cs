/*
 * Spawns short-lived effects from templates looked up by key. PreWarm fills a queue of hidden
 * copies for a key, and SpawnEffect takes from that queue first, spawning a new copy only when it
 * is empty. Shown copies are destroyed and do not return to the queue, so a pre-warmed stock runs
 * down with use.
 */
using System.Numerics;
using Tovra.Game.Core.Common;
using Tovra.Platform.Scenes;
using Tovra.Platform.Timing;

namespace Tovra.Game.Battle.Scenery;

/// <summary>Shows visual effects by key. Each copy is used once.</summary>
public sealed class EffectsManager : SingletonMB<EffectsManager>
{
    private const float EffectLifeTime = 5f;

    private static readonly Vector3 OutOfSight = new(-10000f);

    private readonly Dictionary<EffectsTypes, Queue<Node>> _preWarmedEffets = [];

    public required IReadOnlyList<EffectDefinition> EffectDefinitions { get; init; }

    /// <summary>Makes hidden copies in advance, one a frame.</summary>
    public async Task PreWarm(EffectsTypes key, int count)
    {
        if (Find(key) is not { } prefab)
            return;

        for (var i = 0; i < count; i++)
        {
            // The copy stays active for one frame far from the scene before it is hidden. It is
            // queued only then, so a SpawnEffect call during that frame cannot take it.
            var copy = prefab.Spawn(OutOfSight, Quaternion.Identity, Node);
            await Delay.NextFrame();
            copy.Active = false;
            ReadyCopies(key).Enqueue(copy);
        }
    }

    public void SpawnEffect(EffectsTypes key, Vector3 position)
    {
        if (Find(key) is not { } prefab)
            return;

        var effect = ReadyCopies(key).TryDequeue(out var ready)
            ? ready
            : prefab.Spawn(position, Quaternion.Identity, Node);
        effect.Position = position;
        effect.Active = true;
        effect.Destroy(EffectLifeTime);
    }

    protected override void OnCreate()
    {
        Node.SurviveSceneLoads();
        // Each defined effect is played once out of sight as soon as the manager is created.
        foreach (var definition in EffectDefinitions)
            SpawnEffect(definition.Key, OutOfSight);
    }

    /// <summary>
    /// The first definition wins if a key is listed twice; an unlisted key gives null, and callers
    /// then do nothing.
    /// </summary>
    private Template<Node>? Find(EffectsTypes key) =>
        EffectDefinitions.FirstOrDefault(definition => definition.Key == key)?.Prefab;

    private Queue<Node> ReadyCopies(EffectsTypes key) =>
        _preWarmedEffets.TryGetValue(key, out var copies) ? copies : _preWarmedEffets[key] = [];
}
