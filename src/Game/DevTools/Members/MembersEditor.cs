/*
 * Lists the registered scripts, each as a heading with a row for every exposed field that has a
 * widget. Adding or removing a script only marks the list as stale; PrepareList then rebuilds it
 * whole, on the next update or when the menu opens. The rows are also kept in a list of their own,
 * through which the notification and the reset reach them. A row takes its starting value when it
 * is built, so a rebuild makes the current values the new starting values.
 */
using Tovra.Game.DevTools.Menus;
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Members;

/// <summary>A live inspector of the fields that <see cref="ScriptAccess"/> components expose.</summary>
public sealed class MembersEditor : Menu
{
    private readonly List<ScriptAccess> _scripts = [];
    private readonly List<ElementMember> _elementMembers = [];
    private bool _isListStale;

    public required Node Content { get; init; }

    /// <summary>Builds the row of one field of a script.</summary>
    public required Func<ScriptAccess, ComponentField, ElementMember> ElementVariable { get; init; }

    public required Template<ElementTitle> Title { get; init; }
    public required Template<ElementText> Subtitle { get; init; }
    public required Template<Background> Space { get; init; }

    /// <summary>Shown while any field differs from its starting value.</summary>
    public required Node Notification { get; init; }

    public IReadOnlyList<ScriptAccess> Scripts => _scripts;

    public void AddNewScript(ScriptAccess script)
    {
        // A repeated registration neither doubles the rows nor causes a rebuild.
        if (_scripts.Contains(script))
            return;

        _scripts.Add(script);
        _isListStale = true;
    }

    /// <summary>
    /// Removing an unknown script yields false, and the |= keeps that from cancelling a rebuild
    /// that is already due.
    /// </summary>
    public void RemoveScript(ScriptAccess script) => _isListStale |= _scripts.Remove(script);

    public override void Open()
    {
        base.Open();
        PrepareList();
    }

    public void PrepareList()
    {
        ClearAll();
        // Scripts that no longer exist go first, because ListScript reads the fields and the node
        // of each one left.
        _scripts.RemoveAll(access => !access.Script.Exists());
        foreach (var script in _scripts)
            ListScript(script);
        _isListStale = false;
        // Fresh rows equal their starting values, so this clears a notification that the old rows
        // left on.
        VerifyNotification();
    }

    public void ClearAll()
    {
        foreach (var child in Content.Children)
            child.Destroy();
        // The rows must leave this list along with their nodes, or AreModifications would go on
        // asking destroyed rows.
        _elementMembers.Clear();
    }

    public bool AreModifications() => _elementMembers.Exists(row => row.IsModified());

    public List<ElementMember> GetModifiedMembers() => _elementMembers.FindAll(row => row.IsModified());

    public void VerifyNotification() => Notification.Active = AreModifications();

    /// <summary>
    /// Each row rechecks the notification after its own reset, so the last one leaves it right.
    /// </summary>
    public void ResetAll() => _elementMembers.ForEach(row => row.Reset());

    // Each level brings new objects, and rows of the old ones would edit nothing.
    protected override void OnUpdate()
    {
        if (_isListStale)
            PrepareList();
    }

    private void ListScript(ScriptAccess access)
    {
        var fields = access.GetInfos();
        // A script that exposes nothing gets no heading either.
        if (fields.Count == 0)
            return;

        var (title, subtitle) = (Title.Spawn(Content), Subtitle.Spawn(Content));
        title.SetText(access.Node.Name);
        subtitle.SetText($"{access.Script.GetType().Name}.cs");
        title.PopulateChildElement(subtitle.Node);

        for (var i = 0; i < fields.Count; i++)
        {
            // A field without a widget is skipped but still counted, so with field 1 left out,
            // rows 0 and 2 follow each other in the same shade.
            if (ElementMember.WidgetFor(fields[i].Type) is { } widget)
                title.PopulateChildElement(AddRow(access, fields[i], widget, even: i % 2 == 0));
        }
        // The gap is a child too, so it folds away with the rows.
        title.PopulateChildElement(Space.Spawn(Content).Node);
    }

    private Node AddRow(ScriptAccess access, ComponentField field, ElementVariableType widget, bool even)
    {
        var isNumber = widget is ElementVariableType.Integer or ElementVariableType.FloatValue;
        var row = Content.Add(ElementVariable(access, field));
        row.SetLabel(field.Name);
        // A slider range changes the widget of int and float fields only; a byte field with a
        // range keeps its own widget.
        row.SetType(isNumber && access.EntryOf(field.Name)?.Slider is not null ? ElementVariableType.Slider : widget);
        row.Node.Require<Background>().SetBackground(even);
        _elementMembers.Add(row);
        return row.Node;
    }
}
