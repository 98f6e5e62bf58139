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
}
