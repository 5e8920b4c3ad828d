using PetCart.Engine.UI;

namespace PetCart.Game.Content.UI;

/// <summary>What <see cref="HealthBarBuilder"/> made, for the figure's own bar component to hold.</summary>
public readonly record struct HealthBarParts(Canvas Canvas, Image? Edge, ProgressBar Bar, Label Label);
