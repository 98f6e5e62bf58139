/*
 * Builds a row for each cohort and keeps the marked one in step with the player's. The first frame
 * reads the cohorts from Pellix and builds the rows, and each opening rebuilds them. A clicked row
 * calls OnButtonPressed, which unmarks the old row and hands the new cohort to the SDK.
 */
using Tovra.Game.DevTools.Members;
using Tovra.Game.DevTools.Shell;
using Tovra.Platform.Publisher;
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Menus;

/// <summary>Lists the SDK's cohorts, and forces one from the next start on.</summary>
public sealed class PellixMenu : Menu
{
    private readonly List<ElementButtonSelection> _customButtons = [];
    private IReadOnlyList<string> _abTests = [];
    private string _actualCohort = "";

    public required Node Content { get; init; }
    public required Template<ElementButtonSelection> ElementButtonSelection { get; init; }
    public required Template<Background> MiniSpace { get; init; }

    /// <summary>
    /// Looked up by name at each use, since rows are replaced on every rebuild; null if the cohort
    /// is not listed.
    /// </summary>
    private ElementButtonSelection? CurrentRow => _customButtons.Find(row => row.AbTestName == _actualCohort);

    public override void Open()
    {
        base.Open();
        PrepareList();
    }

    public void PrepareList()
    {
        foreach (var child in Content.Children)
            child.Destroy();
        // Cleared along with the nodes, or CurrentRow could return a destroyed row.
        _customButtons.Clear();

        for (var i = 0; i < _abTests.Count; i++)
        {
            AddButton(i);
            AddSpace();
        }
        CurrentRow?.SelectIt();
    }

    public void AddButton(int index)
    {
        var row = ElementButtonSelection.Spawn(Content);
        // Spreads the rows over the colour scale: four cohorts take 0, 0.25, 0.5 and 0.75. Without
        // the cast the whole-number division would give 0 for each.
        row.SetButton(_abTests[index], this, InGameEditor.Required.Data.ColorAt((float)index / _abTests.Count));
        _customButtons.Add(row);
    }

    public void AddSpace() => MiniSpace.Spawn(Content).SetBackground(even: true);

    public void OnButtonPressed(string cohort)
    {
        if (cohort == _actualCohort)
            return;

        // Has to come before the new cohort is stored, because CurrentRow searches by that field
        // and would otherwise leave the old row marked.
        CurrentRow?.UnSelectIt();
        _actualCohort = cohort;
        Pellix.SetPlayerCohort(cohort);
    }

    protected override void OnFirstFrame()
    {
        (_abTests, _actualCohort) = (Pellix.GetAbTests(), Pellix.GetPlayerCohort());
        PrepareList();
    }
}
