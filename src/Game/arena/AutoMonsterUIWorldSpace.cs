using PetCart.Engine.UI;
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Framework;

namespace PetCart.Game.Arena;

/// <summary>
/// The health number and bar floating over an arena monster, in its side's colours, always facing the
/// camera and of one world size whatever the monster's scale.
/// </summary>
public sealed class AutoMonsterUIWorldSpace : Component
{
    public Canvas? canvas;
    public Label? heath;
    public ProgressBar? healthBar;
    public Image? barImage;
    public Image? barEdgeImage;

    private Camera? _mainCam;
    private int _shownHealth = int.MinValue;

    protected override void Start()
    {
        _mainCam = Camera.Main;
        if (canvas is null) return;
        canvas.SortingOrder = 1;
        if (_mainCam is not null) canvas.WorldCamera = _mainCam;
        FitScale();
    }

    /// <summary>
    /// Scales the canvas so that one canvas unit is <see cref="Constants.AUTO_MONSTER_UI_SCALE"/> world units,
    /// whatever the monster's own scale (which changes between the palette and the arena).
    /// </summary>
    private void FitScale()
    {
        if (canvas is null) return;
        var world = canvas.Transform.LossyScale;
        var local = canvas.Transform.LocalScale;
        var fitted = new Vector3(
            local.X * (Constants.AUTO_MONSTER_UI_SCALE / NonZero(world.X)),
            local.Y * (Constants.AUTO_MONSTER_UI_SCALE / NonZero(world.Y)),
            local.Z * (Constants.AUTO_MONSTER_UI_SCALE / NonZero(world.Z)));
        if (Vector3.DistanceSquared(fitted, local) > 1e-10f) canvas.Transform.LocalScale = fitted;
    }

    /// <summary>The number and bar, and the colours of the side.</summary>
    public void Init(bool isPlayer, int currentHealth, int maxHealth)
    {
        UpdateHealth(currentHealth, maxHealth);
        var config = GameConfigsSO.Instance;
        if (barImage is not null) barImage.Color = isPlayer ? config.playerBarColor : config.enemyBarColor;
        if (barEdgeImage is not null) barEdgeImage.Color = isPlayer ? config.playerEdgeBarColor : config.enemyEdgeBarColor;
    }

    /// <summary>The number and the bar only; the colours stay.</summary>
    public void UpdateHealth(int currentHealth, int maxHealth)
    {
        if (heath is not null && currentHealth != _shownHealth)
        {
            _shownHealth = currentHealth;
            heath.Text = NumberTexts.Text(currentHealth);
        }
        healthBar?.SetValue(currentHealth, Math.Max(1, maxHealth));
    }

    protected override void LateUpdate()
    {
        var cam = _mainCam is not null && _mainCam.IsActiveAndEnabled ? _mainCam : _mainCam = Camera.Main;
        if (cam is not null) Transform.Rotation = cam.Transform.Rotation;
        FitScale();
    }

    private static float NonZero(float value) => MathF.Abs(value) < 1e-6f ? 1f : value;
}
