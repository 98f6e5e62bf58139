/*
 * Defines five themes as data and holds one LandModel for each, which Of looks up by its enum
 * value. The fields are initialised together, so the first use of the class runs the prop calls of
 * all five themes, while the large land meshes wait until they are needed. Array order and repeats
 * matter, because the scattering code takes entry i % Length for prop i. Of returns the same
 * instance each time, and MapModel relies on that when it uses a LandModel as the key of its
 * cache.
 */
using Tovra.Game.Battle.Scenery;
using Tovra.Platform.Graphics;
using Tovra.Platform.Scenes;
using static Tovra.Content.Models.Scenery.Props;

namespace Tovra.Content.Models.Scenery;

/// <summary>The landscapes that the castle stands in.</summary>
public static class Lands
{
    /// <summary>
    /// A new member of the enum needs an arm here as well as a field below; without the arm it ends
    /// in the exception, as does a number cast to the enum that has no name.
    /// </summary>
    public static LandModel Of(Land land) =>
        land switch
        {
            Land.Meadow => Meadow,
            Land.Autumn => Autumn,
            Land.Winter => Winter,
            Land.Desert => Desert,
            Land.Twilight => Twilight,
            _ => throw new ArgumentOutOfRangeException(nameof(land), land, "No such land."),
        };

    /// <summary>A new node that shows the land under its sky, named after it.</summary>
    public static Node ToNode(Land land) => Of(land).ToNode(land.ToString());

    /// <summary>
    /// Five of the eight trees are pines and three are broadleaves. Two of the pines are listed
    /// twice, so each of those fills two places in every eight: of the 76 trees in the first wood,
    /// 19 are the pine that opens and closes the list. Peak is left at its default of white, and
    /// the atmosphere changes nothing but the fog.
    /// </summary>
    private static readonly LandModel Meadow = new(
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

    /// <summary>
    /// Broadleaves and pines have three entries each, so they share the woods evenly, and two of
    /// the pines wear autumn colours themselves. One sprig in three is a flower. Sunlit sets the
    /// sky, haze and fog and leaves the sunlight at its default.
    /// </summary>
    private static readonly LandModel Autumn = new(
        new LandTheme
        {
            Ground = Color.Hex(0x9CC043),
            GroundPatches = Color.Hex(0xEBC648),
            Lane = Color.Hex(0xEBCF9C),
            Fence = Palette.Wood.Darker(0.1f),
            Mountain = Color.Hex(0x8583CC),
            Trees =
            [
                Broadleaf(Color.Hex(0xF7A933)),
                Broadleaf(Color.Hex(0xEE7429)),
                Pine(Color.Hex(0x2F7D4B), Color.Hex(0x55A058)),
                Broadleaf(Color.Hex(0xFFCE3D)),
                Pine(Color.Hex(0xC4702A), Color.Hex(0xF2A53A)),
                Pine(Color.Hex(0xD89A2B), Color.Hex(0xF5C744)),
            ],
            Shrubs = [Bush(Color.Hex(0xD9772E)), Rock(Color.Hex(0xB9B2B4)), Bush(Color.Hex(0x8FA53A))],
            Sprigs = [Tuft(Color.Hex(0xC99A35)), Tuft(Color.Hex(0xF0D266)), Flower(Color.Hex(0xB57BEA), Palette.Gold)],
            Atmosphere = Sunlit(sky: Color.Hex(0x58A0F0), haze: Color.Hex(0xFFE9CC), fogStart: 70f, fogEnd: 750f),
        }
    );

    /// <summary>
    /// The second colour of a pine is that of its top tier, so the near-white tips read as snow
    /// while the lowest tier stays green. The fog starts and ends nearer than in the other lands.
    /// The atmosphere is written out because it changes the sunlight and keeps the default sky,
    /// which is the reverse of what Sunlit does.
    /// </summary>
    private static readonly LandModel Winter = new(
        new LandTheme
        {
            Ground = Color.Hex(0xD9E8F7),
            GroundPatches = Color.Hex(0xF2F7FC),
            Lane = Color.Hex(0xDCC6A4),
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

    /// <summary>
    /// Trees here means whatever fills the woods: buttes and large rocks stand among the palms and
    /// cacti. Scaled works from the origin, so a resized prop still stands on y = 0; the rock grows
    /// from 0.95 to about 1.7 tall before Scatter varies it again. Peak is set because the default
    /// white would put snow on these mountains.
    /// </summary>
    private static readonly LandModel Desert = new(
        new LandTheme
        {
            Ground = Color.Hex(0xE8A552),
            GroundPatches = Color.Hex(0xF5C56C),
            Lane = Color.Hex(0xF0DBAE),
            Fence = Palette.Wood.Darker(0.1f),
            Mountain = Color.Hex(0xD9713F),
            Peak = Color.Hex(0xF5B070),
            Trees =
            [
                Palm(Color.Hex(0x2FA84F)),
                Cactus(Color.Hex(0x4CB050)),
                Butte(Color.Hex(0xCF7040)),
                Cactus(Color.Hex(0x3A9E5C)).Scaled(0.7f),
                Palm(Color.Hex(0x5BBF3C)),
                Rock(Color.Hex(0xDB8A4E)).Scaled(1.8f),
            ],
            Shrubs = [Rock(Color.Hex(0xC9794A)), Bush(Color.Hex(0x8FB04A)), Rock(Color.Hex(0xEBD2A6))],
            Sprigs = [Tuft(Color.Hex(0x9DB048)), Tuft(Color.Hex(0xB9803A)), Pebble(Color.Hex(0xC9794A)).Scaled(1.6f)],
            Atmosphere = Sunlit(sky: Color.Hex(0x2FA8F5), haze: Color.Hex(0xFFEFCF), fogStart: 80f, fogEnd: 900f),
        }
    );

    /// <summary>
    /// Toadstools serve at two sizes: 6 tall at full scale and 4.5 at 0.75 among the trees, but
    /// only 0.72 at 0.12 among the sprigs. The first pine is listed again in fourth place, so it
    /// makes up a third of the woods. The atmosphere sets both lights as well as sky, haze and fog,
    /// more than Sunlit can take.
    /// </summary>
    private static readonly LandModel Twilight = new(
        new LandTheme
        {
            Ground = Color.Hex(0x2F9C8E),
            GroundPatches = Color.Hex(0x4FBF9A),
            Lane = Color.Hex(0xD2CDB4),
            Fence = Color.Hex(0x6B4A5E),
            Mountain = Color.Hex(0x4C46A8),
            Peak = Color.Hex(0xFFD9E4),
            Trees =
            [
                Pine(Color.Hex(0x234F8F), Color.Hex(0x3F86C4)),
                Toadstool(Color.Hex(0xF56FB4)),
                Pine(Color.Hex(0x1C6478), Color.Hex(0x2FA3A8)),
                Pine(Color.Hex(0x234F8F), Color.Hex(0x3F86C4)),
                Toadstool(Color.Hex(0x4FD2F0)).Scaled(0.75f),
                Pine(Color.Hex(0x35428F), Color.Hex(0x6673D1)),
            ],
            Shrubs = [Crystals(Color.Hex(0x7FEFFF)), Bush(Color.Hex(0x23808A)), Crystals(Color.Hex(0xFFA3E0))],
            Sprigs =
            [
                Tuft(Color.Hex(0x7FE8C4)),
                Toadstool(Color.Hex(0xFFD76A)).Scaled(0.12f),
                Tuft(Color.Hex(0x23808A)),
            ],
            Atmosphere = () =>
                new Atmosphere
                {
                    SunLight = new(0.42f, 0.3f, 0.16f),
                    SkyLight = new(0.69f, 0.7f, 0.86f),
                    Sky = Color.Hex(0x5A55D1),
                    Haze = Color.Hex(0xFFB99C),
                    FogStart = 80f,
                    FogEnd = 1000f,
                },
        }
    );

    /// <summary>A sky of the default sunlight, with its own colour, haze and fog.</summary>
    private static Func<Atmosphere> Sunlit(Color sky, Color haze, float fogStart, float fogEnd) =>
        () =>
            new Atmosphere
            {
                Sky = sky,
                Haze = haze,
                FogStart = fogStart,
                FogEnd = fogEnd,
            };
}
