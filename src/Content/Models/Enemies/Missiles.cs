/*
 * Shapes the missiles once and turns them into meshes, keeping Bomb and Boulder as models too, so
 * that they can also be built into other models.
 */
using Tovra.Content.Models.Figures;
using Tovra.Platform.Graphics;
using static Tovra.Content.Effects.EffectColors;
using static Tovra.Content.Models.Enemies.EnemyColors;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Palette;

namespace Tovra.Content.Models.Enemies;

/// <summary>What enemies throw, drop and shoot. The round ones have a radius of 1; the pointed ones fly along +z.</summary>
public static class Missiles
{
    public static readonly Model Bomb =
    [
        Sphere(Soot, 1f),
        Cylinder(Gold, 0.3f, 0.3f, sides: 5).At(y: 1.05f),
        Gem(Fire, 0.26f, 0.7f).Glowing().At(y: 1.5f),
    ];

    public static readonly Model Boulder = Sphere(Stone.Darker(0.25f), 1f, sides: 7, bands: 4).Roughened(0.12f);

    /// <summary>
    /// Must stay below Bomb, as static fields are set in textual order; BoulderMesh needs Boulder
    /// in the same way.
    /// </summary>
    public static readonly Mesh BombMesh = Bomb.ToMesh();
    public static readonly Mesh BoulderMesh = Boulder.ToMesh();
    public static readonly Mesh CannonBall = Sphere(Soot, 1f).ToMesh();
    public static readonly Mesh FireBall = Sphere(Fire, 1f, sides: 6, bands: 4).Glowing().ToMesh();

    /// <summary>
    /// Moving a spike out by 1.15 before turning it swings it round the ball: six lie level and
    /// three stand 35 degrees from the top.
    /// </summary>
    public static readonly Mesh SpikedBall = Model
        .Group(
            Sphere(Iron, 1f),
            Cone(Enemy, 0.25f, 0.6f, sides: 4).At(y: 1.15f).Turned(x: 90f).Around(6),
            Cone(Enemy, 0.25f, 0.6f, sides: 4).At(y: 1.15f).Turned(x: 35f).Around(3)
        )
        .ToMesh();

    /// <summary>
    /// Modelled upright with its tip at the top; the quarter turn sends +y to +z and the tail to
    /// the back.
    /// </summary>
    public static readonly Mesh Arrow = Model
        .Group(Gear.Shaft(-1.5f, 0f), Gem(Soot, 0.16f, 0.5f), Pyramid(Enemy, 0.45f, 0.6f, 0.45f).At(y: -1.3f))
        .Turned(x: 90f)
        .ToMesh();

    public static readonly Mesh Sting = Gem(Gold, 0.22f, 1.3f).Glowing(0.7f).Turned(x: 90f).ToMesh();
}
