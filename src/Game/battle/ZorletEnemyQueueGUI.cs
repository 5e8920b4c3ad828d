using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Data;
using PetCart.Game.UI;

namespace Zorlet.Fight;

/// <summary>One enemy pet in the queue at the top of the battle: its picture, in battle or defeated.</summary>
public class ZorletEnemyQueueGUI : Component
{
    public Image? icon;
    public GameObject? inBattleObj;
    public GameObject? diedObj;

    public bool IsInBattle => inBattleObj is not null && inBattleObj.ActiveSelf;

    public bool IsDead => diedObj is not null && diedObj.ActiveSelf;

    public void Show(int id, int level)
    {
        inBattleObj?.SetActive(false);
        diedObj?.SetActive(false);
        if (FightRoster.IsKnownPet(id, level)) TextureSprites.Show(icon, GameConfigsSO.Instance?.GetZorletIcon(id, level));
    }

    public void InBattle() => inBattleObj?.SetActive(true);

    public void Died()
    {
        inBattleObj?.SetActive(false);
        diedObj?.SetActive(true);
    }
}
