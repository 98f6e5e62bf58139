/*
 * Keeps a weapon spawned for the selected weapon card and switches player control on and off. Both
 * level-start methods go through EnsureWeapon, which calls CreateWeapon only when no weapon
 * exists. Booster selection and the victory screen then clear or set ShouldControlWork through the
 * listeners added on the first frame.
 */
using Tovra.Game.Battle.Aiming;
using Tovra.Game.Core.Common;
using Tovra.Game.Core.Events;
using Tovra.Game.Deck.Cards;
using Tovra.Game.Deck.Collection;
using Tovra.Platform.Input;
using Tovra.Platform.Scenes;

namespace Tovra.Game.Battle.Weapons;

/// <summary>Builds the weapon of the selected card, and says whether the player is in control of it.</summary>
public sealed class WeaponCreator : SingletonMB<WeaponCreator>
{
    public required WeaponCamera WeaponCamera { get; init; }

    public WeaponBase? CurrentWeapon { get; private set; }

    public Node? CurrentWeaponObject => CurrentWeapon?.Node;

    /// <summary>Aiming and firing work only while this is set.</summary>
    public bool ShouldControlWork { get; set; }

    public void CreateWeapon()
    {
        // Runs before the card is looked up, so a selection that is not a weapon card leaves
        // CurrentWeapon null.
        CurrentWeaponObject?.Destroy();
        CurrentWeapon = null;
        if (
            DeckManager.Required.GetSelectedCardInstance(typeof(DeckCardWeaponConfig))
            is not { Config: DeckCardWeaponConfig config } card
        )
            return;

        CurrentWeapon = config.Prefab.Spawn(Node);
        // Must come before EquipWeapon, which calls GetWeaponStats at once and keeps the result;
        // card data set later would not reach it.
        CurrentWeapon.SetCard(card);
        WeaponStatManager.Required.EquipWeapon(CurrentWeapon);
    }

    /// <summary>Readies the aim and the weapon at the start of a level.</summary>
    public void OnGameStartFormGun()
    {
        WeaponCamera.OnGameStartFormGun();
        EnsureWeapon();
    }

    /// <summary>
    /// Unlike OnGameStartFormGun, this also turns control on, half a second after the weapon is
    /// ensured.
    /// </summary>
    public async Task OnGameStartFromOnboarding()
    {
        EnsureWeapon();
        await UsefulExtensions.WaitSeconds(0.5f);
        ShouldControlWork = true;
        WeaponCamera.OnGameStartFormGun();
    }

    protected override void OnFirstFrame()
    {
        UIEvents.OnBoosterSelectionScreenOpened.Listen(this, () => ShouldControlWork = false);
        UIEvents.OnShowVictoryScreen.Listen(this, () => ShouldControlWork = false);
        UIEvents.OnBoosterSelectionScreenClosed.Listen(this, () => ShouldControlWork = true);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.O))
            CreateWeapon();
    }

    private void EnsureWeapon()
    {
        // An existing weapon is kept even if another card has been selected since.
        if (!CurrentWeapon.Exists())
            CreateWeapon();
    }
}
