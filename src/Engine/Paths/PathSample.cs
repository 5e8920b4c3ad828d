namespace PetCart.Engine;

/// <summary>One entry of a path's sample table, in the path object's local space.</summary>
internal readonly record struct PathSample(float Distance, Vector3 Position, Vector3 Tangent);
