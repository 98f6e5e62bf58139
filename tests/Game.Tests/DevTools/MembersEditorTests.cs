/*
 * Tests the overlay's member editor and its colour picker by typing into rows and reading back the
 * object behind them. Open starts a game and selects one object by title: "Aim rig" reaches the
 * live weapon camera, while "Sample object" offers a row for each kind of value. Editor and Picker
 * are looked up on every use, so they stay valid after a relaunch replaces the game.
 */
using System.Numerics;
using Tovra.Content.Screens.Toolkit;
using Tovra.Game.Battle.Weapons;
using Tovra.Game.DevTools.Hubs;
using Tovra.Game.DevTools.Members;
using Tovra.Game.DevTools.Picker;
using Tovra.Game.DevTools.Shell;
using Tovra.Platform.Graphics;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;
using Tovra.Playtest.Driving;

namespace Tovra.Game.Tests.DevTools;

public sealed class MembersEditorTests
{
    private static MembersEditor Editor => InGameEditor.Required.MainMenu.MembersEditor;

    /// <summary>
    /// Single also asserts that exactly one picker exists, so it can be used only while one is on
    /// the stage.
    /// </summary>
    private static ColorPicker Picker => Stage.FindAll<ColorPicker>().Single();

    [Fact]
    public void An_edit_reaches_the_running_game_until_it_is_reset_and_rows_follow_a_new_level()
    {
        using var game = Open("Aim rig");
        // The value is read before the edit, so the test does not depend on the configured
        // sensitivity.
        var before = WeaponCreator.Required.WeaponCamera.Sensitivity;
        var row = game.Member("Sensitivity");
        game.Enter(row.InputField, "222.5");
        Assert.Equal((222.5f, true), (WeaponCreator.Required.WeaponCamera.Sensitivity, Editor.Notification.Active));

        game.Tap(row.ResetButton);
        Assert.Equal((before, false), (WeaponCreator.Required.WeaponCamera.Sensitivity, Editor.Notification.Active));

        // After the change of level the title is tapped and the row looked up anew, and the write
        // must reach the camera that WeaponCreator holds now.
        LevelsEvents.SetValue(2);
        game.Run(1f);
        game.Tap("Aim rig");
        game.Tap(game.Member("Sensitivity").Slider);
        // The pointer's place on the slider is turned into a value, hence the tolerance of 1.
        Assert.Equal(210f, WeaponCreator.Required.WeaponCamera.Sensitivity, 1f);
    }

    [Fact]
    public void Typed_text_is_written_clamped_or_ignored_and_all_of_it_is_reset()
    {
        using var game = Open("Sample object");
        (string Field, string Typed, string Value)[] edits =
        [
            ("String", "new", "new"),
            ("Integer", "99999999999", "3"),
            ("Integer", "-7", "-7"),
            ("Float", ".", "0.5"),
            ("Float", "80", "5"),
            ("Color", "#12345678", "#12345678"),
            ("Color", "#12345", "#12345678"),
            ("Vector3", "-", "(1, 2, 3)"),
            ("Vector3", "0.25", "(1, 0.25, 3)"),
            ("Byte", "300", "255"),
        ];
        // Order matters, as a rejected entry is expected to show what the row held before. The
        // oversized integer leaves 3 and "." leaves 0.5, while 80 is clamped to 5 and 300 to 255.
        // The incomplete "#12345" keeps the colour typed just before it.
        foreach (var (field, typed, value) in edits)
        {
            var row = game.Member(field);
            // A vector row has its single input field inactive, so the text goes to the second
            // component: 0.25 turns (1, 2, 3) into (1, 0.25, 3).
            game.Enter(row.InputField.Node.Active ? row.InputField : row.VectorManager.Vectors[1], typed);
            Assert.Equal(value, row.GetActualValue());
        }
        game.Tap(game.Member("Bool").Toggle);
        game.Member("MyEnum");
        game.Choose("Value choice", "Enum3");
        // Modified members are counted and not edits: String, Integer, Float, Color, Vector3,
        // Byte, Bool and MyEnum make 8, although several were typed into twice.
        Assert.Equal(8, Editor.GetModifiedMembers().Count);

        game.Tap("Reset all");
        Assert.False(Editor.AreModifications());
        // Exactly one callback entry may be logged over all the edits and the reset together.
        Assert.Single(game.Logged, entry => entry.Message.StartsWith("CallBack"));
    }

    [Fact]
    public void The_pickers_views_agree_and_its_colour_repaints_only_the_button()
    {
        using var game = Open("Sample object");
        var row = game.Member("Color");
        game.Tap(row.ColorButton);
        // Hue is held to 0 to 360 and saturation to 100, while "." is no number and leaves the 53
        // entered before it.
        foreach (
            var (field, typed, shown) in new[]
            {
                ("H", "400", "360"),
                ("H", "-5", "0"),
                ("S", "250", "100"),
                ("V", "53", "53"),
                ("V", ".", "53"),
            }
        )
        {
            game.Enter($"{field} field", typed);
            Assert.Equal(shown, Sight.Matching($"{field} field").First().Require<TextField>().Text);
        }

        // Alpha 80 in hex is 128 of 255, about 0.5, which the check of Hsva.A relies on further
        // down. The "zz" that follows is not hex and must not disturb the colour.
        game.Enter("Hex field", "#00ff0080");
        game.Tap("Hex field");
        game.Type("zz");
        game.PressKey(Key.Enter);
        Assert.True(game.Sees("#00FF00FF"));

        var ring = Stage.FindAll<Wheel>().Single().RectTransform.CanvasRect;
        // Ten units in from the corner of the square lies outside the round wheel, so the hue must
        // stay at green, a third of the circle.
        game.TapAt(ring.Min + new Vector2(10f));
        Assert.Equal(1f / 3f, Picker.Hsva.H, 0.01f);
        // The drag ends straight left of the centre, half a turn round, so the hue becomes 0.5 and
        // the alpha stays.
        game.Drag(ring.Center, ring.Center - Vector2.UnitX * 100f);
        Assert.Equal((0.5f, 0.5f), (MathF.Round(Picker.Hsva.H, 2), MathF.Round(Picker.Hsva.A, 2)));

        game.Tap("Done");
        // Hue 0.5 is cyan, whose blue is full. The button shows it, but the member itself still
        // counts as unmodified.
        Assert.Equal(1f, row.ColorButton.Image.Color.B, 0.02f);
        Assert.False(row.IsModified());
    }

    [Fact]
    public void Swatches_keep_their_order_through_deleting_damage_and_a_restart()
    {
        // The first stored swatch is broken JSON and must be skipped without losing the second,
        // which is red.
        using var game = Open(
            "Sample object",
            GameSetup.AtLevel(3).With("Swatch0", "{oops").With("Swatch1", """{"h":0,"s":1,"v":1,"a":1}""")
        );
        game.Tap(game.Member("Color").ColorButton);
        foreach (var hex in (string[])["#00FF00", "#0000FF"])
        {
            game.Enter("Hex field", hex);
            game.Tap("Save swatch");
        }
        // This switches the swatches to deleting, so the next tap removes one. The list is red,
        // green, blue by then, and index 1 is green.
        game.Tap("Delete swatches");
        game.Tap(Stage.FindAll<Swatch>()[1]);

        game.Relaunch();
        game.OpenOverlay("Members");
        game.Tap("Sample object");
        game.Tap(game.Member("Color").ColorButton);
        // After the restart a tap picks a swatch again instead of deleting it, and the picker
        // takes on red.
        game.Tap("Swatch");
        Assert.Equal(
            ["#FF0000FF", "#0000FFFF"],
            Stage.FindAll<Swatch>().Select(swatch => HtmlColor.Of(swatch.Image.Color))
        );
        Assert.Equal(Color.Red, Picker.Hsva.HSVAToColor());
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    private static TestGame Open(string title, GameSetup? setup = null)
    {
        var game = new TestGame(setup ?? GameSetup.AtLevel(3));
        game.OpenOverlay("Members");
        game.Tap(title);
        return game;
    }
}
