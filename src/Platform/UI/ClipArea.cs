namespace Tovra.Platform.UI;

/// <summary>Cuts everything on and below its node to its rectangle, for the eye and the pointer alike.</summary>
public class ClipArea : Widget;
