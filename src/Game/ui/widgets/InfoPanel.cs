using PetCart.Engine;
using PetCart.Engine.UI;

namespace PetCart.Game.UI;

/// <summary>The health and attack numbers of an arena palette cell, each followed by its inline icon.</summary>
public sealed class InfoPanel : Component
{
    public Label? healthText;
    public Label? atkText;

    public void Init(int health, int atk)
    {
        if (healthText is not null) healthText.Text = health + " <sprite=0>";
        if (atkText is not null) atkText.Text = atk + " <sprite=0>";
    }

    /// <summary>Shows or hides the panel's content (its first child).</summary>
    public void Show(bool on)
    {
        if (Transform.ChildCount > 0) Transform.GetChild(0).GameObject.SetActive(on);
    }
}
