using System.Numerics;
using Svg.Skia;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Platform.Graphics;

namespace Tovra.Game.Tests.Interface;

public sealed class IconTests
{
    [Fact]
    public void Every_icon_has_a_property_and_a_file_that_draws_at_its_size()
    {
        var properties = typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>();
        Assert.Equal(Icons.All.ToHashSet(), properties.ToHashSet());
        Assert.All(
            Icons.All.Concat(Art.Staples),
            sprite =>
            {
                using var svg = new SKSvg();
                var box = svg.FromSvg(sprite.ReadSvg())?.CullRect ?? default;
                Assert.Equal(sprite.Size, new Vector2(box.Width, box.Height));
            }
        );
    }

    [Fact]
    public void An_unknown_icon_is_named_in_the_error() =>
        Assert.Contains("\"Cion\"", Assert.Throws<KeyNotFoundException>(() => Icons.Named("Cion")).Message);
}
