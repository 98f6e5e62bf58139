using System.Numerics;
using Tovra.Platform.Graphics;

namespace Tovra.Desktop.Rendering.World;

/// <summary>One showing of a mesh, laid out as the shaders read it.</summary>
internal readonly record struct MeshInstance(Matrix4x4 ToWorld, Color Tint, Color Overlay = default);
