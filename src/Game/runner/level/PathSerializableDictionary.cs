using PetCart.Engine;
using PetCart.Game.Data;
using VexoTemplate.Patterns;

namespace PetCart.Game.Runner;

/// <summary>A module slot's path for each road shape.</summary>
public sealed class PathSerializableDictionary : SerializableDictionary<PlaneType, PathCurve>
{
}
