using Tovra.Platform.UI;

namespace Tovra.Game.Core.Tutorial;

/// <summary>Darkens the screen around the highlighted area.</summary>
public sealed class InvertedMask : HoleMask;
