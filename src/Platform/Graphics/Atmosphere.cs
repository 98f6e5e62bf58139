using System.Numerics;
using Tovra.Platform.Maths;
using Tovra.Platform.Scenes;

namespace Tovra.Platform.Graphics;

/// <summary>The sun, the sky and the haze. Left as it is, a clear summer day.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The atmosphere that is drawn: the one switched on last.</summary>
    public static Atmosphere? Current => Engine.Current.Visible.Atmospheres is [.., var newest] ? newest : null;

    /// <summary>Whether distant things fade into the haze.</summary>
    public static bool FogEnabled
    {
        get => Engine.Current.Visible.FogEnabled;
        set => Engine.Current.Visible.FogEnabled = value;
    }

    /// <summary>The direction from the ground toward the sun.</summary>
    public Vector3 ToSun { get; init; } = new(0.55f, 0.78f, 0.3f);

    /// <summary>The light that the sun adds to a face turned straight at it.</summary>
    public Color SunLight { get; init; } = new(0.37f, 0.33f, 0.18f);

    /// <summary>The light on a face turned up, sun or no sun.</summary>
    public Color SkyLight { get; init; } = new(0.74f, 0.76f, 0.86f);

    /// <summary>The light on a face turned down.</summary>
    public Color GroundLight { get; init; } = new(0.66f, 0.63f, 0.68f);

    /// <summary>The colour of the sky high up.</summary>
    public Color Sky { get; init; } = Color.Hex(0x4DA3FF);

    /// <summary>The colour of the sky at the horizon, and of the fog.</summary>
    public Color Haze { get; init; } = Color.Hex(0xC7E8FF);

    /// <summary>The distance from the eye at which the fog begins.</summary>
    public float FogStart { get; set; } = 60f;

    /// <summary>The distance at which the fog hides everything.</summary>
    public float FogEnd { get; set; } = 420f;

    /// <summary>The part of the world where cast shadows fall. The smaller it is, the sharper they are.</summary>
    public Bounds ShadowArea { get; init; } = new(new Vector3(-55f, 0f, -120f), new Vector3(55f, 30f, 40f));

    protected override void OnEnable() => Engine.Current.Visible.Atmospheres.Add(this);

    protected override void OnDisable() => Engine.Current.Visible.Atmospheres.Remove(this);
}
