using System.Numerics;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Game.Deck.Layout;
using Tovra.Game.Deck.Layout.Views;
using Tovra.Platform.Graphics;
using Tovra.Platform.Input;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Playtest.Driving;

/// <summary>Prepares a player for the layout page, and works it by the pointer.</summary>
public static class LayoutActions
{
    /// <summary>What can be dragged on the open page.</summary>
    public static List<DefenseGroup> Pieces(OrganisedDefenseType type) =>
        Stage.FindAll<DefenseGroup>().FindAll(group => group.DefenseType == type);

    /// <summary>Where a point of the field shows.</summary>
    public static Vector2 OnCanvas(Vector3 point) => Camera.Main?.WorldToCanvas(point).XY ?? default;

    /// <summary>The player owns these obstacle cards, has selected them, and is past the layout's guided steps.</summary>
    public static GameSetup WithObstacles(this GameSetup setup, int upgrades, params string[] ids) =>
        ids.Aggregate(
            setup.With(OrganiseDefenseManager.TutorialKey, 1),
            (save, id) =>
                save.WithCard(id, upgrades, copies: 1)
                    .With($"{DeckSave.SELECTED_SAVE}{nameof(DeckCardObstacleConfig)}_{id}", id)
        );

    extension(GameDriver game)
    {
        /// <summary>Turns to the layout page and waits for the camera to settle.</summary>
        public void OpenLayout()
        {
            game.Tap("TACTICS");
            game.WaitUntil(() => Stage.Find<OrganiseDefenseScreen>() is not null);
            game.Run(1.2f);
        }

        /// <summary>Picks a piece up and holds it over that place.</summary>
        public void Carry(DefenseGroup piece, float x, float z)
        {
            game.Press(OnCanvas(piece.Node.Position));
            var lead = piece.Node.Position - GroundUnderPointer();
            game.MoveTo(OnCanvas(new Vector3(x, 0f, z) - lead), seconds: 0.3f);
        }
    }

    private static Vector3 GroundUnderPointer() =>
        Camera.Main?.CanvasPointToRay(Pointer.Position) is { } ray
            ? ray.PointAt(-ray.Origin.Y / ray.Direction.Y)
            : default;
}
