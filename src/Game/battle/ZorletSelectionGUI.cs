using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Data;
using PetCart.Game.Framework;
using PetCart.Game.UI;

namespace Zorlet.Fight;

/// <summary>One of the player's pets on the selection panel: its picture and the stats it will have in battle; greyed once sent in.</summary>
public class ZorletSelectionGUI : Component
{
    public const string STAT_PREFIX = "<sprite=0> ";

    public Image? icon;
    public GameObject? loser;
    public GameObject? info;
    public Label? attackText;
    public Label? healthText;
    public int id;
    public int level;

    // A pet's stats come from a short table: each text is made once, so showing the panel makes no garbage.
    private static readonly PrefixedNumberTexts _statTexts = new(STAT_PREFIX);

    public bool Alive => loser is null || !loser.ActiveSelf;

    public void Show(int id)
    {
        this.id = id;
        var config = GameConfigsSO.Instance;
        var pet = FightRoster.Pet(id);
        level = pet?.CurrentLevelPet ?? 0;
        if (config is not null && pet is not null && FightRoster.IsKnownPet(id, level))
        {
            TextureSprites.Show(icon, config.GetZorletIcon(id, level));
            var data = config.GetZorletData(id, level);
            if (attackText is not null) attackText.Text = _statTexts.Text(data.Attack + config.GetAttackBonus(id));
            if (healthText is not null) healthText.Text = _statTexts.Text(data.Health + config.GetHealthBonus(id));
        }
        SetFail(false);
    }

    public void OnClick_Select()
    {
        if (!Alive) return;
        var gameplay = ZorletGameplay.Instance;
        if (gameplay is null || gameplay.zorletTurnBase is null || !gameplay.zorletTurnBase.TryNextPlayerZorlet(id)) return;
        ZorletCanvas.Instance?.ingameScreen?.HideSelectionPanel();
        SetFail(true);
    }

    public void SetFail(bool status)
    {
        loser?.SetActive(status);
        info?.SetActive(!status);
    }
}
