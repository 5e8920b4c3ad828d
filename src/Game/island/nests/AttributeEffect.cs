using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.Island;

/// <summary>
/// The floating "+N" bonus shown over a nest after a health or attack level-up: it rises by
/// <see cref="RISE_HEIGHT"/> over its life, always facing the camera, then goes back to its pool.
/// </summary>
public class AttributeEffect : PoolItem
{
    public const float RISE_HEIGHT = 4f;

    public Canvas? canvas;
    public Label? attributeText;
    public Image? attributeImage;
    public float lifeTime = 1.2f;

    private Camera? _mainCam;
    private Tween? _rise;

    /// <summary>The text and icon shown; with no icon the effect keeps the one it has.</summary>
    public void Init(string attrbuteText, Sprite? attributeSprite)
    {
        if (attributeText is not null) attributeText.Text = attrbuteText;
        if (attributeImage is not null && attributeSprite is not null) attributeImage.Sprite = attributeSprite;
    }

    protected override void OnEnable()
    {
        if (!EngineObject.IsAlive(_mainCam))
        {
            _mainCam = Camera.Main;
            if (canvas is not null) canvas.WorldCamera = _mainCam;
        }
        _rise?.Kill();
        _rise = Transform.TweenMoveY(Transform.Position.Y + RISE_HEIGHT, lifeTime).OnComplete(ReturnItemToPool);
    }

    protected override void OnDisable()
    {
        _rise?.Kill();
        _rise = null;
    }

    protected override void Update()
    {
        if (EngineObject.IsAlive(_mainCam)) Transform.Rotation = _mainCam!.Transform.Rotation;
    }
}
