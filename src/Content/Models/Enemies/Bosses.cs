using static Tovra.Content.Models.Enemies.EnemyColors;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Palette;

namespace Tovra.Content.Models.Enemies;

/// <summary>The leaders of the raids: purple, and three times the size of a footman.</summary>
public static class Bosses
{
    private static readonly Figure Leader = new()
    {
        Size = 3f,
        Tunic = Boss,
        Trousers = Soot,
        Scowls = true,
        MoveSeconds = 1.5f,
        AttackSeconds = 1.8f,
        SpecialSeconds = 1.8f,
    };

    /// <summary>Horned and bearded, with axe and shield.</summary>
    public static readonly EnemyModel Warlord = EnemyModel.Of(
        Leader with
        {
            Girth = 1.25f,
            Cape = Boss.Darker(0.3f),
            Headgear = [Hats.Cap(Steel, Gold), Hats.Horns(Bone), Hats.Beard(Boss.Darker(0.45f))],
            RightHand = Gear.Axe().Turned(y: 50f).Scaled(1.3f),
            LeftHand = Gear.RoundShield(Boss.Lighter(0.15f), Gold).Scaled(1.3f),
            Extras = Dome(Steel, 0.3f, sides: 6).At(0.55f, 1.08f, 0f).Mirrored(),
            Attack = AttackStyle.Smash,
        }
    );
}
