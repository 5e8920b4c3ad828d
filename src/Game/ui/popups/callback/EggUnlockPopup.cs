using PetCart.Engine.UI;
using PetCart.Game.App;
using PetCart.Game.Data;

namespace PetCart.Game.UI;

/// <summary>The offer to open a locked egg at once; its button runs the action its owner (a nest's egg zone) gave it.</summary>
public class EggUnlockPopup : BasePopup
{
    public Image? eggIcon;

    private Action? _onUnlock;

    /// <summary>The one who opened the offer (a nest), none once it closes.</summary>
    public object? Owner { get; set; }

    /// <summary>Shows the egg's icon and keeps the action the unlock button runs.</summary>
    public void Init(EggData eggData, Action onUnlock)
    {
        TextureSprites.Show(eggIcon, eggData?.eggIcon);
        _onUnlock = onUnlock;
    }

    public void OnUnlockButton() => _onUnlock?.Invoke();

    protected override void OnClose() => Owner = null;
}
