namespace Tovra.Platform.Graphics.Animation;

/// <summary>Leads a <see cref="ClipAnimator"/> to a state when a trigger is fired or a bool has a value.</summary>
/// <param name="From">The only state that it leads from; without one it leads from every other state.</param>
public sealed record Transition(string Parameter, string To, string? From = null, bool When = true);
