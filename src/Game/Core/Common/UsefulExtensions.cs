namespace Tovra.Game.Core.Common;

/// <summary>Small helpers that every corner of the game leans on, one file a topic.</summary>
public static partial class UsefulExtensions;
