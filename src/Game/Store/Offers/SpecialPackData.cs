using Tovra.Game.Store.Packs;

namespace Tovra.Game.Store.Offers;

/// <summary>A tier of the special offer.</summary>
/// <param name="MinLevel">The castle level, counted from 0, at which it replaces the tier before.</param>
public sealed record SpecialPackData(int MinLevel, IAPPurchaseConfig PurchaseConfig);
