using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.Content;

/// <summary>Vector pictures of the battle screens, drawn once and shared (sprites never change).</summary>
internal static class FightIcons
{
    private static readonly Vector2 _size = new(64f, 64f);

    private static readonly Lazy<Sprite> _trainer = new(() => Sprite.FromShapes("icon_trainer", _size,
        SpriteShape.Circle(new Vector2(32f, 20f), 22f, new Color(0.3f, 0.36f, 0.62f)),
        SpriteShape.Circle(new Vector2(32f, 42f), 13f, new Color(0.98f, 0.82f, 0.66f)),
        SpriteShape.Circle(new Vector2(32f, 50f), 11f, new Color(0.95f, 0.35f, 0.3f))));

    /// <summary>A trainer's bust: cap, face and jacket.</summary>
    public static Sprite Trainer => _trainer.Value;
}
