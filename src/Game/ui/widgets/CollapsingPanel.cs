using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.UI;

/// <summary>
/// A panel whose middle part comes and goes (the lose panel's revive offer): while that part is shown the
/// panel has its full height, and once it is hidden the panel closes up to its collapsed height, so what
/// is anchored to its top and bottom edges moves together and no empty middle is left.
/// </summary>
public sealed class CollapsingPanel : Component
{
    /// <summary>The part that comes and goes.</summary>
    public GameObject? middle;
    public float fullHeight = 1200f;
    public float collapsedHeight = 500f;

    protected override void OnEnable() => Fit();

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        var rect = RectTransform.Of(GameObject);
        float height = middle is not null && middle.ActiveSelf ? fullHeight : collapsedHeight;
        if (rect.SizeDelta.Y != height) rect.SizeDelta = rect.SizeDelta with { Y = height };
    }
}
