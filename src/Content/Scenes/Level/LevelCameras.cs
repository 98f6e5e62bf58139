using System.Numerics;
using Tovra.Content.Screens.DevTools;
using Tovra.Game.Battle.Cameras;
using Tovra.Platform.Cameras;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;

namespace Tovra.Content.Scenes.Level;

/// <summary>The cameras of a level. Those that a blend could reach only through a wall, or by whipping round, cut.</summary>
internal static class LevelCameras
{
    /// <summary>The blend time of a camera that the view jumps to.</summary>
    public const float Cut = 0f;

    private static Vector3 PathOffset => new(0f, 20f, -22f);

    public static Camera Main() => new Node("Camera").Attach(new Camera());

    public static MenuCamera Menu()
    {
        var view = View("Menu camera", new(15f, 17f, -54f), new(1f, 4.6f, 0f));
        view.Tunable(nameof(view.FieldOfView), 30f, 90f);
        return view.Node.Attach(new MenuCamera { View = view });
    }

    public static CardCameraController SpecialViews(VirtualCamera dragon)
    {
        var views = new Node("Special views");
        return views.Attach(
            new CardCameraController
            {
                ArchersCamera = views.Add(View("Archers camera", new(6f, 15f, -29f), new(0f, 7f, 1f), blend: 0.7f)),
                MeleeCamera = views.Add(View("Melee camera", new(-6f, 13f, -42f), new(0f, 2f, -15f), blend: 0.7f)),
                CastleCamera = views.Add(View("Castle camera", new(-13f, 16f, -58f), new(-1f, 5.5f, 0f), blend: 0.9f)),
                TopDownCamera = views.Add(TopDown()),
                UnitDeathCamera = views.Add(
                    View("Death camera", new(0f, 6f, -40f), Vector3.Zero, lens: 34f, blend: Cut)
                ),
                DragonCamera = dragon,
                PathCamera = new(() => View("Path camera", PathOffset, Vector3.Zero, blend: 0.5f)),
                PathCameraOffset = PathOffset,
            }
        );
    }

    /// <summary>Only its angle counts: the sweep starts it from the archers' view and draws it up and away.</summary>
    public static VirtualCamera Sweep() =>
        View("Sweep camera", new(6f, 35f, -80f), new(0f, 0f, -20f), lens: 40f, blend: 0.7f);

    public static VirtualCamera Door() => View("Door camera", new(5f, 11f, -25f), new(0f, 3f, -1f), blend: Cut);

    public static VirtualCamera View(string name, Vector3 from, Vector3 toward, float lens = 55f, float blend = 1f)
    {
        var node = new Node(name) { LocalPosition = from };
        node.LookAt(toward);
        return node.Attach(new VirtualCamera { FieldOfView = lens, BlendSeconds = blend });
    }

    /// <summary>It faces the enemy as the weapon does, so that left and right on the layout page are those of the battle.</summary>
    private static VirtualCamera TopDown()
    {
        var view = View("Top-down camera", new(0f, 56f, 11f), new(0f, 0f, -23.5f), blend: Cut);
        view.CutsAway = true;
        return view;
    }
}
