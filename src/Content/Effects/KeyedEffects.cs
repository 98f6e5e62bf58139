/*
 * Ties the keys of the battle rules to templates that build a new, self-starting copy each time.
 */
using Tovra.Game.Battle.Scenery;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Effects;

/// <summary>The effects that the rules ask for by key.</summary>
internal static class KeyedEffects
{
    /// <summary>
    /// Scales are fixed here, so the dust covers a radius of about 3.
    /// </summary>
    public static EffectsManager Manager() =>
        new Node("Effects").Attach(
            new EffectsManager
            {
                EffectDefinitions =
                [
                    new(EffectsTypes.CoinsOnDeath, Bursts.CoinBurst.ToTemplate(scale: 1.5f)),
                    new(EffectsTypes.ObstaclePlacement, Bursts.DustPuff.ToTemplate(scale: 2f)),
                ],
            }
        );
}
