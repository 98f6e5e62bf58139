using System.Numerics;
using Tovra.Platform.Scenes;
using Tovra.Platform.UI;

namespace Tovra.Game.DevTools.Members;

/// <summary>One field for each component of a vector, and a vector's text form: "(1, 2.5)".</summary>
public sealed class VectorManager : Component
{
    private int _count;

    public required IReadOnlyList<TextField> Vectors { get; init; }

    public static string TextOf(Vector4 vector, int count) =>
        $"({string.Join(", ", Enumerable.Range(0, count).Select(i => NumberText.Of(vector[i])))})";

    public static Vector2? GetVector2FromString(string text) => GetVector4FromString(text)?.AsVector2();

    public static Vector3? GetVector3FromString(string text) => GetVector4FromString(text)?.AsVector3();

    public static Vector4? GetVector4FromString(string text) =>
        text is ['(', .. var parts, ')'] ? Parse(parts.Split(',')) : null;

    /// <summary>Shows the first fields, and hides the others.</summary>
    public void SetVectors(int count)
    {
        _count = count;
        for (var i = 0; i < Vectors.Count; i++)
            Vectors[i].Node.Active = i < count;
    }

    public void SetValue(Vector4 vector)
    {
        for (var i = 0; i < _count; i++)
            Vectors[i].SetSilently(NumberText.Of(vector[i]));
    }

    /// <summary>What the fields hold, with 0 for a hidden one; null when one of them holds no number.</summary>
    public Vector4? ConvertVectorToFloat() => Parse(Vectors.Take(_count).Select(field => field.Text));

    private static Vector4? Parse(IEnumerable<string> parts)
    {
        var vector = Vector4.Zero;
        foreach (var (index, part) in parts.Take(4).Index())
        {
            if (NumberText.ToFloat(part) is not { } number)
                return null;
            vector[index] = number;
        }
        return vector;
    }
}
