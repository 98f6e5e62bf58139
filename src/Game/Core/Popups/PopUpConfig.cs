/*
 * Carries the content of one question to GenericPopUp. Texts and buttons are shown unless switched
 * off, even when empty, so a question with a single answer must set ShowDecline to false; the icon
 * shows only when set.
 */
using Tovra.Platform.Graphics;

namespace Tovra.Game.Core.Popups;

/// <summary>What the <see cref="GenericPopUp"/> shows, and what its two answers do.</summary>
public sealed record PopUpConfig
{
    public bool ShowTitle { get; init; } = true;
    public string Title { get; init; } = "";
    public bool ShowDescription { get; init; } = true;
    public string Description { get; init; } = "";
    public bool ShowAffirmation { get; init; } = true;
    public string Affirmation { get; init; } = "";
    public Action? AffirmAction { get; init; }
    public bool ShowDecline { get; init; } = true;
    public string Decline { get; init; } = "";
    public Action? DeclineAction { get; init; }
    public Sprite? Icon { get; init; }
}
