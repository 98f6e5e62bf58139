using System.Collections.Frozen;
using System.Runtime.CompilerServices;
using Tovra.Platform.Graphics;

namespace Tovra.Content.Sprites;

/// <summary>
/// The game's pictures: one SVG file each, in a folder by topic. An icon that code draws has a property of its name, in a
/// file by topic; one that only a data file names, such as a booster's, is reached through <see cref="Named"/>.
/// </summary>
/// <remarks>
/// An icon is drawn in a view box of 128 x 128 and keeps 4 units clear of its edge. The root element sets the navy outline
/// (<c>stroke="#1B2447" stroke-width="6"</c>, round joins and caps), which inner details thin to 4 or switch off. Shapes are
/// few and chunky, so that they read at 48 units; each has a saturated fill that is lighter at the top, a darker facet
/// where it turns away from the light at the upper left, and at most one white glint. No text, filters or masks;
/// a clip path keeps a facet inside its shape.
/// </remarks>
public static partial class Icons
{
    private const string Folder = "Icons/";
    private const float Side = 128f;

    /// <summary>Every icon, by name.</summary>
    public static IEnumerable<Sprite> All => Files.ByName.Values.OrderBy(icon => icon.Name, StringComparer.Ordinal);

    /// <summary>The icon that a data file names, or an error that says which is missing.</summary>
    public static Sprite Named(string name) =>
        Files.ByName.GetValueOrDefault(name)
        ?? throw new KeyNotFoundException($"There is no icon named \"{name}\": no {name}.svg is under Content/Icons.");

    private static Sprite Own([CallerMemberName] string name = "") => Named(name);

    private static class Files
    {
        public static readonly FrozenDictionary<string, Sprite> ByName = typeof(Icons)
            .Assembly.GetManifestResourceNames()
            .Where(resource => resource.StartsWith(Folder, StringComparison.Ordinal))
            .Select(resource => new Sprite(Path.GetFileNameWithoutExtension(resource), new(Side), () => Read(resource)))
            .ToFrozenDictionary(icon => icon.Name);

        private static string Read(string resource)
        {
            var stream = typeof(Icons).Assembly.GetManifestResourceStream(resource);
            using var reader = new StreamReader(stream ?? throw new FileNotFoundException(resource));
            return reader.ReadToEnd();
        }
    }
}
