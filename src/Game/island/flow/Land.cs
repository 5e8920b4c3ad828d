using PetCart.Engine;

namespace PetCart.Game.Island;

/// <summary>One land of the island: its root object, its nests and its shops (either may be none).</summary>
[Serializable]
public sealed class Land
{
    public const float RISE_DEPTH = 5f;
    public const float RISE_TIME = 5f;

    public GameObject? landsTransform;
    public IEndgameLandNests? endgamePetNestController;
    public IEndgameLandShops? endgameShopController;

    /// <summary>True while the land rises.</summary>
    public bool IsRising { get; private set; }

    /// <summary>Puts the land's root <see cref="RISE_DEPTH"/> below its place and raises it back over <see cref="RISE_TIME"/> seconds.</summary>
    public void MoveLandUp(Action? onComplete)
    {
        if (landsTransform is null)
        {
            onComplete?.Invoke();
            return;
        }
        var root = landsTransform.Transform;
        root.KillTweens();
        root.LocalPosition = new Vector3(0f, -RISE_DEPTH, 0f);
        IsRising = true;
        root.TweenLocalMove(Vector3.Zero, RISE_TIME).OnComplete(() =>
        {
            IsRising = false;
            onComplete?.Invoke();
        });
    }

    public void SetShown(bool shown) => landsTransform?.SetActive(shown);

    public void InitContent()
    {
        endgamePetNestController?.Init();
        endgameShopController?.Init();
    }
}
