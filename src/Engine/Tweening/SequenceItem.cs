namespace PetCart.Engine;

/// <summary>One entry of a sequence's timeline: a tween over a span of time, or a callback at a point.</summary>
internal readonly record struct SequenceItem(float Start, float Span, Tween? Tween, Action? Callback);
