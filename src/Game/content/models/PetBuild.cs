using PetCart.Engine;

namespace PetCart.Game.Content.Models;

/// <summary>What a species builder gets: the figure to build under (already scaled for the stage) and its colours.</summary>
internal sealed record PetBuild(Transform Figure, int Stage, Color Main, Color Accent, Color Belly);
