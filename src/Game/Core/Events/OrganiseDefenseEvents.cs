/*
 * Carries static signals for changed defense and tower levels and for rearranging the defenses;
 * none has a payload, so a listener has to read the new state elsewhere.
 */
using Tovra.Platform.Scenes;

namespace Tovra.Game.Core.Events;

/// <summary>Messages about the defense layout.</summary>
public static class OrganiseDefenseEvents
{
    public static Signal OnDefenseLevelChanged => field ??= new();
    public static Signal OnTowersLevelChanged => field ??= new();
    public static Signal OnReOrganiseDefenses => field ??= new();

    public static void DefenseLevelChanged() => OnDefenseLevelChanged.Raise();

    public static void TowersLevelChanged() => OnTowersLevelChanged.Raise();

    public static void ReOrganiseDefenses() => OnReOrganiseDefenses.Raise();
}
