using Tovra.Game.DevTools.Shell;
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Members;

/// <summary>Offers some fields of a component on the same node to the members editor.</summary>
public sealed class ScriptAccess : Component
{
    public required Component Script { get; init; }

    /// <summary>A field that has no entry here is not exposed.</summary>
    public required IReadOnlyList<VariableFields> VariableFields { get; init; }

    private static MembersEditor? Editor => InGameEditor.Instance?.MainMenu.MembersEditor;

    public static bool IsCompatible(Type type) => InGameEditor.IsCompatible(type);

    /// <summary>The exposed fields, in the order in which the component declares them.</summary>
    public List<ComponentField> GetInfos() =>
        ComponentField.Of(Script).FindAll(field => EntryOf(field.Name) is { Exposed: true });

    public ComponentField? GetField(string name) => ComponentField.Of(Script).Find(field => field.Name == name);

    public VariableFields? EntryOf(string name) => VariableFields.FirstOrDefault(entry => entry.NameVariable == name);

    public void InvokeCallbacks(string name) => EntryOf(name)?.UEvent?.Invoke();

    protected override void OnFirstFrame() => Editor?.AddNewScript(this);

    protected override void OnDestroy() => Editor?.RemoveScript(this);
}
