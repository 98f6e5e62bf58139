/*
 * Spawns a coloured mesh for each cell when enabled, and keeps the nodes on a stack so that
 * disabling can destroy them. The cell's kind gives the colour, and its tag picks the mesh.
 */
using System.Numerics;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;

namespace Tovra.Game.DevTools.Patterns;

/// <summary>Shows a grid pattern as plain shapes for as long as it is enabled.</summary>
public sealed class PatternEditorDemoScript : Component
{
    private const float Spacing = 2f;

    private readonly Stack<Node> _instantiatedObjects = new();

    public required GridPattern? GridPattern { get; init; }
    public required Mesh Cylinder { get; init; }
    public required Mesh Sphere { get; init; }
    public required Mesh Cube { get; init; }

    /// <summary>
    /// Adds to the stack without clearing it, so a second call while enabled lays another set over
    /// the first.
    /// </summary>
    public void DisplayPattern()
    {
        foreach (var cell in GridPattern?.Cells ?? [])
        {
            // The grid's y becomes depth: cell (3, 2) stands at (6, 0, 4).
            var shape = new Node(cell.Name) { LocalPosition = new Vector3(cell.X, 0f, cell.Y) * Spacing };
            // A cell without a known kind is drawn in white.
            var color = GridPattern?.GetCellData(cell)?.Color ?? Color.White;
            shape.Attach(new MeshRenderer { Mesh = MeshFor(cell.GetTag()), Material = new Material(color) });
            _instantiatedObjects.Push(Node.Add(shape));
        }
    }

    protected override void OnEnable() => DisplayPattern();

    protected override void OnDisable()
    {
        while (_instantiatedObjects.TryPop(out var shape))
            shape.Destroy();
    }

    /// <summary>
    /// Tags are compared with their case, so "Coin" gives a cube.
    /// </summary>
    private Mesh MeshFor(string tag) =>
        tag switch
        {
            "enemy" => Cylinder,
            "coin" => Sphere,
            _ => Cube,
        };
}
