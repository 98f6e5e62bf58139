/*
 * Guards the set of icons against unused entries and wrong sizes, and checks that asking for an
 * unknown one names it in the error.
 */
using System.Numerics;
using Svg.Skia;
using Tovra.Content.Data;
using Tovra.Content.Screens.Toolkit;
using Tovra.Content.Sprites;
using Tovra.Platform.Graphics;

namespace Tovra.Game.Tests.Interface;

public sealed class IconTests
{
    [Fact]
    public void Every_icon_is_drawn_by_code_or_named_by_data_and_draws_at_its_size()
    {
        // Icons that code can reach are found by reflection; properties that hold no sprite are
        // skipped.
        var properties = typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>();
        var named = DataSet.Shipped.Texts.Values;
        Assert.DoesNotContain(
            Icons.All.Except(properties),
            icon => !named.Any(text => text.Contains($"\"{icon.Name}\"", StringComparison.Ordinal))
        );
        Assert.All(
            Icons.All.Concat(Art.Staples),
            sprite =>
            {
                using var svg = new SKSvg();
                // An image that cannot be read gives an empty box, which then fails against the
                // sprite's size.
                var box = svg.FromSvg(sprite.ReadSvg())?.CullRect ?? default;
                Assert.Equal(sprite.Size, new Vector2(box.Width, box.Height));
            }
        );
    }

    [Fact]
    public void An_unknown_icon_is_named_in_the_error() =>
        Assert.Contains("\"Cion\"", Assert.Throws<KeyNotFoundException>(() => Icons.Named("Cion")).Message);
}
