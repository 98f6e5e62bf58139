using Tovra.Platform.Cameras;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Weapons;

/// <summary>Keeps a weapon out of every view but the player's own, and its sights out of menus.</summary>
public sealed class WeaponView : Component
{
    /// <summary>What the player holds.</summary>
    public required Node Model { get; init; }

    /// <summary>What helps to aim: the crosshair, the gauge and the marks on the ground.</summary>
    public required Node Sights { get; init; }

    protected override void OnLateUpdate()
    {
        var firstPerson = CameraRig.Live == WeaponCreator.Required.WeaponCamera.FpsCam && !CameraRig.IsBlending;
        Model.Active = firstPerson;
        Sights.Active = firstPerson && WeaponBase.AnswersTrigger;
    }
}
