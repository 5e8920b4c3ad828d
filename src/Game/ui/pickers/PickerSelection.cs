using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.UI;

/// <summary>
/// One slot of a picker: the picture and the badges (locked, selected, coming soon) of the pet or skin with
/// its <see cref="ID"/>, or a coming-soon slot when the id is -1. A tap acts only when the slot can be clicked.
/// </summary>
public abstract class PickerSelection : Component
{
    public Image? icon;
    public GameObject? locked;
    public GameObject? selected;
    public GameObject? comingSoon;
    public int ID = -1;

    protected bool _canClick;

    public bool CanClick => _canClick;

    /// <summary>Points the slot at an id, or at nothing (-1) when the id is past the configured list.</summary>
    public void Init(int id)
    {
        ID = id >= 0 && id < ItemCount ? id : -1;
        OnRefresh();
    }

    /// <summary>Shows the slot's picture and badges from the config and the stored choices.</summary>
    public abstract void OnRefresh();

    /// <summary>The slot's button.</summary>
    public abstract void OnClickSelect();

    /// <summary>How many pets or skins the config has.</summary>
    protected abstract int ItemCount { get; }

    protected void ShowComingSoon()
    {
        SetShown(comingSoon, true);
        SetShown(selected, false);
        SetShown(locked, false);
        icon?.GameObject.SetActive(false);
        _canClick = false;
    }

    protected void ShowItem(bool isLocked, bool isSelected, Texture? picture)
    {
        SetShown(comingSoon, false);
        SetShown(locked, isLocked);
        SetShown(selected, isSelected);
        TextureSprites.Show(icon, picture);
        icon?.GameObject.SetActive(!isLocked);
        _canClick = !isLocked && !isSelected;
    }

    protected static void SetShown(GameObject? badge, bool shown) => badge?.SetActive(shown);
}
