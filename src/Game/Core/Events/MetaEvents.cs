/*
 * Shares static signals about the missions, the meta screen and the experience tree; each is
 * created on first access, so listening before the first raise works as well.
 */
using Tovra.Platform.Scenes;

namespace Tovra.Game.Core.Events;

/// <summary>Messages about the missions and the reward track.</summary>
public static class MetaEvents
{
    public static Signal OnMissionsUpdated => field ??= new();
    public static Signal OnMetaScreenShow => field ??= new();
    public static Signal OnExperienceTreeUpdated => field ??= new();

    public static void MissionsUpdated() => OnMissionsUpdated.Raise();

    public static void MetaScreenShow() => OnMetaScreenShow.Raise();

    public static void ExperienceTreeUpdate() => OnExperienceTreeUpdated.Raise();
}
