/*
 * Builds the tutorial's single practice wave, its hints and the manager that runs them. Each place
 * gets a target under the practice node and an inactive explosion at the same spot under the
 * tutorial node, and the target holds a reference to its explosion. The manager is filled in and
 * subscribed before it is attached.
 */
using System.Numerics;
using Tovra.Content.Effects;
using Tovra.Content.Models;
using Tovra.Content.Models.Scenery;
using Tovra.Content.Screens;
using Tovra.Game.Battle.Cameras;
using Tovra.Game.Battle.Scenery;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Effects;
using Tovra.Game.Core.Events;
using Tovra.Game.Core.Tutorial;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Physics;
using Tovra.Platform.Scenes;
using Layers = Tovra.Game.Core.Common.Layers;

namespace Tovra.Content.Scenes.Level;

/// <summary>The tutorial's practice targets and hints.</summary>
internal static class LevelTutorial
{
    /// <summary>The first stands under the crosshair, so that just holding hits it; the others need aiming.</summary>
    private static readonly Vector3[] TargetPlaces = [new(0f, 0f, -27f), new(-4.4f, 0f, -21f), new(5.5f, 0f, -32f)];

    public static OnBoardingManager Build()
    {
        var tutorial = new Node("Tutorial");
        var practice = tutorial.Add(new Node("Practice"));
        // The explosion hangs beside the practice node, not in it, so it can still show when its
        // target or the whole wave is switched off.
        foreach (var place in TargetPlaces)
            practice.Add(Target(place, explosion: tutorial.Add(Explosion(place))));

        var manager = new OnBoardingManager
        {
            Waves = [practice],
            StartGunRotationAngle = new(15f, 180f, 0f),
            Hints = tutorial.Add(TutorialHintsScreen.Build()).Node,
        };
        // Opening the booster selection screen is what ends the onboarding; the manager is passed
        // along as the listener.
        UIEvents.OnBoosterSelectionScreenOpened.Listen(manager, manager.OnBoardingComplete);
        return tutorial.Attach(manager);
    }

    private static OnBoardingTarget Target(Vector3 place, Node explosion)
    {
        // The Enemy layer lets missiles hit the target, since LevelPhysics leaves that pair in
        // contact, while the tag sets it apart from real enemies.
        var target = PracticeTarget.Butt.ToNode("Target", Shadow.Blob).Node;
        (target.LocalPosition, target.Tag, target.Layer) = (place, Tags.OnBoardingTarget, Layers.Enemy);
        target.Add(Marker());
        // Width is the disc's diameter. Height runs from the ground to the disc's upper rim, and
        // centring at half of it keeps the box's foot at y = 0.
        target.Attach(
            new BoxCollider
            {
                Size = new(PracticeTarget.Radius * 2f, PracticeTarget.Height + PracticeTarget.Radius, 0.6f),
                Center = Vector3.Up * (PracticeTarget.Height + PracticeTarget.Radius) / 2f,
            }
        );
        return target.Attach(new OnBoardingTarget { Explosion = explosion });
    }

    private static Node Marker()
    {
        var marker = new Node("Marker");
        var top = Vector3.Up * (PracticeTarget.Height + PracticeTarget.Radius);
        // The marker moves itself, bobbing between 0.4 and 0.9 above the target's rim.
        marker.Attach(
            new MoveSinus
            {
                Target = marker,
                Speed = 5f,
                MinPosition = top + Vector3.Up * 0.4f,
                MaxPosition = top + Vector3.Up * 0.9f,
            }
        );
        // Arrow and coin turn on their own nodes, so neither rotation disturbs the other or the
        // bobbing of their parent.
        marker.Add(PracticeTarget.Arrow.ToNode("Arrow")).Node.Attach(new LookAtCamera());
        marker.Add(PracticeTarget.Coin.ToNode("Coin")).Node.Attach(new Rotate()).Node.LocalPosition = Vector3.Up * 2.3f;
        return marker;
    }

    private static Node Explosion(Vector3 place)
    {
        // Both bursts are built playing but stay unseen until this node is activated.
        var explosion = new Node("Explosion") { LocalPosition = place, Active = false };
        explosion.Add(Bursts.DustPuff.Playing(scale: 1.6f));
        explosion.Add(Bursts.CoinBurst.Playing(scale: 0.8f));
        return explosion;
    }
}
