using static Tovra.Content.Models.Enemies.EnemyColors;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Palette;

namespace Tovra.Content.Models.Enemies;

/// <summary>Enemies twice the size of a footman.</summary>
public static class Brutes
{
    /// <summary>Bare-armed and red-bearded, with a tree for a club.</summary>
    public static readonly EnemyModel Giant = EnemyModel.Of(
        Troops.Footman with
        {
            Size = 2f,
            Girth = 1.4f,
            HeadSize = 0.9f,
            Sleeves = Skin,
            Trim = Bone,
            Headgear = [Hats.Beard(EffectColors.Fire), Wedge(EffectColors.Fire, 0.3f, 0.4f, 0.75f).At(y: 0.5f)],
            RightHand =
            [
                Lathe(Wood, 6, (0.08f, -0.25f), (0.12f, 0.4f), (0.3f, 1.15f), (0.18f, 1.35f)),
                Beam(Bone, new(0f, 1.02f, 0.2f), new(0f, 1.08f, 0.48f), 0.13f, 0f, sides: 3).Around(5),
            ],
            LeftHand = [],
            Attack = AttackStyle.Smash,
            MoveSeconds = 1.1f,
            AttackSeconds = 1.6f,
        }
    );
}
