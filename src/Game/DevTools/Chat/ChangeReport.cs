/*
 * Builds the plain text of a chat message that lists edited members with their current and
 * original values. Compose sets the intro, time and project name first, lets AppendChanges write
 * the list, then adds the sender's note if there is one, and the outro. The changes must not be
 * empty, and they should arrive grouped by object and script.
 */
using System.Text;
using Tovra.Game.DevTools.Members;
using Tovra.Platform.Timing;

namespace Tovra.Game.DevTools.Chat;

/// <summary>Words the members editor's changes for the team's chat.</summary>
internal static class ChangeReport
{
    private const string ProductName = "Tovra Defense";

    public static string Compose(string intro, IReadOnlyList<ElementMember> changes, string note, string outro)
    {
        var text = new StringBuilder(
            $"{intro}\n\nModifications sended the\n{Time.Now:f}\nOn the project *{ProductName}*\n\n"
        );
        AppendChanges(text, changes);
        text.Append("\n\n");
        if (note.Length > 0)
            text.Append($"*This is a message from the sender :*\n{note}\n\n");
        return text.Append($"---\n{outro}").ToString();
    }

    private static void AppendChanges(StringBuilder text, IReadOnlyList<ElementMember> changes)
    {
        // Max throws on an empty list, so the caller has to rule that out first.
        var width = changes.Max(row => row.Label.Text.Length);
        string? lastObject = null;
        string? lastType = null;
        foreach (var row in changes)
        {
            var (objectName, typeName) = (row.ScriptAccess.Node.Name, row.ScriptAccess.Script.GetType().Name);
            // Headings appear only where the object or script differs from the previous row, so
            // rows in the order A, B, A print A's heading twice.
            if (objectName != lastObject)
                text.Append($"\n\n\n*{objectName}*\n");
            if (objectName != lastObject || typeName != lastType)
                text.Append($"\n\n_{typeName}.cs_\n");
            (lastObject, lastType) = (objectName, typeName);

            var (now, before) = (Shown(row, row.GetActualValue()), Shown(row, row.OriginalValue));
            text.Append($"{row.Label.Text.PadRight(width)} == {now}      (instead of {before})\n");
        }
    }

    /// <summary>A colour is given without its alpha.</summary>
    private static string Shown(ElementMember row, string value) =>
        row.VariableType == ElementVariableType.ColorField ? value[..^2] : value;
}
