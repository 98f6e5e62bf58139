using System.Numerics;
using Tovra.Platform.Graphics;

namespace Tovra.Content.Models.Castles;

/// <summary>One piece of the castle's door: a mesh centred on its origin, where it stands, and the box that it fills.</summary>
public sealed record DoorPlank(Mesh Mesh, Vector3 Position, Vector3 Size);
