using Tovra.Game.DevTools.Members;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Screens.DevTools;

/// <summary>Offers fields of the game's objects to the overlay's members editor.</summary>
internal static class Tuning
{
    public static void Expose(this Component script, params VariableFields[] fields) =>
        script.Node.Attach(new ScriptAccess { Script = script, VariableFields = fields });

    /// <summary>Exposes one number, with a slider.</summary>
    public static T Tunable<T>(this T script, string field, float min, float max)
        where T : Component
    {
        script.Expose(new VariableFields(field) { Slider = (min, max) });
        return script;
    }
}
