namespace Tovra.Platform;

/// <summary>Marks an assembly whose writable statics belong to a run, so that a cold start forgets them.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class HoldsRunStateAttribute : Attribute;
