using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Framework;

namespace Zorlet.Fight;

/// <summary>The floating damage number of a hit, coloured by the bonus of the attack.</summary>
public class ZorletHealthFx : Component
{
    public const float RISE = 150f;
    public const float RISE_TIME = 1f;

    public CanvasGroup? canvasGroup;
    public Label? healthText;
    public Color x1Color = Color.White;
    public Color x1_5Color = new(1f, 0.85f, 0.2f);
    public Color x2Color = new(1f, 0.3f, 0.2f);

    private JumpTweener? _rise;
    private readonly Action _returnToPool;

    public ZorletHealthFx()
    {
        _returnToPool = ReturnToPool;
    }

    public void Show(int value)
    {
        if (healthText is null) return;
        healthText.Text = NumberTexts.Minus(value);
        float bonus = ZorletGameplay.Instance?.damageBonus ?? 1f;
        healthText.Color = bonus == 1f ? x1Color : bonus == 1.5f ? x1_5Color : x2Color;
        if (canvasGroup is not null) canvasGroup.Alpha = 1f;
        var rect = healthText.RectTransform;
        rect.AnchoredPosition = Vector2.Zero;
        // One rise is kept per number and replayed at each hit, so a hit makes no garbage.
        if (_rise is { IsActive: true })
        {
            _rise.Replay(new Vector3(0f, RISE, 0f), RISE_TIME);
            return;
        }
        _rise = rect.TweenJumpAnchorPos(new Vector2(0f, RISE), 1f, 1, RISE_TIME);
        _rise.SetAutoKill(false).OnComplete(_returnToPool);
    }

    protected override void OnDestroy() => _rise?.Kill();

    private void ReturnToPool()
    {
        ObjectPool.Set(this);
        GameObject.SetActive(false);
    }
}
