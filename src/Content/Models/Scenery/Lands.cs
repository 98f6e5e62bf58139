using static Tovra.Content.Models.Scenery.Props;

namespace Tovra.Content.Models.Scenery;

/// <summary>The landscapes that the castle stands in.</summary>
public static class Lands
{
    public static readonly Land Meadow = new(
        new LandTheme
        {
            Ground = Palette.Grass.Darker(0.04f),
            GroundPatches = Color.Hex(0x93D654),
            Lane = Palette.Lane,
            Fence = Palette.Wood,
            Mountain = Color.Hex(0x7C94C4),
            Trees =
            [
                Pine(Color.Hex(0x23894B), Color.Hex(0x3DB35C)),
                Broadleaf(Color.Hex(0x58BB3C)),
                Pine(Color.Hex(0x2E9E4F), Color.Hex(0x5BC763)),
                Pine(Color.Hex(0x1F7D52), Color.Hex(0x35A566)),
                Broadleaf(Color.Hex(0xF7A933)),
                Pine(Color.Hex(0x2E9E4F), Color.Hex(0x5BC763)),
                Broadleaf(Color.Hex(0x86CF3E)),
                Pine(Color.Hex(0x23894B), Color.Hex(0x3DB35C)),
            ],
            Shrubs = [Bush(Color.Hex(0x3FA845)), Rock(Color.Hex(0xB4B9C4)), Bush(Color.Hex(0x58BB3C))],
            Sprigs =
            [
                Tuft(Color.Hex(0x4DAA3A)),
                Flower(Color.White, Palette.Gold),
                Tuft(Color.Hex(0xA2DE5A)),
                Flower(Palette.Gold, Color.Hex(0xF08A24)),
                Tuft(Color.Hex(0x4DAA3A)),
                Flower(Color.Hex(0xFF8FB8), Color.White),
            ],
            Atmosphere = () => new Atmosphere { FogStart = 70f, FogEnd = 800f },
        }
    );

    public static readonly Land Autumn = new(
        new LandTheme
        {
            Ground = Color.Hex(0xA9B842),
            GroundPatches = Color.Hex(0xDDBE4C),
            Lane = Color.Hex(0xEBCF9C),
            Fence = Palette.Wood.Darker(0.1f),
            Mountain = Color.Hex(0x9A8CBE),
            Trees =
            [
                Broadleaf(Color.Hex(0xF7A933)),
                Broadleaf(Color.Hex(0xEE7429)),
                Pine(Color.Hex(0x2F7D4B), Color.Hex(0x55A058)),
                Broadleaf(Color.Hex(0xFFCE3D)),
                Broadleaf(Color.Hex(0xD9532E)),
                Pine(Color.Hex(0xD89A2B), Color.Hex(0xF5C744)),
            ],
            Shrubs = [Bush(Color.Hex(0xD9772E)), Rock(Color.Hex(0xB9B2B4)), Bush(Color.Hex(0x8FA53A))],
            Sprigs = [Tuft(Color.Hex(0xC99A35)), Tuft(Color.Hex(0xF0D266)), Flower(Color.Hex(0xB57BEA), Palette.Gold)],
            Atmosphere = () =>
                new Atmosphere
                {
                    Sky = Color.Hex(0x58A0F0),
                    Haze = Color.Hex(0xFFE9CC),
                    FogStart = 70f,
                    FogEnd = 750f,
                },
        }
    );

    public static readonly Land Winter = new(
        new LandTheme
        {
            Ground = Color.Hex(0xD9E8F7),
            GroundPatches = Color.Hex(0xF2F7FC),
            Lane = Color.Hex(0xC9BBA8),
            Fence = Palette.Wood.Darker(0.15f),
            Mountain = Color.Hex(0x7F9FD6),
            Trees =
            [
                Pine(Color.Hex(0x1F7060), Color.Hex(0xE8F4FF)),
                Pine(Color.Hex(0x23806A), Color.Hex(0x6FBFA8)),
                Pine(Color.Hex(0x2B8A78), Color.White),
                Broadleaf(Color.Hex(0xC4E2FA)),
                Pine(Color.Hex(0x1B6358), Color.Hex(0xD2EAF7)),
            ],
            Shrubs = [Bush(Color.Hex(0xF2F8FF)), Rock(Color.Hex(0x94A3BF)), Rock(Color.Hex(0xA5DCF7))],
            Sprigs = [Tuft(Color.Hex(0xA9C6E0)), Tuft(Color.Hex(0xB7A98A))],
            Atmosphere = () =>
                new Atmosphere
                {
                    SunLight = new(0.33f, 0.3f, 0.2f),
                    Haze = Color.Hex(0xDDF0FF),
                    FogStart = 60f,
                    FogEnd = 650f,
                },
        }
    );
}
