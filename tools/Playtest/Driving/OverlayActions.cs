using Tovra.Game.DevTools.Members;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Playtest.Driving;

/// <summary>A developer's hands on the overlay.</summary>
public static class OverlayActions
{
    public const string Bubble = "Bubble button";

    extension(GameDriver game)
    {
        /// <summary>Presses F1, taps the bubble and turns to a tab.</summary>
        public void OpenOverlay(string tab)
        {
            game.PressKey(Key.F1);
            game.Tap(Bubble);
            game.Tap($"{tab} button");
            game.Step();
        }

        public void CloseOverlay() => game.Tap("Close tools");

        /// <summary>Replaces a field's text and ends the edit.</summary>
        public void Enter(string field, string text) =>
            game.Enter(Sight.Matching(field).First().Require<TextField>(), text);

        /// <inheritdoc cref="Enter(GameDriver, string, string)"/>
        public void Enter(TextField field, string text)
        {
            game.Tap(field);
            while (field.Text.Length > 0)
                game.PressKey(Key.Backspace);
            game.Type(text);
            game.PressKey(Key.Enter);
        }

        public void Choose(string dropDown, string option)
        {
            game.Tap(dropDown);
            game.Tap($"{option} button");
        }

        /// <summary>Brings a row of an unfolded object in the members editor into view.</summary>
        public ElementMember Member(string field)
        {
            var row = Stage.FindAll<ElementMember>().First(row => row.Field.Name == field);
            game.Step();
            game.ScrollTo(row);
            return row;
        }
    }
}
