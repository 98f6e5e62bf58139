using static Tovra.Content.Models.Enemies.EnemyColors;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Palette;

namespace Tovra.Content.Models.Enemies;

/// <summary>The enemy's rank and file.</summary>
public static class Infantry
{
    public static readonly EnemyModel Footman = EnemyModel.Of(Troops.Footman with { MoveSeconds = 0.56f });

    /// <summary>Small and quick, masked, under a sack of loot.</summary>
    public static readonly EnemyModel Thief = EnemyModel.Of(
        Troops.Footman with
        {
            Size = 0.85f,
            Girth = 0.8f,
            Tunic = Soot,
            Trim = Enemy,
            Sleeves = Enemy,
            Headgear = [Hats.Hood(Soot), Box(Enemy, 0.84f, 0.24f, 0.5f).At(0f, -0.24f, 0.15f)],
            RightHand = Gear.Sword(Gold).Scaled(0.6f),
            LeftHand = Gear.Sword(Gold).Scaled(0.6f),
            Extras =
            [
                Sphere(Color.Hex(0xD9B36B), 0.62f, sides: 6, bands: 4).At(-0.5f, 1.75f, -0.6f),
                Cone(Gold, 0.1f, 0.3f, sides: 5, topRadius: 0.26f).At(-0.5f, 2.45f, -0.6f),
            ],
            Attack = AttackStyle.Thrust,
            MoveSeconds = 0.36f,
            AttackSeconds = 0.6f,
        }
    );

    /// <summary>A plumed veteran whose sword is as long as he is tall.</summary>
    public static readonly EnemyModel Swordsman = EnemyModel.Of(
        Troops.Footman with
        {
            Size = 1.15f,
            Sleeves = Steel,
            Trim = Gold,
            Cape = Crimson,
            Headgear = Hats.Crested(Steel.Lighter(0.3f), Enemy),
            RightHand = Gear.Sword(Gold).Scaled(1.9f),
            LeftHand = [],
            MoveSeconds = 0.62f,
        }
    );
}
