/*
 * Pairs an effect's key with the template that EffectsManager spawns for it.
 */
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Scenery;

public sealed record EffectDefinition(EffectsTypes Key, Template<Node> Prefab);
