/*
 * Makes a bow whose arrow is drawn back as the shot charges. The meshes are built once, and Build
 * assembles the nodes and the WeaponCharged that uses them. The nock is the moving part that the
 * rest share: Draw gives its travel to a WeaponChargedAnimation, the arrow and the glow hang from
 * it, and TautString takes it as the middle of the string. Each shot runs Twang, which puts the
 * nock back and kicks the bow.
 */
using System.Numerics;
using Tovra.Content.Data.Cards;
using Tovra.Content.Effects;
using Tovra.Content.Models;
using Tovra.Content.Sounds;
using Tovra.Game.Battle.Weapons;
using Tovra.Platform.Graphics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;
using Tovra.Platform.Tweening;
using static Tovra.Content.Models.Shapes;
using static Tovra.Content.Templates.Weapons.WeaponParts;

namespace Tovra.Content.Templates.Weapons;

/// <summary>A slanted longbow whose jade arrow gathers light as it is drawn.</summary>
internal static class ChargedBow
{
    private const float ArrowLength = 2f;

    private static readonly Vector3 Tip = new(1.45f, 0f, -0.7f);
    private static readonly Vector3 Slack = new(0f, 0.1f, -0.75f);

    private static readonly Mesh Arrow = Model
        .Group(Shaft(Cord, WeaponBursts.Jade, ArrowLength), Point(WeaponBursts.Jade, 0.4f, 0.6f).Glowing(0.8f))
        .ToMesh();

    /// <summary>
    /// Tip has to be declared above this, and Arrow above Shot: static initialisers run from top to
    /// bottom, and would otherwise read a zero vector or a null mesh.
    /// </summary>
    private static readonly Mesh Longbow = Model
        .Group(
            Bow(Color.Hex(0x17A589), 0.19f, Tip),
            Band(Walnut, 0.125f, 0.4f, 8).Turned(y: 90f),
            Band(Palette.Gold, 0.14f, 0.07f, 8).Turned(y: 90f).At(x: 0.23f).Mirrored(),
            Gem(Palette.Gold, 0.1f, 0.6f)
                .Turned(x: 90f, y: 50f)
                .At(OnBow(Tip, 0.45f) + new Vector3(0.1f, 0f, 0.14f))
                .Mirrored(),
            Gem(WeaponBursts.Jade, 0.1f, 0.4f).Glowing(0.7f).Turned(z: 90f).At(Tip).Mirrored()
        )
        .ToMesh();

    private static readonly Projectile Shot = new("Jade arrow", Arrow, WeaponBursts.Jade with { A = 0.75f }, 0.14f)
    {
        Blast = WeaponBursts.JadeBlast,
        Sound = ImpactSounds.SmallExplosion,
    };

    public static WeaponBase Build(WeaponEntry card)
    {
        var frame = new WeaponFrame(card.Name);
        var held = frame.Hold(new(0f, -1.35f, 5f), tilt: 12f);
        var bow = held.Add(Longbow.ToNode("Bow")).Node;
        bow.LocalEulerAngles = new(0f, 0f, -38f);

        var nock = bow.Add(new Node("Nock") { LocalPosition = Slack });
        var arrow = nock.Add(Arrow.ToNode("Arrow")).Node;
        // One arrow length ahead of the nock and a child of it, so that the arrow slides back as
        // the nock is pulled.
        arrow.LocalPosition = Vector3.Forward * ArrowLength;
        var line = bow.Attach(
            new Line
            {
                Color = Cord,
                Width = 0.01f,
                FollowsNode = true,
            }
        );
        bow.Attach(
            new TautString
            {
                Line = line,
                Nock = nock,
                Tip = Tip,
            }
        );

        var area = frame.Sights.GroundMark(WeaponBursts.Jade).Node;
        var (mark, fill) = frame.Sights.ChargeMark(WeaponBursts.Jade, size: 1f);
        // FakeArrow and Arrow are one and the same node here, so a change made through either
        // shows in both.
        var weapon = new WeaponCharged
        {
            ProjectilePool = frame.Pool(Shot.Template, 12),
            FakeArrow = arrow,
            Arrow = arrow,
            WeaponChargedAnimation = Draw(nock),
            Path = area.Attach(new Line { Color = WeaponBursts.Jade with { A = 0.5f }, Width = 0.02f }),
            SpawnPoint = frame.SpawnPoint(new(0f, -0.2f, 0.5f)),
            ShootArrowIcon = mark,
            FillImage = fill,
            HitArea = area,
            BaseArrowSpeed = card.ProjectileSpeed,
            Effects = frame.Effects(held, new(0f, 0.1f, 0.5f), Bursts.HitSpark),
        };
        weapon.OnShot.Add(() => Twang(bow, nock));
        return frame.Root.Attach(weapon);
    }

    private static WeaponChargedAnimation Draw(Node nock)
    {
        // A point 1.7 ahead of the nock, near the arrow's head. The effects placed there are
        // children of the nock and travel with it: as the nock goes from z = -0.75 to -2.1, they
        // go from 0.95 to -0.4.
        var head = Vector3.Forward * (ArrowLength - 0.3f);
        return nock.Attach(
            new WeaponChargedAnimation
            {
                Particle = WeaponFrame.Place(WeaponBursts.Gathering.Playing(), nock, head),
                MinParticle = 10f,
                MaxParticle = 50f,
                ReferencePoint = nock,
                InitialPos = Slack,
                FinalPos = Slack with { Z = -2.1f },
                ReadyFX = WeaponFrame.Place(WeaponBursts.Halo(WeaponBursts.Jade).Idle(1.2f), nock, head),
            }
        );
    }

    private static void Twang(Node bow, Node nock)
    {
        nock.LocalPosition = Slack;
        // The bow jumps 0.4 forward, then returns a little past its rest place before it settles.
        // That place is zero because Build only turns the bow; if it were also moved there, the
        // first shot would lose the offset.
        bow.LocalPosition = Vector3.Forward * 0.4f;
        bow.LocalMoveTo(Vector3.Zero, 0.3f).Eased(Ease.OutBack);
    }
}
