/*
 * Tells the phases of play apart, with NONE as the default.
 */
namespace Tovra.Game.Core.Flow;

public enum GameState
{
    NONE = 0,
    IN_GAME = 1,
    IN_MENU = 2,
    IN_ONBOARDING = 3,
}
